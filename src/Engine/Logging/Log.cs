namespace Quenzil.Engine.Logging;

/// <summary>The log of the running game. The runtime binds its logger here; until then lines go to a silent logger.</summary>
public static class Log
{
    public static Logger Current { get; set; } = new();

    public static void Write(object? message) => Current.Write(message);
}
