namespace Quenzil.Engine.Device;

/// <summary>The display of a run without a window: it remembers the last request, so a test can read it.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public DisplayMode? Last { get; private set; }

    public bool IsFullscreen => Last?.Fullscreen ?? false;

    public void Apply(DisplayMode mode) => Last = mode;
}
