/*
 * Tests the tweens a transform starts on itself: jumps, punches, turns, moves and scales. A test
 * sets a start pose, starts a tween, steps a real runtime by hand in frames of 0.05 s, and
 * compares the pose with numbers worked out from the duration. xUnit builds a new instance for
 * each test case, so the runtime and the box start fresh.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Tests.Tweening;

public class TransformTweenTests
{
    private const double Frame = 0.05;
    private readonly GameRuntime _runtime = new();
    private readonly Transform _transform;

    public TransformTweenTests() => _transform = new GameObject(_runtime, "box").Transform;

    /// <summary>Steps frames and returns the value read after each.</summary>
    private List<T> Sample<T>(double seconds, Func<T> read)
    {
        var samples = new List<T>();
        // Rounds because a quotient such as 1.6 / 0.05 may fall just below 32, and a bare cast
        // would then drop a frame.
        for (var i = 0; i < (int)Math.Round(seconds / Frame); i++)
        {
            _runtime.Step(1, Frame);
            samples.Add(read());
        }
        return samples;
    }

    [Fact]
    public void Jump_in_place_hops_the_given_height_and_lands_where_it_started()
    {
        _transform.LocalPosition = new Vector3(2, 1, 0);
        _transform.JumpInPlace(0.5f, 3, 1.5f);

        // 1.6 s is two frames more than the jump lasts, so the last sample shows the pose at rest.
        var path = Sample(1.6, () => _transform.LocalPosition);

        Assert.All(path, p => Assert.Equal(2f, p.X));
        Assert.Equal(1f, path.Min(p => p.Y), 4);
        Assert.Equal(1.5f, path.Max(p => p.Y), 4);
        Assert.Equal(1f, path[9].Y, 4); // t = 0.5 s: the first landing
        Assert.Equal(new Vector3(2, 1, 0), path[^1]);
    }

    [Fact]
    public void Punch_scale_swings_out_along_the_punch_and_comes_back_to_rest()
    {
        _transform.LocalScale = new Vector3(2f);
        _transform.PunchScale(new Vector3(0.5f, 0.5f, 0f), 1f, vibrato: 4);

        var scales = Sample(1.1, () => _transform.LocalScale);

        Assert.True(scales.Max(s => s.X) > 2.15f);
        Assert.True(scales.Min(s => s.X) < 1.9f);
        Assert.All(scales, s => Assert.Equal(2f, s.Z));
        Assert.Equal(new Vector3(2f), scales[^1]);
    }

    /// <summary>
    /// Halfway values: the short way from 350 to 10 passes (350 + 370) / 2 = 360, the long way (350
    /// + 10) / 2 = 180. The end must read as the asked 10, not 370.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, true, 360f)]
    [InlineData(350f, 10f, false, 180f)]
    [InlineData(10f, 350f, true, 0f)]
    [InlineData(0f, 720f, false, 360f)]
    public void Rotate_takes_the_shortest_way_unless_told_otherwise_and_ends_on_the_asked_angle(float start, float target, bool shortest, float halfway)
    {
        _transform.LocalRotation = start;
        _transform.RotateLocalTo(target, 1f, shortest).SetEase(Ease.Linear);

        _runtime.Step(10, Frame);
        Assert.Equal(halfway, _transform.LocalRotation, 3);
        _runtime.Step(10, Frame);
        Assert.Equal(target, _transform.LocalRotation);
    }

    [Fact]
    public void Moves_along_single_axes_run_side_by_side()
    {
        var child = new GameObject(_runtime, "child").Transform;
        child.SetParent(_transform);
        _transform.Position = new Vector3(1, 1, 0);

        // The x move ends after 10 of the 20 frames and must hold while y goes on. Targets are
        // world positions, though the parent stands at (1, 1, 0).
        child.MoveXTo(-18f, 0.5f);
        child.MoveYTo(10f, 1f);
        _runtime.Step(20, Frame);

        Assert.Equal(new Vector3(-18f, 10f, 0f), child.Position);
    }

    [Fact]
    public void Scale_to_a_number_scales_every_axis()
    {
        _transform.ScaleTo(0.7f, 0.5f);

        _runtime.Step(10, Frame);

        Assert.Equal(new Vector3(0.7f), _transform.LocalScale);
    }
}
