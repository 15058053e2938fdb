/*
 * Loads each typeface from Resources/Fonts beside the running program on first use and then hands
 * the same instance to every caller, so a caller must not dispose it; a font that can't be loaded
 * throws at that first use.
 */
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The committed typefaces, for pictures painted with text in them.</summary>
public static class BrandFonts
{
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("DejaVuSans-Bold.ttf"));
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load("DejaVuSans.ttf"));

    public static SKTypeface Bold => BoldFace.Value;
    public static SKTypeface Regular => RegularFace.Value;

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts", file);

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(PathOf(file)) ?? throw new FileNotFoundException("The game's font is missing.", PathOf(file));
}
