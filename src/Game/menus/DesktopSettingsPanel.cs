using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>
/// The panel of the desktop settings: the window (fullscreen, size, vsync, frame cap), the frame rate in the corner,
/// the language and the on-screen move areas. Every change is stored at once and takes effect at once; a new language
/// rebuilds the menu in it (see <see cref="MenuBehaviour.ChangeLanguage"/>).
/// </summary>
public sealed class DesktopSettingsPanel : Component
{
    public Label? size, frameCap, language, touchAreas;
    public SwitchBehaviour[] switches = [];
    public MenuBehaviour? menu;
    public FPSDisplay? frameRate;

    private static readonly string[] TouchAreaTexts = ["TID_TOUCH_AUTO", "TID_TOUCH_ALWAYS", "TID_TOUCH_NEVER"];

    protected override void OnEnable() => Refresh();

    public void ToggleFullscreen()
    {
        DesktopSettings.Fullscreen = !Runtime.Display.IsFullscreen;
        ApplyDisplay();
    }

    public void StepSize(int step)
    {
        Stepped();
        DesktopSettings.SizeIndex = ListIndex.Wrap(DesktopSettings.SizeIndexOn(Runtime.Device) + step, DesktopSettings.SizesOnScreen(Runtime.Device));
        ApplyDisplay();
    }

    public void ToggleVSync()
    {
        DesktopSettings.VSync = !DesktopSettings.VSync;
        ApplyDisplay();
    }

    public void StepFrameCap(int step)
    {
        Stepped();
        var caps = DesktopSettings.FrameCaps;
        DesktopSettings.FrameCap = caps[ListIndex.Wrap(Array.IndexOf(caps, DesktopSettings.FrameCap) + step, caps.Length)];
        ApplyDisplay();
    }

    public void ToggleFrameRate()
    {
        DesktopSettings.ShowFrameRate = !DesktopSettings.ShowFrameRate;
        frameRate?.Show(DesktopSettings.ShowFrameRate);
    }

    public void StepTouchAreas(int step)
    {
        Stepped();
        DesktopSettings.TouchAreas = (TouchAreaMode)ListIndex.Wrap((int)DesktopSettings.TouchAreas + step, TouchAreaTexts.Length);
        Refresh();
    }

    public void StepLanguage(int step)
    {
        Stepped();
        menu?.ChangeLanguage(ListIndex.Wrap(Math.Max(LanguagePack.currentLanguageID, 0) + step, LanguageChoice.Count));
    }

    /// <summary>Writes every value and puts every knob where its setting is.</summary>
    public void Refresh()
    {
        var (width, height) = DesktopSettings.WindowSizes[DesktopSettings.SizeIndexOn(Runtime.Device)];
        if (size != null)
            size.Text = string.Format(CultureInfo.InvariantCulture, "{0} × {1}", width, height);
        if (frameCap != null)
            frameCap.Text = DesktopSettings.FrameCap > 0
                ? string.Format(CultureInfo.InvariantCulture, LanguagePack.GetTranslatedString("TID_DISPLAY_FPS"), DesktopSettings.FrameCap)
                : LanguagePack.GetTranslatedString("TID_DISPLAY_NO_CAP");
        if (language != null)
            language.Text = LanguagePack.GetTranslatedString("TID_LANGUAGE_NAME");
        if (touchAreas != null)
            touchAreas.Text = LanguagePack.GetTranslatedString(TouchAreaTexts[(int)DesktopSettings.TouchAreas]);
        foreach (var knob in switches)
            knob.UpdateValue();
    }

    /// <summary>The switches sound as they slide; the arrows sound here.</summary>
    private static void Stepped() => SoundsManager.PlaySound("ui-button");

    private void ApplyDisplay()
    {
        DesktopSettings.ApplyDisplay(Runtime);
        Refresh();
    }
}
