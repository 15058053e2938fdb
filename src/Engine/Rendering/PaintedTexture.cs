using SkiaSharp;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Paints a picture with SkiaSharp into a new texture (anti-aliased, RGBA, not premultiplied). The texture can make
/// its pixels again (painting afresh, or from the cache's file), so the host need not keep them once uploaded.
/// </summary>
public static class PaintedTexture
{
    /// <summary>Where pictures painted with a recipe are kept between runs; none keeps nothing.</summary>
    public static PaintCache? Cache { get; set; }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint, string name) =>
        Texture.FromSource(width, height, PaintPixels(width, height, paint), () => PaintPixels(width, height, paint), name);

    /// <summary>
    /// Like <see cref="Paint(int, int, Action{SKCanvas}, string)"/>, but loads the picture from <see cref="Cache"/>
    /// when it holds one for <paramref name="recipe"/>: everything besides the painting code that changes the
    /// picture, unique among the pictures painted.
    /// </summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, string name, string recipe)
    {
        if (Cache is not { } cache)
            return Paint(width, height, paint, name);
        byte[] Pixels() => cache.Pixels(name, recipe, width, height, () => PaintBitmap(width, height, paint));
        return Texture.FromSource(width, height, Pixels(), Pixels, name);
    }

    private static byte[] PaintPixels(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = PaintBitmap(width, height, paint);
        return bitmap.Bytes;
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
