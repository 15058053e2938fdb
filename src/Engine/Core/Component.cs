using Quenzil.Engine.Routines;

namespace Quenzil.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Override only the calls a component needs: the runtime
/// puts a component in its per-frame, physics-step and late loops only when it overrides that call.
/// See <see cref="GameObject"/> for the order of the lifecycle calls.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;
    private bool _enableCalled;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("The component is not attached.");
    public Transform Transform => GameObject.Transform;
    public GameRuntime Runtime => GameObject.Runtime;
    public string Tag => GameObject.Tag;

    public bool IsCreated { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (!GameObject.ActiveInHierarchy || !IsCreated)
                return;
            if (value)
                RunEnable();
            else
                RunDisable();
        }
    }

    /// <summary>Enabled, created and on an object that is active in a loaded scene.</summary>
    public bool IsActiveAndEnabled => _enableCalled && !IsDestroyed && !GameObject.IsDestroying;

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnDisable() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnLateFrame() { }
    protected virtual void OnDestroy() { }

    public RoutineHandle StartRoutine(IEnumerator<Wait> routine) => StartRoutine(null, routine);

    /// <summary>Starts a routine that can later be stopped by name.</summary>
    public RoutineHandle StartRoutine(string? name, IEnumerator<Wait> routine)
    {
        if (!GameObject.ActiveInHierarchy || GameObject.IsDestroying)
        {
            routine.Dispose();
            Logging.Log.Write($"Routine '{name}' not started: '{GameObject.Name}' is inactive.");
            return RoutineHandle.Finished(this, name);
        }
        return Runtime.Routines.Start(this, routine, name);
    }

    /// <summary>Stops the running routines of that name on this component and starts the new one.</summary>
    public RoutineHandle RestartRoutine(string name, IEnumerator<Wait> routine)
    {
        StopRoutine(name);
        return StartRoutine(name, routine);
    }

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopRoutine(string name) => Runtime.Routines.StopAll(this, name);

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Removes this component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is { IsDestroyed: false })
            component.Runtime.RequestDestroy(component);
    }

    internal void Attach(GameObject gameObject)
    {
        if (_gameObject != null)
            throw new InvalidOperationException("A component belongs to one object.");
        _gameObject = gameObject;
    }

    internal void Activate()
    {
        if (IsDestroyed)
            return;
        if (!IsCreated)
        {
            IsCreated = true;
            OnCreate();
        }
        if (_enabled && !_enableCalled && GameObject.ActiveInHierarchy)
            RunEnable();
    }

    internal void Deactivate()
    {
        if (_enableCalled)
            RunDisable();
    }

    internal void RunStart()
    {
        IsStarted = true;
        OnStart();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Deactivate();
        if (IsCreated)
            OnDestroy();
        IsDestroyed = true;
        Runtime.Routines.StopAll(this);
        Runtime.Components.MarkSweepNeeded();
        GameObject.RemoveComponent(this);
    }

    private void RunEnable()
    {
        _enableCalled = true;
        OnEnable();
        if (!IsStarted && _enableCalled)
            Runtime.Components.QueueStart(this);
    }

    private void RunDisable()
    {
        _enableCalled = false;
        OnDisable();
    }
}
