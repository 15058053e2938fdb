/*
 * Turns a typeface into a FontAtlas at one pixel size. Build measures the inked glyphs into cells,
 * lets Pack give each cell its position, then draws them at those positions and records the same
 * rectangles as image regions. The cell list is shared state: Pack must run before Render or the
 * region loop, and the positions must stay unchanged afterwards, because the texture's re-render
 * callback draws from the same list.
 */
using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace Quenzil.Engine.UI.Text;

/// <summary>Renders a font's glyphs with SkiaSharp and packs them into one texture, row by row.</summary>
internal static class GlyphAtlasBuilder
{
    // Transparent pixels around every glyph keep bilinear sampling from picking up a neighbour.
    private const int Padding = 2;

    public static FontAtlas Build(SKTypeface typeface, int pixelSize, IReadOnlyList<char> characters, string name)
    {
        using var font = Font.CreateSkiaFont(typeface, pixelSize);
        var cells = MeasureCells(font, characters);
        var (width, height) = Pack(cells);
        var coverage = Render(font, cells, width, height);
        // The card keeps the atlas; the coverage is rendered again only if it must go up again.
        PixelBuffer RenderAgain()
        {
            // The callback can run after Build has returned and disposed its own font, so it
            // creates another from the captured typeface, which must still be usable then.
            using var again = Font.CreateSkiaFont(typeface, pixelSize);
            return Render(again, cells, width, height);
        }
        var images = new Dictionary<char, GlyphImage>(cells.Count);
        foreach (var cell in cells)
            images[cell.Character] = new GlyphImage(new RectangleF(cell.X, cell.Y, cell.Width, cell.Height), cell.Left, cell.Top);
        var texture = Texture.FromCoverage(width, height, coverage, RenderAgain, $"{name} {pixelSize}px");
        return new FontAtlas(pixelSize, texture, images);
    }

    private static List<Cell> MeasureCells(SKFont font, IReadOnlyList<char> characters)
    {
        var text = new string(characters.ToArray());
        // Glyph i is paired with text[i] below, which holds only while each character is a single
        // UTF-16 unit, not half of a surrogate pair.
        var glyphs = font.GetGlyphs(text);
        var advances = new float[glyphs.Length];
        var bounds = new SKRect[glyphs.Length];
        font.GetGlyphWidths(glyphs, advances, bounds, null);
        var cells = new List<Cell>();
        for (var i = 0; i < glyphs.Length; i++)
        {
            var b = bounds[i];
            if (glyphs[i] == 0 || b.Width <= 0 || b.Height <= 0)
                continue;
            // Bounds are y down and fractional, so they grow outwards to whole pixels before
            // padding: Left 0.6 and Right 7.2 become -2 and 10, a cell 12 wide.
            var left = (int)MathF.Floor(b.Left) - Padding;
            var top = (int)MathF.Floor(b.Top) - Padding;
            var right = (int)MathF.Ceiling(b.Right) + Padding;
            var bottom = (int)MathF.Ceiling(b.Bottom) + Padding;
            cells.Add(new Cell(text[i], left, -top, right - left, bottom - top));
        }
        return cells;
    }

    /// <summary>Shelf packing, tallest first, into a power-of-two width.</summary>
    private static (int Width, int Height) Pack(List<Cell> cells)
    {
        var area = cells.Sum(c => (long)c.Width * c.Height);
        // The 15% allows for gaps in the rows: an area of 100000 gives 339, rounded up to 512. The
        // widest cell is a lower bound so that each fits in a row. Max throws on an empty list, so
        // at least one cell is required.
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Sqrt(area * 1.15), cells.Max(c => c.Width)));
        cells.Sort((a, b) => b.Height != a.Height ? b.Height.CompareTo(a.Height) : a.Character.CompareTo(b.Character));
        int x = 0, y = 0, rowHeight = 0;
        foreach (var cell in cells)
        {
            if (x + cell.Width > width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            cell.X = x;
            cell.Y = y;
            x += cell.Width;
            rowHeight = Math.Max(rowHeight, cell.Height);
        }
        // Rounds up to a multiple of 4, so 301 becomes 304.
        var height = (y + rowHeight + 3) / 4 * 4;
        return (width, height);
    }

    private static PixelBuffer Render(SKFont font, List<Cell> cells, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            // DrawText takes the pen position on the baseline; undoing the cell's offsets lands
            // the ink inside the cell, Padding pixels from its edges.
            foreach (var cell in cells)
                canvas.DrawText(cell.Character.ToString(), cell.X - cell.Left, cell.Y + cell.Top, SKTextAlign.Left, font, paint);
        }
        var coverage = new PixelBuffer(width * height);
        var source = bitmap.GetPixelSpan();
        // Bitmap rows may be longer than the width, so they are copied one by one into the tightly
        // packed buffer.
        for (var row = 0; row < height; row++)
            source.Slice(row * bitmap.RowBytes, width).CopyTo(coverage.Span.Slice(row * width, width));
        return coverage;
    }

    /// <summary>One glyph's place: <see cref="Left"/> and <see cref="Top"/> locate the cell against the pen, y up.</summary>
    private sealed class Cell(char character, int left, int top, int width, int height)
    {
        public char Character { get; } = character;
        public int Left { get; } = left;
        public int Top { get; } = top;
        public int Width { get; } = width;
        public int Height { get; } = height;
        public int X { get; set; }
        public int Y { get; set; }
    }
}
