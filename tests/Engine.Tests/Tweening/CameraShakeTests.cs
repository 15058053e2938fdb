/*
 * Steps a GameRuntime by hand and watches the offset that Camera.Shake adds to the view. Each
 * shake gets a seeded Random, so its path is the same in each run. Offsets collects one sample
 * after each frame, which lets the tests compare early, late and final frames.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Tests.Tweening;

public class CameraShakeTests
{
    /// <summary>
    /// Seconds per step, so 20 steps make one second.
    /// </summary>
    private const double Frame = 0.05;
    private readonly GameRuntime _runtime = new();
    private readonly Camera _camera;

    public CameraShakeTests()
    {
        var gameObject = new GameObject(_runtime, "camera");
        gameObject.Transform.Position = new Vector3(0, 2, -10);
        _camera = gameObject.AddComponent<Camera>();
    }

    private List<Vector2> Offsets(int frames)
    {
        var offsets = new List<Vector2>();
        for (var i = 0; i < frames; i++)
        {
            _runtime.Step(1, Frame);
            offsets.Add(_camera.ShakeOffset);
        }
        return offsets;
    }

    [Fact]
    public void Shake_moves_the_view_within_its_strength_and_ends_at_zero_offset_with_the_camera_in_place()
    {
        _camera.Shake(1f, 0.2f, vibrato: 10, random: new Random(3));

        var offsets = Offsets(25);

        // The shake lasts 20 frames. The first 19 must show real movement, at least once over half
        // the strength; the 25 samples run past the end, where the offset must be exactly zero.
        Assert.True(offsets.Take(19).Max(o => o.Length()) > 0.1f);
        Assert.All(offsets, o => Assert.True(o.Length() <= 0.2f + 1e-5f));
        Assert.Equal(Vector2.Zero, offsets[^1]);
        Assert.Equal(new Vector3(0, 2, -10), _camera.Transform.Position);
    }

    [Fact]
    public void Fading_shake_dies_down()
    {
        _camera.Shake(2f, 1f, vibrato: 10, random: new Random(5));

        var offsets = Offsets(40);

        // Compares the first half second of the two-second shake with its last: the early peak
        // must be more than twice the late one.
        Assert.True(offsets.Take(10).Max(o => o.Length()) > 2f * offsets.Skip(30).Max(o => o.Length()));
    }

    [Fact]
    public void Killed_shake_leaves_no_offset_behind()
    {
        var shake = _camera.Shake(1f, 0.2f, random: new Random(1));
        // Five frames are 0.25 s, a quarter of the way in, so the offset is non-zero when the
        // shake is killed.
        _runtime.Step(5, Frame);
        Assert.NotEqual(Vector2.Zero, _camera.ShakeOffset);

        shake.Kill();

        Assert.Equal(Vector2.Zero, _camera.ShakeOffset);
    }

    [Fact]
    public void Same_seed_shakes_the_same_way()
    {
        var twin = new GameObject(_runtime, "twin").AddComponent<Camera>();
        _camera.Shake(0.5f, 0.2f, random: new Random(9));
        twin.Shake(0.5f, 0.2f, random: new Random(9));

        for (var i = 0; i < 10; i++)
        {
            // One step advances both cameras, so equal offsets in each frame show that neither
            // shake draws on the other's random numbers.
            _runtime.Step(1, Frame);
            Assert.Equal(_camera.ShakeOffset, twin.ShakeOffset);
        }
    }
}
