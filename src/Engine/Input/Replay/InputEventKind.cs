namespace Quenzil.Engine.Input.Replay;

/// <summary>What one line of an input script does.</summary>
public enum InputEventKind
{
    KeyDown,
    KeyUp,
    MouseMove,
    MouseDown,
    MouseUp,
    Wheel,
    Text,
    PadConnect,
    PadDisconnect,
}
