/*
 * Builds the popup's widgets in code and hands them to an AchievementPopup component, which then
 * does the polling and sliding itself. Ensure may be called repeatedly: it returns the popup
 * already in the persistent scene, found by ObjectName.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using QuenzilGames.Scenes;

/// <summary>Makes the one achievement popup of the run, on a canvas of its own above every screen, the first time a scene asks.</summary>
public static class AchievementPopupBuilder
{
    public const string ObjectName = "AchievementPopup";
    private const int AboveEverything = 100;
    private static readonly Vector2 Size = new(900, 150);

    public static AchievementPopup Ensure(GameRuntime runtime)
    {
        if (runtime.Scenes.PersistentScene.FindObject(ObjectName)?.GetComponent<AchievementPopup>() is { } existing)
            return existing;
        var canvas = Canvas.Create(runtime, ObjectName, AboveEverything);
        var root = canvas.RectTransform;
        var panel = UiParts.Panel(root, "Panel", GameHudPainter.Panel(), Size).RectTransform;
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, 0f);
        // Both heights are measured from the bottom edge of the canvas: shown is 150 / 2 + 30 =
        // 105, hidden is -150.
        var popup = new AchievementPopup { rect = panel, shownY = Size.Y / 2f + 30f, hiddenY = -Size.Y };
        panel.AnchoredPosition = new Vector2(0f, popup.hiddenY);
        UiParts.Picture(panel, "Star", CareerIconPainter.AchievementStar(1), new Vector2(110, 110), new Vector2(-370, 0));
        UiParts.TranslatedText(panel, "Heading", "TID_ACHIEVEMENT_UNLOCKED", 32, new Vector2(680, 44), new Vector2(50, 32)).Color = UiParts.TextGold;
        popup.name = UiParts.Text(panel, "Name", 44, new Vector2(680, 60), new Vector2(50, -25));
        // Added once its fields are filled, because the component's OnStart starts the routine
        // that uses them.
        root.GameObject.AddComponent(popup);
        root.GameObject.KeepAcrossSceneLoads();
        return popup;
    }
}
