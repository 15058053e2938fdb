using System.Runtime.Intrinsics;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Premultiplies RGBA pixels by their alpha, rounded to nearest, as the host uploads them; four pixels at a time where
/// the processor has vector instructions, since a full-screen picture has two million pixels and a match uploads a
/// dozen such pictures in its first frame.
/// </summary>
public static class AlphaPremultiplier
{
    private const int VectorBytes = 16;

    /// <summary>Writes the premultiplied <paramref name="rgba"/> into <paramref name="into"/> (which may be the same memory); true when every pixel is opaque.</summary>
    public static bool Premultiply(ReadOnlySpan<byte> rgba, Span<byte> into)
    {
        if (into.Length < rgba.Length)
            throw new ArgumentException("The target is smaller than the pixels.", nameof(into));
        var done = Vector128.IsHardwareAccelerated ? rgba.Length / VectorBytes * VectorBytes : 0;
        var opaque = PremultiplyVectors(rgba[..done], into);
        for (var i = done; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            opaque &= alpha == 255;
            into[i] = Scaled(rgba[i], alpha);
            into[i + 1] = Scaled(rgba[i + 1], alpha);
            into[i + 2] = Scaled(rgba[i + 2], alpha);
            into[i + 3] = alpha;
        }
        return opaque;
    }

    private static byte Scaled(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    private static bool PremultiplyVectors(ReadOnlySpan<byte> rgba, Span<byte> into)
    {
        var alphas = Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15);
        var alphaLanes = Vector128.Create(0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, (byte)255);
        var lowest = Vector128<byte>.AllBitsSet;
        for (var i = 0; i < rgba.Length; i += VectorBytes)
        {
            var pixels = Vector128.Create(rgba.Slice(i, VectorBytes));
            var (low, high) = Vector128.Widen(pixels);
            var (lowAlpha, highAlpha) = Vector128.Widen(Vector128.Shuffle(pixels, alphas));
            var scaled = Vector128.Narrow(Divided(low * lowAlpha), Divided(high * highAlpha));
            Vector128.ConditionalSelect(alphaLanes, pixels, scaled).CopyTo(into.Slice(i, VectorBytes));
            lowest = Vector128.Min(lowest, pixels | ~alphaLanes);
        }
        return lowest == Vector128<byte>.AllBitsSet;
    }

    /// <summary>(x + 127) / 255 for x up to 255 * 255, without a division.</summary>
    private static Vector128<ushort> Divided(Vector128<ushort> product)
    {
        var x = product + Vector128.Create((ushort)127);
        return (x + Vector128.Create((ushort)1) + Vector128.ShiftRightLogical(x, 8)) >>> 8;
    }
}
