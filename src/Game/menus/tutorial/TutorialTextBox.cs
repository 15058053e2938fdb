using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

namespace QuenzilGames;

/// <summary>The text of a tutorial panel: wrapped in its box, rolling upwards when it is too long for it in this language.</summary>
public static class TutorialTextBox
{
    public const int FontSize = 40;

    public static ScrollText Build(RectTransform parent, string textId, Vector2 size, Vector2 position)
    {
        var box = parent.CreateChild("TextBox");
        box.SetSize(size);
        box.AnchoredPosition = position;
        var label = UiParts.TranslatedText(box, "Text", textId, FontSize, size);
        label.VerticalOverflow = VerticalOverflow.Overflow;
        label.BestFit = false;
        box.GameObject.AddComponent<Mask>().Margin = 3f;
        var scroll = box.GameObject.AddComponent<ScrollText>();
        scroll.speed = 30f;
        return scroll;
    }
}
