/*
 * Holds one bone's spring settings, checked and limited once in the constructor so that later
 * readers get values in range.
 */
namespace Quenzil.Engine.Skeletal;

/// <summary>A spring bone of the setup: which bone, and how its tip swings (see <see cref="SpringDescription"/>).</summary>
public sealed class SpringData
{
    public const float MinDamping = 0.05f;
    public const float MaxDamping = 0.95f;

    public SpringData(BoneData bone, float frequency, float damping, float drag, float maxAngle)
    {
        // The length is already scaled here, so a scale of zero fails too.
        if (bone.Length <= 0f)
            throw new ArgumentException($"The spring bone '{bone.Name}' needs a length.", nameof(bone));
        Bone = bone;
        Frequency = Math.Max(frequency, 0.01f);
        // Limits quietly instead of throwing: a damping of 1 becomes 0.95.
        Damping = Math.Clamp(damping, MinDamping, MaxDamping);
        Drag = Math.Clamp(drag, 0f, 1f);
        MaxAngle = Math.Max(maxAngle, 0f);
    }

    public BoneData Bone { get; }
    public float Frequency { get; }
    public float Damping { get; }
    public float Drag { get; }
    public float MaxAngle { get; }

    public override string ToString() => Bone.Name;
}
