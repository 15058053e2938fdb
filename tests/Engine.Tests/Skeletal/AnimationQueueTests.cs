/*
 * Checks when queued entries take over a track of an AnimationState, and what happens to the
 * current entry and the queue when a track is set or cleared. The tests stop just before and just
 * after an expected switch, then read the current entry and its TrackTime. That time shows whether
 * the part of a step left over after the switch was passed on to the new entry. "jump" lasts 0.6
 * seconds and "walk" loops every second.
 */
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class AnimationQueueTests
{
    private readonly AnimationState _state = new(TestSkeleton.Build());

    [Theory]
    [InlineData(0.3f, 0.3f)] // a positive delay counts from the start of the entry before
    [InlineData(0f, 0.6f)] // zero: at that entry's end
    [InlineData(-0.2f, 0.4f)] // negative: that much before its end
    public void A_queued_entry_starts_by_the_delay_rule(float delay, float expectedStart)
    {
        _state.SetAnimation(0, "jump", false);
        var queued = _state.AddAnimation(0, "walk", true, delay)!;

        // Stops 0.01 short of the switch; the next step of 0.02 goes 0.01 past it. The new entry
        // must therefore stand at 0.01, not at 0 or at the full 0.02.
        _state.Update(expectedStart - 0.01f);
        Assert.Equal("jump", _state.GetCurrent(0)!.Animation.Name);

        _state.Update(0.02f);
        Assert.Same(queued, _state.GetCurrent(0));
        Assert.Equal(0.01f, queued.TrackTime, 4);
    }

    [Fact]
    public void Queued_behind_a_loop_it_starts_at_the_end_of_the_running_pass()
    {
        _state.SetAnimation(0, "walk", true);
        _state.Update(1.5f);
        // At 1.5 the second pass is half done, so a delay of zero means a start at 2.0. The steps
        // below reach 1.95, still "walk", and then 2.05, which puts "jump" at 0.05.
        _state.AddAnimation(0, "jump", false, 0f);

        _state.Update(0.45f);
        Assert.Equal("walk", _state.GetCurrent(0)!.Animation.Name);
        _state.Update(0.1f);
        Assert.Equal("jump", _state.GetCurrent(0)!.Animation.Name);
        Assert.Equal(0.05f, _state.GetCurrent(0)!.TrackTime, 4);
    }

    [Fact]
    public void A_chain_of_entries_is_crossed_in_one_long_step()
    {
        _state.SetAnimation(0, "jump", false);
        _state.AddAnimation(0, "jump", false, 0f);
        var third = _state.AddAnimation(0, "walk", true, 0f)!;

        // Two jumps take 0.6 each, so the third entry starts at 1.2 and has run for 0.3 by the end
        // of this one step.
        _state.Update(1.5f);

        Assert.Same(third, _state.GetCurrent(0));
        Assert.Equal(0.3f, third.TrackTime, 4);
    }

    [Fact]
    public void Added_to_an_empty_track_it_waits_for_its_delay()
    {
        // There is no entry before it to count from, so the delay runs from now: at 0.4 the entry
        // is still waiting, and at 0.6 it has run for 0.1.
        var entry = _state.AddAnimation(0, "walk", true, 0.5f)!;

        _state.Update(0.4f);
        Assert.False(entry.IsStarted);
        _state.Update(0.2f);
        Assert.True(entry.IsStarted);
        Assert.Equal(0.1f, entry.TrackTime, 4);
    }

    [Fact]
    public void Setting_an_animation_drops_the_queue_and_ends_the_current_entry()
    {
        var ended = new List<string>();
        _state.Ended += e => ended.Add(e.Animation.Name);
        _state.SetAnimation(0, "walk", true);
        _state.AddAnimation(0, "jump", false, 0f);

        _state.SetAnimation(0, "wave", false);
        // Long enough for a queued "jump" to have taken over had it survived. "wave" has finished
        // by now but stays current, so it raises no Ended, and neither does the dropped "jump".
        _state.Update(5f);

        Assert.Equal("wave", _state.GetCurrent(0)!.Animation.Name);
        Assert.Equal(["walk"], ended);
    }

    [Fact]
    public void Clearing_the_tracks_ends_them_and_leaves_them_empty()
    {
        var ended = 0;
        _state.Ended += _ => ended++;
        _state.SetAnimation(0, "walk", true);
        _state.SetAnimation(1, "wave", true);

        // No update follows, so both Ended notices must come from this call itself, one for each
        // track in use.
        _state.ClearTracks();

        Assert.Null(_state.GetCurrent(0));
        Assert.Null(_state.GetCurrent(1));
        Assert.Equal(2, ended);
    }

    [Fact]
    public void An_unknown_name_gives_no_entry_and_keeps_the_track()
    {
        var walk = _state.SetAnimation(0, "walk", true);

        // A failed lookup returns null and throws nothing, and the running entry stays the very
        // same object. Callers with names that may be missing have to check the result.
        Assert.Null(_state.SetAnimation(0, "missing", false));
        Assert.Null(_state.AddAnimation(0, "missing", false, 0f));
        Assert.Same(walk, _state.GetCurrent(0));
    }

    [Fact]
    public void The_time_scales_of_state_and_entry_multiply()
    {
        var entry = _state.SetAnimation(0, "walk", true)!;
        _state.TimeScale = 2f;
        entry.TimeScale = 0.5f;

        // The entry advances by 0.3 * 2 * 0.5 = 0.3. Using only one of the scales would give 0.6
        // or 0.15.
        _state.Update(0.3f);

        Assert.Equal(0.3f, entry.TrackTime, 4);
    }
}
