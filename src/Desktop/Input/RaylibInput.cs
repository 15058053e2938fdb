using System.Numerics;
using Quenzil.Engine.Input;
using Raylib_cs;

namespace Quenzil.Desktop.Input;

/// <summary>
/// Reads raylib's devices into the engine's input once a frame: the mouse or the first touch as the pointer,
/// the keyboard, the first gamepad (d-pad or left stick, face and menu buttons), typed text and the wheel.
/// Also notices the window's own keys, F11 and Alt+Enter, which switch fullscreen.
/// </summary>
internal sealed class RaylibInput
{
    private const int Gamepad = 0;
    private const float StickDeadzone = 0.5f;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly HashSet<KeyboardKey> _tapped = new();
    private bool _hadFocus;

    private static readonly (KeyboardKey Device, Key Engine)[] Keyboard =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.W, Key.W), (KeyboardKey.S, Key.S),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F3, Key.F3), (KeyboardKey.F11, Key.F11),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
    ];

    private static readonly (GamepadButton Device, Key Engine)[] GamepadButtons =
    [
        (GamepadButton.RightFaceDown, Key.GamepadA), (GamepadButton.RightFaceRight, Key.GamepadB),
        (GamepadButton.RightFaceLeft, Key.GamepadX), (GamepadButton.RightFaceUp, Key.GamepadY),
        (GamepadButton.MiddleRight, Key.GamepadStart), (GamepadButton.MiddleLeft, Key.GamepadBack),
        (GamepadButton.RightTrigger1, Key.GamepadRightShoulder),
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
        ReadGamepad(input);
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
            down[(int)engine] |= Raylib.IsKeyDown(device) || Pressed(device);
        // Alt+Enter belongs to the window.
        if (alt)
            down[(int)Key.Enter] = false;
        foreach (var (_, engine) in Keyboard)
            input.SetKey(engine, down[(int)engine]);
    }

    private static void ReadGamepad(InputState input)
    {
        var available = Raylib.IsGamepadAvailable(Gamepad);
        var stick = available
            ? new Vector2(Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftY))
            : Vector2.Zero;
        input.SetKey(Key.GamepadLeft, available && (Button(GamepadButton.LeftFaceLeft) || stick.X < -StickDeadzone));
        input.SetKey(Key.GamepadRight, available && (Button(GamepadButton.LeftFaceRight) || stick.X > StickDeadzone));
        // The stick's y axis points down.
        input.SetKey(Key.GamepadUp, available && (Button(GamepadButton.LeftFaceUp) || stick.Y < -StickDeadzone));
        input.SetKey(Key.GamepadDown, available && (Button(GamepadButton.LeftFaceDown) || stick.Y > StickDeadzone));
        foreach (var (device, engine) in GamepadButtons)
            input.SetKey(engine, available && Button(device));
    }

    private static bool Button(GamepadButton button) =>
        Raylib.IsGamepadButtonDown(Gamepad, button) || Raylib.IsGamepadButtonPressed(Gamepad, button);

    private static void ReadText(InputState input)
    {
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
            input.Type(char.ConvertFromUtf32(codepoint));
    }
}
