using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Scenes;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// The court's pictures, each painted the first time a scene needs it (a match paints only its own background,
/// floor and basket). The background, floor and basket are kept for the court in use only (their pictures are large
/// and a run may show every court); the spectators, the ox and the rain, which every court shares, for the run.
/// Thread-safe, so a loading screen may paint ahead.
/// </summary>
public static class CourtArt
{
    private const float BackdropPixelsPerUnit = 150f;

    private static readonly LatestPainting<PaintedBackdrop> BackdropInUse = new(i => PaintBackdrop(BackdropDesign.All[i]), SpritesOf);
    private static readonly LatestPainting<Sprite> FloorInUse = new(i => FloorPainter.Paint(FloorStyle.All[i]), floor => [floor]);
    private static readonly LatestPainting<BasketSprites> BasketInUse = new(i => PaintBasket(BasketDesign.All[i]),
        basket => [basket.Support, basket.Board, basket.Rim, basket.Net]);
    private static readonly Lazy<FanArt> Fans = new(FanArt.Paint);
    private static readonly Lazy<SkeletonData> Ox = new(OxArt.Build);
    private static readonly Lazy<Sprite> Rain = new(RainArt.Tile);
    private static readonly Lazy<Sprite[]> Digits = new(ScoreDigitArt.Paint);

    public static int BackdropCount => BackdropDesign.All.Length;
    public static int FloorCount => FloorStyle.All.Length;
    public static int BasketCount => BasketDesign.All.Length;

    /// <summary>
    /// Keeps the background, floor and basket of every court painted instead of the one in use only: a headless
    /// simulation plays court after court and would otherwise paint each one again for every match.
    /// </summary>
    public static bool KeepEveryCourt
    {
        get => BackdropInUse.KeepsEvery;
        set => BackdropInUse.KeepsEvery = FloorInUse.KeepsEvery = BasketInUse.KeepsEvery = value;
    }

    public static PaintedBackdrop Backdrop(int index) => BackdropInUse.Get(index);
    public static Sprite Floor(int index) => FloorInUse.Get(index);
    public static BasketSprites Basket(int index) => BasketInUse.Get(index);
    public static FanArt Spectators => Fans.Value;
    public static SkeletonData OxData => Ox.Value;
    public static Sprite RainTile => Rain.Value;
    public static Sprite[] ScoreDigits => Digits.Value;

    /// <summary>Paints what every court shares (spectators, ox, rain, score digits), for a worker thread.</summary>
    public static void WarmShared()
    {
        _ = Fans.Value;
        _ = Ox.Value;
        _ = Rain.Value;
        _ = Digits.Value;
    }

    /// <summary>
    /// Paints every background, floor and basket once, for the art cache to store; none is kept in memory and the
    /// courts in use are left alone.
    /// </summary>
    public static void PaintEveryCourtIntoCache()
    {
        foreach (var design in BackdropDesign.All)
            _ = PaintBackdrop(design);
        foreach (var style in FloorStyle.All)
            _ = FloorPainter.Paint(style);
        foreach (var design in BasketDesign.All)
            _ = PaintBasket(design);
    }

    private static IEnumerable<Sprite> SpritesOf(PaintedBackdrop art) =>
        art.RowFronts.Prepend(art.Back).Concat(art.CrowdFront is { } crowd ? [crowd] : []);

    private static BasketSprites PaintBasket(BasketDesign design) =>
        new(BasketPainter.Support(design), BasketPainter.Board(design), BasketPainter.Rim(design), BasketPainter.Net(design));

    /// <summary>Paints a background's pictures afresh; the match takes them from <see cref="Backdrop"/>.</summary>
    public static PaintedBackdrop PaintBackdrop(BackdropDesign design)
    {
        const float top = SceneKit.Top;
        // The back is drawn first, over the match's stage colour: painted over it already, it is opaque and needs no blending.
        var stage = InitScene.Stage;
        var back = WorldPicture.Paint(design.Name, SceneKit.Left, CourtGeometry.FloorFarY - 0.08f, SceneKit.Right, top, BackdropPixelsPerUnit, design.PaintBack,
            new SKColor(stage.RByte, stage.GByte, stage.BByte));
        var fronts = design.Rows.Select(row => WorldPicture.Paint($"{design.Name} row {row.Index}", SceneKit.Left, row.Y - 0.36f, SceneKit.Right, row.Y + 0.06f,
            BackdropPixelsPerUnit, c => design.PaintRowFront(c, row))).ToList();
        var crowd = design.StandingCrowd.Count == 0 ? null : PaintCrowdFront(design);
        return new PaintedBackdrop(design, back, fronts, crowd);
    }

    /// <summary>
    /// The rails of the standing spectators, painted only across the band their spots take (with room for the rail
    /// below and its top above), not over the whole view: a few rows of pixels instead of a screenful. As before,
    /// nothing is painted below the floor's far edge. The band is a whole number of pixels high, so its pixels fall
    /// exactly where the world has them.
    /// </summary>
    private static Sprite PaintCrowdFront(BackdropDesign design)
    {
        const float below = 0.5f, above = 0.1f;
        var spots = design.StandingCrowd;
        var bottom = Math.Max(CourtGeometry.FloorFarY, spots.Min(s => s.Y) - below);
        var top = bottom + MathF.Ceiling((spots.Max(s => s.Y) + above - bottom) * BackdropPixelsPerUnit) / BackdropPixelsPerUnit;
        return WorldPicture.Paint($"{design.Name} crowd", SceneKit.Left, bottom, SceneKit.Right, top, BackdropPixelsPerUnit, c =>
        {
            foreach (var spot in spots)
                design.PaintCrowdFront(c, spot);
        });
    }
}
