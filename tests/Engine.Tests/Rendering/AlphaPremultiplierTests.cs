/*
 * Checks the premultiplier against plain rounded arithmetic for all channel and alpha pairs, and
 * checks the opaque flag it returns.
 */
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

public class AlphaPremultiplierTests
{
    [Fact]
    public void Every_channel_and_alpha_is_rounded_to_nearest_and_alpha_is_kept()
    {
        // Every (channel, alpha) pair once, in the red, green and blue lanes of 65,536 pixels plus a tail of three.
        var pixels = new byte[(256 * 256 + 3) * 4];
        // The low byte of i gives the channels and the next byte the alpha. Multiplying by 7 still
        // reaches all 256 values, since 7 is odd, only in another order.
        for (var i = 0; i < pixels.Length / 4; i++)
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = ((byte)i, (byte)(255 - i), (byte)(i * 7), (byte)(i >> 8));
        var result = new byte[pixels.Length];

        AlphaPremultiplier.Premultiply(pixels, result);

        for (var i = 0; i < pixels.Length; i++)
        {
            // Setting the two low bits gives the alpha byte of the same pixel: bytes 4 to 7 all
            // lead to index 7.
            var alpha = pixels[i | 3];
            // Channel 100 at alpha 128 gives 12800 / 255 = 50.2, so 50.
            var expected = i % 4 == 3 ? alpha : (byte)Math.Round(pixels[i] * alpha / 255.0, MidpointRounding.AwayFromZero);
            Assert.True(expected == result[i], $"byte {i}: {pixels[i]} at alpha {alpha} gave {result[i]}, not {expected}");
        }
    }

    [Theory]
    [InlineData(8, -1, true)]
    [InlineData(8, 2, false)]
    [InlineData(8, 7, false)]
    [InlineData(5, 4, false)]
    [InlineData(5, -1, true)]
    public void Opaque_only_when_no_pixel_has_less_than_full_alpha(int pixelCount, int translucentPixel, bool opaque)
    {
        var pixels = Enumerable.Repeat((byte)255, pixelCount * 4).ToArray();
        // 254 is the smallest possible step below full alpha, and the cases put it in the middle
        // or in the last pixel.
        if (translucentPixel >= 0)
            pixels[translucentPixel * 4 + 3] = 254;

        // Source and target are the same array, so this also runs the conversion in place.
        Assert.Equal(opaque, AlphaPremultiplier.Premultiply(pixels, pixels));
    }
}
