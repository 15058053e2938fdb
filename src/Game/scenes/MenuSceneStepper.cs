using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Scenes;

/// <summary>
/// A settings row that chooses one of several values: the caption on the left, then an arrow back, the value and
/// an arrow on, each arrow running <c>step</c> with −1 or +1. It is as wide and high as a switch row, and its arrow on
/// ends where a switch does. Caption and value keep to one line each, shrinking when they are long.
/// </summary>
public static class MenuSceneStepper
{
    private static readonly Vector2 ArrowSize = new(100, 100);
    private const float ValueX = 265f;
    private const float ArrowOffset = 225f;

    /// <summary>The row; its value label is returned for the caller to write.</summary>
    public static Label Row(RectTransform parent, string name, string captionId, float y, Action<int> step)
    {
        var row = parent.CreateChild(name);
        row.SetSize(new Vector2(1100, 120));
        row.AnchoredPosition = new Vector2(0, y);
        UiParts.TranslatedText(row, "Caption", captionId, 48, new Vector2(500, 64), new Vector2(-300, 0), TextAlignment.MiddleLeft);
        Arrow(row, "Previous", ValueX - ArrowOffset, right: false).OnClick.AddListener(() => step(-1));
        Arrow(row, "Next", ValueX + ArrowOffset, right: true).OnClick.AddListener(() => step(1));
        var value = UiParts.Text(row, "Value", 42, new Vector2(340, 60), new Vector2(ValueX, 0));
        value.Color = UiParts.TextGold;
        return value;
    }

    private static Button Arrow(RectTransform row, string name, float x, bool right)
    {
        var face = UiParts.Panel(row, name, GameHudPainter.ButtonFace(), ArrowSize, new Vector2(x, 0));
        face.Color = MenuSceneParts.Neutral;
        face.RaycastTarget = true;
        UiParts.Picture(face.RectTransform, "Arrow", GameHudPainter.Arrow(right), new Vector2(64, 64));
        var button = face.GameObject.AddComponent<Button>();
        button.TargetWidget = face;
        return button;
    }
}
