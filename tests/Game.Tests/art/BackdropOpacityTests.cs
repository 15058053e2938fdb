using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

public sealed class BackdropOpacityTests
{
    public static TheoryData<int> Backdrops => new(Enumerable.Range(0, BackdropDesign.All.Length));

    /// <summary>The renderer draws a picture without blending only when every pixel of it is opaque.</summary>
    [Theory]
    [MemberData(nameof(Backdrops))]
    public void The_back_of_every_background_is_opaque_to_its_edges(int index)
    {
        var pixels = CourtArt.PaintBackdrop(BackdropDesign.All[index]).Back.Texture.Pixels;

        var translucent = Enumerable.Range(0, pixels.Length / 4).Count(i => pixels[i * 4 + 3] != 255);

        Assert.Equal(0, translucent);
    }
}
