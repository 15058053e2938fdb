using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;

/// <summary>The pictures and texts of one carousel button, for its screen to fill: pad, shield, badge, title and status.</summary>
public class CarouselEntry : Component
{
    public Image? pad;
    public Image? shield;
    public Image? badge;
    public Label? title;
    public Label? status;
}
