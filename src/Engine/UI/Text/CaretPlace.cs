namespace Quenzil.Engine.UI.Text;

/// <summary>Where a caret before a character stands: x from the rectangle's left edge, the line's top (negative downwards) and height.</summary>
public readonly record struct CaretPlace(float X, float Top, float Height);
