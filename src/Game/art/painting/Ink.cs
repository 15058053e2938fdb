using System.Numerics;
using Quenzil.Engine.Core;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// The house style, applied to a shape: a flat fill, optional details clipped inside it, one soft shade on the
/// side away from the light, a small highlight on the lit edge and a firm dark outline. Sizes are in the
/// canvas's units (world units for every painter of the game).
/// </summary>
public static class Ink
{
    /// <summary>Outline of a silhouette at about 3 px on a 1080p screen.</summary>
    public const float Line = 0.014f;

    /// <summary>Inner lines (seams, features) are thinner than the silhouette.</summary>
    public const float InnerLine = 0.008f;

    /// <summary>The light comes from the upper left of the screen.</summary>
    public static readonly Vector2 WorldLight = Vector2.Normalize(new Vector2(-0.6f, 0.8f));

    /// <summary>The light direction in a part's space, for a part whose x axis points <paramref name="worldAngle"/> degrees.</summary>
    public static Vector2 LightFor(float worldAngle)
    {
        var a = Angles.ToRadians(-worldAngle);
        return new Vector2(WorldLight.X * MathF.Cos(a) - WorldLight.Y * MathF.Sin(a), WorldLight.X * MathF.Sin(a) + WorldLight.Y * MathF.Cos(a));
    }

    public static SKPaint FillPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Paints a shape in the house style.</summary>
    /// <param name="shadeDepth">How far the shade reaches in from the dark side.</param>
    public static void Paint(SKCanvas canvas, SKPath shape, SKColor color, Vector2 light, float shadeDepth = 0.03f,
        Action<SKCanvas>? details = null, float outline = Line, bool highlight = true)
    {
        using (var fill = FillPaint(color))
            canvas.DrawPath(shape, fill);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        details?.Invoke(canvas);
        Shade(canvas, shape, light, shadeDepth);
        if (highlight)
            Highlight(canvas, shape, light);
        canvas.Restore();
        if (outline > 0f)
            Outline(canvas, shape, outline);
    }

    /// <summary>The shade alone (the canvas should already be clipped to the shape).</summary>
    public static void Shade(SKCanvas canvas, SKPath shape, Vector2 light, float depth)
    {
        using var lit = Shapes.Moved(shape, light.X * depth, light.Y * depth);
        using var dark = Shapes.Subtract(shape, lit);
        using var paint = FillPaint(Palette.Shade);
        paint.BlendMode = SKBlendMode.Multiply;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth * 0.18f);
        canvas.DrawPath(dark, paint);
    }

    public static void Highlight(SKCanvas canvas, SKPath shape, Vector2 light)
    {
        var bounds = shape.Bounds;
        var size = Math.Min(bounds.Width, bounds.Height);
        var centre = new Vector2(bounds.MidX, bounds.MidY) + light * size * 0.28f;
        using var paint = FillPaint(Palette.Highlight.WithAlpha(110));
        paint.BlendMode = SKBlendMode.Screen;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.06f);
        canvas.DrawOval(centre.X, centre.Y, size * 0.12f, size * 0.07f, paint);
    }

    public static void Outline(SKCanvas canvas, SKPath shape, float width = Line)
    {
        using var paint = StrokePaint(Palette.Outline, width);
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawPath(path, paint);
    }
}
