/*
 * Tests moving the button selection by keys and gamepad, and pressing the selected button. The
 * constructor lays out three buttons whose click listeners write their names into one list; the
 * tests send key strokes through the runtime's input and then read the selected button and that
 * list. Positions matter, as both the arrows and the Tab order follow from where the buttons
 * stand.
 */
using Quenzil.Engine.Input;
using Quenzil.Engine.UI.Controls;

namespace Quenzil.Engine.Tests.UI;

public class ButtonNavigationTests
{
    private readonly UiScene _scene = new();
    private readonly List<string> _clicks = [];

    // Two buttons side by side at the top, one wide one below them (canvas y grows upward).
    private readonly Button _topLeft;
    private readonly Button _topRight;
    private readonly Button _bottom;

    public ButtonNavigationTests()
    {
        _topLeft = ButtonAt("TopLeft", 100, 700);
        _topRight = ButtonAt("TopRight", 900, 700);
        _bottom = ButtonAt("Bottom", 500, 200);
    }

    private Button ButtonAt(string name, float x, float y)
    {
        // x and y give the lower left corner of a 400 by 150 box.
        var button = _scene.ImageBox(name, x, y, 400, 150).GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => _clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Plays a whole key stroke over two frames, down and then up. The release lets the same key be
    /// pressed again, as the repeated Tabs need.
    /// </summary>
    private void Press(Key key)
    {
        _scene.Runtime.Input.BeginFrame();
        _scene.Runtime.Input.SetKey(key, true);
        _scene.Runtime.Step();
        _scene.Runtime.Input.BeginFrame();
        _scene.Runtime.Input.SetKey(key, false);
        _scene.Runtime.Step();
    }

    private Button? Selected => _scene.Runtime.Ui.SelectedButton;

    [Fact]
    public void The_first_key_selects_the_top_left_button_and_the_arrows_move_to_the_nearest_in_their_direction()
    {
        Press(Key.Down);
        Assert.Same(_topLeft, Selected);

        Press(Key.Right);
        Assert.Same(_topRight, Selected);
        Press(Key.GamepadDown);
        Assert.Same(_bottom, Selected);
        Press(Key.Down);
        Assert.Same(_bottom, Selected); // nothing further down: the selection stays
        Press(Key.Up);
        // Both top buttons are equally near: their centres lie at x = 300 and 1100, and the centre
        // of the bottom one at 700. Either is accepted.
        Assert.Contains(Selected, new[] { _topLeft, _topRight });
        Assert.Empty(_clicks);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.GamepadA)]
    public void Submitting_presses_the_selected_button_and_only_it(Key submit)
    {
        Press(submit); // selects first
        Assert.Empty(_clicks);
        // The first submit selected TopLeft without a click, so Tab moves on to TopRight and the
        // second submit clicks that one.
        Press(Key.Tab);
        Press(submit);

        Assert.Equal(["TopRight"], _clicks);
    }

    [Fact]
    public void Tab_walks_the_reading_order_and_wraps()
    {
        var visited = new List<Button?>();
        // Four strokes for three buttons, so the last one shows the wrap.
        for (var i = 0; i < 4; i++)
        {
            Press(Key.Tab);
            visited.Add(Selected);
        }

        Assert.Equal([_topLeft, _topRight, _bottom, _topLeft], visited);
    }

    [Fact]
    public void Buttons_that_cannot_be_used_are_passed_over_and_lose_the_selection()
    {
        _topLeft.Navigable = false;
        _topRight.Interactable = false;
        Press(Key.Tab);
        Assert.Same(_bottom, Selected);

        _bottom.GameObject.SetActive(false);
        // The selection is dropped while frames run, so step before reading it.
        _scene.Frames();
        Assert.Null(Selected);
        Press(Key.Enter);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_dialog_over_the_screen_keeps_the_keys_to_its_own_buttons()
    {
        Press(Key.Tab);
        Assert.Same(_topLeft, Selected);

        // A blocker over the top half, with a button of its own on it.
        _scene.ImageBox("Blocker", 0, 450, 1920, 630);
        // Created after the blocker and so drawn above it, which keeps it reachable. Bottom ends
        // at y = 350, below the blocker's edge at 450, and stays reachable too.
        var ok = ButtonAt("Ok", 1400, 700);
        _scene.Frames();
        Assert.Null(Selected);
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Enter);

        Assert.Contains(Selected, new[] { ok, _bottom });
        Assert.DoesNotContain("TopLeft", _clicks);
        Assert.DoesNotContain("TopRight", _clicks);
    }

    [Fact]
    public void The_selected_button_stands_larger_until_the_pointer_takes_over()
    {
        Press(Key.Tab);
        Assert.True(_topLeft.IsSelected);
        Assert.Equal(1.08f, _topLeft.Transform.LocalScale.X, 3);

        // The point lies left of the buttons, which begin at x = 100, so moving the pointer is
        // enough to clear the selection without touching one.
        _scene.Pointer(50, 50, false);

        Assert.Null(Selected);
        Assert.False(_topLeft.IsSelected);
        Assert.Equal(1f, _topLeft.Transform.LocalScale.X, 3);
    }
}
