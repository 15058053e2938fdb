namespace Quenzil.Engine.UI.Text;

/// <summary>
/// The result of laying text out in a rectangle: lines and glyphs with positions relative to the rectangle's
/// top-left corner (y up, so positions below the top are negative). Reused between layouts to avoid garbage.
/// </summary>
public sealed class TextLayout
{
    private readonly List<PlacedGlyph> _glyphs = new();
    private readonly List<TextLine> _lines = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The font size used; the best fit may have chosen it.</summary>
    public float FontSize { get; internal set; }

    /// <summary>Width of the widest line shown.</summary>
    public float Width { get; internal set; }

    /// <summary>Height of the lines shown: one line height plus a line advance for each further line.</summary>
    public float Height { get; internal set; }

    /// <summary>Lines were dropped or cut with "…".</summary>
    public bool IsTruncated { get; internal set; }

    /// <summary>A word had to be broken between characters because it is wider than the rectangle.</summary>
    public bool BreaksWords { get; internal set; }

    internal List<LineRange> Ranges { get; } = new();

    /// <summary>Where a caret before the source character at <paramref name="sourceIndex"/> stands (the text's length: after the end).</summary>
    public CaretPlace CaretAt(int sourceIndex)
    {
        if (_lines.Count == 0)
            return new CaretPlace(0, 0, 0);
        var line = _lines[^1];
        for (var i = 0; i < _lines.Count; i++)
        {
            var candidate = _lines[i];
            var continuesOnNext = i + 1 < _lines.Count && _lines[i + 1].SourceStart <= sourceIndex;
            if (sourceIndex <= candidate.SourceEnd && !continuesOnNext)
            {
                line = candidate;
                break;
            }
        }
        return new CaretPlace(CaretX(line, sourceIndex), line.Top, line.Height);
    }

    private float CaretX(TextLine line, int sourceIndex)
    {
        var x = line.X;
        for (var i = line.FirstGlyph; i < line.FirstGlyph + line.GlyphCount; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.SourceIndex >= sourceIndex)
                return glyph.X;
            x = glyph.X + glyph.Advance;
        }
        return x;
    }

    internal void Clear()
    {
        _glyphs.Clear();
        _lines.Clear();
        Ranges.Clear();
        Width = Height = 0;
        IsTruncated = BreaksWords = false;
    }

    internal void AddGlyph(PlacedGlyph glyph) => _glyphs.Add(glyph);

    internal void AddLine(TextLine line) => _lines.Add(line);
}
