namespace Quenzil.Engine.UI.Text;

/// <summary>A line found by line breaking: source characters [Start, End) and their width.</summary>
internal readonly record struct LineRange(int Start, int End, float Width);
