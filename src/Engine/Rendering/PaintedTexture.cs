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

    /// <summary>
    /// Pictures are painted (or read from <see cref="Cache"/>) only once first drawn or read, for a run without a
    /// window, which draws nothing: a headless simulation would otherwise paint every court and figure it plays.
    /// </summary>
    public static bool PaintsWhenDrawn { get; set; }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint, string name)
    {
        PixelBuffer Pixels() => PaintPixels(width, height, paint);
        return PaintsWhenDrawn
            ? Texture.FromSourceWhenDrawn(width, height, Pixels, name, quickSource: false)
            : Texture.FromSource(width, height, Pixels(), Pixels, name);
    }

    /// <summary>
    /// Like <see cref="Paint(int, int, Action{SKCanvas}, string)"/>, but loads the picture from <see cref="Cache"/>
    /// when it holds one for <paramref name="recipe"/>: everything besides the painting code that changes the
    /// picture, unique among the pictures painted. With <paramref name="readWhenDrawn"/> a picture the cache holds is
    /// read only when first drawn (one of many variants, most never drawn in a run).
    /// </summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, string name, string recipe, bool readWhenDrawn = false)
    {
        if (Cache is not { } cache)
            return Paint(width, height, paint, name);
        PixelBuffer Pixels() => cache.Pixels(name, recipe, width, height, () => PaintBitmap(width, height, paint));
        if (PaintsWhenDrawn || (readWhenDrawn && cache.Holds(name, recipe, width, height)))
            return Texture.FromSourceWhenDrawn(width, height, Pixels, name);
        return Texture.FromSource(width, height, Pixels(), Pixels, name, quickSource: true);
    }

    /// <summary>Paints straight into native pixels, so no managed copy of the picture is made.</summary>
    private static PixelBuffer PaintPixels(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new PixelBuffer(width * height * 4);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(Info(width, height), pixels.Address, width * 4);
        Paint(bitmap, paint);
        return pixels;
    }

    /// <summary>Paints into a bitmap whose bytes are exactly what a texture holds; the caller disposes it.</summary>
    public static SKBitmap PaintBitmap(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Info(width, height));
        Paint(bitmap, paint);
        return bitmap;
    }

    /// <summary>What a texture's pixels are: RGBA, 8 bits a channel, not premultiplied.</summary>
    public static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void Paint(SKBitmap bitmap, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
    }
}
