using BenchmarkDotNet.Attributes;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace Quenzil.Benchmarks;

/// <summary>
/// One frame of a match court at 1920x1080 without the match logic: two dressed players animating, a full crowd
/// (every seat of the hall taken), the court's pictures and both baskets; the frame builds the draw list the host
/// renders.
/// </summary>
[MemoryDiagnoser]
public class CourtFrameBenchmark
{
    private CourtStage _stage = null!;

    [Params(0, 4)]
    public int Background { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _stage = new CourtStage(new CourtLook { background = Background, ground = Background, basket = Background / 2, crowd = 1000 });
        _stage.Runtime.Screen.Resize(1920, 1080);
        _stage.Run(30);
    }

    [Benchmark]
    public int Frame() => _stage.Run(1).Count;
}
