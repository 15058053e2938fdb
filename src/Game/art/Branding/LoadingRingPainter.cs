/*
 * Paints a wide dark ring and, on the same radius, a narrower three-quarter arc, so 5 pixels of
 * the ring show on either side of the arc. The picture itself is still.
 */
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The loading indicator: an outlined ring with a bright arc that fades along its tail.</summary>
public static class LoadingRingPainter
{
    public const int Size = 160;

    public static Texture Paint() => PaintedTexture.Paint(Size, Size, Draw, "loading-ring");

    public static void Draw(SKCanvas canvas)
    {
        var c = Size / 2f;
        var radius = Size * 0.36f;
        using var track = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = Palette.Outline.WithAlpha(200) };
        canvas.DrawCircle(c, c, radius, track);
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round };
        // The stops count over a full turn, so the 270-degree arc ends at 0.75: it is transparent
        // at its start, orange at 252 degrees and brightest at its head. A different arc length
        // needs different stops.
        arc.Shader = SKShader.CreateSweepGradient(new SKPoint(c, c),
            [Palette.Gold.WithAlpha(0), Palette.Orange, Palette.Highlight], [0f, 0.7f, 0.75f]);
        using var builder = new SKPathBuilder();
        builder.AddArc(new SKRect(c - radius, c - radius, c + radius, c + radius), 0, 270);
        using var path = builder.Detach();
        canvas.DrawPath(path, arc);
    }
}
