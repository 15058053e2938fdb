using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using SkiaSharp;

namespace QuenzilGames.Scenes;

/// <summary>The match's own pictures: the ball designs, the shading over the ball and the floor shadow. Painted in world units, y up.</summary>
public static class GameCourtPainter
{
    private const float BallPixelsPerUnit = 640f;

    // Painted once for the run: every match scene shares them.
    private static readonly Lazy<Sprite[]> BallDesigns = new(() =>
        BallDesign.All.Select((design, i) => Picture("ball-" + i, Square(BallPainter.Bounds.Right), BallPixelsPerUnit, c => BallPainter.Paint(c, design), new Vector2(0.5f, 0.5f))).ToArray());

    private static readonly Lazy<Sprite> Shade = new(() =>
        Picture("ball-shade", Square(BallPainter.Bounds.Right), BallPixelsPerUnit, PaintBallShade, new Vector2(0.5f, 0.5f)));

    private static readonly Lazy<Sprite> FloorShadow = new(PaintShadow);

    private static readonly Lazy<Sprite> Glow = new(() =>
        Picture("shot-glow", Square(FigureProportions.BallRadius * 2.6f), 256f, PaintGlow, new Vector2(0.5f, 0.5f)));

    public static Sprite[] Balls() => BallDesigns.Value;

    /// <summary>The soft round shading over the ball (light from the upper left), kept upright while the ball spins.</summary>
    public static Sprite BallShade() => Shade.Value;

    public static Sprite Shadow() => FloorShadow.Value;

    /// <summary>A warm halo about the ball, for the moment to let a jump shot go.</summary>
    public static Sprite ShotGlow() => Glow.Value;

    private static void PaintGlow(SKCanvas c)
    {
        var r = FigureProportions.BallRadius * 2.6f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, r,
            [new SKColor(0xFF, 0xF2, 0xC0, 230), new SKColor(0xFF, 0xD8, 0x70, 120), new SKColor(0xFF, 0xC0, 0x40, 0)], [0.3f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(0f, 0f, r, paint);
    }

    private static Sprite PaintShadow() =>
        Picture("floor-shadow", new RectangleF(-0.4f, -0.08f, 0.8f, 0.16f), 256f, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x0C, 0x18, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f) };
            c.DrawOval(0f, 0f, 0.34f, 0.055f, paint);
        }, new Vector2(0.5f, 0.5f));

    private static RectangleF Square(float half) => new(-half, -half, 2 * half, 2 * half);

    /// <summary>Paints <paramref name="area"/> (world units, y up) into a texture of <paramref name="pixelsPerUnit"/>.</summary>
    private static Sprite Picture(string name, RectangleF area, float pixelsPerUnit, Action<SKCanvas> paint, Vector2 pivot)
    {
        var width = (int)MathF.Ceiling(area.Width * pixelsPerUnit);
        var height = (int)MathF.Ceiling(area.Height * pixelsPerUnit);
        var texture = PaintedTexture.Paint(width, height, canvas =>
        {
            canvas.Translate(0f, height);
            canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        }, name);
        return new Sprite(texture, new RectangleF(0, 0, width, height), pivot, pixelsPerUnit, name);
    }

    private static void PaintBallShade(SKCanvas c)
    {
        var r = FigureProportions.BallRadius;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(-r * 0.35f, r * 0.4f), r * 1.6f,
            [SKColors.Transparent, new SKColor(0x1A, 0x10, 0x20, 0), new SKColor(0x1A, 0x10, 0x20, 110)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(0f, 0f, r, paint);
    }
}
