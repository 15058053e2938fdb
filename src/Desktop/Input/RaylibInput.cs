using System.Numerics;
using Quenzil.Engine.Input;
using Raylib_cs;

namespace Quenzil.Desktop.Input;

/// <summary>
/// Reads raylib's devices into the engine's input once a frame: the mouse or the first touch as the pointer,
/// the keyboard, every gamepad by its number (d-pad or left stick, face, shoulder, trigger and menu buttons; plugged
/// in and out at any time), typed text and the wheel. Without the focus the keyboard counts as released (the input
/// lets go of everything when the focus goes). Also notices the window's own keys, F11 and Alt+Enter, which switch
/// fullscreen.
/// </summary>
internal sealed class RaylibInput
{
    private const float StickDeadzone = 0.5f;
    private const float TriggerDown = 0.5f;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly HashSet<KeyboardKey> _tapped = new();
    private bool _hadFocus;

    private static readonly (KeyboardKey Device, Key Engine)[] Keyboard =
    [
        .. Named(), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.KpEnter, Key.KeypadEnter),
        (KeyboardKey.Zero, Key.Digit0), (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4), (KeyboardKey.Five, Key.Digit5), (KeyboardKey.Six, Key.Digit6), (KeyboardKey.Seven, Key.Digit7),
        (KeyboardKey.Eight, Key.Digit8), (KeyboardKey.Nine, Key.Digit9),
        (KeyboardKey.Kp0, Key.Keypad0), (KeyboardKey.Kp1, Key.Keypad1), (KeyboardKey.Kp2, Key.Keypad2), (KeyboardKey.Kp3, Key.Keypad3),
        (KeyboardKey.Kp4, Key.Keypad4), (KeyboardKey.Kp5, Key.Keypad5), (KeyboardKey.Kp6, Key.Keypad6), (KeyboardKey.Kp7, Key.Keypad7),
        (KeyboardKey.Kp8, Key.Keypad8), (KeyboardKey.Kp9, Key.Keypad9), (KeyboardKey.KpDecimal, Key.KeypadDecimal),
        (KeyboardKey.KpDivide, Key.KeypadDivide), (KeyboardKey.KpMultiply, Key.KeypadMultiply),
        (KeyboardKey.KpSubtract, Key.KeypadSubtract), (KeyboardKey.KpAdd, Key.KeypadAdd),
    ];

    /// <summary>The keys whose engine name is raylib's own (letters, arrows, F keys, modifiers, punctuation).</summary>
    private static IEnumerable<(KeyboardKey, Key)> Named() =>
        Enum.GetValues<Key>()
            .Where(key => key != Key.None && !key.IsGamepad())
            .Select(key => (Enum.TryParse<KeyboardKey>(key.ToString(), out var device) ? device : KeyboardKey.Null, key))
            .Where(pair => pair.Item1 != KeyboardKey.Null);

    private static readonly (GamepadButton Device, Key Engine)[] GamepadButtons =
    [
        (GamepadButton.RightFaceDown, Key.GamepadA), (GamepadButton.RightFaceRight, Key.GamepadB),
        (GamepadButton.RightFaceLeft, Key.GamepadX), (GamepadButton.RightFaceUp, Key.GamepadY),
        (GamepadButton.MiddleRight, Key.GamepadStart), (GamepadButton.MiddleLeft, Key.GamepadBack),
        (GamepadButton.RightTrigger1, Key.GamepadRightShoulder), (GamepadButton.LeftTrigger1, Key.GamepadLeftShoulder),
        (GamepadButton.LeftThumb, Key.GamepadLeftThumb), (GamepadButton.RightThumb, Key.GamepadRightThumb),
    ];

    /// <summary>F11 or Alt+Enter was pressed this frame.</summary>
    public bool FullscreenAsked { get; private set; }

    public void Read(InputState input)
    {
        input.BeginFrame();
        ReadFocus(input);
        ReadTappedKeys();
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        FullscreenAsked = Pressed(KeyboardKey.F11) || (alt && Pressed(KeyboardKey.Enter));
        ReadPointer(input);
        ReadKeyboard(input, alt);
        for (var pad = 0; pad < InputState.MaxGamepads; pad++)
            ReadGamepad(input, pad);
        ReadText(input);
        input.AddScroll(Raylib.GetMouseWheelMove());
    }

    /// <summary>
    /// Focus counts from the first frame the window had it: a display without a window manager may never give it,
    /// and the game must not pause for that.
    /// </summary>
    private void ReadFocus(InputState input)
    {
        var focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        _hadFocus |= focused;
        input.SetFocus(focused || !_hadFocus);
    }

    private static void ReadPointer(InputState input)
    {
        if (Raylib.GetTouchPointCount() > 0)
            input.SetPointer(Raylib.GetTouchPosition(0), down: true);
        else
            input.SetPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    /// <summary>A key pressed and released between two frames is missing from the key states but queued as a press.</summary>
    private void ReadTappedKeys()
    {
        _tapped.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            _tapped.Add((KeyboardKey)key);
    }

    private bool Pressed(KeyboardKey key) => Raylib.IsKeyPressed(key) || _tapped.Contains(key);

    private void ReadKeyboard(InputState input, bool alt)
    {
        // Several device keys may feed one engine key: it is held while any of them is.
        Span<bool> down = stackalloc bool[KeyCount];
        foreach (var (device, engine) in Keyboard)
            // A tap counts as held for this frame, so the game sees its press and, next frame, its release.
            down[(int)engine] |= input.HasFocus && (Raylib.IsKeyDown(device) || Pressed(device));
        // Alt+Enter belongs to the window.
        if (alt)
            down[(int)Key.Enter] = false;
        foreach (var (_, engine) in Keyboard)
            input.SetKey(engine, down[(int)engine]);
    }

    private static void ReadGamepad(InputState input, int pad)
    {
        var available = Raylib.IsGamepadAvailable(pad);
        input.SetGamepadConnected(pad, available);
        var stick = available
            ? new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY))
            : Vector2.Zero;
        input.SetGamepadButton(pad, Key.GamepadLeft, available && (Button(pad, GamepadButton.LeftFaceLeft) || stick.X < -StickDeadzone));
        input.SetGamepadButton(pad, Key.GamepadRight, available && (Button(pad, GamepadButton.LeftFaceRight) || stick.X > StickDeadzone));
        // The stick's y axis points down.
        input.SetGamepadButton(pad, Key.GamepadUp, available && (Button(pad, GamepadButton.LeftFaceUp) || stick.Y < -StickDeadzone));
        input.SetGamepadButton(pad, Key.GamepadDown, available && (Button(pad, GamepadButton.LeftFaceDown) || stick.Y > StickDeadzone));
        foreach (var (device, engine) in GamepadButtons)
            input.SetGamepadButton(pad, engine, available && Button(pad, device));
        // Triggers are axes from -1 (free) to 1 (pulled) on most pads, buttons on some.
        input.SetGamepadButton(pad, Key.GamepadLeftTrigger, available && Trigger(pad, GamepadAxis.LeftTrigger, GamepadButton.LeftTrigger2));
        input.SetGamepadButton(pad, Key.GamepadRightTrigger, available && Trigger(pad, GamepadAxis.RightTrigger, GamepadButton.RightTrigger2));
    }

    private static bool Trigger(int pad, GamepadAxis axis, GamepadButton button) =>
        Button(pad, button) || Raylib.GetGamepadAxisMovement(pad, axis) > TriggerDown;

    private static bool Button(int pad, GamepadButton button) =>
        Raylib.IsGamepadButtonDown(pad, button) || Raylib.IsGamepadButtonPressed(pad, button);

    private static void ReadText(InputState input)
    {
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
            input.Type(char.ConvertFromUtf32(codepoint));
    }
}
