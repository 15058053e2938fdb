namespace Quenzil.Engine.Skeletal;

/// <summary>
/// One animation playing, or waiting to play, on a track. Times are in seconds of the entry's own clock
/// (the state's delta times the entry's <see cref="TimeScale"/>).
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, Animation animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public Animation Animation { get; }
    public bool Loop { get; }
    public float Duration => Animation.Duration;
    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// Before the entry starts: for the first entry of a track, the seconds still to wait; for a queued entry,
    /// the track time of the entry before it at which this one starts.
    /// </summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds since the entry started; may be set to jump (a negative value replays the loop before).</summary>
    public float TrackTime { get; set; }

    public bool IsStarted { get; internal set; }
    public bool IsEnded { get; internal set; }

    /// <summary>A non-looping entry that has reached its end; it holds its last pose.</summary>
    public bool IsComplete => !Loop && TrackTime >= Duration;

    public TrackEntry? Next { get; internal set; }

    /// <summary>The entry this one crossfades from while <see cref="MixTime"/> is below <see cref="MixDuration"/>.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    public float MixDuration { get; internal set; }
    public float MixTime { get; internal set; }

    /// <summary>The time within the animation that is shown: wrapped for a loop, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            if (Duration <= 0f)
                return 0f;
            if (!Loop)
                return Math.Clamp(TrackTime, 0f, Duration);
            var wrapped = TrackTime % Duration;
            return wrapped < 0f ? wrapped + Duration : wrapped;
        }
    }

    /// <summary>Passes done so far plus the fraction of the current one.</summary>
    public float NormalizedTime => Duration > 0f ? TrackTime / Duration : 1f;

    internal bool ReachedEnd { get; set; }

    public event Action<TrackEntry>? Started;
    public event Action<TrackEntry>? Completed;
    public event Action<TrackEntry>? Ended;
    public event Action<TrackEntry, SkeletonEvent>? EventRaised;

    internal void RaiseStarted() => Started?.Invoke(this);
    internal void RaiseCompleted() => Completed?.Invoke(this);
    internal void RaiseEnded() => Ended?.Invoke(this);
    internal void RaiseEvent(SkeletonEvent e) => EventRaised?.Invoke(this, e);

    public override string ToString() => $"{TrackIndex}: {Animation.Name}{(Loop ? " (loop)" : "")}";
}
