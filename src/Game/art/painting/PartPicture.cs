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
}
