/*
 * Paints the dusk street court and says where its spectators sit and stand. PaintBack draws from
 * far to near, from sky and sun through skyline, wall, fence and lamps to the seat backs, because
 * later strokes cover earlier ones. PaintRowFront is painted into a separate picture for each row,
 * so spectators can be drawn between a seat's back and its front.
 */
using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.SceneKit;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>Street court 0: a city playground at dusk, skyline and chain-link fence behind an aluminium bleacher.</summary>
public sealed class CityDuskBackdrop : BackdropDesign
{
    private static readonly SKColor Bench = Palette.Mix(Palette.Grey, Palette.Dusk, 0.2f);
    private static readonly SKColor Riser = Palette.Mix(Palette.Charcoal, Palette.Dusk, 0.25f);

    public override string Name => "city dusk";
    public override SKColor SeatColor => Bench;
    public override SKColor RiserColor => Riser;

    /// <summary>
    /// Each row's first argument is its Index, which must equal its place in this list, since
    /// CourtTemplates uses it to look up the row's front picture. The rows run from the highest to
    /// the lowest.
    /// </summary>
    public override IReadOnlyList<SeatRow> Rows { get; } =
    [
        SeatRow.Even(0, 1.32f, -3.0f, 3.0f, 0.43f),
        SeatRow.Even(1, 1.02f, -3.2f, 3.2f, 0.43f),
        SeatRow.Even(2, 0.72f, -3.4f, 3.4f, 0.43f),
    ];

    /// <summary>
    /// These spots lie outside the bleacher, whose widest row ends at 3.4 on either side.
    /// </summary>
    public override IReadOnlyList<Vector2> StandingCrowd { get; } = [new(-5.0f, 0.62f), new(-4.55f, 0.6f), new(5.1f, 0.6f)];

    public override void PaintBack(SKCanvas c)
    {
        // The fixed seed gives the same skyline on each painting. Both Skyline calls draw from
        // this one sequence, so swapping them or adding a draw before them changes the buildings.
        var random = new Random(101);
        Gradient(c, 1.2f, Top, Palette.Mix(Palette.Dusk, Palette.Pink, 0.3f), Palette.Mix(Palette.Purple, Palette.Night, 0.55f));
        Glow(c, 1.6f, 1.9f, 1.4f, Palette.Gold.WithAlpha(200));
        Glow(c, 1.6f, 1.9f, 0.35f, Palette.Lighter(Palette.Gold, 0.5f));
        Skyline(c, random, 1.2f, 0.8f, 2.6f, Palette.Mix(Palette.Purple, Palette.Night, 0.5f), Palette.Gold.WithAlpha(150), 0.25f);
        Skyline(c, random, 0.9f, 0.5f, 1.6f, Palette.Mix(Palette.Night, Palette.Maroon, 0.35f), Palette.Lighter(Palette.Gold, 0.3f).WithAlpha(200), 0.3f);
        // A brick wall with a mural along the back of the court.
        using var wall = RoundRect(Left, 0.35f, Right, 1.05f, 0f);
        Ink.Paint(c, wall, Palette.Mix(Palette.Brick, Palette.Night, 0.3f), Ink.WorldLight, 0.1f, outline: 0f, details: canvas =>
        {
            using var mortar = Ink.StrokePaint(Palette.Darker(Palette.Brick, 0.5f).WithAlpha(90), 0.008f);
            // Ten mortar lines, from 0.4 up to about 1.03; the next, at 1.10, would be above the
            // wall's top edge.
            for (var y = 0.4f; y < 1.05f; y += 0.07f)
                canvas.DrawLine(Left, y, Right, y, mortar);
            using var mural = Smooth(P(-5.6f, 0.45f), P(-4.6f, 0.95f), P(-3.8f, 0.55f), P(-2.9f, 0.98f), P(-2.2f, 0.5f));
            Ink.Stroke(canvas, mural, Palette.Teal.WithAlpha(170), 0.09f);
            using var mural2 = Smooth(P(3.2f, 0.5f), P(4.0f, 0.98f), P(4.7f, 0.6f), P(5.6f, 0.95f));
            Ink.Stroke(canvas, mural2, Palette.Pink.WithAlpha(170), 0.09f);
        });
        Fence(c, 0.4f, 2.55f, Palette.Mix(Palette.Grey, Palette.Night, 0.35f));
        foreach (var x in new[] { -4.6f, 4.6f })
        {
            using var pole = RoundRect(x - 0.03f, 0.4f, x + 0.03f, 3.1f, 0.02f);
            Ink.Paint(c, pole, Palette.Charcoal, Ink.WorldLight, 0.02f, outline: Ink.Line * 0.7f, highlight: false);
            using var lamp = RoundRect(x - 0.16f, 3.05f, x + 0.16f, 3.14f, 0.04f);
            Ink.Paint(c, lamp, Palette.Charcoal, Ink.WorldLight, 0.02f, outline: Ink.Line * 0.7f, highlight: false);
            Glow(c, x, 3.0f, 0.7f, Palette.Gold.WithAlpha(130));
        }
        // Highest row first, so the backs of a lower row cover those above it where they overlap.
        foreach (var row in Rows)
            foreach (var x in row.Xs)
                SeatBack(c, x, row.Y, 0.42f, Bench);
    }

    /// <summary>
    /// Reaches 0.24 beyond the centres of the first and last seats, so a row needs at least one
    /// seat and its Xs in ascending order.
    /// </summary>
    public override void PaintRowFront(SKCanvas c, SeatRow row) =>
        RowFront(c, row, row.Xs[0] - 0.24f, row.Xs[^1] + 0.24f, Bench, Riser, 0.44f);
}
