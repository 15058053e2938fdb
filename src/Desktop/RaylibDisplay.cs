using Quenzil.Engine.Device;
using Quenzil.Engine.Timing;
using Raylib_cs;

namespace Quenzil.Desktop;

/// <summary>
/// The raylib window as the game asks for it: fullscreen (borderless, as F11 switches it) or a window of a size,
/// vsync on or off, and a frame cap kept by <see cref="Pacer"/>. An unpaced run (--unpaced) keeps neither vsync nor
/// a cap, whatever is asked.
/// </summary>
internal sealed class RaylibDisplay(bool unpaced) : IDisplay
{
    public FramePacer Pacer { get; } = new() { Cap = unpaced ? 0 : HostOptions.DefaultFrameCap };

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void Apply(DisplayMode mode)
    {
        if (mode.Fullscreen != IsFullscreen)
            Raylib.ToggleBorderlessWindowed();
        if (!mode.Fullscreen && (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (mode.Width, mode.Height))
            Raylib.SetWindowSize(mode.Width, mode.Height);
        if (unpaced)
            return;
        SetVSync(mode.VSync);
        Pacer.Cap = mode.FrameCap;
    }

    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    private static void SetVSync(bool on)
    {
        if (on == Raylib.IsWindowState(ConfigFlags.VSyncHint))
            return;
        if (on)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
