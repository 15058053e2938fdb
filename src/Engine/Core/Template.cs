using System.Numerics;

namespace Quenzil.Engine.Core;

/// <summary>
/// A recipe for objects. The builder runs on an inactive object, so all its components exist before the
/// first of them is created.
/// </summary>
public sealed class Template
{
    private readonly Action<GameObject> _build;
    private readonly Func<GameObject, Transform>? _transformFactory;

    public Template(string name, Action<GameObject> build, Func<GameObject, Transform>? transformFactory = null)
    {
        Name = name;
        _build = build;
        _transformFactory = transformFactory;
    }

    public string Name { get; }

    /// <summary>False leaves new objects inactive, as a template saved switched off would be.</summary>
    public bool StartsActive { get; init; } = true;

    /// <summary>A new object in the parent's runtime, or in the bound one at the root of its active scene.</summary>
    public GameObject Instantiate(Transform? parent = null, Vector3? position = null) =>
        Instantiate(parent?.GameObject.Runtime ?? GameRuntime.Current, parent, position);

    public GameObject Instantiate(GameRuntime runtime, Transform? parent = null, Vector3? position = null)
    {
        var gameObject = new GameObject(runtime, Name, _transformFactory);
        gameObject.SetActive(false);
        if (parent != null)
            gameObject.Transform.SetParent(parent);
        if (position is { } p)
            gameObject.Transform.Position = p;
        _build(gameObject);
        gameObject.SetActive(StartsActive);
        return gameObject;
    }
}
