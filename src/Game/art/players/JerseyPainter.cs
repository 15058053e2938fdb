using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// The sleeveless jersey in three pieces: the chest (cut for a female or a male figure, with the number), the
/// waist under it, so the back can bend, and the hem that hangs over the shorts and swings. Painted upright
/// from the spine or chest bone's origin, front to the right.
/// </summary>
public static class JerseyPainter
{
    public static readonly SKRect ChestBounds = new(-0.15f, -0.075f, 0.165f, 0.2f);
    public static readonly SKRect WaistBounds = new(-0.125f, -0.065f, 0.13f, 0.15f);

    /// <summary>The hem's extent: its top is the line it swings from, where the picture is cut off.</summary>
    public static readonly SKRect HemBounds = new(-0.125f, HemBottom - 0.015f, 0.13f, PlayerRig.HemPivot.Y);

    /// <summary>A little below the top of the shorts, so the jersey hangs over the waistband.</summary>
    private const float HemBottom = 0.038f;

    public static void PaintChest(SKCanvas c, ShirtDesign design, bool female)
    {
        using var body = female
            ? Smooth(P(-0.08f, -0.06f), P(-0.095f, 0.03f), P(-0.1f, 0.12f), P(-0.08f, 0.164f), P(-0.03f, 0.17f), P(0.02f, 0.1f),
                P(0.066f, 0.17f), P(0.1f, 0.15f), P(0.148f, 0.075f), P(0.12f, 0.01f), P(0.088f, -0.06f))
            : Smooth(P(-0.098f, -0.06f), P(-0.125f, 0.04f), P(-0.135f, 0.135f), P(-0.1f, 0.184f), P(-0.03f, 0.186f), P(0.025f, 0.125f),
                P(0.08f, 0.186f), P(0.13f, 0.168f), P(0.14f, 0.07f), P(0.118f, 0.0f), P(0.104f, -0.06f));
        Ink.Paint(c, body, design.Base, Ink.WorldLight, 0.05f, details: canvas =>
        {
            Pattern(canvas, design);
            using var number = Numerals.Number(design.Number, 0.072f, 0.06f, 0.058f);
            using var numberEdge = Grown(number, 0.006f);
            Ink.Fill(canvas, numberEdge, design.Trim == design.NumberColor ? Palette.Outline : design.Trim);
            Ink.Fill(canvas, number, design.NumberColor);
            using var neckTrim = SmoothLine(P(-0.03f, 0.172f), female ? P(0.02f, 0.09f) : P(0.025f, 0.11f), P(0.075f, 0.174f));
            Ink.Stroke(canvas, neckTrim, design.Trim, 0.018f);
            using var armTrim = SmoothLine(P(0.07f, 0.175f), P(0.02f, 0.09f), P(0.03f, 0.02f));
            Ink.Stroke(canvas, armTrim, Palette.Darker(design.Base, 0.12f), Ink.InnerLine);
        });
    }

    public static void PaintWaist(SKCanvas c, ShirtDesign design, bool female)
    {
        using var waist = WaistOutline(female);
        Ink.Paint(c, waist, design.Base, Ink.WorldLight, 0.05f, details: canvas => WaistPattern(canvas, design));
    }

    /// <summary>
    /// The untucked hem over the shorts' waistband: the waist's own outline below the pivot, so at rest it lies
    /// exactly on the waist, and cut off flat at the top, so it never shows a seam when it swings.
    /// </summary>
    public static void PaintHem(SKCanvas c, ShirtDesign design, bool female)
    {
        using var waist = WaistOutline(female);
        using var below = Polygon(P(-0.2f, HemBottom), P(0.2f, HemBottom), P(0.2f, 0.3f), P(-0.2f, 0.3f));
        using var hem = Intersect(waist, below);
        Ink.Paint(c, hem, design.Base, Ink.WorldLight, 0.05f, details: canvas =>
        {
            WaistPattern(canvas, design);
            using var band = Polygon(P(-0.2f, HemBottom - 0.01f), P(0.2f, HemBottom - 0.01f), P(0.2f, HemBottom + 0.014f), P(-0.2f, HemBottom + 0.014f));
            Ink.Fill(canvas, band, Palette.Darker(design.Base, 0.18f));
        });
    }

    private static SKPath WaistOutline(bool female)
    {
        var w = female ? 0.9f : 1f;
        return Smooth(P(-0.098f, -0.05f), P(-0.1f * w, 0.06f), P(-0.1f, 0.14f), P(0.102f, 0.14f), P(0.105f * w, 0.06f), P(0.102f, -0.05f));
    }

    private static void Pattern(SKCanvas c, ShirtDesign design)
    {
        switch (design.Pattern)
        {
            case ShirtPattern.SideStripes:
                Band(c, design.Second, P(-0.1f, -0.1f), P(-0.07f, -0.1f), P(-0.075f, 0.2f), P(-0.105f, 0.2f));
                Band(c, Palette.Darker(design.Base, 0.3f), P(-0.07f, -0.1f), P(-0.06f, -0.1f), P(-0.065f, 0.2f), P(-0.075f, 0.2f));
                break;
            case ShirtPattern.TwoToneHalves:
                Band(c, design.Second, P(-0.2f, -0.1f), P(-0.02f, -0.1f), P(-0.06f, 0.25f), P(-0.2f, 0.25f));
                break;
            case ShirtPattern.ChestBand:
                Band(c, design.Second, P(-0.2f, 0.085f), P(0.2f, 0.1f), P(0.2f, 0.125f), P(-0.2f, 0.11f));
                break;
            case ShirtPattern.Pinstripes:
                for (var x = -0.14f; x < 0.16f; x += 0.028f)
                    Band(c, design.Second.WithAlpha(170), P(x, -0.1f), P(x + 0.006f, -0.1f), P(x + 0.006f, 0.25f), P(x, 0.25f));
                break;
            case ShirtPattern.ShoulderPanels:
                Band(c, design.Second, P(-0.2f, 0.13f), P(0.2f, 0.13f), P(0.2f, 0.25f), P(-0.2f, 0.25f));
                Band(c, Palette.Darker(design.Base, 0.3f), P(-0.2f, 0.12f), P(0.2f, 0.12f), P(0.2f, 0.13f), P(-0.2f, 0.13f));
                break;
            case ShirtPattern.Hoops:
                foreach (var y in new[] { -0.045f, 0.01f })
                    Band(c, design.Second, P(-0.2f, y), P(0.2f, y + 0.008f), P(0.2f, y + 0.03f), P(-0.2f, y + 0.022f));
                break;
            case ShirtPattern.Sash:
                Band(c, design.Second, P(-0.12f, 0.16f), P(-0.07f, 0.18f), P(0.16f, -0.05f), P(0.11f, -0.07f));
                break;
        }
    }

    private static void WaistPattern(SKCanvas c, ShirtDesign design)
    {
        switch (design.Pattern)
        {
            case ShirtPattern.SideStripes:
                Band(c, design.Second, P(-0.1f, -0.1f), P(-0.07f, -0.1f), P(-0.07f, 0.2f), P(-0.1f, 0.2f));
                break;
            case ShirtPattern.TwoToneHalves:
                Band(c, design.Second, P(-0.2f, -0.1f), P(-0.01f, -0.1f), P(-0.02f, 0.2f), P(-0.2f, 0.2f));
                break;
            case ShirtPattern.Pinstripes:
                for (var x = -0.14f; x < 0.16f; x += 0.028f)
                    Band(c, design.Second.WithAlpha(170), P(x, -0.1f), P(x + 0.006f, -0.1f), P(x + 0.006f, 0.2f), P(x, 0.2f));
                break;
            case ShirtPattern.Hoops:
                Band(c, design.Second, P(-0.2f, 0.04f), P(0.2f, 0.048f), P(0.2f, 0.07f), P(-0.2f, 0.062f));
                break;
            case ShirtPattern.Sash:
                Band(c, design.Second, P(0.02f, 0.2f), P(0.07f, 0.2f), P(0.2f, 0.02f), P(0.15f, 0.0f));
                break;
        }
    }

    private static void Band(SKCanvas c, SKColor color, params SKPoint[] corners)
    {
        using var band = Polygon(corners);
        Ink.Fill(c, band, color);
    }
}
