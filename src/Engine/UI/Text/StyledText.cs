using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Text;

/// <summary>Plain text with an optional colour for each character (none: the label's colour).</summary>
public sealed class StyledText
{
    private readonly Color4?[]? _colors;

    public StyledText(string text, Color4?[]? colors = null)
    {
        if (colors != null && colors.Length != text.Length)
            throw new ArgumentException("One colour entry per character is needed.", nameof(colors));
        Text = text;
        _colors = colors;
    }

    public string Text { get; }
    public int Length => Text.Length;

    public Color4? ColorAt(int index) => _colors?[index];
}
