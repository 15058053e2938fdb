namespace Quenzil.Benchmarks;

/// <summary>How much of a figure's skeleton <see cref="FigurePoseBenchmark"/> poses.</summary>
public enum FigurePosing
{
    /// <summary>Every bone, as drawn in a window.</summary>
    Whole,

    /// <summary>The ball bone's chain at every advance.</summary>
    BallChain,

    /// <summary>The ball bone's chain when the ball bone is read, as a headless match does.</summary>
    BallChainOnRead,
}
