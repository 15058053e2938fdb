using Quenzil.Engine.Logging;

namespace Quenzil.Engine.Testing;

/// <summary>Binds a fresh logger for one test and records its lines.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Logger _previous = Log.Current;

    public LogCapture()
    {
        var logger = new Logger();
        logger.LineWritten += Lines.Add;
        Log.Current = logger;
    }

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.Current = _previous;
}
