/*
 * Checks that a moving body is drawn smoothly at frame rates that do not match the fixed physics
 * step. Mover builds a body in steady motion, so its place at any time follows from a
 * straight-line formula. Tick runs one frame of a given length; afterwards the Transform holds the
 * simulated place, while the PlaceRecorder holds the place seen when the frame was drawn. An
 * interpolated body is expected to be drawn where it was one fixed step before the game clock.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Testing;
using Quenzil.Engine.Timing;

namespace Quenzil.Engine.Tests.Physics;

public class BodyInterpolationTests
{
    private const float Step = FrameClock.FixedStep;
    private static readonly Vector2 Start = new(-2f, 1f);
    private static readonly Vector2 Velocity = new(3f, 1.5f);
    private const float StartRotation = 170f; // turning past 180 crosses the wrap of the angles
    private const float Spin = 90f;

    private readonly GameRuntime _runtime = new();

    /// <summary>
    /// Without gravity a dynamic body keeps its velocity, which the straight-line formula needs.
    /// </summary>
    public BodyInterpolationTests() => _runtime.Physics.Gravity = Vector2.Zero;

    public static TheoryData<string, BodyKind> Rates()
    {
        var data = new TheoryData<string, BodyKind>();
        // Passes the name of the rate and not its deltas, so the test looks them up and the case
        // is listed under a readable name.
        foreach (var rate in FrameDeltas.Keys)
            foreach (var kind in new[] { BodyKind.Dynamic, BodyKind.Kinematic })
                data.Add(rate, kind);
        return data;
    }

    /// <summary>
    /// Frame lengths in seconds. The unpaced ones range from 0.7 ms to 31 ms, and the slow one puts
    /// a single 0.75 s frame between steady ones to show that the clock limits how much it catches
    /// up.
    /// </summary>
    private static readonly Dictionary<string, double[]> FrameDeltas = new()
    {
        ["60 Hz"] = Repeat(1.0 / 60.0, 90),
        ["75 Hz"] = Repeat(1.0 / 75.0, 110),
        ["120 Hz"] = Repeat(1.0 / 120.0, 200),
        ["144 Hz"] = Repeat(1.0 / 144.0, 240),
        ["unpaced"] = Enumerable.Range(0, 150).Select(i => new[] { 0.004, 0.013, 0.031, 0.0007, 0.019 }[i % 5]).ToArray(),
        ["a slow frame"] = [.. Repeat(1.0 / 60.0, 20), 0.75, .. Repeat(1.0 / 60.0, 20)],
    };

    private static double[] Repeat(double delta, int count) => Enumerable.Repeat(delta, count).ToArray();

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_moving_body_is_drawn_one_step_behind_its_motion_in_every_frame_while_the_game_reads_the_simulation(string rate, BodyKind kind)
    {
        var (body, drawn) = Mover(kind);
        var physics = _runtime.Physics;
        var steps = physics.StepCount;

        foreach (var delta in FrameDeltas[rate])
        {
            _runtime.Tick(delta);
            // Steps run by this frame alone: none in many short frames, and at most five even in
            // the 0.75 s frame.
            var owed = physics.StepCount - steps;
            steps = physics.StepCount;
            // Expectations come from the step count and the game clock, not from the summed
            // deltas, so they still hold when a long frame is cut short.
            var simulated = (float)(physics.StepCount * Step);
            // Until one step's time has passed there is nothing earlier to show, so the body is
            // drawn at its start.
            var shown = (float)Math.Max(_runtime.Clock.GameTime - Step, 0.0);

            Assert.InRange(owed, 0, 5);
            AssertAt(Start + Velocity * simulated, StartRotation + Spin * simulated, body.Transform);
            Assert.Equal(Start + Velocity * shown, drawn.Position, Near);
            // The angles are compared by their difference, because 170 + 90 * t passes 180 after
            // about 0.11 s and the two sides may then be a full turn apart.
            Assert.Equal(0f, Angles.DeltaDegrees(StartRotation + Spin * shown, drawn.Rotation), 2);
        }
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_body_the_game_puts_elsewhere_is_drawn_there_at_once_and_never_in_between(BodyKind kind)
    {
        var (body, drawn) = Mover(kind);
        _runtime.Step(10);
        var jumpedTo = new Vector2(20f, 1f);

        // Written between frames, so this counts as a jump and not as motion. A blend with the old
        // place, far to the left, would give an x below 20 and fail the range below.
        body.Transform.Position = new Vector3(jumpedTo, 0f);
        var drawnAfter = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            _runtime.Tick(1.0 / 144.0);
            drawnAfter.Add(drawn.Position.X);
        }

        Assert.Equal(jumpedTo.X, drawnAfter[0], 4);
        // Six frames of 1/144 s take about 0.042 s, in which the body covers 0.125 at a speed of
        // 3, so 0.2 leaves room for its own motion.
        Assert.All(drawnAfter, x => Assert.InRange(x, jumpedTo.X, jumpedTo.X + 0.2f));
        Assert.True(drawnAfter[^1] > jumpedTo.X, "the body moves on from where it was put");
    }

    [Fact]
    public void What_follows_a_body_from_elsewhere_finds_the_place_its_children_are_drawn_at()
    {
        var (body, _) = Mover(BodyKind.Dynamic);
        var child = new GameObject(_runtime, "Hand");
        child.Transform.SetParent(body.Transform);
        // The offset makes the child's place depend on the body's drawn rotation as well as on its
        // drawn position.
        child.Transform.LocalPosition = new Vector3(0.5f, 0.2f, 0f);
        var drawnChild = child.AddComponent<PlaceRecorder>();

        for (var i = 0; i < 40; i++)
        {
            _runtime.Tick(1.0 / 144.0);
            // DrawnPose is asked after the frame has ended and must still give what the recorder
            // saw while it was drawn.
            Assert.Equal(drawnChild.Position, DrawnPose.PositionOf(child.Transform), Near);
            Assert.Equal(0f, Angles.DeltaDegrees(drawnChild.Rotation, DrawnPose.RotationOf(child.Transform)), 3);
        }
        // Guards against a pass without any interpolation, where the drawn and simulated places
        // would be the same.
        Assert.NotEqual(PhysicsScene.PositionOf(drawnChild), drawnChild.Position); // drawn away from where it is simulated
    }

    [Fact]
    public void A_body_that_does_not_interpolate_is_drawn_where_it_was_simulated()
    {
        var (body, drawn) = Mover(BodyKind.Dynamic);
        body.Interpolate = false;

        for (var i = 0; i < 30; i++)
        {
            _runtime.Tick(1.0 / 144.0);
            // Compared exactly: without interpolation the simulated place is shown as it is, with
            // no arithmetic in between.
            Assert.Equal(PhysicsScene.PositionOf(body), drawn.Position);
        }
    }

    /// <summary>
    /// The hash is constant because two values within the tolerance count as equal and must
    /// therefore share a hash.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 1e-4f, _ => 0);

    private static void AssertAt(Vector2 position, float rotation, Transform transform)
    {
        Assert.Equal(position, new Vector2(transform.Position.X, transform.Position.Y), Near);
        Assert.Equal(0f, Angles.DeltaDegrees(rotation, transform.Rotation), 2);
    }

    /// <summary>
    /// A body moving steadily from <see cref="Start"/>: a dynamic one by its velocity, a kinematic one moved by
    /// the game in every physics step, as the court players are.
    /// </summary>
    private (PhysicsBody Body, PlaceRecorder Drawn) Mover(BodyKind kind)
    {
        var mover = new GameObject(_runtime, "Mover");
        mover.Transform.Position = new Vector3(Start, 0f);
        mover.Transform.Rotation = StartRotation;
        var body = mover.AddComponent(new PhysicsBody { Kind = kind, Interpolate = true });
        mover.AddComponent<CircleCollider>().Radius = 0.1f;
        if (kind == BodyKind.Dynamic)
        {
            body.LinearVelocity = Velocity;
            body.AngularVelocity = Spin;
        }
        else
            mover.AddComponent<SteadyMover>();
        return (body, mover.AddComponent<PlaceRecorder>());
    }

    /// <summary>
    /// Moves a kinematic body by hand at the rate a dynamic one gets from its velocity. After n
    /// steps it has gone Velocity * n * Step, so both kinds fit the same formula. It adds to the
    /// current place, so after a jump it carries on from there. Unlike a write between frames, a
    /// move made in the physics step is expected to be interpolated.
    /// </summary>
    private sealed class SteadyMover : Component
    {
        protected internal override void OnPhysicsStep()
        {
            Transform.Position += new Vector3(Velocity * Step, 0f);
            Transform.Rotation += Spin * Step;
        }
    }
}
