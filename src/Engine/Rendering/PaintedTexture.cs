using SkiaSharp;

namespace Quenzil.Engine.Rendering;

/// <summary>Paints a picture with SkiaSharp into a new texture (anti-aliased, RGBA, not premultiplied).</summary>
public static class PaintedTexture
{
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, string name)
    {
        using var bitmap = PaintBitmap(width, height, paint);
        return Texture.FromPixels(width, height, bitmap.Bytes, name);
    }

    /// <summary>Paints into a bitmap whose bytes are exactly what a texture holds; the caller disposes it.</summary>
    public static SKBitmap PaintBitmap(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return bitmap;
    }
}
