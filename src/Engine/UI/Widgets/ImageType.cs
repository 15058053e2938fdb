namespace Quenzil.Engine.UI.Widgets;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine parts: corners keep their size, edges stretch along, the centre both ways (rounded panels).</summary>
    Sliced,

    /// <summary>Only the part given by the fill amount and method is shown (bars, cool-down clocks).</summary>
    Filled,
}
