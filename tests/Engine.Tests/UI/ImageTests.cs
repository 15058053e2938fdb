/*
 * Tests the quads an image builds for its filled, sliced and aspect-preserving forms, and the
 * copies that shadow and outline add. The tests read the mesh straight from the widget through
 * Quads, without stepping frames. Boxes stand at the canvas origin, so expected corners are plain
 * distances from the lower left. In a quad P0 is the lower left corner and P2 the upper right.
 */
using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

public class ImageTests
{
    private static readonly Vector2Comparer Near = new(0.01f);

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.5f, 0, 0, 100, 100)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 150, 0, 50, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.3f, 0, 0, 200, 30)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, 0, 50, 200, 50)]
    public void Linear_fills_show_that_part_of_the_rectangle_and_texture(FillMethod method, FillOrigin origin, float amount,
        float x, float y, float width, float height)
    {
        var image = FilledImage(method, origin, amount);

        // A linear fill trims one quad. With a quarter filled from the right, x runs from 150 to
        // 200, so u must run from 0.75 to 1: the texture is cut, not squeezed.
        var quad = Assert.Single(Quads(image));
        Assert.Equal(new Vector2(x, y), quad.P0, Near);
        Assert.Equal(new Vector2(x + width, y + height), quad.P2, Near);
        // Texture coordinates run from (0, 1) at the bottom-left to (1, 0) at the top-right of the whole image.
        Assert.Equal(new Vector2(x / 200, 1 - y / 100), quad.Uv0, Near);
        Assert.Equal(new Vector2((x + width) / 200, 1 - (y + height) / 100), quad.Uv2, Near);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(0.99f)]
    public void A_radial_fill_covers_that_share_of_a_square(float amount)
    {
        var image = FilledImage(FillMethod.Radial, FillOrigin.Top, amount, width: 100);

        // Splits each quad along its P0 to P2 diagonal. A quad with two equal corners, as a wedge
        // may need, simply adds an empty triangle.
        var area = Quads(image).Sum(q => TriangleArea(q.P0, q.P1, q.P2) + TriangleArea(q.P0, q.P2, q.P3));

        // Equal angles do not cover equal areas of a square except at whole eighths, so check those exactly and the rest roughly.
        var tolerance = amount * 8 % 1 == 0 ? 0.5f : 100 * 100 * 0.08f;
        // For 0.25 and 0.5 the area must match within 0.5; for the other amounts it may be off by
        // 800 of the 10000.
        Assert.Equal(amount * 100 * 100, area, tolerance);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void A_quarter_radial_fill_from_the_top_covers_the_quadrant_in_its_direction(bool clockwise, float side)
    {
        var image = FilledImage(FillMethod.Radial, FillOrigin.Top, 0.25f, width: 100);
        image.FillClockwise = clockwise;

        var points = Quads(image).SelectMany(q => new[] { q.P0, q.P1, q.P2, q.P3 }).ToArray();

        // Multiplying by side folds both directions into one check: clockwise must stay right of
        // the centre at x = 50, the other way left of it. With y upward, the top half starts at
        // 50.
        Assert.All(points, p => Assert.True((p.X - 50) * side >= -0.01f && p.Y >= 49.99f, $"{p} outside the quadrant"));
        // Zero is allowed for triangles without area; a negative result would mean corners running
        // clockwise.
        Assert.All(Quads(image), q => Assert.True(Cross(q.P1 - q.P0, q.P2 - q.P0) >= 0, "winding differs from a plain quad"));
    }

    /// <summary>
    /// The ends are special: an amount of 0 gives an empty mesh, and 1 gives a single quad instead
    /// of wedges.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void Empty_and_full_fills_draw_nothing_or_the_whole_image(float amount, int quads)
    {
        var image = FilledImage(FillMethod.Radial, FillOrigin.Bottom, amount);

        Assert.Equal(quads, Quads(image).Length);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        var scene = new UiScene();
        // Just the size of 64 by 64 matters here, as no pixel is read.
        var texture = Texture.FromPixels(64, 64, new byte[64 * 64 * 4]);
        var image = scene.ImageBox("Panel", 0, 0, 400, 200);
        image.Sprite = new Sprite(texture);
        image.Type = ImageType.Sliced;
        image.Border = SliceBorder.All(16);
        image.BorderScale = 1.5f;

        var quads = Quads(image);

        Assert.Equal(9, quads.Length);
        // The corner is 16 * 1.5 = 24 wide. Quads run row by row from the lower left, so index 0
        // is that corner and index 4 the middle.
        Assert.Equal(new Vector2(24, 24), quads[0].P2 - quads[0].P0, Near);
        Assert.Equal(new Vector2(400 - 48, 200 - 48), quads[4].P2 - quads[4].P0, Near);
        // Texture borders ignore BorderScale: 16 / 64 = 0.25, and v counts down from 1, hence
        // 0.75.
        Assert.Equal(new Vector2(0.25f, 0.75f), quads[0].Uv2, Near);
        Assert.Equal(new Vector2(0.75f, 0.25f), quads[4].Uv2, Near);
    }

    [Fact]
    public void Sliced_corners_shrink_together_when_the_rectangle_is_smaller_than_they_are()
    {
        var scene = new UiScene();
        var image = scene.ImageBox("Pill", 0, 0, 20, 100);
        image.Sprite = new Sprite(Texture.FromPixels(64, 64, new byte[64 * 64 * 4]));
        image.Type = ImageType.Sliced;
        image.Border = SliceBorder.All(20);

        var quads = Quads(image);

        // Left and right borders want 40 of a width of 20, so both are halved to 10. The height of
        // 100 has room for both, so that side stays 20.
        Assert.Equal(new Vector2(10, 20), quads[0].P2 - quads[0].P0, Near);
        Assert.All(quads, q => Assert.True(q.P2.X <= 20.01f));
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_in_the_middle()
    {
        var scene = new UiScene();
        var image = scene.ImageBox("Icon", 0, 0, 100, 100);
        image.Sprite = new Sprite(Texture.FromPixels(200, 100, new byte[200 * 100 * 4]), new RectangleF(0, 0, 200, 100));
        image.PreserveAspect = true;

        var quad = Assert.Single(Quads(image));

        // The sprite is twice as wide as high, so it takes 100 by 50 and leaves 25 free above and
        // below.
        Assert.Equal(new Vector2(0, 25), quad.P0, Near);
        Assert.Equal(new Vector2(100, 75), quad.P2, Near);
    }

    [Fact]
    public void The_quads_follow_the_fill_amount_from_frame_to_frame()
    {
        var image = FilledImage(FillMethod.Horizontal, FillOrigin.Left, 0.5f);
        // Reading the mesh here first matters: the second read must then show the new amount and
        // not a mesh kept from this one.
        Assert.Equal(100, Quads(image)[0].P2.X, 3);

        image.FillAmount = 0.75f;

        Assert.Equal(150, Quads(image)[0].P2.X, 3);
    }

    [Fact]
    public void Shadow_and_outline_draw_tinted_copies_beneath_the_widget()
    {
        var scene = new UiScene();
        var image = scene.ImageBox("Badge", 0, 0, 50, 50);
        image.Color = new Color4(1, 1, 1, 0.5f);
        var outline = image.GameObject.AddComponent<Outline>();
        outline.EffectDistance = new Vector2(2, 2);
        var shadow = image.GameObject.AddComponent<Shadow>();
        shadow.EffectColor = new Color4(0, 0, 1, 1);

        var quads = Quads(image);

        // The shadow, added last, copies the outlined widget: four outline copies and the widget, shifted.
        Assert.Equal(10, quads.Length);
        // Order of the ten quads: 0 to 3 are the shadow of the outline copies, 4 is the shadow of
        // the widget, 5 to 8 are the outline, 9 is the widget. The shadow's alpha of 1 is
        // multiplied by the widget's 0.5.
        Assert.Equal(new Color4(0, 0, 1, 0.5f), quads[0].Color);
        // The outline copy at (2, 2) moved by the shadow's own offset of (3, -3).
        Assert.Equal(new Vector2(5, -1), quads[0].P0, Near);
        Assert.Equal(new Vector2(3, -3), quads[4].P0, Near);
        Assert.Equal(new Color4(0, 0, 0, 0.5f), quads[5].Color);
        Assert.Equal(new Vector2(2, 2), quads[5].P0, Near);
        Assert.Equal(image.Color, quads[9].Color);

        outline.Enabled = false;
        // What remains is the widget and one shadow copy of it.
        Assert.Equal(2, Quads(image).Length);
    }

    /// <summary>
    /// The default of 200 by 100 gives the axes different lengths, so mixing them up would show;
    /// the radial area tests pass 100 to get a square.
    /// </summary>
    private static Image FilledImage(FillMethod method, FillOrigin origin, float amount, float width = 200)
    {
        var scene = new UiScene();
        var image = scene.ImageBox("Bar", 0, 0, width, 100);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        return image;
    }

    private static UiQuad[] Quads(Widget widget)
    {
        // Copies the quads out by index, so the tests can use LINQ and array indexes on them.
        var mesh = widget.GetMesh(1f);
        return Enumerable.Range(0, mesh.Count).Select(i => mesh[i]).ToArray();
    }

    /// <summary>
    /// Positive when b lies counterclockwise from a: (1, 0) and (0, 1) give 1. Parallel vectors
    /// give 0.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The absolute value makes the area independent of the corner order.
    /// </summary>
    private static float TriangleArea(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Cross(b - a, c - a)) * 0.5f;
}
