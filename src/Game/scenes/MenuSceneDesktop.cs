using System.Numerics;
using Quenzil.Engine.UI;

namespace QuenzilGames.Scenes;

/// <summary>
/// The desktop settings panel behind the settings panel (its button sits in the settings panel's bottom row):
/// fullscreen, window size, vsync, frame cap, the frame rate in the corner, the language and the touch arrows.
/// </summary>
public static class MenuSceneDesktop
{
    private const float RowStep = 120f;

    /// <summary>Seven rows of the settings' size fit the content area scaled down a little.</summary>
    private const float RowScale = 0.86f;

    public static void Build(RectTransform panels, MenuBehaviour menu, FPSDisplay frameRate)
    {
        var panel = MenuSceneParts.Panel(panels, "DesktopSettingsPanel", "TID_SETTINGS_DISPLAY", new Vector2(0, -MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.desktopSettingsPanel = panel;
        var rows = MenuBehaviour.ContentOf(panel).CreateChild("Rows");
        rows.SetSize(new Vector2(1100, 7 * RowStep));
        rows.LocalScale = new Vector3(RowScale, RowScale, 1f);
        var settings = panel.GameObject.AddComponent<DesktopSettingsPanel>();
        (settings.menu, settings.frameRate) = (menu, frameRate);
        settings.switches =
        [
            Switch(rows, "Fullscreen", "TID_DISPLAY_FULLSCREEN", 0, settings.ToggleFullscreen, () => settings.Runtime.Display.IsFullscreen),
            Switch(rows, "VSync", "TID_DISPLAY_VSYNC", 2, settings.ToggleVSync, () => DesktopSettings.VSync),
            Switch(rows, "ShowFrameRate", "TID_DISPLAY_FRAME_RATE", 4, settings.ToggleFrameRate, () => DesktopSettings.ShowFrameRate),
        ];
        settings.size = MenuSceneStepper.Row(rows, "Size", "TID_DISPLAY_SIZE", Y(1), settings.StepSize);
        settings.frameCap = MenuSceneStepper.Row(rows, "FrameCap", "TID_DISPLAY_FRAME_CAP", Y(3), settings.StepFrameCap);
        settings.language = MenuSceneStepper.Row(rows, "Language", "TID_SETTINGS_LANGUAGE", Y(5), settings.StepLanguage);
        settings.touchAreas = MenuSceneStepper.Row(rows, "TouchAreas", "TID_TOUCH_AREAS", Y(6), settings.StepTouchAreas);

    }

    /// <summary>Row <paramref name="index"/> from the top.</summary>
    private static float Y(int index) => (3 - index) * RowStep;

    private static SwitchBehaviour Switch(RectTransform rows, string name, string captionId, int index, Action flip, Func<bool> state)
    {
        var knob = MenuSceneParts.SwitchRow(rows, name, captionId, "", Y(index), flip);
        knob.state = state;
        return knob;
    }
}
