/*
 * Paints a square panel with a vertical gradient, a faint inner line of light and a dark outline,
 * which goes last to cover the edge of the fill.
 */
using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The rounded, outlined panel of the interface, painted once and drawn nine-sliced at any size.</summary>
public static class PanelPainter
{
    public const int Size = 128;

    /// <summary>How much of each edge keeps its size when the panel stretches.</summary>
    public const float Border = 48;

    /// <summary>
    /// The corners must fit within Border, or nine-slicing would stretch their curve: they end 4 +
    /// 36 = 40 pixels in, inside the 48.
    /// </summary>
    private const float Radius = 36;
    private const float OutlineWidth = 6;

    public static Sprite Paint()
    {
        var texture = PaintedTexture.Paint(Size, Size, Draw, "panel");
        return new Sprite(texture, new RectangleF(0, 0, Size, Size), new Vector2(0.5f, 0.5f), 1f, "panel");
    }

    public static void Draw(SKCanvas canvas)
    {
        // Half the outline falls outside the rectangle, so an inset of 4 puts its outer edge 1
        // pixel from the border of the texture and leaves room for smoothing.
        var inset = OutlineWidth / 2f + 1;
        var rect = new SKRect(inset, inset, Size - inset, Size - inset);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size),
            [new SKColor(0x2E, 0x35, 0x52), new SKColor(0x22, 0x27, 0x3E)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, Radius, Radius, fill);
        using var highlight = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.Highlight.WithAlpha(40) };
        // SKRect is a struct, so shrinking this copy leaves rect unchanged for the outline. The
        // radius shrinks by the same 6, which keeps the two corners parallel.
        var inner = rect;
        inner.Inflate(-OutlineWidth, -OutlineWidth);
        canvas.DrawRoundRect(inner, Radius - OutlineWidth, Radius - OutlineWidth, highlight);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = OutlineWidth, Color = Palette.Outline };
        canvas.DrawRoundRect(rect, Radius, Radius, outline);
    }
}
