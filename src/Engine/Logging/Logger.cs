namespace Quenzil.Engine.Logging;

/// <summary>
/// Collects log lines. The game may switch output off; a verbose run keeps it on and mirrors it to stderr.
/// Listeners see every line that is written while the logger is enabled (tests count lines this way).
/// </summary>
public sealed class Logger
{
    private readonly TextWriter? _mirror;

    public Logger(TextWriter? mirror = null, bool forceEnabled = false)
    {
        _mirror = mirror;
        ForceEnabled = forceEnabled;
    }

    /// <summary>False silences the log unless <see cref="ForceEnabled"/> is set (the verbose option).</summary>
    public bool Enabled { get; set; } = true;

    public bool ForceEnabled { get; }

    public event Action<string>? LineWritten;

    public void Write(object? message)
    {
        if (!Enabled && !ForceEnabled)
            return;
        var line = message?.ToString() ?? "null";
        _mirror?.WriteLine(line);
        LineWritten?.Invoke(line);
    }
}
