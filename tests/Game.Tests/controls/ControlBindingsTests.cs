/*
 * Checks how key bindings are loaded, saved, changed and refused, calling ControlBindings directly
 * with no panel or match. Tests of the store open a CareerState first, put values there through
 * Save or straight into Prefs under StoreKey, then compare what Load returns. The refusal and
 * reset tests change a set from Defaults in memory and never save it. The store is reached through
 * static members, so the class joins the GameState collection, whose tests xUnit runs one after
 * another.
 */
using Quenzil.Engine.Input;
using Quenzil.Engine.Storage;
using QuenzilGames.Controls;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Controls;

[Collection("GameState")]
public class ControlBindingsTests
{
    /// <summary>
    /// The whole key sequence is compared in slot order: the first Jump row wants exactly W then
    /// Space, and a row with one key fails if its action has a second.
    /// </summary>
    [Theory]
    [InlineData(ControlSet.PlayerOne, ControlAction.Left, Key.A)]
    [InlineData(ControlSet.PlayerOne, ControlAction.Right, Key.D)]
    [InlineData(ControlSet.PlayerOne, ControlAction.Jump, Key.W, Key.Space)]
    [InlineData(ControlSet.PlayerOne, ControlAction.Power1, Key.Digit1)]
    [InlineData(ControlSet.PlayerOne, ControlAction.Pause, Key.P)]
    [InlineData(ControlSet.PlayerTwo, ControlAction.Left, Key.Left)]
    [InlineData(ControlSet.PlayerTwo, ControlAction.Jump, Key.Up)]
    [InlineData(ControlSet.Gamepad, ControlAction.Jump, Key.GamepadA)]
    [InlineData(ControlSet.Gamepad, ControlAction.Power3, Key.GamepadRightShoulder)]
    [InlineData(ControlSet.Gamepad, ControlAction.Pause, Key.GamepadStart)]
    public void AnEmptyStoreGivesTheDefaults(ControlSet set, ControlAction action, params Key[] keys)
    {
        using var career = new CareerState();

        Assert.Equal(keys, ControlBindings.Load().KeysOf(set, action));
    }

    [Fact]
    public void SavedBindingsLoadBackAsTheyWere()
    {
        using var career = new CareerState();
        var bindings = ControlBindings.Defaults();
        // Index 1 is the second Jump slot, Space by default. Emptying it checks that a stored None
        // stays empty on loading instead of turning back into the default.
        bindings.Bind(new BindingSlot(ControlSet.PlayerOne, ControlAction.Jump, 1), Key.None);
        bindings.Bind(new BindingSlot(ControlSet.PlayerTwo, ControlAction.Pause), Key.RightControl);
        bindings.Bind(new BindingSlot(ControlSet.Gamepad, ControlAction.Jump), Key.GamepadLeftTrigger);
        bindings.Save();
        career.Store.Commit();

        var loaded = ControlBindings.Load();

        Assert.All(ControlBindings.AllSlots, slot => Assert.Equal(bindings[slot], loaded[slot]));
        Assert.Equal([Key.W], loaded.KeysOf(ControlSet.PlayerOne, ControlAction.Jump));
    }

    /// <summary>
    /// Each text fails for its own reason: no such key, empty, a number that enum parsing would
    /// take as a value, wrong letter case, a gamepad key in a keyboard slot, and a key the game
    /// reserves.
    /// </summary>
    [Theory]
    [InlineData("Banana")]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("w")]
    [InlineData("GamepadA")]
    [InlineData("Escape")]
    public void AStoredValueThatNamesNoKeyTheSlotMayTakeFallsBackToTheDefault(string stored)
    {
        using var career = new CareerState();
        var slot = new BindingSlot(ControlSet.PlayerOne, ControlAction.Left);
        Prefs.SetString(ControlBindings.StoreKey(slot), stored);

        Assert.Equal(Key.A, ControlBindings.Load()[slot]);
    }

    [Fact]
    public void AKeyNamedTwiceInAHandEditedStoreStaysWithItsFirstSlot()
    {
        using var career = new CareerState();
        // A is already the default of player one's Left, which has no stored value here. The later
        // slot ends up empty and does not go back to its own default, Up.
        Prefs.SetString(ControlBindings.StoreKey(new BindingSlot(ControlSet.PlayerTwo, ControlAction.Jump)), "A");

        var loaded = ControlBindings.Load();

        Assert.Equal(Key.A, loaded[new BindingSlot(ControlSet.PlayerOne, ControlAction.Left)]);
        Assert.Equal(Key.None, loaded[new BindingSlot(ControlSet.PlayerTwo, ControlAction.Jump)]);
    }

    /// <summary>
    /// The last two columns are read only for Taken; the other rows just fill them. The second row
    /// shows that both keyboard sets share one pool of keys: Up is refused to player one because
    /// player two jumps with it.
    /// </summary>
    [Theory]
    [InlineData(ControlSet.PlayerOne, ControlAction.Jump, Key.A, BindingRefusal.Taken, ControlSet.PlayerOne, ControlAction.Left)]
    [InlineData(ControlSet.PlayerOne, ControlAction.Pause, Key.Up, BindingRefusal.Taken, ControlSet.PlayerTwo, ControlAction.Jump)]
    [InlineData(ControlSet.Gamepad, ControlAction.Pause, Key.GamepadX, BindingRefusal.Taken, ControlSet.Gamepad, ControlAction.Power1)]
    [InlineData(ControlSet.PlayerTwo, ControlAction.Left, Key.Escape, BindingRefusal.Reserved, ControlSet.PlayerOne, ControlAction.Left)]
    [InlineData(ControlSet.Gamepad, ControlAction.Jump, Key.GamepadB, BindingRefusal.Reserved, ControlSet.PlayerOne, ControlAction.Left)]
    [InlineData(ControlSet.Gamepad, ControlAction.Jump, Key.Space, BindingRefusal.WrongDevice, ControlSet.PlayerOne, ControlAction.Left)]
    [InlineData(ControlSet.PlayerOne, ControlAction.Jump, Key.GamepadA, BindingRefusal.WrongDevice, ControlSet.PlayerOne, ControlAction.Left)]
    public void TwoActionsOnOneKeyAndKeysTheGameKeepsAreRefused(ControlSet set, ControlAction action, Key key, BindingRefusal refusal,
        ControlSet holderSet, ControlAction holderAction)
    {
        var bindings = ControlBindings.Defaults();
        var slot = new BindingSlot(set, action);
        var before = bindings[slot];

        var check = bindings.Bind(slot, key);

        Assert.Equal(refusal, check.Refusal);
        if (refusal == BindingRefusal.Taken)
            Assert.Equal((holderSet, holderAction), (check.Holder.Set, check.Holder.Action));
        Assert.Equal(before, bindings[slot]);
    }

    [Fact]
    public void AFreeKeyIsBoundAndTheSameKeyAgainIsNoConflictAndResetBringsTheDefaultsBack()
    {
        var bindings = ControlBindings.Defaults();
        var jump = new BindingSlot(ControlSet.PlayerOne, ControlAction.Jump);

        Assert.True(bindings.Bind(jump, Key.K).Accepted);
        // The slot already holds K, so it must not count as a conflict with itself.
        Assert.True(bindings.Bind(jump, Key.K).Accepted);
        Assert.Equal(BindingRefusal.Taken, bindings.Bind(new BindingSlot(ControlSet.PlayerTwo, ControlAction.Jump, 1), Key.K).Refusal);
        bindings.ResetToDefaults();
        Assert.Equal(Key.W, bindings[jump]);
    }
}
