namespace Quenzil.Engine.Skeletal;

/// <summary>The parts of a skeleton that applying an animation changes.</summary>
[Flags]
public enum SkeletonParts
{
    None = 0,
    Bones = 1,
    Slots = 2,
    All = Bones | Slots,
}
