/*
 * Measures a whole runtime tick at 60 frames a second over many simple objects. Every object has a
 * component that changes its transform in both the frame and the physics callback, and the first
 * of them also run an endless routine. Setup steps the runtime before anything is measured.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;

namespace Quenzil.Benchmarks;

/// <summary>The engine's own cost of one frame: 2,000 active components that move every frame and 200 running routines.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private GameRuntime _runtime = null!;

    [Params(2000)]
    public int Components { get; set; }

    [Params(200)]
    public int Routines { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new GameRuntime().Bind();
        for (var i = 0; i < Components; i++)
        {
            var parent = new GameObject(_runtime, $"o{i}");
            parent.AddComponent<Spinner>();
            // The routines share the first objects, so Routines above Components would add no more
            // of them.
            if (i < Routines)
                parent.AddComponent<Ticker>();
        }
        _runtime.Step(2);
    }

    [Benchmark]
    public void Frame() => _runtime.Tick(1.0 / 60.0);

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Transform.LocalPosition += new Vector3(0.001f, 0, 0);

        protected override void OnPhysicsStep() => Transform.LocalRotation += 0.5f;
    }

    private sealed class Ticker : Component
    {
        protected override void OnStart() => StartRoutine(Beat());

        private static IEnumerator<Wait> Beat()
        {
            // Never finishes, so the number of running routines stays the same throughout the
            // measurement.
            while (true)
            {
                yield return Wait.Seconds(0.05);
                yield return Wait.NextFrame;
            }
        }
    }
}
