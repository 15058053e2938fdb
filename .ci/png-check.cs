// Checks that a screenshot is a complete PNG of the expected size: every row decodes, every pixel is opaque,
// and the picture has at least MIN_COLOURS distinct colours (a blank or broken screen has a handful).
// Usage: dotnet run png-check.cs -- FILE WIDTH HEIGHT MIN_COLOURS
using System.Buffers.Binary;
using System.IO.Compression;

if (args.Length != 4)
    return Fail("usage: png-check FILE WIDTH HEIGHT MIN_COLOURS");
var bytes = File.ReadAllBytes(args[0]);
ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
if (bytes.Length < 8 || !bytes.AsSpan(0, 8).SequenceEqual(signature))
    return Fail("not a PNG file");

int width = 0, height = 0, bitDepth = 0, colorType = 0;
var compressed = new MemoryStream();
// A chunk is a 4-byte big-endian length, a 4-byte type, the data and a 4-byte checksum; the first
// one follows the 8-byte signature.
for (var at = 8; at + 8 <= bytes.Length;)
{
    var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
    var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
    var data = bytes.AsSpan(at + 8, length);
    if (type == "IHDR")
    {
        width = BinaryPrimitives.ReadInt32BigEndian(data);
        height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        bitDepth = data[8];
        colorType = data[9];
    }
    else if (type == "IDAT")
        compressed.Write(data);
    // The 12 covers length, type and checksum, so a 13-byte IHDR at 8 leads to the next chunk at
    // 33.
    at += 12 + length;
}
// Without an IHDR chunk both sizes are still 0, and the message reports 0x0.
if (width != int.Parse(args[1]) || height != int.Parse(args[2]))
    return Fail($"size {width}x{height}, expected {args[1]}x{args[2]}");
// Only 8-bit RGB (2) or RGBA (6) passes, so below one byte is one channel.
if (bitDepth != 8 || colorType is not (2 or 6))
    return Fail($"unexpected pixel format (depth {bitDepth}, colour type {colorType})");

var channels = colorType == 6 ? 4 : 3;
var stride = width * channels;
// Writing left the position at the end; without the rewind the inflater would find no data.
compressed.Position = 0;
using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
// Each row carries one filter byte in front of its pixels. ReadExactly throws when the inflated
// data ends before the last row.
var raw = new byte[height * (stride + 1)];
inflater.ReadExactly(raw);

// Starts as zeros, which is what the filters take as the row above the first one.
var previous = new byte[stride];
var row = new byte[stride];
var colors = new HashSet<int>();
for (var y = 0; y < height; y++)
{
    var filter = raw[y * (stride + 1)];
    var line = raw.AsSpan(y * (stride + 1) + 1, stride);
    for (var x = 0; x < stride; x++)
    {
        int left = x >= channels ? row[x - channels] : 0, up = previous[x], upLeft = x >= channels ? previous[x - channels] : 0;
        // The cast keeps the sum modulo 256, as the filters require: 200 + 100 gives 44.
        row[x] = (byte)(line[x] + filter switch
        {
            0 => 0,
            1 => left,
            2 => up,
            3 => (left + up) / 2,
            4 => Paeth(left, up, upLeft),
            _ => throw new InvalidDataException($"bad filter {filter} in row {y}"),
        });
    }
    for (var x = 0; x < stride; x += channels)
    {
        if (channels == 4 && row[x + 3] != 255)
            return Fail($"transparent pixel at {x / channels},{y}");
        // Packs the pixel as 0xRRGGBB; alpha can be left out because it is 255 here.
        colors.Add(row[x] << 16 | row[x + 1] << 8 | row[x + 2]);
    }
    (previous, row) = (row, previous);
}
Console.WriteLine($"{args[0]}: {width}x{height}, {colors.Count} colours");
return colors.Count >= int.Parse(args[3]) ? 0 : Fail($"only {colors.Count} colours, expected at least {args[3]}");

static int Paeth(int a, int b, int c)
{
    // Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20, 12 the
    // estimate is 18, the distances are 8, 2 and 6, and 20 wins.
    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
    return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
}

static int Fail(string message)
{
    Console.Error.WriteLine($"png-check: {message}");
    return 1;
}
