using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

/// <summary>
/// The power buttons at a keyboard (1, 2, 3) and a gamepad (X, Y, right shoulder): each key presses the button that
/// shows it, also after a used-up button left the row. While the game stands still (the count-in, the pause) no
/// power fires: the keys are ignored and a cover takes the pointer's presses.
/// </summary>
public sealed class PowerKeys : Component
{
    public static readonly (Key Keyboard, Key Gamepad, string Caption)[] Keys =
    [
        (Key.Digit1, Key.GamepadX, "1"),
        (Key.Digit2, Key.GamepadY, "2"),
        (Key.Digit3, Key.GamepadRightShoulder, "3"),
    ];

    /// <summary>The buttons in key order.</summary>
    public Button[] buttons = [];

    public Image? stillCover;

    protected override void OnFrame()
    {
        var still = GameTime.TimeScale == 0f;
        if (stillCover != null)
            stillCover.Enabled = still;
        if (still)
            return;
        var input = Runtime.Input;
        for (var i = 0; i < Keys.Length && i < buttons.Length; i++)
            if (input.IsPressed(Keys[i].Keyboard) || input.IsPressed(Keys[i].Gamepad))
                buttons[i].Press();
    }
}
