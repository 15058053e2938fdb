namespace Quenzil.Engine.Routines;

/// <summary>
/// What a routine waits for before it goes on. Routines are iterators that yield these values:
/// <c>yield return Wait.Seconds(2);</c>.
/// </summary>
public readonly struct Wait
{
    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IWaitable? Target { get; }
    internal IEnumerator<Wait>? Nested { get; }

    private Wait(WaitKind kind, double duration = 0, Func<bool>? condition = null, IWaitable? target = null, IEnumerator<Wait>? nested = null)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
        Target = target;
        Nested = nested;
    }

    /// <summary>Resume in the next frame.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Resume at the end of this frame, after drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Resume after this many seconds of game time (stands still while the time scale is 0).</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameSeconds, seconds);

    /// <summary>Resume after this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Resume in the first frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Resume in the first frame in which the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.Until, condition: () => !condition());

    /// <summary>Resume once the tween or routine is done.</summary>
    public static Wait For(IWaitable target) => new(WaitKind.Waitable, target: target);

    /// <summary>Run a nested routine to its end, then resume.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Nested, nested: routine);
}
