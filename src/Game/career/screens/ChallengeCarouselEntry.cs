using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;

/// <summary>A challenge's button on the ladder: the shared carousel parts and the number ribbon, target and reward.</summary>
public class ChallengeCarouselEntry : Component
{
    public CarouselEntry? parts;
    public Image? ribbon;
    public Label? number;
    public Label? target;
    public Label? reward;
}
