namespace Quenzil.Engine.Physics;

/// <summary>A pair overlaps through a trigger (no response) or touches solidly.</summary>
internal enum PairKind
{
    Trigger,
    Solid,
}
