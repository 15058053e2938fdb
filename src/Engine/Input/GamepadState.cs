namespace Quenzil.Engine.Input;

/// <summary>
/// One gamepad's connection and buttons this frame (the gamepad members of <see cref="Key"/>), so two players'
/// pads can be told apart. Pressed and released mean "changed since the previous frame".
/// </summary>
public sealed class GamepadState
{
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();

    public GamepadState(int index) => Index = index;

    /// <summary>The pad's number from 0, as the host counts its pads.</summary>
    public int Index { get; }

    public bool Connected { get; internal set; }

    /// <summary>The pad was unplugged since the previous frame.</summary>
    public bool Disconnected { get; internal set; }

    /// <summary>A button of this pad went down this frame.</summary>
    public bool AnyPressed => _pressed.Count > 0;

    public bool IsDown(Key button) => _down.Contains(button);
    public bool IsPressed(Key button) => _pressed.Contains(button);
    public bool IsReleased(Key button) => _released.Contains(button);

    internal IReadOnlyCollection<Key> Down => _down;

    internal void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
        Disconnected = false;
    }

    internal void Set(Key button, bool down)
    {
        if (down && _down.Add(button))
            _pressed.Add(button);
        else if (!down && _down.Remove(button))
            _released.Add(button);
    }
}
