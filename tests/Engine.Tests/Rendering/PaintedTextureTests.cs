/*
 * Checks when PaintedTexture runs its painter: at once, on the first read, or not at all because
 * the cache holds the picture. The constructor puts a cache over a temporary folder into the
 * static PaintedTexture.Cache, and Dispose resets the static state. Square counts its runs, which
 * tells the cases apart.
 */
using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace Quenzil.Engine.Tests.Rendering;

/// <summary>The painter's cache is the process's, so these run apart from the others.</summary>
[Collection("GameState")]
public sealed class PaintedTextureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("court-duel-painted-").FullName;
    private int _paints;

    public PaintedTextureTests() => PaintedTexture.Cache = new PaintCache(_folder, "code 1");

    public void Dispose()
    {
        PaintedTexture.Cache = null;
        PaintedTexture.PaintsWhenDrawn = false;
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Deleting the files after the second Paint call shows when it read them. Read at once, the
    /// pixels are already in memory and the count stays 1; read when drawn, the file is gone and
    /// the painter runs a second time.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_picture_the_cache_holds_is_read_only_when_drawn_if_asked(bool readWhenDrawn, int paints)
    {
        var first = Paint(readWhenDrawn);
        var expected = first.TakePixelsForUpload().Pixels.ToArray();

        var later = Paint(readWhenDrawn);
        foreach (var file in Directory.GetFiles(_folder))
            File.Delete(file);

        Assert.Equal(expected, later.TakePixelsForUpload().Pixels.ToArray());
        Assert.Equal(paints, _paints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_paints_when_drawn_paints_a_picture_only_once_it_is_read(bool withRecipe)
    {
        PaintedTexture.PaintsWhenDrawn = true;
        var later = withRecipe ? Paint(readWhenDrawn: false) : PaintedTexture.Paint(4, 4, Square, "square");
        // Cleared before the read, so the texture must keep the choice made when it was created.
        PaintedTexture.PaintsWhenDrawn = false;
        Assert.Equal(0, _paints);

        var pixels = later.Pixels;

        Assert.Equal(1, _paints);
        Assert.Equal((withRecipe ? Paint(readWhenDrawn: false) : PaintedTexture.Paint(4, 4, Square, "square")).Pixels, pixels);
    }

    private Texture Paint(bool readWhenDrawn) => PaintedTexture.Paint(4, 4, Square, "square", "blue square", readWhenDrawn);

    private void Square(SKCanvas canvas)
    {
        _paints++;
        using var paint = new SKPaint { Color = new SKColor(0x20, 0x90, 0xE0, 200) };
        canvas.DrawRect(1, 1, 2, 2, paint);
    }
}
