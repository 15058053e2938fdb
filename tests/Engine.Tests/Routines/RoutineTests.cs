/*
 * Checks how a component's routines wait, resume, nest and stop. The tests drive a GameRuntime by
 * hand with Step. Most of them start the shared Waits body, which writes a begin and an end entry
 * to the journal, the end stamped with the frame count. They then compare the whole journal, so
 * order, frame and missing entries are checked at once. xUnit builds a new instance of the class
 * for each test, so clock, host and journal start fresh.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;

namespace Quenzil.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// Seconds per step. The expected end frames below follow from this value, so changing it means
    /// working them out again.
    /// </summary>
    private const double Frame = 0.1;
    private readonly GameRuntime _runtime = new();
    private readonly List<string> _journal = new();
    private readonly Host _host;

    /// <summary>
    /// Field initialisers run before the constructor body, so the runtime exists by the time the
    /// host's object is put into it.
    /// </summary>
    public RoutineTests() => _host = new GameObject(_runtime, "host").AddComponent<Host>();

    /// <summary>
    /// The begin entry is written as soon as the routine starts, before any step; the end entry
    /// carries the number of the frame that resumed it.
    /// </summary>
    private IEnumerator<Wait> Waits(Wait wait, string label)
    {
        _journal.Add($"{label}.begin");
        yield return wait;
        _journal.Add($"{label}.end@{_runtime.Clock.FrameCount}");
    }

    /// <summary>
    /// With frames of 0.1, a wait of 0.25 is still short at 0.2 and over at 0.3, hence frame 3. At
    /// half speed game time gains only 0.05 a frame and gets to 0.25 in frame 5, while the
    /// real-time wait still ends in frame 3.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 3)]
    [InlineData(1f, true, 3)]
    [InlineData(0.5f, true, 3)]
    [InlineData(0.5f, false, 5)]
    public void Time_waits_follow_their_clock(float timeScale, bool realTime, int endFrame)
    {
        _runtime.Clock.TimeScale = timeScale;
        _host.StartRoutine(Waits(realTime ? Wait.RealSeconds(0.25) : Wait.Seconds(0.25), "w"));

        _runtime.Step(6, Frame);

        Assert.Equal(["w.begin", $"w.end@{endFrame}"], _journal);
    }

    [Fact]
    public void Game_time_wait_stands_still_while_the_time_scale_is_zero_but_real_time_goes_on()
    {
        _runtime.Clock.TimeScale = 0;
        _host.StartRoutine(Waits(Wait.Seconds(0.1), "game"));
        _host.StartRoutine(Waits(Wait.RealSeconds(0.1), "real"));

        // Fifty frames would be ample for a wait of 0.1, so the missing "game.end" shows that no
        // game time was counted.
        _runtime.Step(50, Frame);
        Assert.Equal(["game.begin", "real.begin", "real.end@1"], _journal);

        _runtime.Clock.TimeScale = 1;
        // The first frame at normal speed supplies the whole 0.1, so the game wait ends in frame
        // 51.
        _runtime.Step(1, Frame);
        Assert.Equal("game.end@51", _journal[^1]);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_the_late_step_and_next_frame_before_the_next_late_step()
    {
        var order = new List<string>();
        var probe = new GameObject(_runtime, "probe").AddComponent(new LateProbe { Order = order });
        // A first frame is run and its "late" entry thrown away, so the list holds only what
        // happens once the routine has started.
        _runtime.Step(1, Frame);
        order.Clear();
        probe.StartRoutine(EndOfFrameThenNext(order));

        _runtime.Step(2, Frame);

        // The first frame gives "late" and then the end-of-frame entry; the second resumes the
        // routine before its own late step. A wait resumed at the wrong point would swap two
        // neighbours here.
        Assert.Equal(["late", "end-of-frame", "next-frame-after-end", "late"], order);
    }

    private static IEnumerator<Wait> EndOfFrameThenNext(List<string> order)
    {
        yield return Wait.EndOfFrame;
        order.Add("end-of-frame");
        yield return Wait.NextFrame;
        order.Add("next-frame-after-end");
    }

    [Fact]
    public void Next_frame_wait_never_resumes_in_the_frame_it_was_given()
    {
        _host.StartRoutine(Waits(Wait.NextFrame, "n"));
        // Checked before any step: starting a routine runs its body up to the first yield.
        Assert.Equal(["n.begin"], _journal);

        _runtime.Step(1, Frame);

        Assert.Equal(["n.begin", "n.end@1"], _journal);
    }

    [Fact]
    public void Restart_by_name_stops_the_running_one_of_that_name_only()
    {
        _host.StartRoutine("beat", Waits(Wait.Seconds(0.15), "first"));
        _host.StartRoutine("other", Waits(Wait.Seconds(0.15), "other"));
        // "first" is stopped before its wait is over and so never writes an end. The two that
        // remain pass 0.15 in frame 2 and resume in the order they were started.
        _host.RestartRoutine("beat", Waits(Wait.Seconds(0.15), "second"));

        _runtime.Step(3, Frame);

        Assert.Equal(["first.begin", "other.begin", "second.begin", "other.end@2", "second.end@2"], _journal);
    }

    [Fact]
    public void Stopping_by_handle_ends_the_routine_and_disposes_its_body()
    {
        var disposed = false;
        // The wait is far longer than the test and no frame is stepped, so the finally block can
        // run only because StopRoutine disposes the enumerator.
        IEnumerator<Wait> Body()
        {
            try { yield return Wait.Seconds(10); }
            finally { disposed = true; }
        }
        var handle = _host.StartRoutine(Body());

        _host.StopRoutine(handle);

        Assert.False(handle.IsRunning);
        Assert.True(disposed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Routines_of_a_deactivated_or_destroyed_object_stop(bool destroy)
    {
        // The wait of 0.05 would be over in the first frame, so an end entry would show up if the
        // routine outlived its object.
        var handle = _host.StartRoutine(Waits(Wait.Seconds(0.05), "w"));
        if (destroy)
            GameObject.Destroy(_host.GameObject);
        else
            _host.GameObject.SetActive(false);

        _runtime.Step(3, Frame);

        Assert.False(handle.IsRunning);
        Assert.Equal(["w.begin"], _journal);
    }

    [Fact]
    public void Nested_routines_and_waits_for_routines_run_in_order()
    {
        IEnumerator<Wait> Inner()
        {
            _journal.Add("inner");
            yield return Wait.NextFrame;
            _journal.Add("inner.done");
        }
        IEnumerator<Wait> Outer()
        {
            // Waiting on an enumerator runs it as a nested routine; the wait on a handle further
            // down follows a routine that was started separately.
            yield return Wait.For(Inner());
            _journal.Add("outer.after-inner");
            var other = _host.StartRoutine(Waits(Wait.Seconds(0.15), "other"));
            yield return Wait.For(other);
            _journal.Add("outer.done");
        }
        _host.StartRoutine(Outer());

        _runtime.Step(6, Frame);

        // "inner" resumes in frame 1 and the outer body goes on in that same frame, starting
        // "other" there. Its 0.15 then needs frames 2 and 3, which gives "other.end@3"; a frame
        // lost in handing back would move that number.
        Assert.Equal(["inner", "inner.done", "outer.after-inner", "other.begin", "other.end@3", "outer.done"], _journal);
    }

    [Fact]
    public void Until_resumes_in_the_first_frame_the_condition_holds()
    {
        var open = false;
        _host.StartRoutine(Waits(Wait.Until(() => open), "u"));
        // Two frames pass with the condition false, so the end can only carry frame 3, the first
        // one stepped after it turns true.
        _runtime.Step(2, Frame);
        open = true;
        _runtime.Step(1, Frame);

        Assert.Equal(["u.begin", "u.end@3"], _journal);
    }

    private sealed class Host : Component;

    private sealed class LateProbe : Component
    {
        /// <summary>
        /// Shared with the routine under test, so late steps and resumes land in one list in the
        /// order they happen. Being required, it is set where the probe is created, which is why
        /// that test hands AddComponent a ready instance.
        /// </summary>
        public required List<string> Order { get; init; }
        protected internal override void OnLateFrame() => Order.Add("late");
    }
}
