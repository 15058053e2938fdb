/*
 * Packs sets of part sizes into an atlas page and checks the result by geometry instead of fixed
 * positions, so the packing strategy may change freely. Each set is a string of width-by-height
 * pairs in world units, which Parts turns into named rectangles.
 */
using QuenzilGames.Art;
using SkiaSharp;

namespace QuenzilGames.Tests.Art;

public class AtlasLayoutTests
{
    public static TheoryData<string, int, bool> PartSets => new()
    {
        // One tall part beside short ones: a single row would leave most of the page empty under the short ones.
        { "1x0.9 0.5x0.25 0.5x0.25 0.5x0.25 0.5x0.25 0.5x0.25 0.5x0.25", 2048, true },
        { "0.2x0.2 0.3x0.1 0.1x0.3", 2048, false },
        // Twelve parts no row may hold: a narrow page would be far taller than it may be wide.
        { "0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9 0.9x0.9", 2048, false },
    };

    [Theory]
    [MemberData(nameof(PartSets))]
    public void Parts_get_apart_regions_of_their_size_on_a_page_no_larger_than_one_row_and_no_taller_than_wide(string sizes, int maxWidth, bool smallerThanOneRow)
    {
        var parts = Parts(sizes);
        const float ppu = 512f;

        var layout = AtlasLayout.Pack(parts, ppu, maxWidth);

        var regions = parts.Select(p => layout.Regions[p.Name]).ToList();
        // Sizes round up to whole pixels so that no part loses its edge: 0.2 units at 512 pixels
        // per unit is 102.4, hence 103.
        Assert.All(parts, p => Assert.Equal(((int)MathF.Ceiling(p.Bounds.Width * ppu), (int)MathF.Ceiling(p.Bounds.Height * ppu)),
            (layout.Regions[p.Name].Width, layout.Regions[p.Name].Height)));
        Assert.All(regions, r => Assert.True(r.Left >= 3 && r.Top >= 3 && r.Right + 3 <= layout.Width && r.Bottom + 3 <= layout.Height));
        // Growing one region of each pair by a pixel demands at least one free pixel between
        // neighbours.
        for (var i = 0; i < regions.Count; i++)
            for (var j = i + 1; j < regions.Count; j++)
                Assert.False(SKRectI.Inflate(regions[i], 1, 1).IntersectsWith(regions[j]), $"regions {i} and {j} touch");
        // One row needs 3 pixels before each part and 3 at the end. The second set gives 103 + 154
        // + 52 + 12 = 321 wide and 154 + 6 = 160 high.
        var oneRow = (Width: regions.Sum(r => r.Width + 3) + 3, Height: regions.Max(r => r.Height) + 6);
        var oneRowArea = (long)(oneRow.Width + 3) * (oneRow.Height + 3);
        // The first set's single row would be 2072 wide, over the 2048 limit, so it skips this
        // comparison and meets the stricter one below.
        if (oneRow.Width <= maxWidth)
            Assert.True((long)layout.Width * layout.Height <= oneRowArea);
        if (smallerThanOneRow)
            Assert.True((long)layout.Width * layout.Height < oneRowArea * 3 / 4);
        Assert.True(layout.Width <= maxWidth && layout.Height <= maxWidth);
    }

    private static List<(string Name, SKRect Bounds)> Parts(string sizes) =>
        sizes.Split(' ').Select((size, i) =>
        {
            var wh = size.Split('x').Select(float.Parse).ToArray();
            return ($"part-{i}", new SKRect(0, 0, wh[0], wh[1]));
        }).ToList();
}
