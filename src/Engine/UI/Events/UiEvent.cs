namespace Quenzil.Engine.UI.Events;

/// <summary>
/// A list of handlers a widget calls, e.g. a button's click. Handlers may be added or removed while it runs;
/// the change applies from the next call.
/// </summary>
public sealed class UiEvent
{
    private readonly HandlerList<Action> _handlers = new();

    public int HandlerCount => _handlers.Count;

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveListener(Action handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    /// <summary>Replaces every handler by this one.</summary>
    public void SetListener(Action handler)
    {
        _handlers.Clear();
        _handlers.Add(handler);
    }

    public void Invoke()
    {
        foreach (var handler in _handlers.Snapshot())
            handler();
    }

    /// <summary>The handlers' names, for logs.</summary>
    public override string ToString() => _handlers.ToString();
}
