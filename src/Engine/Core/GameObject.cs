using System.Numerics;

namespace Quenzil.Engine.Core;

/// <summary>
/// An object of a scene: a transform, a tag, an active flag and components.
/// Lifecycle of its components: creation (when the object is first active in a loaded scene, after all the
/// components of a template or scene exist) → enable → first activation (before its first frame or physics
/// step) → per-frame, physics-step and late calls while active and enabled → disable (object or component
/// switched off) → destruction (at the end of the frame in which it was requested).
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeInHierarchy;

    /// <summary>Creates an object at the root of the active scene.</summary>
    public GameObject(string name = "GameObject", Func<GameObject, Transform>? transformFactory = null)
        : this(GameRuntime.Current, name, transformFactory)
    {
    }

    public GameObject(GameRuntime runtime, string name, Func<GameObject, Transform>? transformFactory = null)
    {
        Runtime = runtime;
        Name = name;
        Transform = transformFactory?.Invoke(this) ?? new Transform(this);
        Scene = runtime.Scenes.ActiveScene;
        Scene.AddRoot(this);
        _activeInHierarchy = Scene.IsLoaded;
    }

    public GameRuntime Runtime { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => _activeInHierarchy;
    public bool IsDestroyed { get; private set; }

    /// <summary>True once destruction was requested; the object is skipped by every loop from then on.</summary>
    public bool IsDestroying { get; internal set; }

    public bool IsAlive => !IsDestroying && !IsDestroyed;

    /// <summary>True when this object, or one it hangs under, was asked to go this frame.</summary>
    internal bool IsGoingWithParent
    {
        get
        {
            for (var transform = Transform; transform != null; transform = transform.Parent)
                if (transform.GameObject.IsDestroying)
                    return true;
            return false;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Runtime.Components.Register(component);
        if (_activeInHierarchy)
            component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            yield break;
        foreach (var component in GetComponents<T>())
            yield return component;
        foreach (var child in Transform.Children)
            foreach (var component in child.GameObject.GetComponentsInChildren<T>(includeInactive))
                yield return component;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        var wasActive = _activeInHierarchy;
        ActiveSelf = active;
        OnHierarchyActivityMaybeChanged(wasActive);
    }

    /// <summary>
    /// Keeps this object (and its children) when another scene is loaded. Made while a scene is being built, it comes
    /// to life at once, as the scene it now belongs to is already loaded.
    /// </summary>
    public void KeepAcrossSceneLoads()
    {
        var wasActive = _activeInHierarchy;
        if (Transform.Parent != null)
            Transform.SetParent(null, keepWorld: true);
        MoveToScene(Runtime.Scenes.PersistentScene);
        OnHierarchyActivityMaybeChanged(wasActive);
    }

    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject is { IsAlive: true })
            gameObject.Runtime.RequestDestroy(gameObject);
    }

    public static GameObject? Find(string name) => GameRuntime.Current.Scenes.FindObject(name);

    public static GameObject Instantiate(Template template, Transform? parent = null, Vector3? position = null) =>
        template.Instantiate(parent, position);

    internal void MoveToScene(Scene scene)
    {
        if (Scene == scene)
            return;
        var isRoot = Transform.Parent == null;
        if (isRoot)
            Scene.RemoveRoot(this);
        Scene = scene;
        if (isRoot)
            scene.AddRoot(this);
        foreach (var child in Transform.Children)
            child.GameObject.MoveToScene(scene);
    }

    internal bool ComputeActiveInHierarchy() =>
        !IsDestroyed && ActiveSelf && Scene.IsLoaded && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    internal void OnHierarchyActivityMaybeChanged(bool wasActive)
    {
        var now = ComputeActiveInHierarchy();
        if (now != wasActive)
            PropagateActivity(now);
    }

    private void PropagateActivity(bool active)
    {
        _activeInHierarchy = active;
        if (!active)
            Runtime.Routines.StopAllOf(this);
        foreach (var component in _components.ToArray())
        {
            if (_activeInHierarchy != active)
                return; // a handler switched the object again; that call propagated already
            if (active)
                component.Activate();
            else
                component.Deactivate();
        }
        foreach (var child in Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf && child.GameObject._activeInHierarchy != active && !child.GameObject.IsDestroyed)
                child.GameObject.PropagateActivity(active);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Runs the destruction of this object and everything below it.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        foreach (var child in Transform.Children.ToArray())
            child.GameObject.DestroyNow();
        if (_activeInHierarchy)
            PropagateActivity(false);
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
        if (Transform.Parent == null)
            Scene.RemoveRoot(this);
        else
            Transform.DetachFromParent();
    }

    public override string ToString() => Name;
}
