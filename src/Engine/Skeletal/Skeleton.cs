using System.Numerics;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A live instance of skeleton data: bones with their current pose, slots in draw order with their current
/// attachments. Attachments set by name stay until something else sets them; animations only touch what they key.
/// Posing may be limited to one bone's chain (<see cref="PoseOnlyChainOf"/>) where nothing else is read.
/// </summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, Bone> _bonesByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Slot> _slotsByName = new(StringComparer.Ordinal);
    private readonly Bone[] _bones;
    private readonly BoneSpring[] _springs;
    private readonly BoneSpring?[] _springOfBone;
    private readonly bool[] _isPosed;
    private Bone[] _posed;
    private Matrix3x2 _lastToWorld = Matrix3x2.Identity;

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
        Bones = _bones = bones;
        Skin = data.DefaultSkin;
        var slots = data.Slots.Select(slotData => new Slot(slotData, bones[slotData.Bone.Index], Skin)).ToArray();
        foreach (var slot in slots)
        {
            _slotsByName[slot.Name] = slot;
            if (slot.Data.Leader is { } leader)
                slots[leader.Index].AddFollower(slot);
        }
        Slots = slots;
        Springs = _springs = data.Springs.Select(spring => new BoneSpring(spring, bones[spring.Bone.Index])).ToArray();
        _springOfBone = new BoneSpring?[bones.Length];
        foreach (var spring in _springs)
            _springOfBone[spring.Bone.Data.Index] = spring;
        _posed = bones;
        _isPosed = Enumerable.Repeat(true, bones.Length).ToArray();
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>Slots in draw order, back to front.</summary>
    public IReadOnlyList<Slot> Slots { get; }

    public Skin Skin { get; }

    /// <summary>The live spring bones, parents first.</summary>
    public IReadOnlyList<BoneSpring> Springs { get; }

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

    /// <summary>
    /// From now on poses only <paramref name="bone"/> and the bones above it, or every bone again for null: a
    /// figure nobody sees need only work out the bones that are read. Slots still follow their keys; the other
    /// bones keep their last pose.
    /// </summary>
    public void PoseOnlyChainOf(Bone? bone)
    {
        Array.Fill(_isPosed, bone == null);
        for (var b = bone; b != null; b = b.Parent)
            _isPosed[b.Data.Index] = true;
        _posed = _bones.Where(b => _isPosed[b.Data.Index]).ToArray();
    }

    /// <summary>What applying an animation changes: its bones, its slots or both (a figure may pose its bones later).</summary>
    public SkeletonParts AppliedParts { get; set; } = SkeletonParts.All;

    /// <summary>Whether applying an animation poses the bone of that index (see <see cref="PoseOnlyChainOf"/> and <see cref="AppliedParts"/>).</summary>
    public bool IsPosed(int boneIndex) => (AppliedParts & SkeletonParts.Bones) != 0 && _isPosed[boneIndex];

    /// <summary>Whether applying an animation shows the attachments its keys name (see <see cref="AppliedParts"/>).</summary>
    public bool KeysSlots => (AppliedParts & SkeletonParts.Slots) != 0;

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in _posed)
            bone.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in Slots)
        {
            slot.Color = slot.Data.Color;
            // A follower takes its attachment from its leader.
            if (slot.Data.Leader == null)
                slot.Attachment = slot.Data.AttachmentName is { } name ? GetAttachment(slot, name) : null;
        }
    }

    /// <summary>Works out every bone's world transform; bones come parents first. Spring bones keep their animated pose.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var bone in _posed)
            bone.UpdateWorldTransform();
    }

    /// <summary>
    /// Works out every bone's world transform with the spring bones swung <paramref name="seconds"/> further
    /// (none: they keep their swing on the new pose). Each spring turns its bone after the bone's parents are
    /// placed, so springs on springs trail each other.
    /// </summary>
    /// <param name="toWorld">Skeleton space to the space the springs swing in, so moving the whole figure swings them too.</param>
    public void UpdateWorldTransform(float seconds, Matrix3x2 toWorld)
    {
        if (!Matrix3x2.Invert(toWorld, out var toSkeleton))
            toWorld = toSkeleton = Matrix3x2.Identity;
        if (IsMirrored(toWorld) != IsMirrored(_lastToWorld))
            TurnSpringsAround(toWorld);
        _lastToWorld = toWorld;
        foreach (var bone in _posed)
        {
            bone.UpdateWorldTransform();
            _springOfBone[bone.Data.Index]?.Step(seconds, toWorld, toSkeleton);
        }
    }

    /// <summary>
    /// A figure that turns round flips in one frame: the swinging tips turn with it instead of being flung across
    /// the figure.
    /// </summary>
    private void TurnSpringsAround(in Matrix3x2 toWorld)
    {
        if (!Matrix3x2.Invert(_lastToWorld, out var fromWorld))
            return;
        var turn = fromWorld * toWorld;
        foreach (var spring in _springs)
            spring.Carry(turn);
    }

    private static bool IsMirrored(in Matrix3x2 m) => m.GetDeterminant() < 0f;

    /// <summary>Puts every spring at rest (after a cut or a teleport, so nothing swings in from afar).</summary>
    public void ResetSprings()
    {
        foreach (var spring in _springs)
            spring.Reset();
    }
}
