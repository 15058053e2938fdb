/*
 * Tests when tweens start, loop, complete and die, and on which clock they run. The tests step a
 * runtime in fixed 0.05 s frames, so a duration turns into a known frame number: 0.25 s is 5
 * frames. Some tweens drive the box's transform, others the plain field _value through a getter
 * and a setter. Linear easing is set wherever a halfway value is checked by simple proportion.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Tests.Tweening;

public class TweenTimingTests
{
    private const double Frame = 0.05;
    private readonly GameRuntime _runtime = new();
    private readonly GameObject _box;
    /// <summary>
    /// Starts at 0 and is both read and written by the tweens from ValueTo, so their value after t
    /// seconds of a first cycle is end * t / seconds.
    /// </summary>
    private float _value;

    public TweenTimingTests() => _box = new GameObject(_runtime, "box");

    private Tween ValueTo(float end, float seconds) =>
        _runtime.GameTweens.To(() => _value, v => _value = v, end, seconds).SetEase(Ease.Linear);

    private void Run(double seconds) => _runtime.Step((int)Math.Round(seconds / Frame), Frame);

    [Fact]
    public void Delayed_tween_waits_then_runs_and_completes_once_in_the_frame_its_time_is_up()
    {
        var completedAt = new List<long>();
        // The delay takes 5 frames and the move 10, so the move is half done at frame 10 and
        // completes in frame 15.
        _box.Transform.MoveTo(new Vector3(10, 0, 0), 0.5f).SetDelay(0.25f).SetEase(Ease.Linear)
            .OnComplete(() => completedAt.Add(_runtime.Clock.FrameCount));

        Run(0.25);
        Assert.Equal(0f, _box.Transform.Position.X);
        Run(0.25);
        Assert.Equal(5f, _box.Transform.Position.X, 4);
        Run(0.2);
        Assert.Empty(completedAt);
        Run(0.05);
        Assert.Equal([15L], completedAt);
        Assert.Equal(10f, _box.Transform.Position.X);

        // Twenty more frames would show a second completion if the tween were still being updated.
        Run(1);
        Assert.Equal([15L], completedAt);
    }

    [Fact]
    public void Tween_without_an_ease_uses_the_default_ease()
    {
        _runtime.GameTweens.To(() => _value, v => _value = v, 1f, 1f);

        Run(0.5);

        Assert.Equal(Easing.Evaluate(Tween.DefaultEase, 0.5f), _value, 4);
    }

    [Fact]
    public void Game_time_tween_stands_still_at_time_scale_zero_while_a_real_time_tween_goes_on()
    {
        var other = new GameObject(_runtime, "other");
        _box.Transform.MoveLocalTo(Vector3.UnitX, 1f).SetEase(Ease.Linear);
        other.Transform.MoveLocalTo(Vector3.UnitX, 1f).SetEase(Ease.Linear).SetRealTime();
        // Set before the first step, so the game-time tween gains nothing in the first half second
        // while the real-time one reaches 0.5.
        _runtime.Clock.TimeScale = 0f;

        Run(0.5);
        Assert.Equal(0f, _box.Transform.LocalPosition.X);
        Assert.Equal(0.5f, other.Transform.LocalPosition.X, 4);

        _runtime.Clock.TimeScale = 1f;
        Run(0.5);
        Assert.Equal(0.5f, _box.Transform.LocalPosition.X, 4);
        Assert.Equal(1f, other.Transform.LocalPosition.X);
    }

    /// <summary>
    /// At 1.25 s the second cycle is a quarter done: Yoyo is on its way back at 1 - 0.25 = 0.75,
    /// Restart is at 0.25. Two Yoyo cycles end at the start value, three at the end value.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 0.75f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 0.75f, 1f)]
    [InlineData(LoopType.Restart, 2, 0.25f, 1f)]
    public void Loops_run_their_cycles_and_end_on_the_last_cycle_end(LoopType type, int loops, float valueAt1_25, float endValue)
    {
        var tween = ValueTo(1f, 1f).SetLoops(loops, type);

        Run(0.5);
        Assert.Equal(0.5f, _value, 4);
        Run(0.75);
        Assert.Equal(valueAt1_25, _value, 4);
        // 1.25 s have already run, so this steps exactly to the end of the last cycle: with 3
        // loops, 1.75 s more.
        Run(loops - 1.25);
        Assert.True(tween.IsDone);
        Assert.Equal(endValue, _value);
    }

    [Fact]
    public void Endless_yoyo_keeps_going_until_killed()
    {
        var tween = ValueTo(1f, 1f).SetLoops(-1, LoopType.Yoyo);

        // Ten whole cycles bring the value back to 0, and the eleventh runs forward for 0.25 s.
        Run(10.25);

        Assert.True(tween.IsPlaying);
        Assert.Equal(0.25f, _value, 3);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_stops_where_it_is_or_jumps_to_the_end_with_the_completion(bool complete, float valueAfter, int completions)
    {
        var completed = 0;
        var tween = ValueTo(10f, 1f).OnComplete(() => completed++);
        Run(0.5);

        tween.Kill(complete);
        // Runs well past the planned end, so a killed tween that still moved the value or
        // completed again would be noticed.
        Run(1);

        Assert.True(tween.IsDone);
        Assert.Equal(valueAfter, _value, 4);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void Routine_waiting_for_a_tween_resumes_in_the_frame_after_it_completes()
    {
        var host = _box.AddComponent<Host>();
        var tween = ValueTo(1f, 0.25f);
        var resumed = new List<(long Frame, float Value)>();
        host.StartRoutine(WaitFor(tween, resumed));

        Run(0.5);

        // The tween ends in frame 5's tween phase; routines run before tweens, so the routine goes on in frame 6.
        Assert.Equal([(6L, 1f)], resumed);
    }

    [Fact]
    public void Tween_of_a_destroyed_object_dies_silently()
    {
        var completed = false;
        var tween = _box.Transform.ScaleTo(2f, 1f).OnComplete(() => completed = true);
        Run(0.25);

        // Destroying the target must end the tween without its completion callback, and take it
        // out of the active count as well.
        GameObject.Destroy(_box);
        Run(1);

        Assert.True(tween.IsDone);
        Assert.False(completed);
        Assert.Equal(0, _runtime.GameTweens.ActiveCount);
    }

    [Fact]
    public void Kill_by_target_stops_only_that_target_on_either_clock()
    {
        var other = new GameObject(_runtime, "other");
        var move = _box.Transform.MoveTo(Vector3.One, 1f);
        var realScale = _box.Transform.ScaleTo(3f, 1f).SetRealTime();
        var untouched = other.Transform.MoveTo(Vector3.One, 1f);

        // Reaches the game-time move but not the scale, which SetRealTime put on the other clock.
        // The runtime's KillTweens takes the whole object and finds that one; it counts 1 because
        // the move is already dead.
        Assert.Equal(1, _runtime.GameTweens.KillAll(_box.Transform));
        Assert.True(move.IsDone);
        Assert.True(realScale.IsPlaying);

        Assert.Equal(1, _runtime.KillTweens(_box));
        Assert.True(realScale.IsDone);
        Assert.True(untouched.IsPlaying);
    }

    private IEnumerator<Wait> WaitFor(Tween tween, List<(long, float)> resumed)
    {
        // The lines after the yield run when the tween is done, so the recorded frame number is
        // the frame of resumption.
        yield return Wait.For(tween);
        resumed.Add((_runtime.Clock.FrameCount, _value));
    }

    /// <summary>
    /// An empty component, needed because a routine is started on a component.
    /// </summary>
    private sealed class Host : Component
    {
    }
}
