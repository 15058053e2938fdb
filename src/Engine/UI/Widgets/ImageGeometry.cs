/*
 * Turns one textured rectangle into the quads of a nine-part or partly filled image and appends
 * them to the mesh passed in. AddSliced cuts the rectangle and the texture area along matching
 * grids. AddFilled settles empty and full amounts itself, then trims the rectangle through AddPart
 * or builds a triangle fan through AddRadial. In both, uvMin belongs to the bottom-left corner and
 * uvMax to the top-right.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>The quads of sliced and filled images.</summary>
internal static class ImageGeometry
{
    /// <summary>
    /// The borders differ in unit: border places the cuts in the rectangle's own units, while
    /// spriteBorder counts texture pixels, which du and dv scale to UV.
    /// </summary>
    public static void AddSliced(UiMesh mesh, Texture texture, UiRect rect, Vector2 uvMin, Vector2 uvMax,
        SliceBorder border, SliceBorder spriteBorder, Sprite sprite, bool fillCenter, Color4 color)
    {
        // A rectangle from 0 to 100 with Left 10 and Right 20 is cut at 0, 10, 80 and 100.
        Span<float> xs = [rect.XMin, rect.XMin + border.Left, rect.XMax - border.Right, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + border.Bottom, rect.YMax - border.Top, rect.YMax];
        var du = 1f / sprite.Texture.Width;
        var dv = 1f / sprite.Texture.Height;
        Span<float> us = [uvMin.X, uvMin.X + spriteBorder.Left * du, uvMax.X - spriteBorder.Right * du, uvMax.X];
        // Texture rows run downwards, so going up the rectangle goes up the texture.
        Span<float> vs = [uvMin.Y, uvMin.Y - spriteBorder.Bottom * dv, uvMax.Y + spriteBorder.Top * dv, uvMax.Y];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !fillCenter)
                    continue;
                // A zero border gives a strip without extent, and borders wider together than the
                // rectangle push the middle cuts past each other; such cells are left out.
                if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                    continue;
                var cell = UiRect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                mesh.AddRect(texture, cell, new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]), color);
            }
    }

    public static void AddFilled(UiMesh mesh, Texture texture, UiRect rect, Vector2 uvMin, Vector2 uvMax,
        FillMethod method, FillOrigin origin, bool clockwise, float amount, Color4 color)
    {
        if (amount <= 0f)
            return;
        // AddRadial relies on this exit: at a full turn the end of the sweep would fall on its
        // start.
        if (amount >= 1f)
        {
            mesh.AddRect(texture, rect, uvMin, uvMax, color);
            return;
        }
        switch (method)
        {
            case FillMethod.Horizontal:
                // Any origin but Right fills from the left. With amount 0.25, Right shows the
                // width from 0.75 to 1.
                var fromRight = origin == FillOrigin.Right;
                AddPart(mesh, texture, rect, uvMin, uvMax, new Vector2(fromRight ? 1f - amount : 0f, 0f), new Vector2(fromRight ? 1f : amount, 1f), color);
                break;
            case FillMethod.Vertical:
                var fromTop = origin == FillOrigin.Top;
                AddPart(mesh, texture, rect, uvMin, uvMax, new Vector2(0f, fromTop ? 1f - amount : 0f), new Vector2(1f, fromTop ? 1f : amount), color);
                break;
            default:
                AddRadial(mesh, texture, rect, uvMin, uvMax, origin, clockwise, amount, color);
                break;
        }
    }

    /// <summary>The part of the rectangle between two normalized points, with the matching part of the texture.</summary>
    private static void AddPart(UiMesh mesh, Texture texture, UiRect rect, Vector2 uvMin, Vector2 uvMax, Vector2 from, Vector2 to, Color4 color) =>
        mesh.AddRect(texture, UiRect.FromMinMax(rect.PointAt(from), rect.PointAt(to)),
            Vector2.Lerp(uvMin, uvMax, from), Vector2.Lerp(uvMin, uvMax, to), color);

    /// <summary>A fan of triangles from the centre along the rectangle's edge, from the start direction through the swept angle.</summary>
    private static void AddRadial(UiMesh mesh, Texture texture, UiRect rect, Vector2 uvMin, Vector2 uvMax,
        FillOrigin origin, bool clockwise, float amount, Color4 color)
    {
        var center = rect.Center;
        var half = rect.Size * 0.5f;
        var start = origin switch
        {
            FillOrigin.Left => -Vector2.UnitX,
            FillOrigin.Right => Vector2.UnitX,
            FillOrigin.Bottom => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        var sweep = amount * MathF.Tau;
        // Room for the start point, at most four corners and the end point.
        Span<Vector2> points = stackalloc Vector2[6];
        Span<float> angles = stackalloc float[6];
        var count = 0;
        points[count] = EdgePoint(center, half, start);
        angles[count++] = 0f;
        Span<Vector2> corners = [rect.Min, new(rect.XMax, rect.YMin), rect.Max, new(rect.XMin, rect.YMax)];
        foreach (var corner in corners)
        {
            var angle = SweptAngle(start, corner - center, clockwise);
            // Corners the sweep does not reach are dropped. On a square filled clockwise from the
            // top by 0.25, the sweep is π/2, so only the top-right corner at π/4 stays and the fan
            // has two triangles.
            if (angle >= sweep)
                continue;
            var at = count++;
            // Insertion sort by angle, since the corners are listed in a fixed order that rarely
            // matches the sweep. Stopping at index 1 keeps the start point first.
            while (at > 1 && angles[at - 1] > angle)
            {
                points[at] = points[at - 1];
                angles[at] = angles[at - 1];
                at--;
            }
            points[at] = corner;
            angles[at] = angle;
        }
        points[count++] = EdgePoint(center, half, Rotate(start, clockwise ? -sweep : sweep));
        var uvCenter = UvAt(rect, uvMin, uvMax, center);
        for (var i = 0; i + 1 < count; i++)
        {
            // Same winding as a plain quad whichever way the fill turns.
            var (a, b) = clockwise ? (points[i + 1], points[i]) : (points[i], points[i + 1]);
            mesh.AddTriangle(texture, center, a, b, uvCenter, UvAt(rect, uvMin, uvMax, a), UvAt(rect, uvMin, uvMax, b), color);
        }
    }

    private static Vector2 UvAt(UiRect rect, Vector2 uvMin, Vector2 uvMax, Vector2 point) =>
        Vector2.Lerp(uvMin, uvMax, (point - rect.Min) / rect.Size);

    /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/> in the fill's direction, in [0, 2π).</summary>
    private static float SweptAngle(Vector2 from, Vector2 to, bool clockwise)
    {
        // Cross and dot product give the signed angle without normalizing. From (0, 1) to (1, 1)
        // it is -π/4, which becomes π/4 clockwise and 7π/4 counterclockwise.
        var counterClockwise = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var angle = clockwise ? -counterClockwise : counterClockwise;
        return angle < 0f ? angle + MathF.Tau : angle;
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Where a ray from the centre in <paramref name="direction"/> leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Vector2 center, Vector2 half, Vector2 direction)
    {
        // The ray leaves through whichever side it meets first. An axis it hardly moves along
        // counts as infinitely far, which avoids dividing by almost zero. With half (50, 20) and a
        // 45° direction, ty is the smaller and the offset is (20, 20).
        var tx = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.PositiveInfinity;
        var ty = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.PositiveInfinity;
        return center + direction * MathF.Min(tx, ty);
    }
}
