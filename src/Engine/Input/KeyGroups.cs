namespace Quenzil.Engine.Input;

/// <summary>Which device a <see cref="Key"/> belongs to.</summary>
public static class KeyGroups
{
    private static readonly HashSet<Key> GamepadButtons =
    [
        Key.GamepadLeft, Key.GamepadRight, Key.GamepadUp, Key.GamepadDown, Key.GamepadA, Key.GamepadB, Key.GamepadX,
        Key.GamepadY, Key.GamepadStart, Key.GamepadBack, Key.GamepadRightShoulder, Key.GamepadLeftShoulder,
        Key.GamepadLeftTrigger, Key.GamepadRightTrigger, Key.GamepadLeftThumb, Key.GamepadRightThumb,
    ];

    /// <summary>Every gamepad button, in the enum's order.</summary>
    public static IReadOnlyList<Key> Gamepad { get; } = Enum.GetValues<Key>().Where(GamepadButtons.Contains).ToArray();

    /// <summary>Every keyboard key, in the enum's order.</summary>
    public static IReadOnlyList<Key> Keyboard { get; } = Enum.GetValues<Key>().Where(key => key != Key.None && !GamepadButtons.Contains(key)).ToArray();

    public static bool IsGamepad(this Key key) => GamepadButtons.Contains(key);
}
