using System.Buffers.Binary;
using System.Text;

namespace QuenzilGames.Tests.App;

/// <summary>Hand-built resource bytes, independent of the writer, so that reader and writer cannot share a mistake.</summary>
public sealed class BigEndianBytes
{
    private readonly List<byte> _bytes = [];

    public BigEndianBytes Int(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return Raw(bytes);
    }

    public BigEndianBytes Utf8(string text) => Int(Encoding.UTF8.GetByteCount(text)).Raw(Encoding.UTF8.GetBytes(text));

    public BigEndianBytes Utf16(string text) => Int(text.Length).Raw(Encoding.BigEndianUnicode.GetBytes(text));

    public BigEndianBytes Raw(params byte[] bytes)
    {
        _bytes.AddRange(bytes);
        return this;
    }

    public byte[] ToArray() => [.. _bytes];
}
