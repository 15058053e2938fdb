/*
 * Checks how a scroll view moves its content by normalized position, drag, flick and wheel. The
 * constructor builds the same view and list for every test, as xUnit creates a new instance each
 * time. A test then sets the movement mode or inertia, drives the pointer through the scene, and
 * reads the content's anchored position. That is 0 at the top of the list and grows to 1000, the
 * 1400 of content less the 400 of view, at its end.
 */
using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

public class ScrollViewTests
{
    private readonly UiScene _scene = new();
    private readonly RectTransform _viewport;
    private readonly RectTransform _content;
    private readonly ScrollView _scroll;

    public ScrollViewTests()
    {
        // A 400 x 400 view at (100, 100) on a list 400 wide and 1400 tall, shown from its top.
        _viewport = _scene.Box("Viewport", 100, 100, 400, 400);
        // The content has no widget of its own, so this image is what the pointer hits.
        _viewport.GameObject.AddComponent<Image>();
        _viewport.GameObject.AddComponent<Mask>();
        _content = _viewport.CreateChild("Content");
        _content.AnchorMin = new Vector2(0, 1);
        _content.AnchorMax = new Vector2(1, 1);
        _content.Pivot = new Vector2(0.5f, 1);
        // The anchors already span the view's width, so a zero width delta makes the content
        // exactly as wide as the view.
        _content.SizeDelta = new Vector2(0, 1400);
        _scroll = _viewport.GameObject.AddComponent<ScrollView>();
        _scroll.Content = _content;
        _scroll.Horizontal = false;
    }

    /// <summary>
    /// The normalized position runs from 1 at the top to 0 at the end: the offset is (1 -
    /// normalized) * 1000.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1000f)]
    [InlineData(0.5f, 500f)]
    public void The_normalized_position_maps_onto_the_hidden_length(float normalized, float contentY)
    {
        _scroll.VerticalNormalizedPosition = normalized;

        Assert.Equal(contentY, _content.AnchoredPosition.Y, 3);
        Assert.Equal(normalized, _scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_content_stops_at_its_edges_while_dragged()
    {
        _scroll.Movement = ScrollMovement.Clamped;

        _scene.Drag(new Vector2(300, 200), new Vector2(300, 150));
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition, 3);

        // 0.2 puts the content at 800. Dragging up by 380 would take it to 1180, so it has to stop
        // at 1000.
        _scroll.VerticalNormalizedPosition = 0.2f;
        _scene.Drag(new Vector2(300, 110), new Vector2(300, 490), steps: 10);
        _scene.Frames(120);

        Assert.Equal(0f, _scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(1000f, _content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer()
    {
        // Without inertia the content stays where the pointer let go, so the full 150 can be
        // compared.
        _scroll.Inertia = false;

        _scene.Drag(new Vector2(300, 200), new Vector2(300, 350));

        Assert.Equal(150f, _content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, _content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Elastic_content_pulled_past_an_edge_springs_back_after_release()
    {
        _scene.Drag(new Vector2(300, 400), new Vector2(300, 200));
        Assert.True(_content.AnchoredPosition.Y < 0f);
        // The pointer went down by 200, so the content would be at -200 if it simply followed past
        // the edge.
        Assert.True(_content.AnchoredPosition.Y > -200f, "the pull should meet resistance");

        _scene.Frames(60);

        Assert.Equal(0f, _content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Inertia_carries_a_flick_on_and_slows_down()
    {
        // No edge may stop the flick here, so only the slowing down can bring the velocity to
        // zero.
        _scroll.Movement = ScrollMovement.Unrestricted;
        _scene.Drag(new Vector2(300, 150), new Vector2(300, 350), steps: 4);
        var released = _content.AnchoredPosition.Y;

        _scene.Frames(10);
        var afterTen = _content.AnchoredPosition.Y;
        _scene.Frames(600);

        Assert.True(afterTen > released);
        // The comparison is exact, so the velocity must end at zero and not just come close to it.
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
    }

    [Fact]
    public void The_wheel_scrolls_towards_the_start_when_turned_away()
    {
        _scroll.Movement = ScrollMovement.Clamped;
        _scroll.VerticalNormalizedPosition = 0.5f;

        _scene.Pointer(300, 300, false, scroll: 2f);

        // Turning the wheel away lowers the offset, back towards the top. The sum holds while two
        // steps are at most 500, as the clamp would stop the content at 0.
        Assert.Equal(500f - 2 * _scroll.ScrollSensitivity, _content.AnchoredPosition.Y, 3);
        Assert.True(_scroll.VerticalNormalizedPosition > 0.5f);
    }

    [Fact]
    public void Unrestricted_content_goes_past_the_ends_when_told()
    {
        _scroll.Movement = ScrollMovement.Unrestricted;

        _scroll.VerticalNormalizedPosition = -0.5f;

        // (1 + 0.5) * 1000 = 1500, which is 500 past the end and isn't pulled back.
        Assert.Equal(1500f, _content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Drag_start_and_end_are_reported()
    {
        _scroll.Inertia = false;
        var events = new List<string>();
        _scroll.DragStarted.AddListener(() => events.Add("start"));
        _scroll.DragEnded.AddListener(() => events.Add("end"));
        _scroll.OnValueChanged.AddListener(_ => events.Add("moved"));

        _scene.Drag(new Vector2(300, 200), new Vector2(300, 300), steps: 2);

        // Only the first and last events are fixed, since the number of moves in between depends
        // on the steps of the drag.
        Assert.Equal("start", events[0]);
        Assert.Equal("end", events[^1]);
        Assert.Contains("moved", events);
    }
}
