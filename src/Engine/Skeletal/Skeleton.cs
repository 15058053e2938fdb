namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A live instance of skeleton data: bones with their current pose, slots in draw order with their current
/// attachments. Attachments set by name stay until something else sets them; animations only touch what they key.
/// </summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, Bone> _bonesByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Slot> _slotsByName = new(StringComparer.Ordinal);

    public Skeleton(SkeletonData data)
    {
        Data = data;
        var bones = new Bone[data.Bones.Count];
        foreach (var boneData in data.Bones)
        {
            var bone = new Bone(boneData, boneData.Parent == null ? null : bones[boneData.Parent.Index]);
            bones[boneData.Index] = bone;
            _bonesByName[bone.Name] = bone;
        }
        Bones = bones;
        Slots = data.Slots.Select(slotData => new Slot(slotData, bones[slotData.Bone.Index])).ToArray();
        foreach (var slot in Slots)
            _slotsByName[slot.Name] = slot;
        Skin = data.DefaultSkin;
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>Slots in draw order, back to front.</summary>
    public IReadOnlyList<Slot> Slots { get; }

    public Skin Skin { get; }

    public Bone? FindBone(string name) => _bonesByName.GetValueOrDefault(name);

    public Slot? FindSlot(string name) => _slotsByName.GetValueOrDefault(name);

    /// <summary>The skin's attachment of that name for the slot, or null.</summary>
    public Attachment? GetAttachment(Slot slot, string attachmentName) => Skin.Find(slot.Data.Index, attachmentName);

    public Attachment? GetAttachment(string slotName, string attachmentName) =>
        FindSlot(slotName) is { } slot ? GetAttachment(slot, attachmentName) : null;

    /// <summary>
    /// Shows the named attachment in the slot, or nothing for a null or empty name. Returns false, changing
    /// nothing, when the slot or the attachment does not exist.
    /// </summary>
    public bool SetAttachment(string slotName, string? attachmentName)
    {
        if (FindSlot(slotName) is not { } slot)
            return false;
        if (string.IsNullOrEmpty(attachmentName))
        {
            slot.Attachment = null;
            return true;
        }
        if (GetAttachment(slot, attachmentName) is not { } attachment)
            return false;
        slot.Attachment = attachment;
        return true;
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in Bones)
            bone.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in Slots)
        {
            slot.Color = slot.Data.Color;
            slot.Attachment = slot.Data.AttachmentName is { } name ? GetAttachment(slot, name) : null;
        }
    }

    /// <summary>Works out every bone's world transform; bones come parents first.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var bone in Bones)
            bone.UpdateWorldTransform();
    }
}
