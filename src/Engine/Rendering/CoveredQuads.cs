using System.Numerics;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Cuts an upright quad to the covered rectangles of its picture. The parts share their edges exactly (an edge at
/// one texture coordinate has one position, and the quad's own edges keep theirs), so they fill the same pixels
/// with the same texels as the whole quad did, less the pixels that would only have drawn nothing.
/// </summary>
public static class CoveredQuads
{
    /// <summary>
    /// Adds the parts of <paramref name="quad"/> to <paramref name="into"/>; false, adding nothing, for a quad that
    /// is turned or sheared, or whose texture coordinates are: it is drawn whole.
    /// </summary>
    public static bool TrySplit(in Quad quad, CoveredCells cells, List<Quad> into)
    {
        if (!IsUpright(quad))
            return false;
        var axes = new Axes(quad);
        var (uLow, uHigh) = Ordered(quad.Uv0.X, quad.Uv1.X);
        var (vLow, vHigh) = Ordered(quad.Uv0.Y, quad.Uv3.Y);
        foreach (var cell in cells.Rectangles)
        {
            var left = Math.Max(cell.Left, uLow);
            var right = Math.Min(cell.Right, uHigh);
            var top = Math.Max(cell.Top, vLow);
            var bottom = Math.Min(cell.Bottom, vHigh);
            if (left < right && top < bottom)
                into.Add(axes.Part(left, right, top, bottom));
        }
        return true;
    }

    private static bool IsUpright(in Quad q) =>
        q.P0.Y == q.P1.Y && q.P3.Y == q.P2.Y && q.P0.X == q.P3.X && q.P1.X == q.P2.X
        && q.Uv0.Y == q.Uv1.Y && q.Uv3.Y == q.Uv2.Y && q.Uv0.X == q.Uv3.X && q.Uv1.X == q.Uv2.X
        && q.Uv0.X != q.Uv1.X && q.Uv0.Y != q.Uv3.Y;

    private static (float Low, float High) Ordered(float a, float b) => a < b ? (a, b) : (b, a);

    /// <summary>Positions along the quad's two sides as functions of u and of v.</summary>
    private readonly struct Axes(Quad quad)
    {
        private readonly Quad _quad = quad;
        private readonly float _xPerU = (quad.P1.X - quad.P0.X) / (quad.Uv1.X - quad.Uv0.X);
        private readonly float _yPerV = (quad.P3.Y - quad.P0.Y) / (quad.Uv3.Y - quad.Uv0.Y);

        public Quad Part(float uLow, float uHigh, float vLow, float vHigh)
        {
            // Each part keeps the whole quad's orientation: its first corner on the side of the quad's first.
            var (u0, u1) = _quad.Uv0.X < _quad.Uv1.X ? (uLow, uHigh) : (uHigh, uLow);
            var (v0, v3) = _quad.Uv0.Y < _quad.Uv3.Y ? (vLow, vHigh) : (vHigh, vLow);
            float x0 = X(u0), x1 = X(u1), y0 = Y(v0), y3 = Y(v3);
            return _quad with
            {
                P0 = new Vector2(x0, y0),
                P1 = new Vector2(x1, y0),
                P2 = new Vector2(x1, y3),
                P3 = new Vector2(x0, y3),
                Uv0 = new Vector2(u0, v0),
                Uv1 = new Vector2(u1, v0),
                Uv2 = new Vector2(u1, v3),
                Uv3 = new Vector2(u0, v3),
            };
        }

        private float X(float u) =>
            u == _quad.Uv0.X ? _quad.P0.X : u == _quad.Uv1.X ? _quad.P1.X : _quad.P0.X + (u - _quad.Uv0.X) * _xPerU;

        private float Y(float v) =>
            v == _quad.Uv0.Y ? _quad.P0.Y : v == _quad.Uv3.Y ? _quad.P3.Y : _quad.P0.Y + (v - _quad.Uv0.Y) * _yPerV;
    }
}
