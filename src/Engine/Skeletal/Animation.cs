namespace Quenzil.Engine.Skeletal;

/// <summary>A named set of timelines with a duration.</summary>
public sealed class Animation
{
    public Animation(string name, IReadOnlyList<Timeline> timelines, float duration)
    {
        Name = name;
        Timelines = timelines.ToArray();
        _boneTimelines = timelines.OfType<BoneTimeline>().ToArray();
        _otherTimelines = timelines.Where(t => t is not BoneTimeline).ToArray();
        Duration = duration;
        Events = timelines.OfType<EventTimeline>().FirstOrDefault();
        _keyedBoneProperties = _boneTimelines.Select(t => (t.BoneIndex, t.Property)).ToHashSet();
    }

    private readonly HashSet<(int Bone, BoneProperty Property)> _keyedBoneProperties;

    // Looped by index every frame: walking the read-only list would box an enumerator each time. The bones' keys
    // apart from the slots' and events', so that a pass of only one of the two walks only its own (bones and slots
    // are separate state, so the order between the two kinds does not matter).
    private readonly BoneTimeline[] _boneTimelines;
    private readonly Timeline[] _otherTimelines;

    public string Name { get; }
    public IReadOnlyList<Timeline> Timelines { get; }
    public float Duration { get; }
    public EventTimeline? Events { get; }

    public void Apply(Skeleton skeleton, float time, float alpha)
    {
        if ((skeleton.AppliedParts & SkeletonParts.Bones) != 0)
            for (var i = 0; i < _boneTimelines.Length; i++)
                _boneTimelines[i].Apply(skeleton, time, alpha);
        for (var i = 0; i < _otherTimelines.Length; i++)
            _otherTimelines[i].Apply(skeleton, time, alpha);
    }

    /// <summary>
    /// Crossfades from <paramref name="from"/> (already applied) into this animation: what this one keys blends
    /// toward its keys, what only the other one keyed blends back toward the setup pose.
    /// </summary>
    public void ApplyMixedOver(Animation from, Skeleton skeleton, float time, float alpha)
    {
        foreach (var bone in from._boneTimelines)
            if (skeleton.IsPosed(bone.BoneIndex) && !_keyedBoneProperties.Contains((bone.BoneIndex, bone.Property)))
                bone.ApplySetup(skeleton, alpha);
        Apply(skeleton, time, alpha);
    }

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
