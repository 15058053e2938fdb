namespace Quenzil.Desktop;

/// <summary>Opening a window without a display kills the process inside raylib, so look first.</summary>
internal static class DisplayCheck
{
    public const string MissingMessage =
        "Court Duel needs a graphical display, but neither DISPLAY nor WAYLAND_DISPLAY is set. " +
        "Start it from a desktop session, or under xvfb-run to take a screenshot.";

    public static bool IsAvailable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
