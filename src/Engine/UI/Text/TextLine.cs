namespace Quenzil.Engine.UI.Text;

/// <summary>
/// One line of a layout: its glyphs, where it starts (<see cref="X"/> from the rectangle's left edge), its width,
/// its top and baseline (from the rectangle's top edge, negative downwards), its height and the range of the
/// source text it shows.
/// </summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float X, float Width, float Top, float Baseline, float Height, int SourceStart, int SourceEnd);
