using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

public class TextureTests
{
    private static readonly byte[] Red = [255, 0, 0, 255];

    [Fact]
    public void A_texture_with_a_source_hands_its_pixels_to_the_upload_and_makes_them_again_when_read()
    {
        var made = 0;
        var texture = Texture.FromSource(1, 1, [.. Red], () => { made++; return [.. Red]; });

        var (uploaded, owned) = texture.TakePixelsForUpload();

        Assert.True(owned);
        Assert.Equal(Red, uploaded);
        Assert.Equal(0, made);
        Assert.Equal(Red, texture.Pixels);
        Assert.Equal(Red, texture.TakePixelsForUpload().Pixels);
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_plain_texture_and_an_updated_one_keep_their_pixels_through_the_upload()
    {
        var plain = Texture.FromPixels(1, 1, [.. Red]);
        var updated = Texture.FromSource(1, 1, [.. Red], () => throw new InvalidOperationException("the source no longer tells the pixels"));
        byte[] blue = [0, 0, 255, 255];
        updated.Update(blue);

        foreach (var texture in new[] { plain, updated })
        {
            var (pixels, owned) = texture.TakePixelsForUpload();
            Assert.False(owned);
            Assert.Same(pixels, texture.Pixels);
        }
        Assert.Equal(blue, updated.Pixels);
    }
}
