namespace Quenzil.Engine.UI.Widgets;

/// <summary>
/// Where a fill starts. Horizontal fills use Left or Right (Bottom and Top count as Left), vertical fills Bottom
/// or Top (Left and Right count as Bottom); a radial fill starts at the middle of the named edge.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
