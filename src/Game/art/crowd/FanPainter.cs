/*
 * Supplies the pictures that make up one spectator, each with a name, bounds and a callback that
 * paints it. FanArt packs a single layout from the first design's parts and paints the other
 * designs onto it, so names and bounds must not depend on the design; only colours and details
 * inside the bounds may. Arms, neck, jersey and head come from the players' painters, with
 * accessories added on top. Figures are painted in parallel, so the callbacks must not write to
 * shared state.
 */
using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.FigureProportions;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>The pictures of one spectator, in the same style as the players (their heads come from the same set).</summary>
public static class FanPainter
{
    /// <summary>
    /// Light for a part lying along +x, as the thighs do: their bones are within a few degrees of
    /// horizontal.
    /// </summary>
    private static readonly Vector2 ForwardLight = Ink.LightFor(0f);

    public static IEnumerable<PartPicture> Parts(FanDesign design)
    {
        var skin = design.Skin;
        foreach (var part in BodyPainter.Arms(skin))
            yield return part;
        yield return BodyPainter.NeckPicture(skin);
        yield return new PartPicture(FanRig.Chest, JerseyPainter.ChestBounds, -90f, c => PaintChest(c, design));
        yield return new PartPicture(FanRig.Waist, JerseyPainter.WaistBounds, -90f, c => JerseyPainter.PaintWaist(c, design.Shirt, design.Female));
        // One picture serves both thigh slots. The bounds reach past both ends of the bone to
        // leave room for the capsule's round caps and its outline.
        yield return new PartPicture(FanRig.Thigh, new SKRect(-0.08f, -0.08f, Thigh + 0.07f, 0.08f), c => PaintThigh(c, design));
        yield return new PartPicture(FanRig.Head, HeadPainter.Bounds, -90f, c => PaintHead(c, design));
    }

    private static void PaintChest(SKCanvas c, FanDesign design)
    {
        JerseyPainter.PaintChest(c, design.Shirt, design.Female);
        // The scarf is the one accessory worn on the chest; the others are left to PaintHead.
        if (design.Accessory != FanAccessory.Scarf)
            return;
        using var scarf = Smooth(P(-0.07f, 0.16f), P(0.0f, 0.2f), P(0.08f, 0.17f), P(0.1f, 0.12f), P(0.07f, 0.0f), P(0.04f, 0.02f), P(0.03f, 0.11f), P(-0.06f, 0.12f));
        Ink.Paint(c, scarf, design.AccessoryColor, Ink.WorldLight, 0.03f, details: canvas =>
        {
            using var stripe = Polygon(P(0.03f, 0.05f), P(0.1f, 0.05f), P(0.1f, 0.07f), P(0.03f, 0.07f));
            Ink.Fill(canvas, stripe, Palette.White);
        });
    }

    private static void PaintThigh(SKCanvas c, FanDesign design)
    {
        using var thigh = Capsule(0f, Thigh, ThighRadius + 0.006f, KneeRadius + 0.006f);
        Ink.Paint(c, thigh, design.Trousers, ForwardLight, 0.05f);
    }

    private static void PaintHead(SKCanvas c, FanDesign design)
    {
        var (cut, color) = design.Hair;
        HeadPainter.Paint(c, design.Face, cut, color, design.Skin);
        // Painted after the head so that hats cover the hair. Whatever is added must fit
        // HeadPainter.Bounds, which fixes the space in the atlas; the highest point here is the
        // pompom's top, 0.345 + 0.03 = 0.375. None and Scarf match no case and leave the head as
        // it is.
        switch (design.Accessory)
        {
            case FanAccessory.Cap:
                {
                    using var crown = Smooth(P(-0.13f, 0.19f), P(-0.1f, 0.29f), P(0.02f, 0.315f), P(0.11f, 0.27f), P(0.12f, 0.2f));
                    Ink.Paint(c, crown, design.AccessoryColor, Ink.WorldLight, 0.03f);
                    // The brim comes after the crown, overlapping its front edge and reaching
                    // forward to x = 0.22.
                    using var brim = Smooth(P(0.07f, 0.21f), P(0.2f, 0.225f), P(0.22f, 0.2f), P(0.08f, 0.19f));
                    Ink.Paint(c, brim, Palette.Darker(design.AccessoryColor, 0.2f), Ink.WorldLight, 0.01f, highlight: false);
                    break;
                }
            case FanAccessory.Beanie:
                {
                    using var hat = Smooth(P(-0.13f, 0.2f), P(-0.11f, 0.3f), P(0.0f, 0.335f), P(0.1f, 0.3f), P(0.125f, 0.2f));
                    Ink.Paint(c, hat, design.AccessoryColor, Ink.WorldLight, 0.03f, details: canvas =>
                    {
                        using var fold = Polygon(P(-0.2f, 0.19f), P(0.2f, 0.19f), P(0.2f, 0.235f), P(-0.2f, 0.235f));
                        Ink.Fill(canvas, fold, Palette.Darker(design.AccessoryColor, 0.2f));
                    });
                    using var pompom = Circle(-0.01f, 0.345f, 0.03f);
                    Ink.Paint(c, pompom, Palette.White, Ink.WorldLight, 0.01f, highlight: false);
                    break;
                }
            case FanAccessory.FacePaint:
                // The two stripes lie 0.015 apart and are 0.009 thick, so 0.006 of skin shows
                // between them.
                foreach (var y in new[] { 0.09f, 0.105f })
                {
                    using var stripe = SmoothLine(P(0.015f, y), P(0.055f, y - 0.006f));
                    Ink.Stroke(c, stripe, design.AccessoryColor, 0.009f);
                }
                break;
        }
    }
}
