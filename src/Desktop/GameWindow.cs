using System.Numerics;
using Quenzil.Desktop.Audio;
using Quenzil.Desktop.Input;
using Quenzil.Desktop.Rendering;
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using Quenzil.Engine.Device;
using Quenzil.Engine.Input.Replay;
using Quenzil.Engine.Logging;
using QuenzilGames;
using Raylib_cs;

namespace Quenzil.Desktop;

/// <summary>
/// The game in a raylib window. Each frame: input into the runtime (and F11 or Alt+Enter to switch fullscreen),
/// the window size, one runtime frame, then the draw list on screen, the wait the frame cap asks for, and the
/// screenshots --shots asks for. Closing the window ends the loop cleanly.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Court Duel";
    private const int FrameRate = 60;
    private const float FrameSeconds = 1f / FrameRate;
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    // Collected textures are looked for every few seconds; freeing them is not urgent.
    private const int TextureSweepFrames = 300;

    private readonly HostOptions _options;
    private readonly Logger _log;
    private readonly IAudioBackend _audio;
    private readonly InputSession _input;
    private readonly TextureCache _textures = new();
    private readonly QuadRenderer _renderer;
    private readonly GameRuntime _runtime;
    private readonly FrameTimes _times = new();
    private readonly SceneSwitchTimes _switches;
    private readonly SceneChangeCleanup _cleanup;
    private readonly RaylibDisplay _display;

    public GameWindow(HostOptions options, Logger log, InputScript? replay)
    {
        _options = options;
        _log = log;
        _input = new InputSession(replay, options.Record);
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(options.Unpaced ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Width, options.Height, Title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        WindowIcon.Apply(QuenzilGames.Art.AppIconPainter.Paint());
        Raylib.SetExitKey(KeyboardKey.Null);
        // The frames are paced by the display's frame cap, not by raylib.
        Raylib.SetTargetFPS(0);
        _display = new RaylibDisplay(options.Unpaced);
        if (options.Fullscreen)
            _display.ToggleFullscreen();
        // What the command line fixed wins over the stored settings for this run.
        var display = new HeldAtStartDisplay(_display, options.Fullscreen ? true : null,
            options.SizeGiven ? (options.Width, options.Height) : null);
        _renderer = new QuadRenderer(_textures);
        _audio = OpenAudio(options, log);
        _runtime = GameHost.StartGame(options, log, MonitorSize(), runtime =>
        {
            runtime.Audio.Backend = _audio;
            runtime.Display = display;
            // A match is built a part a frame behind the loading panel, which stays drawn.
            runtime.Scenes.BuildsInSteps = true;
            ResizeScreen(runtime);
            // The clips are made on worker threads while the logo plays; the cache lives in the data folder.
            SoundsLibrary.Start(runtime.DataFolder?.ResolveInside(ClipCache.FolderName));
            // The art too, so the menu and the first match find it ready.
            QuenzilGames.Art.ArtLibrary.Warm();
            // And the code while the menu shows, so the first match's start does not stop to compile it. A match asked
            // for on the command line opens at once: the worker would only race its build and add its memory to the peak.
            if (options.Match == null)
                CodeWarmUp.Start(log, typeof(QuenzilGames.Scenes.GameScene).Assembly, typeof(GameRuntime).Assembly,
                    typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly);
        });
        _cleanup = new SceneChangeCleanup(_runtime.Scenes, log);
        _switches = new SceneSwitchTimes(log);
        _runtime.Scenes.SceneLoaded += scene => _switches.SceneSwapped(scene.Name);
    }

    public int Run()
    {
        for (var frame = 0; !Raylib.WindowShouldClose() && !_runtime.QuitRequested; frame++)
        {
            var number = frame + 1;
            _times.BeginFrame();
            _input.Read(_runtime.Input, number, WindowSize());
            _switches.BeginFrame(number, _runtime.Input.PointerReleased);
            if (_input.FullscreenAsked)
                _display.ToggleFullscreen();
            ResizeScreen(_runtime);
            _runtime.Tick(FrameDelta(frame));
            _times.TickDone();
            _textures.ReleaseReleased();
            Raylib.BeginDrawing();
            _renderer.Draw(_runtime.DrawList, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Raylib.EndDrawing();
            _times.FrameDone();
            _switches.FrameDone(number);
            Pace();
            if (!TakeShot(number))
                return GameHost.ExitFailed;
            if (frame % TextureSweepFrames == TextureSweepFrames - 1)
                _textures.ReleaseCollected();
            _cleanup.AfterFrame(_textures);
            if (number == _options.Frames)
                return Finish();
        }
        return Refused();
    }

    public void Dispose()
    {
        _log.Write(_times.Summary());
        _input.SaveRecording(WindowSize());
        // Stop every source before the device closes.
        _runtime.Audio.Backend = new NullAudioBackend();
        _audio.Dispose();
        _runtime.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }

    private void Pace()
    {
        var wait = _display.Pacer.WaitSeconds(Raylib.GetTime());
        if (wait > 0)
            Raylib.WaitTime(wait);
    }

    /// <summary>The real time of the last frame; the first one, slowed by start-up, counts as one frame.</summary>
    private float FrameDelta(int frame) =>
        frame == 0 || _options.FixedFrameTime ? FrameSeconds : Math.Max(0f, Raylib.GetFrameTime());

    /// <summary>A match the career does not allow was asked for on the command line: say why and fail.</summary>
    private static int Refused()
    {
        if (QuenzilGames.Scenes.GameLaunch.Refusal is not { } reason)
            return GameHost.ExitOk;
        Console.Error.WriteLine(reason);
        return GameHost.ExitFailed;
    }

    private int Finish() =>
        _options.Screenshot is not { } path || SaveScreenshot(path) ? GameHost.ExitOk : GameHost.ExitFailed;

    /// <summary>Writes the screenshot of frame <paramref name="number"/> when --at lists it; false when that failed.</summary>
    private bool TakeShot(int number) =>
        _options.Shots is not { } folder || !_options.ShotFrames.Contains(number)
        || SaveScreenshot(Path.Combine(folder, $"frame-{number:D5}.png"));

    private bool SaveScreenshot(string path)
    {
        if (Screenshot.Save(path))
        {
            _log.Write($"Screenshot written to {path}.");
            return true;
        }
        Console.Error.WriteLine($"Could not write the screenshot {path}.");
        return false;
    }

    /// <summary>The sound device unless muted, and beside it the recording when one is asked for.</summary>
    private static IAudioBackend OpenAudio(HostOptions options, Logger log)
    {
        var device = options.Mute ? new NullAudioBackend() : RaylibAudioBackend.Open(log);
        if (options.AudioOut is not { } path)
            return device;
        var file = new WavFileWriter(path, 2, MixingAudioBackend.OutputRate);
        return new AudioBackendPair(device, new MixingAudioBackend(file.Write, file));
    }

    private static Vector2 WindowSize() => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static (int, int) MonitorSize()
    {
        var monitor = Raylib.GetCurrentMonitor();
        return (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    private static void ResizeScreen(GameRuntime runtime) =>
        runtime.Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
