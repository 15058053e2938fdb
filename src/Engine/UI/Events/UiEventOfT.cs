namespace Quenzil.Engine.UI.Events;

/// <summary>A list of handlers that receive a value, e.g. an input field's text. See <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly HandlerList<Action<T>> _handlers = new();

    public int HandlerCount => _handlers.Count;

    public void AddListener(Action<T> handler) => _handlers.Add(handler);

    public void RemoveListener(Action<T> handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    public void Invoke(T value)
    {
        foreach (var handler in _handlers.Snapshot())
            handler(value);
    }

    public override string ToString() => _handlers.ToString();
}
