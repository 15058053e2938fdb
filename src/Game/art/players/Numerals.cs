/*
 * Builds a number as one path from seven-segment digits. Number lays the digits out around the
 * centre, Digit yields a bar for each set bit of the digit's mask, and the bars are merged into a
 * single outline. The value must not be negative, because each character becomes a mask index by
 * subtracting '0'. The caller owns the returned path and disposes it.
 */
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>Athletic block digits built from rounded bars, for shirt numbers and scoreboards.</summary>
public static class Numerals
{
    // Segments: top, upper-left, upper-right, middle, lower-left, lower-right, bottom.
    private static readonly int[] SegmentMasks = [0b1110111, 0b0010010, 0b1011101, 0b1011011, 0b0111010, 0b1101011, 0b1101111, 0b1010010, 0b1111111, 0b1111011];

    /// <summary>The outline of a number whose digits are <paramref name="height"/> tall, centred at (cx, cy).</summary>
    public static SKPath Number(int value, float cx, float cy, float height)
    {
        var digits = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var width = height * 0.58f;
        var gap = height * 0.12f;
        // Gaps lie only between digits: "23" at height 0.058 is 2 * 0.03364 + 0.00696 = 0.07424
        // wide, so it starts 0.03712 left of cx.
        var total = digits.Length * width + (digits.Length - 1) * gap;
        var parts = new List<SKPath>();
        for (var i = 0; i < digits.Length; i++)
            parts.AddRange(Digit(digits[i] - '0', cx - total / 2 + i * (width + gap), cy - height / 2, width, height));
        // Merged before use so overlapping bars leave no inner edges when JerseyPainter grows the
        // outline.
        var result = Union(parts.ToArray());
        foreach (var p in parts)
            p.Dispose();
        return result;
    }

    private static IEnumerable<SKPath> Digit(int digit, float left, float bottom, float width, float height)
    {
        var t = height * 0.2f;
        var mask = SegmentMasks[digit];
        var r = t * 0.35f;
        float right = left + width, top = bottom + height, mid = bottom + height / 2;
        // Same order as the mask bits. The side bars reach t / 2 past the middle, so upper and
        // lower halves overlap and join even without a middle bar, as in 0.
        var bars = new (float L, float B, float R, float T)[]
        {
            (left, top - t, right, top),
            (left, mid - t / 2, left + t, top),
            (right - t, mid - t / 2, right, top),
            (left, mid - t / 2, right, mid + t / 2),
            (left, bottom, left + t, mid + t / 2),
            (right - t, bottom, right, mid + t / 2),
            (left, bottom, right, bottom + t),
        };
        // Bar 0 is the highest bit: 7 is 1010010, giving bars 0, 2 and 5, the top and the right
        // side.
        for (var i = 0; i < bars.Length; i++)
            if ((mask & (1 << (6 - i))) != 0)
                yield return RoundRect(bars[i].L, bars[i].B, bars[i].R, bars[i].T, r);
    }
}
