namespace Quenzil.Engine.UI.Widgets;

public enum FillMethod
{
    /// <summary>Fills from the left or the right edge.</summary>
    Horizontal,

    /// <summary>Fills from the bottom or the top edge.</summary>
    Vertical,

    /// <summary>Fills a full turn around the centre, starting at the middle of the origin's edge.</summary>
    Radial,
}
