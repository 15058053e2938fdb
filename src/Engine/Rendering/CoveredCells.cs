namespace Quenzil.Engine.Rendering;

/// <summary>
/// Where a picture has anything to draw: the picture cut into square cells, the cells holding a texel that is not
/// fully transparent (or next to one, so bilinear filtering never reaches past them) merged into rectangles, in
/// texture coordinates. A big quad of a mostly empty picture (a basket's pole, a row of seats) then fills only those
/// rectangles: the software renderer pays for every pixel a quad covers, even where it adds nothing.
/// </summary>
public sealed class CoveredCells
{
    /// <summary>Texels a side of a cell.</summary>
    public const int CellSize = 8;

    /// <summary>Below this share of empty cells a picture is drawn whole: splitting would only add quads.</summary>
    private const float WorthSplittingEmptyShare = 0.2f;

    private CoveredCells(IReadOnlyList<UvRectangle> rectangles) => Rectangles = rectangles;

    public IReadOnlyList<UvRectangle> Rectangles { get; }

    /// <summary>The covered rectangles of premultiplied RGBA pixels, or null when too little of them is empty.</summary>
    public static CoveredCells? Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var columns = (width + CellSize - 1) / CellSize;
        var rows = (height + CellSize - 1) / CellSize;
        var covered = Grown(RawCells(rgba, width, height, columns, rows), columns, rows);
        var coveredCount = covered.Count(c => c);
        if (coveredCount > covered.Length * (1f - WorthSplittingEmptyShare))
            return null;
        return new CoveredCells(Merged(covered, columns, rows, width, height));
    }

    /// <summary>The cells holding a texel with some alpha (premultiplied, so colour without alpha does not occur).</summary>
    private static bool[] RawCells(ReadOnlySpan<byte> rgba, int width, int height, int columns, int rows)
    {
        var cells = new bool[columns * rows];
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            var cellRow = y / CellSize * columns;
            for (var x = 0; x < width; x++)
                if (row[x * 4 + 3] != 0)
                {
                    cells[cellRow + x / CellSize] = true;
                    // The rest of this cell's texels on the row tell nothing new.
                    x = (x / CellSize + 1) * CellSize - 1;
                }
        }
        return cells;
    }

    /// <summary>Each covered cell with its eight neighbours: a filtered sample reaches a texel past its cell.</summary>
    private static bool[] Grown(bool[] cells, int columns, int rows)
    {
        var grown = new bool[cells.Length];
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
                if (cells[y * columns + x])
                    for (var ny = Math.Max(0, y - 1); ny <= Math.Min(rows - 1, y + 1); ny++)
                        for (var nx = Math.Max(0, x - 1); nx <= Math.Min(columns - 1, x + 1); nx++)
                            grown[ny * columns + nx] = true;
        return grown;
    }

    /// <summary>Runs of covered cells along each row, a run stretched down while the rows below have the same run.</summary>
    private static List<UvRectangle> Merged(bool[] covered, int columns, int rows, int width, int height)
    {
        var rectangles = new List<UvRectangle>();
        var open = new Dictionary<(int Start, int End), int>();
        for (var y = 0; y <= rows; y++)
        {
            var runs = y < rows ? Runs(covered, columns, y) : [];
            foreach (var (run, top) in open.Where(o => !runs.Contains(o.Key)).ToList())
            {
                rectangles.Add(Uv(run.Start, top, run.End, y, width, height));
                open.Remove(run);
            }
            foreach (var run in runs)
                open.TryAdd(run, y);
        }
        return rectangles;
    }

    private static List<(int Start, int End)> Runs(bool[] covered, int columns, int y)
    {
        var runs = new List<(int, int)>();
        for (var x = 0; x < columns; x++)
        {
            if (!covered[y * columns + x])
                continue;
            var start = x;
            while (x < columns && covered[y * columns + x])
                x++;
            runs.Add((start, x));
        }
        return runs;
    }

    private static UvRectangle Uv(int left, int top, int right, int bottom, int width, int height) => new(
        (float)(left * CellSize) / width,
        (float)(top * CellSize) / height,
        (float)Math.Min(right * CellSize, width) / width,
        (float)Math.Min(bottom * CellSize, height) / height);
}
