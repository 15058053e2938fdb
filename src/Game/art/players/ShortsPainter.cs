/*
 * Paints the seat and the leg as two pictures, each an outline that Ink.Paint fills with the base
 * colour before a callback adds the details. The seat is lit as an upright shape, while the leg's
 * light is turned because its x axis points down the thigh. Detail shapes reach beyond the
 * outlines and count on Ink.Paint to trim them.
 */
using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// Loose basketball shorts: the seat (upright from the hips) and one leg (in the thigh's space, x down the leg)
/// that both thighs wear; the legs overlap the seat so a raised knee never opens a gap.
/// </summary>
public static class ShortsPainter
{
    public static readonly SKRect HipsBounds = new(-0.13f, -0.11f, 0.135f, 0.1f);
    public static readonly SKRect LegBounds = new(-0.085f, -0.1f, 0.225f, 0.1f);

    /// <summary>
    /// The hem, the stripe's end and the lower outline follow this length, but LegBounds does not:
    /// the outline reaches LegLength + 0.01 = 0.21, and the bounds end at 0.225.
    /// </summary>
    private const float LegLength = 0.2f;
    private static readonly Vector2 DownLight = Ink.LightFor(-90f);

    public static void PaintHips(SKCanvas c, KitDesign design)
    {
        using var seat = Smooth(P(-0.098f, 0.075f), P(0.1f, 0.075f), P(0.118f, 0.0f), P(0.108f, -0.085f), P(-0.105f, -0.085f), P(-0.116f, 0.0f));
        Ink.Paint(c, seat, design.Base, Ink.WorldLight, 0.05f, details: canvas =>
        {
            // The seat's top is at about 0.075, so roughly 0.02 of this band is visible as the
            // waistband. The cord starts at 0.058, on the band, and so has to be drawn after it.
            using var band = Polygon(P(-0.2f, 0.055f), P(0.2f, 0.055f), P(0.2f, 0.1f), P(-0.2f, 0.1f));
            Ink.Fill(canvas, band, Palette.Darker(design.Base, 0.25f));
            using var cord = SmoothLine(P(0.04f, 0.058f), P(0.05f, 0.03f), P(0.045f, 0.015f));
            Ink.Stroke(canvas, cord, design.Trim, Ink.InnerLine);
            using var seam = SmoothLine(P(0.0f, 0.05f), P(0.005f, -0.01f), P(0.0f, -0.08f));
            Ink.Stroke(canvas, seam, Palette.Darker(design.Base, 0.25f), Ink.InnerLine);
            using var stripe = Polygon(P(-0.095f, 0.05f), P(-0.075f, 0.05f), P(-0.07f, -0.1f), P(-0.09f, -0.1f));
            Ink.Fill(canvas, stripe, design.Second);
        });
    }

    public static void PaintLeg(SKCanvas c, KitDesign design)
    {
        // Starts at x -0.082, behind the thigh's origin, which gives the overlap with the seat
        // when the leg turns.
        using var leg = Smooth(P(-0.07f, 0.068f), P(LegLength - 0.01f, 0.086f), P(LegLength + 0.006f, 0.045f), P(LegLength + 0.01f, 0.0f), P(LegLength + 0.006f, -0.05f),
            P(LegLength - 0.01f, -0.09f), P(-0.07f, -0.068f), P(-0.082f, 0.0f));
        Ink.Paint(c, leg, design.Base, DownLight, 0.05f, details: canvas =>
        {
            using var hem = Polygon(P(LegLength - 0.022f, -0.2f), P(LegLength + 0.1f, -0.2f), P(LegLength + 0.1f, 0.2f), P(LegLength - 0.022f, 0.2f));
            Ink.Fill(canvas, hem, design.Trim);
            // Stops at LegLength - 0.03 = 0.17, leaving 0.008 of base colour before the hem at
            // 0.178.
            using var stripe = Polygon(P(-0.1f, -0.012f), P(LegLength - 0.03f, -0.015f), P(LegLength - 0.03f, 0.01f), P(-0.1f, 0.012f));
            Ink.Fill(canvas, stripe, design.Second);
            using var fold = SmoothLine(P(0.06f, 0.05f), P(0.1f, 0.04f), P(0.14f, 0.055f));
            Ink.Stroke(canvas, fold, Palette.Darker(design.Base, 0.25f), Ink.InnerLine);
        });
    }
}
