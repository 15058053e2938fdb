/*
 * Points the static paint cache at a fresh temporary folder, asks for both title pictures twice,
 * and compares the second pair with the first pixel by pixel. The cache is shared static state, so
 * the constructor sets it before the test, and Dispose clears it before deleting the folder.
 */
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

/// <summary>The title pictures are full-window paintings: a start reads them from the art cache instead of painting them.</summary>
[Collection("GameState")]
public sealed class TitlePicturesCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("court-duel-title-").FullName;

    public TitlePicturesCacheTests() => PaintedTexture.Cache = new PaintCache(_folder, "code 1");

    public void Dispose()
    {
        PaintedTexture.Cache = null;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_splash_and_the_backdrop_are_kept_and_read_again_from_their_files()
    {
        var painted = new[] { TitleSplashPainter.Paint(), TitleSplashPainter.PaintBackdrop() };

        Assert.Equal(["title-backdrop", "title-splash"], Directory.GetFiles(_folder, "*.png").Select(Kind).Order());
        var read = new[] { TitleSplashPainter.Paint(), TitleSplashPainter.PaintBackdrop() };
        for (var i = 0; i < painted.Length; i++)
            Assert.Equal(painted[i].Pixels, read[i].Pixels);
    }

    /// <summary>
    /// Keeps the first two dash-separated pieces of the file name, so a file called "title-splash-"
    /// plus anything else counts as "title-splash".
    /// </summary>
    private static string Kind(string path) => string.Join('-', Path.GetFileName(path).Split('-')[..2]);
}
