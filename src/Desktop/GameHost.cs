using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using QuenzilGames;

namespace Quenzil.Desktop;

/// <summary>Runs the game the way the command line asked: in a window, or headless for a benchmark.</summary>
public static class GameHost
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitNoDisplay = 2;

    public static int Run(HostOptions options)
    {
        var log = options.Verbose ? new Logger(Console.Error, forceEnabled: true) : new Logger();
        if (options.Bench)
            return HeadlessBench.Run(options, log);
        if (!DisplayCheck.IsAvailable())
        {
            Console.Error.WriteLine(DisplayCheck.MissingMessage);
            return ExitNoDisplay;
        }
        using var window = new GameWindow(options, log);
        return window.Run();
    }

    /// <summary>A runtime bound for the game's static facades, with the game started in it.</summary>
    internal static GameRuntime StartGame(HostOptions options, Logger log, Action<GameRuntime>? prepare = null)
    {
        var runtime = new GameRuntime(log).Bind();
        prepare?.Invoke(runtime);
        GameBootstrap.Start(runtime, new LaunchOptions(options.DataDir, options.Lang, options.Verbose));
        return runtime;
    }
}
