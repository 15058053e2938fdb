/*
 * Draws two 1920 by 1080 pictures with Skia calls, back to front, so each step covers part of what
 * came before. Paint and PaintBackdrop each hand a drawing callback to PaintedTexture; both
 * callbacks run DrawBackdrop, so a change to sky, skyline, court or hoops alters both pictures,
 * while ball and title belong to the splash alone. The helpers share only the constants and the
 * canvas: each makes and disposes its own paints and leaves the canvas transform as it found it.
 */
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// The title picture behind the loading indicator: a street court at dusk seen from the side, a hoop at each
/// end, and the game's name over a glowing ball.
/// </summary>
public static class TitleSplashPainter
{
    public const int Width = 1920;
    public const int Height = 1080;
    /// <summary>
    /// The y, in pixels counted downwards, where sky meets court. Sky, city, fence, floor and hoops
    /// are placed relative to it, but the ball and title have fixed heights and would not follow a
    /// change.
    /// </summary>
    private const float Horizon = 700;

    private static readonly SKColor Dusk = new(0x6B, 0x2E, 0x5E);
    private static readonly SKColor Glow = new(0xFF, 0x9A, 0x3C);
    private static readonly SKColor Skyline = new(0x2A, 0x1E, 0x3C);
    private static readonly SKColor Court = new(0x3A, 0x4A, 0x6B);
    private static readonly SKColor CourtShade = new(0x2B, 0x37, 0x52);

    /// <summary>Kept in the art cache like the rest of the art, so a start reads it instead of painting it.</summary>
    public static Texture Paint() => PaintedTexture.Paint(Width, Height, Draw, "title-splash", "title-splash");

    /// <summary>The court at dusk without the title, behind the menu's panels.</summary>
    public static Texture PaintBackdrop() => PaintedTexture.Paint(Width, Height, DrawBackdrop, "title-backdrop", "title-backdrop");

    public static void Draw(SKCanvas canvas)
    {
        DrawBackdrop(canvas);
        // The ball spans y 320 to 620, so the title, with its baseline at 560, runs across its
        // lower half and has to be drawn after it.
        DrawBall(canvas, new SKPoint(Width / 2f, 470), 150);
        DrawTitle(canvas);
    }

    /// <summary>
    /// The court must follow the skyline, to cover fence strokes that spill past the horizon, and
    /// precede the hoops, whose poles reach down onto the floor.
    /// </summary>
    private static void DrawBackdrop(SKCanvas canvas)
    {
        DrawSky(canvas);
        DrawSkyline(canvas);
        DrawCourt(canvas);
        DrawHoop(canvas, 150, mirrored: false);
        DrawHoop(canvas, Width - 150, mirrored: true);
    }

    private static void DrawSky(SKCanvas canvas)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Horizon), [Palette.Night, Dusk, Glow], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Horizon, sky);
        using var sun = new SKPaint { IsAntialias = true };
        // Centred on the horizon, so only the upper half of the glow falls inside the sky
        // rectangle; it fades to nothing 700 pixels out, which is just the top edge.
        sun.Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Horizon), 700, [Glow.WithAlpha(160), Glow.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Horizon, sun);
    }

    private static void DrawSkyline(SKCanvas canvas)
    {
        using var building = new SKPaint { IsAntialias = true, Color = Skyline };
        using var window = new SKPaint { IsAntialias = true, Color = Palette.Gold.WithAlpha(150) };
        // A fixed seed gives the same city at every painting. All draws come from this one
        // sequence, so an added, removed or reordered call changes every building after it.
        var random = new Random(7);
        for (var x = -20f; x < Width;)
        {
            var w = random.Next(70, 160);
            var h = random.Next(120, 330);
            canvas.DrawRect(x, Horizon - h, w, h, building);
            // Windows keep clear of the block's edges: the narrowest block, 70 wide, gets columns
            // at x + 14 and x + 40, and the lowest, 120 high, gets two rows. Roughly a third of
            // the slots are lit.
            for (var wy = Horizon - h + 24; wy < Horizon - 30; wy += 34)
                for (var wx = x + 14; wx < x + w - 20; wx += 26)
                    if (random.NextDouble() < 0.35)
                        canvas.DrawRect(wx, wy, 10, 14, window);
            // The step is at least 70 - 23 = 47 pixels, so the loop always moves on and ends.
            x += w - random.Next(0, 24); // overlap, so no sky shows between blocks
        }
        // Chain-link fence in front of the city.
        using var fence = new SKPaint { IsAntialias = true, Color = Palette.Outline.WithAlpha(120), StrokeWidth = 2, Style = SKPaintStyle.Stroke };
        // Each strand leans 150 pixels sideways over its 150 of height, so the loop starts well
        // left of the picture to keep the mesh whole at the left edge.
        for (var x = -200f; x < Width + 200; x += 28)
        {
            canvas.DrawLine(x, Horizon - 150, x + 150, Horizon, fence);
            canvas.DrawLine(x + 150, Horizon - 150, x, Horizon, fence);
        }
        using var rail = new SKPaint { IsAntialias = true, Color = Palette.Outline, StrokeWidth = 8 };
        canvas.DrawLine(0, Horizon - 150, Width, Horizon - 150, rail);
    }

    private static void DrawCourt(SKCanvas canvas)
    {
        using var floor = new SKPaint();
        floor.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Horizon), new SKPoint(0, Height), [Court, CourtShade], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, Horizon, Width, Height - Horizon, floor);
        using var line = new SKPaint { IsAntialias = true, Color = Palette.CourtLine.WithAlpha(210), StrokeWidth = 10, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(0, Horizon + 40, Width, Horizon + 40, line);
        canvas.DrawLine(Width / 2f, Horizon + 40, Width / 2f, Height, line);
        canvas.DrawOval(new SKRect(Width / 2f - 260, Horizon + 90, Width / 2f + 260, Horizon + 260), line);
        using var edge = new SKPaint { Color = Palette.Outline, StrokeWidth = 6 };
        canvas.DrawLine(0, Horizon, Width, Horizon, edge);
    }

    private static void DrawHoop(SKCanvas canvas, float x, bool mirrored)
    {
        canvas.Save();
        // Flips about the vertical line at x, so the pole stays put and the arm, board and rim
        // point the other way: for x = 1770 the rim's tip lands at 1530 instead of 2010. Save and
        // Restore keep the flip from later drawing.
        if (mirrored)
            canvas.Scale(-1, 1, x, 0);
        using var pole = new SKPaint { IsAntialias = true, Color = Palette.Outline };
        // The pole is 520 long from 420 above the horizon, so its foot stands 100 pixels down the
        // court.
        canvas.DrawRect(x - 14, Horizon - 420, 28, 520, pole);
        using var arm = new SKPaint { IsAntialias = true, Color = Palette.Outline, StrokeWidth = 22, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x, Horizon - 400, x + 90, Horizon - 440, arm);
        using var board = new SKPaint { IsAntialias = true, Color = Palette.Highlight.WithAlpha(235) };
        using var stroke = new SKPaint { IsAntialias = true, Color = Palette.Outline, StrokeWidth = 10, Style = SKPaintStyle.Stroke };
        var boardRect = new SKRect(x + 80, Horizon - 560, x + 110, Horizon - 370);
        canvas.DrawRoundRect(boardRect, 6, 6, board);
        canvas.DrawRoundRect(boardRect, 6, 6, stroke);
        using var rim = new SKPaint { IsAntialias = true, Color = Palette.Red, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x + 110, Horizon - 410, x + 240, Horizon - 410, rim);
        using var net = new SKPaint { IsAntialias = true, Color = Palette.Highlight.WithAlpha(200), StrokeWidth = 4, Style = SKPaintStyle.Stroke };
        // Five strands narrow from 120 pixels apart at the rim to 80 at the bottom.
        for (var i = 0; i <= 4; i++)
        {
            var top = x + 116 + i * 30;
            canvas.DrawLine(top, Horizon - 406, x + 140 + i * 20, Horizon - 320, net);
        }
        // The cross strand ends close to where the outer strands are at this height, about x + 126
        // and x + 229.
        canvas.DrawLine(x + 126, Horizon - 370, x + 228, Horizon - 370, net);
        canvas.Restore();
    }

    private static void DrawBall(SKCanvas canvas, SKPoint c, float r)
    {
        using var halo = new SKPaint { IsAntialias = true };
        halo.Shader = SKShader.CreateRadialGradient(c, r * 2.6f, [Palette.Gold.WithAlpha(120), Palette.Gold.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r * 2.6f, halo);
        using var ball = new SKPaint { IsAntialias = true };
        // The bright centre sits up and to the left. The far rim is about 1.53 r from it, within
        // the 1.7 r radius, so the shade there nears full red without reaching it.
        ball.Shader = SKShader.CreateRadialGradient(new SKPoint(c.X - r * 0.35f, c.Y - r * 0.4f), r * 1.7f, [Palette.Gold, Palette.Orange, Palette.Red], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r, ball);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Outline, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(c.X - r, c.Y, c.X + r, c.Y, seam);
        canvas.DrawLine(c.X, c.Y - r, c.X, c.Y + r, seam);
        using var curves = new SKPathBuilder();
        // The side seams start and end practically on the rim (0.7 and 0.72 give a distance of
        // 1.004 r) and bow inwards to 0.45 r from the centre line. The outline, drawn last, hides
        // the seam ends.
        curves.MoveTo(c.X - r * 0.7f, c.Y - r * 0.72f);
        curves.QuadTo(c.X - r * 0.2f, c.Y, c.X - r * 0.7f, c.Y + r * 0.72f);
        curves.MoveTo(c.X + r * 0.7f, c.Y - r * 0.72f);
        curves.QuadTo(c.X + r * 0.2f, c.Y, c.X + r * 0.7f, c.Y + r * 0.72f);
        using var path = curves.Detach();
        canvas.DrawPath(path, seam);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Outline, StrokeWidth = 12 };
        canvas.DrawCircle(c, r, outline);
    }

    private static void DrawTitle(SKCanvas canvas)
    {
        using var font = new SKFont(BrandFonts.Bold, 190) { Edging = SKFontEdging.Antialias, SkewX = -0.12f };
        const string title = "COURT DUEL";
        var baseline = 560f;
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Outline.WithAlpha(170) };
        canvas.DrawText(title, Width / 2f + 12, baseline + 16, SKTextAlign.Center, font, shadow);
        // The stroke is centred on the letters' edges, so 13 of its 26 pixels lie outside. The
        // fill must come after it to cover the inner half and keep the letters at full weight.
        using var stroke = new SKPaint { IsAntialias = true, Color = Palette.Outline, Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawText(title, Width / 2f, baseline, SKTextAlign.Center, font, stroke);
        using var fill = new SKPaint { IsAntialias = true };
        // The gradient is in canvas coordinates, not relative to the text, so it is built from the
        // baseline and moves with it.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - 150), new SKPoint(0, baseline), [Palette.Highlight, Palette.Gold], SKShaderTileMode.Clamp);
        canvas.DrawText(title, Width / 2f, baseline, SKTextAlign.Center, font, fill);
    }
}
