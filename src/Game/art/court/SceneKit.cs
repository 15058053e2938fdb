/*
 * Draws reusable scenery straight onto the caller's canvas, with y growing upward and Left, Right
 * and Top as the painted area. Nothing is kept between calls, so the caller's order decides what
 * covers what. Skyline and Stars take their variety from a generator the caller passes in, and how
 * far they advance it affects whatever draws from it next. SeatBack and RowFront are two halves of
 * one seat, meant to go behind and in front of a spectator.
 */
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>Pieces the court backgrounds are painted from, in world units. Random choices come from a seeded generator, so every run paints the same.</summary>
public static class SceneKit
{
    public const float Left = -CourtGeometry.SceneryHalfWidth;
    public const float Right = CourtGeometry.SceneryHalfWidth;
    /// <summary>
    /// Reaches 0.3 above the camera's upper edge, so a sky filled up to here leaves no bare strip
    /// in view.
    /// </summary>
    public const float Top = CourtGeometry.CameraY + CourtGeometry.CameraHalfHeight + 0.3f;

    /// <summary>
    /// The colours are spread evenly from bottom to top, so the first one given lies at the
    /// horizon.
    /// </summary>
    public static void Gradient(SKCanvas c, float bottom, float top, params SKColor[] colors)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, bottom), new SKPoint(0, top), colors, SKShaderTileMode.Clamp);
        c.DrawRect(Left, bottom, Right - Left, top - bottom, paint);
    }

    public static void Glow(SKCanvas c, float x, float y, float radius, SKColor color)
    {
        // Screen blending can only lighten what is already painted, so a glow has to come after
        // its background. Fading to the same colour at zero alpha avoids a visible rim.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A row of buildings standing on <paramref name="baseY"/>, with lit windows when a window colour is given.</summary>
    public static void Skyline(SKCanvas c, Random random, float baseY, float minHeight, float maxHeight, SKColor color, SKColor? windows, float windowChance = 0.35f)
    {
        using var body = Ink.FillPaint(color);
        using var light = Ink.FillPaint(windows ?? SKColors.Transparent);
        // Starting left of the edge means the first building is cut by the border instead of
        // beginning exactly on it.
        var x = Left - 0.3f;
        while (x < Right)
        {
            // Widths run from 0.5 to 1.4. The number of random draws per building depends on its
            // size and on whether windows are given, so changing one argument also alters later
            // buildings and later users of the generator.
            var width = 0.5f + (float)random.NextDouble() * 0.9f;
            var height = minHeight + (float)random.NextDouble() * (maxHeight - minHeight);
            c.DrawRect(x, baseY, width, height, body);
            if (random.NextDouble() < 0.3)
                c.DrawRect(x + width * 0.3f, baseY + height, width * 0.1f, 0.25f, body);
            // The roof tank sits between 0.55 and 0.8 of the width, clear of the mast, which ends
            // at 0.4, so a building can carry both.
            if (random.NextDouble() < 0.25)
            {
                using var tank = RoundRect(x + width * 0.55f, baseY + height, x + width * 0.8f, baseY + height + 0.18f, 0.04f);
                c.DrawPath(tank, body);
            }
            // The loop limits keep a window at least 0.03 inside the right wall and the roof. A
            // building 0.5 wide and 0.9 high gets columns at 0.08, 0.22 and 0.36 and rows at 0.15,
            // 0.32, 0.49 and 0.66. One no higher than 0.27 gets no windows.
            if (windows != null)
                for (var wy = baseY + 0.15f; wy < baseY + height - 0.12f; wy += 0.17f)
                    for (var wx = x + 0.08f; wx < x + width - 0.1f; wx += 0.14f)
                        if (random.NextDouble() < windowChance)
                            c.DrawRect(wx, wy, 0.07f, 0.09f, light);
            x += width + 0.02f + (float)random.NextDouble() * 0.1f;
        }
    }

    /// <summary>A chain-link fence between two heights, with posts and a top rail.</summary>
    public static void Fence(SKCanvas c, float bottom, float top, SKColor color, float postSpacing = 2.1f)
    {
        using var mesh = Ink.StrokePaint(color.WithAlpha(120), 0.008f);
        c.Save();
        c.ClipRect(new SKRect(Left, bottom, Right, top));
        // Each wire moves sideways by the fence's height, which makes the mesh run at 45 degrees.
        // Starting one height left of the edge fills the left corner, and the clip cuts off what
        // sticks out.
        for (var x = Left - (top - bottom); x < Right; x += 0.09f)
        {
            c.DrawLine(x, bottom, x + (top - bottom), top, mesh);
            c.DrawLine(x + (top - bottom), bottom, x, top, mesh);
        }
        // The clip must end before the rail and posts, since the rail's stroke and the post tops
        // rise above the fence's top.
        c.Restore();
        using var rail = Ink.StrokePaint(color, 0.035f);
        c.DrawLine(Left, top, Right, top, rail);
        for (var x = Left + 0.3f; x < Right; x += postSpacing)
        {
            using var post = RoundRect(x - 0.025f, bottom, x + 0.025f, top + 0.04f, 0.02f);
            Ink.Paint(c, post, color, Ink.WorldLight, 0.01f, outline: Ink.Line * 0.7f, highlight: false);
        }
    }

    public static void Cloud(SKCanvas c, float x, float y, float size, SKColor color)
    {
        using var a = Oval(x, y, size, size * 0.42f);
        using var b = Circle(x - size * 0.35f, y + size * 0.18f, size * 0.38f);
        using var d = Circle(x + size * 0.2f, y + size * 0.28f, size * 0.45f);
        // Merging the three shapes first lets the shading follow one silhouette; painted singly,
        // they would show their seams.
        using var cloud = Union(a, b, d);
        Ink.Paint(c, cloud, color, Ink.WorldLight, size * 0.25f, outline: 0f);
    }

    /// <summary>
    /// The height scales the crown and the trunk's length, while the trunk stays 0.1 wide. The
    /// trunk is painted first because it ends at 0.55 of the height, inside the crown.
    /// </summary>
    public static void Tree(SKCanvas c, float x, float baseY, float height, SKColor leaves)
    {
        using var trunk = RoundRect(x - 0.05f, baseY, x + 0.05f, baseY + height * 0.55f, 0.03f);
        Ink.Paint(c, trunk, Palette.Darker(Palette.HairBrown, 0.2f), Ink.WorldLight, 0.03f, outline: Ink.Line * 0.7f, highlight: false);
        var r = height * 0.32f;
        using var top = Union(Circle(x, baseY + height * 0.72f, r), Circle(x - r * 0.6f, baseY + height * 0.55f, r * 0.7f), Circle(x + r * 0.65f, baseY + height * 0.58f, r * 0.75f));
        Ink.Paint(c, top, leaves, Ink.WorldLight, r * 0.35f, outline: Ink.Line * 0.8f);
    }

    public static void Stars(SKCanvas c, Random random, float bottom, int count)
    {
        using var star = Ink.FillPaint(SKColors.White);
        for (var i = 0; i < count; i++)
        {
            // A star takes four draws in a fixed order: alpha (90 to 229), x, y and radius (0.006
            // to 0.016).
            star.Color = SKColors.White.WithAlpha((byte)random.Next(90, 230));
            c.DrawCircle(Left + (float)random.NextDouble() * (Right - Left), bottom + (float)random.NextDouble() * (Top - bottom), 0.006f + (float)random.NextDouble() * 0.01f, star);
        }
    }

    /// <summary>Bulbs hanging on a sagging wire between posts, each with its glow.</summary>
    public static void StringLights(SKCanvas c, float y, float sag, SKColor bulb)
    {
        using var wire = Ink.StrokePaint(Palette.Outline, 0.01f);
        for (var x = Left; x < Right; x += 2.4f)
        {
            using var path = SmoothLine(P(x, y), P(x + 1.2f, y - sag * 2f), P(x + 2.4f, y));
            c.DrawPath(path, wire);
            // Seven bulbs per span; the ends, t = 0 and t = 1, get none.
            for (var i = 1; i < 8; i++)
            {
                var t = i / 8f;
                // The factor 4t(1 - t) is 0 at the ends and 1 in the middle, so sag is the full
                // drop there. With y = 2.2 and sag = 0.18, the middle bulb hangs at 2.2 - 0.18 -
                // 0.03 = 1.99 and the first, at t = 1/8, near 2.09.
                var by = y - sag * 4f * t * (1 - t) - 0.03f;
                Glow(c, x + 2.4f * t, by, 0.12f, bulb.WithAlpha(150));
                using var b = Ink.FillPaint(Palette.Lighter(bulb, 0.4f));
                c.DrawCircle(x + 2.4f * t, by, 0.022f, b);
            }
        }
    }

    /// <summary>A bench seat back behind a sitting spectator.</summary>
    public static void SeatBack(SKCanvas c, float x, float y, float width, SKColor color)
    {
        using var back = RoundRect(x - width / 2, y - 0.02f, x + width / 2, y + 0.17f, 0.03f);
        Ink.Paint(c, back, color, Ink.WorldLight, 0.03f, outline: Ink.Line * 0.7f);
    }

    /// <summary>The front of a seat row: the seat edges and the riser below them, which hide the spectators' legs.</summary>
    public static void RowFront(SKCanvas c, SeatRow row, float from, float to, SKColor seat, SKColor riser, float seatWidth)
    {
        // The from and to values bound only the riser; the seat edges follow the row's own x
        // values.
        using var riserShape = RoundRect(from, row.Y - 0.32f, to, row.Y - 0.02f, 0.02f);
        Ink.Paint(c, riserShape, riser, Ink.WorldLight, 0.06f, outline: Ink.Line * 0.7f, highlight: false);
        foreach (var x in row.Xs)
        {
            // The edge is painted after the riser and overlaps its top by 0.04, so no gap shows
            // between them.
            using var edge = RoundRect(x - seatWidth / 2, row.Y - 0.06f, x + seatWidth / 2, row.Y + 0.01f, 0.025f);
            Ink.Paint(c, edge, seat, Ink.WorldLight, 0.02f, outline: Ink.Line * 0.7f, highlight: false);
        }
    }
}
