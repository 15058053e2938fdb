using Quenzil.Engine.Core;
using Quenzil.Engine.Input.Replay;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Storage;
using QuenzilGames;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace Quenzil.Desktop;

/// <summary>Runs the game the way the command line asked: in a window, or headless for a benchmark.</summary>
public static class GameHost
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitNoDisplay = 2;
    public const int ExitDataFolderInUse = 3;

    public static int Run(HostOptions options)
    {
        var log = options.Verbose ? new Logger(Console.Error, forceEnabled: true) : new Logger();
        log.Write($"Court Duel {GameVersion.Text} on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}");
        if (options.CareerReport)
        {
            CareerReport.Run(Console.Out, options.Seed);
            return ExitOk;
        }
        if (options.Gallery is { } folder)
        {
            Gallery.Write(folder);
            Console.WriteLine($"Contact sheets written to {folder}.");
            return ExitOk;
        }
        if (options.WriteIcons is { } iconFolder)
        {
            AppIconFiles.Write(iconFolder);
            Console.WriteLine($"Icons written to {iconFolder}.");
            return ExitOk;
        }
        if (options.Simulate is { } matches)
            return Simulate(options, matches);
        var data = DataFolder.Resolve(options.DataDir);
        using var folderLock = DataFolderLock.TryAcquire(data);
        if (folderLock == null)
        {
            Console.Error.WriteLine($"Court Duel is already running on the data folder {data.Path}. Close it first, or give another folder with --data-dir.");
            return ExitDataFolderInUse;
        }
        if (options.Bench)
            return HeadlessBench.Run(options, log);
        if (!DisplayCheck.IsAvailable())
        {
            Console.Error.WriteLine(DisplayCheck.MissingMessage);
            return ExitNoDisplay;
        }
        InputScript? replay = null;
        if (options.Input is { } script && (replay = LoadScript(script)) == null)
            return ExitFailed;
        using var window = new GameWindow(options, log, replay);
        return window.Run();
    }

    /// <summary>Headless matches; a league or challenge the career does not have is refused with the reason.</summary>
    private static int Simulate(HostOptions options, int matches)
    {
        try
        {
            MatchSimulation.Run(Console.Out, new SimulationOptions(matches, options.Seed, options.Levels.A, options.Levels.B,
                League: options.League, Challenge: options.Challenge));
            return ExitOk;
        }
        catch (ArgumentException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return ExitFailed;
        }
    }

    /// <summary>The input script to replay, or none after saying on the error stream what is wrong with it.</summary>
    private static InputScript? LoadScript(string path)
    {
        try
        {
            return InputScript.Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InputScriptException)
        {
            Console.Error.WriteLine($"Cannot replay {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>A runtime bound for the game's static facades, with the game started in it; the screen is the device's.</summary>
    internal static GameRuntime StartGame(HostOptions options, Logger log, (int Width, int Height) screen, Action<GameRuntime>? prepare = null)
    {
        var launch = new LaunchOptions(options.DataDir, options.Lang, options.Verbose, options.Match, options.Autoplay, options.Powers);
        // A replay draws the same random numbers every time, so it shows the same pictures.
        if (options.Seed is { } seed)
            GameRandom.Seed(seed);
        else if (options.Input != null)
            GameRandom.Seed(HostOptions.ReplaySeed);
        var runtime = GameBootstrap.CreateRuntime(launch, log, screen.Width, screen.Height);
        // Runs between creation and start, so what the caller sets up, such as GameWindow's audio
        // backend and screen size, is in place when the game starts.
        prepare?.Invoke(runtime);
        GameBootstrap.Start(runtime, launch);
        return runtime;
    }
}
