/*
 * Builds the developer console as a hidden cover over the menu and wires its buttons to a
 * Developer.Console component on that same cover. MenuScene.Build calls Build once for each menu
 * it makes. Flag adds a row with two buttons that pass 0 or 1 to the action it is given, and
 * Caption swaps a button's translated caption for plain text. The finished cover is handed over as
 * menu.consolePanel.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;

namespace QuenzilGames.Scenes;

/// <summary>The developer console over the menu (F2 on the main panel): levels, unlocks and the three match flags.</summary>
public static class MenuSceneConsole
{
    private static readonly int[] Levels = [1, 5, 10, 20, 30, 40];
    private static readonly Vector2 Small = new(200, 100);

    public static void Build(RectTransform canvas, MenuBehaviour menu)
    {
        var dim = UiParts.FullPicture(canvas, "ConsolePanel", UiParts.SpriteOf(Texture.White), MenuSceneParts.Dim);
        dim.RaycastTarget = true;
        var panel = dim.RectTransform;
        var box = UiParts.Panel(panel, "Box", GameHudPainter.Panel(), new Vector2(1500, 900)).RectTransform;
        UiParts.TranslatedText(box, "Title", "TID_CONSOLE_TITLE", 64, new Vector2(1000, 100), new Vector2(0, 370)).Color = UiParts.TextGold;
        // Added before the buttons because their listeners are bound to this instance.
        var console = dim.GameObject.AddComponent<Developer.Console>();

        UiParts.TranslatedText(box, "LevelCaption", "TID_CONSOLE_LEVEL", 44, new Vector2(1200, 60), new Vector2(0, 260));
        for (var i = 0; i < Levels.Length; i++)
        {
            // Declared inside the loop so that each listener keeps its own level. A captured i
            // would be 6 by the time a button is tapped, past the end of the array.
            var level = Levels[i];
            // Six buttons 230 apart run from -575 to -575 + 5 * 230 = 575, which centres the row.
            // A seventh would sit at 805, outside the box's half width of 750.
            var button = MenuSceneParts.TextButton(box, "Level" + level, "TID_CONSOLE_LEVEL", Small, new Vector2(-575 + i * 230, 170), MenuSceneParts.Neutral);
            Caption(button, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            button.OnClick.AddListener(() => console.AdvanceTo(level));
            button.OnClick.AddListener(menu.SetHeadIcon);
        }
        MenuSceneParts.TextButton(box, "Leagues", "TID_CONSOLE_LEAGUES", new Vector2(620, 110), new Vector2(-340, 40), MenuSceneParts.Neutral)
            .OnClick.AddListener(console.UnlockAllLeague);
        MenuSceneParts.TextButton(box, "Challenges", "TID_CONSOLE_CHALLENGES", new Vector2(620, 110), new Vector2(340, 40), MenuSceneParts.Neutral)
            .OnClick.AddListener(console.UnlockAllChall);
        Flag(box, "Fast", "TID_CONSOLE_FAST", -80, console.FastGames);
        Flag(box, "Lose", "TID_CONSOLE_LOSE", -180, console.FastLose);
        Flag(box, "Draw", "TID_CONSOLE_DRAW", -280, console.FastDraw);
        // Below the flags' last row, so it never covers its "Off".
        MenuSceneParts.TextButton(box, "Back", "TID_BUTTON_BACK", new Vector2(320, 100), new Vector2(560, -390), MenuSceneParts.Back)
            .OnClick.AddListener(console.BackBtn);
        dim.GameObject.SetActive(false);
        menu.consolePanel = panel;
    }

    /// <summary>A match flag: its name, then On (0) and Off (1).</summary>
    private static void Flag(RectTransform box, string name, string captionId, float y, Action<int> set)
    {
        UiParts.TranslatedText(box, name, captionId, 42, new Vector2(600, 90), new Vector2(-300, y), Quenzil.Engine.UI.Text.TextAlignment.MiddleLeft);
        MenuSceneParts.TextButton(box, name + "On", "TID_CONSOLE_ON", Small, new Vector2(160, y), MenuSceneParts.Accent).OnClick.AddListener(() => set(0));
        MenuSceneParts.TextButton(box, name + "Off", "TID_CONSOLE_OFF", Small, new Vector2(400, y), MenuSceneParts.Back).OnClick.AddListener(() => set(1));
    }

    private static void Caption(Quenzil.Engine.UI.Controls.Button button, string text)
    {
        // The button must have a child named "Caption" that carries a Label, otherwise this line
        // or the next throws.
        var label = button.Transform.Find("Caption")!.GameObject.GetComponent<Quenzil.Engine.UI.Widgets.Label>()!;
        // The button was made with a shared text id, so its SetTID is removed and the number no
        // longer hangs on that id.
        Quenzil.Engine.Core.Component.Destroy(label.GetComponent<SetTID>());
        label.Text = text;
    }
}
