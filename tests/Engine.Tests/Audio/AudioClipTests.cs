/*
 * Checks that a clip built with FromPcm16Later runs its sample callback once, on first need, and
 * refuses a wrong sample count.
 */
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_that_reads_its_samples_later_reads_them_once_at_first_use()
    {
        var reads = 0;
        var clip = AudioClip.FromPcm16Later("loop", 2, 44100, 2, () => { reads++; return [1, 2, 3, 4]; });

        Assert.Equal(0, reads);
        Assert.Equal(2, clip.FrameCount);
        Assert.Equal([1, 2, 3, 4], clip.Pcm);
        Assert.Equal(4 / 32768f, clip.Sample(3));
        Assert.Equal(1, reads);
    }

    [Fact]
    public void Samples_read_later_that_do_not_fill_the_clip_are_refused()
    {
        // Three mono frames need three samples; two arrive, so reading Pcm throws.
        var clip = AudioClip.FromPcm16Later("loop", 3, 44100, 1, () => [1, 2]);

        Assert.Throws<InvalidDataException>(() => clip.Pcm);
    }
}
