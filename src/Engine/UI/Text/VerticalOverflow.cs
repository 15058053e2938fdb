namespace Quenzil.Engine.UI.Text;

/// <summary>What happens to lines below the bottom of the rectangle.</summary>
public enum VerticalOverflow
{
    /// <summary>Only the lines that fit entirely are shown.</summary>
    Truncate,

    /// <summary>Every line is shown, past the rectangle if need be.</summary>
    Overflow,

    /// <summary>As <see cref="Truncate"/>, and a cut shows as "…" at the end of the last line shown; a line wider than the rectangle is cut with "…" too.</summary>
    Ellipsis,
}
