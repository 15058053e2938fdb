namespace Quenzil.Engine.Timing;

/// <summary>
/// Keeps frames at most <see cref="Cap"/> a second. Each frame is due one period after the one before was due, so
/// short waits do not add up to a drift; a frame that ends late starts the schedule again from its end instead of
/// hurrying the next ones to catch up.
/// </summary>
public sealed class FramePacer
{
    private double? _due;

    /// <summary>Frames a second at most; 0 or less lets frames follow each other at once.</summary>
    public int Cap { get; set; }

    /// <summary>How long to wait at <paramref name="now"/> (seconds on any steady clock), when a frame has ended, before the next begins.</summary>
    public double WaitSeconds(double now)
    {
        if (Cap <= 0)
        {
            _due = null;
            return 0;
        }
        var next = _due is { } due ? Math.Max(due + 1.0 / Cap, now) : now;
        _due = next;
        return next - now;
    }
}
