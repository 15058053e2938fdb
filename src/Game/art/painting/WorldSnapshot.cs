using System.Numerics;
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Renders world drawables once into a picture, as a camera centred on <c>center</c> would see them, without a window.</summary>
public static class WorldSnapshot
{
    /// <summary>RGBA bytes, not premultiplied, rows from the top.</summary>
    public static byte[] Render(IEnumerable<WorldDrawable> drawables, Vector2 center, float halfHeight, int width, int height, out byte[] png)
    {
        var quads = new List<Quad>();
        foreach (var drawable in drawables.OrderBy(d => d.SortingLayer).ThenBy(d => d.SortingOrder))
            drawable.Draw(quads);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        var ppu = height / (2f * halfHeight);
        using (var canvas = new QuadCanvas())
            canvas.Draw(surface.Canvas, quads, p => new SKPoint(width / 2f + (p.X - center.X) * ppu, height / 2f - (p.Y - center.Y) * ppu));
        using var image = surface.Snapshot();
        using (var encoded = image.Encode(SKEncodedImageFormat.Png, 100))
            png = encoded.ToArray();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var target = bitmap.PeekPixels())
            image.ReadPixels(target);
        return bitmap.Bytes;
    }
}
