/*
 * Holds a colour as four floats, read from hex text and turned into bytes on demand; channels are
 * limited to their range only in that last conversion, so products and alpha changes pass through
 * unclamped.
 */
using System.Globalization;

namespace Quenzil.Engine.Rendering;

/// <summary>A colour with float channels in [0, 1], not premultiplied.</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    public static Color4 White => new(1, 1, 1);
    public static Color4 Black => new(0, 0, 0);
    public static Color4 Clear => new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color4 FromHex(string hex)
    {
        var digits = hex.TrimStart('#');
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits carry no alpha, so the value moves up one byte and gets 0xFF: 1B1F2A becomes
        // 1B1F2AFF, opaque.
        if (digits.Length == 6)
            value = (value << 8) | 0xFF;
        return new Color4(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }

    public Color4 WithAlpha(float alpha) => this with { A = alpha };

    public static Color4 operator *(Color4 a, Color4 b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public byte RByte => ToByte(R);
    public byte GByte => ToByte(G);
    public byte BByte => ToByte(B);
    public byte AByte => ToByte(A);

    /// <summary>
    /// Clamping comes before the cast, which would not saturate by itself: 1.2 gives 306, stored as
    /// 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);
}
