/*
 * Paints a grid of equally sized cells on one bitmap and saves it as a PNG. Cells are numbered
 * from 0, left to right and then down, and CellCorner turns a number into pixels for the drawing
 * methods. DrawQuads and Marker also go through CellMapping, which converts world units with y up
 * into pixels with y down. Calls paint over earlier ones, so the caller decides what lies in
 * front, and Save must come before Dispose.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// A contact sheet: a grid of cells on a neutral ground, each showing part of a scene in world units with
/// an optional caption, saved as PNG.
/// </summary>
public sealed class SheetWriter : IDisposable
{
    private readonly SKSurface _surface;
    /// <summary>
    /// Shared by all cells of the sheet and released with it.
    /// </summary>
    private readonly QuadCanvas _quads = new();
    /// <summary>
    /// Borrowed from the caller, who may use it for several sheets, so Dispose leaves it alone.
    /// </summary>
    private readonly SKTypeface? _typeface;

    /// <summary>
    /// The row count sets the bitmap's height and is not kept; a cell number beyond the grid is not
    /// checked and falls outside the bitmap.
    /// </summary>
    public SheetWriter(int columns, int rows, int cellWidth, int cellHeight, float pixelsPerUnit, SKTypeface? typeface)
    {
        Columns = columns;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        PixelsPerUnit = pixelsPerUnit;
        _typeface = typeface;
        // Must exist before the Clear below, because Canvas reads it.
        _surface = SKSurface.Create(new SKImageInfo(columns * cellWidth, rows * cellHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas.Clear(SKColor.Parse("#DCD6CC"));
    }

    public int Columns { get; }
    public int CellWidth { get; }
    public int CellHeight { get; }
    public float PixelsPerUnit { get; }
    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>Maps world units to the cell's pixels: <paramref name="origin"/> (world) lands at the cell's bottom centre, raised by <paramref name="lift"/> pixels.</summary>
    public Func<Vector2, SKPoint> CellMapping(int cell, Vector2 origin, float lift = 36f)
    {
        var (left, top) = CellCorner(cell);
        // With 8 columns of 210 by 290 pixels and a lift of 40, cell 9 has its corner at (210,
        // 290), so the origin lands at x = 315, y = 540.
        var x0 = left + CellWidth / 2f;
        var y0 = top + CellHeight - lift;
        var ppu = PixelsPerUnit;
        return p => new SKPoint(x0 + (p.X - origin.X) * ppu, y0 - (p.Y - origin.Y) * ppu);
    }

    /// <summary>
    /// The remainder gives the column and integer division the row: cell 9 of 8 columns is column
    /// 1, row 1.
    /// </summary>
    public (float Left, float Top) CellCorner(int cell) => (cell % Columns * CellWidth, cell / Columns * CellHeight);

    public void DrawQuads(int cell, IEnumerable<Quad> quads, Vector2 origin, float lift = 36f)
    {
        var (left, top) = CellCorner(cell);
        Canvas.Save();
        // Keeps a figure larger than its cell out of the neighbours. Without the Restore below,
        // this clip would stay on and hide whatever is drawn in later cells.
        Canvas.ClipRect(SKRect.Create(left, top, CellWidth, CellHeight));
        _quads.Draw(Canvas, quads, CellMapping(cell, origin, lift));
        Canvas.Restore();
    }

    /// <summary>A floor line under the figure of a cell.</summary>
    public void Floor(int cell, float lift = 36f)
    {
        var (left, top) = CellCorner(cell);
        using var paint = new SKPaint { Color = SKColor.Parse("#B9B0A2"), StrokeWidth = 2f, IsAntialias = true };
        // The same height as y0 in CellMapping, so the line marks world y = origin.Y when both
        // calls use one lift.
        var y = top + CellHeight - lift;
        Canvas.DrawLine(left + 8, y, left + CellWidth - 8, y, paint);
    }

    /// <summary>
    /// Takes world points; origin and lift must match those of the cell's DrawQuads call for the
    /// line to sit right beside the figure. It is not clipped to the cell.
    /// </summary>
    public void Marker(int cell, Vector2 origin, Vector2 from, Vector2 to, SKColor color, float lift = 36f)
    {
        var map = CellMapping(cell, origin, lift);
        using var paint = new SKPaint { Color = color, StrokeWidth = 4f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        Canvas.DrawLine(map(from), map(to), paint);
    }

    public void Caption(int cell, string text, float size = 15f)
    {
        if (_typeface == null)
            return;
        var (left, top) = CellCorner(cell);
        using var band = new SKPaint { Color = SKColor.Parse("#DCD6CC").WithAlpha(220) };
        // A nearly opaque band in the sheet's ground colour keeps text readable over a figure, so
        // the caption belongs after the quads. At the default lift the floor line stays 8 pixels
        // above it.
        Canvas.DrawRect(left, top + CellHeight - 28f, CellWidth, 28f, band);
        using var font = new SKFont(_typeface, size);
        using var paint = new SKPaint { Color = Palette.Outline, IsAntialias = true };
        Canvas.DrawText(text, left + CellWidth / 2f, top + CellHeight - 12f, SKTextAlign.Center, font, paint);
    }

    public void Save(string path)
    {
        // Copies out the sheet as painted so far; anything drawn later is missing from the file.
        using var image = _surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    public void Dispose()
    {
        _quads.Dispose();
        _surface.Dispose();
    }
}
