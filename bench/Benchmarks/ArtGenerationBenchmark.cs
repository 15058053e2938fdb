using BenchmarkDotNet.Attributes;
using QuenzilGames.Art;

namespace Quenzil.Benchmarks;

/// <summary>
/// Painting the art in code: every player atlas (two skin tones with 24 heads, 16 shirts, 8 shorts, 8 shoes,
/// 4 balls; painted in parallel) once at start-up, and what a match adds: one background with its seat rows,
/// one floor, one basket design and the spectators.
/// </summary>
[MemoryDiagnoser]
public class ArtGenerationBenchmark
{
    [Benchmark]
    public PlayerArtPacks PlayerAtlases() => PlayerArtPacks.Paint();

    [Benchmark]
    public object CityBackground() => CourtArt.PaintBackdrop(BackdropDesign.All[0]);

    [Benchmark]
    public object HallFloor() => FloorPainter.Paint(FloorStyle.All[3]);

    [Benchmark]
    public object Spectators() => FanArt.Paint();

    [Benchmark]
    public object PlayerSkeletonData() => PlayerSkeleton.Build(ArtLibrary.PlayerPacks.Defaults);
}
