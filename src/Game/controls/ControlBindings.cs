using Quenzil.Engine.Input;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Controls;

/// <summary>
/// The keys of every action for the two keyboard players and the gamepad, two keys a slot each, kept in the
/// preferences store by key name under "bind_SET_ACTION_N". A stored name that is no key (or is a key the slot may
/// not take) counts as the default. No key is bound twice: a keyboard key serves one action of one player, a
/// gamepad button one action of the pad.
/// </summary>
public sealed class ControlBindings
{
    /// <summary>How many keys each action may have in a set.</summary>
    public const int KeysPerAction = 2;

    /// <summary>
    /// Keys the game keeps for itself: the back keys (which also pause a match), fullscreen, and Delete, which empties
    /// a slot while the controls panel asks for a key.
    /// </summary>
    public static readonly IReadOnlySet<Key> Reserved = new HashSet<Key> { Key.Escape, Key.F11, Key.Delete, Key.GamepadB, Key.GamepadBack };

    private readonly Dictionary<BindingSlot, Key> _keys = new();

    private ControlBindings()
    {
        foreach (var slot in AllSlots)
            _keys[slot] = Default(slot);
    }

    /// <summary>Every slot, set by set, action by action.</summary>
    public static IReadOnlyList<BindingSlot> AllSlots { get; } =
        (from set in Enum.GetValues<ControlSet>()
         from action in Enum.GetValues<ControlAction>()
         from index in Enumerable.Range(0, KeysPerAction)
         select new BindingSlot(set, action, index)).ToArray();

    /// <summary>The defaults: A/D/W (and Space) for the first player with 1, 2, 3 and P; the arrows for the second; the pad's d-pad and face buttons.</summary>
    public static ControlBindings Defaults() => new();

    /// <summary>The bindings as stored; whatever is missing or unreadable is the default.</summary>
    public static ControlBindings Load()
    {
        var bindings = new ControlBindings();
        foreach (var slot in AllSlots)
        {
            var stored = Prefs.GetString(StoreKey(slot), "");
            if (Enum.TryParse<Key>(stored, out var key) && Enum.IsDefined(key) && stored == key.ToString() && Fits(slot.Set, key) && !Reserved.Contains(key))
                bindings._keys[slot] = key;
        }
        bindings.DropRepeats();
        return bindings;
    }

    /// <summary>A store edited by hand may name one key twice: the later slot is emptied.</summary>
    private void DropRepeats()
    {
        var seen = new HashSet<Key>();
        foreach (var slot in AllSlots)
            if (_keys[slot] != Key.None && !seen.Add(_keys[slot]))
                _keys[slot] = Key.None;
    }

    public void Save()
    {
        foreach (var (slot, key) in _keys)
            Prefs.SetString(StoreKey(slot), key.ToString());
    }

    public Key this[BindingSlot slot] => _keys[slot];

    /// <summary>The keys of an action in a set, none left out.</summary>
    public IEnumerable<Key> KeysOf(ControlSet set, ControlAction action) =>
        Enumerable.Range(0, KeysPerAction).Select(index => _keys[new BindingSlot(set, action, index)]).Where(key => key != Key.None);

    /// <summary>Whether <paramref name="key"/> may go into <paramref name="slot"/>; binding the key a slot already holds is accepted.</summary>
    public BindingCheck Check(BindingSlot slot, Key key)
    {
        if (key == Key.None)
            return new BindingCheck(BindingRefusal.None);
        if (Reserved.Contains(key))
            return new BindingCheck(BindingRefusal.Reserved);
        if (!Fits(slot.Set, key))
            return new BindingCheck(BindingRefusal.WrongDevice);
        foreach (var (holder, bound) in _keys)
            if (bound == key && holder != slot)
                return new BindingCheck(BindingRefusal.Taken, holder);
        return new BindingCheck(BindingRefusal.None);
    }

    /// <summary>Binds the key when <see cref="Check"/> accepts it (<see cref="Key.None"/> empties the slot); the answer says which.</summary>
    public BindingCheck Bind(BindingSlot slot, Key key)
    {
        var check = Check(slot, key);
        if (check.Accepted)
            _keys[slot] = key;
        return check;
    }

    public void ResetToDefaults()
    {
        foreach (var slot in AllSlots)
            _keys[slot] = Default(slot);
    }

    /// <summary>Keyboard players take keyboard keys, the gamepad its buttons.</summary>
    public static bool Fits(ControlSet set, Key key) => key == Key.None || (set == ControlSet.Gamepad) == key.IsGamepad();

    public static Key Default(BindingSlot slot) => (slot.Set, slot.Action, slot.Index) switch
    {
        (ControlSet.PlayerOne, ControlAction.Left, 0) => Key.A,
        (ControlSet.PlayerOne, ControlAction.Right, 0) => Key.D,
        (ControlSet.PlayerOne, ControlAction.Jump, 0) => Key.W,
        (ControlSet.PlayerOne, ControlAction.Jump, 1) => Key.Space,
        (ControlSet.PlayerOne, ControlAction.Power1, 0) => Key.Digit1,
        (ControlSet.PlayerOne, ControlAction.Power2, 0) => Key.Digit2,
        (ControlSet.PlayerOne, ControlAction.Power3, 0) => Key.Digit3,
        (ControlSet.PlayerOne, ControlAction.Pause, 0) => Key.P,
        (ControlSet.PlayerTwo, ControlAction.Left, 0) => Key.Left,
        (ControlSet.PlayerTwo, ControlAction.Right, 0) => Key.Right,
        (ControlSet.PlayerTwo, ControlAction.Jump, 0) => Key.Up,
        (ControlSet.PlayerTwo, ControlAction.Power1, 0) => Key.Digit8,
        (ControlSet.PlayerTwo, ControlAction.Power2, 0) => Key.Digit9,
        (ControlSet.PlayerTwo, ControlAction.Power3, 0) => Key.Digit0,
        (ControlSet.Gamepad, ControlAction.Left, 0) => Key.GamepadLeft,
        (ControlSet.Gamepad, ControlAction.Right, 0) => Key.GamepadRight,
        (ControlSet.Gamepad, ControlAction.Jump, 0) => Key.GamepadA,
        (ControlSet.Gamepad, ControlAction.Power1, 0) => Key.GamepadX,
        (ControlSet.Gamepad, ControlAction.Power2, 0) => Key.GamepadY,
        (ControlSet.Gamepad, ControlAction.Power3, 0) => Key.GamepadRightShoulder,
        (ControlSet.Gamepad, ControlAction.Pause, 0) => Key.GamepadStart,
        _ => Key.None,
    };

    public static string StoreKey(BindingSlot slot) => $"bind_{slot.Set}_{slot.Action}_{slot.Index}";
}
