/*
 * Renders one court floor style into a sprite, layering from the bottom up: apron, court, surface
 * texture, keys, lines, shine and the dark far edge. Court shapes are given as x and a depth v,
 * which Screen projects through OnFloor, so markings keep their place on the floor in perspective.
 * Grit, specks, shine and the far edge are placed straight in scene coordinates instead. A single
 * seeded random generator passes through the texture steps, so a style looks the same each time it
 * is painted.
 */
using Quenzil.Engine.Rendering;
using SkiaSharp;
using static QuenzilGames.Art.CourtGeometry;

namespace QuenzilGames.Art;

/// <summary>
/// The court floor in perspective: the surface, the apron around the court, the painted keys, and lines that
/// meet the baskets' positions and cross the players' line at the three-point markers.
/// </summary>
public static class FloorPainter
{
    public const float PixelsPerUnit = 200f;
    /// <summary>
    /// The picture reaches 0.05 past the floor at both ends, and Gloss and FarEdge use the same
    /// limits for their gradients.
    /// </summary>
    public const float Top = FloorFarY + 0.05f;
    public const float Bottom = FloorNearY - 0.05f;

    /// <summary>
    /// The end line lies 0.5 behind the basket. Keys, free-throw lines and the three-point corners
    /// are measured from it, so moving BasketX carries them along; the free-throw line ends up 1.4
    /// in front of the basket.
    /// </summary>
    private const float Baseline = BasketX + 0.5f;
    private const float NearSide = 0.1f;
    private const float FarSide = 0.93f;
    private const float KeyLength = 1.9f;
    /// <summary>
    /// The key's depth range is centred on 0.52, the depth used as centre by the circles and
    /// three-point arcs. Change these two together with the 0.19 radius in Lines, which spans
    /// exactly 0.33 to 0.71.
    /// </summary>
    private const float KeyNear = 0.33f;
    private const float KeyFar = 0.71f;
    private const float LineWidth = 0.028f;

    public static Sprite Paint(FloorStyle style) =>
        WorldPicture.Paint(style.Name, -SceneryHalfWidth, Bottom, SceneryHalfWidth, Top, PixelsPerUnit, c => Paint(c, style));

    private static void Paint(SKCanvas c, FloorStyle style)
    {
        // The seed depends on the length of the name alone: "street asphalt" has 14 characters and
        // gives 110866. A new name of another length therefore changes the texture, while styles
        // with names of equal length share a sequence.
        var random = new Random(style.Name.Length * 7919);
        Fill(c, Area(-SceneryHalfWidth / 0.72f, SceneryHalfWidth / 0.72f, -0.05f, 1.05f), style.Apron);
        Fill(c, Area(-Baseline, Baseline, NearSide, FarSide), style.Court);
        // The texture covers court and apron alike, so it must come after both fills and before
        // the keys and lines, which would otherwise be speckled or boarded over.
        Surface(c, style, random);
        foreach (var side in new[] { -1f, 1f })
            Fill(c, Area(side * (Baseline - KeyLength), side * Baseline, KeyNear, KeyFar), style.Key);
        Lines(c, style.Line);
        if (style.Glossy)
            Gloss(c);
        FarEdge(c, style);
    }

    /// <summary>A region of the court plane between two x and two depths, drawn in perspective.</summary>
    private static SKPath Area(float x0, float x1, float v0, float v1)
    {
        // Up one side in 13 points and back down the other, giving a ring of 26. The sides are
        // sampled along the depth so that they follow the projection; swapping x0 and x1, as
        // happens for the left key, only reverses the direction.
        var points = new List<SKPoint>();
        for (var i = 0; i <= 12; i++)
            points.Add(Screen(x0, v0 + (v1 - v0) * i / 12f));
        for (var i = 12; i >= 0; i--)
            points.Add(Screen(x1, v0 + (v1 - v0) * i / 12f));
        return Shapes.Polygon(points.ToArray());
    }

    private static void Surface(SKCanvas c, FloorStyle style, Random random)
    {
        using var clip = Area(-SceneryHalfWidth / 0.72f, SceneryHalfWidth / 0.72f, -0.05f, 1.05f);
        // The clip hides grit and boards that run past the floor. Without the matching Restore it
        // would also cut the layers painted afterwards. A surface with no case here gets no
        // texture.
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        switch (style.Surface)
        {
            case FloorSurface.Asphalt:
                using (var grit = Ink.FillPaint(SKColors.White.WithAlpha(16)))
                    for (var i = 0; i < 2200; i++)
                        c.DrawCircle((float)(random.NextDouble() * 13 - 6.5), (float)(random.NextDouble() * 1.2 - 0.75), 0.006f + (float)random.NextDouble() * 0.008f, grit);
                using (var crack = Ink.StrokePaint(Palette.Darker(style.Court, 0.35f), 0.01f))
                    for (var i = 0; i < 7; i++)
                    {
                        var x = (float)(random.NextDouble() * 11 - 5.5);
                        var v = (float)random.NextDouble();
                        // Four projected points make a crack 0.9 long in x that wanders at most
                        // 0.1 deeper than its start.
                        using var path = Shapes.SmoothLine(Screen(x, v), Screen(x + 0.3f, v + 0.08f), Screen(x + 0.5f, v + 0.02f), Screen(x + 0.9f, v + 0.1f));
                        c.DrawPath(path, crack);
                    }
                break;
            case FloorSurface.Acrylic:
                using (var speck = Ink.FillPaint(SKColors.White.WithAlpha(10)))
                    for (var i = 0; i < 900; i++)
                        c.DrawCircle((float)(random.NextDouble() * 13 - 6.5), (float)(random.NextDouble() * 1.2 - 0.75), 0.01f, speck);
                break;
            case FloorSurface.Parquet:
                Planks(c, style, random);
                break;
        }
        c.Restore();
    }

    /// <summary>Boards running along the court, each strip a shade off its neighbours, joints staggered.</summary>
    private static void Planks(SKCanvas c, FloorStyle style, Random random)
    {
        const int strips = 34;
        using var joint = Ink.StrokePaint(Palette.Darker(style.Court, 0.25f).WithAlpha(120), 0.005f);
        for (var s = 0; s < strips; s++)
        {
            // The 34 strips share the depth from -0.05 to 1.05, about 0.032 each, and strip s ends
            // where strip s + 1 begins, so no gap opens between them.
            var v0 = -0.05f + 1.1f * s / strips;
            var v1 = -0.05f + 1.1f * (s + 1) / strips;
            // One tone from -0.06 up to 0.06 serves the whole strip: above zero lightens the court
            // colour, otherwise its negated value darkens it.
            var tone = (float)random.NextDouble() * 0.12f - 0.06f;
            // Each strip starts somewhere between -9 and -7.6, which staggers the joints. The last
            // board may run past 9, and the clip in Surface trims it.
            var x = -9f + (float)random.NextDouble() * 1.4f;
            while (x < 9f)
            {
                var length = 1.2f + (float)random.NextDouble() * 1.2f;
                using var plank = Area(x, x + length, v0, v1);
                using var paint = Ink.FillPaint((tone > 0 ? Palette.Lighter(style.Court, tone) : Palette.Darker(style.Court, -tone)).WithAlpha(140));
                c.DrawPath(plank, paint);
                c.DrawPath(plank, joint);
                x += length;
            }
        }
    }

    private static void Lines(SKCanvas c, SKColor color)
    {
        using var paint = Ink.StrokePaint(color, LineWidth);
        // Butt caps end a stroke exactly at its last point, so lines don't poke out beyond the
        // corners where they meet.
        paint.StrokeCap = SKStrokeCap.Butt;
        void Line(params (float X, float V)[] points)
        {
            using var path = Shapes.SmoothLine(points.Select(p => Screen(p.X, p.V)).ToArray());
            c.DrawPath(path, paint);
        }
        Polyline(c, paint, v => (-Baseline, v), NearSide, FarSide);
        Polyline(c, paint, v => (Baseline, v), NearSide, FarSide);
        Polyline(c, paint, v => (0f, v), NearSide, FarSide);
        Line((-Baseline, NearSide), (Baseline, NearSide));
        Line((-Baseline, FarSide), (Baseline, FarSide));
        Ellipse(c, paint, 0f, 0.52f, 0.65f, 0.16f, 0f, MathF.Tau);
        foreach (var side in new[] { -1f, 1f })
        {
            var freeThrow = side * (Baseline - KeyLength);
            Polyline(c, paint, v => (freeThrow, v), KeyNear, KeyFar);
            Line((side * Baseline, KeyNear), (freeThrow, KeyNear));
            Line((side * Baseline, KeyFar), (freeThrow, KeyFar));
            // The half circle bulges toward mid-court. On the right it runs from π/2 to 3π/2,
            // where the cosine is negative; on the left from -π/2 to π/2, where it is positive.
            Ellipse(c, paint, freeThrow, 0.52f, 0.55f, 0.19f, side > 0 ? MathF.PI / 2 : -MathF.PI / 2, MathF.PI);
            ThreePointLine(c, paint, side);
        }
    }

    /// <summary>An arc around the basket that crosses the players' line at the three-point distance, with its straight corners.</summary>
    private static void ThreePointLine(SKCanvas c, SKPaint paint, float side)
    {
        const float reach = 0.36f;
        const float end = 1.2f;
        // The corner points share their depth with the ends of the arc, 0.52 ± 0.36 · sin 1.2, or
        // about 0.18 and 0.86, so the line runs level from the baseline into the arc.
        var points = new List<SKPoint> { Screen(side * Baseline, 0.52f - reach * MathF.Sin(end)) };
        for (var i = 0; i <= 40; i++)
        {
            var a = -end + 2f * end * i / 40f;
            // Halfway, at i = 20, a is 0 and the point lies at depth 0.52, exactly
            // ThreePointDistance in front of the basket. Toward both ends the cosine falls to
            // about 0.36 and the arc draws back toward the baseline.
            points.Add(Screen(side * (BasketX - ThreePointDistance * MathF.Cos(a)), 0.52f + reach * MathF.Sin(a)));
        }
        points.Add(Screen(side * Baseline, 0.52f + reach * MathF.Sin(end)));
        using var path = Shapes.SmoothLine(points.ToArray());
        c.DrawPath(path, paint);
    }

    private static void Ellipse(SKCanvas c, SKPaint paint, float cx, float cv, float rx, float rv, float start, float sweep)
    {
        // 41 points make 40 steps including both ends, so with a full turn the last point falls on
        // the first and closes the curve.
        var points = Enumerable.Range(0, 41).Select(i => start + sweep * i / 40f)
            .Select(a => Screen(cx + rx * MathF.Cos(a), cv + rv * MathF.Sin(a))).ToArray();
        using var path = Shapes.SmoothLine(points);
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// Samples a line at 13 depths, so that one running away from the viewer follows the
    /// projection. Lines at a constant depth need just their two ends.
    /// </summary>
    private static void Polyline(SKCanvas c, SKPaint paint, Func<float, (float X, float V)> at, float v0, float v1)
    {
        var points = Enumerable.Range(0, 13).Select(i => at(v0 + (v1 - v0) * i / 12f)).Select(p => Screen(p.X, p.V)).ToArray();
        using var path = Shapes.SmoothLine(points);
        c.DrawPath(path, paint);
    }

    /// <summary>The shine of a hall floor: soft bands of the lights above and a sheen toward the back.</summary>
    private static void Gloss(SKCanvas c)
    {
        // Screen blending can only lighten, so the court lines stay visible beneath the shine.
        using var sheen = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Bottom), new SKPoint(0, Top),
            [SKColors.Transparent, SKColors.White.WithAlpha(60)], SKShaderTileMode.Clamp);
        c.DrawRect(-SceneryHalfWidth, Bottom, SceneryHalfWidth * 2, Top - Bottom, sheen);
        using var band = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen, Color = SKColors.White.WithAlpha(34), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.12f) };
        foreach (var x in new[] { -4.5f, -1.5f, 1.5f, 4.5f })
            c.DrawOval(x, 0.05f, 0.35f, 0.45f, band);
    }

    /// <summary>A dark edge where the floor meets the back of the scene.</summary>
    private static void FarEdge(SKCanvas c, FloorStyle style)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, FloorFarY - 0.08f), new SKPoint(0, Top),
            [SKColors.Transparent, Palette.Darker(style.Apron, 0.5f).WithAlpha(200)], SKShaderTileMode.Clamp);
        // The strip is 0.13 high, from 0.08 below the floor's far edge to the top of the picture,
        // and darkens upward over the sheen.
        c.DrawRect(-SceneryHalfWidth, FloorFarY - 0.08f, SceneryHalfWidth * 2, Top - FloorFarY + 0.08f, paint);
    }

    /// <summary>
    /// Takes ownership of the path and disposes it after filling, so pass a fresh one and don't use
    /// it again.
    /// </summary>
    private static void Fill(SKCanvas c, SKPath path, SKColor color)
    {
        Ink.Fill(c, path, color);
        path.Dispose();
    }

    private static SKPoint Screen(float x, float v)
    {
        var p = OnFloor(x, v);
        return new SKPoint(p.X, p.Y);
    }
}
