/*
 * Checks a limiter that scales stereo blocks in place, with one gain shared by both channels and
 * carried over from one Process call to the next.
 */
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

public sealed class OutputLimiterTests
{
    private const int Rate = 1000;

    private static float[] Stereo(params (float Left, float Right)[] frames) =>
        frames.SelectMany(f => new[] { f.Left, f.Right }).ToArray();

    [Fact]
    public void A_mix_under_the_ceiling_passes_untouched()
    {
        var samples = Stereo((0.5f, -0.89f), (-0.9f, 0.1f), (0f, 0.3f));
        // Copied first because Process overwrites its input. The -0.9 sample sits right at the
        // ceiling and must stay as it is too.
        var expected = samples.ToArray();

        new OutputLimiter(2, Rate).Process(samples);

        Assert.Equal(expected, samples);
    }

    [Fact]
    public void A_loud_burst_stays_under_the_ceiling_and_both_channels_turn_down_together()
    {
        var limiter = new OutputLimiter(2, Rate);
        var samples = Stereo((1.8f, 0.45f), (-2.5f, 0.2f), (1.2f, -1.2f));

        limiter.Process(samples);

        Assert.All(samples, s => Assert.InRange(Math.Abs(s), 0f, OutputLimiter.Ceiling + 1e-6f));
        Assert.Equal(OutputLimiter.Ceiling, samples[0], 5);
        // The left peak of 1.8 needs a gain of 0.5, so the right sample falls from 0.45 to 0.225
        // and the balance is kept.
        Assert.Equal(0.45f * OutputLimiter.Ceiling / 1.8f, samples[1], 5);
    }

    [Fact]
    public void The_gain_comes_back_over_the_release_time_and_then_leaves_the_mix_alone()
    {
        var limiter = new OutputLimiter(2, Rate);
        limiter.Process(Stereo((3f, 3f)));
        var reduced = limiter.Gain;

        var quiet = new float[2 * (int)(Rate * OutputLimiter.ReleaseSeconds)];
        // Silence asks for no reduction, so only the release moves the gain here.
        limiter.Process(quiet);
        var afterRelease = limiter.Gain;
        limiter.Process(new float[2 * Rate * 2]);

        Assert.Equal(0.3f, reduced, 5);
        // About two thirds of the cut is won back in one release time, and all of it soon after.
        Assert.InRange(afterRelease, 0.3f + 0.6f * 0.7f, 0.3f + 0.75f * 0.7f);
        // Compared without tolerance: a gain that merely crept towards one would still alter the
        // mix.
        Assert.Equal(1f, limiter.Gain);
    }
}
