using Quenzil.Engine.Rendering;
using SkiaSharp;
using static QuenzilGames.Art.CourtGeometry;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// The parts of a right-hand basket, each painted in the basket holder's space (rim centre at the origin, the
/// floor at -<see cref="RimHeight"/>): the support, the board with its marked square, the rim (turning about its
/// bracket at the board) and the net hanging from the rim.
/// </summary>
public static class BasketPainter
{
    public const float PixelsPerUnit = 256f;

    /// <summary>Where the rim meets the board; the rim turns about this point when it is pulled down.</summary>
    public const float BracketX = 0.27f;

    public const float BoardX = 0.58f;
    private const float NetDepth = 0.42f;

    public static Sprite Support(BasketDesign d) =>
        WorldPicture.Paint($"{d.Name} support", -0.1f, -RimHeight - 0.05f, 1.9f, 0.95f, PixelsPerUnit, c => PaintSupport(c, d));

    public static Sprite Board(BasketDesign d) =>
        WorldPicture.Paint($"{d.Name} board", 0.2f, -0.3f, 0.72f, 0.9f, PixelsPerUnit, c => PaintBoard(c, d));

    /// <summary>Painted about the bracket, so the sprite's origin is the turning point.</summary>
    public static Sprite Rim(BasketDesign d) =>
        WorldPicture.Paint($"{d.Name} rim", -RimRadius - BracketX - 0.04f, -0.07f, 0.06f, 0.07f, PixelsPerUnit, c => PaintRim(c));

    /// <summary>Painted from the rim's centre down, so scaling it stretches it downward.</summary>
    public static Sprite Net(BasketDesign d) =>
        WorldPicture.Paint($"{d.Name} net", -RimRadius - 0.03f, -NetDepth - 0.04f, RimRadius + 0.03f, 0.03f, PixelsPerUnit, c => PaintNet(c, d));

    private static void PaintSupport(SKCanvas c, BasketDesign d)
    {
        var floor = -RimHeight;
        if (d.Stanchion)
        {
            using var arm = Polygon(P(0.4f, 0.25f), P(0.46f, 0.5f), P(1.55f, floor + 0.62f), P(1.3f, floor + 0.5f));
            Ink.Paint(c, arm, d.Pole, Ink.WorldLight, 0.06f);
            using var padding = RoundRect(1.2f, floor + 0.45f, 1.62f, floor + 1.4f, 0.08f);
            Ink.Paint(c, padding, d.Padding, Ink.WorldLight, 0.1f);
            using var foot = RoundRect(0.75f, floor, 1.85f, floor + 0.5f, 0.1f);
            Ink.Paint(c, foot, d.Padding, Ink.WorldLight, 0.12f, details: canvas =>
            {
                using var band = Polygon(P(0.7f, floor + 0.2f), P(1.9f, floor + 0.2f), P(1.9f, floor + 0.3f), P(0.7f, floor + 0.3f));
                Ink.Fill(canvas, band, Palette.White.WithAlpha(200));
            });
            return;
        }
        using var pole = RoundRect(0.98f, floor, 1.1f, 0.62f, 0.05f);
        Ink.Paint(c, pole, d.Pole, Ink.WorldLight, 0.04f);
        using var brace = Polygon(P(0.42f, 0.18f), P(0.42f, 0.28f), P(1.0f, 0.58f), P(1.0f, 0.45f));
        Ink.Paint(c, brace, d.Pole, Ink.WorldLight, 0.03f);
        using var top = Polygon(P(0.42f, 0.5f), P(0.42f, 0.58f), P(1.0f, 0.6f), P(1.0f, 0.52f));
        Ink.Paint(c, top, d.Pole, Ink.WorldLight, 0.03f);
        using var footing = RoundRect(0.88f, floor - 0.03f, 1.2f, floor + 0.06f, 0.03f);
        Ink.Paint(c, footing, Palette.Concrete, Ink.WorldLight, 0.02f, highlight: false);
    }

    /// <summary>The board turned a little toward the viewer, so its face and marked square show.</summary>
    private static void PaintBoard(SKCanvas c, BasketDesign d)
    {
        using var board = Polygon(P(BoardX - 0.08f, -0.16f), P(BoardX + 0.1f, -0.22f), P(BoardX + 0.1f, 0.84f), P(BoardX - 0.08f, 0.74f));
        Ink.Paint(c, board, d.Board.WithAlpha(d.BoardAlpha), Ink.WorldLight, 0.04f, details: canvas =>
        {
            using var square = Polygon(P(BoardX - 0.03f, 0.04f), P(BoardX + 0.06f, 0.02f), P(BoardX + 0.06f, 0.32f), P(BoardX - 0.03f, 0.3f));
            Ink.Stroke(canvas, square, d.Marking, 0.022f);
            using var border = Polygon(P(BoardX - 0.065f, -0.13f), P(BoardX + 0.085f, -0.18f), P(BoardX + 0.085f, 0.8f), P(BoardX - 0.065f, 0.71f));
            Ink.Stroke(canvas, border, d.Marking.WithAlpha(200), 0.016f);
        });
        using var bracket = RoundRect(BracketX - 0.02f, -0.05f, BoardX, 0.04f, 0.02f);
        Ink.Paint(c, bracket, Palette.Orange, Ink.WorldLight, 0.02f, highlight: false);
    }

    private static void PaintRim(SKCanvas c)
    {
        // The sprite's origin is the bracket: the rim's centre lies BracketX to the left.
        var cx = -BracketX;
        using var outer = Oval(cx, 0f, RimRadius, 0.05f);
        using var inner = Oval(cx, 0.006f, RimRadius - 0.03f, 0.028f);
        using var ring = Subtract(outer, inner);
        Ink.Paint(c, ring, Palette.Orange, Ink.WorldLight, 0.02f, outline: Ink.Line * 0.8f);
        using var hook = RoundRect(cx + RimRadius - 0.02f, -0.02f, 0.03f, 0.02f, 0.01f);
        Ink.Paint(c, hook, Palette.Orange, Ink.WorldLight, 0.01f, outline: Ink.Line * 0.7f, highlight: false);
    }

    private static void PaintNet(SKCanvas c, BasketDesign d)
    {
        const int strands = 7;
        var top = RimRadius - 0.02f;
        var bottom = RimRadius * 0.55f;
        using var paint = Ink.StrokePaint(d.Net, d.ChainNet ? 0.014f : 0.011f);
        using var shadow = Ink.StrokePaint(Palette.Outline.WithAlpha(150), d.ChainNet ? 0.022f : 0.018f);
        using var mesh = new SKPathBuilder();
        for (var i = 0; i <= strands; i++)
        {
            var t = i / (float)strands;
            var x0 = -top + 2f * top * t;
            var x1 = -bottom + 2f * bottom * t;
            mesh.MoveTo(x0, 0f);
            mesh.QuadTo((x0 + x1) / 2f + (t - 0.5f) * 0.05f, -NetDepth * 0.55f, x1, -NetDepth);
        }
        for (var row = 1; row <= 4; row++)
        {
            var y = -NetDepth * row / 4.5f;
            var half = top + (bottom - top) * row / 4.5f;
            for (var i = 0; i < strands; i++)
            {
                var xa = -half + 2f * half * i / strands;
                var xb = -half + 2f * half * (i + 1) / strands;
                mesh.MoveTo(xa, y);
                mesh.LineTo((xa + xb) / 2f, y - 0.04f);
                mesh.LineTo(xb, y);
            }
        }
        using var path = mesh.Detach();
        c.DrawPath(path, shadow);
        c.DrawPath(path, paint);
    }
}
