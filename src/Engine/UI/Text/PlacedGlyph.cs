using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Text;

/// <summary>
/// One character of a layout: its pen position (<see cref="X"/> from the rectangle's left edge, <see cref="Baseline"/>
/// from its top edge, negative downwards), its advance, the index of the character in the text it came from
/// (-1 for an added "…") and its colour from the tags (none: the label's colour).
/// </summary>
public readonly record struct PlacedGlyph(char Character, int SourceIndex, float X, float Baseline, float Advance, Color4? Color);
