using System.Numerics;

namespace Quenzil.Engine.Input.Replay;

/// <summary>
/// Writes down what changed in the input each frame, so that an <see cref="InputReplay"/> of the result
/// gives the game the same input on the same frames.
/// </summary>
public sealed class InputRecorder
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(key => key != Key.None).ToArray();

    private readonly List<InputEvent> _events = new();
    private Vector2 _pointer;
    private readonly HashSet<int> _connected = new();

    /// <summary>Notes the input of frame <paramref name="frame"/> (from 1), after the devices were read.</summary>
    public void Capture(InputState input, int frame)
    {
        if (input.PointerPosition != _pointer)
        {
            _pointer = input.PointerPosition;
            _events.Add(InputEvent.MouseMove(frame, _pointer));
        }
        if (input.PointerPressed)
            _events.Add(InputEvent.MouseDown(frame));
        if (input.PointerReleased)
            _events.Add(InputEvent.MouseUp(frame));
        foreach (var pad in input.Gamepads)
            CapturePad(pad, frame);
        foreach (var key in Keys.Where(key => !key.IsGamepad()))
        {
            if (input.IsPressed(key))
                _events.Add(InputEvent.KeyDown(frame, key));
            else if (input.IsReleased(key))
                _events.Add(InputEvent.KeyUp(frame, key));
        }
        if (input.ScrollDelta != 0)
            _events.Add(InputEvent.Scroll(frame, input.ScrollDelta));
        if (input.TypedText.Length > 0)
            _events.Add(InputEvent.Typed(frame, input.TypedText));
    }

    private void CapturePad(GamepadState pad, int frame)
    {
        if (pad.Connected != _connected.Contains(pad.Index))
        {
            _events.Add(pad.Connected ? InputEvent.PadConnected(frame, pad.Index) : InputEvent.PadDisconnected(frame, pad.Index));
            if (!_connected.Add(pad.Index))
                _connected.Remove(pad.Index);
        }
        foreach (var button in KeyGroups.Gamepad)
        {
            if (pad.IsPressed(button))
                _events.Add(InputEvent.KeyDown(frame, button, pad.Index));
            else if (pad.IsReleased(button))
                _events.Add(InputEvent.KeyUp(frame, button, pad.Index));
        }
    }

    /// <summary>The session so far, its pointer positions in a window of <paramref name="windowSize"/>.</summary>
    public InputScript Script(Vector2 windowSize) => new(_events.ToList(), windowSize);
}
