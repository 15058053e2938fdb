/*
 * Paints the power icons and hands them out as one array indexed by power id. The first read of
 * the array runs every painter in the table through the shared icon routine, which sets up a
 * square canvas from -1 to 1 with y up; later reads get the same array. Painters with a common
 * motif share helpers: the two hoops, the two figures and the ball. Inside an icon, later shapes
 * cover earlier ones, so the order of the calls is part of the picture.
 */
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using QuenzilGames.Scenes;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Powers.Art;

/// <summary>The eleven power icons, by power id, painted once for the run in the interface's style.</summary>
public static class PowerIconPainter
{
    /// <summary>
    /// The position is the power id, so Snowflake is 0 and Micro is 10. Reordering or inserting an
    /// entry gives other powers the wrong icon.
    /// </summary>
    private static readonly Action<SKCanvas>[] Painters =
    [
        Snowflake, Stopwatch, SmallHoop, Giant, Swap, FireBall, LargeHoop, BallInIce, Eye, Glove, Micro,
    ];

    private static readonly Lazy<Sprite[]> Icons = new(() => Painters.Select((paint, id) => GameHudPainter.Icon("power-" + id, paint)).ToArray());

    /// <summary>
    /// Hands out the cached array itself, so a caller that writes to it changes the icons for
    /// everyone.
    /// </summary>
    public static Sprite[] All => Icons.Value;

    private static void Snowflake(SKCanvas c)
    {
        for (var i = 0; i < 6; i++)
        {
            c.Save();
            c.RotateDegrees(i * 60f);
            // The twigs are turned about their own base first and then moved up the arm to 0.45;
            // the other order would swing them round the icon's centre. The left twig's tip goes
            // from (0, 0.3) to about (-0.19, 0.68), below the arm's end at 0.82.
            using var arm = Union(RoundRect(-0.07f, 0f, 0.07f, 0.82f, 0.07f),
                Transformed(RoundRect(-0.05f, 0f, 0.05f, 0.3f, 0.05f), SKMatrix.CreateRotationDegrees(40f, 0f, 0f).PostConcat(SKMatrix.CreateTranslation(0f, 0.45f))),
                Transformed(RoundRect(-0.05f, 0f, 0.05f, 0.3f, 0.05f), SKMatrix.CreateRotationDegrees(-40f, 0f, 0f).PostConcat(SKMatrix.CreateTranslation(0f, 0.45f))));
            Ink.Paint(c, arm, Palette.Sky, Ink.WorldLight, 0.05f, outline: 0.08f, highlight: false);
            c.Restore();
        }
    }

    private static void Stopwatch(SKCanvas c)
    {
        using var body = Union(Circle(0f, -0.1f, 0.68f), RoundRect(-0.14f, 0.55f, 0.14f, 0.85f, 0.05f));
        Ink.Paint(c, body, Palette.White, Ink.WorldLight, 0.12f, outline: 0.09f);
        using var hand = Polygon(P(-0.05f, -0.1f), P(0.05f, -0.1f), P(0.03f, 0.38f), P(-0.03f, 0.38f));
        Ink.Fill(c, hand, Palette.Outline);
        using var plus = Union(RoundRect(0.35f, -0.85f, 0.95f, -0.65f, 0.06f), RoundRect(0.55f, -1.05f, 0.75f, -0.45f, 0.06f));
        // The shift brings the plus, whose lower end is at -1.05, up to -0.95 and so inside the
        // icon. It comes last to lie over the watch's rim.
        Ink.Paint(c, Moved(plus, -0.05f, 0.1f), Palette.Green, Ink.WorldLight, 0.05f, outline: 0.07f);
    }

    private static void SmallHoop(SKCanvas c) => Hoop(c, 0.45f, inward: true);

    private static void LargeHoop(SKCanvas c) => Hoop(c, 0.85f, inward: false);

    /// <summary>A board and rim of <paramref name="size"/> with arrows that squeeze it in or push it out.</summary>
    private static void Hoop(SKCanvas c, float size, bool inward)
    {
        using var board = RoundRect(-0.7f * size, -0.2f * size, 0.7f * size, 0.75f * size, 0.08f);
        Ink.Paint(c, board, Palette.White, Ink.WorldLight, 0.08f, outline: 0.08f);
        using var rim = Oval(0f, -0.2f * size, 0.45f * size, 0.1f * size);
        // The width has a floor so the small rim stays readable: size 0.45 gives 0.072 rather than
        // 0.054, while size 0.85 gives 0.102.
        Ink.Stroke(c, rim, Palette.Orange, 0.12f * MathF.Max(size, 0.6f));
        foreach (var sign in new[] { -1f, 1f })
        {
            // Distances from the centre line, mirrored by the sign; head is the signed step from
            // the tip back to the arrowhead's base. Inward, the tip is at 0.55, the base at 0.71
            // and the shaft ends at 0.98; outward, they are 0.98, 0.82 and 0.62.
            var tip = inward ? 0.55f : 0.98f;
            var tail = inward ? 0.98f : 0.62f;
            var head = inward ? 0.16f : -0.16f;
            using var arrow = Polygon(P(sign * tip, 0f), P(sign * (tip + head), 0.16f), P(sign * (tip + head), -0.16f));
            Ink.Paint(c, arrow, Palette.Gold, Ink.WorldLight, 0.03f, outline: 0.05f, highlight: false);
            using var shaft = Polygon(P(sign * (tip + head), 0.06f), P(sign * tail, 0.06f), P(sign * tail, -0.06f), P(sign * (tip + head), -0.06f));
            Ink.Paint(c, shaft, Palette.Gold, Ink.WorldLight, 0.03f, outline: 0.05f, highlight: false);
        }
    }

    private static void Giant(SKCanvas c) => Figure(c, 1f, Palette.Red);

    private static void Micro(SKCanvas c) => Figure(c, 0.55f, Palette.Teal);

    /// <summary>A player's silhouette standing on the icon's floor, scaled.</summary>
    private static void Figure(SKCanvas c, float scale, SKColor color)
    {
        c.Save();
        // Moving before scaling keeps the feet at -0.9 at any scale. The head's top, 1.7 above
        // them, lands at 0.8 for the giant and about 0.04 for the micro figure.
        c.Translate(0f, -0.9f);
        c.Scale(scale);
        using var body = Union(Circle(0f, 1.45f, 0.25f), RoundRect(-0.33f, 0.55f, 0.33f, 1.18f, 0.14f),
            RoundRect(-0.28f, 0f, -0.05f, 0.7f, 0.1f), RoundRect(0.05f, 0f, 0.28f, 0.7f, 0.1f),
            Transformed(RoundRect(-0.09f, 0f, 0.09f, 0.6f, 0.09f), SKMatrix.CreateRotationDegrees(35f).PostConcat(SKMatrix.CreateTranslation(-0.32f, 1.1f))),
            Transformed(RoundRect(-0.09f, 0f, 0.09f, 0.6f, 0.09f), SKMatrix.CreateRotationDegrees(-35f).PostConcat(SKMatrix.CreateTranslation(0.32f, 1.1f))));
        // Divided by the scale because the canvas scales strokes too: at 0.55 the width of 0.18
        // shrinks back to 0.1, so both figures have equally heavy outlines.
        Ink.Paint(c, body, color, Ink.WorldLight, 0.12f, outline: 0.1f / scale);
        c.Restore();
    }

    private static void Swap(SKCanvas c)
    {
        // The sign mirrors the arrow from left to right only, so the upper one points right and
        // the lower one left.
        foreach (var (y, sign) in new[] { (0.32f, 1f), (-0.32f, -1f) })
        {
            using var arrow = Polygon(P(-0.7f * sign, y + 0.1f), P(0.3f * sign, y + 0.1f), P(0.3f * sign, y + 0.3f), P(0.8f * sign, y),
                P(0.3f * sign, y - 0.3f), P(0.3f * sign, y - 0.1f), P(-0.7f * sign, y - 0.1f));
            Ink.Paint(c, arrow, sign > 0 ? Palette.Purple : Palette.Pink, Ink.WorldLight, 0.08f, outline: 0.08f);
        }
    }

    private static void FireBall(SKCanvas c)
    {
        using var flame = Smooth(P(-0.55f, -0.3f), P(-0.75f, 0.45f), P(-0.3f, 0.2f), P(-0.15f, 0.9f), P(0.2f, 0.35f), P(0.55f, 0.85f), P(0.6f, -0.2f), P(0f, -0.7f));
        Ink.Paint(c, flame, Palette.Orange, Ink.WorldLight, 0.08f, outline: 0.07f, highlight: false);
        // Drawn after the flame, so the ball hides its lower middle and the tongues rise from
        // behind.
        Ball(c, 0f, -0.25f, 0.48f);
    }

    private static void BallInIce(SKCanvas c)
    {
        // The ball goes first so that the translucent ice tints it; the outline follows the shine
        // to keep the cube's edge solid.
        Ball(c, 0f, 0f, 0.45f);
        using var cube = RoundRect(-0.75f, -0.75f, 0.75f, 0.75f, 0.14f);
        using var ice = Ink.FillPaint(Palette.Sky.WithAlpha(130));
        c.DrawPath(cube, ice);
        using var shine = Polygon(P(-0.6f, 0.2f), P(-0.2f, 0.6f), P(-0.05f, 0.6f), P(-0.6f, 0.05f));
        Ink.Fill(c, shine, SKColors.White.WithAlpha(170));
        Ink.Outline(c, cube, 0.09f);
    }

    private static void Eye(SKCanvas c)
    {
        using var eye = Smooth(P(-0.9f, 0f), P(0f, 0.55f), P(0.9f, 0f), P(0f, -0.55f));
        Ink.Paint(c, eye, Palette.White, Ink.WorldLight, 0.05f, outline: 0.08f);
        using var iris = Circle(0f, 0f, 0.3f);
        Ink.Fill(c, iris, Palette.Purple);
        using var slash = RoundRect(-0.08f, -0.95f, 0.08f, 0.95f, 0.08f);
        using var turned = Transformed(slash, SKMatrix.CreateRotationDegrees(-40f));
        Ink.Paint(c, turned, Palette.Red, Ink.WorldLight, 0.03f, outline: 0.06f, highlight: false);
    }

    private static void Glove(SKCanvas c)
    {
        // The fingers start at 0, well inside a palm that reaches 0.35, so the union merges them
        // without gaps. The thumb is turned first and then moved to the palm's side.
        using var glove = Union(RoundRect(-0.5f, -0.75f, 0.5f, 0.35f, 0.25f),
            RoundRect(-0.5f, 0f, -0.24f, 0.8f, 0.13f), RoundRect(-0.22f, 0f, 0.04f, 0.9f, 0.13f),
            RoundRect(0.06f, 0f, 0.32f, 0.85f, 0.13f), Transformed(RoundRect(-0.12f, 0f, 0.12f, 0.5f, 0.12f), SKMatrix.CreateRotationDegrees(-50f).PostConcat(SKMatrix.CreateTranslation(0.45f, -0.2f))));
        Ink.Paint(c, glove, Palette.Green, Ink.WorldLight, 0.12f, outline: 0.09f);
        using var cuff = RoundRect(-0.52f, -0.95f, 0.52f, -0.62f, 0.1f);
        Ink.Paint(c, cuff, Palette.White, Ink.WorldLight, 0.05f, outline: 0.08f);
    }

    /// <summary>
    /// Shared by the fire ball and the ball in ice. The seams follow the radius but their stroke
    /// stays 0.05, whatever the size.
    /// </summary>
    private static void Ball(SKCanvas c, float x, float y, float r)
    {
        using var ball = Circle(x, y, r);
        Ink.Paint(c, ball, Palette.BallOrange, Ink.WorldLight, 0.1f, outline: 0.08f);
        using var seam = Oval(x, y, r * 0.35f, r);
        Ink.Stroke(c, seam, Palette.Outline, 0.05f);
        using var across = SmoothLine(P(x - r, y), P(x + r, y));
        Ink.Stroke(c, across, Palette.Outline, 0.05f);
    }
}
