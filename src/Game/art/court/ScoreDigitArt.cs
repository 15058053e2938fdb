using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The scoreboards' digits 0 to 9, white (the display tints them), each a unit tall with its pivot in the middle.</summary>
public static class ScoreDigitArt
{
    private const float PixelsPerUnit = 96f;
    private const float Half = 0.5f;

    public static Sprite[] Paint() => Enumerable.Range(0, 10).Select(PaintDigit).ToArray();

    /// <summary>A digit's width for its height, as the numerals are drawn.</summary>
    public static float WidthFor(float height) => height * 0.58f;

    private static Sprite PaintDigit(int digit)
    {
        var sprite = WorldPicture.Paint($"score digit {digit}", -Half, -Half - 0.05f, Half, Half + 0.05f, PixelsPerUnit, c =>
        {
            using var shape = Numerals.Number(digit, 0f, 0f, 1f);
            Ink.Fill(c, shape, SKColors.White);
        });
        return sprite;
    }
}
