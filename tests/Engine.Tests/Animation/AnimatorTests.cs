/*
 * Checks how an Animator poses a small tree of objects over simulated time. The constructor builds
 * a basket with a Hoop child and a Net below it, and each test starts a state with Play, or
 * through the default state, then advances the runtime with Step where time matters and compares
 * the pose, the normalized time, the events or the log. The frame counts rest on one rule: the
 * first frame after Play holds the start pose, and each later one adds 1/16 second times the
 * speed.
 */
using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Tests.Animation;

/// <summary>
/// xUnit makes a new instance for each test case, so the runtime, log and objects are fresh each
/// time; only the static controller is shared.
/// </summary>
public class AnimatorTests
{
    // A power of two, so frame sums are exact.
    private const double Frame = 1.0 / 16.0;

    /// <summary>
    /// Paths are relative to the animator's object, and an empty path is the basket itself. At
    /// speed 1, Shake and Hide take 8 frames of running time, Wave and Spin 16. Wave's first key
    /// lies at 0.25 so that a time before any key can be tested.
    /// </summary>
    private static readonly AnimatorController Basket = new(
    [
        new AnimatorStateBuilder("Shake", 0.5f)
            .Rotate("Hoop", Key.At(0f, 0f), Key.At(0.25f, 10f), Key.At(0.5f, 0f))
            .Build(),
        new AnimatorStateBuilder("Wave", 1f)
            .Rotate("Hoop", Key.At(0.25f, 0f), Key.At(0.5f, 10f), Key.At(1f, 0f, Ease.InQuad))
            .Build(),
        new AnimatorStateBuilder("Spin", 1f, loop: true)
            .Rotate("", Key.At(0f, 0f), Key.At(1f, 360f))
            .Build(),
        new AnimatorStateBuilder("Hide", 0.5f)
            .Alpha("Hoop/Net", Key.At(0f, 1f), Key.At(0.5f, 0f))
            .Active("Hoop/Net", Key.At(0f, true), Key.At(0.5f, false))
            .Move("Hoop", Key.At(0f, Vector3.Zero), Key.At(0.5f, new Vector3(0f, -2f, 0f)))
            .Build(),
    ]);

    private readonly GameRuntime _runtime = new();
    private readonly List<string> _log = new();
    private readonly GameObject _basket;
    private readonly Transform _hoop;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // Subscribed before any object exists, so lines logged during the setup are caught too.
        _runtime.Log.LineWritten += _log.Add;
        _basket = new GameObject(_runtime, "basket");
        _hoop = Child(_basket.Transform, "Hoop");
        Child(_hoop, "Net").GameObject.AddComponent<SpriteRenderer>();
        // The children are created first, so their paths can be found whenever the animator looks
        // them up.
        _animator = _basket.AddComponent(new Animator { Controller = Basket });
    }

    private Transform Child(Transform parent, string name)
    {
        var child = new GameObject(_runtime, name).Transform;
        child.SetParent(parent);
        return child;
    }

    private SpriteRenderer Net => _hoop.Find("Net")!.GameObject.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// No Step runs here: Play itself applies the pose. Wave lasts one second, so normalized times
    /// equal key times, and a key's ease shapes the stretch that leads into it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]       // before the first key: its value
    [InlineData(0.375f, 5f)]   // halfway between two linear keys
    [InlineData(0.5f, 10f)]
    [InlineData(0.75f, 7.5f)]  // eased into the last key: 10 - 10 × 0.5²
    [InlineData(1f, 0f)]
    public void Play_poses_the_state_at_the_normalized_time(float normalizedTime, float rotation)
    {
        _animator.Play("Wave", 0, normalizedTime);

        Assert.Equal(rotation, _hoop.LocalRotation, 4);
        Assert.Equal(normalizedTime, _animator.NormalizedTime);
    }

    /// <summary>
    /// Half of Shake is 0.25 s, where the hoop is at 10. Frame 1 holds that; two more frames add
    /// 0.125 s, reaching 0.375 s, halfway back to 0, and 0.375 / 0.5 = 0.75.
    /// </summary>
    [Fact]
    public void State_played_from_its_middle_holds_the_start_frame_then_runs_on()
    {
        _animator.Play("Shake", 0, 0.5f);

        _runtime.Step(1, Frame);
        Assert.Equal(10f, _hoop.LocalRotation, 4);
        _runtime.Step(2, Frame);
        Assert.Equal(5f, _hoop.LocalRotation, 4);
        Assert.Equal(0.75f, _animator.NormalizedTime, 4);
    }

    /// <summary>
    /// Shake needs 8 frames at speed 1, 4 at speed 2 and 16 at speed 0.5, plus the frame that holds
    /// the start. Twenty steps cover the slowest case.
    /// </summary>
    [Theory]
    [InlineData(1f, 9)]
    [InlineData(2f, 5)]
    [InlineData(0.5f, 17)]
    public void Speed_scales_the_time_a_state_takes(float speed, int finishFrame)
    {
        var finishedAt = new List<long>();
        _animator.StateFinished += _ => finishedAt.Add(_runtime.Clock.FrameCount);
        _animator.Speed = speed;
        _animator.Play("Shake");

        _runtime.Step(20, Frame);

        // Frame 1 shows the start pose; each later frame adds a frame's time times the speed.
        Assert.Equal([(long)finishFrame], finishedAt);
    }

    [Fact]
    public void Unknown_state_is_logged_once_and_the_current_state_goes_on()
    {
        _animator.Play("Shake");
        _runtime.Step(2, Frame);

        _animator.Play("Shake_typo");
        _runtime.Step(2, Frame);

        // The failed Play neither restarts Shake nor costs it a frame: of four frames three count,
        // and 3/16 / 0.5 = 0.375.
        Assert.Single(_log, line => line.Contains("Shake_typo"));
        Assert.Equal("Shake", _animator.CurrentState?.Name);
        Assert.Equal(0.375f, _animator.NormalizedTime, 4);
    }

    [Fact]
    public void State_played_once_stops_at_its_end_and_reports_it_once()
    {
        var finished = new List<string>();
        _animator.StateFinished += s => finished.Add(s.Name);
        _animator.Play("Shake");

        _runtime.Step(20, Frame);

        Assert.Equal(["Shake"], finished);
        Assert.False(_animator.IsPlaying);
        // Compared exactly: the time stops at 1 however many frames follow.
        Assert.Equal(1f, _animator.NormalizedTime);
        Assert.Equal(0f, _hoop.LocalRotation);
    }

    [Fact]
    public void Looping_state_wraps_and_counts_its_loops_in_the_normalized_time()
    {
        var finished = false;
        _animator.StateFinished += _ => finished = true;
        _animator.Play("Spin");

        // One held frame and 24 running ones make 1.5 s, so one and a half turns, which shows as
        // 180 degrees.
        _runtime.Step(25, Frame);

        Assert.True(_animator.IsPlaying);
        Assert.False(finished);
        Assert.Equal(1.5f, _animator.NormalizedTime, 4);
        Assert.Equal(180f, _basket.Transform.LocalRotation, 3);
    }

    [Fact]
    public void Negative_normalized_time_of_a_loop_starts_that_far_before_a_loop_start()
    {
        // A quarter before a loop start is 0.75 of a turn, hence 270 degrees. The four running
        // frames then add 0.25 and bring the time to 0, not 1.
        _animator.Play("Spin", -1, -0.25f);

        Assert.Equal(270f, _basket.Transform.LocalRotation, 3);
        _runtime.Step(5, Frame);
        Assert.Equal(0f, _animator.NormalizedTime, 4);
    }

    [Fact]
    public void Finished_handler_can_play_the_next_state()
    {
        _animator.StateFinished += s =>
        {
            if (s.Name == "Shake")
                _animator.Play("Spin");
        };
        _animator.Play("Shake");

        _runtime.Step(9 + 4, Frame);

        // Spin started in frame 9's late step; frame 10 holds its start pose, frames 11 to 13 run it.
        Assert.Equal("Spin", _animator.CurrentState?.Name);
        // Guards the order inside the animator: ending Shake must not clear the playing flag that
        // the handler's Play has just set.
        Assert.True(_animator.IsPlaying);
        Assert.Equal(3 / 16f, _animator.NormalizedTime, 4);
    }

    /// <summary>
    /// Twelve running frames give 0.75 from the unscaled step time; with scaled time the state
    /// stays at its start.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.75f)]
    public void Real_time_animator_runs_while_the_time_scale_is_zero(bool realTime, float normalizedAfter)
    {
        _animator.UpdateInRealTime = realTime;
        _runtime.Clock.TimeScale = 0f;
        _animator.Play("Spin");

        _runtime.Step(13, Frame);

        Assert.Equal(normalizedAfter, _animator.NormalizedTime, 4);
    }

    [Fact]
    public void Tracks_drive_colour_activity_and_position_of_children_found_by_path()
    {
        var net = Net;
        _animator.Play("Hide");

        // Four running frames reach 0.25 s, the middle of Hide: alpha and movement are
        // interpolated, while activity keeps its last key's value until the next key.
        _runtime.Step(5, Frame);
        Assert.Equal(0.5f, net.Color.A, 4);
        Assert.True(net.GameObject.ActiveSelf);
        Assert.Equal(-1f, _hoop.LocalPosition.Y, 4);

        _runtime.Step(4, Frame);
        Assert.Equal(0f, net.Color.A);
        Assert.False(net.GameObject.ActiveSelf);
    }

    [Fact]
    public void Rebind_drives_objects_that_replaced_the_old_ones()
    {
        _animator.Play("Shake", 0, 0.5f);
        var oldHoop = _hoop;
        oldHoop.SetParent(null);
        var newHoop = Child(_basket.Transform, "Hoop");

        _animator.Play("Wave", 0, 0.5f);
        Assert.Equal(10f, newHoop.LocalRotation);

        // Shake was bound to the old hoop when first played, so the new one keeps Wave's 10. Wave
        // had not been played before the swap and found the new hoop. After Rebind, Shake finds it
        // too and sets 0.
        _animator.Play("Shake", 0, 0f);
        Assert.Equal(10f, newHoop.LocalRotation);
        _animator.Rebind();
        _animator.Play("Shake", 0, 0f);
        Assert.Equal(0f, newHoop.LocalRotation);
    }

    [Fact]
    public void Missing_child_is_logged_and_the_other_tracks_still_play()
    {
        var state = new AnimatorStateBuilder("Pulse", 1f)
            .Scale("Glow", Key.At(0f, Vector3.One), Key.At(1f, new Vector3(2f)))
            .Scale("", Key.At(0f, Vector3.One), Key.At(1f, new Vector3(3f)))
            .Build();
        _animator.Controller = new AnimatorController([state]);

        // Played at its end, so the basket's own track must give scale 3 although the track for
        // the missing child has no target.
        _animator.Play("Pulse", 0, 1f);

        Assert.Single(_log, line => line.Contains("'Glow'"));
        Assert.Equal(new Vector3(3f), _basket.Transform.LocalScale);
    }

    [Fact]
    public void Default_state_plays_from_its_start_each_time_the_animator_is_enabled()
    {
        _animator.Controller = new AnimatorController(Basket.States, defaultState: "Spin");
        // Switching off and on is what starts the default state here, as no Play is called. Eight
        // running frames of Spin give 0.5.
        _animator.Enabled = false;
        _animator.Enabled = true;
        _runtime.Step(9, Frame);
        Assert.Equal(0.5f, _animator.NormalizedTime, 4);

        _basket.SetActive(false);
        _basket.SetActive(true);

        Assert.Equal("Spin", _animator.CurrentState?.Name);
        // Reactivating the object restarts the state at once, before any further Step.
        Assert.Equal(0f, _animator.NormalizedTime);
    }
}
