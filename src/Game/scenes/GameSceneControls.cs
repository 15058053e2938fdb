using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;

namespace QuenzilGames.Scenes;

/// <summary>
/// The two touch areas in the lower corners (traded when the settings swap the controls), the controller they feed
/// and the bound keys of both keyboard players and every gamepad that hold them too.
/// </summary>
public static class GameSceneControls
{
    private static readonly Vector2 AreaSize = new(420, 250);

    public static PlayerController Build(GameRuntime runtime, RectTransform canvas, Sprite panel, Character player)
    {
        var controls = new GameObject(runtime, "Controls");
        var controller = controls.AddComponent<PlayerController>();
        controller.player = player;
        var keyboard = controls.AddComponent<KeyboardControls>();
        keyboard.controller = controller;
        keyboard.keys = PlayerKeys.Solo(ControlBindings.Load());
        keyboard.leftArea = Area(canvas, panel, controller, right: false);
        keyboard.rightArea = Area(canvas, panel, controller, right: true);
        // The stored "swapped controls": the two areas trade corners, the keys stay as bound.
        if (UserCareer.controlSwitcher)
            ControlsReverser.TradeCorners((RectTransform)keyboard.leftArea.Transform, (RectTransform)keyboard.rightArea.Transform);
        var visibility = controls.AddComponent<TouchAreaVisibility>();
        visibility.areas = [keyboard.leftArea, keyboard.rightArea];
        return controller;
    }

    private static TouchArea Area(RectTransform canvas, Sprite panel, PlayerController controller, bool right)
    {
        var face = UiParts.Panel(canvas, right ? "RightArea" : "LeftArea", panel, AreaSize);
        var rect = face.RectTransform;
        // Anchor and pivot share the same corner, so the offset is a plain margin: the right area,
        // 420 wide and shifted by -24, covers 24 to 444 units from the canvas's right edge, and
        // the left one mirrors it.
        rect.AnchorMin = rect.AnchorMax = new Vector2(right ? 1f : 0f, 0f);
        rect.Pivot = new Vector2(right ? 1f : 0f, 0f);
        rect.AnchoredPosition = new Vector2(right ? -24 : 24, 24);
        face.RaycastTarget = true;
        var arrow = UiParts.Picture(rect, "Arrow", GameHudPainter.Arrow(right), new Vector2(130, 130));
        var area = face.GameObject.AddComponent<TouchArea>();
        area.arrow = arrow;
        area.controller = controller;
        area.isRight = right;
        area.face = face;
        face.GameObject.AddComponent<HideOnGameOver>();
        return area;
    }
}
