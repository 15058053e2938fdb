using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Text;

/// <summary>
/// The glyph pictures of one font rendered at <see cref="PixelSize"/> pixels per em: white glyphs whose alpha is
/// the anti-aliased coverage, so bilinear filtering shows no dark fringes.
/// </summary>
public sealed class FontAtlas
{
    private readonly Dictionary<char, GlyphImage> _images;

    internal FontAtlas(int pixelSize, Texture texture, Dictionary<char, GlyphImage> images)
    {
        PixelSize = pixelSize;
        Texture = texture;
        _images = images;
    }

    public int PixelSize { get; }
    public Texture Texture { get; }

    /// <summary>False for characters without ink (spaces) and for those the atlas lacks.</summary>
    public bool TryGetImage(char character, out GlyphImage image) => _images.TryGetValue(character, out image);
}
