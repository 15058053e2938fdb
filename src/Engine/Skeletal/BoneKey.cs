namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A key of a bone timeline: at <see cref="Time"/> the value is (<see cref="A"/>, <see cref="B"/>) (rotation uses A only),
/// and <see cref="Curve"/> eases toward the next key.
/// </summary>
public readonly record struct BoneKey(float Time, float A, float B, Curve Curve);
