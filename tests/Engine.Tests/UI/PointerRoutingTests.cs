/*
 * Checks which object gets the pointer and what buttons make of it. Tests place widgets on the
 * scene, move the pointer in canvas units with Pointer, Tap or Drag, and then read the shared log,
 * a click counter or the image's tint. Where only the hit matters they call Raycast, which needs
 * window pixels, so the point goes through Pixel first. Recorded widgets write their events to one
 * log, which makes the order between different widgets testable.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

public class PointerRoutingTests
{
    private readonly UiScene _scene = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the log starts empty every time.
    /// </summary>
    private readonly List<string> _log = new();

    [Fact]
    public void The_topmost_widget_takes_the_press()
    {
        Recorded("Back", 0, 0, 200, 200);
        var front = Recorded("Front", 100, 100, 200, 200);

        _scene.Tap(150, 150);
        _scene.Tap(50, 50);
        // Later siblings lie on top, so becoming the first one puts Front behind Back. The same
        // point then hits Back.
        front.Transform.SetAsFirstSibling();
        _scene.Tap(150, 150);

        // The points are in both boxes, in Back only, and in both again after the reordering.
        // Enter and exit events are filtered out, as this test is only about the press.
        Assert.Equal(new[] { "Front down", "Front up", "Front click", "Back down", "Back up", "Back click", "Back down", "Back up", "Back click" },
            _log.Where(e => !e.EndsWith("enter") && !e.EndsWith("exit")));
    }

    [Fact]
    public void Widgets_that_are_not_raycast_targets_or_inactive_let_the_press_through()
    {
        Recorded("Back", 0, 0, 200, 200);
        var glass = Recorded("Glass", 0, 0, 200, 200);
        glass.RaycastTarget = false;
        var hidden = Recorded("Hidden", 0, 0, 200, 200);
        hidden.GameObject.SetActive(false);

        Assert.Equal("Back", _scene.Runtime.Ui.Raycast(_scene.Pixel(100, 100))?.Name);
    }

    [Fact]
    public void A_mask_hides_the_parts_of_its_children_outside_it_from_the_pointer()
    {
        Recorded("Back", 0, 0, 1000, 1000);
        var viewport = _scene.Box("Viewport", 100, 100, 200, 200);
        viewport.GameObject.AddComponent<Mask>();
        Recorded("Row", 0, 0, 800, 50, viewport);

        Assert.Equal("Row", _scene.Runtime.Ui.Raycast(_scene.Pixel(150, 120))?.Name);
        // Row reaches x = 900 but the viewport ends at 300, so at 500 the hidden part of Row must
        // let the pointer through to Back.
        Assert.Equal("Back", _scene.Runtime.Ui.Raycast(_scene.Pixel(500, 120))?.Name);
    }

    [Fact]
    public void The_canvas_drawn_last_takes_the_pointer_first()
    {
        // Popup is created first but has the higher sort order, so the order of creation can't
        // explain the result.
        var popup = Canvas.Create(_scene.Runtime, "Popup", sortOrder: 10);
        var menu = Canvas.Create(_scene.Runtime, "Menu", sortOrder: 1);
        Add(popup.RectTransform, "Dialog");
        Add(menu.RectTransform, "Screen");

        Assert.Equal("Dialog", _scene.Runtime.Ui.Raycast(_scene.Pixel(960, 540))?.Name);
        popup.Enabled = false;
        Assert.Equal("Screen", _scene.Runtime.Ui.Raycast(_scene.Pixel(960, 540))?.Name);
    }

    [Fact]
    public void A_pressed_object_gets_its_release_even_when_the_pointer_left_it()
    {
        Recorded("Left", 0, 0, 100, 100);
        Recorded("Right", 500, 0, 100, 100);

        _scene.Pointer(50, 50, true);
        _scene.Pointer(550, 50, true);
        _scene.Pointer(550, 50, false);

        // Left gets the release because it took the press, but no click, as the pointer had left
        // it. Right only sees the pointer enter: a press that began elsewhere gives it neither
        // down nor up.
        Assert.Equal(new[] { "Left enter", "Left down", "Left exit", "Right enter", "Left up" }, _log);
    }

    [Fact]
    public void Events_go_to_the_nearest_handler_above_the_widget_hit()
    {
        var button = Recorded("Button", 0, 0, 300, 100);
        // The caption has no recorder, so the events must climb to its parent. Raycast still names
        // the caption, since it reports the widget hit and not the handler.
        _scene.ImageBox("Caption", 10, 10, 100, 50, button.RectTransform);

        _scene.Tap(20, 20);

        Assert.Equal("Caption", _scene.Runtime.Ui.Raycast(_scene.Pixel(20, 20))?.Name);
        Assert.Contains("Button click", _log);
    }

    /// <summary>
    /// The button spans x from 100 to 300, so 150 is inside and 50 outside. Each of the three
    /// conditions is switched off once and must prevent the click by itself.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(true, false, true, 0)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, true, false, 0)]
    public void A_button_clicks_only_on_press_and_release_inside_while_interactable(bool pressInside, bool releaseInside, bool interactable, int clicks)
    {
        var button = ButtonAt(100, 100, 200, 100, out var count);
        button.Interactable = interactable;

        _scene.Pointer(pressInside ? 150 : 50, 150, true);
        _scene.Pointer(releaseInside ? 150 : 50, 150, false);

        Assert.Equal(clicks, count());
    }

    [Fact]
    public void A_button_reports_press_and_release_for_touch_areas()
    {
        // The area is the left half of the canvas, so the move to x = 1500 leaves it with the
        // pointer still down. The release must be reported all the same, or the area would stay
        // held.
        var area = ButtonAt(0, 0, 960, 1080, out _);
        var events = new List<string>();
        area.OnPress.AddListener(() => events.Add("press"));
        area.OnRelease.AddListener(() => events.Add("release"));

        _scene.Pointer(100, 500, true);
        Assert.True(area.IsHeld);
        _scene.Pointer(1500, 500, true);
        _scene.Pointer(1500, 500, false);

        Assert.Equal(new[] { "press", "release" }, events);
        Assert.False(area.IsHeld);
    }

    [Fact]
    public void Replacing_a_buttons_handlers_takes_effect_on_the_next_click()
    {
        var button = ButtonAt(0, 0, 100, 100, out _);
        var calls = new List<string>();
        // Removes the counter that ButtonAt added, so that only this test's handlers are left.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            calls.Add("first");
            // The listener replaces itself while the click is being delivered. If the new one ran
            // in that same click, the list would have a third entry.
            button.OnClick.SetListener(() => calls.Add("second"));
        });

        _scene.Tap(50, 50);
        _scene.Tap(50, 50);

        Assert.Equal(new[] { "first", "second" }, calls);
    }

    [Fact]
    public void Button_tints_follow_hover_press_and_interactable()
    {
        var button = ButtonAt(0, 0, 100, 100, out _);
        var image = button.GetComponent<Image>()!;
        var colors = button.Colors;

        _scene.Pointer(50, 50, false);
        Assert.Equal(colors.Hover, image.Tint);
        _scene.Pointer(50, 50, true);
        Assert.Equal(colors.Pressed, image.Tint);
        // Leaving the button with the pointer still down drops the pressed tint.
        _scene.Pointer(500, 500, true);
        Assert.Equal(colors.Normal, image.Tint);
        button.Interactable = false;
        // No frame runs in between, so setting Interactable has to update the tint at once.
        Assert.Equal(colors.Disabled, image.Tint);
    }

    [Fact]
    public void Handlers_run_before_the_frames_own_step()
    {
        var button = ButtonAt(0, 0, 100, 100, out _);
        var watcher = button.GameObject.AddComponent<ClickWatcher>();
        button.OnClick.AddListener(() => watcher.Clicked = true);

        _scene.Pointer(50, 50, true);
        _scene.Pointer(50, 50, false);

        // No pointer step follows the release. Had the handler run after OnFrame, the click would
        // still be waiting and this would be false.
        Assert.True(watcher.SawClickInSameFrame);
    }

    [Fact]
    public void Dragging_a_scroll_view_cancels_the_press_on_a_button_inside_it()
    {
        var viewport = _scene.Box("Viewport", 0, 0, 600, 600);
        viewport.GameObject.AddComponent<Image>();
        var content = _scene.Box("Content", 0, 0, 600, 2000, viewport);
        var scroll = viewport.GameObject.AddComponent<ScrollView>();
        scroll.Content = content;
        var button = ButtonAt(0, 0, 600, 100, out var clicks, content);
        var released = 0;
        button.OnRelease.AddListener(() => released++);

        // The drag starts and ends within the button's height of 100, so only the scroll view
        // taking over the drag can prevent a click. The button must still report its release once.
        _scene.Drag(new Vector2(300, 50), new Vector2(300, 10), steps: 4);

        Assert.Equal(0, clicks());
        Assert.Equal(1, released);
    }

    private EventRecorder Recorder(RectTransform rect)
    {
        var recorder = rect.GameObject.AddComponent<EventRecorder>();
        recorder.Log = _log;
        return recorder;
    }

    private Image Recorded(string name, float x, float y, float width, float height, RectTransform? parent = null)
    {
        var image = _scene.ImageBox(name, x, y, width, height, parent);
        Recorder(image.RectTransform);
        return image;
    }

    private static void Add(RectTransform canvas, string name)
    {
        // Fills the whole canvas, so that any point hits it and only the canvas order decides.
        var rect = canvas.CreateChild(name);
        rect.Stretch();
        rect.GameObject.AddComponent<Image>();
    }

    /// <summary>
    /// Hands the count out as a function because a lambda can't capture an out parameter. The local
    /// count is shared by the listener and the function, so a call returns the clicks up to that
    /// moment.
    /// </summary>
    private Button ButtonAt(float x, float y, float width, float height, out Func<int> clicks, RectTransform? parent = null)
    {
        var image = _scene.ImageBox("Button", x, y, width, height, parent);
        var button = image.GameObject.AddComponent<Button>();
        var count = 0;
        button.OnClick.AddListener(() => count++);
        clicks = () => count;
        return button;
    }

    private sealed class ClickWatcher : Component
    {
        public bool Clicked { get; set; }
        public bool SawClickInSameFrame { get; private set; }

        protected internal override void OnFrame()
        {
            // Clearing Clicked at the end of each step means a click is seen by one step only,
            // while SawClickInSameFrame stays set.
            if (Clicked)
                SawClickInSameFrame = true;
            Clicked = false;
        }
    }
}
