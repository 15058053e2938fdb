using Quenzil.Engine.Core;
using Quenzil.Engine.Input;

/// <summary>The power buttons at a keyboard (1, 2, 3) and a gamepad (X, Y, right shoulder), in button order.</summary>
public sealed class PowerKeys : Component
{
    public static readonly (Key Keyboard, Key Gamepad, string Caption)[] Keys =
    [
        (Key.Digit1, Key.GamepadX, "1"),
        (Key.Digit2, Key.GamepadY, "2"),
        (Key.Digit3, Key.GamepadRightShoulder, "3"),
    ];

    public SuperPowerManager? manager;

    protected override void OnFrame()
    {
        if (manager == null)
            return;
        var input = Runtime.Input;
        for (var i = 0; i < Keys.Length && i < manager.buttons.Count; i++)
            if (input.IsPressed(Keys[i].Keyboard) || input.IsPressed(Keys[i].Gamepad))
                manager.buttons[i].Press();
    }
}
