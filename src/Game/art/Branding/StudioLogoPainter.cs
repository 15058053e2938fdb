/*
 * Paints the logo from back to front: an orange glow, the badge around the same centre, and the
 * name below. Within the badge the order is shadow, disc, seams, rim and the Q, and each covers
 * the rough ends of what lies beneath it. The badge's shapes scale with its radius, but the rim,
 * the seams and the shadow's offset are fixed in pixels, so another radius changes their balance.
 */
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// The Quenzil Games logo: a round badge with a ball-seamed "Q" whose tail sweeps out of it, and the studio
/// name set in wide capitals beneath. Painted on transparency so it can fade over the start-up background.
/// </summary>
public static class StudioLogoPainter
{
    public const int Width = 1200;
    public const int Height = 900;


    public static Texture Paint() => PaintedTexture.Paint(Width, Height, Draw, "studio-logo");

    public static void Draw(SKCanvas canvas)
    {
        DrawGlow(canvas, new SKPoint(Width / 2f, 330));
        DrawBadge(canvas, new SKPoint(Width / 2f, 330), 230);
        DrawName(canvas, 720);
    }

    private static void DrawGlow(SKCanvas canvas, SKPoint center)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // The gradient's radius equals the circle's, so the colour has faded to nothing at the
        // circle's edge and leaves no visible border.
        glow.Shader = SKShader.CreateRadialGradient(center, 420, [Palette.Orange.WithAlpha(90), Palette.Orange.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(center, 420, glow);
    }

    private static void DrawBadge(SKCanvas canvas, SKPoint c, float r)
    {
        using var fill = new SKPaint { IsAntialias = true };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Outline, StrokeWidth = 16 };

        // Drop shadow, then the ball-coloured disc with a soft shade away from the upper-left light.
        fill.Color = Palette.Outline.WithAlpha(110);
        canvas.DrawCircle(c.X + 10, c.Y + 16, r, fill);
        fill.Color = SKColors.White; // the paint's alpha would fade the gradient too
        // For r = 230 the light sits 122 pixels up and left of the centre, so the far side of the
        // disc is 352 pixels from it. That is just inside the gradient's 368, which brings the
        // lower right close to full red without a flat band.
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(c.X - r * 0.35f, c.Y - r * 0.4f), r * 1.6f, [Palette.Gold, Palette.Orange, Palette.Red], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r, fill);
        fill.Shader = null;

        DrawSeams(canvas, c, r);
        canvas.DrawCircle(c, r, stroke);
        DrawQ(canvas, c, r);
    }

    private static void DrawSeams(SKCanvas canvas, SKPoint c, float r)
    {
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Outline.WithAlpha(150), StrokeWidth = 7, StrokeCap = SKStrokeCap.Round };
        // The clip must be undone before the method returns, or it would also cut the rim and the
        // Q's tail, which reaches outside the disc.
        canvas.Save();
        using (var clipBuilder = new SKPathBuilder())
        {
            // The clip stops 4 pixels inside the edge. The rim, drawn later, covers r - 8 to r + 8
            // and so hides the cut ends of the seams.
            clipBuilder.AddCircle(c.X, c.Y, r - 4);
            using var clip = clipBuilder.Detach();
            canvas.ClipPath(clip, antialias: true);
        }
        canvas.DrawLine(c.X - r, c.Y, c.X + r, c.Y, seam);
        canvas.DrawLine(c.X, c.Y - r, c.X, c.Y + r, seam);
        using var curves = new SKPathBuilder();
        // Each side curve starts and ends outside the disc, about 1.06 r from the centre, and the
        // clip trims it. Halfway it comes to 0.435 r from the vertical seam, about 100 pixels
        // here.
        curves.MoveTo(c.X - r * 0.72f, c.Y - r * 0.78f);
        curves.QuadTo(c.X - r * 0.15f, c.Y, c.X - r * 0.72f, c.Y + r * 0.78f);
        curves.MoveTo(c.X + r * 0.72f, c.Y - r * 0.78f);
        curves.QuadTo(c.X + r * 0.15f, c.Y, c.X + r * 0.72f, c.Y + r * 0.78f);
        using var path = curves.Detach();
        canvas.DrawPath(path, seam);
        canvas.Restore();
    }

    private static void DrawQ(SKCanvas canvas, SKPoint c, float r)
    {
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.22f, StrokeCap = SKStrokeCap.Round };
        // The extra 18 pixels of width leave a dark border of 9 on each side of the bright stroke.
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.22f + 18, StrokeCap = SKStrokeCap.Round, Color = Palette.Outline };
        var inner = r * 0.56f;
        using var bowlBuilder = new SKPathBuilder();
        bowlBuilder.AddCircle(c.X, c.Y - r * 0.02f, inner);
        using var bowl = bowlBuilder.Detach();
        // The start factors 0.64 and 0.77 make a vector of length 1.00, and the 0.02 lift is the
        // bowl's own, so the tail begins on the middle line of the ring. Move the bowl and this
        // point must move too.
        using var tail = new SKPathBuilder();
        // The tail grows out of the ring's lower right and sweeps past the badge's edge.
        tail.MoveTo(c.X + inner * 0.64f, c.Y + inner * 0.77f - r * 0.02f);
        tail.QuadTo(c.X + inner * 1.0f, c.Y + inner * 1.2f, c.X + r * 1.08f, c.Y + r * 0.95f);
        using var tailPath = tail.Detach();

        // Both outlines go down before both bright strokes; otherwise the tail's outline would
        // draw a dark line across the ring where they join.
        canvas.DrawPath(bowl, outline);
        canvas.DrawPath(tailPath, outline);
        ring.Color = Palette.Highlight;
        canvas.DrawPath(bowl, ring);
        canvas.DrawPath(tailPath, ring);
    }

    private static void DrawName(SKCanvas canvas, float baseline)
    {
        using var font = new SKFont(BrandFonts.Bold, 150) { Edging = SKFontEdging.Antialias };
        using var small = new SKFont(BrandFonts.Bold, 58) { Edging = SKFontEdging.Antialias };
        DrawSpaced(canvas, "QUENZIL", Width / 2f, baseline, font, 18, Palette.Highlight, 14);
        DrawSpaced(canvas, "GAMES", Width / 2f, baseline + 100, small, 28, Palette.Gold, 8);

        using var rule = new SKPaint { IsAntialias = true, Color = Palette.Gold, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round };
        // The gold rules start 40 pixels clear of the word on either side, so they follow its
        // measured width. The spacing of 28 must match the one used to draw it.
        var half = SpacedWidth("GAMES", small, 28) / 2f + 40;
        canvas.DrawLine(Width / 2f - half - 170, baseline + 80, Width / 2f - half, baseline + 80, rule);
        canvas.DrawLine(Width / 2f + half, baseline + 80, Width / 2f + half + 170, baseline + 80, rule);
    }

    /// <summary>Draws text centred on x with extra letter spacing, outlined for contrast on any background.</summary>
    private static void DrawSpaced(SKCanvas canvas, string text, float centerX, float baseline, SKFont font, float spacing, SKColor color, float outlineWidth)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = color };
        using var stroke = new SKPaint { IsAntialias = true, Color = Palette.Outline, Style = SKPaintStyle.Stroke, StrokeWidth = outlineWidth, StrokeJoin = SKStrokeJoin.Round };
        var x = centerX - SpacedWidth(text, font, spacing) / 2f;
        // The whole word is outlined before any letter is filled, so one letter's outline can't
        // cover its neighbour's fill.
        foreach (var pass in new[] { stroke, fill })
        {
            var cursor = x;
            foreach (var letter in text)
            {
                var s = letter.ToString();
                canvas.DrawText(s, cursor, baseline, SKTextAlign.Left, font, pass);
                // Letters are measured one at a time, just as in SpacedWidth; if the two differed,
                // the word would no longer be centred.
                cursor += font.MeasureText(s) + spacing;
            }
        }
    }

    /// <summary>
    /// Spacing counts between letters but not after the last: three letters of 40 with a spacing of
    /// 10 give 120 + 20 = 140.
    /// </summary>
    private static float SpacedWidth(string text, SKFont font, float spacing) =>
        text.Sum(letter => font.MeasureText(letter.ToString())) + spacing * (text.Length - 1);
}
