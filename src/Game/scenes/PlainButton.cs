using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Scenes;

/// <summary>A menu button whose caption the code writes (a number, a key), in the look of the translated ones.</summary>
public static class PlainButton
{
    public static (Button Button, Label Caption) Build(RectTransform parent, string name, Vector2 size, Vector2 position, Color4 color)
    {
        var face = UiParts.Panel(parent, name, GameHudPainter.ButtonFace(), size, position);
        face.Color = color;
        face.RaycastTarget = true;
        var caption = UiParts.Text(face.RectTransform, "Caption", 46, size - new Vector2(40, 20));
        var button = face.GameObject.AddComponent<Button>();
        button.TargetWidget = face;
        return (button, caption);
    }
}
