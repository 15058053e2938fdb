using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;

namespace Quenzil.Engine.Routines;

/// <summary>
/// Resumes routines at the two points of a frame: after the per-frame step (next-frame, time and condition
/// waits) and after drawing (end-of-frame waits). A routine started during a phase first runs at once up to
/// its first wait.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly FrameClock _clock;
    private readonly List<RoutineHandle> _running = new();
    private readonly List<RoutineHandle> _snapshot = new();

    internal RoutineScheduler(FrameClock clock) => _clock = clock;

    public int RunningCount => _running.Count;

    internal RoutineHandle Start(Component owner, IEnumerator<Wait> body, string? name)
    {
        var handle = new RoutineHandle(owner, body, name);
        handle.Advance(_clock);
        if (handle.IsRunning)
            _running.Add(handle);
        return handle;
    }

    internal void StopAll(Component owner, string? name = null)
    {
        foreach (var handle in _running)
            if (handle.Owner == owner && (name == null || handle.Name == name))
                handle.Stop();
    }

    internal void StopAllOf(GameObject gameObject)
    {
        foreach (var handle in _running)
            if (handle.Owner.GameObject == gameObject)
                handle.Stop();
    }

    internal void ResumeFrameWaits() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrameWaits() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_running);
        foreach (var handle in _snapshot)
        {
            if (handle.Owner.GameObject.IsDestroying || handle.Owner.IsDestroyed)
                handle.Stop(); // destruction was asked for: nothing of the object runs again
            if (!handle.IsRunning)
                continue;
            var ready = endOfFrame
                ? handle.Current.Kind == WaitKind.EndOfFrame
                : handle.Current.Kind != WaitKind.EndOfFrame && handle.IsReadyInFrame(_clock);
            if (ready)
                handle.Advance(_clock);
        }
        _running.RemoveAll(h => !h.IsRunning);
    }
}
