using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace Quenzil.Benchmarks;

/// <summary>
/// One physics step of a court player's figure dribbling on the run: the animation advanced and the skeleton posed
/// (see <see cref="FigurePosing"/>), springs at rest; then, as a holder's figure is each frame, its ball bone read.
/// </summary>
[MemoryDiagnoser]
public class FigurePoseBenchmark
{
    private SkeletonFigure _figure = null!;
    private Bone _ballBone = null!;

    [Params(FigurePosing.Whole, FigurePosing.BallChain, FigurePosing.BallChainOnRead)]
    public FigurePosing Posing { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var runtime = new GameRuntime().Bind();
        _figure = new GameObject(runtime, "Figure").AddComponent<SkeletonFigure>();
        _figure.Initialize(ArtLibrary.PlayerData);
        _figure.SpringsEnabled = false;
        _ballBone = _figure.FindBone(Character.BallBoneName)!;
        if (Posing != FigurePosing.Whole)
            _figure.Skeleton!.PoseOnlyChainOf(_ballBone);
        _figure.PosesBonesOnRead = Posing == FigurePosing.BallChainOnRead;
        _figure.State!.SetAnimation(0, CharacterAnimations.GetRun(ball: true, forward: true), true);
    }

    [Benchmark]
    public void Advance() => _figure.Advance(0.02f);

    [Benchmark]
    public Vector2 AdvanceAndReadBallBone()
    {
        _figure.Advance(0.02f);
        return _figure.GetBoneWorldPosition(_ballBone);
    }
}
