/*
 * Writes a 6-byte header, one 16-byte directory entry per image and then the PNGs in the same
 * order. Each entry holds its picture's position in the file, so the offsets are worked out before
 * any picture is written.
 */
using System.Buffers.Binary;

namespace QuenzilGames.Art;

/// <summary>A Windows icon file whose images are stored as PNGs (little-endian directory, then the pictures).</summary>
public static class IcoFile
{
    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    public static byte[] Build(IEnumerable<(int Size, byte[] Png)> images)
    {
        // The images are walked three times below, and a lazy sequence would paint its PNGs again
        // on each walk.
        var list = images.ToList();
        using var stream = new MemoryStream();
        var header = new byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)list.Count);
        stream.Write(header);
        // The first picture follows the whole directory: with two images it starts at 6 + 16 * 2 =
        // 38, and if it takes 100 bytes the second starts at 138.
        var offset = HeaderSize + EntrySize * list.Count;
        foreach (var (size, png) in list)
        {
            stream.Write(Entry(size, png.Length, offset));
            offset += png.Length;
        }
        foreach (var (_, png) in list)
            stream.Write(png);
        return stream.ToArray();
    }

    private static byte[] Entry(int size, int length, int offset)
    {
        var entry = new byte[EntrySize];
        // A side of 256 is written as 0.
        entry[0] = (byte)(size % 256);
        entry[1] = (byte)(size % 256);
        BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
        BinaryPrimitives.WriteUInt32LittleEndian(entry.AsSpan(8), (uint)length);
        BinaryPrimitives.WriteUInt32LittleEndian(entry.AsSpan(12), (uint)offset);
        return entry;
    }
}
