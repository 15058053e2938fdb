namespace Quenzil.Engine.Device;

/// <summary>
/// How the game wants its window: fullscreen or a window of <see cref="Width"/> x <see cref="Height"/> pixels,
/// waiting for the screen's refresh (<see cref="VSync"/>) or not, and at most <see cref="FrameCap"/> frames a
/// second (0 for no cap).
/// </summary>
public sealed record DisplayMode(bool Fullscreen, int Width, int Height, bool VSync, int FrameCap);
