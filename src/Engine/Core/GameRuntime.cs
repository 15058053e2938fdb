using Quenzil.Engine.Input;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI;

namespace Quenzil.Engine.Core;

/// <summary>
/// One running game: clocks, scenes, loops and services. The host calls <see cref="Tick"/> once a frame with
/// the real time that passed; tests do the same with fixed deltas. Order of a frame:
/// <list type="number">
/// <item>read input (pointer routing to widgets)</item>
/// <item>first activation of newly enabled components</item>
/// <item>physics steps of 0.02 s owed by the scaled, clamped frame time; each: components' physics step, world step, contact and trigger notices</item>
/// <item>per-frame step</item>
/// <item>routines waiting for the next frame, a time or a condition</item>
/// <item>tweens</item>
/// <item>late step</item>
/// <item>draw list (world, then interface)</item>
/// <item>routines waiting for the end of the frame</item>
/// <item>destruction of the objects asked for, a scene load asked for, the store's commit</item>
/// </list>
/// </summary>
public sealed class GameRuntime
{
    private static GameRuntime? _current;
    private readonly List<GameObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();

    public GameRuntime(Logger? log = null)
    {
        Log = log ?? new Logger();
        Clock = new FrameClock();
        Routines = new RoutineScheduler(Clock);
        Components = new ComponentRegistry();
        Scenes = new SceneDirector();
        WorldRenderer = new WorldRenderer();
        Ui = new UiSystem(this);
    }

    /// <summary>The runtime the game code's static facades use; set by <see cref="Bind"/>.</summary>
    public static GameRuntime Current => _current ?? throw new InvalidOperationException("No game runtime is bound.");

    public static bool HasCurrent => _current != null;

    public Logger Log { get; }
    public FrameClock Clock { get; }
    public RoutineScheduler Routines { get; }
    public ComponentRegistry Components { get; }
    public SceneDirector Scenes { get; }
    public WorldRenderer WorldRenderer { get; }

    /// <summary>The canvases: pointer routing at the start of the frame, interface quads after the world's.</summary>
    public UiSystem Ui { get; }

    public ScreenInfo Screen { get; } = new();
    public DrawList DrawList { get; } = new();

    /// <summary>This frame's input; the host writes it before <see cref="Tick"/>.</summary>
    public InputState Input { get; } = new();

    /// <summary>Set when the game asked to close; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Makes this the runtime of the static facades (time, log, store, resources, device).</summary>
    public GameRuntime Bind()
    {
        _current = this;
        Logging.Log.Current = Log;
        return this;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame after <paramref name="realDelta"/> seconds of real time.</summary>
    public void Tick(double realDelta)
    {
        var steps = Clock.BeginFrame(realDelta);
        Ui.RouteInput();
        Components.RunPendingStarts();
        for (var i = 0; i < steps; i++)
            RunPhysicsStep();
        Components.RunFrame();
        Routines.ResumeFrameWaits();
        Components.RunLateFrame();
        DrawList.Clear();
        WorldRenderer.Draw(DrawList);
        Ui.Draw(DrawList);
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

    private void RunPhysicsStep()
    {
        Clock.InPhysicsStep = true;
        Components.RunPendingStarts();
        Components.RunPhysicsStep();
        Clock.AdvancePhysicsStep();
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
    }
}
