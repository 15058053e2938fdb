/*
 * Drives the desktop settings panel through its own buttons and checks three things together: the
 * text a row shows, the value stored under its key, and the display mode the host was last asked
 * for. Most tests put a stored value in place first, open the panel through the settings, press
 * buttons by their path and read the results. The headless display records the request, so no
 * window is needed. The start language is tested on DesktopSettings directly, without the panel.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Device;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class DesktopSettingsTests : IDisposable
{
    private readonly MenuFixture _menu = new();

    public void Dispose()
    {
        // Static, so it would outlive the menu and affect the next one.
        MenuBehaviour.reopenDesktopSettings = false;
        _menu.Dispose();
    }

    private MenuBehaviour Menu => _menu.Menu;

    /// <summary>
    /// The desktop panel is reached from the settings panel, and each gets its transition time
    /// before the next step. Stored values and the device have to be set before this call.
    /// </summary>
    private void OpenDesktopSettings()
    {
        Menu.OpenSettings(0);
        _menu.Step(MenuFixture.Transition);
        Menu.OpenDesktopSettings(0);
        _menu.Step(MenuFixture.Transition);
    }

    private void Press(string path) => Menu.desktopSettingsPanel!.Find("Content/Rows/" + path)!.GameObject.GetComponent<Button>()!.Press();

    private string Value(string row) => Menu.desktopSettingsPanel!.Find($"Content/Rows/{row}/Value")!.GameObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// Null until the host has been asked for a mode.
    /// </summary>
    private DisplayMode? Asked => ((HeadlessDisplay)Menu.Runtime.Display).Last;

    [Fact]
    public void The_window_settings_are_stored_at_once_and_the_host_is_asked_for_them()
    {
        OpenDesktopSettings();
        Assert.Equal(["DesktopSettingsPanel"], _menu.Showing());
        Assert.Equal(("1280 × 720", "60 fps"), (Value("Size"), Value("FrameCap")));

        Press("Size/Next");
        Press("FrameCap/Next");
        Press("Fullscreen/Switch");
        Press("VSync/Switch");

        // From 1280 × 720 at 60 fps with VSync on and no full screen, one press each gives 1600 ×
        // 900, 120 fps, full screen on and VSync off.
        Assert.Equal(new DisplayMode(true, 1600, 900, false, 120), Asked);
        // The size is stored as its place in the list, 2 for 1600 × 900, while the cap is stored
        // as the frame rate itself.
        Assert.Equal((2, 120, 1, 0), (_menu.Store.GetInt(DesktopSettings.SizeKey), _menu.Store.GetInt(DesktopSettings.FrameCapKey),
            _menu.Store.GetInt(DesktopSettings.FullscreenKey), _menu.Store.GetInt(DesktopSettings.VSyncKey)));
        Assert.Equal(("1600 × 900", "120 fps"), (Value("Size"), Value("FrameCap")));
        var fullscreen = Menu.desktopSettingsPanel!.Find("Content/Rows/Fullscreen/Switch")!.GameObject.GetComponent<SwitchBehaviour>()!;
        Assert.Equal(fullscreen.right, fullscreen.slide!.LocalPosition);
    }

    /// <summary>
    /// The stored number is a place in the size list: 0 is 960 × 540, 1 is 1280 × 720, 3 is 1920 ×
    /// 1080. On 1366 × 768 only places 0 and 1 fit, so one step from 1 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 3, 1, "960 × 540")] // 2560 × 1440 does not fit: the list wraps after 1920 × 1080
    [InlineData(1920, 1080, 4, 0, "1920 × 1080")] // stored on a bigger monitor: the largest that fits
    [InlineData(1366, 768, 1, 1, "960 × 540")]
    [InlineData(800, 600, 1, 1, "960 × 540")] // the smallest is always offered
    [InlineData(2560, 1440, 4, 0, "2560 × 1440")]
    public void Only_window_sizes_that_fit_on_the_screen_are_offered(int screenWidth, int screenHeight, int stored, int steps, string shown)
    {
        Menu.Runtime.Device = DeviceInfo.Default with { ScreenWidth = screenWidth, ScreenHeight = screenHeight };
        _menu.Store.SetInt(DesktopSettings.SizeKey, stored);
        OpenDesktopSettings();

        for (var i = 0; i < steps; i++)
            Press("Size/Next");
        // Rows with no steps press no size button, so this press is what makes the host's size
        // available to compare.
        Press("VSync/Switch"); // asks the host for the window in effect

        Assert.Equal(shown, Value("Size"));
        Assert.Equal(shown, $"{Asked!.Width} × {Asked.Height}");
    }

    /// <summary>
    /// A cap of 0 means none and sits between 120 and 30, so stepping back from 30 also ends there.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 120)]
    [InlineData(120, 1, 0)]
    [InlineData(0, 1, 30)]
    [InlineData(30, -1, 0)]
    [InlineData(45, 1, 120)] // a stored value that is no cap reads as 60
    public void The_frame_cap_steps_through_30_60_120_and_none(int stored, int step, int after)
    {
        _menu.Store.SetInt(DesktopSettings.FrameCapKey, stored);
        OpenDesktopSettings();

        Press(step > 0 ? "FrameCap/Next" : "FrameCap/Previous");

        Assert.Equal(after, DesktopSettings.FrameCap);
        Assert.Equal(after, Asked!.FrameCap);
        Assert.Equal(after == 0 ? "No cap" : after + " fps", Value("FrameCap"));
    }

    [Fact]
    public void The_frame_rate_switch_and_F3_show_and_hide_the_frame_rate_and_store_it()
    {
        OpenDesktopSettings();
        var label = Menu.Runtime.Scenes.FindObject("FrameRateCanvas")!.Transform.Find("FrameRate")!.GameObject;
        Assert.False(label.ActiveSelf);

        Press("ShowFrameRate/Switch");
        Assert.True(label.ActiveSelf);
        Assert.Equal(1, _menu.Store.GetInt(DesktopSettings.FrameRateKey));

        // The key goes through the game's input and a tick, and must hide the label the switch has
        // shown, so both work on one state.
        Menu.Runtime.Input.BeginFrame();
        Menu.Runtime.Input.SetKey(Quenzil.Engine.Input.Key.F3, true);
        Menu.Runtime.Tick(MenuFixture.Frame);
        Assert.False(label.ActiveSelf);
        Assert.Equal(0, _menu.Store.GetInt(DesktopSettings.FrameRateKey));
    }

    /// <summary>
    /// Stored modes are 0 automatic, 1 always and 2 never. The unknown 7 counts as 0, so one step
    /// on gives always.
    /// </summary>
    [Theory]
    [InlineData(0, 1, TouchAreaMode.Always, "Always")]
    [InlineData(1, 1, TouchAreaMode.Never, "Never")]
    [InlineData(2, 1, TouchAreaMode.Automatic, "Automatic")]
    [InlineData(0, -1, TouchAreaMode.Never, "Never")]
    [InlineData(7, 1, TouchAreaMode.Always, "Always")] // an unknown stored mode reads as automatic
    public void The_touch_arrows_go_round_automatic_always_never(int stored, int step, TouchAreaMode after, string text)
    {
        _menu.Store.SetInt(DesktopSettings.TouchAreasKey, stored);
        OpenDesktopSettings();

        Press(step > 0 ? "TouchAreas/Next" : "TouchAreas/Previous");

        Assert.Equal((after, text), (DesktopSettings.TouchAreas, Value("TouchAreas")));
    }

    [Theory]
    [InlineData(false, 3, 3)]
    [InlineData(true, 3, 5)] // --lang wins for its run
    [InlineData(false, -1, 5)] // nothing chosen: the system's
    [InlineData(false, 9, 5)] // no such language
    public void The_start_language_is_the_chosen_one_unless_the_command_line_names_one(bool commandLine, int stored, int expected)
    {
        const int system = 5;
        _menu.Store.SetInt(DesktopSettings.LanguageKey, stored);
        DesktopSettings.LanguageFromCommandLine = commandLine;
        try
        {
            // With the command-line flag set, the language passed in is returned and the stored 3
            // is ignored.
            Assert.Equal(expected, DesktopSettings.StartLanguage(system));
        }
        finally
        {
            // Reset even when the assertion fails, as the flag is static.
            DesktopSettings.LanguageFromCommandLine = false;
        }
    }
}
