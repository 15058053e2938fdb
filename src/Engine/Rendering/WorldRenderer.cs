namespace Quenzil.Engine.Rendering;

/// <summary>Collects the enabled world drawables and cameras and writes the world part of the draw list in sorting order.</summary>
public sealed class WorldRenderer
{
    private readonly List<WorldDrawable> _drawables = new();
    private readonly List<Camera> _cameras = new();
    private long _sequence;

    public Camera? MainCamera => _cameras.Count > 0 ? _cameras[0] : null;

    internal void Add(WorldDrawable drawable)
    {
        drawable.EnableSequence = _sequence++;
        _drawables.Add(drawable);
    }

    internal void Remove(WorldDrawable drawable) => _drawables.Remove(drawable);

    internal void AddCamera(Camera camera) => _cameras.Add(camera);

    internal void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    /// <param name="someObjectsGoing">Whether objects were asked to go this frame: what hangs under one goes with it and draws no more.</param>
    internal void Draw(DrawList list, bool someObjectsGoing)
    {
        if (MainCamera is { } camera)
            list.Camera = camera.View;
        // Sorting keys may change at any time, so order every frame; the list is nearly sorted already.
        _drawables.Sort(CompareDrawOrder);
        foreach (var drawable in _drawables)
            if (drawable.IsActiveAndEnabled && !(someObjectsGoing && drawable.GameObject.IsGoingWithParent))
                drawable.Draw(list.World);
    }

    private static int CompareDrawOrder(WorldDrawable a, WorldDrawable b)
    {
        var byLayer = a.SortingLayer.CompareTo(b.SortingLayer);
        if (byLayer != 0) return byLayer;
        var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        return byOrder != 0 ? byOrder : a.EnableSequence.CompareTo(b.EnableSequence);
    }
}
