/*
 * Paints the outdoor park scene in layers from sky and sun through clouds, hills and trees to the
 * grass, fence and bench backs. The front of each bench row is painted separately by
 * PaintRowFront, so spectators can sit between back and front. Both steps work from the same Rows,
 * which keeps the two halves of a bench aligned.
 */
using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.SceneKit;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>Street court 1: a sunny park court with trees, hills and wooden benches, and the ox in the meadow.</summary>
public sealed class ParkBackdrop : BackdropDesign
{
    private static readonly SKColor Wood = Palette.Mix(Palette.Wood, Palette.Foliage, 0.15f);
    private static readonly SKColor Riser = Palette.Darker(Palette.Wood, 0.35f);

    public override string Name => "park";
    public override SKColor SeatColor => Wood;
    public override SKColor RiserColor => Riser;

    /// <summary>
    /// Row 0 is the higher, rear bench; row 1 sits 0.3 lower and reaches 0.5 farther to each side.
    /// </summary>
    public override IReadOnlyList<SeatRow> Rows { get; } =
    [
        SeatRow.Even(0, 1.0f, -2.6f, 2.6f, 0.45f),
        SeatRow.Even(1, 0.7f, -3.1f, 3.1f, 0.45f),
    ];

    /// <summary>
    /// To the right of the benches, whose ranges end at 3.1.
    /// </summary>
    public override Vector2? OxSpot => new(3.9f, 0.55f);

    public override void PaintBack(SKCanvas c)
    {
        // A fixed seed gives the same trees on every painting.
        var random = new Random(202);
        Gradient(c, 1.0f, Top, Palette.Lighter(Palette.Daylight, 0.3f), Palette.Mix(Palette.Sky, Palette.Blue, 0.25f));
        Glow(c, -4.2f, 3.8f, 1.1f, Palette.Lighter(Palette.Gold, 0.6f).WithAlpha(170));
        foreach (var (x, y, s) in new[] { (-2.8f, 3.7f, 0.55f), (0.9f, 4.05f, 0.7f), (3.8f, 3.4f, 0.5f), (5.7f, 4.1f, 0.4f) })
            Cloud(c, x, y, s, Palette.White);
        using var farHill = Smooth(P(Left - 1f, 0.9f), P(-3.5f, 2.2f), P(0.5f, 1.4f), P(4f, 2.1f), P(Right + 1f, 1.1f), P(Right + 1f, 0.3f), P(Left - 1f, 0.3f));
        Ink.Paint(c, farHill, Palette.Mix(Palette.Foliage, Palette.Daylight, 0.45f), Ink.WorldLight, 0.2f, outline: 0f);
        using var nearHill = Smooth(P(Left - 1f, 0.8f), P(-2f, 1.45f), P(2.5f, 1.0f), P(Right + 1f, 1.5f), P(Right + 1f, 0.3f), P(Left - 1f, 0.3f));
        Ink.Paint(c, nearHill, Palette.Foliage, Ink.WorldLight, 0.2f, outline: 0f);
        foreach (var x in new[] { -5.8f, -4.7f, -3.9f, 3.4f, 4.1f, 5.9f })
            Tree(c, x, 1.1f + (float)random.NextDouble() * 0.2f, 1.3f + (float)random.NextDouble() * 0.5f, Palette.Mix(Palette.Foliage, Palette.Green, 0.4f));
        // A low green fence and the grass edge of the court.
        using var grass = RoundRect(Left, 0.35f, Right, 0.62f, 0f);
        Ink.Paint(c, grass, Palette.Mix(Palette.Green, Palette.Foliage, 0.5f), Ink.WorldLight, 0.08f, outline: 0f);
        Fence(c, 0.42f, 1.3f, Palette.Mix(Palette.Green, Palette.Charcoal, 0.55f), 1.6f);
        foreach (var row in Rows)
            foreach (var x in row.Xs)
                SeatBack(c, x, row.Y, 0.44f, Wood);
    }

    public override void PaintRowFront(SKCanvas c, SeatRow row) =>
        RowFront(c, row, row.Xs[0] - 0.25f, row.Xs[^1] + 0.25f, Wood, Riser, 0.46f);
}
