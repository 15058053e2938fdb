/*
 * Checks that PaintCache stores painted pixels as PNG files and paints again only when it has to.
 * Every test works in its own temporary folder and hands the cache a Paint callback that counts
 * its runs, so the count tells a load from a paint. The tests cover reuse, changed keys, damaged
 * files, file names and the clearing of stale files. Two code strings stand for two builds of the
 * program sharing one folder.
 */
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace Quenzil.Engine.Tests.Rendering;

public sealed class PaintCacheTests : IDisposable
{
    private const int Width = 40;
    private const int Height = 24;
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an unused folder name and
    /// a paint count of zero.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "paint-cache-tests-" + Guid.NewGuid().ToString("N"));
    private int _paints;

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and the test that only asks for a path
        // stores no picture.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_second_paint_of_the_same_recipe_loads_the_same_pixels_from_the_file()
    {
        var painted = Pixels(new PaintCache(_folder, "code 1"), "lamp", "red lamp");
        // A second cache object over the same folder shows that the pixels come from the file and
        // not from the first object's memory.
        var loaded = Pixels(new PaintCache(_folder, "code 1"), "lamp", "red lamp");

        Assert.Equal(1, _paints);
        Assert.Equal(painted, loaded);
        Assert.Single(Directory.GetFiles(_folder, "lamp-*.png"));
    }

    [Theory]
    [InlineData("code 1", "blue lamp", Width, Height)]
    [InlineData("code 2", "red lamp", Width, Height)]
    [InlineData("code 1", "red lamp", Width + 1, Height)]
    public void A_changed_recipe_code_or_size_paints_afresh(string code, string recipe, int width, int height)
    {
        // Counts as the first paint; each case then changes just one of code, recipe and width, so
        // a total of 2 means the stored file was not used.
        Pixels(new PaintCache(_folder, "code 1"), "lamp", "red lamp");

        new PaintCache(_folder, code).Pixels("lamp", recipe, width, height, () => Paint(width, height)).Dispose();

        Assert.Equal(2, _paints);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("other size")]
    public void A_damaged_file_is_painted_again_and_replaced(string damage)
    {
        var cache = new PaintCache(_folder, "code 1");
        var good = Pixels(cache, "lamp", "red lamp");
        // PathOf must name the very file that Pixels wrote, or the read on the next line throws.
        var path = cache.PathOf("lamp", "red lamp", Width, Height);
        File.WriteAllBytes(path, Damaged(File.ReadAllBytes(path), damage));

        var repainted = Pixels(cache, "lamp", "red lamp");
        // The third request must load: the total of 2 is the first paint plus the repaint, which
        // shows that the damaged file was replaced.
        var reloaded = Pixels(cache, "lamp", "red lamp");

        Assert.Equal(2, _paints);
        Assert.Equal(good, repainted);
        Assert.Equal(good, reloaded);
    }

    [Fact]
    public void The_file_name_keeps_only_plain_characters_of_the_picture_name()
    {
        var path = new PaintCache(_folder, "code 1").PathOf("../grand arena", "r", Width, Height);

        Assert.Equal(_folder, Path.GetDirectoryName(path));
        // Each dot, the slash and the space turn into a hyphen, so "../grand arena" cannot lead
        // out of the folder.
        Assert.StartsWith("---grand-arena-", Path.GetFileName(path));
    }

    [Fact]
    public void Deleting_stale_files_removes_what_other_builds_left_and_keeps_this_builds_and_foreign_files()
    {
        Pixels(new PaintCache(_folder, "code 1"), "lamp", "red lamp");
        var current = new PaintCache(_folder, "code 2");
        Pixels(current, "lamp", "red lamp");
        // Names with a hash but no build mark, one of them a half-written file; both count as
        // stale.
        string[] unstampedLayout = ["lamp-0123456789abcdef.png", "lamp-0123456789abcdef.png.7.partial"];
        string[] foreign = ["holiday.png", "notes.txt", "lamp.png"];
        foreach (var name in unstampedLayout.Concat(foreign))
            File.WriteAllBytes(Path.Combine(_folder, name), [1]);
        var nested = Path.Combine(_folder, "keep", "lamp-0123456789abcdef.png");
        Directory.CreateDirectory(Path.GetDirectoryName(nested)!);
        File.WriteAllBytes(nested, [1]);

        var deleted = current.DeleteStale();

        // The file of "code 1" and the two unstamped ones make 3.
        Assert.Equal(3, deleted);
        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(foreign.Append(Path.GetFileName(current.PathOf("lamp", "red lamp", Width, Height))).Order(),
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
        Assert.True(File.Exists(nested));
    }

    private byte[] Pixels(PaintCache cache, string name, string recipe)
    {
        using var pixels = cache.Pixels(name, recipe, Width, Height, () => Paint(Width, Height));
        return pixels.ToArray();
    }

    /// <summary>
    /// The truncated file still starts as a PNG, and the one of other size decodes well but is 80
    /// by 24 instead of 40 by 24, so a check of the header or of decoding alone would not catch
    /// them all.
    /// </summary>
    private static byte[] Damaged(byte[] png, string damage) => damage switch
    {
        "garbage" => [1, 2, 3, 4, 5, 6, 7, 8, 9],
        "truncated" => png[..(png.Length / 2)],
        "empty" => [],
        _ => OtherSizePng(),
    };

    private static byte[] OtherSizePng()
    {
        using var bitmap = new SKBitmap(Width * 2, Height);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>Soft, half-transparent edges: the pixels a straight-alpha round trip could get wrong.</summary>
    private SKBitmap Paint(int width, int height)
    {
        _paints++;
        return PaintedTexture.PaintBitmap(width, height, canvas =>
        {
            // The circle reaches from about x 5 to 27 and the rectangle starts at 20, so at the
            // usual size the two translucent colours also blend where they overlap.
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xD0, 0x40, 0x30, 140) };
            canvas.DrawCircle(width * 0.4f, height * 0.5f, height * 0.45f, paint);
            paint.Color = new SKColor(0x20, 0x90, 0xE0, 60);
            canvas.DrawRect(width * 0.5f, 2, width * 0.4f, height - 4, paint);
        });
    }
}
