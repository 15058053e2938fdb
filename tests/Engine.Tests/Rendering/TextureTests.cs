using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

public class TextureTests
{
    private static readonly byte[] Red = [255, 0, 0, 255];

    [Fact]
    public void A_texture_with_a_source_hands_its_pixels_to_the_upload_and_makes_them_again_when_read()
    {
        var made = 0;
        var first = PixelBuffer.CopyOf(Red);
        var texture = Texture.FromSource(1, 1, first, () => { made++; return PixelBuffer.CopyOf(Red); });

        var upload = texture.TakePixelsForUpload();

        Assert.Same(first, upload.Owned);
        Assert.Equal(Red, upload.Pixels.ToArray());
        upload.Owned!.Dispose();
        Assert.Equal(0, made);
        Assert.Equal(Red, texture.Pixels);
        Assert.Equal(Red, texture.TakePixelsForUpload().Pixels.ToArray());
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_plain_texture_and_an_updated_one_lend_their_pixels_to_the_upload()
    {
        var plain = Texture.FromPixels(1, 1, [.. Red]);
        var updated = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), () => throw new InvalidOperationException("the source no longer tells the pixels"));
        byte[] blue = [0, 0, 255, 255];
        updated.Update(blue);

        foreach (var texture in new[] { plain, updated })
        {
            var upload = texture.TakePixelsForUpload();
            Assert.Null(upload.Owned);
            Assert.Equal(texture.Pixels, upload.Pixels.ToArray());
        }
        Assert.Equal(blue, updated.Pixels);
    }

    [Fact]
    public void A_source_that_makes_the_wrong_size_is_refused()
    {
        var texture = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), () => PixelBuffer.CopyOf([1, 2, 3, 4, 5, 6, 7, 8]));
        texture.TakePixelsForUpload().Owned!.Dispose();

        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }

    [Fact]
    public void A_coverage_texture_reads_as_white_with_its_coverage_in_alpha_and_keeps_it()
    {
        var texture = Texture.FromCoverage(2, 1, [0, 200]);

        Assert.Equal([255, 255, 255, 0, 255, 255, 255, 200], texture.Pixels);
        Assert.Equal([0, 200], texture.Coverage);
        Assert.Throws<InvalidOperationException>(() => texture.Update(new byte[8]));
    }
}
