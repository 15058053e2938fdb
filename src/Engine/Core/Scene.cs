/*
 * Holds a scene's parentless objects in order; Transform.SetParent adds and removes them as
 * parents change, and name searches descend from them through the transforms' children.
 */
namespace Quenzil.Engine.Core;

/// <summary>A named set of root objects. Objects of a scene that is still being built stay inactive until it is loaded.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name, bool isLoaded)
    {
        Name = name;
        IsLoaded = isLoaded;
    }

    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    /// <summary>
    /// A live view, so loops that may add or remove roots must copy it first, as SceneDirector does
    /// with ToArray().
    /// </summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    public GameObject? FindObject(string name)
    {
        foreach (var root in _roots)
            if (Find(root, name) is { } found)
                return found;
        return null;
    }

    internal void AddRoot(GameObject gameObject)
    {
        // Keeps a root listed once, since RemoveRoot takes out only the first match.
        if (!_roots.Contains(gameObject))
            _roots.Add(gameObject);
    }

    internal void RemoveRoot(GameObject gameObject) => _roots.Remove(gameObject);

    internal int IndexOfRoot(GameObject gameObject) => _roots.IndexOf(gameObject);

    private static GameObject? Find(GameObject gameObject, string name)
    {
        // Depth-first, parent before children; a match that is not alive is passed over, yet its
        // children are still searched.
        if (gameObject.Name == name && gameObject.IsAlive)
            return gameObject;
        foreach (var child in gameObject.Transform.Children)
            if (Find(child.GameObject, name) is { } found)
                return found;
        return null;
    }

    public override string ToString() => Name;
}
