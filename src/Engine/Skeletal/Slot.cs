using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>A slot of a live skeleton: the attachment it shows now and its tint.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;
    public Attachment? Attachment { get; set; }
    public Color4 Color { get; set; }

    public override string ToString() => $"{Name}: {Attachment?.Name ?? "-"}";
}
