using Quenzil.Engine.Core;
using Quenzil.Engine.Device;
using Quenzil.Engine.Storage;

namespace QuenzilGames;

/// <summary>
/// The settings a desktop player expects beside the career's: the window (fullscreen, size, vsync, frame cap), the
/// frame rate in the corner, the language and the on-screen move areas. Each change is stored at once in the
/// preferences store; the window follows when <see cref="ApplyDisplay"/> asks the host.
/// </summary>
public static class DesktopSettings
{
    public const string FullscreenKey = "displayFullscreen";
    public const string SizeKey = "displaySize";
    public const string VSyncKey = "displayVSync";
    public const string FrameCapKey = "displayFrameCap";
    public const string FrameRateKey = "showFrameRate";
    public const string LanguageKey = "language";

    /// <summary>Older than the third mode, so it keeps its name; 0 and 1 still mean automatic and always.</summary>
    public const string TouchAreasKey = "touchAreasAlways";

    /// <summary>The window sizes on offer, 16:9 like the game's canvas.</summary>
    public static readonly (int Width, int Height)[] WindowSizes = [(960, 540), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    public const int DefaultSize = 1;

    /// <summary>The frame caps on offer; 0 is no cap.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 0];

    public const int DefaultFrameCap = 60;

    /// <summary>The language the command line asked for wins over the stored one for that run.</summary>
    public static bool LanguageFromCommandLine { get; set; }

    public static bool Fullscreen
    {
        get => Prefs.GetInt(FullscreenKey, 0) == 1;
        set => Prefs.SetInt(FullscreenKey, value ? 1 : 0);
    }

    /// <summary>The index of the window size in <see cref="WindowSizes"/>.</summary>
    public static int SizeIndex
    {
        get => Math.Clamp(Prefs.GetInt(SizeKey, DefaultSize), 0, WindowSizes.Length - 1);
        set => Prefs.SetInt(SizeKey, Math.Clamp(value, 0, WindowSizes.Length - 1));
    }

    public static bool VSync
    {
        get => Prefs.GetInt(VSyncKey, 1) == 1;
        set => Prefs.SetInt(VSyncKey, value ? 1 : 0);
    }

    /// <summary>Frames a second at most, one of <see cref="FrameCaps"/>; a stored value that is not one of them reads as the default.</summary>
    public static int FrameCap
    {
        get => Prefs.GetInt(FrameCapKey, DefaultFrameCap) is var cap && FrameCaps.Contains(cap) ? cap : DefaultFrameCap;
        set => Prefs.SetInt(FrameCapKey, FrameCaps.Contains(value) ? value : DefaultFrameCap);
    }

    public static bool ShowFrameRate
    {
        get => Prefs.GetInt(FrameRateKey, 0) == 1;
        set => Prefs.SetInt(FrameRateKey, value ? 1 : 0);
    }

    public static TouchAreaMode TouchAreas
    {
        get => Prefs.GetInt(TouchAreasKey, 0) is var mode && Enum.IsDefined((TouchAreaMode)mode) ? (TouchAreaMode)mode : TouchAreaMode.Automatic;
        set => Prefs.SetInt(TouchAreasKey, (int)value);
    }

    /// <summary>The language the player chose (a number of the text table), or none to follow the system.</summary>
    public static int? Language
    {
        get => Prefs.GetInt(LanguageKey, -1) is var language and >= 0 and < LanguageChoice.Count ? language : null;
        set => Prefs.SetInt(LanguageKey, value ?? -1);
    }

    /// <summary>The language to load: the command line's for its run, else the player's choice, else the system's.</summary>
    public static int StartLanguage(int systemLanguage) =>
        LanguageFromCommandLine ? systemLanguage : Language ?? systemLanguage;

    /// <summary>How many of the first <see cref="WindowSizes"/> fit on the screen; the smallest is always offered.</summary>
    public static int SizesOnScreen(DeviceInfo device) =>
        Math.Max(1, WindowSizes.Count(size => size.Width <= device.ScreenWidth && size.Height <= device.ScreenHeight));

    /// <summary>The stored size, or the largest that fits when the screen is smaller than it (another monitor).</summary>
    public static int SizeIndexOn(DeviceInfo device) => Math.Min(SizeIndex, SizesOnScreen(device) - 1);

    public static DisplayMode DisplayOn(DeviceInfo device)
    {
        var (width, height) = WindowSizes[SizeIndexOn(device)];
        return new DisplayMode(Fullscreen, width, height, VSync, FrameCap);
    }

    /// <summary>Asks the host for the stored window.</summary>
    public static void ApplyDisplay(GameRuntime runtime) => runtime.Display.Apply(DisplayOn(runtime.Device));
}
