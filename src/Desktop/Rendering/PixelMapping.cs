using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Desktop.Rendering;

/// <summary>Maps the points of a draw list to window pixels: pixel = point × scale + offset.</summary>
internal readonly record struct PixelMapping(Vector2 Scale, Vector2 Offset)
{
    /// <summary>Screen quads are in window pixels already.</summary>
    public static PixelMapping Identity => new(Vector2.One, Vector2.Zero);

    /// <summary>World units around the camera's centre, y up, scaled so the camera's height fills the window.</summary>
    public static PixelMapping ForCamera(CameraView camera, int width, int height)
    {
        var pixelsPerUnit = height / (2f * camera.HalfHeight);
        return new PixelMapping(
            new Vector2(pixelsPerUnit, -pixelsPerUnit),
            new Vector2(width / 2f - camera.Center.X * pixelsPerUnit, height / 2f + camera.Center.Y * pixelsPerUnit));
    }

    public Vector2 Map(Vector2 point) => point * Scale + Offset;
}
