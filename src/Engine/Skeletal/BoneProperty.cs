namespace Quenzil.Engine.Skeletal;

/// <summary>
/// What a bone timeline animates. Rotation and translation keys are offsets from the setup pose; scale keys
/// multiply the setup scale.
/// </summary>
public enum BoneProperty
{
    Rotate,
    Translate,
    Scale,
}
