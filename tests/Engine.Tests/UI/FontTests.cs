/*
 * Pins down how fonts load, build glyph atlases and measure text, using the bundled DejaVu Sans
 * files. Most atlas and layout tests take the font from UiScene.Font, which calls Font.Load again
 * on each access, so they share one cached font and its atlases. Tests must therefore leave an
 * atlas usable for the next one.
 */
using Quenzil.Engine.UI.Text;

namespace Quenzil.Engine.Tests.UI;

public class FontTests
{
    [Fact]
    public void Fonts_are_cached_per_file()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf");

        // The extra "." segment spells the same file differently, so a cache keyed by the raw
        // string would return two fonts here.
        Assert.Same(Font.Load(path), Font.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", ".", "DejaVuSans.ttf")));
        Assert.NotSame(Font.Load(path), Font.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf")));
    }

    [Fact]
    public void A_missing_file_is_reported()
    {
        Assert.Throws<FileNotFoundException>(() => Font.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", "Nothing.ttf")));
    }

    [Theory]
    [InlineData('A')]
    [InlineData('ş')]
    [InlineData('Ğ')]
    [InlineData('ı')]
    [InlineData('ß')]
    [InlineData('€')]
    [InlineData('…')]
    [InlineData('“')]
    [InlineData('—')]
    [InlineData('×')]
    public void The_atlas_holds_every_letter_and_sign_of_the_set(char character)
    {
        var atlas = UiScene.Font.GetAtlas(32);

        Assert.True(atlas.TryGetImage(character, out var image));
        // Right and Bottom are exclusive edges, so they may equal the texture's size.
        Assert.True(image.Region.Right <= atlas.Texture.Width && image.Region.Bottom <= atlas.Texture.Height);
        Assert.True(HasInk(atlas, image), $"'{character}' has no ink");
    }

    [Fact]
    public void An_atlas_hands_its_pixels_to_the_upload_and_makes_the_same_again()
    {
        var texture = UiScene.Font.GetAtlas(16).Texture;
        // Copied first, so the comparison does not rest on the array the upload takes over.
        var before = (byte[])texture.Pixels.Clone();

        var upload = texture.TakePixelsForUpload();

        Assert.NotNull(upload.Owned);
        Assert.Equal(before, upload.Pixels.ToArray());
        // Reading Pixels after the hand-over must yield the same bytes again.
        Assert.Equal(before, texture.Pixels);
    }

    [Fact]
    public void Atlas_pixels_are_white_with_coverage_in_alpha()
    {
        var pixels = UiScene.Font.GetAtlas(16).Texture.Pixels;

        Assert.All(Enumerable.Range(0, pixels.Length / 4), i =>
            Assert.True(pixels[i * 4] == 255 && pixels[i * 4 + 1] == 255 && pixels[i * 4 + 2] == 255));
        // A partly covered pixel proves that glyph edges are smoothed, not just on or off.
        Assert.Contains(Enumerable.Range(0, pixels.Length / 4), i => pixels[i * 4 + 3] is > 0 and < 255);
    }

    /// <summary>
    /// The nearest size is not simply rounded up: 36 still uses 32, while 41 moves to 64. Above 128
    /// the largest atlas is stretched.
    /// </summary>
    [Theory]
    [InlineData(10f, 16)]
    [InlineData(36f, 32)]
    [InlineData(41f, 64)]
    [InlineData(100f, 128)]
    [InlineData(400f, 128)]
    public void The_atlas_is_chosen_by_the_size_on_screen(float pixelSize, int atlasSize)
    {
        Assert.Equal(atlasSize, UiScene.Font.GetAtlas(pixelSize).PixelSize);
    }

    [Fact]
    public void Characters_the_font_lacks_are_laid_out_as_the_fallback()
    {
        var font = UiScene.Font;

        Assert.Equal('?', font.Resolve('\u4E00'));
        // Advance is per unit of font size, hence the factor 20.
        Assert.Equal(font.Advance('?') * 20f, font.MeasureWidth("\u4E00", 20f), 3);
    }

    [Fact]
    public void Kerning_pairs_come_from_the_font()
    {
        var font = UiScene.Font;

        Assert.True(font.Kerning('A', 'V') < 0f);
        Assert.Equal(0f, font.Kerning('H', 'H'));
        Assert.True(font.MeasureWidth("AV", 40f) < (font.Advance('A') + font.Advance('V')) * 40f);
    }

    /// <summary>
    /// Scans the glyph's region row by row, four bytes a pixel with alpha last; one pixel more than
    /// half covered is enough. An empty region yields false.
    /// </summary>
    private static bool HasInk(FontAtlas atlas, GlyphImage image)
    {
        var texture = atlas.Texture;
        for (var y = (int)image.Region.Top; y < (int)image.Region.Bottom; y++)
            for (var x = (int)image.Region.Left; x < (int)image.Region.Right; x++)
                if (texture.Pixels[(y * texture.Width + x) * 4 + 3] > 128)
                    return true;
        return false;
    }
}
