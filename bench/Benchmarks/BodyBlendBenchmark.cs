using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Benchmarks;

/// <summary>
/// What drawing bodies between their steps costs a frame: 2,000 kinematic bodies moved in every physics step, each
/// with a drawable, with and without interpolation (the difference is the blend).
/// </summary>
[MemoryDiagnoser]
public class BodyBlendBenchmark
{
    private GameRuntime _runtime = null!;

    [Params(2000)]
    public int Bodies { get; set; }

    [Params(false, true)]
    public bool Interpolate { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new GameRuntime().Bind();
        for (var i = 0; i < Bodies; i++)
        {
            var mover = new GameObject(_runtime, $"b{i}");
            mover.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic, Interpolate = Interpolate });
            mover.AddComponent<Drifter>();
            mover.AddComponent<Mark>();
        }
        _runtime.Step(2);
    }

    [Benchmark]
    public void Frame() => _runtime.Tick(1.0 / 144.0);

    private sealed class Drifter : Component
    {
        protected override void OnPhysicsStep()
        {
            Transform.LocalPosition += new Vector3(0.001f, 0, 0);
            Transform.LocalRotation += 0.5f;
        }
    }

    /// <summary>Reads its object's world placement as a sprite does.</summary>
    private sealed class Mark : WorldDrawable
    {
        public override void Draw(List<Quad> output) => _ = Transform.WorldMatrix;
    }
}
