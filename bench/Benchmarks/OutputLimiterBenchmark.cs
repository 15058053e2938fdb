using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Audio;

namespace Quenzil.Benchmarks;

/// <summary>
/// What the limiter costs the sound device's thread: one second of stereo at 44.1 kHz, as a quiet mix it leaves
/// alone and as a loud one it turns down all through.
/// </summary>
public class OutputLimiterBenchmark
{
    private const int Rate = 44100;

    private readonly float[] _second = new float[Rate * 2];
    private OutputLimiter _limiter = null!;

    [Params(0.5f, 2f)]
    public float Loudness { get; set; }

    [GlobalSetup]
    public void Setup() => _limiter = new OutputLimiter(2, Rate);

    [IterationSetup]
    public void Fill()
    {
        for (var i = 0; i < _second.Length; i++)
            _second[i] = Loudness * MathF.Sin(i * 0.05f);
    }

    [Benchmark]
    public void OneSecond() => _limiter.Process(_second);
}
