/*
 * Paints a complete head by layering from back to front, with each step covering part of the one
 * before. Paint builds the skull path from the face's outline, lets HairPainter draw the rear
 * hair, then adds skin, ear and features before the front hair goes on top. The features sit at
 * fixed coordinates with y growing upward, and FaceStyle varies their size, shape, colour and
 * optional marks; the outline must therefore fit around those positions. No state is kept between
 * calls, and the drawing steps restore the canvas clips they set.
 */
using System.Numerics;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// Paints a head in three-quarter view facing right, upright, from the neck joint at (0, 0): hair behind the
/// head, the head and ear, the face, then the hair over the skull.
/// </summary>
public static class HeadPainter
{
    /// <summary>Extent of every head picture (room for the largest hair).</summary>
    public static readonly SKRect Bounds = new(-0.25f, -0.2f, 0.19f, 0.43f);

    private static readonly Vector2 Light = Ink.WorldLight;

    /// <param name="hangingHair">False leaves out the hair that hangs, for a figure that swings it on bones of its own.</param>
    public static void Paint(SKCanvas c, FaceStyle face, HairCut hair, SKColor hairColor, SKColor skin, bool hangingHair = true)
    {
        // One path serves as both the skin and the shape that front hair is cut from, so they line
        // up exactly; it must live until PaintFront is done.
        using var head = Smooth(face.Outline);
        if (hangingHair)
            HairPainter.PaintHangingBack(c, hair, hairColor);
        HairPainter.PaintBack(c, hair, hairColor);
        // Blush and beard shadow go in through the details callback, so they belong to the skin
        // layer and lie beneath the features drawn next.
        Ink.Paint(c, head, skin, Light, 0.045f, details: canvas => Cheeks(canvas, face, skin));
        Ear(c, skin);
        Eyes(c, face);
        Brows(c, face);
        Nose(c, face, skin);
        Mouth(c, face, skin);
        Marks(c, face, skin);
        // The front hair comes after the ear and face so that long cuts can cover the ear and
        // fringes can fall over the forehead.
        HairPainter.PaintFront(c, hair, hairColor, head);
        if (hangingHair)
            HairPainter.PaintHangingFront(c, hair, hairColor);
    }

    private static void Cheeks(SKCanvas c, FaceStyle face, SKColor skin)
    {
        // Skin tone 0 gets a stronger blush, alpha 90 instead of 55.
        using var blush = Ink.FillPaint(Palette.Blush.WithAlpha(face.SkinTone == 0 ? (byte)90 : (byte)55));
        blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.012f);
        c.DrawOval(0.03f, 0.085f, 0.026f, 0.016f, blush);
        // The far cheek is half as wide as the near one, to suit the turned head.
        c.DrawOval(0.108f, 0.085f, 0.013f, 0.013f, blush);
        if (face.Marks.HasFlag(FaceMark.Stubble))
        {
            using var shadow = Ink.FillPaint(Palette.Darker(skin, 0.22f).WithAlpha(120));
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.006f);
            using var jaw = Smooth(P(-0.01f, 0.03f), P(0.03f, 0.07f), P(0.125f, 0.05f), P(0.1f, 0.0f), P(0.04f, -0.01f));
            c.DrawPath(jaw, shadow);
        }
    }

    /// <summary>
    /// Only the near ear is drawn, over the skull's edge; whether it stays visible depends on the
    /// hairline painted later.
    /// </summary>
    private static void Ear(SKCanvas c, SKColor skin)
    {
        using var ear = Oval(-0.026f, 0.108f, 0.02f, 0.029f);
        Ink.Paint(c, ear, skin, Light, 0.015f, outline: Ink.Line * 0.8f, highlight: false);
        using var inner = SmoothLine(P(-0.02f, 0.126f), P(-0.032f, 0.11f), P(-0.022f, 0.095f));
        Ink.Stroke(c, inner, Palette.Darker(skin, 0.35f), Ink.InnerLine);
    }

    private static void Eyes(SKCanvas c, FaceStyle face)
    {
        // The near eye is larger; the far one is foreshortened by the turn of the head.
        Eye(c, face, new Vector2(0.035f, 0.132f), 1f);
        // The scale narrows widths only: at size 1 a round far eye has a half-width of 0.0137
        // against 0.019, while both are 0.022 in half-height.
        Eye(c, face, new Vector2(0.1f, 0.132f), 0.72f);
    }

    private static void Eye(SKCanvas c, FaceStyle face, Vector2 at, float widthScale)
    {
        var size = face.EyeSize;
        float rx = 0.019f * size * widthScale, ry = (face.AlmondEyes ? 0.017f : 0.022f) * size;
        // The almond's right corner sits higher than its left one, at 0.45 against -0.1 of the
        // half-height, which gives the eye an upward slant.
        using var white = face.AlmondEyes
            ? Smooth(P(at.X - rx * 1.25f, at.Y - ry * 0.1f), P(at.X - rx * 0.2f, at.Y + ry * 1.25f), P(at.X + rx * 1.15f, at.Y + ry * 0.45f),
                P(at.X + rx * 0.4f, at.Y - ry * 1.05f))
            : Oval(at.X, at.Y, rx, ry);
        Ink.Fill(c, white, Palette.EyeWhite);
        c.Save();
        // The iris sits off centre and at size 1 reaches 0.0057 + 0.0135 = 0.0192 to the right,
        // just past the half-width of 0.019, so it has to be trimmed to the white.
        c.ClipPath(white, SKClipOperation.Intersect, true);
        var iris = new Vector2(at.X + rx * 0.3f, at.Y - ry * 0.05f);
        using (var irisPaint = Ink.FillPaint(face.IrisColor))
            c.DrawOval(iris.X, iris.Y, 0.0135f * size * widthScale, 0.0145f * size, irisPaint);
        using (var pupil = Ink.FillPaint(Palette.Outline))
            c.DrawOval(iris.X + 0.002f, iris.Y, 0.0075f * size * widthScale, 0.008f * size, pupil);
        c.Restore();
        // The highlight is drawn after the clip is lifted and on top of the pupil, so it stays a
        // full dot.
        using (var sparkle = Ink.FillPaint(SKColors.White))
            c.DrawCircle(iris.X - 0.004f, iris.Y + 0.005f, 0.0035f * size, sparkle);
        if (face.Marks.HasFlag(FaceMark.HalfLids))
        {
            // A relaxed, heavy-lidded look: the lid covers the top of the eye.
            using var lidShape = Polygon(P(at.X - rx * 1.5f, at.Y + ry * 0.25f), P(at.X + rx * 1.5f, at.Y + ry * 0.45f), P(at.X + rx * 1.5f, at.Y + ry * 2f), P(at.X - rx * 1.5f, at.Y + ry * 2f));
            c.Save();
            // The lid polygon is wider and taller than the eye, so it is clipped to the white;
            // only its slanted lower edge shows.
            c.ClipPath(white, SKClipOperation.Intersect, true);
            // The colour comes from the palette by SkinTone, not from the skin argument, so
            // SkinTone must be a valid index into Palette.Skin.
            Ink.Fill(c, lidShape, Palette.Darker(Palette.Skin[face.SkinTone], 0.08f));
            c.Restore();
        }
        // Upper lid: a heavier line over the eye.
        using var lid = SmoothLine(P(at.X - rx * 1.2f, at.Y + ry * 0.1f), P(at.X - rx * 0.1f, at.Y + ry * 1.35f), P(at.X + rx * 1.2f, at.Y + ry * 0.35f));
        Ink.Stroke(c, lid, Palette.Outline, Ink.InnerLine * 1.5f);
        if (face.Marks.HasFlag(FaceMark.Lashes))
        {
            using var lash = SmoothLine(P(at.X + rx * 1.0f, at.Y + ry * 0.5f), P(at.X + rx * 1.45f, at.Y + ry * 0.75f), P(at.X + rx * 1.7f, at.Y + ry * 1.1f));
            Ink.Stroke(c, lash, Palette.Outline, Ink.InnerLine * 1.2f);
        }
    }

    private static void Brows(SKCanvas c, FaceStyle face)
    {
        var weight = Ink.InnerLine * 1.6f * face.BrowWeight;
        // The arch lifts only the middle point: 1 raises the near brow's middle from 0.172 to
        // 0.184, and 0 leaves the gentle default curve.
        var arch = 0.012f * face.BrowArch;
        using var near = SmoothLine(P(0.012f, 0.162f), P(0.036f, 0.172f + arch), P(0.062f, 0.166f));
        using var far = SmoothLine(P(0.088f, 0.166f), P(0.104f, 0.171f + arch * 0.8f), P(0.118f, 0.162f));
        Ink.Stroke(c, near, face.BrowColor, weight);
        Ink.Stroke(c, far, face.BrowColor, weight * 0.85f);
    }

    /// <summary>
    /// Fills the nose in plain skin colour after the eyes, so it covers the far eye where they
    /// meet. Size moves only the tip: 1 puts it at x 0.14.
    /// </summary>
    private static void Nose(SKCanvas c, FaceStyle face, SKColor skin)
    {
        var s = face.NoseSize;
        using var nose = Smooth(P(0.112f, 0.125f), P(0.128f + 0.012f * s, 0.088f), P(0.12f, 0.078f), P(0.1f, 0.082f));
        Ink.Fill(c, nose, skin);
        // The line follows the bridge, tip and underside and stays open, so the near side blends
        // into the cheek.
        using var edge = SmoothLine(P(0.113f, 0.122f), P(0.128f + 0.012f * s, 0.09f), P(0.116f, 0.079f), P(0.1f, 0.083f));
        Ink.Stroke(c, edge, Palette.Darker(skin, 0.5f), Ink.InnerLine);
    }

    private static void Mouth(SKCanvas c, FaceStyle face, SKColor skin)
    {
        var line = Palette.Darker(skin, 0.6f);
        switch (face.Mouth)
        {
            case MouthShape.Grin:
                {
                    using var mouth = Smooth(P(0.055f, 0.055f), P(0.085f, 0.048f), P(0.112f, 0.058f), P(0.095f, 0.03f), P(0.07f, 0.032f));
                    Ink.Fill(c, mouth, SKColor.Parse("#6E2A2A"));
                    c.Save();
                    c.ClipPath(mouth, SKClipOperation.Intersect, true);
                    // The teeth are a plain bar from y 0.044 upward; the clip shapes it to the
                    // mouth and leaves the dark opening visible below.
                    using (var teeth = Ink.FillPaint(Palette.EyeWhite))
                        c.DrawRect(0.04f, 0.044f, 0.08f, 0.02f, teeth);
                    c.Restore();
                    Ink.Outline(c, mouth, Ink.InnerLine);
                    break;
                }
            case MouthShape.Smirk:
                {
                    using var smirk = SmoothLine(P(0.06f, 0.05f), P(0.09f, 0.045f), P(0.112f, 0.06f));
                    Ink.Stroke(c, smirk, line, Ink.InnerLine * 1.4f);
                    break;
                }
            case MouthShape.Calm:
                {
                    using var calm = SmoothLine(P(0.062f, 0.05f), P(0.088f, 0.043f), P(0.108f, 0.05f));
                    Ink.Stroke(c, calm, line, Ink.InnerLine * 1.3f);
                    break;
                }
            // Any other mouth shape gets the plain smile.
            default:
                {
                    using var smile = SmoothLine(P(0.055f, 0.058f), P(0.085f, 0.036f), P(0.11f, 0.056f));
                    Ink.Stroke(c, smile, line, Ink.InnerLine * 1.4f);
                    break;
                }
        }
        // The tint is a translucent, blurred layer, so the mouth line still shows through
        // whichever shape was drawn.
        if (face.Marks.HasFlag(FaceMark.Lips))
        {
            using var lip = Ink.FillPaint(Palette.Lips.WithAlpha(150));
            lip.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.003f);
            c.DrawOval(0.085f, 0.04f, 0.018f, 0.006f, lip);
        }
    }

    /// <summary>
    /// Draws the marks that sit on top of the finished features. Stubble, lashes, half lids and
    /// lips are handled in Cheeks, Eye and Mouth, because they depend on the layering there.
    /// </summary>
    private static void Marks(SKCanvas c, FaceStyle face, SKColor skin)
    {
        if (face.Marks.HasFlag(FaceMark.Freckles))
        {
            using var dot = Ink.FillPaint(Palette.Darker(skin, 0.3f).WithAlpha(170));
            foreach (var (x, y) in new[] { (0.02f, 0.1f), (0.034f, 0.093f), (0.047f, 0.101f), (0.028f, 0.082f), (0.1f, 0.098f), (0.112f, 0.092f) })
                c.DrawCircle(x, y, 0.0032f, dot);
        }
        if (face.Marks.HasFlag(FaceMark.Earrings))
        {
            // The hoop's top, at 0.068 + 0.013 = 0.081, just overlaps the bottom of the ear at
            // 0.079, so it appears to hang from the lobe.
            using var hoop = Circle(-0.03f, 0.068f, 0.013f);
            Ink.Stroke(c, hoop, Palette.Outline, Ink.InnerLine * 2.6f);
            // The gold is half as wide as the dark stroke beneath it, leaving a dark rim on both
            // sides.
            Ink.Stroke(c, hoop, Palette.Gold, Ink.InnerLine * 1.3f);
        }
        if (face.Marks.HasFlag(FaceMark.BeautySpot))
        {
            using var spot = Ink.FillPaint(Palette.Darker(skin, 0.55f));
            c.DrawCircle(0.112f, 0.062f, 0.004f, spot);
        }
        if (face.Marks.HasFlag(FaceMark.Dimples))
        {
            using var dimple = SmoothLine(P(0.048f, 0.06f), P(0.045f, 0.052f), P(0.048f, 0.044f));
            Ink.Stroke(c, dimple, Palette.Darker(skin, 0.35f), Ink.InnerLine * 0.9f);
        }
        if (face.Marks.HasFlag(FaceMark.Goatee))
        {
            // The beard colour is mixed from black hair and skin, so it doesn't follow the head's
            // hair colour.
            var beard = Palette.Mix(Palette.HairBlack, skin, 0.25f);
            using var goatee = Smooth(P(0.062f, 0.018f), P(0.09f, 0.022f), P(0.094f, 0.004f), P(0.074f, -0.026f), P(0.058f, -0.004f));
            Ink.Paint(c, goatee, beard, Light, 0.008f, outline: Ink.InnerLine * 0.8f, highlight: false);
            using var moustache = SmoothLine(P(0.066f, 0.064f), P(0.09f, 0.068f), P(0.11f, 0.062f));
            Ink.Stroke(c, moustache, beard, Ink.InnerLine * 1.3f);
        }
    }
}
