using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>A slot of the setup pose: where on which bone an attachment is drawn, in draw order.</summary>
public sealed class SlotData
{
    public SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }

    /// <summary>The attachment shown in the setup pose; null for none.</summary>
    public string? AttachmentName { get; init; }

    public Color4 Color { get; init; } = Color4.White;

    /// <summary>The slot whose attachment name this one follows (see <see cref="SlotDescription.Follows"/>).</summary>
    public SlotData? Leader { get; internal set; }

    public override string ToString() => Name;
}
