/*
 * Checks that a skeleton figure with a SkeletonFigureWidget on its object is drawn on the
 * interface canvas and not in the world. The scene is stepped as a whole, and the resulting quad
 * is compared with the hand bone's position after scaling it and mapping it to pixels.
 */
using System.Numerics;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Tests.UI;

namespace Quenzil.Engine.Tests.Skeletal;

public class SkeletonFigureWidgetTests
{
    [Fact]
    public void A_figure_on_the_interface_draws_on_the_canvas_scaled_by_its_object_and_not_in_the_world()
    {
        var ui = new UiScene();
        var rect = ui.Box("figure", 900, 500, 10, 10);
        rect.LocalScale = new Vector3(100, 100, 1);
        // The object is switched off while its parts are added, so the figure has its data and its
        // widget before it becomes active.
        rect.GameObject.SetActive(false);
        var figure = rect.GameObject.AddComponent<SkeletonFigure>();
        figure.Initialize(TestSkeleton.Build());
        rect.GameObject.AddComponent<SkeletonFigureWidget>();
        rect.GameObject.SetActive(true);
        figure.State!.SetAnimation(0, "wave", false);

        ui.Runtime.Step(31);

        Assert.Empty(ui.Runtime.DrawList.World);
        var quad = Assert.Single(ui.Runtime.DrawList.Screen);
        // Read after the step, so it belongs to the pose that was drawn. The object's scale makes
        // one skeleton unit 100 canvas units.
        var hand = figure.FindBone("hand")!.WorldPosition * 100f;
        var centre = (quad.P0 + quad.P2) / 2f;
        // The hand moves with the animation: half a second in, it is up and to the left of the figure's origin.
        Assert.True(hand.X < -50f && hand.Y > 150f);
        Assert.Equal(ui.Pixel(900 + hand.X, 500 + hand.Y).X, centre.X, 1);
        Assert.Equal(ui.Pixel(900 + hand.X, 500 + hand.Y).Y, centre.Y, 1);
    }
}
