using System.Diagnostics;
using Quenzil.Engine.Logging;

namespace Quenzil.Desktop;

/// <summary>Runs the game without a window or sound, frame after frame of 1/60 s, and reports the time a frame takes.</summary>
internal static class HeadlessBench
{
    private const int DefaultFrames = 600;

    public static int Run(HostOptions options, Logger log)
    {
        using var runtime = GameHost.StartGame(options, log, (options.Width, options.Height));
        runtime.Screen.Resize(options.Width, options.Height);
        var frames = options.Frames ?? DefaultFrames;
        var watch = Stopwatch.StartNew();
        runtime.Step(frames);
        watch.Stop();
        Console.WriteLine($"{frames} frames in {watch.Elapsed.TotalMilliseconds:0.0} ms: {watch.Elapsed.TotalMilliseconds * 1000 / frames:0.0} µs a frame");
        return GameHost.ExitOk;
    }
}
