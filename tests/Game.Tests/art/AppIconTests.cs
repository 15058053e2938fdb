/*
 * Paints the app icon and samples single pixels to check its layout: two opposite corners must be
 * fully clear, a point 5 pixels in from the left edge must be more blue than red, and one near the
 * centre more red than blue.
 */
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

public class AppIconTests
{
    [Fact]
    public void The_icon_is_a_tile_with_clear_corners_and_the_orange_ball_in_its_middle()
    {
        var icon = AppIconPainter.Paint();

        Assert.Equal((AppIconPainter.Size, AppIconPainter.Size), (icon.Width, icon.Height));
        Assert.Equal(0, Pixel(icon, 0, 0).A);
        Assert.Equal(0, Pixel(icon, AppIconPainter.Size - 1, AppIconPainter.Size - 1).A);
        var edge = Pixel(icon, 5, AppIconPainter.Size / 2);
        Assert.True(edge.A == 255 && edge.B > edge.R, "the tile is blue at its edge");
        var ball = Pixel(icon, AppIconPainter.Size / 2 - 8, AppIconPainter.Size / 2 - 8);
        Assert.True(ball.A == 255 && ball.R > ball.B, "the ball is orange near the middle");
    }

    private static (byte R, byte G, byte B, byte A) Pixel(Quenzil.Engine.Rendering.Texture texture, int x, int y)
    {
        // Rows follow each other without padding at four bytes a pixel, so the row offset is
        // counted in pixels before scaling.
        var i = (y * texture.Width + x) * 4;
        var p = texture.Pixels;
        return (p[i], p[i + 1], p[i + 2], p[i + 3]);
    }
}
