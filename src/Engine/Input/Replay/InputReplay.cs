using System.Numerics;

namespace Quenzil.Engine.Input.Replay;

/// <summary>
/// Plays an <see cref="InputScript"/> into the input frame by frame, in place of the devices: keys and the pointer
/// stay as the script left them until it says otherwise. Pointer positions are scaled from the script's window
/// size to the window the game runs in. Gamepads count as plugged in from their "padconnect" line to their
/// "paddisconnect" line.
/// </summary>
public sealed class InputReplay
{
    private readonly InputScript _script;
    private int _next;
    private Vector2 _pointer;
    private bool _pointerDown;
    private readonly HashSet<int> _connected = new();

    public InputReplay(InputScript script) => _script = script;

    /// <summary>Every event has been played.</summary>
    public bool Finished => _next >= _script.Events.Count;

    /// <summary>Starts the input's frame <paramref name="frame"/> (from 1) and applies the events of that frame.</summary>
    public void Apply(InputState input, int frame, Vector2 window)
    {
        input.BeginFrame();
        var scale = _script.WindowSize is { } size ? window / size : Vector2.One;
        for (; _next < _script.Events.Count && _script.Events[_next].Frame <= frame; _next++)
            Play(input, _script.Events[_next], scale);
        input.SetPointer(_pointer, _pointerDown);
        for (var pad = 0; pad < InputState.MaxGamepads; pad++)
            input.SetGamepadConnected(pad, _connected.Contains(pad));
    }

    private void Play(InputState input, InputEvent timed, Vector2 scale)
    {
        switch (timed.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp when timed.Key.IsGamepad():
                input.SetGamepadButton(timed.Pad, timed.Key, timed.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.KeyDown:
                input.SetKey(timed.Key, true);
                break;
            case InputEventKind.KeyUp:
                input.SetKey(timed.Key, false);
                break;
            case InputEventKind.PadConnect:
                _connected.Add(timed.Pad);
                break;
            case InputEventKind.PadDisconnect:
                _connected.Remove(timed.Pad);
                break;
            case InputEventKind.MouseMove:
                _pointer = timed.Position * scale;
                break;
            case InputEventKind.MouseDown:
                _pointerDown = true;
                break;
            case InputEventKind.MouseUp:
                _pointerDown = false;
                break;
            case InputEventKind.Wheel:
                input.AddScroll(timed.Wheel);
                break;
            case InputEventKind.Text:
                input.Type(timed.Text);
                break;
        }
    }
}
