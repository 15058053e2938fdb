using Quenzil.Engine.Core;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Path helpers in a part's own units (x right, y up).</summary>
public static class Shapes
{
    /// <summary>A limb from (x0, 0) to (x1, 0) with round ends of the two radii (a tapered capsule).</summary>
    public static SKPath Capsule(float x0, float x1, float r0, float r1)
    {
        using var b = new SKPathBuilder();
        // The outer tangent of two circles on the x axis.
        var d = x1 - x0;
        var sin = Math.Clamp((r0 - r1) / d, -0.99f, 0.99f);
        var angle = MathF.Asin(sin);
        var cos = MathF.Cos(angle);
        b.MoveTo(x0 + r0 * sin, r0 * cos);
        b.LineTo(x1 + r1 * sin, r1 * cos);
        b.ArcTo(new SKRect(x1 - r1, -r1, x1 + r1, r1), Angles.ToDegrees(MathF.PI / 2 - angle), -Angles.ToDegrees(MathF.PI - 2 * angle), false);
        b.LineTo(x0 + r0 * sin, -r0 * cos);
        b.ArcTo(new SKRect(x0 - r0, -r0, x0 + r0, r0), Angles.ToDegrees(angle - MathF.PI / 2), -Angles.ToDegrees(MathF.PI + 2 * angle), false);
        b.Close();
        return b.Detach();
    }

    public static SKPath Circle(float x, float y, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(x, y, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath RoundRect(float left, float bottom, float right, float top, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(left, bottom, right, top), radius, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>A closed shape through the points, smoothed with quadratic curves through the midpoints.</summary>
    public static SKPath Smooth(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        var n = points.Length;
        b.MoveTo(Mid(points[n - 1], points[0]));
        for (var i = 0; i < n; i++)
            b.QuadTo(points[i], Mid(points[i], points[(i + 1) % n]));
        b.Close();
        return b.Detach();
    }

    /// <summary>An open stroke through the points, smoothed the same way (for lines drawn with a stroke paint).</summary>
    public static SKPath SmoothLine(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (var i = 1; i < points.Length - 1; i++)
            b.QuadTo(points[i], i == points.Length - 2 ? points[i + 1] : Mid(points[i], points[i + 1]));
        if (points.Length == 2)
            b.LineTo(points[1]);
        return b.Detach();
    }

    /// <summary>A five-pointed star, point up; the inner corners at <paramref name="innerShare"/> of the radius.</summary>
    public static SKPath Star(float cx, float cy, float radius, float innerShare = 0.45f) =>
        Polygon(Enumerable.Range(0, 10).Select(i =>
        {
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? radius : radius * innerShare;
            return P(cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }).ToArray());

    public static SKPath Polygon(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.AddPoly(points, true);
        return b.Detach();
    }

    public static SKPath Union(params SKPath[] paths) => Combine(SKPathOp.Union, paths);

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    public static SKPath Subtract(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath();

    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        var moved = new SKPath(path);
        moved.Offset(dx, dy);
        return moved;
    }

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        var result = new SKPath(path);
        result.Transform(matrix);
        return result;
    }

    /// <summary>The shape grown outward by <paramref name="amount"/> on every side, with round corners.</summary>
    public static SKPath Grown(SKPath path, float amount)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = amount * 2f, StrokeJoin = SKStrokeJoin.Round };
        using var rim = paint.GetFillPath(path);
        return Union(path, rim);
    }

    public static SKPoint P(float x, float y) => new(x, y);

    private static SKPath Combine(SKPathOp op, SKPath[] paths)
    {
        var result = new SKPath(paths[0]);
        for (var i = 1; i < paths.Length; i++)
        {
            var next = result.Op(paths[i], op) ?? result;
            if (!ReferenceEquals(next, result))
                result.Dispose();
            result = next;
        }
        return result;
    }

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

}
