using Quenzil.Engine.Timing;

namespace Quenzil.Engine.Tests.Timing;

public sealed class FramePacerTests
{
    /// <summary>Frames of <paramref name="work"/> seconds each: when each one starts under the pacer.</summary>
    private static double[] FrameStarts(FramePacer pacer, params double[] work)
    {
        var now = 0.0;
        var starts = new List<double>();
        foreach (var seconds in work)
        {
            starts.Add(now);
            now += seconds;
            now += pacer.WaitSeconds(now);
        }
        return starts.ToArray();
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void Short_frames_start_one_period_apart_without_drift(int cap)
    {
        var pacer = new FramePacer { Cap = cap };
        var starts = FrameStarts(pacer, Enumerable.Repeat(0.004, 200).ToArray());

        // The first frame starts the schedule; after it every start is due on the period's grid.
        for (var frame = 1; frame < starts.Length; frame++)
            Assert.Equal(0.004 + (frame - 1) / (double)cap, starts[frame], 9);
    }

    [Fact]
    public void A_late_frame_is_followed_at_once_and_the_schedule_restarts_from_it_without_a_burst()
    {
        var pacer = new FramePacer { Cap = 60 };
        var starts = FrameStarts(pacer, 0.005, 0.005, 0.050, 0.005, 0.005);
        var period = 1 / 60.0;

        Assert.Equal(starts[2] + 0.050, starts[3], 9); // no wait after the late frame
        Assert.Equal(starts[3] + period, starts[4], 9); // then a whole period, not a hurried catch-up
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void No_cap_never_waits(int cap)
    {
        var pacer = new FramePacer { Cap = cap };

        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0, pacer.WaitSeconds(i * 0.001)));
    }

    [Fact]
    public void A_new_cap_paces_from_the_next_frame_on()
    {
        var pacer = new FramePacer { Cap = 0 };
        pacer.WaitSeconds(1.0);
        pacer.Cap = 30;

        Assert.Equal(0, pacer.WaitSeconds(2.0)); // the first capped frame starts the schedule
        Assert.Equal(1 / 30.0 - 0.01, pacer.WaitSeconds(2.01), 9);
    }
}
