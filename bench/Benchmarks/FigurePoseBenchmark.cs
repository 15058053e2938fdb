using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace Quenzil.Benchmarks;

/// <summary>
/// One physics step of a court player's figure dribbling on the run: the animation advanced and the skeleton posed,
/// wholly (as drawn in a window) or only the ball bone's chain (as a headless match reads it), springs at rest.
/// </summary>
[MemoryDiagnoser]
public class FigurePoseBenchmark
{
    private SkeletonFigure _figure = null!;

    [Params(false, true)]
    public bool OnlyBallChain { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var runtime = new GameRuntime().Bind();
        _figure = new GameObject(runtime, "Figure").AddComponent<SkeletonFigure>();
        _figure.Initialize(ArtLibrary.PlayerData);
        _figure.SpringsEnabled = false;
        if (OnlyBallChain)
            _figure.Skeleton!.PoseOnlyChainOf(_figure.FindBone(Character.BallBoneName));
        _figure.State!.SetAnimation(0, CharacterAnimations.GetRun(ball: true, forward: true), true);
    }

    [Benchmark]
    public void Advance() => _figure.Advance(0.02f);
}
