using System.Numerics;
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// Paints a picture of part of the world: the painter draws in world units (y up) and the result is a sprite
/// that, placed at the world origin, shows everything where it was painted.
/// </summary>
public static class WorldPicture
{
    /// <param name="left">Least world x covered.</param>
    /// <param name="bottom">Least world y covered.</param>
    /// <param name="under">An opaque colour painted under everything, so the picture has no translucent pixel.</param>
    public static Sprite Paint(string name, float left, float bottom, float right, float top, float pixelsPerUnit, Action<SKCanvas> paint,
        SKColor? under = null)
    {
        var width = (int)MathF.Ceiling((right - left) * pixelsPerUnit);
        var height = (int)MathF.Ceiling((top - bottom) * pixelsPerUnit);
        var texture = PaintedTexture.Paint(width, height, canvas =>
        {
            if (under is { } colour)
                canvas.Clear(colour);
            canvas.Translate(-left * pixelsPerUnit, top * pixelsPerUnit);
            canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            paint(canvas);
        }, name, $"world {name} {left} {bottom} {right} {top} {pixelsPerUnit} {under}");
        var pivot = new Vector2(-left * pixelsPerUnit / width, -bottom * pixelsPerUnit / height);
        return new Sprite(texture, pivot: pivot, pixelsPerUnit: pixelsPerUnit, name: name);
    }
}
