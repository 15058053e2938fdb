using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.SceneKit;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// The grand arena of the top leagues: a lower bowl and an upper tier of stands split by a lit ribbon board, a
/// centre-hung screen with the live score, a roof rig of bright lights and the banners of the five leagues.
/// </summary>
public sealed class GrandArenaBackdrop : BackdropDesign
{
    private const float LowerTop = 2.1f;
    private const float RibbonBottom = 2.12f;
    private const float RibbonTop = 2.36f;
    private const float ScreenHalfWidth = 1.6f;
    // Low enough to stay clear of the match's score bar, which covers the top of the view.
    private const float ScreenBottom = 2.45f;
    private const float ScreenTop = 3.3f;
    private const float TrussY = 4.2f;

    /// <summary>The upper tier leaves a gap below the screen, so no spectator sits hidden behind it.</summary>
    private const float UpperGap = 1.9f;

    private static readonly float[] UpperRowsY = [3.18f, 2.9f, 2.62f];
    private static readonly float[] LowerRowsY = [1.94f, 1.62f, 1.3f, 0.98f];

    /// <summary>Rookie to Premier, the colours of the leagues' banners.</summary>
    private static readonly SKColor[] LeagueColours = [Palette.Green, Palette.Blue, Palette.Purple, Palette.Red, Palette.Gold];

    private static readonly SKColor Seat = Palette.Mix(Palette.Blue, Palette.Navy, 0.45f);
    private static readonly SKColor Riser = Palette.Mix(Palette.Night, Palette.Charcoal, 0.35f);
    private static readonly SKColor Wall = Palette.Darker(Palette.Night, 0.35f);

    public GrandArenaBackdrop()
    {
        var upper = UpperRowsY.Select((y, i) => SplitRow(i, y, 0.4f));
        var lower = LowerRowsY.Select((y, i) => SeatRow.Even(UpperRowsY.Length + i, y, -5.9f, 5.9f, 0.44f));
        Rows = upper.Concat(lower).ToList();
    }

    public override string Name => "grand arena";
    public override SKColor SeatColor => Seat;
    public override SKColor RiserColor => Riser;
    public override IReadOnlyList<SeatRow> Rows { get; }

    public override ScoreScreen ScoreScreen { get; } =
        new(new Vector2(-1f, (ScreenBottom + ScreenTop) / 2f), new Vector2(1f, (ScreenBottom + ScreenTop) / 2f), 0.42f,
            Palette.Gold, Palette.Lighter(Palette.Red, 0.15f));

    public override void PaintBack(SKCanvas c)
    {
        Gradient(c, 0.3f, Top, Palette.Darker(Palette.Night, 0.2f), Palette.Darker(Palette.Night, 0.75f));
        Stands(c);
        Ribbon(c);
        foreach (var side in new[] { -1f, 1f })
            for (var league = 0; league < LeagueColours.Length; league++)
                LeagueBanner(c, side * BannerX(league), league);
        RoofRig(c);
        Screen(c);
        CourtsideBoards(c);
    }

    public override void PaintRowFront(SKCanvas c, SeatRow row)
    {
        if (row.Index < UpperRowsY.Length)
        {
            RowFront(c, row, Left, -UpperGap + 0.1f, Seat, Riser, 0.34f);
            RowFront(c, row, UpperGap - 0.1f, Right, Seat, Riser, 0.34f);
            return;
        }
        RowFront(c, row, Left, Right, Seat, Riser, 0.4f);
        using var step = Ink.FillPaint(Palette.Lighter(Riser, 0.15f));
        foreach (var x in new[] { -3.1f, 3.1f })
            c.DrawRect(x - 0.16f, row.Y - 0.31f, 0.32f, 0.28f, step);
    }

    private static SeatRow SplitRow(int index, float y, float spacing)
    {
        var left = SeatRow.Even(index, y, -5.9f, -UpperGap, spacing).Xs;
        return new SeatRow(index, y, left.Concat(left.Reverse().Select(x => -x)).ToArray());
    }

    /// <summary>The walls behind both tiers and the seat backs of every row.</summary>
    private void Stands(SKCanvas c)
    {
        using var lower = RoundRect(Left, 0.4f, Right, LowerTop, 0f);
        Ink.Paint(c, lower, Palette.Darker(Riser, 0.2f), Ink.WorldLight, 0.1f, outline: 0f);
        using var upper = RoundRect(Left, RibbonTop, Right, UpperRowsY[0] + 0.45f, 0f);
        Ink.Paint(c, upper, Palette.Darker(Riser, 0.35f), Ink.WorldLight, 0.1f, outline: 0f);
        foreach (var row in Rows)
            foreach (var x in row.Xs)
                SeatBack(c, x, row.Y, row.Index < UpperRowsY.Length ? 0.33f : 0.38f, Seat);
    }

    /// <summary>The lit ribbon board between the tiers, glowing in the leagues' colours.</summary>
    private static void Ribbon(SKCanvas c)
    {
        using var band = RoundRect(Left, RibbonBottom, Right, RibbonTop, 0f);
        Ink.Paint(c, band, Palette.Darker(Palette.Charcoal, 0.3f), Ink.WorldLight, 0.04f, outline: Ink.Line * 0.7f);
        for (var i = 0; i < 16; i++)
        {
            var x = Left + 0.15f + i * 0.8f;
            using var segment = RoundRect(x, RibbonBottom + 0.05f, x + 0.62f, RibbonTop - 0.05f, 0.04f);
            Ink.Fill(c, segment, LeagueColours[i % LeagueColours.Length].WithAlpha(210));
        }
    }

    /// <summary>The top league hangs next to the screen, the first one farthest out, all within a 16:9 view.</summary>
    private static float BannerX(int league) => 1.95f + (LeagueColours.Length - 1 - league) * 0.6f;

    /// <summary>A pennant of one league: its colour, as many stars as its rank, a gold fringe.</summary>
    private static void LeagueBanner(SKCanvas c, float x, int league)
    {
        const float top = 4.12f;
        const float halfWidth = 0.24f;
        using var cord = Ink.StrokePaint(Palette.Outline, 0.015f);
        c.DrawLine(x, top, x, TrussY, cord);
        using var banner = Polygon(P(x - halfWidth, top), P(x + halfWidth, top), P(x + halfWidth, top - 0.62f), P(x, top - 0.76f), P(x - halfWidth, top - 0.62f));
        Ink.Paint(c, banner, LeagueColours[league], Ink.WorldLight, 0.06f, details: canvas =>
        {
            using var fringe = Ink.StrokePaint(Palette.Gold, 0.035f);
            canvas.DrawLine(x - halfWidth, top - 0.04f, x + halfWidth, top - 0.04f, fringe);
            for (var star = 0; star <= league; star++)
            {
                using var shape = Star(x, top - 0.17f - star * 0.105f, 0.05f);
                Ink.Fill(canvas, shape, Palette.White);
            }
        });
    }

    /// <summary>The lighting rig across the roof: a truss, a row of lamps and their beams toward the floor.</summary>
    private static void RoofRig(SKCanvas c)
    {
        using var truss = Ink.StrokePaint(Palette.Darker(Palette.Night, 0.5f), 0.05f);
        c.DrawLine(Left, TrussY, Right, TrussY, truss);
        c.DrawLine(Left, TrussY + 0.3f, Right, TrussY + 0.3f, truss);
        for (var x = Left; x < Right; x += 0.5f)
            c.DrawLine(x, TrussY, x + 0.5f, TrussY + 0.3f, truss);
        foreach (var x in new[] { -5.4f, -3.6f, -1.8f, 0f, 1.8f, 3.6f, 5.4f })
        {
            Beam(c, x);
            Glow(c, x, TrussY - 0.05f, 1.1f, SKColors.White.WithAlpha(150));
            using var lamp = RoundRect(x - 0.2f, TrussY - 0.1f, x + 0.2f, TrussY + 0.04f, 0.04f);
            Ink.Paint(c, lamp, Palette.Lighter(Palette.Cream, 0.6f), Ink.WorldLight, 0.02f, outline: Ink.Line * 0.7f, highlight: false);
        }
    }

    private static void Beam(SKCanvas c, float x)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, TrussY), new SKPoint(0, 0.6f),
            [SKColors.White.WithAlpha(46), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var beam = Polygon(P(x - 0.16f, TrussY - 0.05f), P(x + 0.16f, TrussY - 0.05f), P(x + 0.9f, 0.6f), P(x - 0.9f, 0.6f));
        c.DrawPath(beam, paint);
    }

    /// <summary>The centre-hung screen; the live score lights its two halves.</summary>
    private static void Screen(SKCanvas c)
    {
        using var cable = Ink.StrokePaint(Palette.Outline, 0.02f);
        c.DrawLine(-1.1f, ScreenTop, -1.1f, TrussY, cable);
        c.DrawLine(1.1f, ScreenTop, 1.1f, TrussY, cable);
        Glow(c, 0f, (ScreenBottom + ScreenTop) / 2f, 1.7f, Palette.Blue.WithAlpha(70));
        using var frame = RoundRect(-ScreenHalfWidth, ScreenBottom, ScreenHalfWidth, ScreenTop, 0.08f);
        Ink.Paint(c, frame, Palette.Charcoal, Ink.WorldLight, 0.05f, details: canvas =>
        {
            using var face = RoundRect(-ScreenHalfWidth + 0.09f, ScreenBottom + 0.15f, ScreenHalfWidth - 0.09f, ScreenTop - 0.15f, 0.04f);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, ScreenBottom), new SKPoint(0, ScreenTop),
                [Palette.Darker(Palette.Navy, 0.55f), Palette.Darker(Palette.Navy, 0.3f)], SKShaderTileMode.Clamp);
            canvas.DrawPath(face, paint);
            using var divider = Ink.StrokePaint(Palette.Lighter(Palette.Navy, 0.2f), 0.025f);
            canvas.DrawLine(0f, ScreenBottom + 0.22f, 0f, ScreenTop - 0.22f, divider);
            // Ring boards above and below the screen, lit in the two sides' colours.
            using var topRing = RoundRect(-ScreenHalfWidth + 0.09f, ScreenTop - 0.12f, ScreenHalfWidth - 0.09f, ScreenTop - 0.05f, 0.02f);
            using var bottomRing = RoundRect(-ScreenHalfWidth + 0.09f, ScreenBottom + 0.05f, ScreenHalfWidth - 0.09f, ScreenBottom + 0.12f, 0.02f);
            Ink.Fill(canvas, topRing, Palette.Teal);
            Ink.Fill(canvas, bottomRing, Palette.Gold);
        });
    }

    /// <summary>Lit advertising boards along the floor's far edge.</summary>
    private static void CourtsideBoards(SKCanvas c)
    {
        using var boards = RoundRect(Left, 0.36f, Right, 0.64f, 0f);
        Ink.Paint(c, boards, Palette.Darker(Palette.Charcoal, 0.25f), Ink.WorldLight, 0.06f, outline: Ink.Line * 0.7f, details: canvas =>
        {
            for (var i = 0; i < 9; i++)
            {
                using var panel = RoundRect(Left + 0.2f + i * 1.42f, 0.42f, Left + 1.3f + i * 1.42f, 0.58f, 0.05f);
                Ink.Fill(canvas, panel, (i % 2 == 0 ? Palette.Teal : Palette.Gold).WithAlpha(215));
            }
        });
    }
}
