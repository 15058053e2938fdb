using System.Numerics;
using System.Text;

namespace Quenzil.Engine.Input;

/// <summary>
/// The input of the current frame, written by the host (or a test) before the frame runs:
/// one pointer (mouse or first touch) in window pixels, keys held, up to <see cref="MaxGamepads"/> gamepads, and
/// text typed. Pressed and released mean "changed since the previous frame". A gamepad member of <see cref="Key"/>
/// asked of the state itself answers for every pad together (the menus take any pad); <see cref="Gamepad"/> answers
/// for one pad. Losing the focus lets go of every key and button, so nothing held stays held while the window
/// cannot hear its release.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly StringBuilder _typed = new();
    private readonly GamepadState[] _pads = Enumerable.Range(0, MaxGamepads).Select(index => new GamepadState(index)).ToArray();
    private bool _pointerWasDown;

    /// <summary>How many gamepads the game tells apart.</summary>
    public const int MaxGamepads = 4;

    public IReadOnlyList<GamepadState> Gamepads => _pads;

    public GamepadState Gamepad(int index) => _pads[index];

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
        foreach (var pad in _pads)
            pad.BeginFrame();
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

    /// <summary>A key goes down or up; a gamepad button so set is the first pad's.</summary>
    public void SetKey(Key key, bool down)
    {
        if (key.IsGamepad())
            SetGamepadButton(0, key, down);
        else
            SetMerged(key, down);
    }

    /// <summary>A button of pad <paramref name="pad"/> goes down or up.</summary>
    public void SetGamepadButton(int pad, Key button, bool down)
    {
        _pads[pad].Set(button, down);
        SetMerged(button, _pads.Any(each => each.IsDown(button)));
    }

    /// <summary>Pad <paramref name="pad"/> is plugged in or not; an unplugged pad lets go of its buttons.</summary>
    public void SetGamepadConnected(int pad, bool connected)
    {
        var state = _pads[pad];
        if (state.Connected && !connected)
        {
            state.Disconnected = true;
            foreach (var button in state.Down.ToArray())
                SetGamepadButton(pad, button, false);
        }
        state.Connected = connected;
    }

    private void SetMerged(Key key, bool down)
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
        if (FocusLost)
            ReleaseAll();
    }

    /// <summary>Lets go of every key, button and the pointer, each seen released this frame.</summary>
    public void ReleaseAll()
    {
        foreach (var key in _down.Where(key => !key.IsGamepad()).ToArray())
            SetMerged(key, false);
        foreach (var pad in _pads)
            foreach (var button in pad.Down.ToArray())
                SetGamepadButton(pad.Index, button, false);
        if (PointerDown)
            SetPointer(PointerPosition, false);
    }

    public void AddScroll(float delta) => ScrollDelta += delta;

    public void Type(string text) => _typed.Append(text);
}
