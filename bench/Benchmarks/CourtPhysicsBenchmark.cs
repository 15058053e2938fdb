/*
 * Measures a single physics step of a small basketball court. Setup builds the static boxes, the
 * two movable trigger areas and the ball once, and the scene then lives on through all measured
 * calls. Each call first places the two areas by hand and then steps the physics, so the ball's
 * state and the step counter carry over from one call to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace Quenzil.Benchmarks;

/// <summary>
/// One physics step of a court-like scene: floor, walls, two baskets of solid and trigger parts, two kinematic
/// sensing areas moving with their players and a fast ball bouncing between them.
/// </summary>
[MemoryDiagnoser]
public class CourtPhysicsBenchmark
{
    private GameRuntime _runtime = null!;
    private Transform _left = null!;
    private Transform _right = null!;
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new GameRuntime();
        _runtime.Physics.Gravity = new Vector2(0, -18);
        Solid("Floor", new Vector2(0, -0.25f), new Vector2(20, 0.5f));
        Solid("WallLeft", new Vector2(-5.2f, 3), new Vector2(0.4f, 8));
        Solid("WallRight", new Vector2(5.2f, 3), new Vector2(0.4f, 8));
        // Mirrors one basket to both ends. The hoop trigger at 4.05 lies midway between the rim
        // parts at 3.8 and 4.3, so a ball dropping between them meets it.
        foreach (var side in new[] { -1f, 1f })
        {
            Solid("Board", new Vector2(side * 4.4f, 3.3f), new Vector2(0.1f, 1.2f));
            Solid("RimFar", new Vector2(side * 4.3f, 2.9f), new Vector2(0.05f, 0.05f));
            Solid("RimNear", new Vector2(side * 3.8f, 2.9f), new Vector2(0.05f, 0.05f));
            Trigger("Hoop", new Vector2(side * 4.05f, 2.85f), new Vector2(0.4f, 0.1f));
            Trigger("Reset", new Vector2(side * 4.05f, 1.5f), new Vector2(1, 1));
            Trigger("ThreePoint", new Vector2(side * 1.8f, 0.5f), new Vector2(0.2f, 1));
        }
        _left = Sensor("PlayerArea", new Vector2(-1, 1));
        _right = Sensor("EnemyArea", new Vector2(1, 1));
        var ball = new GameObject(_runtime, "Ball") { Tag = "Ball" };
        ball.Transform.LocalPosition = new Vector3(0, 3, 0);
        var body = ball.AddComponent<PhysicsBody>();
        body.Mass = 0.6f;
        body.ContinuousDetection = true;
        body.LinearVelocity = new Vector2(14, 6);
        ball.AddComponent<CircleCollider>().Radius = 0.12f;
        ball.GetComponent<CircleCollider>()!.Bounciness = 0.8f;
        // Setup advances the whole runtime, while the benchmark calls only its physics.
        _runtime.Step(2, 0.02);
    }

    [Benchmark]
    public void Step()
    {
        // Swings between -3 and 3, and the other area gets the mirrored value, so the two cross in
        // the middle. At 0.05 radians a call a full swing takes about 126 calls.
        var x = MathF.Sin(_step++ * 0.05f) * 3f;
        _left.LocalPosition = new Vector3(x, 1, 0);
        _right.LocalPosition = new Vector3(-x, 1, 0);
        _runtime.Physics.Step(0.02f);
    }

    private void Solid(string name, Vector2 at, Vector2 size) => Box(name, at, size, trigger: false);

    private void Trigger(string name, Vector2 at, Vector2 size) => Box(name, at, size, trigger: true);

    private GameObject Box(string name, Vector2 at, Vector2 size, bool trigger)
    {
        var box = new GameObject(_runtime, name);
        box.Transform.LocalPosition = new Vector3(at, 0);
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// Returns the transform because the benchmark moves the area by writing its position; the
    /// kinematic body is not driven by forces.
    /// </summary>
    private Transform Sensor(string name, Vector2 at)
    {
        var area = Box(name, at, new Vector2(0.6f, 1.8f), trigger: true);
        area.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        return area.Transform;
    }
}
