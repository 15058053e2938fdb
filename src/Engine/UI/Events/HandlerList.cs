namespace Quenzil.Engine.UI.Events;

/// <summary>Handlers in the order added, with a cached copy to call from so that calls allocate nothing.</summary>
internal sealed class HandlerList<T> where T : Delegate
{
    private readonly List<T> _handlers = new();
    private T[]? _snapshot;

    public int Count => _handlers.Count;

    public void Add(T handler)
    {
        _handlers.Add(handler);
        _snapshot = null;
    }

    public void Remove(T handler)
    {
        if (_handlers.Remove(handler))
            _snapshot = null;
    }

    public void Clear()
    {
        _handlers.Clear();
        _snapshot = null;
    }

    public T[] Snapshot() => _snapshot ??= _handlers.ToArray();

    public override string ToString() =>
        string.Join(", ", _handlers.Select(h => $"{h.Method.DeclaringType?.Name}.{h.Method.Name}"));
}
