namespace Quenzil.Engine.Skeletal;

/// <summary>A named set of timelines with a duration.</summary>
public sealed class Animation
{
    public Animation(string name, IReadOnlyList<Timeline> timelines, float duration)
    {
        Name = name;
        Timelines = timelines;
        Duration = duration;
        Events = timelines.OfType<EventTimeline>().FirstOrDefault();
        _keyedBoneProperties = timelines.OfType<BoneTimeline>().Select(t => (t.BoneIndex, t.Property)).ToHashSet();
    }

    private readonly HashSet<(int Bone, BoneProperty Property)> _keyedBoneProperties;

    public string Name { get; }
    public IReadOnlyList<Timeline> Timelines { get; }
    public float Duration { get; }
    public EventTimeline? Events { get; }

    public void Apply(Skeleton skeleton, float time, float alpha)
    {
        foreach (var timeline in Timelines)
            timeline.Apply(skeleton, time, alpha);
    }

    /// <summary>
    /// Crossfades from <paramref name="from"/> (already applied) into this animation: what this one keys blends
    /// toward its keys, what only the other one keyed blends back toward the setup pose.
    /// </summary>
    public void ApplyMixedOver(Animation from, Skeleton skeleton, float time, float alpha)
    {
        foreach (var timeline in from.Timelines)
            if (timeline is BoneTimeline bone && !_keyedBoneProperties.Contains((bone.BoneIndex, bone.Property)))
                bone.ApplySetup(skeleton, alpha);
        Apply(skeleton, time, alpha);
    }

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
