/*
 * Checks how ScrollText treats a label that is too long for its box: it leaves it alone, shrinks
 * it or moves it. Show designs the label, sizes the box from the text's preferred size, adds
 * ScrollText and runs one frame. Run and Track then advance the runtime at 60 frames a second, and
 * the tests read the label's offset. A moving text holds two copies of itself, waits two seconds,
 * travels the length of one copy and jumps back, so the loop has no visible seam.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Menus;

public sealed class ScrollTextTests
{
    private const int FontSize = 40;
    /// <summary>
    /// The label's designed size, and the box's size along the axis in which the text does not
    /// overflow.
    /// </summary>
    private const float BoxWidth = 400f;
    private const float BoxHeight = 60f;
    private const float Frame = 1f / 60f;
    private const string LongName = "Maximilian Oberhauser-Lindqvist";
    /// <summary>
    /// Six lines, a number that the row with wrapped, overflowing text relies on.
    /// </summary>
    private const string Credits = "Design and code\nQuenzil Games\nArt\nQuenzil Games\nMusic\nQuenzil Games";
    private static readonly string Gap = new(' ', 10);
    /// <summary>
    /// The font is loaded on first use and shared, because xUnit creates a new instance of this
    /// class for every test.
    /// </summary>
    private static readonly Lazy<Font> GameFont = new(() => Font.Load(BrandFonts.PathOf("DejaVuSans-Bold.ttf")));

    private readonly GameRuntime runtime = new();
    private readonly RectTransform box;
    private readonly Label label;

    public ScrollTextTests()
    {
        runtime.Screen.Resize(1920, 1080);
        runtime.Ui.DefaultFont = GameFont.Value;
        // The box is the parent that gets ScrollText, and the label is its child, which ScrollText
        // has to find.
        box = Canvas.Create(runtime).RectTransform.CreateChild("Box");
        label = box.CreateChild("Label").GameObject.AddComponent<Label>();
    }

    /// <summary>Where the label's top-left corner stands from the box's.</summary>
    private Vector2 LabelOffset => label.RectTransform.AnchoredPosition;

    /// <summary>
    /// A label designed middle-right with these overflow modes, in a box that its text overflows by
    /// <paramref name="lengthRatio"/>: sideways for a single line, downwards otherwise. The text shows from the next frame.
    /// </summary>
    private ScrollText Show(string text, float lengthRatio, HorizontalOverflow horizontal, VerticalOverflow vertical, float speed = 300f)
    {
        label.Text = text;
        label.FontSize = FontSize;
        label.Alignment = TextAlignment.MiddleRight;
        label.HorizontalOverflow = horizontal;
        label.VerticalOverflow = vertical;
        label.RectTransform.SetSize(new Vector2(BoxWidth, BoxHeight));
        // The preferred size depends on the text, font size and overflow modes, so those are set
        // first. A ratio of 2 gives a box half as long as the text, 0.8 one that is longer than
        // the text.
        box.SetSize(horizontal == HorizontalOverflow.Overflow
            ? new Vector2(label.PreferredWidth / lengthRatio, BoxHeight)
            : new Vector2(BoxWidth, label.PreferredHeight / lengthRatio));
        // Added last, so that ScrollText meets the finished design, and given its speed before the
        // first frame runs.
        var scroll = box.GameObject.AddComponent<ScrollText>();
        scroll.speed = speed;
        runtime.Step();
        return scroll;
    }

    private ScrollText ShowTicker(float lengthRatio = 2f) =>
        Show(LongName, lengthRatio, HorizontalOverflow.Overflow, VerticalOverflow.Truncate);

    /// <summary>
    /// Rounded because a quotient such as 3 / (1/60) may come out just below 180, and a plain cast
    /// would then lose a frame.
    /// </summary>
    private void Run(float seconds) => runtime.Step((int)MathF.Round(seconds / Frame), Frame);

    /// <summary>The label's offset along one axis, frame after frame.</summary>
    private List<float> Track(float seconds, Func<Vector2, float> axis)
    {
        var track = new List<float>();
        // An entry is taken after its step, so index 0 holds the offset after one frame, and
        // indices can be read as frame counts.
        for (var t = 0f; t < seconds; t += Frame)
        {
            runtime.Step(1, Frame);
            track.Add(axis(LabelOffset));
        }
        return track;
    }

    /// <summary>
    /// The ratio 1.05 lies within the tenth that shrinking may make up for; 0.8 already fits and
    /// keeps its size. Wrapped text is meant to move only if it may overflow vertically.
    /// </summary>
    [Theory]
    [InlineData(HorizontalOverflow.Overflow, VerticalOverflow.Truncate, 1.05f, true, 1)]
    [InlineData(HorizontalOverflow.Overflow, VerticalOverflow.Truncate, 0.8f, false, 1)]
    [InlineData(HorizontalOverflow.Wrap, VerticalOverflow.Overflow, 1.05f, true, 6)]
    [InlineData(HorizontalOverflow.Wrap, VerticalOverflow.Truncate, 2f, false, 1)] // as designed: cut to one line
    public void A_text_at_most_a_tenth_too_long_or_not_meant_to_move_stays_put_shrunk_only_if_it_overflows(
        HorizontalOverflow horizontal, VerticalOverflow vertical, float lengthRatio, bool shrunk, int lines)
    {
        var text = horizontal == HorizontalOverflow.Overflow ? LongName : Credits;
        Show(text, lengthRatio, horizontal, vertical);

        Run(3f);

        Assert.Equal(text, label.Text);
        Assert.Equal(Vector2.Zero, LabelOffset);
        Assert.Equal(shrunk, label.ResolvedFontSize < FontSize);
        // Shrinking stops at half the designed size, 20 here.
        Assert.InRange(label.ResolvedFontSize, FontSize / 2, FontSize);
        Assert.Equal(lines, label.Layout.Lines.Count);
    }

    [Fact]
    public void A_single_line_twice_the_box_width_ticks_one_copy_along_then_jumps_back_and_pauses_again()
    {
        var scroll = ShowTicker();
        var once = LongName + Gap;
        // The second copy stands where the first began once the label has moved by half its width,
        // which is what makes the jump back invisible.
        Assert.Equal(once + once, label.Text);
        Assert.Equal(new Vector2(label.PreferredWidth, box.Size.Y), label.RectTransform.Size);
        var textSize = label.RectTransform.Size.X;
        // The speed is divided by the text's length and applied to the distance the view can
        // scroll. With a text of 1000, a box of 250 and speed 300 that is 300 / 1000 * 750 = 225
        // units a second, or 3.75 a frame.
        var stepPerFrame = scroll.speed / textSize * (textSize - box.Size.X) * Frame;

        var track = Track(12f, offset => offset.X);

        var start = track.FindIndex(x => x < -0.001f);
        // The pause of two seconds is 120 frames. The first moving entry may come up to two
        // earlier, as Show has already run a frame and the list counts from 0.
        Assert.InRange(start, 2f / Frame - 2, 2f / Frame);
        var jump = track.FindIndex(start, x => x > -0.001f);
        Assert.True(jump > start, "the ticker never jumped back");
        // The last offset before the jump lies within one step of half the text's width: the label
        // goes back in the frame that would have reached or passed that point.
        Assert.InRange(track[jump - 1], -textSize / 2f, -textSize / 2f + stepPerFrame);
        var restarted = track.FindIndex(jump, x => x < -0.001f);
        // The new pass waits another 120 frames, give or take one for rounding.
        Assert.InRange(restarted - jump, 2f / Frame - 1, 2f / Frame + 1);
    }

    [Fact]
    public void Several_lines_twice_the_box_height_roll_upwards_from_the_top_and_start_over()
    {
        Show(Credits, 2f, HorizontalOverflow.Wrap, VerticalOverflow.Overflow);
        // The blank line between the copies and the line break at the end give both halves the
        // same height, seven lines each, so half the height is exactly one copy.
        Assert.Equal(Credits + "\n\n" + Credits + "\n", label.Text);
        Assert.Equal(new Vector2(box.Size.X, label.PreferredHeight), label.RectTransform.Size);

        var track = Track(10f, offset => offset.Y);

        var start = track.FindIndex(y => y > 0.001f);
        Assert.InRange(start, 2f / Frame - 2, 2f / Frame);
        Assert.All(track.Take(start), y => Assert.Equal(0f, y, 3));
        var top = track.FindIndex(start, y => y < 0.001f);
        Assert.True(top > start, "the text never started over");
        // The turning point is one copy, half of the height. The range is kept wide, as only the
        // ticker test checks the exact step.
        Assert.InRange(track[top - 1], label.RectTransform.Size.Y * 0.4f, label.RectTransform.Size.Y * 0.6f);
    }

    /// <summary>
    /// A ticker starts at its left end and rolling lines start at the top, so only that part of the
    /// alignment changes: middle-right becomes middle-left or upper-right.
    /// </summary>
    [Theory]
    [InlineData(HorizontalOverflow.Overflow, VerticalOverflow.Truncate, TextAlignment.MiddleLeft)]
    [InlineData(HorizontalOverflow.Wrap, VerticalOverflow.Overflow, TextAlignment.UpperRight)]
    public void A_moving_middle_right_text_is_aligned_to_where_its_motion_starts(
        HorizontalOverflow horizontal, VerticalOverflow vertical, TextAlignment shown)
    {
        Show(horizontal == HorizontalOverflow.Overflow ? LongName : Credits, 2f, horizontal, vertical);

        Assert.Equal(shown, label.Alignment);
    }

    [Theory]
    [InlineData(HorizontalOverflow.Overflow, VerticalOverflow.Truncate)]
    [InlineData(HorizontalOverflow.Wrap, VerticalOverflow.Overflow)]
    public void A_too_long_text_keeps_moving_while_the_game_is_paused(HorizontalOverflow horizontal, VerticalOverflow vertical)
    {
        Show(horizontal == HorizontalOverflow.Overflow ? LongName : Credits, 2f, horizontal, vertical);
        runtime.Clock.TimeScale = 0f;

        // Three seconds outlast the two-second pause, so a text driven by unscaled time must have
        // left its starting place.
        Run(3f);

        Assert.NotEqual(Vector2.Zero, LabelOffset);
    }

    [Fact]
    public void Rebuild_starts_over_from_the_design_with_whatever_text_the_label_holds()
    {
        var scroll = ShowTicker();
        Run(3f);

        scroll.Rebuild();
        // Rebuild takes the label's text as it stands, and here that is already two copies with
        // their gaps. It adds a further gap and doubles the whole again, so a caller who wants the
        // plain name sets the text first.
        var doubled = LongName + Gap + LongName + Gap + Gap;
        Assert.Equal(doubled + doubled, label.Text);
        // The ticker was moving after three seconds. At 1.5 seconds after Rebuild it must rest at
        // 0, inside the new pause.
        Run(1.5f);
        Assert.Equal(0f, LabelOffset.X, 3); // the pass in progress stopped, the new one pauses first

        // A text that fits must undo all that the ticker did: alignment, font size, label size and
        // offset return to the design.
        label.Text = "Ada";
        scroll.Rebuild();
        Run(3f);

        Assert.Equal("Ada", label.Text);
        Assert.Equal(TextAlignment.MiddleRight, label.Alignment);
        Assert.Equal(FontSize, label.ResolvedFontSize);
        Assert.Equal(box.Size, label.RectTransform.Size);
        Assert.Equal(Vector2.Zero, LabelOffset);
    }

    [Fact]
    public void The_scroll_view_moves_the_label_freely_without_inertia_and_only_along_the_ticker()
    {
        ShowTicker();
        var view = box.GameObject.GetComponent<ScrollView>()!;

        Assert.Same(label.RectTransform, view.Content);
        // Unrestricted movement lets the label stand at any offset the motion needs, and without
        // inertia nothing but that motion carries it on.
        Assert.Equal(ScrollMovement.Unrestricted, view.Movement);
        Assert.False(view.Inertia);
        Assert.Equal((true, false), (view.Horizontal, view.Vertical));
        Assert.NotNull(box.GameObject.GetComponent<Mask>());
    }

    [Fact]
    public void A_box_without_a_label_is_left_alone()
    {
        // The label is detached before ScrollText is added, so neither the first frame nor Rebuild
        // finds one. Both must pass without an exception and without adding a view or mask.
        label.Transform.SetParent(null);
        var scroll = box.GameObject.AddComponent<ScrollText>();
        runtime.Step();

        scroll.Rebuild();

        Assert.Null(box.GameObject.GetComponent<ScrollView>());
        Assert.Null(box.GameObject.GetComponent<Mask>());
    }

    /// <summary>
    /// Covers all nine anchors. LowerRight, for example, becomes LowerLeft for a ticker, keeping
    /// its row, and UpperRight for rolling lines, keeping its column.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, TextAlignment.UpperLeft, TextAlignment.UpperLeft)]
    [InlineData(TextAlignment.UpperCenter, TextAlignment.UpperLeft, TextAlignment.UpperCenter)]
    [InlineData(TextAlignment.UpperRight, TextAlignment.UpperLeft, TextAlignment.UpperRight)]
    [InlineData(TextAlignment.MiddleLeft, TextAlignment.MiddleLeft, TextAlignment.UpperLeft)]
    [InlineData(TextAlignment.MiddleCenter, TextAlignment.MiddleLeft, TextAlignment.UpperCenter)]
    [InlineData(TextAlignment.MiddleRight, TextAlignment.MiddleLeft, TextAlignment.UpperRight)]
    [InlineData(TextAlignment.LowerLeft, TextAlignment.LowerLeft, TextAlignment.UpperLeft)]
    [InlineData(TextAlignment.LowerCenter, TextAlignment.LowerLeft, TextAlignment.UpperCenter)]
    [InlineData(TextAlignment.LowerRight, TextAlignment.LowerLeft, TextAlignment.UpperRight)]
    public void The_left_alignment_keeps_the_row_and_the_top_alignment_keeps_the_column(
        TextAlignment anchor, TextAlignment left, TextAlignment top)
    {
        Assert.Equal(left, ScrollText.GetLeftAlignment(anchor));
        Assert.Equal(top, ScrollText.GetTopAlignment(anchor));
    }
}
