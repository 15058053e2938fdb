/*
 * Builds the ox as a complete skeleton with its own atlas and one looping animation. Build packs
 * the bounds in Parts into a layout, paints the four pictures, then ties them to bones through
 * slots whose names equal the bone names. Grazing supplies the motion and turns bones by those
 * same names, so renaming a bone means changing the slot list and the poses too. The paint methods
 * draw each part around its bone's origin, which is the point it swings about.
 */
using System.Drawing;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// The ox of the street courts: a small, friendly beast in the house style that grazes, chews and flicks its
/// tail ("Ox_idle"). Painted facing +x; the scene turns it toward the court.
/// </summary>
public static class OxArt
{
    public const string Idle = "Ox_idle";
    private const float PixelsPerUnit = 320f;

    private static readonly SKColor Hide = SKColor.Parse("#9A5B34");
    private static readonly SKColor Belly = Palette.Cream;

    /// <summary>
    /// The bounds fix each picture's space in the atlas and its placement on the bone, so a shape
    /// that grows needs larger bounds here as well.
    /// </summary>
    private static readonly (string Name, SKRect Bounds, Action<SKCanvas> Paint)[] Parts =
    [
        ("ox_body", new SKRect(-0.42f, -0.22f, 0.4f, 0.24f), PaintBody),
        ("ox_head", new SKRect(-0.08f, -0.2f, 0.3f, 0.2f), PaintHead),
        ("ox_tail", new SKRect(-0.03f, -0.05f, 0.34f, 0.07f), PaintTail),
        ("ox_leg", new SKRect(-0.06f, -0.06f, 0.3f, 0.06f), PaintLeg),
    ];

    public static SkeletonData Build()
    {
        var layout = AtlasLayout.Pack(Parts.Select(p => (p.Name, p.Bounds)), PixelsPerUnit);
        var pictures = Parts.Select(p => new PartPicture(p.Name, p.Bounds, p.Paint)).ToList();
        var atlas = AtlasPainter.Paint("ox", "ox_0", layout, pictures);
        var byName = pictures.ToDictionary(s => s.Name);
        // Looks the picture up by name, so a slot that leads to a name not in Parts throws here.
        AttachmentDescription Place(string slot, string part) => PartPlacement.Attachment(slot, byName[part], PixelsPerUnit);
        // Rotations add up along the parents: the head rests at 10 - 30 = -20 degrees. The far
        // legs start at 0.34 - 0.1 = 0.24 and the near legs at 0.22, so the near hooves stand 0.02
        // lower, as befits the side closer to the viewer.
        var bones = new List<BoneDescription>
        {
            new("root", null),
            new("body", "root") { Y = 0.34f },
            new("neck", "body") { X = 0.3f, Y = 0.06f, Rotation = 10f, Length = 0.08f },
            new("head", "neck") { X = 0.08f, Rotation = -30f },
            new("tail", "body") { X = -0.36f, Y = 0.1f, Rotation = 235f },
            new("leg_far_front", "body") { X = 0.24f, Y = -0.1f, Rotation = -90f, Length = 0.24f },
            new("leg_far_back", "body") { X = -0.26f, Y = -0.1f, Rotation = -90f, Length = 0.24f },
            new("leg_near_front", "body") { X = 0.2f, Y = -0.12f, Rotation = -90f, Length = 0.24f },
            new("leg_near_back", "body") { X = -0.3f, Y = -0.12f, Rotation = -90f, Length = 0.24f },
        };
        // Listed from back to front: far legs, tail, body, near legs, head. The names also choose
        // the picture and tint: "leg_far_back" starts with "leg" and gets the shared "ox_leg", and
        // its "far" adds the far-side tint, while "tail" gets "ox_tail" untinted.
        string[] slots = ["leg_far_front", "leg_far_back", "tail", "body", "leg_near_front", "leg_near_back", "head"];
        var description = new SkeletonDescription
        {
            Name = "ox",
            Bones = bones,
            Slots = slots.Select(s => new SlotDescription(s, s, s.StartsWith("leg", StringComparison.Ordinal) ? "ox_leg" : "ox_" + s,
                s.Contains("far", StringComparison.Ordinal) ? PlayerRig.FarSideTint : null)).ToList(),
            Attachments = slots.Select(s => Place(s, s.StartsWith("leg", StringComparison.Ordinal) ? "ox_leg" : "ox_" + s)).ToList(),
            Animations = [new ChoreographyCompiler(bones).Compile(Grazing())],
        };
        return SkeletonBuilder.Build(description, [atlas]);
    }

    private static Choreography Grazing()
    {
        // A tail turn of 0 leaves the ox in its setup pose, head raised.
        var up = Pose.Setup.Turn("tail", 0f);
        var down = Pose.Setup.Turn("neck", -55f).Turn("head", 10f).Turn("tail", 12f);
        // Derived from down, so the neck stays lowered while the head and tail move.
        var chew = down.Turn("head", 16f).Turn("tail", -10f);
        // The head goes down by 1.6, alternates between chew and down until 2.9, and is up again
        // at 3.6; the remaining 0.8 completes the loop.
        return new Choreography(Idle, true)
            .Key(0f, up).Key(0.8f, up.Turn("tail", -14f)).Key(1.6f, down, Curve.EaseInOut)
            .Key(2.1f, chew).Key(2.5f, down.Turn("tail", 18f)).Key(2.9f, chew).Key(3.6f, up.Turn("tail", 10f))
            .Lasting(4.4f);
    }

    private static void PaintBody(SKCanvas c)
    {
        using var body = Smooth(P(-0.36f, 0.05f), P(-0.3f, 0.19f), P(0.0f, 0.2f), P(0.3f, 0.19f), P(0.36f, 0.0f), P(0.28f, -0.15f), P(0.0f, -0.16f), P(-0.32f, -0.13f));
        // Belly and patch are painted as details over the hide colour, the patch last.
        Ink.Paint(c, body, Hide, Ink.WorldLight, 0.08f, details: canvas =>
        {
            using var belly = Oval(0.0f, -0.14f, 0.26f, 0.07f);
            Ink.Fill(canvas, belly, Belly);
            using var patch = Smooth(P(-0.2f, 0.12f), P(-0.05f, 0.17f), P(0.02f, 0.06f), P(-0.12f, 0.02f));
            Ink.Fill(canvas, patch, Palette.Darker(Hide, 0.25f));
        });
    }

    private static void PaintHead(SKCanvas c)
    {
        // The horns come first so that the head covers their roots.
        using var horns = Smooth(P(0.02f, 0.08f), P(-0.04f, 0.17f), P(0.04f, 0.12f), P(0.14f, 0.12f), P(0.2f, 0.18f), P(0.16f, 0.08f));
        Ink.Paint(c, horns, Palette.Cream, Ink.WorldLight, 0.02f, highlight: false);
        using var head = Smooth(P(-0.04f, 0.04f), P(0.06f, 0.11f), P(0.17f, 0.07f), P(0.26f, -0.06f), P(0.22f, -0.15f), P(0.1f, -0.12f), P(-0.03f, -0.06f));
        Ink.Paint(c, head, Hide, Ink.WorldLight, 0.05f, details: canvas =>
        {
            using var snout = Oval(0.22f, -0.1f, 0.07f, 0.055f);
            Ink.Fill(canvas, snout, Palette.Mix(Palette.Pink, Palette.Cream, 0.5f));
            using var nostril = Ink.FillPaint(Palette.Outline);
            canvas.DrawCircle(0.25f, -0.09f, 0.01f, nostril);
            // This dot is the eye, drawn with the nostril's paint; the white shine sits slightly
            // up and to the left of its centre.
            canvas.DrawCircle(0.11f, 0.02f, 0.018f, nostril);
            using var shine = Ink.FillPaint(SKColors.White);
            canvas.DrawCircle(0.105f, 0.028f, 0.006f, shine);
        });
        // Painted last, so the ear lies over the head's outline.
        using var ear = Oval(0.0f, 0.06f, 0.05f, 0.025f);
        Ink.Paint(c, ear, Palette.Darker(Hide, 0.15f), Ink.WorldLight, 0.01f, highlight: false);
    }

    private static void PaintTail(SKCanvas c)
    {
        // Drawn along +x from the root at 0; the bone's rotation of 235 degrees makes it hang down
        // and backward.
        using var tail = Capsule(0f, 0.26f, 0.018f, 0.012f);
        Ink.Paint(c, tail, Hide, Ink.WorldLight, 0.01f, highlight: false);
        // The tuft covers the tail's tip and ends at 0.28 + 0.05 = 0.33, just inside the part's
        // bound of 0.34.
        using var tuft = Oval(0.28f, 0f, 0.05f, 0.035f);
        Ink.Paint(c, tuft, Palette.Darker(Hide, 0.45f), Ink.WorldLight, 0.01f, highlight: false);
    }

    private static void PaintLeg(SKCanvas c)
    {
        using var leg = Capsule(0f, 0.22f, 0.045f, 0.035f);
        // The leg is drawn along +x but hangs from a bone turned by -90 degrees, so its light is
        // taken for that angle. The four leg bones share the rotation, which lets one picture
        // serve them.
        Ink.Paint(c, leg, Hide, Ink.LightFor(-90f), 0.03f, highlight: false);
        // Overlaps the leg's end and is painted after it, so the hoof hides the rounded tip.
        using var hoof = RoundRect(0.2f, -0.045f, 0.26f, 0.045f, 0.015f);
        Ink.Paint(c, hoof, Palette.Charcoal, Ink.LightFor(-90f), 0.01f, highlight: false);
    }
}
