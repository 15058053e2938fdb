namespace Quenzil.Engine.UI.Text;

/// <summary>What happens to a line wider than its rectangle.</summary>
public enum HorizontalOverflow
{
    /// <summary>Lines break between words at the rectangle's width (a word wider than the rectangle breaks between characters).</summary>
    Wrap,

    /// <summary>Lines break only at line breaks and may run past the rectangle.</summary>
    Overflow,
}
