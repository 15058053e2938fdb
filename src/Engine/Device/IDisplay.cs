namespace Quenzil.Engine.Device;

/// <summary>The window as the game may change it; the desktop host answers, headless runs and tests keep the request.</summary>
public interface IDisplay
{
    /// <summary>Whether the window covers the screen now (a key may have switched it since the last request).</summary>
    bool IsFullscreen { get; }

    void Apply(DisplayMode mode);
}
