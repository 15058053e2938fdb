namespace Quenzil.Engine.UI;

/// <summary>How a canvas maps its reference resolution onto the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>
    /// The reference rectangle is fitted whole into the window (scale = the smaller of the width and height
    /// ratios); the canvas grows past the reference on the longer side. Content laid out for the reference shape
    /// is never cut off.
    /// </summary>
    Expand,

    /// <summary>The scale blends the width and height ratios (geometrically) by <see cref="Canvas.MatchWidthOrHeight"/>: 0 width, 1 height.</summary>
    MatchWidthOrHeight,
}
