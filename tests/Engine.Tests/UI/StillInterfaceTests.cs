/*
 * Measures the managed memory taken per frame by an interface in which nothing changes. The test
 * builds a masked panel of outlined, best-fit labels and a button, lets it settle, then times
 * frames through AllocatedOver with a motionless pointer.
 */
using System.Numerics;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

public class StillInterfaceTests
{
    [Fact]
    public void A_still_interface_allocates_nothing_per_frame()
    {
        var scene = new UiScene();
        var panel = scene.ImageBox("Panel", 100, 100, 800, 600);
        panel.GameObject.AddComponent<Mask>();
        for (var i = 0; i < 20; i++)
        {
            var label = scene.LabelBox($"Row {i}: <color=#FFD000>{i * 100}</color> points", 700, 40, panel.RectTransform);
            label.RectTransform.AnchoredPosition = new Vector2(10, i * 30);
            label.BestFit = true;
            label.VerticalOverflow = VerticalOverflow.Ellipsis;
            label.GameObject.AddComponent<Outline>();
        }
        var button = scene.ImageBox("Button", 1200, 100, 300, 100);
        button.GameObject.AddComponent<Button>();
        // Rests the pointer inside the button (x 1200 to 1500, y 100 to 200) before the warm-up,
        // so the hover change is over before measuring.
        scene.Pointer(1300, 150, false);
        scene.Frames(60);

        // The least of three windows: a one-off runtime allocation (a tier-up, a timer) must not fail the test,
        // an allocation in every frame still does.
        var allocated = Enumerable.Range(0, 3).Min(_ => AllocatedOver(30, () => scene.Pointer(1300, 150, false)));

        Assert.Equal(0, allocated);
        // An empty scene would also allocate nothing, so this proves that real drawing took place.
        Assert.True(scene.Runtime.DrawList.Screen.Count > 100);
    }

    private static long AllocatedOver(int frames, Action frame)
    {
        // The counter covers the calling thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
