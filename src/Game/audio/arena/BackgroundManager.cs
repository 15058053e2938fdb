using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using QuenzilGames;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

/// <summary>
/// Builds the court's scenery from the match's court look (a missing look picks every part at random): the
/// background scene, the floor, both baskets' graphics and a crowd seated on free seats of the background,
/// spread over the spectator figures so that close neighbours differ.
/// </summary>
public class BackgroundManager : Component
{
    /// <summary>Taken seats closer than this on both axes count as neighbours.</summary>
    public const float NeighbourDistance = 0.8f;

    public Transform? groundParent;
    public Transform[] basketParent = [];
    public RainEffect? rainController;
    public Template[] groundPrefabs = CourtTemplates.Grounds;
    public Template[] backgroundPrefabs = CourtTemplates.Backgrounds;
    public Template[] basketPrefabs = CourtTemplates.Baskets;
    public Template[] fansPrefabs = CourtTemplates.Fans;
    public GameObject? background;

    /// <summary>Draws the match's weather once the background is made; none leaves the rain as the scene has it.</summary>
    public Random? weather;

    /// <summary>The background made for this match, by its template's index.</summary>
    public int BackgroundIndex { get; private set; }

    /// <summary>
    /// Starts painting (or loading) the background, floor and basket of a court chosen ahead on a worker thread, so
    /// that its match's build finds them ready or partly done; nothing when the court is left to chance at the build.
    /// </summary>
    public static void PaintAhead(CourtLook? look)
    {
        if (look != null)
            _ = Task.Run(() => PaintCourt(look));
    }

    private static void PaintCourt(CourtLook look)
    {
        CourtArt.Backdrop(Wrap(look.background, CourtArt.BackdropCount));
        CourtArt.Floor(Wrap(look.ground, CourtArt.FloorCount));
        CourtArt.Basket(BasketIndex(look.basket, CourtArt.BasketCount));
    }

    public void SpawnBackground()
    {
        Clear();
        var look = UserCareer.courtLook;
        if (backgroundPrefabs.Length > 0)
        {
            BackgroundIndex = Wrap(look?.background, backgroundPrefabs.Length);
            background = backgroundPrefabs[BackgroundIndex].Instantiate(Runtime);
        }
        if (groundPrefabs.Length > 0 && groundParent != null)
            GameObject.Instantiate(groundPrefabs[Wrap(look?.ground, groundPrefabs.Length)], groundParent).Transform.LocalPosition = default;
        if (basketPrefabs.Length > 0)
        {
            var index = BasketIndex(look?.basket ?? GameRandom.Range(0, basketPrefabs.Length), basketPrefabs.Length);
            foreach (var holder in basketParent)
            {
                var graphics = GameObject.Instantiate(basketPrefabs[index], holder);
                graphics.Name = "Graphics";
                graphics.Transform.LocalPosition = default;
                graphics.Transform.LocalScale = System.Numerics.Vector3.One;
            }
        }
        if (!UserCareer.lowQuality)
            SeatCrowd();
        StartRoutine(UpdateBasketAnimator());
    }

    /// <summary>Removes the floor, the background (with its crowd) and the baskets' graphics.</summary>
    public void Clear()
    {
        if (groundParent != null)
            foreach (var child in groundParent.Children.ToArray())
                GameObject.Destroy(child.GameObject);
        GameObject.Destroy(background);
        background = null;
        foreach (var holder in basketParent)
            if (holder.Find("Graphics") is { } graphics)
                GameObject.Destroy(graphics.GameObject);
    }

    /// <summary>What the low-detail picture bakes: everything drawn by the parts <see cref="Clear"/> removes.</summary>
    public IEnumerable<WorldDrawable> SceneryDrawables()
    {
        var parts = new List<GameObject>();
        if (background != null)
            parts.Add(background);
        if (groundParent != null)
            parts.AddRange(groundParent.Children.Select(c => c.GameObject));
        parts.AddRange(basketParent.Select(h => h.Find("Graphics")?.GameObject).OfType<GameObject>());
        // The scoreboard's numbers change during the match, so they stay live instead of being baked.
        return parts.SelectMany(p => p.GetComponentsInChildren<WorldDrawable>())
            .Where(d => d.IsActiveAndEnabled && d.GetComponentInParent<ScoreboardDisplay>() == null);
    }

    /// <summary>The low-detail picture now shows the court; its objects can go, all but the live scoreboard.</summary>
    public void DestroyBurnedObj()
    {
        background?.GetComponentInChildren<ScoreboardDisplay>()?.Transform.SetParent(null, keepWorld: true);
        Clear();
    }

    /// <summary>Keeps the rain (at half intensity) only for 1 at the highest detail with animations on; removes it otherwise.</summary>
    public void SetRain(int r)
    {
        if (rainController == null)
            return;
        var settings = UserCareer.settings;
        if (r == 1 && settings.GetValueOrDefault("detailsL") == 2f && settings.GetValueOrDefault("animations") == 1f)
            rainController.Intensity = 0.5f;
        else
        {
            GameObject.Destroy(rainController.GameObject);
            rainController = null;
        }
    }

    /// <summary>
    /// The match's weather: on a street court it rains now and then, at an intensity of its own (where the detail
    /// settings keep the rain at all); a hall stays dry.
    /// </summary>
    public void ApplyWeather(Random random)
    {
        var rain = MatchWeather.Draw(BackgroundIndex < CourtLook.FIRST_HALL_BACKGROUND, random);
        SetRain(rain == null ? 0 : 1);
        if (rain is { } intensity && rainController != null)
            rainController.Intensity = intensity;
    }

    protected override void OnCreate()
    {
        SpawnBackground();
        if (weather != null)
            ApplyWeather(weather);
    }

    private void SeatCrowd()
    {
        if (background?.Transform.Find("fans") is not { } fans || fansPrefabs.Length == 0)
            return;
        // The crowd draws from a stream of its own, so the detail level never changes how a match plays.
        var random = new Random(GameRandom.Range(0, int.MaxValue));
        // With details on (the settings' highest level) every seat is taken: a few figures on big stands look
        // like an empty hall. Details off seats nobody.
        if (UserCareer.settings.GetValueOrDefault("detailsL") < 1f)
            return;
        var seats = fans.GameObject.GetComponentsInChildren<FanPlace>(true).ToList();
        var nets = NetAreas();
        var cursor = random.Next(fansPrefabs.Length);
        foreach (var seat in seats.OrderBy(_ => random.Next()).ToList())
        {
            var position = seat.Transform.Position;
            // A spectator seen through a net looks as if sitting in the hoop: those seats stay empty.
            if (nets.Any(net => net.IntersectsWith(FanRig.Extent(position.X, position.Y))))
                continue;
            var template = ChooseTemplate(seats, position.X, position.Y, ref cursor);
            seat.taken = true;
            seat.x = position.X;
            seat.y = position.Y;
            seat.fanId = template;
            var figure = GameObject.Instantiate(fansPrefabs[template], seat.Transform);
            figure.Transform.LocalPosition = default;
            figure.AddComponent(new Fan { addLayer = seat.sortingOrder, random = random });
        }
    }

    /// <summary>Where the baskets' nets are drawn, in world units.</summary>
    private List<System.Drawing.RectangleF> NetAreas()
    {
        var quads = new List<Quad>();
        foreach (var holder in basketParent)
            holder.Find("Graphics/Rim/Net")?.GameObject.GetComponent<SpriteRenderer>()?.Draw(quads);
        return quads.Select(q =>
        {
            float[] xs = [q.P0.X, q.P1.X, q.P2.X, q.P3.X], ys = [q.P0.Y, q.P1.Y, q.P2.Y, q.P3.Y];
            return System.Drawing.RectangleF.FromLTRB(xs.Min(), ys.Min(), xs.Max(), ys.Max());
        }).ToList();
    }

    /// <summary>Templates in turn from the cursor, skipping one that a taken neighbour already shows (while another is left).</summary>
    private int ChooseTemplate(List<FanPlace> seats, float x, float y, ref int cursor)
    {
        var templates = fansPrefabs.Length;
        var template = cursor % templates;
        for (var tries = 0; tries <= templates; tries++)
        {
            template = cursor % templates;
            var t = template;
            var clash = seats.Any(s => s.taken && s.fanId == t
                && MathF.Abs(s.x - x) <= NeighbourDistance && MathF.Abs(s.y - y) <= NeighbourDistance);
            if (!clash)
            {
                cursor++;
                return template;
            }
            cursor++;
        }
        return template;
    }

    /// <summary>A frame later every basket holder's animator drives the new graphics.</summary>
    private IEnumerator<Wait> UpdateBasketAnimator()
    {
        yield return Wait.NextFrame;
        foreach (var holder in basketParent)
            holder.GameObject.GetComponent<Animator>()?.Rebind();
    }

    private static int Wrap(int? index, int count) => ListIndex.Wrap(index ?? GameRandom.Range(0, count), count);

    private static int BasketIndex(int index, int count) => Math.Clamp(index, 0, count - 1);
}
