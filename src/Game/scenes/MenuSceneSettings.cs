using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;

namespace QuenzilGames.Scenes;

/// <summary>
/// The settings panel: five switches over a row of four buttons (the controls, the display and language, the credits
/// and the career reset); and the credits panel behind it.
/// </summary>
public static class MenuSceneSettings
{
    private static readonly Vector2 RowButtonSize = new(380, 110);

    private const float RowButtonStep = 410f;

    private const float RowY = -350f;

    /// <summary>A button in the bottom row's <paramref name="slot"/> (0 to 3, from the left) of the panel's content.</summary>
    public static Button RowButton(RectTransform content, string name, string textId, int slot, Color4 color) =>
        MenuSceneParts.TextButton(content, name, textId, RowButtonSize, new Vector2((slot - 1.5f) * RowButtonStep, RowY), color);

    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "SettingsPanel", "TID_MENU_SETTINGS", new Vector2(0, -MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.settingsPanel = panel;
        var content = MenuBehaviour.ContentOf(panel);
        MenuSceneParts.SwitchRow(content, "Music", "TID_SETTINGS_MUSIC", "musicV", 310, menu.ChangeMusicText);
        MenuSceneParts.SwitchRow(content, "Sound", "TID_SETTINGS_SOUND", "soundsV", 180, menu.ChangeSoundText);
        var animations = MenuSceneParts.SwitchRow(content, "Animations", "TID_SETTINGS_ANIMATIONS", "animations", -80, menu.AnimationTurning);
        // The detail level sets the animations too: their knob follows.
        MenuSceneParts.SwitchRow(content, "Details", "TID_SETTINGS_DETAILS", "detailsL", 50, () =>
        {
            menu.ChangeDetailLevel();
            animations.UpdateValue();
        });
        MenuSceneParts.SwitchRow(content, "Controls", "TID_SETTINGS_CONTROLS", SwitchBehaviour.CONTROLS, -210, menu.ControlSwitcher);

        RowButton(content, "ControlsButton", "TID_CONTROLS_BUTTON", 0, MenuSceneParts.Neutral).OnClick.AddListener(() => menu.ControlsPanel(0));
        RowButton(content, "Display", "TID_SETTINGS_DISPLAY", 1, MenuSceneParts.Neutral).OnClick.AddListener(() => menu.OpenDesktopSettings(0));
        RowButton(content, "Credits", "TID_MENU_CREDITS", 2, MenuSceneParts.Neutral).OnClick.AddListener(() => menu.CreditsPanel(0));
        RowButton(content, "Reset", "TID_SETTINGS_RESET", 3, MenuSceneParts.Back).OnClick.AddListener(menu.ResetYesNoPanelActiavtor);
        BuildCredits(panels, menu);
    }

    /// <summary>The credits roll upwards through the panel, pausing at the top of each pass.</summary>
    private static void BuildCredits(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "CreditsPanel", "TID_MENU_CREDITS", new Vector2(0, -MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.creditsPanel = panel;
        var content = MenuBehaviour.ContentOf(panel);
        var box = content.CreateChild("Roll");
        box.SetSize(new Vector2(1400, 740));
        var text = UiParts.Text(box, "Text", 40, new Vector2(1400, 740));
        // UiParts.Text turns best fit on, which would shrink the credits to fit the box. Here they
        // keep size 40, run past its height, and the mask cuts off what lies outside.
        text.BestFit = false;
        text.VerticalOverflow = Quenzil.Engine.UI.Text.VerticalOverflow.Overflow;
        box.GameObject.AddComponent<Quenzil.Engine.UI.Widgets.Mask>();
        var roll = box.GameObject.AddComponent<ScrollText>();
        roll.speed = 60f;
        var credits = panel.GameObject.AddComponent<CreditsScreen>();
        credits.text = text;
        credits.scrollText = roll;
    }
}
