/*
 * Tests how a canvas fits the window and how its widgets reach the draw list. The sizing tests
 * change the window or the scale mode and read the canvas back; the drawing tests step frames
 * first, because the quads are read from the runtime's draw list.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

public class CanvasTests
{
    /// <summary>
    /// Expand takes the smaller of width / 1920 and height / 1080: for 1440 by 1080 that is 0.75,
    /// giving a canvas of 1920 by 1440. In the last case the ratios 2 and 1 are blended evenly as
    /// sqrt(2 * 1) = 1.4142.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaleMode.Expand, 1f, 1920, 1080, 1f, 1920, 1080)]
    [InlineData(CanvasScaleMode.Expand, 1f, 1280, 720, 0.6667f, 1920, 1080)]
    [InlineData(CanvasScaleMode.Expand, 1f, 2560, 1080, 1f, 2560, 1080)]
    [InlineData(CanvasScaleMode.Expand, 1f, 1440, 1080, 0.75f, 1920, 1440)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 1f, 1440, 1080, 1f, 1440, 1080)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 0f, 1440, 1080, 0.75f, 1920, 1440)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 0.5f, 3840, 1080, 1.4142f, 2715.29f, 763.68f)]
    public void Scale_and_canvas_size_follow_the_window(CanvasScaleMode mode, float match, int width, int height,
        float scale, float canvasWidth, float canvasHeight)
    {
        var scene = new UiScene(width, height);
        scene.Canvas.ScaleMode = mode;
        scene.Canvas.MatchWidthOrHeight = match;

        Assert.Equal(scale, scene.Canvas.Scale, 3);
        Assert.Equal(canvasWidth, scene.Canvas.Size.X, 0.05f);
        Assert.Equal(canvasHeight, scene.Canvas.Size.Y, 0.05f);
    }

    [Fact]
    public void Resizing_the_window_refits_the_canvas_and_its_stretched_children()
    {
        var scene = new UiScene();
        var fill = scene.Root.CreateChild("Fill");
        fill.Stretch();

        scene.Runtime.Screen.Resize(2400, 1080);

        // Read without stepping a frame, so the new size must show right after the resize. The
        // height is still 1080, which keeps the scale at 1.
        Assert.Equal(new Vector2(2400, 1080), scene.Canvas.Size);
        Assert.Equal(new Vector2(2400, 1080), fill.Size);
    }

    [Fact]
    public void Widgets_are_drawn_in_window_pixels_with_y_down()
    {
        var scene = new UiScene(1280, 720);
        scene.ImageBox("Box", 300, 150, 600, 300).Color = Color4.FromHex("#FF8000");

        scene.Frames();

        var quad = Assert.Single(scene.Runtime.DrawList.Screen);
        var comparer = new Vector2Comparer(0.01f);
        // The scale is 1280 / 1920 = 2/3. The lower left corner (300, 150) becomes x = 200 and y =
        // 720 - 100 = 620; the corners go on to lower right, upper right and upper left.
        Assert.Equal(new Vector2(200, 620), quad.P0, comparer);
        Assert.Equal(new Vector2(600, 620), quad.P1, comparer);
        Assert.Equal(new Vector2(600, 420), quad.P2, comparer);
        Assert.Equal(new Vector2(200, 420), quad.P3, comparer);
        Assert.Equal(Color4.FromHex("#FF8000"), quad.Color);
        Assert.Equal(-1, quad.Clip);
    }

    [Fact]
    public void Canvases_draw_by_sort_order_and_siblings_in_sibling_order()
    {
        var scene = new UiScene();
        // Created before the other images, so drawing it last must come from the sort order.
        var overlay = Canvas.Create(scene.Runtime, "Overlay", sortOrder: 5);
        var overlayImage = overlay.RectTransform.CreateChild("Over").GameObject.AddComponent<Image>();
        overlayImage.Color = Shade(3);
        scene.ImageBox("Back", 0, 0, 10, 10).Color = Shade(1);
        var front = scene.ImageBox("Front", 0, 0, 10, 10);
        front.Color = Shade(2);

        scene.Frames();
        Assert.Equal(new byte[] { 1, 2, 3 }, DrawnShades(scene));

        front.Transform.SetAsFirstSibling();
        scene.Frames();
        Assert.Equal(new byte[] { 2, 1, 3 }, DrawnShades(scene));
    }

    /// <summary>
    /// Gives an image a blue byte that serves as its number, which DrawnShades reads back in
    /// drawing order.
    /// </summary>
    private static Color4 Shade(int blue) => new(0, 0, blue / 255f);

    private static byte[] DrawnShades(UiScene scene) => scene.Runtime.DrawList.Screen.Select(q => q.Color.BByte).ToArray();
}
