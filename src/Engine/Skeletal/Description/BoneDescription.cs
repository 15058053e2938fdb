/*
 * Holds one bone as plain data, naming its parent rather than referencing it; unset scales stay 1.
 */
namespace Quenzil.Engine.Skeletal;

public sealed record BoneDescription(string Name, string? Parent)
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float Length { get; init; }
    public float ScaleX { get; init; } = 1f;
    public float ScaleY { get; init; } = 1f;
}
