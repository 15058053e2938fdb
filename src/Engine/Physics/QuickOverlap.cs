using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quenzil.Engine.Physics;

/// <summary>
/// Answers the clear cases of an overlap test cheaply: two circles, a circle and a polygon, two polygons (by their
/// bounding boxes, exactly for upright rectangles, else by their separating axes). The shapes' cores are compared with their skins (the
/// radii) as the library's distance test does. A close call, within <see cref="Margin"/> of touching, gets no
/// answer and goes to that exact test, so every answer given is the one the exact test would give.
/// </summary>
internal static class QuickOverlap
{
    /// <summary>Far above the float noise of the exact test at court sizes, far below anything a player could see.</summary>
    private const float Margin = 1e-4f;

    /// <summary>The library's polygons have at most this many corners.</summary>
    private const int MaxCorners = 8;

    /// <summary>Whether the shapes overlap, or null for a close call.</summary>
    public static bool? Test(Shape a, in AetherTransform atA, Shape b, in AetherTransform atB) =>
        (a, b) switch
        {
            (CircleShape circleA, CircleShape circleB) => Decide(Vector2.Distance(Centre(circleA, atA), Centre(circleB, atB)), a.Radius + b.Radius),
            (CircleShape circle, PolygonShape polygon) => CircleAndPolygon(circle, atA, polygon, atB),
            (PolygonShape polygon, CircleShape circle) => CircleAndPolygon(circle, atB, polygon, atA),
            (PolygonShape polygonA, PolygonShape polygonB) => Polygons(polygonA, atA, polygonB, atB),
            _ => null,
        };

    /// <summary>Overlap when the cores are nearer than the skins; no answer when that is too close to tell.</summary>
    private static bool? Decide(float coreDistance, float skins)
    {
        if (coreDistance > skins + Margin)
            return false;
        if (coreDistance < skins - Margin)
            return true;
        return null;
    }

    private static bool? CircleAndPolygon(CircleShape circle, in AetherTransform atCircle, PolygonShape polygon, in AetherTransform atPolygon)
    {
        Span<Vector2> corners = stackalloc Vector2[MaxCorners];
        var outline = corners[..Corners(polygon, atPolygon, corners)];
        var centre = Centre(circle, atCircle);
        var skins = circle.Radius + polygon.Radius;
        var (low, high) = Extent(outline);
        if (BoxGap(centre, centre, low, high).Length() > skins + Margin)
            return false;
        return Decide(DistanceToPolygon(centre, outline), skins);
    }

    /// <summary>Zero inside the polygon (corners counter-clockwise), else the distance to its nearest edge.</summary>
    private static float DistanceToPolygon(Vector2 point, ReadOnlySpan<Vector2> corners)
    {
        var inside = true;
        var nearest = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var edge = corners[(i + 1) % corners.Length] - from;
            if (Cross(edge, point - from) < 0f)
                inside = false;
            nearest = MathF.Min(nearest, DistanceToSegment(point, from, edge));
        }
        return inside ? 0f : nearest;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 edge)
    {
        var along = Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, from + edge * along);
    }

    /// <summary>
    /// Apart when their bounding boxes are; two upright rectangles by their exact distance. Others: apart when one
    /// polygon's edge has the whole other polygon beyond the skins; overlapping when no edge of either has it beyond
    /// its line at all (the cores cross); corners near each other across a gap are a close call.
    /// </summary>
    private static bool? Polygons(PolygonShape a, in AetherTransform atA, PolygonShape b, in AetherTransform atB)
    {
        Span<Vector2> cornersA = stackalloc Vector2[MaxCorners];
        Span<Vector2> cornersB = stackalloc Vector2[MaxCorners];
        Span<Vector2> normalsA = stackalloc Vector2[MaxCorners];
        Span<Vector2> normalsB = stackalloc Vector2[MaxCorners];
        var countA = Corners(a, atA, cornersA);
        var countB = Corners(b, atB, cornersB);
        var skins = a.Radius + b.Radius;
        var (lowA, highA) = Extent(cornersA[..countA]);
        var (lowB, highB) = Extent(cornersB[..countB]);
        var gap = BoxGap(lowA, highA, lowB, highB);
        if (MathF.Max(gap.X, gap.Y) > skins + Margin)
            return false;
        Normals(a, atA, normalsA);
        Normals(b, atB, normalsB);
        if (AxisAligned(normalsA[..countA]) && AxisAligned(normalsB[..countB]))
            return Decide(gap.Length(), skins);
        var separation = MathF.Max(
            Separation(cornersA[..countA], normalsA[..countA], cornersB[..countB]),
            Separation(cornersB[..countB], normalsB[..countB], cornersA[..countA]));
        if (separation > skins + Margin)
            return false;
        if (separation < -Margin)
            return true;
        return null;
    }

    private static bool AxisAligned(ReadOnlySpan<Vector2> normals)
    {
        foreach (var normal in normals)
            if (normal.X != 0f && normal.Y != 0f)
                return false;
        return true;
    }

    /// <summary>How far apart two boxes are along each axis (0 where they overlap): for upright rectangles, the distance's parts.</summary>
    private static Vector2 BoxGap(Vector2 lowA, Vector2 highA, Vector2 lowB, Vector2 highB) =>
        Vector2.Max(Vector2.Max(lowB - highA, lowA - highB), Vector2.Zero);

    private static (Vector2 Low, Vector2 High) Extent(ReadOnlySpan<Vector2> corners)
    {
        Vector2 low = corners[0], high = corners[0];
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        return (low, high);
    }

    /// <summary>The largest distance by which <paramref name="other"/> lies wholly outside one edge of <paramref name="polygon"/>.</summary>
    private static float Separation(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> outwards, ReadOnlySpan<Vector2> other)
    {
        var largest = float.MinValue;
        for (var i = 0; i < polygon.Length; i++)
        {
            var nearest = float.MaxValue;
            foreach (var corner in other)
                nearest = MathF.Min(nearest, Vector2.Dot(corner - polygon[i], outwards[i]));
            largest = MathF.Max(largest, nearest);
        }
        return largest;
    }

    private static int Corners(PolygonShape polygon, in AetherTransform at, Span<Vector2> corners)
    {
        var vertices = polygon.Vertices;
        for (var i = 0; i < vertices.Count; i++)
            corners[i] = Place(at, vertices[i]);
        return vertices.Count;
    }

    /// <summary>The outward unit normal of the edge from each corner to the next, turned with the polygon.</summary>
    private static void Normals(PolygonShape polygon, in AetherTransform at, Span<Vector2> normals)
    {
        var local = polygon.Normals;
        for (var i = 0; i < local.Count; i++)
            normals[i] = Turn(at, local[i]);
    }

    private static Vector2 Centre(CircleShape circle, in AetherTransform at) => Place(at, circle.Position);

    private static Vector2 Place(in AetherTransform at, AetherVector2 local) => new Vector2(at.p.X, at.p.Y) + Turn(at, local);

    private static Vector2 Turn(in AetherTransform at, AetherVector2 local) =>
        new(at.q.R * local.X - at.q.i * local.Y, at.q.i * local.X + at.q.R * local.Y);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
