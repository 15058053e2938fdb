namespace Quenzil.Engine.Skeletal;

/// <summary>A region attachment: the region (by default the attachment's own name) drawn as a rectangle in the slot bone's space.</summary>
public sealed record AttachmentDescription(string Slot, string Name)
{
    public string? Region { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public string? Color { get; init; }
}
