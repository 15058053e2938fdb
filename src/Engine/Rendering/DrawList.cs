using System.Drawing;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Everything to draw in one frame, filled by the runtime and rendered by the host: first the world quads seen
/// through <see cref="Camera"/>, in order, then the screen quads (window pixels, y down) over them.
/// </summary>
public sealed class DrawList
{
    public CameraView Camera { get; set; } = new(default, 2.5f, Color4.Black);
    public List<Quad> World { get; } = new();
    public List<Quad> Screen { get; } = new();

    /// <summary>Clip rectangles of the screen quads, in window pixels.</summary>
    public List<RectangleF> Clips { get; } = new();

    public void Clear()
    {
        World.Clear();
        Screen.Clear();
        Clips.Clear();
    }
}
