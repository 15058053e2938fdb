using Quenzil.Engine.Audio;
using Quenzil.Engine.Device;
using Quenzil.Engine.Input;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Storage;
using Quenzil.Engine.Timing;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using DeviceFacade = Quenzil.Engine.Device.Device;

namespace Quenzil.Engine.Core;

/// <summary>
/// One running game: clocks, scenes, loops and services. The host calls <see cref="Tick"/> once a frame with
/// the real time that passed; tests do the same with fixed deltas. Order of a frame:
/// <list type="number">
/// <item>read input (pointer routing to widgets; none when <see cref="IsHeadless"/>)</item>
/// <item>audio: playback times advanced by the real time that passed, finished sources stopped</item>
/// <item>first activation of newly enabled components</item>
/// <item>physics steps of 0.02 s owed by the scaled, clamped frame time (at most five at a time scale of 1); each:
/// bodies note where the game left them, components' physics step, world step, contact and trigger notices</item>
/// <item>per-frame step</item>
/// <item>routines waiting for the next frame, a time or a condition</item>
/// <item>tweens on game time, then tweens on real time</item>
/// <item>late step</item>
/// <item>draw list (world, then interface), with interpolated bodies put between their last two steps by the
/// clock's <see cref="FrameClock.StepFraction"/> for the time of drawing (skipped when <see cref="IsHeadless"/>)</item>
/// <item>routines waiting for the end of the frame</item>
/// <item>destruction of the objects asked for, a scene load asked for, then one commit of the store's changes (a save point is atomic)</item>
/// </list>
/// </summary>
public sealed class GameRuntime : IDisposable
{
    private static GameRuntime? _current;
    private readonly List<GameObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    private DeviceInfo _device = DeviceInfo.Default;

    public GameRuntime(Logger? log = null)
    {
        Log = log ?? new Logger();
        Clock = new FrameClock();
        Routines = new RoutineScheduler(Clock);
        (GameTweens, RealTweens) = Tweener.CreatePair(Clock);
        Components = new ComponentRegistry();
        Scenes = new SceneDirector();
        WorldRenderer = new WorldRenderer();
        Physics = new PhysicsWorld();
        Ui = new UiSystem(this);
    }

    /// <summary>The runtime the game code's static facades use; set by <see cref="Bind"/>.</summary>
    public static GameRuntime Current => _current ?? throw new InvalidOperationException("No game runtime is bound.");

    /// <summary>Whether some runtime has been bound.</summary>
    public static bool IsBound => _current != null;

    public Logger Log { get; }

    /// <summary>The preferences store; changes are committed together at the end of each frame.</summary>
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public ResourceStore Resources { get; init; } = new();

    /// <summary>Where the game may write (the store, cached art); none in tests that write nothing.</summary>
    public DataFolder? DataFolder { get; init; }

    /// <summary>The machine; the host sets it once the window tells the screen size.</summary>
    public DeviceInfo Device
    {
        get => _device;
        set
        {
            _device = value;
            if (_current == this)
                DeviceFacade.Current = value;
        }
    }
    public FrameClock Clock { get; }
    public RoutineScheduler Routines { get; }

    /// <summary>Tweens on game time: they stand still while the time scale is 0.</summary>
    public Tweener GameTweens { get; }

    /// <summary>Tweens on real time, whatever the time scale.</summary>
    public Tweener RealTweens { get; }

    public ComponentRegistry Components { get; }
    public SceneDirector Scenes { get; }
    public WorldRenderer WorldRenderer { get; }
    public PhysicsWorld Physics { get; }

    /// <summary>The canvases: pointer routing at the start of the frame, interface quads after the world's.</summary>
    public UiSystem Ui { get; }

    public ScreenInfo Screen { get; } = new();
    public DrawList DrawList { get; } = new();

    /// <summary>Mixer, listeners and playing sources; silent until the host gives it a backend.</summary>
    public AudioSystem Audio { get; } = new();

    /// <summary>This frame's input; the host writes it before <see cref="Tick"/>.</summary>
    public InputState Input { get; } = new();

    /// <summary>Frames a second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The window the game may switch between fullscreen and sizes; the host replaces the headless one.</summary>
    public IDisplay Display { get; set; } = new HeadlessDisplay();

    /// <summary>Detail level the game chose for this device: 0 for weak, 1 middle, 2 strong.</summary>
    public int QualityLevel { get; set; } = 2;

    /// <summary>No window (a headless simulation): nobody points or looks, so frames route no pointer and build no draw list.</summary>
    public bool IsHeadless { get; set; }

    /// <summary>Set when the game asked to close; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Makes this the runtime of the static facades (time, log, store, resources, device).</summary>
    public GameRuntime Bind()
    {
        _current = this;
        Logging.Log.Current = Log;
        Prefs.Current = Preferences;
        GameResources.Current = Resources;
        DeviceFacade.Current = Device;
        return this;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Commits what the store still holds and closes it.</summary>
    public void Dispose() => (Preferences as IDisposable)?.Dispose();

    /// <summary>Runs one frame after <paramref name="realDelta"/> seconds of real time.</summary>
    public void Tick(double realDelta)
    {
        var steps = Clock.BeginFrame(realDelta);
        if (!IsHeadless)
            Ui.RouteInput();
        Audio.Update(Clock.UnscaledDeltaTime);
        Components.RunPendingStarts();
        for (var i = 0; i < steps; i++)
            RunPhysicsStep();
        Components.RunFrame();
        Routines.ResumeFrameWaits();
        GameTweens.Update();
        RealTweens.Update();
        Components.RunLateFrame();
        if (!IsHeadless)
            Draw();
        Routines.ResumeEndOfFrameWaits();
        EndFrame();
    }

    /// <summary>Runs frames of equal length, as a test or a headless simulation does.</summary>
    public void Step(int frames = 1, double frameSeconds = 1.0 / 60.0)
    {
        for (var i = 0; i < frames; i++)
            Tick(frameSeconds);
    }

    internal void RequestDestroy(GameObject gameObject)
    {
        gameObject.IsDestroying = true;
        _destroyObjects.Add(gameObject);
    }

    internal void RequestDestroy(Component component) => _destroyComponents.Add(component);

    private void Draw()
    {
        DrawList.Clear();
        Physics.ShowDrawnPoses(Clock.StepFraction);
        WorldRenderer.Draw(DrawList, _destroyObjects.Count > 0);
        Ui.Draw(DrawList);
        Physics.ShowSimulatedPoses();
    }

    private void RunPhysicsStep()
    {
        Clock.InPhysicsStep = true;
        Physics.BeginStep();
        Components.RunPendingStarts();
        Components.RunPhysicsStep();
        Physics.Step(FrameClock.FixedStep);
        Clock.InPhysicsStep = false;
    }

    private void EndFrame()
    {
        foreach (var component in _destroyComponents)
            component.DestroyNow();
        _destroyComponents.Clear();
        foreach (var gameObject in _destroyObjects)
            gameObject.DestroyNow();
        _destroyObjects.Clear();
        Scenes.LoadPending();
        Components.Sweep();
        if (Preferences.HasPendingChanges)
            Preferences.Commit();
    }
}
