namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A skeleton written out as plain data (names instead of references, sizes before scaling), from which
/// <see cref="SkeletonBuilder"/> makes skeleton data against a list of atlases. Serialisable as JSON.
/// </summary>
public sealed class SkeletonDescription
{
    public string Name { get; init; } = "skeleton";

    /// <summary>Parents before children.</summary>
    public List<BoneDescription> Bones { get; init; } = new();

    /// <summary>Back to front.</summary>
    public List<SlotDescription> Slots { get; init; } = new();

    /// <summary>Bones that trail their parents at run time, parents before children.</summary>
    public List<SpringDescription> Springs { get; init; } = new();

    /// <summary>The attachments of the default skin.</summary>
    public List<AttachmentDescription> Attachments { get; init; } = new();

    public List<EventDescription> Events { get; init; } = new();
    public List<AnimationDescription> Animations { get; init; } = new();
    public float DefaultMix { get; init; }
    public List<MixDescription> Mixes { get; init; } = new();
}
