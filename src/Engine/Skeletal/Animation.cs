namespace Quenzil.Engine.Skeletal;

/// <summary>A named set of timelines with a duration.</summary>
public sealed class Animation
{
    public Animation(string name, IReadOnlyList<Timeline> timelines, float duration)
    {
        Name = name;
        Timelines = _timelines = timelines.ToArray();
        Duration = duration;
        Events = timelines.OfType<EventTimeline>().FirstOrDefault();
        _keyedBoneProperties = timelines.OfType<BoneTimeline>().Select(t => (t.BoneIndex, t.Property)).ToHashSet();
    }

    private readonly HashSet<(int Bone, BoneProperty Property)> _keyedBoneProperties;

    // Looped by index every frame: walking the read-only list would box an enumerator each time.
    private readonly Timeline[] _timelines;

    public string Name { get; }
    public IReadOnlyList<Timeline> Timelines { get; }
    public float Duration { get; }
    public EventTimeline? Events { get; }

    public void Apply(Skeleton skeleton, float time, float alpha)
    {
        for (var i = 0; i < _timelines.Length; i++)
            _timelines[i].Apply(skeleton, time, alpha);
    }

    /// <summary>
    /// Crossfades from <paramref name="from"/> (already applied) into this animation: what this one keys blends
    /// toward its keys, what only the other one keyed blends back toward the setup pose.
    /// </summary>
    public void ApplyMixedOver(Animation from, Skeleton skeleton, float time, float alpha)
    {
        foreach (var timeline in from._timelines)
            if (timeline is BoneTimeline bone && !_keyedBoneProperties.Contains((bone.BoneIndex, bone.Property)))
                bone.ApplySetup(skeleton, alpha);
        Apply(skeleton, time, alpha);
    }

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
