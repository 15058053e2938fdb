/*
 * Compares each backdrop's crowd-front band with a reference painting of the same rails over the
 * whole view, counting visible pixels in both.
 */
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

public sealed class CrowdFrontBandTests
{
    /// <summary>
    /// Designs without a standing crowd are left out, as the test relies on a crowd-front picture
    /// being there.
    /// </summary>
    public static TheoryData<int> BackdropsWithStandingCrowds =>
        new(Enumerable.Range(0, BackdropDesign.All.Length).Where(i => BackdropDesign.All[i].StandingCrowd.Count > 0));

    /// <summary>The rails are painted in a band of the view only: all that the whole view showed of them, with room above.</summary>
    [Theory]
    [MemberData(nameof(BackdropsWithStandingCrowds))]
    public void The_rails_band_holds_all_the_whole_view_showed_of_the_rails(int index)
    {
        var design = BackdropDesign.All[index];
        var crowdFront = CourtArt.PaintBackdrop(design).CrowdFront!;
        var band = crowdFront.Texture;
        // The reference uses the band's own pixels per unit, so the two counts can be compared
        // directly.
        var whole = WorldPicture.Paint("whole view", SceneKit.Left, CourtGeometry.FloorFarY, SceneKit.Right, SceneKit.Top,
            crowdFront.PixelsPerUnit, c =>
            {
                foreach (var spot in design.StandingCrowd)
                    design.PaintCrowdFront(c, spot);
            }).Texture;

        // Two empty rows at the edge show that the band did not cut the rails off there.
        Assert.Equal(0, Visible(band, 0, 2));
        Assert.InRange(Visible(band, 0, band.Height), Visible(whole, 0, whole.Height) * 0.99, Visible(whole, 0, whole.Height) * 1.01);
        // The band must also stay under a third of the view's height, or it would save little.
        Assert.True(band.Height * 3 < whole.Height);
    }

    private static int Visible(Quenzil.Engine.Rendering.Texture texture, int firstRow, int rows)
    {
        // Each pixel takes four bytes with alpha last, so any non-zero alpha counts, faint edges
        // included.
        var pixels = texture.Pixels;
        var count = 0;
        for (var i = firstRow * texture.Width; i < (firstRow + rows) * texture.Width; i++)
            count += pixels[i * 4 + 3] != 0 ? 1 : 0;
        return count;
    }
}
