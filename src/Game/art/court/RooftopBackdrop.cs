/*
 * Paints a night rooftop court in two passes: PaintBack lays sky, moon, city, roof edge, lights
 * and seat backs from far to near, and PaintRowFront covers the front of one row. Spectators
 * belong between the two passes, which puts their legs behind the riser. Both passes take seat
 * places from Rows, so backs and fronts stay aligned.
 */
using SkiaSharp;
using static QuenzilGames.Art.SceneKit;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>Street court 2: a rooftop at night, the city far below, string lights over folding seats.</summary>
public sealed class RooftopBackdrop : BackdropDesign
{
    private static readonly SKColor Seat = Palette.Mix(Palette.Orange, Palette.Night, 0.35f);
    private static readonly SKColor Riser = Palette.Mix(Palette.Charcoal, Palette.Night, 0.3f);

    public override string Name => "rooftop";
    public override SKColor SeatColor => Seat;
    public override SKColor RiserColor => Riser;

    /// <summary>
    /// The rows are staggered: 6.8 / 0.42 gives 17 seats from x = -3.36, and 7.2 / 0.42 gives 18
    /// from -3.57, half a spacing over. The back row comes first because PaintBack paints in list
    /// order.
    /// </summary>
    public override IReadOnlyList<SeatRow> Rows { get; } =
    [
        SeatRow.Even(0, 1.08f, -3.4f, 3.4f, 0.42f),
        SeatRow.Even(1, 0.76f, -3.6f, 3.6f, 0.42f),
    ];

    public override void PaintBack(SKCanvas c)
    {
        // One generator feeds the stars and then both skylines, so a new star count or call order
        // reshapes the buildings too.
        var random = new Random(303);
        Gradient(c, 0.8f, Top, Palette.Mix(Palette.Night, Palette.Purple, 0.35f), Palette.Darker(Palette.Night, 0.45f));
        Stars(c, random, 2.2f, 140);
        using var moon = Circle(4.3f, 3.9f, 0.32f);
        Glow(c, 4.3f, 3.9f, 1.0f, Palette.Cream.WithAlpha(90));
        Ink.Paint(c, moon, Palette.Cream, Ink.WorldLight, 0.1f, outline: 0f);
        Skyline(c, random, 0.9f, 0.4f, 1.5f, Palette.Mix(Palette.Night, Palette.Navy, 0.5f), Palette.Gold.WithAlpha(170), 0.4f);
        // These buildings reach at least y = 1.0 and so overlap the far skyline's foot at 0.9; the
        // parapet then hides their own foot at 0.7.
        Skyline(c, random, 0.7f, 0.3f, 0.9f, Palette.Darker(Palette.Night, 0.2f), Palette.Sky.WithAlpha(140), 0.3f);
        // Water tower on the left, the parapet along the roof's edge.
        using var legs = Polygon(P(-5.2f, 0.9f), P(-4.6f, 0.9f), P(-4.75f, 2.0f), P(-5.05f, 2.0f));
        Ink.Paint(c, legs, Palette.Darker(Palette.Night, 0.3f), Ink.WorldLight, 0.05f, outline: Ink.Line * 0.6f, highlight: false);
        using var tank = RoundRect(-5.35f, 2.0f, -4.45f, 2.75f, 0.08f);
        Ink.Paint(c, tank, Palette.Mix(Palette.Brick, Palette.Night, 0.55f), Ink.WorldLight, 0.15f, outline: Ink.Line * 0.7f);
        using var parapet = RoundRect(Left, 0.35f, Right, 0.82f, 0f);
        Ink.Paint(c, parapet, Palette.Mix(Palette.Concrete, Palette.Night, 0.55f), Ink.WorldLight, 0.1f, outline: 0f, details: canvas =>
        {
            using var joints = Ink.StrokePaint(Palette.Darker(Palette.Concrete, 0.6f).WithAlpha(90), 0.01f);
            for (var x = Left; x < Right; x += 0.8f)
                canvas.DrawLine(x, 0.35f, x, 0.82f, joints);
        });
        StringLights(c, 2.2f, 0.18f, Palette.Gold);
        foreach (var row in Rows)
            foreach (var x in row.Xs)
                SeatBack(c, x, row.Y, 0.38f, Seat);
    }

    /// <summary>
    /// The row needs at least one seat. The 0.22 margin leaves 0.02 of riser beyond a 0.4 wide end
    /// seat.
    /// </summary>
    public override void PaintRowFront(SKCanvas c, SeatRow row) =>
        RowFront(c, row, row.Xs[0] - 0.22f, row.Xs[^1] + 0.22f, Seat, Riser, 0.4f);
}
