using Quenzil.Engine.Core;
using QuenzilGames.Controls;

namespace QuenzilGames.Basketball;

/// <summary>
/// The touch areas at a keyboard or gamepad: the bound left and right keys (by default A/D and the arrows, the d-pad
/// or stick) hold the two sides, and the jump key (W, Space, Up or the gamepad's A) holds the other side while one is
/// held, or both when none is. Without keys given, a solo match's: both keyboard players' and every pad's.
/// </summary>
public sealed class KeyboardControls : Component
{
    public PlayerController? controller;
    public TouchArea? leftArea;
    public TouchArea? rightArea;
    public PlayerKeys? keys;

    /// <summary>Reverse direction: the left keys run right and the right keys left.</summary>
    public bool reversed;

    private bool _leftKeys;
    private bool _rightKeys;

    /// <summary>The sides the keys hold: the jump key adds whichever side is not held already, so it always makes both.</summary>
    public static (bool Left, bool Right) SidesHeld(bool left, bool right, bool jump) => (left || jump, right || jump);

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        keys ??= PlayerKeys.Solo(ControlBindings.Load());
        var leftKeys = keys.IsDown(input, ControlAction.Left);
        var rightKeys = keys.IsDown(input, ControlAction.Right);
        var (left, right) = SidesHeld(reversed ? rightKeys : leftKeys, reversed ? leftKeys : rightKeys, keys.IsDown(input, ControlAction.Jump));
        if (left == _leftKeys && right == _rightKeys)
            return;
        _leftKeys = left;
        _rightKeys = right;
        leftArea?.SetKeyHeld(left);
        rightArea?.SetKeyHeld(right);
        controller?.SetSides(leftArea?.IsHeld ?? left, rightArea?.IsHeld ?? right);
    }
}
