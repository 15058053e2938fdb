/*
 * Builds the career profile screen and fills the PlayerEditor component that runs it. Build makes
 * the panel first, adds the editor to it, then creates each label and stores it in the editor's
 * fields, and last lets MenuCareerScreens fill the attribute rows. The player's skeleton is the
 * same one the pre-match panel receives, so it must exist on the menu beforehand.
 */
using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;

namespace QuenzilGames.Scenes;

/// <summary>The profile panel: the figure on the left, name, level, points and experience beside it, the attribute rows on the right.</summary>
public static class MenuSceneProfile
{
    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "PlayerProfilePanel", "TID_SCREEN_PLAYER_PROFILE", new Vector2(0, -MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.playerProfilePanel = panel;
        var content = MenuBehaviour.ContentOf(panel);
        var editor = panel.GameObject.AddComponent<PlayerEditor>();
        menu.playerEditor = editor;
        editor.playerSkeleton = menu.playerSkeleton;
        // The content reaches 380 below its centre, so the feet stand 20 above its lower edge.
        editor.playerPosition = MenuSceneParts.Marker(content, "PlayerPosition", new Vector2(-600, -360));

        editor.playerName = UiParts.TickerText(content, "Name", 60, new Vector2(560, 80), new Vector2(-230, 300), TextAlignment.MiddleLeft, UiParts.NameTickerSpeed);
        editor.playerLevel = UiParts.Text(content, "Level", 48, new Vector2(560, 64), new Vector2(-230, 210), TextAlignment.MiddleLeft);
        editor.playerLevel.Color = UiParts.TextGold;
        // Returns only the fill, which starts empty; the track behind it is a separate sibling.
        editor.fillbar = MenuSceneMain.ExperienceBar(content, new Vector2(540, 40), new Vector2(-230, 140));
        editor.expCurr = UiParts.Text(content, "ExperienceNow", 34, new Vector2(250, 50), new Vector2(-330, 85), TextAlignment.MiddleRight);
        // The slash covers -205 to -175, where the right-aligned number before it ends and the
        // left-aligned one after it begins, so the three read as one.
        UiParts.Text(content, "Slash", 34, new Vector2(30, 50), new Vector2(-190, 85)).Text = "/";
        editor.expReq = UiParts.Text(content, "ExperienceLevel", 34, new Vector2(250, 50), new Vector2(-50, 85), TextAlignment.MiddleLeft);
        UiParts.TranslatedText(content, "PointsCaption", "TID_PROFILE_POINTS", 38, new Vector2(400, 56), new Vector2(-290, 10), TextAlignment.MiddleLeft);
        editor.avaiablePoints = UiParts.Text(content, "Points", 56, new Vector2(140, 64), new Vector2(-30, 10), TextAlignment.MiddleRight);
        editor.avaiablePoints.Color = UiParts.TextGold;
        MenuSceneParts.TextButton(content, "Edit", "TID_BUTTON_EDIT", new Vector2(420, 110), new Vector2(-250, -120), MenuSceneParts.Neutral)
            .OnClick.AddListener(editor.OpenPlayerEditPanel);

        var rows = content.CreateChild("StatRows");
        rows.SetSize(new Vector2(760, 720));
        rows.AnchoredPosition = new Vector2(430, 0);
        // By this call menu.playerEditor is already set.
        MenuCareerScreens.BuildProfileStats(rows, menu);
    }
}
