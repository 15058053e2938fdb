/*
 * Records input as flags and timestamps without starting a move: the behaviour rules compare these
 * times with Now at their next tick.
 */
namespace QuenzilGames.Basketball;

public partial class Character
{
    public void MoveAction(Direction d) => moveDirection = d;

    /// <summary>Pressed: a fresh jump press. Released: marks the release of that press (the shot's release).</summary>
    public void JumpAction(bool active)
    {
        if (active)
        {
            jumpActionActive = true;
            throwActionActive = false;
            jumpActionTime = throwActionTime = Now;
        }
        else if (jumpActionActive)
        {
            // jumpActionActive stays set, so a tap shorter than one machine tick can still start a
            // shot.
            throwActionActive = true;
            throwActionTime = Now;
        }
    }

    public void DoubleLeftAction() => StampDoubleTap(Direction.Left);

    public void DoubleRightAction() => StampDoubleTap(Direction.Right);

    /// <summary>
    /// Sorted by facing: tapping left twice while facing left is forward, while facing right it is
    /// backward.
    /// </summary>
    private void StampDoubleTap(Direction side)
    {
        if (direction == side)
            doubleForwardTime = Now;
        else
            doubleBackwardTime = Now;
    }
}
