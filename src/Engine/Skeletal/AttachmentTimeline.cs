namespace Quenzil.Engine.Skeletal;

/// <summary>Which attachment a slot shows over time. Before the first key the slot keeps what it shows.</summary>
public sealed class AttachmentTimeline : Timeline
{
    private readonly AttachmentKey[] _keys;

    public AttachmentTimeline(int slotIndex, IEnumerable<AttachmentKey> keys)
    {
        SlotIndex = slotIndex;
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0)
            throw new ArgumentException("A timeline needs at least one key.", nameof(keys));
    }

    public int SlotIndex { get; }
    public IReadOnlyList<AttachmentKey> Keys => _keys;
    public override float EndTime => _keys[^1].Time;

    /// <summary>Attachments switch whole: any blend weight applies the key.</summary>
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (time < _keys[0].Time || !skeleton.KeysSlots)
            return;
        var index = _keys.Length - 1;
        while (_keys[index].Time > time)
            index--;
        var slot = skeleton.Slots[SlotIndex];
        var name = _keys[index].AttachmentName;
        slot.Attachment = name == null ? null : skeleton.GetAttachment(slot, name);
    }
}
