using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>
/// The court's pictures, each painted the first time a scene needs it (a match paints only its own background,
/// floor and basket) and kept for the run. Thread-safe, so a loading screen may paint ahead.
/// </summary>
public static class CourtArt
{
    private const float BackdropPixelsPerUnit = 150f;

    private static readonly Lazy<PaintedBackdrop>[] BackdropCache = BackdropDesign.All.Select(d => new Lazy<PaintedBackdrop>(() => PaintBackdrop(d))).ToArray();
    private static readonly Lazy<Sprite>[] FloorCache = FloorStyle.All.Select(s => new Lazy<Sprite>(() => FloorPainter.Paint(s))).ToArray();
    private static readonly Lazy<BasketSprites>[] BasketCache = BasketDesign.All.Select(d => new Lazy<BasketSprites>(() =>
        new BasketSprites(BasketPainter.Support(d), BasketPainter.Board(d), BasketPainter.Rim(d), BasketPainter.Net(d)))).ToArray();
    private static readonly Lazy<FanArt> Fans = new(FanArt.Paint);
    private static readonly Lazy<SkeletonData> Ox = new(OxArt.Build);
    private static readonly Lazy<Sprite> Rain = new(RainArt.Tile);
    private static readonly Lazy<Sprite[]> Digits = new(ScoreDigitArt.Paint);

    public static int BackdropCount => BackdropCache.Length;
    public static int FloorCount => FloorCache.Length;
    public static int BasketCount => BasketCache.Length;

    public static PaintedBackdrop Backdrop(int index) => BackdropCache[index].Value;
    public static Sprite Floor(int index) => FloorCache[index].Value;
    public static BasketSprites Basket(int index) => BasketCache[index].Value;
    public static FanArt Spectators => Fans.Value;
    public static SkeletonData OxData => Ox.Value;
    public static Sprite RainTile => Rain.Value;
    public static Sprite[] ScoreDigits => Digits.Value;

    /// <summary>Paints a background's pictures afresh; the match takes them from <see cref="Backdrop"/>.</summary>
    public static PaintedBackdrop PaintBackdrop(BackdropDesign design)
    {
        const float top = SceneKit.Top;
        var back = WorldPicture.Paint(design.Name, SceneKit.Left, CourtGeometry.FloorFarY - 0.08f, SceneKit.Right, top, BackdropPixelsPerUnit, design.PaintBack);
        var fronts = design.Rows.Select(row => WorldPicture.Paint($"{design.Name} row {row.Index}", SceneKit.Left, row.Y - 0.36f, SceneKit.Right, row.Y + 0.06f,
            BackdropPixelsPerUnit, c => design.PaintRowFront(c, row))).ToList();
        var crowd = design.StandingCrowd.Count == 0 ? null : WorldPicture.Paint($"{design.Name} crowd", SceneKit.Left, CourtGeometry.FloorFarY, SceneKit.Right, top,
            BackdropPixelsPerUnit, c =>
            {
                foreach (var spot in design.StandingCrowd)
                    design.PaintCrowdFront(c, spot);
            });
        return new PaintedBackdrop(design, back, fronts, crowd);
    }
}
