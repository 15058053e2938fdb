/*
 * Checks input state that is kept frame by frame: BeginFrame ends the answers that hold for one
 * frame, such as pressed, released and disconnected, and the Set calls after it report what the
 * devices do now.
 */
using System.Numerics;
using Quenzil.Engine.Input;

namespace Quenzil.Engine.Tests.Input;

public sealed class InputStateTests
{
    [Fact]
    public void Losing_the_focus_releases_every_held_key_button_and_the_pointer()
    {
        var input = new InputState();
        input.BeginFrame();
        input.SetKey(Key.D, true);
        input.SetGamepadButton(1, Key.GamepadA, true);
        input.SetPointer(Vector2.One, down: true);

        // The new frame ends the presses above, so the releases below can only come from losing
        // the focus.
        input.BeginFrame();
        input.SetFocus(false);

        Assert.True(input.FocusLost);
        Assert.True(input.IsReleased(Key.D));
        Assert.False(input.IsDown(Key.D));
        Assert.True(input.Gamepad(1).IsReleased(Key.GamepadA));
        // Asked without a pad, the button counts as down if any pad holds it, so this covers the
        // second pad as well.
        Assert.False(input.IsDown(Key.GamepadA));
        Assert.True(input.PointerReleased);
    }

    [Fact]
    public void A_gamepad_button_asked_of_the_input_answers_for_every_pad_and_of_a_pad_for_that_pad()
    {
        var input = new InputState();
        input.BeginFrame();
        input.SetGamepadButton(0, Key.GamepadX, true);
        input.SetGamepadButton(1, Key.GamepadX, true);

        input.BeginFrame();
        input.SetGamepadButton(0, Key.GamepadX, false);

        Assert.True(input.IsDown(Key.GamepadX));
        // Pad 0 let go but pad 1 still holds the button, so for the input as a whole it is not
        // released.
        Assert.False(input.IsReleased(Key.GamepadX));
        Assert.True(input.Gamepad(0).IsReleased(Key.GamepadX));
        Assert.True(input.Gamepad(1).IsDown(Key.GamepadX));
    }

    [Fact]
    public void An_unplugged_pad_says_so_for_one_frame_and_lets_go_of_its_buttons()
    {
        var input = new InputState();
        input.BeginFrame();
        input.SetGamepadConnected(0, true);
        input.SetGamepadButton(0, Key.GamepadLeft, true);

        input.BeginFrame();
        input.SetGamepadConnected(0, false);
        Assert.True(input.Gamepad(0).Disconnected);
        Assert.True(input.IsReleased(Key.GamepadLeft));

        input.BeginFrame();
        // Reporting the same unplugged state again is not a new event.
        input.SetGamepadConnected(0, false);
        Assert.False(input.Gamepad(0).Disconnected);
    }
}
