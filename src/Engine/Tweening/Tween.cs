using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;

namespace Quenzil.Engine.Tweening;

/// <summary>
/// A value changing over time, made by a <see cref="Tweener"/> or by the tween extension methods. Its timeline is
/// fixed at creation on its tweener's clock: it begins <see cref="Delay"/> seconds later, reads its start value at
/// that moment and then sets the value from the clock each frame, so uneven frames never add up to drift.
/// Configure it with the fluent calls in the frame it is made. A tween whose target object or component is
/// destroyed is killed without its completion callback.
/// </summary>
public sealed class Tween : IWaitable
{
    /// <summary>The ease of tweens made without <see cref="SetEase"/>.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Clock sums of many frames land a hair before the exact end time.
    private const double Tolerance = 1e-9;

    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Action? _onKilled;
    private double _createdAt;

    internal Tween(Tweener tweener, float seconds, Func<Action<float>> begin)
    {
        Tweener = tweener;
        Duration = Math.Max(0f, seconds);
        _begin = begin;
        _createdAt = tweener.Now;
    }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; }

    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = DefaultEase;

    /// <summary>Number of cycles; -1 repeats until killed.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>What the tween changes; <see cref="Tweener.KillAll"/> finds it by this.</summary>
    public object? Target { get; private set; }

    public bool IsRealTime => Tweener.IsRealTime;

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Not done yet, also while waiting for its delay.</summary>
    public bool IsPlaying => !IsDone;

    internal Tweener Tweener { get; private set; }

    /// <summary>The object whose destruction kills the tween.</summary>
    internal GameObject? Owner { get; private set; }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs <paramref name="loops"/> cycles (-1: until killed).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Adds a callback for the moment the tween reaches its end (not when it is killed without completion).</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Names what the tween changes; a scene object, component or transform also ties the tween to its object's life.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        Owner = OwnerOf(target);
        return this;
    }

    /// <summary>The scene object a target belongs to, if it is one, a component or a transform.</summary>
    internal static GameObject? OwnerOf(object target) => target switch
    {
        GameObject gameObject => gameObject,
        Component component => component.GameObject,
        Transform transform => transform.GameObject,
        _ => null,
    };

    /// <summary>Moves the tween to the real-time clock (true) or the game clock (false), keeping its progress.</summary>
    public Tween SetRealTime(bool realTime = true)
    {
        if (Tweener.IsRealTime == realTime)
            return this;
        var age = Tweener.Now - _createdAt;
        Tweener.Detach(this);
        Tweener = Tweener.Partner;
        _createdAt = Tweener.Now - age;
        Tweener.Attach(this);
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> jumps to its end and runs the completion.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone)
            return;
        if (complete)
        {
            Complete();
            return;
        }
        IsDone = true;
        _onKilled?.Invoke();
    }

    /// <summary>A clean-up for a kill without completion.</summary>
    internal Tween OnKilled(Action cleanUp)
    {
        _onKilled += cleanUp;
        return this;
    }

    internal bool Belongs(object target) => ReferenceEquals(Target, target) || ReferenceEquals(Owner, target);

    internal void Update()
    {
        if (IsDone)
            return;
        if (Owner is { IsAlive: false } || Target is Component { IsDestroyed: true })
        {
            IsDone = true;
            return;
        }
        var elapsed = Tweener.Now - (_createdAt + Delay);
        if (elapsed < -Tolerance)
            return;
        elapsed = Math.Max(elapsed, 0);
        if (Duration <= 0f || (Loops > 0 && elapsed >= Duration * (double)Loops - Tolerance))
        {
            Complete();
            return;
        }
        var cycle = (long)Math.Floor(elapsed / Duration);
        ApplyCycle(cycle, (float)((elapsed - cycle * (double)Duration) / Duration));
    }

    private void Complete()
    {
        var lastCycle = Loops > 0 ? Loops - 1 : CurrentCycle();
        ApplyCycle(lastCycle, 1f);
        IsDone = true;
        _onComplete?.Invoke();
    }

    private long CurrentCycle()
    {
        var elapsed = Tweener.Now - (_createdAt + Delay);
        return Duration <= 0f || elapsed <= 0 ? 0 : (long)Math.Floor(elapsed / Duration);
    }

    private void ApplyCycle(long cycle, float cycleProgress)
    {
        _apply ??= _begin();
        var backwards = LoopType == LoopType.Yoyo && cycle % 2 == 1;
        _apply(Easing.Evaluate(Ease, backwards ? 1f - cycleProgress : cycleProgress));
    }
}
