using System.Numerics;
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// Draws engine quads with SkiaSharp, without a window: each quad is an affine image of its texture region,
/// so it is drawn as that region under a matrix. Used by the gallery to compose figures and scenes.
/// </summary>
public sealed class QuadCanvas : IDisposable
{
    private readonly Dictionary<int, SKImage> _images = new();

    public void Draw(SKCanvas canvas, IEnumerable<Quad> quads, Func<Vector2, SKPoint> toPixels)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var quad in quads)
        {
            var image = ImageOf(quad.Texture);
            float w = quad.Texture.Width, h = quad.Texture.Height;
            // Texture pixels of the corners bottom-left, bottom-right and top-left.
            var s0 = new SKPoint(quad.Uv0.X * w, quad.Uv0.Y * h);
            var s1 = new SKPoint(quad.Uv1.X * w, quad.Uv1.Y * h);
            var s3 = new SKPoint(quad.Uv3.X * w, quad.Uv3.Y * h);
            var d0 = toPixels(quad.P0);
            var d1 = toPixels(quad.P1);
            var d3 = toPixels(quad.P3);
            if (!TryMap(s0, s1, s3, d0, d1, d3, out var matrix))
                continue;
            var source = SKRect.Create(Math.Min(s0.X, s1.X), Math.Min(s0.Y, s3.Y), Math.Abs(s1.X - s0.X), Math.Abs(s3.Y - s0.Y));
            paint.ColorFilter = quad.Color == Color4.White ? null
                : SKColorFilter.CreateBlendMode(new SKColor(quad.Color.RByte, quad.Color.GByte, quad.Color.BByte, quad.Color.AByte), SKBlendMode.Modulate);
            canvas.Save();
            canvas.Concat(matrix);
            canvas.DrawImage(image, source, source, sampling, paint);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        _images.Clear();
    }

    private SKImage ImageOf(Texture texture)
    {
        if (!_images.TryGetValue(texture.Id, out var image))
        {
            var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            image = SKImage.FromPixelCopy(info, texture.Pixels);
            _images[texture.Id] = image;
        }
        return image;
    }

    /// <summary>The affine map taking three source points onto three destination points.</summary>
    private static bool TryMap(SKPoint s0, SKPoint s1, SKPoint s3, SKPoint d0, SKPoint d1, SKPoint d3, out SKMatrix matrix)
    {
        var source = new SKMatrix(s1.X - s0.X, s3.X - s0.X, s0.X, s1.Y - s0.Y, s3.Y - s0.Y, s0.Y, 0, 0, 1);
        var target = new SKMatrix(d1.X - d0.X, d3.X - d0.X, d0.X, d1.Y - d0.Y, d3.Y - d0.Y, d0.Y, 0, 0, 1);
        matrix = SKMatrix.Identity;
        if (!source.TryInvert(out var inverse))
            return false;
        matrix = target.PreConcat(inverse);
        return true;
    }
}
