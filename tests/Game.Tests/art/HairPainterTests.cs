using QuenzilGames.Art;
using SkiaSharp;

namespace QuenzilGames.Tests.Art;

public class HairPainterTests
{
    private const float PixelsPerUnit = 200f;
    private const int Size = 200;

    public static TheoryData<HairCut> Cuts => new(Enum.GetValues<HairCut>());

    /// <summary>
    /// A figure's head leaves the hanging hair out and shows it only when the cut is marked as hanging, so a cut
    /// that paints hanging hair unmarked would lose it, and hair outside the bounds would be cut off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void Hanging_hair_is_painted_exactly_for_the_cuts_marked_so_and_within_its_bounds(HairCut cut)
    {
        var back = PaintedPixels(c => HairPainter.PaintHangingBack(c, cut, SKColors.SaddleBrown));
        var front = PaintedPixels(c => HairPainter.PaintHangingFront(c, cut, SKColors.SaddleBrown));

        Assert.Equal(HairPainter.Hangs(cut), back.Count > 0);
        Assert.Equal(HairPainter.HasFrontLocks(cut), front.Count > 0);
        Assert.DoesNotContain(back, p => !Within(HairPainter.HangingBackBounds, p));
        Assert.DoesNotContain(front, p => !Within(HairPainter.HangingFrontBounds, p));
    }

    /// <summary>Where the painter leaves paint, in head units, on a canvas a unit wide around the neck joint.</summary>
    private static List<SKPoint> PaintedPixels(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Size / 2f, Size / 2f);
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            paint(canvas);
        }
        var painted = new List<SKPoint>();
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if (bitmap.GetPixel(x, y).Alpha > 0)
                    painted.Add(new SKPoint((x + 0.5f - Size / 2f) / PixelsPerUnit, (Size / 2f - y - 0.5f) / PixelsPerUnit));
        return painted;
    }

    /// <summary>Inside, give or take the pixel that anti-aliasing may touch.</summary>
    private static bool Within(SKRect bounds, SKPoint p)
    {
        const float pixel = 1f / PixelsPerUnit;
        return p.X > bounds.Left - pixel && p.X < bounds.Right + pixel && p.Y > bounds.Top - pixel && p.Y < bounds.Bottom + pixel;
    }
}
