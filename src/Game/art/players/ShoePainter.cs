/*
 * Paints the shoe and the sock as separate pictures, each in its own bone's space and within the
 * bounds declared beside it. Both follow one scheme: build an outline, then let Ink.Paint colour
 * it and run a callback that adds the details. Details are drawn in order, later ones on top, and
 * many run past the outline, so they rely on Ink.Paint to keep them inside it.
 */
using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.FigureProportions;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// Big high-top sneakers in the foot's space (origin at the ankle, x toward the toe, sole on the floor in the
/// setup pose), and the sock that shows above them, in the shin's space.
/// </summary>
public static class ShoePainter
{
    public static readonly SKRect ShoeBounds = new(-0.09f, -AnkleHeight - 0.015f, 0.19f, 0.1f);
    public static readonly SKRect SockBounds = new(Shin - 0.11f, -0.055f, Shin + 0.04f, 0.055f);

    /// <summary>
    /// The sock's x axis runs down the shin, so its light is turned to match; the shoe is painted
    /// upright and uses WorldLight as it is.
    /// </summary>
    private static readonly Vector2 DownLight = Ink.LightFor(-90f);

    public static void PaintShoe(SKCanvas c, KitDesign design)
    {
        var sole = -AnkleHeight;
        using var upper = Smooth(P(-0.07f, sole + 0.02f), P(-0.075f, 0.05f), P(-0.055f, 0.088f), P(0.015f, 0.084f), P(0.05f, 0.092f), P(0.06f, 0.03f),
            P(0.15f, 0.0f), P(0.178f, sole + 0.03f), P(0.17f, sole + 0.015f));
        Ink.Paint(c, upper, design.Base, Ink.WorldLight, 0.035f, details: canvas =>
        {
            using var toe = Smooth(P(0.1f, sole + 0.005f), P(0.12f, 0.01f), P(0.19f, 0.01f), P(0.2f, sole));
            Ink.Fill(canvas, toe, Palette.Darker(design.Base, 0.12f));
            using var swoop = Smooth(P(-0.05f, sole + 0.03f), P(0.0f, 0.035f), P(0.07f, 0.005f), P(0.13f, sole + 0.035f), P(0.04f, sole + 0.035f));
            Ink.Fill(canvas, swoop, design.Second);
            using var collar = Polygon(P(-0.1f, 0.062f), P(0.06f, 0.058f), P(0.06f, 0.1f), P(-0.1f, 0.1f));
            Ink.Fill(canvas, collar, design.Trim);
            // Four laces step down toward the toe, from (0.045, 0.055) to (0.117, 0.001). They
            // come after the collar because the first one ends at y 0.067, over the collar's lower
            // edge.
            for (var i = 0; i < 4; i++)
            {
                var x = 0.045f + i * 0.024f;
                var y = 0.055f - i * 0.018f;
                using var lace = SmoothLine(P(x - 0.014f, y - 0.012f), P(x + 0.012f, y + 0.012f));
                Ink.Stroke(canvas, lace, Palette.White, Ink.InnerLine * 1.3f);
            }
        });
        // Painted after the upper to cover its lower edge: the sole's top is at sole + 0.022,
        // above the upper's lowest points at sole + 0.015 to 0.02.
        using var soleShape = RoundRect(-0.078f, sole - 0.006f, 0.185f, sole + 0.022f, 0.012f);
        Ink.Paint(c, soleShape, Palette.White, Ink.WorldLight, 0.01f, highlight: false, details: canvas =>
        {
            // Only the part inside the sole shows, a strip 0.008 high from sole - 0.006 to sole +
            // 0.002.
            using var tread = Polygon(P(-0.1f, sole - 0.01f), P(0.2f, sole - 0.01f), P(0.2f, sole + 0.002f), P(-0.1f, sole + 0.002f));
            Ink.Fill(canvas, tread, design.Trim);
        });
    }

    public static void PaintSock(SKCanvas c, KitDesign design)
    {
        using var sock = Capsule(Shin - 0.09f, Shin + 0.005f, KneeRadius * 0.92f, AnkleRadius * 1.08f);
        // Keeps only what lies below Shin - 0.09, so the sock ends in a straight cuff instead of
        // the capsule's round end.
        using var cut = Polygon(P(Shin - 0.09f, -0.2f), P(Shin + 0.1f, -0.2f), P(Shin + 0.1f, 0.2f), P(Shin - 0.09f, 0.2f));
        using var cuff = Intersect(sock, cut);
        Ink.Paint(c, cuff, Palette.White, DownLight, 0.03f, highlight: false, details: canvas =>
        {
            foreach (var x in new[] { Shin - 0.075f, Shin - 0.055f })
            {
                using var stripe = Polygon(P(x, -0.1f), P(x + 0.011f, -0.1f), P(x + 0.011f, 0.1f), P(x, 0.1f));
                Ink.Fill(canvas, stripe, design.Second);
            }
        });
    }
}
