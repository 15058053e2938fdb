using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Art;

namespace QuenzilGames.Tests.Audio;

/// <summary>Small stand-in scenery: backgrounds with chosen seats, plain spectator templates, and a figure-carrying spectator.</summary>
internal static class SceneryFixture
{
    public static readonly Lazy<SkeletonData> FanData = new(() => FigureFixture.Build(FanArt.Description()));

    public static Template Background(string name, IEnumerable<Vector2> seats, int rowOrder = -700) => new(name, go =>
    {
        var fans = Child(go, "fans");
        foreach (var (seat, i) in seats.Select((s, i) => (s, i)))
        {
            var place = Child(fans, $"seat_{i}");
            place.Transform.LocalPosition = new Vector3(seat, 0f);
            place.AddComponent(new FanPlace { sortingOrder = rowOrder });
        }
    });

    public static Template Bare(string name) => new(name, _ => { });

    /// <summary>A template whose objects carry a child named after it, so a renamed copy can still be told apart.</summary>
    public static Template Marked(string name) => new(name, go => Child(go, name));

    public static IEnumerable<Vector2> Line(int count, float spacing) => Enumerable.Range(0, count).Select(i => new Vector2(i * spacing, 1f));

    public static Template[] Spectators(int count) => Enumerable.Range(0, count).Select(i => Bare($"fan_{i}")).ToArray();

    /// <summary>A spectator whose child "Figure" is a fan skeleton.</summary>
    public static Template Animated(string name) => new(name, go =>
    {
        var figure = Child(go, "Figure").AddComponent<SkeletonFigure>();
        figure.Initialize(FanData.Value);
    });

    public static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(parent.Runtime, name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    /// <summary>A background manager built like the scene builds it: fields set while its object is inactive.</summary>
    public static BackgroundManager Manager(GameRuntime runtime, Template[] backgrounds, Template[] fans, Template[]? grounds = null,
        Template[]? baskets = null, Transform[]? holders = null, Transform? groundParent = null)
    {
        var go = new GameObject(runtime, "Scenery");
        go.SetActive(false);
        var manager = go.AddComponent<BackgroundManager>();
        manager.backgroundPrefabs = backgrounds;
        manager.fansPrefabs = fans;
        manager.groundPrefabs = grounds ?? [];
        manager.basketPrefabs = baskets ?? [];
        manager.basketParent = holders ?? [];
        manager.groundParent = groundParent;
        go.SetActive(true);
        return manager;
    }

    public static List<Fan> SeatedFans(BackgroundManager manager) =>
        manager.background!.Transform.Find("fans")!.GameObject.GetComponentsInChildren<Fan>(true).ToList();
}
