using System.Runtime.InteropServices;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Pixels in native memory, for a picture the host uploads once and then drops: freeing them gives the memory back
/// at once, where a large managed array would stay until a full collection, beside its copy on the graphics card.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private byte* _pointer;

    public PixelBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        _pointer = (byte*)NativeMemory.Alloc((nuint)length);
        Length = length;
        GC.AddMemoryPressure(length);
    }

    ~PixelBuffer() => Free();

    public int Length { get; }

    /// <summary>Where the pixels start, for native code that reads or writes them.</summary>
    public nint Address => (nint)Start;

    public Span<byte> Span => new(Start, Length);

    private byte* Start => _pointer != null ? _pointer : throw new ObjectDisposedException(nameof(PixelBuffer));

    public static PixelBuffer CopyOf(ReadOnlySpan<byte> pixels)
    {
        var buffer = new PixelBuffer(pixels.Length);
        pixels.CopyTo(buffer.Span);
        return buffer;
    }

    public byte[] ToArray() => Span.ToArray();

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (_pointer == null)
            return;
        NativeMemory.Free(_pointer);
        _pointer = null;
        GC.RemoveMemoryPressure(Length);
    }
}
