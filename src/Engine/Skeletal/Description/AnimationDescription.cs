namespace Quenzil.Engine.Skeletal;

/// <summary>An animation by names. Its duration is the last key's time unless given.</summary>
public sealed record AnimationDescription(string Name)
{
    public float? Duration { get; init; }
    public List<BoneTimelineDescription> Bones { get; init; } = new();
    public List<SlotTimelineDescription> Slots { get; init; } = new();
    public List<EventKeyDescription> Events { get; init; } = new();
}
