using Quenzil.Engine.Core;
using Quenzil.Engine.Input;

namespace QuenzilGames.Basketball;

/// <summary>
/// The touch areas at a keyboard or gamepad: Left/A and Right/D (d-pad or stick) hold the two sides, and the jump
/// key (Space, Up or the gamepad's A) holds the other side while one is held, or both when none is.
/// </summary>
public sealed class KeyboardControls : Component
{
    public PlayerController? controller;
    public TouchArea? leftArea;
    public TouchArea? rightArea;

    /// <summary>Reverse direction: the left keys run right and the right keys left.</summary>
    public bool reversed;

    private bool _leftKeys;
    private bool _rightKeys;

    /// <summary>The sides the keys hold: the jump key adds whichever side is not held already, so it always makes both.</summary>
    public static (bool Left, bool Right) SidesHeld(bool left, bool right, bool jump) => (left || jump, right || jump);

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        var leftKeys = AnyDown(input, Key.Left, Key.A, Key.GamepadLeft);
        var rightKeys = AnyDown(input, Key.Right, Key.D, Key.GamepadRight);
        var (left, right) = SidesHeld(reversed ? rightKeys : leftKeys, reversed ? leftKeys : rightKeys,
            AnyDown(input, Key.Space, Key.Up, Key.GamepadA));
        if (left == _leftKeys && right == _rightKeys)
            return;
        _leftKeys = left;
        _rightKeys = right;
        leftArea?.SetKeyHeld(left);
        rightArea?.SetKeyHeld(right);
        controller?.SetSides(leftArea?.IsHeld ?? left, rightArea?.IsHeld ?? right);
    }

    private static bool AnyDown(InputState input, Key a, Key b, Key c) => input.IsDown(a) || input.IsDown(b) || input.IsDown(c);
}
