/*
 * Checks the rectangles that cover the drawn part of a mostly empty picture. Pole paints the test
 * picture, CoveredCells.Of returns rectangles in texture coordinates from 0 to 1, or null when the
 * picture is better drawn whole, and Inside and Overlap judge the result. The rectangles must
 * cover all drawn texels and their filter neighbours without covering anything twice.
 */
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

public class CoveredCellsTests
{
    /// <summary>A thin pole with an arm at its top: mostly empty, like a basket's support.</summary>
    internal static byte[] Pole(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The end coordinates are exclusive. Only red and alpha are set, and alpha is what marks a
        // texel as drawn.
        void Fill(int x0, int y0, int x1, int y1)
        {
            for (var y = y0; y < y1; y++)
                for (var x = x0; x < x1; x++)
                    pixels[(y * width + x) * 4 + 3] = pixels[(y * width + x) * 4] = 200;
        }
        // Both end on a cell's last texel, so filtering reaches into the next cell.
        Fill(width - 16, 3, width - 9, height);
        Fill(5, 3, width - 9, 8);
        return pixels;
    }

    [Theory]
    [InlineData(64, 96)]
    [InlineData(61, 45)]
    public void Rectangles_hold_every_drawn_texel_with_its_filter_reach_and_never_overlap(int width, int height)
    {
        var pixels = Pole(width, height);

        var rectangles = CoveredCells.Of(pixels, width, height)!.Rectangles;

        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (pixels[(y * width + x) * 4 + 3] != 0)
                    foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1), (0, 0) })
                    {
                        // Half a texel is added to hit the centre. The diagonal neighbours stand
                        // for the reach of filtering, and those outside the picture are skipped
                        // below.
                        var (u, v) = ((x + dx + 0.5f) / width, (y + dy + 0.5f) / height);
                        if (u is > 0 and < 1 && v is > 0 and < 1)
                            Assert.True(rectangles.Count(r => Inside(r, u, v)) == 1, $"texel ({x + dx}, {y + dy})");
                    }
        Assert.All(rectangles, r => Assert.True(r.Right <= 1f && r.Bottom <= 1f && r.Left < r.Right && r.Top < r.Bottom));
        for (var i = 0; i < rectangles.Count; i++)
            for (var j = i + 1; j < rectangles.Count; j++)
                Assert.False(Overlap(rectangles[i], rectangles[j]), $"{rectangles[i]} and {rectangles[j]}");
    }

    [Fact]
    public void The_empty_middle_of_a_pole_picture_is_left_out()
    {
        var rectangles = CoveredCells.Of(Pole(64, 96), 64, 96)!.Rectangles;

        // This point is texel (16, 48), left of the pole, which starts at column 48, and below the
        // arm, which ends at row 7.
        Assert.DoesNotContain(rectangles, r => Inside(r, 0.25f, 0.5f));
        // The rectangles do not overlap, so their areas add up to the covered share. The drawn
        // texels alone are about 14 percent.
        Assert.True(rectangles.Sum(r => (r.Right - r.Left) * (r.Bottom - r.Top)) < 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_picture_with_little_empty_is_drawn_whole(int emptyRows)
    {
        const int size = 64;
        var pixels = new byte[size * size * 4];
        // Starts at the alpha byte of the first row to fill. Three empty rows of 64 are under 5
        // percent, too little to be worth cutting out.
        for (var i = emptyRows * size * 4 + 3; i < pixels.Length; i += 4)
            pixels[i] = 90;

        Assert.Null(CoveredCells.Of(pixels, size, size));
    }

    /// <summary>
    /// Left and top belong to the rectangle, right and bottom do not, so a point on a shared edge
    /// counts once.
    /// </summary>
    private static bool Inside(UvRectangle r, float u, float v) => u >= r.Left && u < r.Right && v >= r.Top && v < r.Bottom;

    /// <summary>
    /// Strict comparisons let rectangles touch along an edge without counting as overlapping.
    /// </summary>
    private static bool Overlap(UvRectangle a, UvRectangle b) =>
        a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
}
