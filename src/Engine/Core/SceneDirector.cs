namespace Quenzil.Engine.Core;

/// <summary>
/// Loads scenes by name from registered builders. A load asked for during a frame happens at the end of that
/// frame: the old scene's objects are destroyed (those kept across loads stay), the builder creates the new
/// scene's objects, then they are activated in order, so their creation calls run before the scene's first frame.
/// </summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _builders = new();
    private string? _pending;

    internal SceneDirector()
    {
        ActiveScene = new Scene("Empty", isLoaded: true);
        PersistentScene = new Scene("Persistent", isLoaded: true);
    }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }

    /// <summary>Raised after a scene was built and activated.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    /// <summary>Loads the scene at the end of the current frame.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        _pending = name;
    }

    public GameObject? FindObject(string name) => ActiveScene.FindObject(name) ?? PersistentScene.FindObject(name);

    internal void LoadPending()
    {
        if (_pending == null)
            return;
        var name = _pending;
        _pending = null;
        foreach (var root in ActiveScene.Roots.ToArray())
            root.DestroyNow();
        var scene = new Scene(name, isLoaded: false);
        ActiveScene = scene;
        _builders[name](scene);
        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray())
            root.OnHierarchyActivityMaybeChanged(wasActive: false);
        SceneLoaded?.Invoke(scene);
    }
}
