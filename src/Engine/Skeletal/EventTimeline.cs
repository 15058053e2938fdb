namespace Quenzil.Engine.Skeletal;

/// <summary>Named events at points of an animation. They pose nothing; the animation state raises them as time passes them.</summary>
public sealed class EventTimeline : Timeline
{
    private readonly SkeletonEvent[] _events;

    public EventTimeline(IEnumerable<SkeletonEvent> events) => _events = events.OrderBy(e => e.Time).ToArray();

    public IReadOnlyList<SkeletonEvent> Events => _events;
    public override float EndTime => _events.Length == 0 ? 0f : _events[^1].Time;

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
    }

    /// <summary>Adds the events with from ≤ time &lt; to, and also those at exactly <paramref name="to"/> when <paramref name="includeEnd"/>.</summary>
    public void Collect(float from, float to, bool includeEnd, List<SkeletonEvent> output)
    {
        foreach (var e in _events)
            if (e.Time >= from && (e.Time < to || (includeEnd && e.Time <= to)))
                output.Add(e);
    }
}
