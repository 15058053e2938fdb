using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quenzil.Engine.Physics;

/// <summary>A straight move from one placement to another, turning the short way round.</summary>
internal readonly struct SweepPath
{
    private readonly AetherVector2 _from;
    private readonly AetherVector2 _travel;
    private readonly float _fromAngle;
    private readonly float _turn;

    public SweepPath(AetherTransform from, AetherTransform to)
    {
        _from = from.p;
        _travel = to.p - from.p;
        _fromAngle = from.q.Phase;
        _turn = VectorConversions.ShortestTurn(to.q.Phase - _fromAngle);
    }

    public float Length => _travel.Length();

    /// <summary>The placement at a fraction of the way, 0 at the start and 1 at the end.</summary>
    public AetherTransform At(float fraction) => new(_from + _travel * fraction, _fromAngle + _turn * fraction);
}
