/*
 * Draws a head's hair in passes that the caller must order around the head: PaintHangingBack and
 * PaintBack before the skull, PaintFront and then PaintHangingFront after the face. Each pass
 * switches on the cut and paints nothing for a cut it doesn't list, so a caller may run them all
 * for any style. The hanging passes are separate so that a figure can swing that hair on its own.
 * The cases build paths from fixed head coordinates, with y growing upward, and hand them to
 * private helpers that shade them through Ink.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// The hair styles, in two layers around the head: what hangs or rises behind it, and what covers the skull.
/// Coordinates are the head's (upright, neck joint at the origin, face to the right).
/// </summary>
public static class HairPainter
{
    /// <summary>
    /// HeadPainter reads the same light, so hair and skin are shaded from one direction.
    /// </summary>
    private static readonly Vector2 Light = Ink.WorldLight;

    /// <summary>Above the hairline of a short cut: in front of and over the ear, down the nape.</summary>
    private static readonly SKPoint[] ShortHairline =
    [
        P(0.3f, 0.23f), P(0.12f, 0.225f), P(0.075f, 0.208f), P(0.03f, 0.19f), P(0.004f, 0.16f), P(-0.002f, 0.125f),
        P(-0.018f, 0.148f), P(-0.045f, 0.152f), P(-0.062f, 0.11f), P(-0.08f, 0.05f), P(-0.13f, 0.02f),
        P(-0.4f, 0.0f), P(-0.4f, 0.6f), P(0.3f, 0.6f),
    ];

    /// <summary>A hairline that also covers the ear and the side of the head (long hair).</summary>
    private static readonly SKPoint[] LongHairline =
    [
        P(0.3f, 0.23f), P(0.12f, 0.222f), P(0.075f, 0.206f), P(0.035f, 0.186f), P(0.012f, 0.15f), P(0.0f, 0.06f),
        P(-0.05f, 0.0f), P(-0.4f, -0.05f), P(-0.4f, 0.6f), P(0.3f, 0.6f),
    ];

    /// <summary>Extent of every hanging back part, in head coordinates.</summary>
    public static readonly SKRect HangingBackBounds = new(-0.25f, -0.22f, 0.045f, 0.34f);

    /// <summary>Extent of every front lock, in head coordinates.</summary>
    public static readonly SKRect HangingFrontBounds = new(-0.115f, -0.12f, 0.075f, 0.26f);

    /// <summary>True for the styles that hang (tails, long hair, braids, locs) and so swing with the motion.</summary>
    public static bool Hangs(HairCut cut) => cut is HairCut.Ponytail or HairCut.LongStraight or HairCut.Braids or HairCut.Pigtails
        or HairCut.LongWavy or HairCut.HeadbandPonytail or HairCut.Locs;

    /// <summary>True for the hanging styles with locks in front of the ear.</summary>
    public static bool HasFrontLocks(HairCut cut) => cut is HairCut.LongStraight or HairCut.Braids or HairCut.Pigtails
        or HairCut.LongWavy or HairCut.Locs;

    /// <summary>What sits behind the head and stays with it (buns, puffs, volume); hanging hair is painted apart.</summary>
    public static void PaintBack(SKCanvas c, HairCut cut, SKColor color)
    {
        // These shapes run in under the skull, and the head painted afterwards hides their inner
        // edges. Painted after the head, they would cover the face or ear.
        switch (cut)
        {
            case HairCut.Bun:
                Mass(c, color, Circle(-0.07f, 0.29f, 0.062f), Strands(P(-0.11f, 0.3f), P(-0.07f, 0.33f), P(-0.03f, 0.3f)));
                break;
            case HairCut.Bob:
                Mass(c, color, Smooth(P(-0.02f, 0.31f), P(-0.15f, 0.28f), P(-0.16f, 0.09f), P(-0.14f, 0.0f), P(-0.06f, 0.0f), P(0.02f, 0.05f)),
                    Strands(P(-0.1f, 0.25f), P(-0.135f, 0.1f), P(-0.12f, 0.02f)));
                break;
            case HairCut.AfroPuff:
                Curly(c, color, -0.085f, 0.305f, 0.088f, 9);
                break;
            case HairCut.Curls:
                Curly(c, color, -0.06f, 0.16f, 0.13f, 13);
                break;
            case HairCut.Afro:
                // The largest mass here: its puffs reach 0.185 * 1.12 = 0.207 from the centre, so
                // it spans x up to 0.187 and y up to 0.407, just inside HeadPainter.Bounds (0.19
                // and 0.43). Enlarging it means enlarging those bounds.
                Curly(c, color, -0.02f, 0.2f, 0.185f, 16);
                break;
            case HairCut.ManBun:
                Mass(c, color, Circle(-0.115f, 0.235f, 0.046f), Strands(P(-0.14f, 0.24f), P(-0.115f, 0.265f), P(-0.09f, 0.245f)));
                break;
        }
    }

    /// <summary>The part of a hanging style behind the head, which swings on its own bone.</summary>
    public static void PaintHangingBack(SKCanvas c, HairCut cut, SKColor color)
    {
        // The cases match the seven cuts that Hangs accepts; a new hanging style must be added in
        // both places, and its shape must stay within HangingBackBounds.
        switch (cut)
        {
            case HairCut.Ponytail:
                Mass(c, color, Smooth(P(-0.06f, 0.25f), P(-0.16f, 0.27f), P(-0.225f, 0.17f), P(-0.2f, 0.03f), P(-0.155f, -0.02f), P(-0.165f, 0.1f), P(-0.1f, 0.19f)),
                    Strands(P(-0.09f, 0.235f), P(-0.17f, 0.2f), P(-0.185f, 0.05f)), Strands(P(-0.11f, 0.22f), P(-0.19f, 0.15f), P(-0.175f, 0.02f)));
                break;
            case HairCut.LongStraight:
                Mass(c, color, Smooth(P(-0.05f, 0.29f), P(-0.15f, 0.26f), P(-0.18f, 0.1f), P(-0.175f, -0.12f), P(-0.13f, -0.17f), P(-0.03f, -0.14f), P(0.0f, 0.05f)),
                    Strands(P(-0.1f, 0.24f), P(-0.15f, 0.05f), P(-0.14f, -0.13f)), Strands(P(-0.06f, 0.2f), P(-0.1f, 0.0f), P(-0.07f, -0.13f)));
                break;
            case HairCut.Braids:
                // Roots step by 0.025 and tips by 0.03, so the braids fan out slightly downward:
                // roots run from x -0.11 to -0.035, tips from -0.17 to -0.08. Later braids overlap
                // earlier ones.
                for (var i = 0; i < 4; i++)
                    Braid(c, color, new Vector2(-0.11f + i * 0.025f, 0.2f), new Vector2(-0.17f + i * 0.03f, -0.17f + i * 0.015f));
                break;
            case HairCut.Pigtails:
                Tail(c, color, new Vector2(-0.12f, 0.2f), new Vector2(-0.22f, 0.04f), 0.05f);
                break;
            case HairCut.LongWavy:
                Mass(c, color, Smooth(P(-0.04f, 0.3f), P(-0.17f, 0.27f), P(-0.2f, 0.12f), P(-0.16f, 0.02f), P(-0.21f, -0.08f), P(-0.15f, -0.18f),
                        P(-0.05f, -0.15f), P(-0.08f, -0.05f), P(0.0f, 0.05f)),
                    Strands(P(-0.1f, 0.24f), P(-0.17f, 0.1f), P(-0.14f, 0.0f), P(-0.18f, -0.1f)),
                    Strands(P(-0.06f, 0.15f), P(-0.1f, 0.03f), P(-0.07f, -0.06f), P(-0.11f, -0.14f)));
                break;
            case HairCut.HeadbandPonytail:
                Tail(c, color, new Vector2(-0.11f, 0.1f), new Vector2(-0.16f, -0.1f), 0.045f);
                break;
            case HairCut.Locs:
                // Roots run from x 0.22 high at -0.12 to 0.0, while tips run from -0.18 to -0.04
                // and rise from y -0.04 to 0.008, so the locs nearer the face are shorter.
                for (var i = 0; i < 5; i++)
                    Loc(c, color, new Vector2(-0.12f + i * 0.03f, 0.22f), new Vector2(-0.18f + i * 0.035f, -0.04f + i * 0.012f));
                break;
        }
    }

    /// <summary>
    /// Paints the hair that lies on the skull and stays with the head, hanging styles included. The
    /// head path must be the outline the skin was painted with, because caps, stubble and headbands
    /// are cut from it; it is only read here, and the caller still disposes it. Every HairCut has a
    /// case; a new value without one would leave the skull bare.
    /// </summary>
    public static void PaintFront(SKCanvas c, HairCut cut, SKColor color, SKPath head)
    {
        switch (cut)
        {
            case HairCut.Ponytail:
                Cap(c, color, head, ShortHairline, 0.012f, Strands(P(0.09f, 0.23f), P(0.0f, 0.27f), P(-0.08f, 0.235f)));
                // The tie comes after the cap so that it lies on top, and it belongs to this pass
                // so that it stays put while the tail swings.
                Band(c, new Vector2(-0.075f, 0.245f), Palette.Pink);
                break;
            case HairCut.Bun:
                Cap(c, color, head, ShortHairline, 0.008f, Strands(P(0.1f, 0.225f), P(0.02f, 0.27f), P(-0.05f, 0.28f)), Strands(P(0.06f, 0.21f), P(-0.02f, 0.24f), P(-0.07f, 0.26f)));
                break;
            case HairCut.LongStraight:
                Cap(c, color, head, LongHairline, 0.016f, Strands(P(0.09f, 0.235f), P(0.0f, 0.27f), P(-0.09f, 0.22f)));
                break;
            case HairCut.Bob:
                Cap(c, color, head, LongHairline, 0.018f);
                // The fringe is a second mass over the cap, dipping to about y 0.178 on the
                // forehead, below where LongHairline cuts the cap.
                Mass(c, color, Smooth(P(0.135f, 0.215f), P(0.1f, 0.262f), P(0.0f, 0.29f), P(-0.02f, 0.2f), P(0.05f, 0.2f), P(0.1f, 0.178f)),
                    Strands(P(0.03f, 0.26f), P(0.06f, 0.2f)), Strands(P(0.07f, 0.25f), P(0.1f, 0.19f)));
                break;
            case HairCut.AfroPuff:
            case HairCut.ShortCrop:
                // The two cuts share their strands and differ in volume: the puff's hair is drawn
                // tight at 0.007, because its bulk comes from PaintBack.
                Cap(c, color, head, ShortHairline, cut == HairCut.ShortCrop ? 0.016f : 0.007f, Strands(P(0.1f, 0.23f), P(0.03f, 0.27f), P(-0.06f, 0.25f)));
                break;
            case HairCut.Braids:
                Cap(c, color, head, ShortHairline, 0.008f, Strands(P(0.1f, 0.225f), P(0.0f, 0.26f), P(-0.09f, 0.2f)), Strands(P(0.06f, 0.21f), P(-0.03f, 0.235f), P(-0.1f, 0.16f)));
                break;
            case HairCut.Curls:
                Cap(c, color, head, LongHairline, 0.014f);
                // The curls follow the hairline from the forehead back and down to the ear,
                // breaking up the cap's smooth edge; each one overlaps those before it.
                foreach (var (x, y) in new[] { (0.115f, 0.225f), (0.085f, 0.245f), (0.05f, 0.258f), (0.015f, 0.24f), (0.0f, 0.2f), (-0.005f, 0.16f), (-0.015f, 0.12f) })
                    Curl(c, color, x, y, 0.024f);
                break;
            case HairCut.Pigtails:
                Cap(c, color, head, ShortHairline, 0.01f, Strands(P(0.09f, 0.23f), P(0.0f, 0.27f), P(-0.08f, 0.23f)));
                break;
            case HairCut.LongWavy:
                Cap(c, color, head, LongHairline, 0.02f, Strands(P(0.1f, 0.235f), P(0.02f, 0.275f), P(-0.08f, 0.24f)));
                break;
            case HairCut.Pixie:
                Cap(c, color, head, ShortHairline, 0.014f);
                // Polygon keeps the corners sharp, where Smooth would round the ragged fringe
                // away.
                Mass(c, color, Polygon(P(-0.02f, 0.28f), P(0.08f, 0.275f), P(0.145f, 0.2f), P(0.1f, 0.215f), P(0.12f, 0.18f), P(0.07f, 0.21f), P(0.06f, 0.19f), P(0.02f, 0.22f)));
                break;
            case HairCut.HeadbandPonytail:
                Cap(c, color, head, ShortHairline, 0.01f, Strands(P(0.1f, 0.225f), P(0.0f, 0.26f), P(-0.09f, 0.17f)));
                // This comes after the cap so that the band lies over the hair. The cap stands
                // 0.01 off the head and the band only 0.005, so the band doesn't widen the
                // silhouette.
                Headband(c, head, Palette.Red, 0.215f);
                break;
            case HairCut.Buzz:
                Stubble(c, color, head, ShortHairline);
                break;
            case HairCut.Mohawk:
                // The shaved sides go down first; the crest's lower edge dips to y 0.24 and covers
                // the stubble along the middle.
                Stubble(c, color, head, ShortHairline);
                Mass(c, color, Polygon(P(0.1f, 0.24f), P(0.12f, 0.3f), P(0.07f, 0.29f), P(0.06f, 0.35f), P(0.01f, 0.32f), P(-0.02f, 0.36f), P(-0.05f, 0.31f),
                        P(-0.1f, 0.32f), P(-0.11f, 0.24f), P(-0.03f, 0.27f)),
                    Strands(P(0.07f, 0.27f), P(0.02f, 0.32f)), Strands(P(-0.03f, 0.28f), P(-0.06f, 0.31f)));
                break;
            case HairCut.SidePart:
                Cap(c, color, head, ShortHairline, 0.02f, Strands(P(0.02f, 0.29f), P(-0.06f, 0.27f), P(-0.1f, 0.2f)));
                Mass(c, color, Smooth(P(0.0f, 0.3f), P(0.1f, 0.29f), P(0.16f, 0.24f), P(0.125f, 0.215f), P(0.07f, 0.25f), P(0.02f, 0.262f)),
                    Strands(P(0.03f, 0.285f), P(0.1f, 0.27f), P(0.14f, 0.24f)));
                break;
            case HairCut.Afro:
                Cap(c, color, head, ShortHairline, 0.02f);
                // The halo from PaintBack gives the outline; these curls only soften the front
                // edge of the cap, where it meets the forehead.
                foreach (var (x, y) in new[] { (0.115f, 0.235f), (0.08f, 0.262f), (0.04f, 0.275f), (0.0f, 0.26f) })
                    Curl(c, color, x, y, 0.028f);
                break;
            case HairCut.Locs:
                Cap(c, color, head, ShortHairline, 0.012f, Strands(P(0.1f, 0.23f), P(0.02f, 0.27f), P(-0.07f, 0.25f)));
                break;
            case HairCut.HighTop:
                Stubble(c, color, head, ShortHairline);
                Mass(c, color, Smooth(P(-0.095f, 0.2f), P(-0.1f, 0.36f), P(-0.08f, 0.385f), P(0.09f, 0.385f), P(0.115f, 0.36f), P(0.12f, 0.2f)),
                    Strands(P(-0.07f, 0.36f), P(0.0f, 0.368f), P(0.09f, 0.362f)), Strands(P(-0.075f, 0.31f), P(0.0f, 0.318f), P(0.1f, 0.31f)),
                    Strands(P(-0.08f, 0.26f), P(0.01f, 0.268f), P(0.105f, 0.26f)));
                break;
            case HairCut.Cornrows:
                // The strand lines themselves are the rows, so the cap stays almost flat on the
                // skull at 0.005.
                Cap(c, color, head, ShortHairline, 0.005f,
                    Strands(P(0.11f, 0.225f), P(0.02f, 0.275f), P(-0.1f, 0.2f)), Strands(P(0.09f, 0.215f), P(0.0f, 0.255f), P(-0.1f, 0.16f)),
                    Strands(P(0.06f, 0.205f), P(-0.02f, 0.23f), P(-0.09f, 0.12f)), Strands(P(0.11f, 0.24f), P(0.04f, 0.29f), P(-0.09f, 0.24f)));
                break;
            case HairCut.CurlyTop:
                Stubble(c, color, head, ShortHairline);
                // The first six curls form the rim from front to back; the last two are drawn
                // later so that they fill the middle in front of it.
                foreach (var (x, y) in new[] { (0.11f, 0.24f), (0.075f, 0.27f), (0.035f, 0.29f), (-0.01f, 0.295f), (-0.05f, 0.28f), (-0.08f, 0.25f), (0.02f, 0.255f), (0.06f, 0.24f) })
                    Curl(c, color, x, y, 0.03f);
                break;
            case HairCut.BaldHeadband:
                // There is no hair to draw, so the hair colour has no effect on this cut.
                Headband(c, head, Palette.Blue, 0.2f);
                break;
            case HairCut.ManBun:
                Cap(c, color, head, ShortHairline, 0.01f, Strands(P(0.1f, 0.23f), P(0.0f, 0.27f), P(-0.1f, 0.24f)), Strands(P(0.06f, 0.21f), P(-0.03f, 0.24f), P(-0.1f, 0.23f)));
                break;
            case HairCut.Spiky:
                Cap(c, color, head, ShortHairline, 0.012f);
                // Points alternate between tips and notches from front to back, giving five
                // spikes, and the last point brings the lower edge back over the skull.
                Mass(c, color, Polygon(P(0.13f, 0.22f), P(0.16f, 0.27f), P(0.1f, 0.26f), P(0.11f, 0.32f), P(0.05f, 0.285f), P(0.03f, 0.34f), P(-0.01f, 0.29f),
                    P(-0.05f, 0.33f), P(-0.07f, 0.27f), P(-0.13f, 0.29f), P(-0.11f, 0.22f), P(0.0f, 0.25f)));
                break;
        }
    }

    /// <summary>The locks of a hanging style that fall in front of the ear, which swing on their own bone.</summary>
    public static void PaintHangingFront(SKCanvas c, HairCut cut, SKColor color)
    {
        // The cases match the cuts that HasFrontLocks accepts; keep the two in step, and keep the
        // shapes within HangingFrontBounds.
        switch (cut)
        {
            case HairCut.LongStraight:
                Mass(c, color, Smooth(P(0.03f, 0.2f), P(-0.005f, 0.2f), P(-0.03f, 0.06f), P(-0.02f, -0.06f), P(0.02f, -0.04f), P(0.015f, 0.08f)),
                    Strands(P(0.01f, 0.17f), P(-0.01f, 0.05f), P(0.0f, -0.04f)));
                break;
            case HairCut.Braids:
                Braid(c, color, new Vector2(-0.005f, 0.17f), new Vector2(-0.03f, -0.08f));
                break;
            case HairCut.Pigtails:
                Tail(c, color, new Vector2(-0.04f, 0.17f), new Vector2(-0.07f, -0.02f), 0.042f);
                // Unlike the ponytail's tie, this one is painted with the lock and so swings along
                // with it.
                Band(c, new Vector2(-0.04f, 0.165f), Palette.Sky);
                break;
            case HairCut.LongWavy:
                Mass(c, color, Smooth(P(0.035f, 0.2f), P(-0.01f, 0.2f), P(-0.03f, 0.08f), P(0.0f, 0.0f), P(-0.035f, -0.07f), P(0.01f, -0.05f), P(0.03f, 0.02f), P(0.01f, 0.1f)));
                break;
            case HairCut.Locs:
                Loc(c, color, new Vector2(0.0f, 0.2f), new Vector2(-0.02f, 0.0f));
                Loc(c, color, new Vector2(0.03f, 0.22f), new Vector2(0.015f, 0.12f));
                break;
        }
    }

    /// <summary>A mass of hair in the house style, with strand lines clipped inside it; the shapes are disposed.</summary>
    private static void Mass(SKCanvas c, SKColor color, SKPath shape, params SKPath[] strands)
    {
        // The strands are drawn by the details callback, so it has to run before Paint returns:
        // the paths are disposed right after. Mass owns all the paths it is given, and callers
        // must pass fresh ones and not use them again.
        Ink.Paint(c, shape, color, Light, 0.035f, details: canvas => DrawStrands(canvas, color, strands));
        shape.Dispose();
        foreach (var strand in strands)
            strand.Dispose();
    }

    /// <summary>Hair over the skull above a hairline, standing <paramref name="volume"/> off the head.</summary>
    private static void Cap(SKCanvas c, SKColor color, SKPath head, SKPoint[] hairline, float volume, params SKPath[] strands)
    {
        // The head is grown first and cut by the hairline second, so a larger volume raises the
        // outer silhouette while the hairline stays where its points put it. The intersection is a
        // new path that Mass disposes; the two inputs are disposed here.
        using var grown = Grown(head, volume);
        using var region = Polygon(hairline);
        Mass(c, color, Intersect(grown, region), strands);
    }

    /// <summary>Close-cut hair: the skull darkened above the hairline, with a fine stipple.</summary>
    private static void Stubble(SKCanvas c, SKColor color, SKPath head, SKPoint[] hairline)
    {
        // The region cuts the head path itself, not a grown copy, so close-cut hair never changes
        // the silhouette. At alpha 200 of 255 some skin shows through.
        using var region = Polygon(hairline);
        using var cap = Intersect(head, region);
        using var paint = Ink.FillPaint(color.WithAlpha(200));
        c.DrawPath(cap, paint);
        c.Save();
        // The dots are scattered over a plain rectangle, and this clip keeps them off the face and
        // inside the skull.
        c.ClipPath(cap, SKClipOperation.Intersect, true);
        using var dots = Ink.FillPaint(Palette.Lighter(color, 0.25f).WithAlpha(120));
        for (var i = 0; i < 90; i++)
        {
            // A fixed scatter, so every run paints the same picture.
            var x = -0.13f + (i * 37 % 97) / 97f * 0.26f;
            // The multipliers share no factor with the primes 97 and 89, so the remainders hop
            // about instead of forming rows. Dot 1 gets x = -0.13 + 37/97 * 0.26 = -0.031 and y =
            // 0.1 + 53/89 * 0.2 = 0.219. All x lie within ±0.13 and y between 0.1 and 0.3.
            var y = 0.1f + (i * 53 % 89) / 89f * 0.2f;
            c.DrawCircle(x, y, 0.0025f, dots);
        }
        // The clip is lifted before outlining; otherwise it would cut off the outer half of the
        // line.
        c.Restore();
        Ink.Outline(c, cap, Ink.InnerLine);
    }

    /// <summary>
    /// Paints a ball of curly hair as a ring of small circles merged with a core. The ring sits at
    /// 0.82 of the radius with circles of 0.3, so the hair reaches 1.12 times the radius given.
    /// </summary>
    private static void Curly(SKCanvas c, SKColor color, float cx, float cy, float radius, int puffs)
    {
        var points = new List<SKPath>();
        for (var i = 0; i < puffs; i++)
        {
            var a = i * MathF.Tau / puffs;
            points.Add(Circle(cx + MathF.Cos(a) * radius * 0.82f, cy + MathF.Sin(a) * radius * 0.82f, radius * 0.3f));
        }
        // The core reaches 0.88 of the radius and the puffs begin at 0.52, so they overlap and the
        // union leaves no gaps, only a scalloped rim.
        points.Add(Circle(cx, cy, radius * 0.88f));
        using var mass = Union(points.ToArray());
        foreach (var p in points)
            p.Dispose();
        Ink.Paint(c, mass, color, Light, radius * 0.3f, details: canvas =>
        {
            for (var i = 0; i < puffs; i++)
            {
                // The half step turns each curl line to the angle between two puffs, well inside
                // the rim.
                var a = (i + 0.5f) * MathF.Tau / puffs;
                var r = radius * 0.55f;
                using var curl = SmoothLine(P(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r), P(cx + MathF.Cos(a + 0.2f) * r * 1.15f, cy + MathF.Sin(a + 0.2f) * r * 1.15f),
                    P(cx + MathF.Cos(a + 0.35f) * r * 0.95f, cy + MathF.Sin(a + 0.35f) * r * 0.95f));
                Ink.Stroke(canvas, curl, Palette.Lighter(color, 0.18f), Ink.InnerLine);
            }
        });
    }

    /// <summary>
    /// Paints one small curl. The disc's radius is only 0.55 of r, so 0.03 gives a disc of 0.0165.
    /// </summary>
    private static void Curl(SKCanvas c, SKColor color, float x, float y, float r)
    {
        using var curl = Circle(x, y, r * 0.55f);
        Ink.Paint(c, curl, color, Light, r * 0.3f, outline: Ink.InnerLine * 1.2f, highlight: false);
        using var spiral = SmoothLine(P(x - r * 0.2f, y), P(x, y + r * 0.22f), P(x + r * 0.2f, y), P(x, y - r * 0.15f));
        Ink.Stroke(c, spiral, Palette.Lighter(color, 0.2f), Ink.InnerLine * 0.8f);
    }

    /// <summary>
    /// Paints a tapering lock from its root to its tip; all the outline offsets scale with the
    /// width, while the bend does not.
    /// </summary>
    private static void Tail(SKCanvas c, SKColor color, Vector2 from, Vector2 to, float width)
    {
        // The middle is pushed back and slightly up so that the lock bows away from the face: from
        // (-0.12, 0.2) to (-0.22, 0.04) it moves from (-0.17, 0.12) to (-0.2, 0.13).
        var mid = (from + to) / 2f + new Vector2(-0.03f, 0.01f);
        using var tail = Smooth(P(from.X + width * 0.5f, from.Y + width * 0.3f), P(mid.X, mid.Y + width * 0.6f), P(to.X - width * 0.3f, to.Y + width * 0.2f),
            P(to.X + width * 0.2f, to.Y - width * 0.2f), P(mid.X + width * 0.9f, mid.Y - width * 0.2f), P(from.X + width * 0.6f, from.Y - width * 0.5f));
        using var strand = SmoothLine(P(from.X, from.Y), P(mid.X + width * 0.3f, mid.Y), P(to.X, to.Y + width * 0.1f));
        Ink.Paint(c, tail, color, Light, width * 0.5f, details: canvas => Ink.Stroke(canvas, strand, Palette.Lighter(color, 0.2f), Ink.InnerLine));
    }

    /// <summary>
    /// Paints a straight braid with cross ticks. The two ends must differ, because the ticks divide
    /// by the length.
    /// </summary>
    private static void Braid(SKCanvas c, SKColor color, Vector2 from, Vector2 to)
    {
        var dir = to - from;
        var length = dir.Length();
        var angle = Angles.ToDegrees(MathF.Atan2(dir.Y, dir.X));
        using var capsule = Capsule(0f, length, 0.014f, 0.011f);
        // Rotation is applied first and the shift second, so the capsule turns about its own start
        // and then moves to the root. In the other order the root's offset would be rotated too.
        using var braid = Transformed(capsule, SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(from.X, from.Y)));
        Ink.Paint(c, braid, color, Light, 0.01f, outline: Ink.InnerLine * 1.4f, highlight: false, details: canvas =>
        {
            // Ticks start 0.04 below the root and repeat every 0.022; the front braid, about 0.251
            // long, gets ten.
            for (var t = 0.04f; t < length; t += 0.022f)
            {
                var p = from + dir / length * t;
                // This is the unit normal scaled to 0.014, so a tick spans the braid's thicker
                // end; its middle is pushed 0.008 toward the tip to make a shallow V.
                var n = new Vector2(-dir.Y, dir.X) / length * 0.014f;
                using var tick = SmoothLine(P(p.X - n.X, p.Y - n.Y), P(p.X + dir.X / length * 0.008f, p.Y + dir.Y / length * 0.008f), P(p.X + n.X, p.Y + n.Y));
                Ink.Stroke(canvas, tick, Palette.Lighter(color, 0.25f), Ink.InnerLine * 0.8f);
            }
        });
    }

    /// <summary>
    /// Builds and places the capsule as Braid does, but leaves the surface plain.
    /// </summary>
    private static void Loc(SKCanvas c, SKColor color, Vector2 from, Vector2 to)
    {
        var dir = to - from;
        var angle = Angles.ToDegrees(MathF.Atan2(dir.Y, dir.X));
        using var capsule = Capsule(0f, dir.Length(), 0.016f, 0.013f);
        using var loc = Transformed(capsule, SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(from.X, from.Y)));
        Ink.Paint(c, loc, color, Light, 0.012f, outline: Ink.InnerLine * 1.4f, highlight: false);
    }

    private static void Band(SKCanvas c, Vector2 at, SKColor color)
    {
        using var band = Oval(at.X, at.Y, 0.014f, 0.02f);
        Ink.Paint(c, band, color, Light, 0.008f, outline: Ink.InnerLine * 1.2f, highlight: false);
    }

    /// <summary>
    /// Cuts a band out of the head between two slanted lines, so that it follows the skull's
    /// outline at any head shape.
    /// </summary>
    private static void Headband(SKCanvas c, SKPath head, SKColor color, float height)
    {
        // The strip overshoots the head on both sides and sits lower toward the face. With height
        // 0.215 it covers y 0.2 to 0.2525 at x 0.
        using var strip = Polygon(P(-0.3f, height - 0.01f), P(0.3f, height - 0.02f), P(0.3f, height + 0.03f), P(-0.3f, height + 0.045f));
        using var grown = Grown(head, 0.005f);
        using var band = Intersect(grown, strip);
        Ink.Paint(c, band, color, Light, 0.012f, outline: Ink.Line * 0.8f, details: canvas =>
        {
            using var stripe = Polygon(P(-0.3f, height + 0.008f), P(0.3f, height), P(0.3f, height + 0.008f), P(-0.3f, height + 0.016f));
            Ink.Fill(canvas, stripe, Palette.White);
        });
    }

    /// <summary>
    /// Returns a new open path that the caller owns; in this class it goes to Mass, directly or
    /// through Cap, which disposes it.
    /// </summary>
    private static SKPath Strands(params SKPoint[] points) => SmoothLine(points);

    private static void DrawStrands(SKCanvas c, SKColor color, SKPath[] strands)
    {
        foreach (var strand in strands)
            Ink.Stroke(c, strand, Palette.Lighter(color, 0.22f), Ink.InnerLine);
    }
}
