namespace Quenzil.Engine.Skeletal;

/// <summary>
/// Everything shared by the figures of one kind: bones, slots in draw order, the skin, events, animations,
/// the atlases the attachments were resolved against, the scale it was built with, and the description it
/// was built from (so it can be rebuilt with other atlases).
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, Animation> _animations;
    private readonly Dictionary<string, EventData> _events;

    public SkeletonData(
        SkeletonDescription description,
        IReadOnlyList<Atlas> atlases,
        float scale,
        IReadOnlyList<BoneData> bones,
        IReadOnlyList<SlotData> slots,
        IReadOnlyList<SpringData> springs,
        Skin defaultSkin,
        IEnumerable<EventData> events,
        IEnumerable<Animation> animations)
    {
        Description = description;
        Atlases = atlases;
        Scale = scale;
        Bones = bones;
        Slots = slots;
        Springs = springs;
        DefaultSkin = defaultSkin;
        _events = events.ToDictionary(e => e.Name, StringComparer.Ordinal);
        _animations = animations.ToDictionary(a => a.Name, StringComparer.Ordinal);
    }

    public string Name => Description.Name;
    public SkeletonDescription Description { get; }
    public IReadOnlyList<Atlas> Atlases { get; }
    public float Scale { get; }
    public IReadOnlyList<BoneData> Bones { get; }
    public IReadOnlyList<SlotData> Slots { get; }

    /// <summary>Bones that trail their parents at run time, parents first.</summary>
    public IReadOnlyList<SpringData> Springs { get; }
    public Skin DefaultSkin { get; }
    public IReadOnlyCollection<Animation> Animations => _animations.Values;
    public IReadOnlyCollection<EventData> Events => _events.Values;
    public AnimationMixes Mixes { get; } = new();

    public Animation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public BoneData? FindBone(string name) => Bones.FirstOrDefault(b => b.Name == name);

    public SlotData? FindSlot(string name) => Slots.FirstOrDefault(s => s.Name == name);

    public override string ToString() => $"{Name} ({Bones.Count} bones, {Slots.Count} slots, {_animations.Count} animations)";
}
