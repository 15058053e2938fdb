using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The committed font for captions, looked up under the resources; without it the sheets have no captions.</summary>
public static class GalleryFont
{
    public static SKTypeface? Load()
    {
        var fonts = Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts");
        if (!Directory.Exists(fonts))
            return null;
        var file = Directory.EnumerateFiles(fonts, "*.ttf").Order(StringComparer.Ordinal).FirstOrDefault();
        return file == null ? null : SKTypeface.FromFile(file);
    }
}
