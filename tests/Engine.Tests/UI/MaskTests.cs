/*
 * Checks which part of the screen a mask leaves to its children, for drawing and for the pointer.
 * After a frame the draw list holds the clip rectangles in Clips, and each quad in Screen names
 * one by index, with -1 for none. Boxes are placed from the parent's lower left with y up, while
 * clips have y down, so a clip's top is 1080 minus the box's upper edge.
 */
using System.Drawing;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

public class MaskTests
{
    private readonly UiScene _scene = new();

    [Fact]
    public void Children_of_a_mask_are_clipped_to_it_and_the_mask_itself_is_not()
    {
        var outer = _scene.ImageBox("Outer", 100, 100, 400, 300);
        outer.GameObject.AddComponent<Mask>();
        _scene.ImageBox("Child", 0, 0, 800, 50, outer.RectTransform);

        _scene.Frames();

        var list = _scene.Runtime.DrawList;
        var clip = Assert.Single(list.Clips);
        Assert.Equal(new RectangleF(100, 1080 - 400, 400, 300), clip);
        Assert.Equal(new[] { -1, 0 }, list.Screen.Select(q => q.Clip));
    }

    [Fact]
    public void A_margin_lets_children_show_and_take_the_pointer_that_far_past_the_mask()
    {
        var outer = _scene.ImageBox("Outer", 100, 100, 400, 300);
        outer.GameObject.AddComponent<Mask>().Margin = 5;
        // The child starts at x = 50, left of the mask, so it lies under both points tested below.
        // Only the margin, which moves the edge from 100 to 95, tells 97 from 93.
        _scene.ImageBox("Child", -50, 0, 800, 50, outer.RectTransform);

        _scene.Frames();

        Assert.Equal(new RectangleF(95, 1080 - 405, 410, 310), Assert.Single(_scene.Runtime.DrawList.Clips));
        Assert.Equal("Child", _scene.Runtime.Ui.Raycast(_scene.Pixel(97, 120))?.Name);
        Assert.Null(_scene.Runtime.Ui.Raycast(_scene.Pixel(93, 120)));
    }

    [Fact]
    public void Nested_masks_clip_to_their_overlap()
    {
        var outer = _scene.ImageBox("Outer", 100, 100, 400, 300);
        outer.GameObject.AddComponent<Mask>();
        var inner = _scene.ImageBox("Inner", 200, 200, 400, 400, outer.RectTransform);
        inner.GameObject.AddComponent<Mask>();
        _scene.ImageBox("Row", 0, 0, 50, 50, inner.RectTransform);
        _scene.ImageBox("After", 0, 0, 50, 50, outer.RectTransform);

        _scene.Frames();

        var list = _scene.Runtime.DrawList;
        Assert.Equal(2, list.Clips.Count);
        // Inner covers 300 to 700 on both axes and Outer 100 to 500 by 100 to 400, which leaves
        // 300 to 500 by 300 to 400.
        Assert.Equal(RectangleF.FromLTRB(300, 1080 - 400, 500, 1080 - 300), list.Clips[1]);
        // The quads are Outer, Inner, Row and After. After uses clip 0 again, so leaving the inner
        // mask restores the outer clip without adding a new one.
        Assert.Equal(new[] { -1, 0, 1, 0 }, list.Screen.Select(q => q.Clip));
    }

    [Fact]
    public void Children_of_a_mask_outside_every_outer_mask_are_not_drawn()
    {
        var outer = _scene.ImageBox("Outer", 100, 100, 100, 100);
        outer.GameObject.AddComponent<Mask>();
        var inner = _scene.Box("Inner", 500, 500, 100, 100, outer.RectTransform);
        inner.GameObject.AddComponent<Mask>();
        // Inner has no image and Row is clipped away, so the one quad left is Outer's.
        _scene.ImageBox("Row", 0, 0, 50, 50, inner);

        _scene.Frames();

        Assert.Single(_scene.Runtime.DrawList.Screen);
    }
}
