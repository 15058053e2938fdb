using System.Numerics;
using System.Text;

namespace Quenzil.Engine.Input;

/// <summary>
/// The input of the current frame, written by the host (or a test) before the frame runs:
/// one pointer (mouse or first touch) in window pixels, keys held, and text typed.
/// Pressed and released mean "changed since the previous frame".
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly StringBuilder _typed = new();
    private bool _pointerWasDown;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public float ScrollDelta { get; private set; }

    /// <summary>The window has the focus and is not minimised; the host reports it every frame.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The window lost the focus or was minimised since the previous frame.</summary>
    public bool FocusLost { get; private set; }

    /// <summary>Text typed this frame, for input fields.</summary>
    public string TypedText => _typed.ToString();

    /// <summary>Escape or the gamepad's back button was pressed this frame: the device's back key.</summary>
    public bool BackPressed => IsPressed(Key.Escape) || IsPressed(Key.GamepadBack) || IsPressed(Key.GamepadB);

    public bool IsDown(Key key) => _down.Contains(key);
    public bool IsPressed(Key key) => _pressed.Contains(key);
    public bool IsReleased(Key key) => _released.Contains(key);

    /// <summary>Starts a new frame of input: what was held stays held until told otherwise.</summary>
    public void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
        _typed.Clear();
        ScrollDelta = 0;
        PointerPressed = PointerReleased = false;
        _pointerWasDown = PointerDown;
    }

    public void SetPointer(Vector2 position, bool down)
    {
        PointerPosition = position;
        PointerDown = down;
        PointerPressed = down && !_pointerWasDown;
        PointerReleased = !down && _pointerWasDown;
    }

    public void SetKey(Key key, bool down)
    {
        if (down && _down.Add(key))
            _pressed.Add(key);
        else if (!down && _down.Remove(key))
            _released.Add(key);
    }

    public void SetFocus(bool focused)
    {
        FocusLost = HasFocus && !focused;
        HasFocus = focused;
    }

    public void AddScroll(float delta) => ScrollDelta += delta;

    public void Type(string text) => _typed.Append(text);
}
