using Quenzil.Engine.Input;

namespace QuenzilGames.Controls;

/// <summary>One court player's keys: the bindings of its sources, asked of this frame's input.</summary>
public sealed class PlayerKeys
{
    public PlayerKeys(ControlBindings bindings, IReadOnlyList<ControlSource> sources)
    {
        Bindings = bindings;
        Sources = sources;
    }

    public ControlBindings Bindings { get; }
    public IReadOnlyList<ControlSource> Sources { get; }

    /// <summary>A solo match: both keyboard players' keys and every pad drive the one court player.</summary>
    public static PlayerKeys Solo(ControlBindings bindings) =>
        new(bindings, [new(ControlSet.PlayerOne), new(ControlSet.PlayerTwo), new(ControlSet.Gamepad)]);

    /// <summary>The pads this player plays with (none when it takes any pad).</summary>
    public IEnumerable<int> Pads => Sources.Where(source => source.Set == ControlSet.Gamepad && source.Pad != ControlSource.AnyPad).Select(source => source.Pad);

    public bool IsDown(InputState input, ControlAction action) => Any(input, action, static (state, key) => state.IsDown(key), static (pad, key) => pad.IsDown(key));

    public bool IsPressed(InputState input, ControlAction action) => Any(input, action, static (state, key) => state.IsPressed(key), static (pad, key) => pad.IsPressed(key));

    private bool Any(InputState input, ControlAction action, Func<InputState, Key, bool> merged, Func<GamepadState, Key, bool> onPad)
    {
        // Asked for several actions every frame, so the slots are read directly rather than through a query.
        foreach (var source in Sources)
            for (var index = 0; index < ControlBindings.KeysPerAction; index++)
            {
                var key = Bindings[new BindingSlot(source.Set, action, index)];
                if (key == Key.None)
                    continue;
                var hit = source.Set == ControlSet.Gamepad && source.Pad != ControlSource.AnyPad
                    ? onPad(input.Gamepad(source.Pad), key)
                    : merged(input, key);
                if (hit)
                    return true;
            }
        return false;
    }
}
