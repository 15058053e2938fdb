/*
 * Collects the entries in a memory buffer first, because the header in front of them must state
 * their total length.
 */
using System.Buffers.Binary;
using System.Text;

namespace QuenzilGames.Art;

/// <summary>A macOS icon file: a big-endian "icns" block of typed entries, each holding one PNG.</summary>
public static class IcnsFile
{
    private const int BlockHeaderSize = 8;

    public static byte[] Build(IEnumerable<(string Type, byte[] Png)> entries)
    {
        using var body = new MemoryStream();
        foreach (var (type, png) in entries)
        {
            // A length counts its own 8-byte header: a 100-byte PNG makes an entry of 108, and a
            // file with just that entry is 116 long.
            body.Write(Header(type, BlockHeaderSize + png.Length));
            body.Write(png);
        }
        using var file = new MemoryStream();
        file.Write(Header("icns", BlockHeaderSize + (int)body.Length));
        body.WriteTo(file);
        return file.ToArray();
    }

    private static byte[] Header(string type, int length)
    {
        var header = new byte[BlockHeaderSize];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)length);
        return header;
    }
}
