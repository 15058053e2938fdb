using System.Numerics;

namespace Quenzil.Engine.UI.Text;

/// <summary>Everything a text layout depends on besides the text: the font, its size, the rectangle's size and the rules.</summary>
public readonly record struct TextSettings(
    Font Font,
    float FontSize,
    Vector2 Size,
    TextAlignment Alignment = TextAlignment.UpperLeft,
    HorizontalOverflow HorizontalOverflow = HorizontalOverflow.Wrap,
    VerticalOverflow VerticalOverflow = VerticalOverflow.Truncate,
    float LineSpacing = 1f);
