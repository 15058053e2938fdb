/*
 * Checks how CoveredQuads.TrySplit cuts a textured quad into smaller quads over the covered cells
 * of its picture. The same three upright quads feed two theories: one samples points over the quad
 * and compares position and texture coordinates with the parts, the other compares the parts'
 * edges with the quad's own. A last test gives a turned quad, which must be refused. The private
 * helpers work out from corners alone which part holds a point and which texel it shows there.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

public class CoveredQuadsTests
{
    private static readonly Texture Picture = Texture.White;
    private static readonly CoveredCells Cells = CoveredCells.Of(CoveredCellsTests.Pole(64, 96), 64, 96)!;

    /// <summary>
    /// The first texture coordinate belongs to the bottom-left corner and V falls going up, so V 1
    /// is the picture's bottom. The mirrored quad has P0 to the right of P1, so X falls while U
    /// grows. The atlas quad shows only U 0.3 to 0.93 and V 0.1 to 0.97, so covered rectangles can
    /// be cut off at its borders.
    /// </summary>
    public static TheoryData<string, Quad> UprightQuads => new()
    {
        { "whole picture", Upright(new Vector2(-1.3f, 0.2f), new Vector2(2.71f, 0.2f), new Vector2(0, 1), new Vector2(1, 0)) },
        { "mirrored", Upright(new Vector2(2.71f, 0.2f), new Vector2(-1.3f, 0.2f), new Vector2(0, 1), new Vector2(1, 0)) },
        { "part of an atlas page", Upright(new Vector2(-1.37f, 0.23f), new Vector2(2.71f, 0.23f), new Vector2(0.3f, 0.97f), new Vector2(0.93f, 0.1f)) },
    };

    [Theory]
    [MemberData(nameof(UprightQuads))]
    public void Parts_fill_the_covered_points_of_the_quad_once_each_with_the_whole_quads_texels(string name, Quad quad)
    {
        var parts = new List<Quad>();

        Assert.True(CoveredQuads.TrySplit(quad, Cells, parts), name);

        Assert.NotEmpty(parts);
        // Steps 1 to 199 leave out the quad's own outline, where the strict tests in Contains
        // would find no part.
        for (var i = 1; i < 200; i++)
            for (var j = 1; j < 200; j++)
            {
                var (s, t) = (i / 200f, j / 200f);
                // Two edge vectors reach every point because the quad is a parallelogram. For
                // "whole picture", s = t = 0.5 gives the point (0.705, 0.7) and the coordinates
                // (0.5, 0.5).
                var point = quad.P0 + s * (quad.P1 - quad.P0) + t * (quad.P3 - quad.P0);
                var uv = quad.Uv0 + s * (quad.Uv1 - quad.Uv0) + t * (quad.Uv3 - quad.Uv0);
                var holding = parts.Where(p => Contains(p, point)).ToList();
                var covered = Cells.Rectangles.Any(r => uv.X > r.Left && uv.X < r.Right && uv.Y > r.Top && uv.Y < r.Bottom);
                // Overlap is refused at uncovered points too, since a half-transparent texel drawn
                // twice would blend twice.
                Assert.True(holding.Count <= 1, $"{name}: {point} in {holding.Count} parts");
                // A point on the seam between two parts lies strictly inside neither, so points
                // near an edge are left out of the check.
                if (covered && !OnAnEdge(parts, point))
                    Assert.True(holding.Count == 1 && Vector2.Distance(UvAt(holding[0], point), uv) < 1e-5f, $"{name}: {point}");
            }
    }

    [Theory]
    [MemberData(nameof(UprightQuads))]
    public void Parts_stay_upright_and_keep_the_quads_own_edges_exactly(string name, Quad quad)
    {
        var parts = new List<Quad>();

        CoveredQuads.TrySplit(quad, Cells, parts);

        foreach (var part in parts)
        {
            Assert.True(part.P0.Y == part.P1.Y && part.P3.Y == part.P2.Y && part.P0.X == part.P3.X && part.P1.X == part.P2.X, name);
            // Where a part ends at the quad's own U, its X must be the same float, without
            // tolerance: U 0.3 on the atlas quad must give exactly -1.37.
            foreach (var (uv, x) in new[] { (part.Uv0.X, part.P0.X), (part.Uv1.X, part.P1.X) })
                if (uv == quad.Uv0.X || uv == quad.Uv1.X)
                    Assert.Equal(uv == quad.Uv0.X ? quad.P0.X : quad.P1.X, x);
            foreach (var (uv, y) in new[] { (part.Uv0.Y, part.P0.Y), (part.Uv3.Y, part.P3.Y) })
                if (uv == quad.Uv0.Y || uv == quad.Uv3.Y)
                    Assert.Equal(uv == quad.Uv0.Y ? quad.P0.Y : quad.P3.Y, y);
        }
        // The pole reaches the picture's bottom and right: parts touch the quad's edges there.
        Assert.Contains(parts, p => p.P0.Y == quad.P0.Y);
    }

    [Fact]
    public void A_turned_quad_is_drawn_whole()
    {
        var parts = new List<Quad>();
        // The bottom edge rises by 0.1, so the sides are not parallel to the axes.
        var turned = new Quad(Picture, new(0, 0), new(1, 0.1f), new(0.9f, 1.1f), new(-0.1f, 1), new(0, 1), new(1, 1), new(1, 0), new(0, 0), Color4.White);

        Assert.False(CoveredQuads.TrySplit(turned, Cells, parts));
        Assert.Empty(parts);
    }

    /// <summary>An upright quad from bottom-left <paramref name="p0"/> to <paramref name="p1"/>, one unit high, over the texture coordinates from <paramref name="uv0"/> (bottom-left) to <paramref name="uv2"/> (top-right).</summary>
    private static Quad Upright(Vector2 p0, Vector2 p1, Vector2 uv0, Vector2 uv2) => new(
        Picture, p0, p1, p1 + Vector2.UnitY, p0 + Vector2.UnitY,
        uv0, new Vector2(uv2.X, uv0.Y), uv2, new Vector2(uv0.X, uv2.Y), Color4.White);

    /// <summary>
    /// Min and Max let this work for mirrored parts, whose P0.X is the larger.
    /// </summary>
    private static bool Contains(Quad part, Vector2 point) =>
        point.X > MathF.Min(part.P0.X, part.P1.X) && point.X < MathF.Max(part.P0.X, part.P1.X)
        && point.Y > MathF.Min(part.P0.Y, part.P3.Y) && point.Y < MathF.Max(part.P0.Y, part.P3.Y);

    /// <summary>
    /// Measures to the endless line through each edge, not just the segment, so it skips some
    /// points well away from the part itself.
    /// </summary>
    private static bool OnAnEdge(List<Quad> parts, Vector2 point) =>
        parts.Any(p => MathF.Abs(point.X - p.P0.X) < 1e-4f || MathF.Abs(point.X - p.P1.X) < 1e-4f
            || MathF.Abs(point.Y - p.P0.Y) < 1e-4f || MathF.Abs(point.Y - p.P3.Y) < 1e-4f);

    private static Vector2 UvAt(Quad part, Vector2 point)
    {
        var s = (point.X - part.P0.X) / (part.P1.X - part.P0.X);
        var t = (point.Y - part.P0.Y) / (part.P3.Y - part.P0.Y);
        return part.Uv0 + s * (part.Uv1 - part.Uv0) + t * (part.Uv3 - part.Uv0);
    }
}
