/*
 * Builds the help panel and its scrolling text. Build makes the panel, adds a HelpPanel component
 * and gives it the scroll view from BuildText and the replay button. In BuildText a plate holds a
 * masked viewport, and the viewport holds one tall text that the ScrollView moves.
 */
using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Scenes;

/// <summary>The help panel: how to play, in a list that the wheel, a drag or the arrows scroll, and the tutorial's replay button.</summary>
public static class MenuSceneHelp
{
    private static readonly Vector2 ViewSize = new(1460, 560);

    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "HelpPanel", "TID_MENU_HELP", new Vector2(0, -MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.helpPanel = panel;
        var content = MenuBehaviour.ContentOf(panel);
        var help = panel.GameObject.AddComponent<HelpPanel>();
        help.scrollRect = BuildText(content);
        help.replayTutorial = MenuSceneParts.TextButton(content, "ReplayTutorial", "TID_HELP_REPLAY", new Vector2(620, 120), new Vector2(0, -320), MenuSceneParts.Accent);
        help.replayTutorial.OnClick.AddListener(menu.ReplayTutorial);
    }

    private static ScrollView BuildText(RectTransform content)
    {
        // The plate is 40 larger than the viewport each way, leaving a border of 20 around the
        // text.
        var view = UiParts.Panel(content, "ScrollView", GameHudPainter.Panel(), ViewSize + new Vector2(40, 40), new Vector2(0, 60));
        view.Color = new Quenzil.Engine.Rendering.Color4(0.82f, 0.84f, 0.9f, 0.35f);
        view.RaycastTarget = true;
        var viewport = view.RectTransform.CreateChild("Viewport");
        viewport.SetSize(ViewSize);
        // Clips the 1600 tall text to the 560 tall viewport.
        viewport.GameObject.AddComponent<Mask>();
        var text = UiParts.TranslatedText(viewport, "Text", "TID_HELP_TEXT", 36, new Vector2(ViewSize.X - 40, 1600), Vector2.Zero, TextAlignment.UpperLeft);
        text.BestFit = false;
        // Pivot and anchor at the top make the text start at its first line; centred, its upper
        // 520 units, half of 1600 - 560, would begin out of view.
        text.RectTransform.Pivot = new Vector2(0.5f, 1f);
        text.RectTransform.AnchorMin = text.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        var scroll = view.GameObject.AddComponent<ScrollView>();
        scroll.Viewport = viewport;
        scroll.Content = text.RectTransform;
        scroll.Horizontal = false;
        scroll.ScrollSensitivity = 80f;
        view.GameObject.AddComponent<ScrollKeys>().view = scroll;
        return scroll;
    }
}
