/*
 * Assembles the court's game objects from the pictures in CourtArt. Each template holds a callback
 * that fills the root object it is given, using Child for the hierarchy and AddSprite for pictures
 * with a drawing order. The static arrays only read how many designs there are; the callbacks ask
 * CourtArt for the art, which triggers the painting. Object names such as "Rim" and "Net" are part
 * of the contract, because animation paths find their targets by them.
 */
using System.Numerics;
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Audio.Clips;
using static QuenzilGames.Art.CourtGeometry;

namespace QuenzilGames.Art;

/// <summary>
/// The templates the court is built from: backgrounds (street courts 0-2, halls 3 and up) with their seats under
/// "fans", floors, basket graphics ("Support", "Board", "Rim" with its "Net"), spectator figures and the rain.
/// Pictures are painted when a template is first used.
/// </summary>
public static class CourtTemplates
{
    /// <summary>The standing crowd draws behind every seat row.</summary>
    public const int CrowdOrder = FirstSeatRowOrder - 4 * SeatRowStep;

    /// <summary>
    /// Select's parameter i is separate for each element, so each callback keeps its own index even
    /// though it runs later.
    /// </summary>
    public static Template[] Backgrounds { get; } =
        Enumerable.Range(0, CourtArt.BackdropCount).Select(i => new Template($"Background_{i}", go => BuildBackground(go, i))).ToArray();

    public static Template[] Grounds { get; } =
        Enumerable.Range(0, CourtArt.FloorCount).Select(i => new Template($"Ground_{i}", go => AddSprite(go, CourtArt.Floor(i), FloorOrder))).ToArray();

    public static Template[] Baskets { get; } =
        Enumerable.Range(0, CourtArt.BasketCount).Select(i => new Template($"Basket_{i}", go => BuildBasket(go, CourtArt.Basket(i)))).ToArray();

    /// <summary>
    /// Order 0 leaves the layer to the seat, whose FanPlace holds the row's FanOrder.
    /// </summary>
    public static Template[] Fans { get; } =
        Enumerable.Range(0, FanDesign.All.Length).Select(i => new Template($"Fan_{i}", go => AddSpectator(go, i, 0))).ToArray();

    public static Template Rain { get; } = new("Rain", BuildRain);

    private const float OxScale = 0.6f;

    /// <summary>What a spectator does until its own idle starts.</summary>
    private const string FirstIdle = "Fan_idle1";

    private static void BuildBackground(GameObject root, int index)
    {
        var art = CourtArt.Backdrop(index);
        var design = art.Design;
        AddSprite(Child(root, "Back"), art.Back, SkyOrder);
        var fans = Child(root, "fans");
        foreach (var row in design.Rows)
        {
            // RowFronts is filled in the order of design.Rows but read by row.Index, so the two
            // must agree or a row gets another row's front.
            AddSprite(Child(root, $"Row_{row.Index}"), art.RowFronts[row.Index], row.FrontOrder);
            for (var k = 0; k < row.Xs.Length; k++)
            {
                // A seat starts as a position and a FanPlace only; no figure is added here, unlike
                // in the standing crowd.
                var seat = Child(fans, $"seat_{row.Index}_{k}");
                seat.Transform.LocalPosition = new Vector3(row.Xs[k], row.Y, 0f);
                seat.AddComponent(new QuenzilGames.Basketball.FanPlace { sortingOrder = row.FanOrder });
            }
        }
        // CrowdFront is null exactly when the design lists no standing spots, so rail and
        // spectators appear together or not at all.
        if (art.CrowdFront != null)
            BuildStandingCrowd(Child(root, "crowd"), design.StandingCrowd, art.CrowdFront);
        if (design.OxSpot is { } spot)
            BuildOx(Child(root, "ox"), spot);
        if (design.ScoreScreen is { } screen)
            Child(root, "scoreboard").AddComponent(new ScoreboardDisplay
            {
                digits = CourtArt.ScoreDigits,
                screen = screen,
            });
    }

    /// <summary>A group behind a rail that cheers together (<see cref="FanBehaviour"/>).</summary>
    private static void BuildStandingCrowd(GameObject crowd, IReadOnlyList<Vector2> spots, Sprite front)
    {
        // CrowdOrder is -700 - 4 * 10 = -740, which puts the rail at -735: in front of the
        // standing spectators, yet behind the first seat row's base order of -700.
        AddSprite(Child(crowd, "rail"), front, CrowdOrder + SeatRowStep / 2);
        for (var i = 0; i < spots.Count; i++)
        {
            var spectator = Child(crowd, $"spectator_{i}");
            spectator.Transform.LocalPosition = new Vector3(spots[i], 0f);
            // Steps through the designs by five so that neighbours tend to differ: spots 0, 1 and
            // 2 ask for 1, 6 and 11, wrapped to the number of designs.
            AddSpectator(spectator, (i * 5 + 1) % FanDesign.All.Length, CrowdOrder);
        }
        crowd.AddComponent<FanBehaviour>();
    }

    /// <summary>
    /// The negative x scale mirrors the figure. Initialize has to come before SetAnimation, which
    /// relies on State being set.
    /// </summary>
    private static void BuildOx(GameObject ox, Vector2 spot)
    {
        ox.Transform.LocalPosition = new Vector3(spot, 0f);
        // Turned toward the court, and smaller: it stands far behind the players.
        ox.Transform.LocalScale = new Vector3(-OxScale, OxScale, 1f);
        var figure = ox.AddComponent<SkeletonFigure>();
        figure.SortingOrder = StandsOrder;
        figure.Initialize(CourtArt.OxData);
        figure.State!.SetAnimation(0, OxArt.Idle, true);
        ox.AddComponent<AudioSource>().OutputGroup = SoundsManager.GetSoundGroup();
        // OfType drops null results, so a clip that isn't found leaves a shorter array rather than
        // an empty slot.
        ox.AddComponent<Ox>().oxSounds = ClipRecipes.OxClipNames.Select(SoundsManager.GetSoundClip).OfType<AudioClip>().ToArray();
    }

    /// <summary>Spectator <paramref name="design"/> under the object, as a child "Figure" (so a seat's layer offset reaches it).</summary>
    private static void AddSpectator(GameObject root, int design, int order)
    {
        var art = CourtArt.Spectators;
        var figure = Child(root, "Figure").AddComponent<SkeletonFigure>();
        figure.SortingOrder = order;
        figure.Initialize(art.Data);
        // All spectators use the same skeleton data; replacing the first atlas page with the
        // design's own page is what gives this one its look.
        figure.SetPageOverride(art.Data.Atlases[0].Pages[0], art.Looks[design].Pages[0]);
        figure.State!.SetAnimation(0, FirstIdle, true);
    }

    /// <summary>
    /// The rim's object sits at the bracket, 0.27 to the right, so that rotating it pivots there.
    /// The net is its child and follows that turn; its offset of -0.27 cancels the rim's, which
    /// brings it back under the rim's centre at 0. The separate orders let players and ball draw
    /// between the parts.
    /// </summary>
    private static void BuildBasket(GameObject root, BasketSprites sprites)
    {
        AddSprite(Child(root, "Support"), sprites.Support, PoleOrder);
        AddSprite(Child(root, "Board"), sprites.Board, BoardOrder);
        var rim = Child(root, "Rim");
        rim.Transform.LocalPosition = new Vector3(BasketPainter.BracketX, 0f, 0f);
        AddSprite(rim, sprites.Rim, RimOrder);
        var net = Child(rim, "Net");
        net.Transform.LocalPosition = new Vector3(-BasketPainter.BracketX, 0f, 0f);
        AddSprite(net, sprites.Net, NetOrder);
    }

    /// <summary>Three tiles scrolled in a container whose units are the tiles' (1535 to a tile, half the view).</summary>
    private static void BuildRain(GameObject root)
    {
        var tiles = Child(root, "Tiles");
        // The container starts at the bottom of the view, 1.9 - 2.5 = -0.6, and the tiles stack
        // upward from there.
        tiles.Transform.LocalPosition = new Vector3(0f, CameraY - CameraHalfHeight, 0f);
        tiles.Transform.LocalScale = new Vector3(1f / RainEffect.UnitsPerWorldUnit, 1f / RainEffect.UnitsPerWorldUnit, 1f);
        for (var i = 0; i < 3; i++)
        {
            var tile = Child(tiles, $"Tile_{i}");
            tile.Transform.LocalPosition = new Vector3(0f, i * RainArt.TileUnits, 0f);
            AddSprite(tile, CourtArt.RainTile, RainOrder);
            tile.AddComponent<RainOnTexture>();
        }
        root.AddComponent<RainEffect>();
    }

    /// <summary>
    /// Creates the child in its parent's runtime and attaches it at once, so the local positions
    /// callers set afterwards are relative to that parent.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(parent.Runtime, name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    private static void AddSprite(GameObject go, Sprite sprite, int order)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }
}
