using System.Numerics;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// One picture of an atlas: its name, its extent in the units it is painted in (x right, y up; left = least x,
/// top = least y), the turn from those units to its bone's space (degrees, counter-clockwise) and the painter.
/// </summary>
public sealed record PartPicture(string Name, SKRect Bounds, float Rotation, Action<SKCanvas> Paint)
{
    public PartPicture(string name, SKRect bounds, Action<SKCanvas> paint) : this(name, bounds, 0f, paint)
    {
    }

    /// <summary>
    /// A part painted upright in its parent part's units (bounds and painter alike) but drawn on a bone that
    /// hangs straight down from <paramref name="pivot"/> (see <see cref="PlayerRig.Hanging"/>).
    /// </summary>
    public static PartPicture Hanging(string name, SKRect bounds, Vector2 pivot, Action<SKCanvas> paint) =>
        new(name, new SKRect(bounds.Left - pivot.X, bounds.Top - pivot.Y, bounds.Right - pivot.X, bounds.Bottom - pivot.Y), 90f, c =>
        {
            c.Translate(-pivot.X, -pivot.Y);
            paint(c);
        });
}
