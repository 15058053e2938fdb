/*
 * Builds the quick match panel and the main-panel button that opens it. Build places the panel one
 * slide below the main view, stores it on the menu and attaches a QuickMatchPanel component. That
 * component receives the marker and labels it works with, and its methods become the click
 * handlers. Entry's button leaves the opening to the menu's OpenQuickMatch.
 */
using System.Numerics;
using Quenzil.Engine.UI;

namespace QuenzilGames.Scenes;

/// <summary>The quick match's set-up panel below the main panel: the player's figure, the opponent's level, the court, and play.</summary>
public static class MenuSceneQuickMatch
{
    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "QuickMatchPanel", "TID_MENU_QUICK_MATCH", new Vector2(0, -MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.quickMatchPanel = panel;
        var content = MenuBehaviour.ContentOf(panel);
        // The component is added before the rows because they take its StepLevel and StepCourt as
        // their arrow handlers.
        var setup = panel.GameObject.AddComponent<QuickMatchPanel>();
        setup.menu = menu;
        setup.playerPosition = MenuSceneParts.Marker(content, "PlayerPosition", new Vector2(-600, -350));
        var choices = content.CreateChild("Setup");
        choices.SetSize(new Vector2(1100, MenuSceneParts.ContentSize.Y));
        // Centred on 200 and 1100 wide, the column runs from −350 to 750, to the right of the
        // player's marker at −600.
        choices.AnchoredPosition = new Vector2(200, 0);
        setup.levelText = MenuSceneStepper.Row(choices, "Level", "TID_QUICK_LEVEL", 220, setup.StepLevel);
        setup.courtText = MenuSceneStepper.Row(choices, "Court", "TID_QUICK_COURT", 70, setup.StepCourt);
        UiParts.TranslatedText(choices, "Free", "TID_QUICK_FREE", 38, new Vector2(1100, 80), new Vector2(0, -90)).Color = UiParts.TextCream;
        MenuSceneParts.TextButton(choices, "Play", "TID_BUTTON_PLAY", new Vector2(460, 130), new Vector2(0, -260), MenuSceneParts.Accent)
            .OnClick.AddListener(setup.Play);
    }

    /// <summary>The main panel's way in, on the left under the level badge, clear of the other buttons.</summary>
    public static Quenzil.Engine.UI.Controls.Button Entry(RectTransform main, MenuBehaviour menu)
    {
        var button = MenuSceneParts.TextButton(main, "QuickMatch", "TID_MENU_QUICK_MATCH", new Vector2(460, 110), EntryPosition, GameSceneHud.Go);
        button.OnClick.AddListener(() => menu.OpenQuickMatch(0));
        return button;
    }

    private static readonly Vector2 EntryPosition = new(-560, 225);
}
