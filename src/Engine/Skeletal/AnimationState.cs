using Quenzil.Engine.Logging;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// Plays animations on numbered tracks; higher tracks pose over lower ones. Each track has a current entry and
/// a queue. Queue rule: an entry added with a positive delay starts that many seconds after the start of the
/// entry before it; with a delay of zero or less it starts at that entry's end (its duration, or the end of the
/// running loop pass, plus the delay). Events are raised once for every pass through their key, including
/// passes skipped over by a long step; notices (start, event, complete, end) are raised after the step that
/// caused them, in the order they happened.
/// </summary>
public sealed class AnimationState
{
    /// <summary>Most loop passes a single step raises notices for; guards against a tiny duration and a huge step.</summary>
    private const int MaxPassesPerStep = 64;

    private readonly List<TrackEntry?> _tracks = new();
    private readonly List<AnimationNotice> _notices = new();
    private readonly List<SkeletonEvent> _eventScratch = new();
    private readonly CapturedPose _applied = new();
    private bool _draining;

    public AnimationState(SkeletonData data) => Data = data;

    public SkeletonData Data { get; }
    public float TimeScale { get; set; } = 1f;
    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    public event Action<TrackEntry>? Started;
    public event Action<TrackEntry>? Completed;
    public event Action<TrackEntry>? Ended;
    public event Action<TrackEntry, SkeletonEvent>? EventRaised;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Plays the animation now, replacing the track's current entry and dropping its queue. Null (logged) for an unknown name.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop) =>
        Find(name) is { } animation ? SetAnimation(track, animation, loop) : null;

    public TrackEntry SetAnimation(int track, Animation animation, bool loop)
    {
        var entry = new TrackEntry(track, animation, loop);
        var current = GetCurrent(track);
        SetTrack(track, entry);
        if (current != null)
            Finish(current);
        Begin(entry, current);
        Drain();
        return entry;
    }

    /// <summary>Queues the animation after the last entry of the track (see the class summary for the delay). Null (logged) for an unknown name.</summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay) =>
        Find(name) is { } animation ? AddAnimation(track, animation, loop, delay) : null;

    public TrackEntry AddAnimation(int track, Animation animation, bool loop, float delay)
    {
        var entry = new TrackEntry(track, animation, loop);
        var last = GetCurrent(track);
        while (last?.Next != null)
            last = last.Next;
        if (last == null)
        {
            SetTrack(track, entry);
            entry.Delay = Math.Max(delay, 0f);
            if (entry.Delay <= 0f)
                Begin(entry, null);
        }
        else
        {
            entry.Delay = delay > 0f ? delay : Math.Max(0f, EndOf(last) + delay);
            last.Next = entry;
        }
        Drain();
        return entry;
    }

    /// <summary>Stops every track; the skeleton keeps its last pose.</summary>
    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
            ClearTrackQuietly(i);
        Drain();
    }

    public void ClearTrack(int track)
    {
        ClearTrackQuietly(track);
        Drain();
    }

    /// <summary>Moves every track on by <paramref name="delta"/> seconds (times the state's and each entry's time scale).</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        if (delta > 0f)
            for (var i = 0; i < _tracks.Count; i++)
                UpdateTrack(i, delta);
        Drain();
    }

    /// <summary>Poses the skeleton from every track, crossfading entries that are still mixing in.</summary>
    public void Apply(Skeleton skeleton)
    {
        Capture(_applied);
        _applied.Apply(skeleton);
    }

    /// <summary>Keeps what <see cref="Apply"/> would pose now, to be applied later.</summary>
    public void Capture(CapturedPose pose) => pose.Capture(_tracks);

    private Animation? Find(string name)
    {
        var animation = Data.FindAnimation(name);
        if (animation == null)
            Log.Write($"Skeleton '{Data.Name}' has no animation '{name}'.");
        return animation;
    }

    private static float EndOf(TrackEntry entry)
    {
        var duration = entry.Duration;
        if (!entry.Loop || duration <= 0f)
            return duration;
        return duration * (1f + MathF.Floor(Math.Max(entry.TrackTime, 0f) / duration));
    }

    private void SetTrack(int track, TrackEntry? entry)
    {
        while (_tracks.Count <= track)
            _tracks.Add(null);
        _tracks[track] = entry;
    }

    private void ClearTrackQuietly(int track)
    {
        if (GetCurrent(track) is not { } current)
            return;
        _tracks[track] = null;
        Finish(current);
    }

    private void UpdateTrack(int track, float delta)
    {
        if (_tracks[track] is not { } entry)
            return;
        var step = delta * entry.TimeScale;
        if (!entry.IsStarted)
        {
            entry.Delay -= step;
            if (entry.Delay > 0f)
                return;
            step = -entry.Delay;
            entry.Delay = 0f;
            Begin(entry, null);
        }
        while (entry.Next is { } next && entry.TrackTime + step >= next.Delay)
        {
            var switchAt = Math.Max(next.Delay, entry.TrackTime);
            var overflow = entry.TrackTime + step - switchAt;
            Advance(entry, switchAt);
            entry.Next = null;
            _tracks[track] = next;
            Finish(entry);
            next.Delay = 0f;
            Begin(next, entry);
            step = entry.TimeScale > 0f ? overflow / entry.TimeScale * next.TimeScale : 0f;
            entry = next;
        }
        Advance(entry, entry.TrackTime + step);
        if (entry.MixingFrom is { } from)
        {
            from.TrackTime += step;
            entry.MixTime += step;
            if (entry.MixTime >= entry.MixDuration)
                entry.MixingFrom = null;
        }
    }

    private void Begin(TrackEntry entry, TrackEntry? previous)
    {
        entry.IsStarted = true;
        entry.TrackTime = 0f;
        if (previous is { IsStarted: true })
        {
            entry.MixDuration = Data.Mixes.Get(previous.Animation, entry.Animation);
            entry.MixTime = 0f;
            previous.MixingFrom = null;
            entry.MixingFrom = entry.MixDuration > 0f ? previous : null;
        }
        _notices.Add(new AnimationNotice(AnimationNoticeKind.Started, entry));
    }

    private void Finish(TrackEntry entry)
    {
        entry.Next = null;
        if (!entry.IsStarted || entry.IsEnded)
            return;
        entry.IsEnded = true;
        _notices.Add(new AnimationNotice(AnimationNoticeKind.Ended, entry));
    }

    /// <summary>Moves the entry's time to <paramref name="to"/>, noting the events and completions passed on the way.</summary>
    private void Advance(TrackEntry entry, float to)
    {
        var from = entry.TrackTime;
        entry.TrackTime = to;
        if (to <= from)
            return;
        var duration = entry.Duration;
        if (entry.Loop && duration > 0f)
            AdvanceLoop(entry, from, to, duration);
        else
            AdvanceOnce(entry, from, to, duration);
    }

    private void AdvanceLoop(TrackEntry entry, float from, float to, float duration)
    {
        var firstPass = MathF.Floor(from / duration);
        var lastPass = Math.Min(MathF.Floor(to / duration), firstPass + MaxPassesPerStep);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var passStart = pass * duration;
            var lo = Math.Max(from, passStart) - passStart;
            var hi = Math.Min(to, passStart + duration) - passStart;
            NoteEvents(entry, lo, hi, includeEnd: false);
            if (to >= passStart + duration)
                _notices.Add(new AnimationNotice(AnimationNoticeKind.Completed, entry));
        }
    }

    private void AdvanceOnce(TrackEntry entry, float from, float to, float duration)
    {
        if (entry.ReachedEnd)
            return;
        var reachesEnd = to >= duration;
        NoteEvents(entry, from, Math.Min(to, duration), reachesEnd);
        if (!reachesEnd)
            return;
        entry.ReachedEnd = true;
        _notices.Add(new AnimationNotice(AnimationNoticeKind.Completed, entry));
    }

    private void NoteEvents(TrackEntry entry, float from, float to, bool includeEnd)
    {
        if (entry.Animation.Events is not { } events)
            return;
        _eventScratch.Clear();
        events.Collect(from, to, includeEnd, _eventScratch);
        foreach (var e in _eventScratch)
            _notices.Add(new AnimationNotice(AnimationNoticeKind.Event, entry, e));
    }

    private void Drain()
    {
        if (_draining)
            return;
        _draining = true;
        try
        {
            // Handlers may set or queue animations; the notices that causes are raised in the same drain.
            for (var i = 0; i < _notices.Count; i++)
                Raise(_notices[i]);
        }
        finally
        {
            _notices.Clear();
            _draining = false;
        }
    }

    private void Raise(AnimationNotice notice)
    {
        var entry = notice.Entry;
        switch (notice.Kind)
        {
            case AnimationNoticeKind.Started:
                entry.RaiseStarted();
                Started?.Invoke(entry);
                break;
            case AnimationNoticeKind.Event:
                entry.RaiseEvent(notice.Event!);
                EventRaised?.Invoke(entry, notice.Event!);
                break;
            case AnimationNoticeKind.Completed:
                entry.RaiseCompleted();
                Completed?.Invoke(entry);
                break;
            case AnimationNoticeKind.Ended:
                entry.RaiseEnded();
                Ended?.Invoke(entry);
                break;
        }
    }
}
