using System.Diagnostics;
using Quenzil.Engine.Logging;

namespace Quenzil.Engine.Core;

/// <summary>
/// Loads scenes by name from registered builders. A load asked for during a frame starts at the end of that frame.
/// A builder may work in steps (each <c>yield</c> ends one). With <see cref="BuildsInSteps"/> it runs one step at the
/// end of each frame while the old scene stays active and drawn; otherwise all its steps run at once. When the last
/// step is done, the old scene's objects are destroyed (those kept across loads stay) and the new scene's objects are
/// activated in order, so their creation calls run before the scene's first frame. The number of steps is the
/// builder's, never the clock's, so a replay sees the swap in the same frame every time.
/// </summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<Scene, IEnumerable<string>>> _builders = new();
    private string? _pending;
    private SceneBuild? _build;

    internal SceneDirector()
    {
        ActiveScene = new Scene("Empty", isLoaded: true);
        PersistentScene = new Scene("Persistent", isLoaded: true);
    }

    /// <summary>The running scene; during a build step, the scene being built, so new objects and searches go there.</summary>
    public Scene ActiveScene { get; private set; }

    public Scene PersistentScene { get; }

    /// <summary>The scene whose builder has steps left; null when no load is under way.</summary>
    public Scene? SceneBeingBuilt => _build?.Scene;

    /// <summary>Spreads a builder's steps over frames, one a frame (a windowed game); off, a load takes one frame.</summary>
    public bool BuildsInSteps { get; set; }

    /// <summary>Raised after a scene was built and activated.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action<Scene> builder) => RegisterInSteps(name, scene => BuildAtOnce(builder, scene));

    /// <summary>Registers a builder that yields after each step; the value names the part just built.</summary>
    public void RegisterInSteps(string name, Func<Scene, IEnumerable<string>> steps) => _builders[name] = steps;

    /// <summary>Loads the scene from the end of the current frame; a build still under way is dropped for it.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        _pending = name;
    }

    public GameObject? FindObject(string name) => ActiveScene.FindObject(name) ?? PersistentScene.FindObject(name);

    internal void LoadPending()
    {
        if (_pending is { } name)
        {
            _pending = null;
            DropBuild();
            _build = new SceneBuild(new Scene(name, isLoaded: false), _builders[name]);
        }
        while (_build != null)
        {
            if (!RunStep(_build))
                Swap(_build.Scene);
            else if (BuildsInSteps)
                return;
        }
    }

    private static IEnumerable<string> BuildAtOnce(Action<Scene> builder, Scene scene)
    {
        builder(scene);
        yield break;
    }

    /// <summary>One step of the builder with the new scene active; false when the builder has finished.</summary>
    private bool RunStep(SceneBuild build)
    {
        var running = ActiveScene;
        ActiveScene = build.Scene;
        var start = Stopwatch.GetTimestamp();
        try
        {
            build.Steps ??= build.Builder(build.Scene).GetEnumerator();
            var more = build.Steps.MoveNext();
            if (BuildsInSteps)
                Log.Write($"Scene '{build.Scene.Name}': {(more ? build.Steps.Current : "last step")} built in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms.");
            return more;
        }
        finally
        {
            ActiveScene = running;
        }
    }

    private void Swap(Scene scene)
    {
        _build!.Steps?.Dispose();
        _build = null;
        foreach (var root in ActiveScene.Roots.ToArray())
            root.DestroyNow();
        ActiveScene = scene;
        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray())
            root.OnHierarchyActivityMaybeChanged(wasActive: false);
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>Throws away a half-built scene: its objects never came to life, so they go without their calls.</summary>
    private void DropBuild()
    {
        if (_build == null)
            return;
        _build.Steps?.Dispose();
        foreach (var root in _build.Scene.Roots.ToArray())
            root.DestroyNow();
        _build = null;
    }
}
