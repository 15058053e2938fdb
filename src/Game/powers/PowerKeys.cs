using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI.Controls;

/// <summary>
/// The power buttons at a keyboard (1, 2, 3) and a gamepad (X, Y, right shoulder): each key presses the button that
/// shows it, also after a used-up button left the row.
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

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        for (var i = 0; i < Keys.Length && i < buttons.Length; i++)
            if (input.IsPressed(Keys[i].Keyboard) || input.IsPressed(Keys[i].Gamepad))
                buttons[i].Press();
    }
}
