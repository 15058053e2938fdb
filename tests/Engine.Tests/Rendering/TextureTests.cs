/*
 * Checks who owns a texture's pixels as they go to the upload, and when its source is called to
 * make them again. A texture with a source gives its buffer away, and the taker disposes it; plain
 * and updated textures only lend theirs. Coverage textures hold one byte per pixel and follow
 * rules of their own. Counters in the sources show how often pixels were made.
 */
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
        // One call serves both reads above: pixels made again for a read are kept for the next
        // upload.
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_plain_texture_and_an_updated_one_lend_their_pixels_to_the_upload()
    {
        var plain = Texture.FromPixels(1, 1, [.. Red]);
        // The throwing source proves that an updated texture never goes back to it.
        var updated = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), () => throw new InvalidOperationException("the source no longer tells the pixels"));
        byte[] blue = [0, 0, 255, 255];
        updated.Update(blue);

        foreach (var texture in new[] { plain, updated })
        {
            var upload = texture.TakePixelsForUpload();
            // No owned buffer means that the taker has nothing to dispose.
            Assert.Null(upload.Owned);
            Assert.Equal(texture.Pixels, upload.Pixels.ToArray());
        }
        Assert.Equal(blue, updated.Pixels);
    }

    [Fact]
    public void A_source_that_makes_the_wrong_size_is_refused()
    {
        var texture = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), () => PixelBuffer.CopyOf([1, 2, 3, 4, 5, 6, 7, 8]));
        // The first buffer has to be taken away, or the read would not reach the source, which
        // makes 8 bytes where 1 by 1 needs 4.
        texture.TakePixelsForUpload().Owned!.Dispose();

        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }

    [Fact]
    public void A_coverage_texture_hands_its_coverage_to_the_upload_and_makes_it_again_when_needed()
    {
        var made = 0;
        var first = PixelBuffer.CopyOf([0, 200]);
        var texture = Texture.FromCoverage(2, 1, first, () => { made++; return PixelBuffer.CopyOf([0, 200]); });

        Assert.True(texture.HasCoverage);
        Assert.Same(first, texture.TakeCoverageForUpload());
        first.Dispose();
        Assert.Equal(0, made);
        // Coverage widens to white with the coverage as alpha, so 0 and 200 become two four-byte
        // pixels.
        Assert.Equal([255, 255, 255, 0, 255, 255, 255, 200], texture.Pixels);
        using (var again = texture.TakeCoverageForUpload())
            Assert.Equal([0, 200], again.ToArray());
        // The Pixels read and the second take each called the source, so the widened pixels do not
        // stand in for coverage.
        Assert.Equal(2, made);
        // Eight bytes is the right size for 2 by 1, so the refusal is about the kind of texture,
        // not the length.
        Assert.Throws<InvalidOperationException>(() => texture.Update(new byte[8]));
    }

    [Fact]
    public void A_coverage_source_that_makes_the_wrong_size_is_refused_and_a_plain_texture_has_no_coverage()
    {
        var texture = Texture.FromCoverage(2, 1, PixelBuffer.CopyOf([0, 200]), () => PixelBuffer.CopyOf([1]));
        texture.TakeCoverageForUpload().Dispose();

        Assert.Throws<InvalidOperationException>(() => texture.TakeCoverageForUpload());
        Assert.False(Texture.FromPixels(1, 1, [.. Red]).HasCoverage);
        Assert.Throws<InvalidOperationException>(() => Texture.FromPixels(1, 1, [.. Red]).TakeCoverageForUpload());
    }
}
