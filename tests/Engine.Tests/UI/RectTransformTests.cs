/*
 * Checks how anchors, pivot, anchored position and size delta give a rectangle, and how it follows
 * changes to its parent, the window and the scale. Tests set the properties on a child of the
 * canvas or of a box, then compare its corners, brought into canvas units by CanvasRect, with
 * numbers worked out by hand. Canvas coordinates start at the lower left with y up. CanvasRect and
 * AssertRect are shared helpers that keep no state.
 */
using System.Numerics;
using Quenzil.Engine.UI;

namespace Quenzil.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The same settings at two widths show what follows the window. For "centre" the anchor is at
    /// (960, 540) and half the size comes off: 960 - 100 = 860 and 540 - 50 = 490. With stretched
    /// anchors the size delta is added to the span between them: 1920 - 40 = 1880, with 20 left on
    /// each side.
    /// </summary>
    public static TheoryData<string, int, float[], float[]> Placements => new()
    {
        // name, window width, { anchorMin x y, anchorMax x y, pivot x y, anchored x y, size delta x y }, expected { xMin, yMin, width, height }
        { "centre", 1920, [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [860, 490, 200, 100] },
        { "centre", 2560, [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [1180, 490, 200, 100] },
        { "centre, pivot bottom-left", 1920, [0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 0, 0, 200, 100], [960, 540, 200, 100] },
        { "top-left corner", 1920, [0, 1, 0, 1, 0, 1, 20, -30, 300, 80], [20, 970, 300, 80] },
        { "top-left corner", 2560, [0, 1, 0, 1, 0, 1, 20, -30, 300, 80], [20, 970, 300, 80] },
        { "bottom-right corner", 1920, [1, 0, 1, 0, 1, 0, -10, 10, 100, 50], [1810, 10, 100, 50] },
        { "bottom-right corner", 2560, [1, 0, 1, 0, 1, 0, -10, 10, 100, 50], [2450, 10, 100, 50] },
        { "stretch with margins", 1920, [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -20], [20, 10, 1880, 1060] },
        { "stretch with margins", 2560, [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -20], [20, 10, 2520, 1060] },
        { "top bar", 1920, [0, 1, 1, 1, 0.5f, 1, 0, 0, 0, 120], [0, 960, 1920, 120] },
        { "top bar", 2560, [0, 1, 1, 1, 0.5f, 1, 0, 0, 0, 120], [0, 960, 2560, 120] },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_place_the_rectangle_on_the_canvas(string name, int windowWidth, float[] setup, float[] expected)
    {
        var scene = new UiScene(windowWidth, 1080);
        var rect = scene.Root.CreateChild(name);
        rect.AnchorMin = new Vector2(setup[0], setup[1]);
        rect.AnchorMax = new Vector2(setup[2], setup[3]);
        rect.Pivot = new Vector2(setup[4], setup[5]);
        rect.AnchoredPosition = new Vector2(setup[6], setup[7]);
        rect.SizeDelta = new Vector2(setup[8], setup[9]);

        AssertRect(new UiRect(expected[0], expected[1], expected[2], expected[3]), CanvasRect(rect));
    }

    [Fact]
    public void Children_follow_when_the_parent_is_resized_and_keep_their_anchored_position()
    {
        var scene = new UiScene();
        var panel = scene.Box("Panel", 100, 100, 400, 300);
        var badge = panel.CreateChild("Badge");
        // Both anchors in the parent's upper right corner, so the badge keeps its distance from
        // that corner.
        badge.AnchorMin = badge.AnchorMax = Vector2.One;
        badge.AnchoredPosition = new Vector2(-20, -20);
        badge.SizeDelta = new Vector2(40, 40);
        var fill = panel.CreateChild("Fill");
        fill.Stretch(10, 10, 10, 10);

        // The panel's corner moves to (700, 600). The badge's centre follows to (680, 580), which
        // puts its lower left at (660, 560), while the stretched fill stays 10 inside every edge.
        panel.SizeDelta = new Vector2(600, 500);

        AssertRect(new UiRect(660, 560, 40, 40), CanvasRect(badge));
        AssertRect(new UiRect(110, 110, 580, 480), CanvasRect(fill));
        Assert.Equal(new Vector2(-20, -20), badge.AnchoredPosition);
    }

    [Fact]
    public void Writing_the_local_position_moves_the_anchored_position()
    {
        var scene = new UiScene();
        var rect = scene.Root.CreateChild("Moved");
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 1);

        // With y up, 900 - 960 = -60 and 500 - 540 = -40 remain as the distance from the anchor.
        rect.LocalPosition = new Vector3(900, 500, 0);

        // The canvas pivot (its centre, 960 x 540) is the parent's origin; the top-right anchor lies at (960, 540) from it.
        Assert.Equal(new Vector2(-60, -40), rect.AnchoredPosition);
    }

    [Fact]
    public void A_new_parent_keeps_the_anchored_position_and_size_settings()
    {
        var scene = new UiScene();
        var left = scene.Box("Left", 0, 0, 400, 400);
        var right = scene.Box("Right", 1000, 200, 400, 400);
        var item = left.CreateChild("Item");
        item.AnchorMin = item.AnchorMax = Vector2.Zero;
        item.Pivot = Vector2.Zero;
        item.AnchoredPosition = new Vector2(10, 20);

        // The settings are kept and not the place on screen: the item jumps from (10, 20) to
        // (1010, 220). Its size was never set, so the expected 100 x 100 is the default.
        item.SetParent(right);

        AssertRect(new UiRect(1010, 220, 100, 100), CanvasRect(item));
    }

    [Fact]
    public void Offsets_set_the_edges_against_the_anchors()
    {
        var scene = new UiScene();
        var list = scene.Root.CreateChild("List");
        list.Stretch();

        // The anchors span the canvas, so the lower edge goes 210 below it and the height becomes
        // 1080 + 210 = 1290. Writing OffsetMax afterwards must leave OffsetMin alone, which the
        // last check confirms.
        list.OffsetMin = new Vector2(0, -210);
        list.OffsetMax = new Vector2(0, 0);

        AssertRect(new UiRect(0, -210, 1920, 1290), CanvasRect(list));
        Assert.Equal(new Vector2(0, -210), list.OffsetMin);
    }

    [Fact]
    public void Scale_and_rotation_of_a_parent_carry_over_to_its_children()
    {
        var scene = new UiScene();
        var spinner = scene.Root.CreateChild("Spinner");
        spinner.SizeDelta = new Vector2(200, 100);
        spinner.LocalRotation = 90;
        spinner.LocalScale = new Vector3(2, 2, 1);
        var child = spinner.CreateChild("Child");
        child.Stretch();

        // 200 x 100 around the canvas centre, doubled and turned a quarter: 200 wide, 400 tall.
        AssertRect(new UiRect(860, 340, 200, 400), CanvasRect(child));
    }

    [Fact]
    public void Screen_rect_and_local_points_convert_through_the_canvas_scale()
    {
        // A 1280 x 720 window shows the 1920 x 1080 canvas at two thirds: x 300 becomes 200 and
        // width 600 becomes 400. The box's upper edge at 450 becomes 300 from the bottom, so 420
        // from the top.
        var scene = new UiScene(1280, 720);
        var box = scene.Box("Box", 300, 150, 600, 300);

        var screen = box.GetScreenRect();

        Assert.Equal(200, screen.Left, 3);
        Assert.Equal(720 - 300, screen.Top, 3);
        Assert.Equal(400, screen.Width, 3);
        Assert.Equal(200, screen.Height, 3);
        Assert.True(box.ContainsScreenPoint(new Vector2(250, 500)));
        Assert.False(box.ContainsScreenPoint(new Vector2(150, 500)));
        // Pixel (400, 520) is 200 above the bottom, so canvas (600, 300). Less the box's corner at
        // (300, 150) this gives (300, 150).
        Assert.Equal(new Vector2(300, 150), box.ScreenToLocal(new Vector2(400, 520)), new Vector2Comparer(0.01f));
    }

    /// <summary>
    /// Takes the smallest and largest coordinates of the four corners, so their order doesn't
    /// matter and turned rectangles work. At an angle other than a quarter turn the result is the
    /// enclosing box, larger than the rectangle itself.
    /// </summary>
    internal static UiRect CanvasRect(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return UiRect.FromMinMax(min, max);
    }

    internal static void AssertRect(UiRect expected, UiRect actual)
    {
        // Positions go through float sums and rotations, so exact equality would be too strict.
        const float tolerance = 0.01f;
        Assert.True(
            MathF.Abs(expected.XMin - actual.XMin) < tolerance && MathF.Abs(expected.YMin - actual.YMin) < tolerance
            && MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance,
            $"expected {expected}, got {actual}");
    }
}
