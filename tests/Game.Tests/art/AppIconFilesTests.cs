/*
 * Tests the icon files at two levels: the PNGs are written to a temporary folder and decoded
 * again, while the ICO and ICNS containers are built in memory from a few dummy bytes and read
 * back by offset. The containers need no real pictures, since only their headers, lengths and
 * payload positions are checked.
 */
using System.Buffers.Binary;
using System.Text;
using QuenzilGames.Art;
using SkiaSharp;

namespace QuenzilGames.Tests.Art;

public sealed class AppIconFilesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "icons-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The container tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Every_png_is_painted_at_its_own_size()
    {
        AppIconFiles.Write(_folder);

        foreach (var size in AppIconFiles.PngSizes)
        {
            using var bitmap = SKBitmap.Decode(Path.Combine(_folder, $"court-duel-{size}.png"));
            Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
            Assert.Equal(255, bitmap.GetPixel(size / 2, size / 2).Alpha);
        }
    }

    [Fact]
    public void The_ico_directory_points_at_whole_pngs_and_writes_256_as_zero()
    {
        var images = new[] { (16, new byte[] { 1, 2, 3 }), (256, new byte[] { 4, 5 }) };

        var ico = IcoFile.Build(images);

        Assert.Equal(2, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // The header takes 6 bytes and a directory entry 16, so the two width bytes lie at 6 and
        // 22; a byte cannot hold 256, hence the zero.
        Assert.Equal((16, 0), (ico[6], ico[22]));
        var second = ico.AsSpan(22);
        var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(second[8..]);
        var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(second[12..]);
        Assert.Equal(new byte[] { 4, 5 }, ico.AsSpan(offset, length).ToArray());
        Assert.Equal(ico.Length, offset + length);
    }

    [Fact]
    public void The_icns_block_lengths_add_up_to_the_file()
    {
        var icns = IcnsFile.Build([("ic07", new byte[10]), ("ic08", new byte[20])]);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        Assert.Equal("ic07", Encoding.ASCII.GetString(icns, 8, 4));
        // A block's length includes its own 8-byte header: 8 + 10 = 18, which puts the second
        // block at 8 + 18 = 26.
        Assert.Equal(18, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(12)));
        Assert.Equal("ic08", Encoding.ASCII.GetString(icns, 26, 4));
    }
}
