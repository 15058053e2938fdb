/*
 * Paints an indoor hall from one HallColours set, which supplies the palette and the number of
 * seat rows. The constructor lays out the rows first and places the standing crowd above the top
 * one; wall and rail heights follow from that row too. PaintBack draws the scene from the roof
 * down to the courtside boards, while PaintRowFront and PaintCrowdFront draw the parts that belong
 * in front of spectators, so people can be placed between the layers.
 */
using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.SceneKit;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>The sports halls: stands rising in rows, banners, bright lights, a scoreboard over the court.</summary>
public sealed class HallBackdrop : BackdropDesign
{
    /// <summary>
    /// Rows must be at least 1, because the crowd, the wall and the rail are all placed from
    /// Rows[0].
    /// </summary>
    public sealed record HallColours(string Name, SKColor Wall, SKColor Seat, SKColor Riser, SKColor Banner1, SKColor Banner2, SKColor Boards, int Rows);

    public static readonly HallColours Maple = new("maple hall", Palette.Mix(Palette.Cream, Palette.Concrete, 0.5f), Palette.Mix(Palette.Blue, Palette.Concrete, 0.25f),
        Palette.Mix(Palette.Navy, Palette.Concrete, 0.4f), Palette.Red, Palette.Gold, Palette.Navy, 4);

    public static readonly HallColours Arena = new("arena", Palette.Mix(Palette.Night, Palette.Charcoal, 0.5f), Palette.Mix(Palette.Maroon, Palette.Red, 0.35f),
        Palette.Mix(Palette.Charcoal, Palette.Maroon, 0.25f), Palette.Purple, Palette.Teal, Palette.Charcoal, 5);

    private readonly HallColours _colours;

    public HallBackdrop(HallColours colours)
    {
        _colours = colours;
        // Row 0 is the top one and the last row stays at 0.98 whatever the count. Four rows lie at
        // 1.97, 1.64, 1.31 and 0.98; a fifth puts a new top row at 2.30.
        Rows = Enumerable.Range(0, colours.Rows)
            .Select(i => SeatRow.Even(i, 0.98f + (colours.Rows - 1 - i) * 0.33f, -5.9f, 5.9f, 0.44f))
            .ToList();
        // Needs Rows to be set already. The spots stand 0.52 above the top row, at 2.49 for four
        // rows and 2.82 for five.
        StandingCrowd = new[] { -5.4f, -4.95f, -2.2f, -1.75f, 1.8f, 2.25f, 4.9f, 5.35f }.Select(x => new Vector2(x, Rows[0].Y + 0.52f)).ToList();
    }

    public override string Name => _colours.Name;
    public override SKColor SeatColor => _colours.Seat;
    public override SKColor RiserColor => _colours.Riser;
    public override IReadOnlyList<SeatRow> Rows { get; }

    /// <summary>Spectators at the balcony rail along the top of the stands.</summary>
    public override IReadOnlyList<Vector2> StandingCrowd { get; }

    public override void PaintCrowdFront(SKCanvas c, Vector2 spot)
    {
        // Hides the lower part of a standing spectator. Panels are 0.52 wide and the spots of a
        // pair 0.45 apart, so neighbouring panels overlap by 0.07 and form one stretch of balcony.
        using var panel = RoundRect(spot.X - 0.26f, spot.Y - 0.42f, spot.X + 0.26f, spot.Y + 0.04f, 0.02f);
        Ink.Paint(c, panel, Palette.Lighter(_colours.Boards, 0.1f).WithAlpha(235), Ink.WorldLight, 0.05f, outline: Ink.Line * 0.7f);
        using var rail = Ink.StrokePaint(Palette.Lighter(_colours.Riser, 0.45f), 0.03f);
        c.DrawLine(spot.X - 0.27f, spot.Y + 0.04f, spot.X + 0.27f, spot.Y + 0.04f, rail);
    }

    public override void PaintBack(SKCanvas c)
    {
        // Paint order is depth order from here on: each later step covers what hangs or stands
        // behind it.
        var dark = _colours.Wall;
        Gradient(c, 0.3f, Top, Palette.Darker(dark, 0.1f), Palette.Darker(dark, 0.55f));
        // Roof trusses and lights.
        using var truss = Ink.StrokePaint(Palette.Darker(dark, 0.6f), 0.04f);
        // Each pass draws one crossed bay 0.6 wide. The last may run beyond Right, and the two
        // long beams afterwards close the bays at 3.9 and 4.4.
        for (var x = Left; x < Right; x += 0.6f)
        {
            c.DrawLine(x, 3.9f, x + 0.6f, 4.4f, truss);
            c.DrawLine(x + 0.6f, 3.9f, x, 4.4f, truss);
        }
        c.DrawLine(Left, 3.9f, Right, 3.9f, truss);
        c.DrawLine(Left, 4.4f, Right, 4.4f, truss);
        foreach (var x in new[] { -4.8f, -2.4f, 0f, 2.4f, 4.8f })
        {
            // The glow goes first so that the lamp sits sharp on top of its halo.
            Glow(c, x, 3.85f, 1.3f, SKColors.White.WithAlpha(110));
            using var lamp = RoundRect(x - 0.22f, 3.8f, x + 0.22f, 3.92f, 0.04f);
            Ink.Paint(c, lamp, Palette.Lighter(Palette.Cream, 0.5f), Ink.WorldLight, 0.02f, outline: Ink.Line * 0.7f, highlight: false);
        }
        Scoreboard(c);
        for (var i = 0; i < 6; i++)
            Banner(c, -5.4f + i * 2.16f, 3.75f, i % 2 == 0 ? _colours.Banner1 : _colours.Banner2, i);
        // The stands: a wall behind the top row, then the seats of every row.
        using var wall = RoundRect(Left, 0.4f, Right, Rows[0].Y + 0.4f, 0f);
        Ink.Paint(c, wall, Palette.Darker(_colours.Riser, 0.25f), Ink.WorldLight, 0.1f, outline: 0f);
        using var rail = Ink.StrokePaint(Palette.Lighter(_colours.Riser, 0.3f), 0.025f);
        c.DrawLine(Left, Rows[0].Y + 0.42f, Right, Rows[0].Y + 0.42f, rail);
        foreach (var row in Rows)
            foreach (var x in row.Xs)
                SeatBack(c, x, row.Y, 0.38f, _colours.Seat);
        // Courtside advertising boards along the floor's far edge.
        using var boards = RoundRect(Left, 0.36f, Right, 0.64f, 0f);
        Ink.Paint(c, boards, _colours.Boards, Ink.WorldLight, 0.06f, outline: Ink.Line * 0.7f, details: canvas =>
        {
            var colours = new[] { _colours.Banner1, _colours.Banner2, Palette.White };
            for (var i = 0; i < 9; i++)
            {
                // Stripes are 1.1 wide and start every 1.42, leaving gaps of 0.32. The three
                // colours repeat by i % 3.
                using var stripe = RoundRect(Left + 0.2f + i * 1.42f, 0.43f, Left + 1.3f + i * 1.42f, 0.57f, 0.05f);
                Ink.Fill(canvas, stripe, colours[i % 3].WithAlpha(200));
            }
        });
    }

    public override void PaintRowFront(SKCanvas c, SeatRow row)
    {
        RowFront(c, row, Left, Right, _colours.Seat, _colours.Riser, 0.4f);
        // Aisle stairs break the rows.
        using var step = Ink.FillPaint(Palette.Lighter(_colours.Riser, 0.15f));
        foreach (var x in new[] { -3.1f, 3.1f })
            c.DrawRect(x - 0.16f, row.Y - 0.31f, 0.32f, 0.28f, step);
    }

    // The board hangs behind the match's score bar, so it shows no numbers that could compete with the real score.
    private static void Scoreboard(SKCanvas c)
    {
        using var board = RoundRect(-0.9f, 3.05f, 0.9f, 3.7f, 0.06f);
        Ink.Paint(c, board, Palette.Charcoal, Ink.WorldLight, 0.05f, details: canvas =>
        {
            foreach (var x in new[] { -0.45f, 0.45f })
            {
                using var display = RoundRect(x - 0.3f, 3.17f, x + 0.3f, 3.58f, 0.04f);
                Ink.Fill(canvas, display, Palette.Darker(Palette.Charcoal, 0.45f));
            }
        });
        using var cable = Ink.StrokePaint(Palette.Outline, 0.015f);
        // The cables span from the board's top edge at 3.7 to the lower roof beam at 3.9; move
        // them along with either.
        c.DrawLine(-0.6f, 3.7f, -0.6f, 3.9f, cable);
        c.DrawLine(0.6f, 3.7f, 0.6f, 3.9f, cable);
    }

    private static void Banner(SKCanvas c, float x, float top, SKColor colour, int index)
    {
        using var banner = Polygon(P(x - 0.28f, top), P(x + 0.28f, top), P(x + 0.28f, top - 0.55f), P(x, top - 0.7f), P(x - 0.28f, top - 0.55f));
        Ink.Paint(c, banner, colour, Ink.WorldLight, 0.06f, details: canvas =>
        {
            // The index counts from zero, so the six banners show 1 to 6.
            using var number = Numerals.Number(index + 1, x, top - 0.3f, 0.22f);
            Ink.Fill(canvas, number, Palette.White);
        });
    }
}
