using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// Where each part of an atlas goes on its page, worked out from the parts' extents alone, so every variant
/// of an atlas (another skin tone, another shirt) gets the same layout.
/// </summary>
public sealed class AtlasLayout
{
    private const int Padding = 3;
    private const int WidthStep = 8;

    private AtlasLayout(int width, int height, float pixelsPerUnit, Dictionary<string, SKRectI> regions)
    {
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Regions = regions;
    }

    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }
    public IReadOnlyDictionary<string, SKRectI> Regions { get; }

    /// <summary>
    /// Shelf packing, tallest parts first (ties by name), in rows no wider than <paramref name="maxWidth"/>: of the row
    /// widths tried, the one giving the page of fewest pixels (the graphics card keeps every one of them) that is no
    /// taller than it may be wide, as small cards refuse long textures.
    /// </summary>
    public static AtlasLayout Pack(IEnumerable<(string Name, SKRect Bounds)> parts, float pixelsPerUnit, int maxWidth = 2048)
    {
        var sized = parts
            .Select(p => (p.Name, W: (int)MathF.Ceiling(p.Bounds.Width * pixelsPerUnit), H: (int)MathF.Ceiling(p.Bounds.Height * pixelsPerUnit)))
            .OrderByDescending(p => p.H).ThenBy(p => p.Name, StringComparer.Ordinal)
            .ToList();
        var widest = sized.Max(p => p.W) + 2 * Padding;
        return Enumerable.Range(0, (maxWidth - widest) / WidthStep + 1)
            .Select(step => Shelves(sized, pixelsPerUnit, maxWidth - step * WidthStep))
            .Where(layout => layout.Height <= maxWidth)
            .DefaultIfEmpty(Shelves(sized, pixelsPerUnit, maxWidth))
            .MinBy(layout => (long)layout.Width * layout.Height)!;
    }

    private static AtlasLayout Shelves(List<(string Name, int W, int H)> sized, float pixelsPerUnit, int maxWidth)
    {
        var regions = new Dictionary<string, SKRectI>(StringComparer.Ordinal);
        int x = Padding, y = Padding, rowHeight = 0, width = 0;
        foreach (var (name, w, h) in sized)
        {
            if (x + w + Padding > maxWidth && x > Padding)
            {
                x = Padding;
                y += rowHeight + Padding;
                rowHeight = 0;
            }
            regions[name] = new SKRectI(x, y, x + w, y + h);
            x += w + Padding;
            rowHeight = Math.Max(rowHeight, h);
            width = Math.Max(width, x);
        }
        var height = y + rowHeight + Padding;
        return new AtlasLayout(RoundUp(width), RoundUp(height), pixelsPerUnit, regions);
    }

    private static int RoundUp(int value) => (value + 3) / 4 * 4;
}
