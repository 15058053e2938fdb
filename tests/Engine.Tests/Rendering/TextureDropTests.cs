/*
 * Checks which textures give up their pixels in Texture.DropWaitingPixels, using four textures
 * that share one counting source.
 */
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

/// <summary>Dropping waiting pixels reaches every texture of the process, so these run apart from the others.</summary>
[Collection("GameState")]
public class TextureDropTests
{
    private static readonly byte[] Red = [255, 0, 0, 255];

    [Fact]
    public void Only_the_pixels_of_quick_sources_that_wait_for_an_upload_are_dropped_and_they_are_made_again_when_read()
    {
        var made = 0;
        PixelBuffer Source() { made++; return PixelBuffer.CopyOf(Red); }
        var waiting = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), Source, quickSource: true);
        // Without quickSource its pixels must survive the drop, as making them again may be slow.
        var painted = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), Source);
        var updated = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), Source, quickSource: true);
        // After Update the source no longer gives the right pixels, so dropping these would lose
        // the change.
        updated.Update([.. Red]);
        var uploaded = Texture.FromSource(1, 1, PixelBuffer.CopyOf(Red), Source, quickSource: true);
        // Its pixels have already been handed over, so none wait here.
        uploaded.TakePixelsForUpload().Owned!.Dispose();

        Texture.DropWaitingPixels();

        Assert.Equal(0, made);
        Assert.Equal(Red, painted.TakePixelsForUpload().Pixels.ToArray());
        Assert.Equal(Red, updated.Pixels);
        // Still 0 after two reads, so neither of those textures was dropped.
        Assert.Equal(0, made);
        Assert.Equal(Red, waiting.Pixels);
        Assert.Equal(1, made);
    }
}
