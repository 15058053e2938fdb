using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A slot of a live skeleton: the attachment it shows now and its tint. Slots that follow it show their own
/// attachment of the same name whenever its attachment changes.
/// </summary>
public sealed class Slot
{
    private readonly Skin _skin;
    private readonly List<Slot> _followers = new();
    private Attachment? _attachment;

    internal Slot(SlotData data, Bone bone, Skin skin)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
        _skin = skin;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;
    public Color4 Color { get; set; }

    public Attachment? Attachment
    {
        get => _attachment;
        set
        {
            if (ReferenceEquals(_attachment, value))
                return;
            _attachment = value;
            foreach (var follower in _followers)
                follower.Attachment = value == null ? null : _skin.Find(follower.Data.Index, value.Name);
        }
    }

    internal void AddFollower(Slot follower)
    {
        _followers.Add(follower);
        follower.Attachment = _attachment == null ? null : _skin.Find(follower.Data.Index, _attachment.Name);
    }

    public override string ToString() => $"{Name}: {Attachment?.Name ?? "-"}";
}
