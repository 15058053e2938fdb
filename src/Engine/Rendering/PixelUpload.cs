namespace Quenzil.Engine.Rendering;

/// <summary>
/// A texture's pixels on their way to the graphics card: either handed over (the host may change them and must
/// free them) or only lent (the texture keeps them; the host copies what it changes).
/// </summary>
public readonly struct PixelUpload
{
    private readonly PixelBuffer? _owned;
    private readonly byte[]? _lent;

    private PixelUpload(PixelBuffer? owned, byte[]? lent)
    {
        _owned = owned;
        _lent = lent;
    }

    public static PixelUpload HandedOver(PixelBuffer pixels) => new(pixels, null);

    public static PixelUpload Lent(byte[] pixels) => new(null, pixels);

    /// <summary>The pixels handed over, none when they are only lent.</summary>
    public PixelBuffer? Owned => _owned;

    public ReadOnlySpan<byte> Pixels => _owned != null ? _owned.Span : _lent;
}
