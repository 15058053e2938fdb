using System.Numerics;

namespace Quenzil.Engine.Input.Replay;

/// <summary>
/// One timed input: at the start of <see cref="Frame"/> (counted from 1) a key goes down or up, the pointer moves,
/// presses or lets go, the wheel turns, text is typed, or a gamepad is plugged in or out. Only the fields of the kind
/// mean anything; <see cref="Pad"/> (from 0) is the gamepad of a gamepad button or of a plug.
/// </summary>
public sealed record InputEvent(int Frame, InputEventKind Kind, Key Key = Key.None, Vector2 Position = default, float Wheel = 0, string Text = "", int Pad = 0)
{
    public static InputEvent KeyDown(int frame, Key key, int pad = 0) => new(frame, InputEventKind.KeyDown, Key: key, Pad: pad);
    public static InputEvent KeyUp(int frame, Key key, int pad = 0) => new(frame, InputEventKind.KeyUp, Key: key, Pad: pad);
    public static InputEvent PadConnected(int frame, int pad) => new(frame, InputEventKind.PadConnect, Pad: pad);
    public static InputEvent PadDisconnected(int frame, int pad) => new(frame, InputEventKind.PadDisconnect, Pad: pad);
    public static InputEvent MouseMove(int frame, Vector2 position) => new(frame, InputEventKind.MouseMove, Position: position);
    public static InputEvent MouseDown(int frame) => new(frame, InputEventKind.MouseDown);
    public static InputEvent MouseUp(int frame) => new(frame, InputEventKind.MouseUp);
    public static InputEvent Scroll(int frame, float wheel) => new(frame, InputEventKind.Wheel, Wheel: wheel);
    public static InputEvent Typed(int frame, string text) => new(frame, InputEventKind.Text, Text: text);
}
