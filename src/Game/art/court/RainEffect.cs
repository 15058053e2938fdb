using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

namespace QuenzilGames.Art;

/// <summary>
/// The court's rain: three tiles of streaks scrolled down (each by a RainOnTexture) inside a container scaled so
/// that the tiles' units are the texture's pixels. <see cref="Intensity"/> (0 to 1) sets how strongly it shows.
/// </summary>
public class RainEffect : Component
{
    /// <summary>Local units per world unit in the container: one tile of 1535 units covers half the view.</summary>
    public const float UnitsPerWorldUnit = 614f;

    private float _intensity = 1f;

    public float Intensity
    {
        get => _intensity;
        set
        {
            _intensity = Math.Clamp(value, 0f, 1f);
            foreach (var tile in GetComponentsInChildren<SpriteRenderer>(true))
                tile.Color = Color4.White.WithAlpha(_intensity);
        }
    }
}
