namespace Quenzil.Engine.Device;

/// <summary>
/// A display whose first request (the stored settings, applied at start) keeps what the host was told to start with:
/// fullscreen, a window size, or both. Every later request (the player's choice in the settings) passes unchanged.
/// </summary>
public sealed class HeldAtStartDisplay(IDisplay inner, bool? fullscreen, (int Width, int Height)? size) : IDisplay
{
    private bool? _fullscreen = fullscreen;
    private (int Width, int Height)? _size = size;

    public bool IsFullscreen => inner.IsFullscreen;

    public void Apply(DisplayMode mode)
    {
        var held = mode with
        {
            Fullscreen = _fullscreen ?? mode.Fullscreen,
            Width = _size?.Width ?? mode.Width,
            Height = _size?.Height ?? mode.Height,
        };
        (_fullscreen, _size) = (null, null);
        inner.Apply(held);
    }
}
