using Quenzil.Engine.Device;
using Quenzil.Engine.Timing;
using Raylib_cs;

namespace Quenzil.Desktop;

/// <summary>
/// The raylib window as the game asks for it: fullscreen (borderless, as F11 switches it) or a window of a size,
/// vsync on or off, and a frame cap kept by <see cref="Pacer"/>. What the command line fixed (--fullscreen,
/// --width or --height, --unpaced) holds against the stored settings that the game applies at its start; a change the
/// player makes later in the settings is applied as asked.
/// </summary>
internal sealed class RaylibDisplay : IDisplay
{
    private bool _fullscreenHeld;
    private bool _sizeHeld;
    private readonly bool _unpaced;

    public RaylibDisplay(HostOptions options)
    {
        _fullscreenHeld = options.FullscreenGiven;
        _sizeHeld = options.SizeGiven;
        _unpaced = options.Unpaced;
        Pacer.Cap = _unpaced ? 0 : HostOptions.DefaultFrameCap;
    }

    public FramePacer Pacer { get; } = new();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void Apply(DisplayMode mode)
    {
        var fullscreen = _fullscreenHeld ? IsFullscreen : mode.Fullscreen;
        if (fullscreen != IsFullscreen)
            Raylib.ToggleBorderlessWindowed();
        if (!fullscreen && !_sizeHeld)
            Raylib.SetWindowSize(mode.Width, mode.Height);
        if (!_unpaced)
        {
            SetVSync(mode.VSync);
            Pacer.Cap = mode.FrameCap;
        }
        // Only the first request, the stored settings at the start, gives way to the command line.
        _fullscreenHeld = _sizeHeld = false;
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
