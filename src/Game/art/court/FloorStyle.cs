/*
 * Defines the selectable floors as plain data that FloorPainter turns into pictures. Surface picks
 * the texture routine, the four colours go to the fills and lines, and Glossy adds the shine
 * independently of the surface.
 */
using SkiaSharp;

namespace QuenzilGames.Art;

public enum FloorSurface
{
    /// <summary>
    /// FloorPainter.Surface has a case for each value; a new one needs its own case there to get a
    /// texture.
    /// </summary>
    Asphalt,
    Acrylic,
    Parquet,
}

/// <summary>One of the floors: the surface, its colours and whether it shines like a hall floor.</summary>
public sealed record FloorStyle(string Name, FloorSurface Surface, SKColor Court, SKColor Apron, SKColor Key, SKColor Line, bool Glossy)
{
    /// <summary>
    /// The name is more than a label: its length seeds the texture's random numbers, so renaming a
    /// floor can move its cracks, specks or board joints.
    /// </summary>
    public static readonly FloorStyle[] All =
    [
        new("street asphalt", FloorSurface.Asphalt, Palette.Asphalt, Palette.Darker(Palette.Asphalt, 0.2f), Palette.Mix(Palette.Maroon, Palette.Asphalt, 0.45f), Palette.Mix(Palette.CourtLine, Palette.Asphalt, 0.25f), false),
        new("park court", FloorSurface.Acrylic, Palette.Mix(Palette.Green, Palette.Asphalt, 0.35f), Palette.Mix(Palette.Green, Palette.Asphalt, 0.6f), Palette.Mix(Palette.Brick, Palette.Asphalt, 0.2f), Palette.CourtLine, false),
        new("rooftop court", FloorSurface.Acrylic, Palette.Mix(Palette.Blue, Palette.Asphalt, 0.5f), Palette.Mix(Palette.Navy, Palette.Asphalt, 0.4f), Palette.Mix(Palette.Orange, Palette.Asphalt, 0.35f), Palette.CourtLine, false),
        new("maple hall", FloorSurface.Parquet, Palette.Wood, Palette.Darker(Palette.Wood, 0.18f), Palette.Mix(Palette.Blue, Palette.Wood, 0.35f), Palette.White, true),
        new("arena", FloorSurface.Parquet, Palette.Darker(Palette.Wood, 0.22f), Palette.Mix(Palette.Maroon, Palette.Charcoal, 0.3f), Palette.Mix(Palette.Maroon, Palette.Wood, 0.25f), Palette.Cream, true),
        new("grand arena", FloorSurface.Parquet, Palette.Lighter(Palette.Wood, 0.08f), Palette.Mix(Palette.Navy, Palette.Night, 0.4f), Palette.Mix(Palette.Navy, Palette.Blue, 0.3f), Palette.White, true),
    ];
}
