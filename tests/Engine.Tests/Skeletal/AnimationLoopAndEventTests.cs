/*
 * Checks which events and completion notices an AnimationState raises as time passes loop ends,
 * animation ends and switches between entries. The constructor subscribes to both notices and
 * copies them into lists, which the tests compare after calling Update. The expected numbers rest
 * on the test skeleton's animations: "walk" lasts 1 second with keys at 0 and 0.5, and "jump"
 * lasts 0.6 with "land" at its very end.
 */
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class AnimationLoopAndEventTests
{
    private readonly AnimationState _state = new(TestSkeleton.Build());
    private readonly List<(string Animation, string Event, float Time)> _events = new();
    private readonly List<string> _completed = new();

    public AnimationLoopAndEventTests()
    {
        _state.EventRaised += (entry, e) => _events.Add((entry.Animation.Name, e.Name, e.Time));
        _state.Completed += entry => _completed.Add(entry.Animation.Name);
    }

    /// <summary>
    /// From a normal frame up to one step that covers the whole 2.75 seconds and so crosses two
    /// loop ends at once. 0.37 does not divide the pass evenly, so its steps fall on either side of
    /// the keys.
    /// </summary>
    public static TheoryData<float> StepSizes => new() { 1f / 60f, 0.1f, 0.37f, 0.5f, 2.75f };

    [Theory]
    [MemberData(nameof(StepSizes))]
    public void Looping_events_fire_once_per_pass_whatever_the_step(float step)
    {
        _state.SetAnimation(0, "walk", true);

        RunFor(2.75f, step);

        // Passes [0,1), [1,2), [2,2.75): the key at 0 three times, the key at 0.5 three times.
        Assert.Equal(3, _events.Count(e => e.Time == 0f));
        // Comparing floats exactly works because an event carries the time of its key, not the
        // track time at which it was noticed.
        Assert.Equal(3, _events.Count(e => e.Time == 0.5f));
        Assert.Equal(2, _completed.Count);
    }

    [Fact]
    public void A_step_across_the_loop_wrap_raises_the_wrapped_key_once()
    {
        _state.SetAnimation(0, "walk", true);
        // This raises the keys at 0 and 0.5, which are cleared so that only the events of the next
        // step count. That step goes from 0.9 to 1.1 and passes the loop end.
        _state.Update(0.9f);
        _events.Clear();

        _state.Update(0.2f);

        Assert.Equal([("walk", "step", 0f)], _events);
        Assert.Equal(["walk"], _completed);
    }

    [Fact]
    public void A_non_looping_animation_raises_its_end_key_and_completes_once_then_holds()
    {
        var entry = _state.SetAnimation(0, "jump", false)!;

        // The third step goes from 0.5 to 0.75 and passes the end at 0.6. The five steps after it
        // must neither raise "land" again nor move the time on.
        RunFor(2f, 0.25f);

        Assert.Equal([("jump", "land", 0.6f)], _events);
        Assert.Equal(["jump"], _completed);
        Assert.True(entry.IsComplete);
        Assert.Equal(0.6f, entry.AnimationTime, 4);
    }

    [Fact]
    public void A_switch_inside_one_step_raises_each_entry_s_keys_for_its_own_share()
    {
        _state.SetAnimation(0, "walk", true);
        // The positive delay counts from the start of the first entry, so the switch falls at 0.3,
        // inside the single step below. The first entry never gets to its key at 0.5, which leaves
        // one event from it and two from the second.
        _state.AddAnimation(0, "walk", true, 0.3f);

        _state.Update(0.9f);

        // The first entry runs 0 to 0.3 (key at 0), the second 0 to 0.6 (keys at 0 and 0.5).
        Assert.Equal(3, _events.Count);
        Assert.Equal(2, _events.Count(e => e.Time == 0f));
    }

    [Fact]
    public void A_handler_may_set_an_animation_while_notices_are_raised()
    {
        _state.Completed += entry =>
        {
            // Without this test of the name, each finished pass of "walk" would set "walk" again
            // from its start.
            if (entry.Animation.Name == "jump")
                _state.SetAnimation(0, "walk", true);
        };
        _state.SetAnimation(0, "jump", false);

        // Passes the end of "jump" at 0.6, so the handler replaces the current entry during this
        // call. The next update then gives the new entry time of its own.
        _state.Update(0.7f);
        _state.Update(0.1f);

        Assert.Equal("walk", _state.GetCurrent(0)!.Animation.Name);
        Assert.Contains(_events, e => e.Animation == "walk" && e.Time == 0f);
    }

    [Fact]
    public void Loop_time_wraps_and_normalized_time_counts_passes()
    {
        var entry = _state.SetAnimation(0, "walk", true)!;

        _state.Update(2.25f);

        Assert.Equal(0.25f, entry.AnimationTime, 4);
        // Normalized time is 2.25 here: the whole part counts finished passes and the fraction is
        // the place within the current one.
        Assert.Equal(2, (int)entry.NormalizedTime);
    }

    private void RunFor(float seconds, float step)
    {
        // The last step is cut to what remains, so the total is the same for any step size. The
        // small threshold keeps float rounding from adding one more tiny step at the end.
        for (var remaining = seconds; remaining > 1e-6f; remaining -= step)
            _state.Update(Math.Min(step, remaining));
    }
}
