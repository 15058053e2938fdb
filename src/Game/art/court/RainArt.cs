using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>A tile of rain streaks, as tall in its container's units as one scroll step of the rain (1535).</summary>
public static class RainArt
{
    public const float TileUnits = 1535f;
    private const int Width = 1280;
    private const int Height = 250;

    public static Sprite Tile()
    {
        var random = new Random(404);
        var picture = WorldPicture.Paint("rain", 0f, 0f, Width, Height, 1f, c =>
        {
            using var streak = Ink.StrokePaint(SKColors.White.WithAlpha(110), 1.6f);
            for (var i = 0; i < 420; i++)
            {
                var x = (float)random.NextDouble() * Width;
                var y = (float)random.NextDouble() * Height;
                var length = 10f + (float)random.NextDouble() * 16f;
                streak.Color = SKColors.White.WithAlpha((byte)random.Next(50, 130));
                // Wrap the streaks that run off the top, so the tile repeats without a seam.
                c.DrawLine(x, y, x - length * 0.2f, y - length, streak);
                if (y - length < 0)
                    c.DrawLine(x, y + Height, x - length * 0.2f, y + Height - length, streak);
            }
        });
        return new Sprite(picture.Texture, pivot: new System.Numerics.Vector2(0.5f, 0f), pixelsPerUnit: Height / TileUnits, name: "rain");
    }
}
