using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.FigureProportions;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// The skin parts of the court player: limbs as tapered capsules whose round ends overlap at every joint (so no
/// pose opens a gap), big mitten hands, the neck. Limbs are painted in their bone's space (x along the limb).
/// </summary>
public static class BodyPainter
{
    private const float Pad = 0.014f;

    /// <summary>Light for a part hanging straight down in the setup pose.</summary>
    private static readonly Vector2 DownLight = Ink.LightFor(-90f);

    public static IEnumerable<PartPicture> Parts(SKColor skin)
    {
        foreach (var part in Arms(skin))
            yield return part;
        yield return LimbSpec(PartNames.Thigh, Thigh, ThighRadius, KneeRadius, skin);
        yield return new PartPicture(PartNames.Shin, new SKRect(-KneeRadius - Pad, -0.06f - Pad, Shin + AnkleRadius + Pad, KneeRadius + Pad),
            c => PaintShin(c, skin));
        yield return NeckPicture(skin);
    }

    /// <summary>Upper arm, forearm and hand: the spectators wear them too.</summary>
    public static IEnumerable<PartPicture> Arms(SKColor skin)
    {
        yield return LimbSpec(PartNames.UpperArm, UpperArm, UpperArmRadius, ElbowRadius, skin);
        yield return LimbSpec(PartNames.Forearm, Forearm, ElbowRadius, WristRadius, skin);
        yield return new PartPicture(PartNames.Hand, new SKRect(-0.03f, -0.05f, 0.115f, 0.07f), c => PaintHand(c, skin));
    }

    public static PartPicture NeckPicture(SKColor skin) =>
        new(PartNames.NeckPart, new SKRect(-0.06f, -0.06f, 0.06f, 0.09f), -90f, c => PaintNeck(c, skin));

    private static PartPicture LimbSpec(string name, float length, float r0, float r1, SKColor skin) =>
        new(name, new SKRect(-r0 - Pad, -Math.Max(r0, r1) - Pad, length + r1 + Pad, Math.Max(r0, r1) + Pad), c =>
        {
            using var shape = Capsule(0f, length, r0, r1);
            Ink.Paint(c, shape, skin, DownLight, (r0 + r1) * 0.5f);
        });

    private static void PaintShin(SKCanvas c, SKColor skin)
    {
        using var bone = Capsule(0f, Shin, KneeRadius, AnkleRadius);
        using var calf = Smooth(P(0.01f, -0.02f), P(0.05f, -0.058f), P(0.12f, -0.045f), P(0.15f, -0.02f), P(0.1f, 0.02f), P(0.03f, 0.03f));
        using var shape = Union(bone, calf);
        Ink.Paint(c, shape, skin, DownLight, 0.04f);
    }

    private static void PaintHand(SKCanvas c, SKColor skin)
    {
        using var palm = Oval(0.035f, 0f, 0.045f, 0.036f);
        using var fingers = Capsule(0.03f, 0.082f, 0.033f, 0.026f);
        using var thumbBase = Oval(0f, 0f, 0.027f, 0.017f);
        using var thumb = Transformed(thumbBase, SKMatrix.CreateRotationDegrees(35f).PostConcat(SKMatrix.CreateTranslation(0.03f, 0.036f)));
        using var hand = Union(palm, fingers, thumb);
        Ink.Paint(c, hand, skin, DownLight, 0.035f);
        using var split1 = SmoothLine(P(0.07f, -0.008f), P(0.09f, -0.01f), P(0.104f, -0.009f));
        using var split2 = SmoothLine(P(0.07f, 0.009f), P(0.09f, 0.01f), P(0.102f, 0.01f));
        var line = Palette.Darker(skin, 0.45f);
        Ink.Stroke(c, split1, line, Ink.InnerLine);
        Ink.Stroke(c, split2, line, Ink.InnerLine);
        using var knuckle = SmoothLine(P(0.01f, 0.02f), P(0.03f, 0.018f), P(0.045f, 0.028f));
        Ink.Stroke(c, knuckle, line, Ink.InnerLine * 0.8f);
    }

    /// <summary>Painted upright: x forward, y up from the top of the chest.</summary>
    private static void PaintNeck(SKCanvas c, SKColor skin)
    {
        using var neck = RoundRect(-NeckRadius, -0.045f, NeckRadius * 0.85f, 0.08f, NeckRadius * 0.8f);
        Ink.Paint(c, neck, skin, Ink.WorldLight, 0.03f, details: canvas =>
        {
            // The head's shadow under the chin.
            using var shadow = Oval(0.01f, 0.075f, 0.06f, 0.03f);
            using var paint = Ink.FillPaint(Palette.Shade);
            paint.BlendMode = SKBlendMode.Multiply;
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.008f);
            canvas.DrawPath(shadow, paint);
        });
    }
}
