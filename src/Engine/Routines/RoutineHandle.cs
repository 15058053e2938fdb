using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;

namespace Quenzil.Engine.Routines;

/// <summary>A running (or finished) routine. Stop it through its owner or <see cref="Stop"/>.</summary>
public sealed class RoutineHandle : IWaitable
{
    private readonly Stack<IEnumerator<Wait>> _stack = new();

    internal RoutineHandle(Component owner, IEnumerator<Wait> body, string? name)
    {
        Owner = owner;
        Name = name;
        _stack.Push(body);
    }

    /// <summary>A handle of a routine that never ran.</summary>
    internal static RoutineHandle Finished(Component owner, string? name)
    {
        var handle = new RoutineHandle(owner, Enumerable.Empty<Wait>().GetEnumerator(), name);
        handle.Stop();
        return handle;
    }

    public Component Owner { get; }
    public string? Name { get; }
    public bool IsRunning { get; private set; } = true;
    public bool IsDone => !IsRunning;

    internal Wait Current { get; private set; }
    internal double Deadline { get; private set; }
    internal long YieldFrame { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        while (_stack.Count > 0)
            _stack.Pop().Dispose();
    }

    /// <summary>Runs the routine up to its next wait; finishes it when the body ends.</summary>
    internal void Advance(FrameClock clock)
    {
        while (IsRunning)
        {
            var body = _stack.Peek();
            var moved = body.MoveNext();
            // The body may have stopped its own routine (its owner stopping all its routines).
            if (!IsRunning)
                return;
            if (!moved)
            {
                _stack.Pop().Dispose();
                if (_stack.Count == 0)
                    IsRunning = false;
                continue;
            }
            var wait = body.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                _stack.Push(wait.Nested!);
                continue;
            }
            Current = wait;
            YieldFrame = clock.FrameCount;
            Deadline = wait.Kind switch
            {
                WaitKind.GameSeconds => clock.GameTime + wait.Duration,
                WaitKind.RealSeconds => clock.RealTime + wait.Duration,
                _ => 0,
            };
            return;
        }
    }

    /// <summary>Whether the current wait is over in the per-frame phase.</summary>
    internal bool IsReadyInFrame(FrameClock clock) => Current.Kind switch
    {
        WaitKind.NextFrame => clock.FrameCount > YieldFrame,
        WaitKind.GameSeconds => clock.FrameCount > YieldFrame && clock.GameTime >= Deadline - 1e-9,
        WaitKind.RealSeconds => clock.FrameCount > YieldFrame && clock.RealTime >= Deadline - 1e-9,
        WaitKind.Until => Current.Condition!(),
        WaitKind.Waitable => Current.Target!.IsDone,
        _ => false,
    };
}
