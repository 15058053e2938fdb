using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Basketball;

/// <summary>
/// Turns the two touch areas into the court player's inputs: holding a side runs that way, a second press of the
/// same side within <see cref="DOUBLE_CLICK_DELAY"/> is a double tap, both sides together are the jump, and
/// letting one go releases the shot. Every time is real time.
/// </summary>
public sealed class PlayerController : Component
{
    public static float DOUBLE_CLICK_DELAY = 0.3f;
    public static bool leftAvailable = true;
    public static bool rightAvailable = true;
    public static bool jumpAvailable = true;

    public Character? player;
    public bool leftSideActive;
    public bool rightSideActive;
    public float leftClickTime;
    public float rightClickTime;

    public void LeftSide(bool active)
    {
        leftSideActive = active;
        UpdateController();
    }

    public void RightSide(bool active)
    {
        rightSideActive = active;
        UpdateController();
    }

    /// <summary>Both sides change at once (a key that presses both), so the inputs see one change, not two.</summary>
    public void SetSides(bool left, bool right)
    {
        if (left == leftSideActive && right == rightSideActive)
            return;
        leftSideActive = left;
        rightSideActive = right;
        UpdateController();
    }

    public void UpdateController()
    {
        if (player == null)
            return;
        var now = GameTime.RealTimeSinceStartup;
        if (leftSideActive && rightSideActive && jumpAvailable)
        {
            player.JumpAction(true);
            player.MoveAction(Character.Direction.None);
        }
        else if (rightSideActive && rightAvailable)
        {
            if (now < rightClickTime + DOUBLE_CLICK_DELAY)
                player.DoubleRightAction();
            else
                rightClickTime = now;
            player.JumpAction(false);
            player.MoveAction(Character.Direction.Right);
        }
        else if (leftSideActive && leftAvailable)
        {
            if (now < leftClickTime + DOUBLE_CLICK_DELAY)
                player.DoubleLeftAction();
            else
                leftClickTime = now;
            player.JumpAction(false);
            player.MoveAction(Character.Direction.Left);
        }
        else
        {
            player.JumpAction(false);
            player.MoveAction(Character.Direction.None);
        }
    }

    protected override void OnCreate()
    {
        leftAvailable = true;
        rightAvailable = true;
        jumpAvailable = true;
    }
}
