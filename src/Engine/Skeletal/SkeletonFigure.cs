using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A skeletal figure in the world: a skeleton posed each frame by its animation state and drawn as textured
/// quads at the object's transform (a horizontal scale of -1 mirrors it). Keeps per-figure page overrides, so
/// one skeleton data set can be dressed differently on every figure. Subscribers of the figure's notices stay
/// subscribed when the figure is initialised with new data.
/// </summary>
public sealed class SkeletonFigure : WorldDrawable
{
    private readonly Dictionary<AtlasPage, AtlasPage> _pageOverrides = new();
    private readonly CapturedPose _bonesDue = new();
    private bool _springsEnabled = true;
    private bool _bonesStale;

    public SkeletonData? Data { get; private set; }
    public Skeleton? Skeleton { get; private set; }
    public AnimationState? State { get; private set; }
    public Color4 Color { get; set; } = Color4.White;

    /// <summary>Animates on real time, so the figure keeps moving while the game is paused (menus).</summary>
    public bool UseRealTime { get; set; }

    /// <summary>False for a figure on the interface: a <see cref="SkeletonFigureWidget"/> draws it on its canvas instead.</summary>
    public bool DrawsInWorld { get; set; } = true;

    /// <summary>Speed of the animations (1 = as authored).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// Spring bones (hair, a hem) trail the figure's motion through the world. Off, they keep their animated
    /// pose; switched back on, they start at rest.
    /// </summary>
    public bool SpringsEnabled
    {
        get => _springsEnabled;
        set
        {
            if (_springsEnabled == value)
                return;
            _springsEnabled = value;
            Skeleton?.ResetSprings();
        }
    }

    /// <summary>
    /// For a figure nobody sees, with its springs off (a headless simulation): each advance keys the slots as
    /// usual but leaves the bones, which are worked out when <see cref="GetBoneWorldPosition"/> reads one, from the
    /// animation times of that advance, so a bone reads as it would have been posed then.
    /// </summary>
    public bool PosesBonesOnRead { get; set; }

    public IReadOnlyDictionary<AtlasPage, AtlasPage> PageOverrides => _pageOverrides;

    public event Action<TrackEntry, SkeletonEvent>? AnimationEvent;
    public event Action<TrackEntry>? AnimationCompleted;

    /// <summary>Starts over with new data: a fresh skeleton in the setup pose, empty tracks, no page overrides.</summary>
    public void Initialize(SkeletonData data)
    {
        if (State != null)
        {
            State.EventRaised -= ForwardEvent;
            State.Completed -= ForwardCompleted;
        }
        Data = data;
        Skeleton = new Skeleton(data);
        State = new AnimationState(data);
        State.EventRaised += ForwardEvent;
        State.Completed += ForwardCompleted;
        _pageOverrides.Clear();
        _bonesStale = false;
    }

    public Bone? FindBone(string name) => Skeleton?.FindBone(name);

    public Slot? FindSlot(string name) => Skeleton?.FindSlot(name);

    /// <summary>Where the bone is in the world, through the object's transform.</summary>
    public Vector2 GetBoneWorldPosition(Bone bone)
    {
        PoseDueBones();
        return Vector2.Transform(bone.WorldPosition, Transform.WorldMatrix);
    }

    /// <summary>Draw with <paramref name="replacement"/> wherever <paramref name="original"/> would be used; replaces an earlier override of that page.</summary>
    public void SetPageOverride(AtlasPage original, AtlasPage replacement)
    {
        if (ReferenceEquals(original, replacement))
            _pageOverrides.Remove(original);
        else
            _pageOverrides[original] = replacement;
    }

    public void ClearPageOverrides() => _pageOverrides.Clear();

    /// <summary>Advances the animations and the springs and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        if (Skeleton == null || State == null)
            return;
        State.Update(seconds * TimeScale);
        Pose(seconds * TimeScale);
    }

    /// <summary>Poses the skeleton from the current animation times without advancing them (springs keep their swing).</summary>
    public void Pose() => Pose(0f);

    private void Pose(float springSeconds)
    {
        if (Skeleton == null || State == null)
            return;
        if (PosesBonesOnRead && !SpringsEnabled)
        {
            KeySlotsOnly();
            return;
        }
        Skeleton.SetBonesToSetupPose();
        State.Apply(Skeleton);
        if (SpringsEnabled)
            Skeleton.UpdateWorldTransform(springSeconds, Transform.WorldMatrix);
        else
            Skeleton.UpdateWorldTransform();
    }

    private void KeySlotsOnly()
    {
        State!.Capture(_bonesDue);
        Skeleton!.AppliedParts = SkeletonParts.Slots;
        _bonesDue.Apply(Skeleton);
        Skeleton.AppliedParts = SkeletonParts.All;
        _bonesStale = true;
    }

    private void PoseDueBones()
    {
        if (!_bonesStale)
            return;
        _bonesStale = false;
        Skeleton!.SetBonesToSetupPose();
        Skeleton.AppliedParts = SkeletonParts.Bones;
        _bonesDue.Apply(Skeleton);
        Skeleton.AppliedParts = SkeletonParts.All;
        Skeleton.UpdateWorldTransform();
    }

    public override void Draw(List<Quad> output)
    {
        PoseDueBones();
        if (Skeleton != null && DrawsInWorld)
            SkeletonDrawing.AddQuads(Skeleton, Transform.WorldMatrix, Color, _pageOverrides, output);
    }

    protected internal override void OnFrame()
    {
        var clock = Runtime.Clock;
        Advance(UseRealTime ? Math.Min(clock.UnscaledDeltaTime, 0.1f) : clock.FrameDelta);
    }

    private void ForwardEvent(TrackEntry entry, SkeletonEvent e) => AnimationEvent?.Invoke(entry, e);

    private void ForwardCompleted(TrackEntry entry) => AnimationCompleted?.Invoke(entry);
}
