/*
 * Paints a ball through Ink.Paint, which fills the leather, runs the details callback for the
 * optional panels and the seams, then lays shade, highlight and outline over them. The callback is
 * clipped to the circle, so shapes that overshoot the radius end at the rim.
 */
using SkiaSharp;
using static QuenzilGames.Art.FigureProportions;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>A ball centred at the origin; its seams are not symmetric, so its spin shows.</summary>
public static class BallPainter
{
    /// <summary>
    /// The 0.012 margin leaves room for the outer half of the outline, 0.014 / 2 = 0.007, since the
    /// stroke is centred on the rim.
    /// </summary>
    public static readonly SKRect Bounds = new(-BallRadius - 0.012f, -BallRadius - 0.012f, BallRadius + 0.012f, BallRadius + 0.012f);

    public static void Paint(SKCanvas c, BallDesign design)
    {
        var r = BallRadius;
        using var ball = Circle(0f, 0f, r);
        Ink.Paint(c, ball, design.Leather, Ink.WorldLight, r * 0.45f, details: canvas =>
        {
            if (design.TwoTone)
            {
                // Smooth uses these as control points and passes through their midpoints, so
                // moving one point bends the edge without the edge reaching it.
                using var panel = Smooth(P(-0.02f * r / 0.095f, r * 1.2f), P(r * 0.3f, r * 0.2f), P(r * 0.05f, -r * 1.2f), P(r * 1.3f, -r * 1.2f), P(r * 1.3f, r * 1.2f));
                Ink.Fill(canvas, panel, design.Panel);
                using var cap = Smooth(P(-r * 1.2f, -r * 0.45f), P(-r * 0.4f, -r * 0.15f), P(0f, -r * 1.3f), P(-r * 1.3f, -r * 1.3f));
                Ink.Fill(canvas, cap, design.Panel);
            }
            var width = r * 0.07f;
            using var across = SmoothLine(P(-r * 1.1f, -r * 0.08f), P(0f, r * 0.1f), P(r * 1.1f, -r * 0.05f));
            using var down = SmoothLine(P(r * 0.08f, r * 1.1f), P(-r * 0.05f, 0f), P(r * 0.1f, -r * 1.1f));
            using var left = SmoothLine(P(-r * 0.72f, r * 0.8f), P(-r * 0.35f, 0f), P(-r * 0.75f, -r * 0.78f));
            using var right = SmoothLine(P(r * 0.68f, r * 0.82f), P(r * 0.42f, r * 0.05f), P(r * 0.7f, -r * 0.8f));
            foreach (var seam in new[] { across, down, left, right })
                Ink.Stroke(canvas, seam, design.Seam, width);
        });
    }
}
