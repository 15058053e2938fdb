/*
 * Turns trigger notices into wall stops, catches and awareness of the other player. The player's
 * own trigger and the block area feed the same stay and exit handlers, while a separate area
 * tracks the opponent. OnCreate runs the three Forward methods, which assign the callbacks rather
 * than add to them.
 */
using Quenzil.Engine.Physics;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Basketball;

public partial class Character
{
    // The player's own trigger: the ball in reach and the side walls.
    public void OnTriggerEnter(Collider other) { }

    public void OnTriggerStay(Collider other) => OnCharacterTriggerStay(other);

    public void OnTriggerExit(Collider other) => OnCharacterTriggerExit(other);

    /// <summary>For the own trigger and the block area: a wall stops a player walking into it; a free ball in reach is caught.</summary>
    protected virtual void OnCharacterTriggerStay(Collider other)
    {
        if (other.Tag == "Boundaries")
            StopAtWall(other.Transform.Position.X);
        else if (other.Tag == "Ball")
        {
            // Recorded even while behaviours are blocked; the blockade, which Freeze also sets,
            // only holds back the catch.
            ballInRange = true;
            if (!behaviorsBlockade && IsAvailableGrab())
                StartBehaviorCorountine(ref startGrab, StartGrab());
        }
    }

    /// <summary>
    /// A wall leaving clears the flag too; the next stay notice from the ball sets it again.
    /// </summary>
    protected virtual void OnCharacterTriggerExit(Collider other) => ballInRange = false;

    private void StopAtWall(float wallX)
    {
        var x = Position.X;
        // Moving away from the wall is let through, so a player touching it can leave. Otherwise,
        // with the wall at 8, x at 7.9, speed 3 and a 0.02 s frame, x becomes 7.84 and the speed
        // 0.
        if ((x >= wallX && velocity.X > 0f) || (x <= wallX && velocity.X < 0f))
            return;
        Position = Position with { X = x - velocity.X * GameTime.DeltaTime };
        velocity.X = 0f;
    }

    protected void OnEnemyTriggerEnter(Collider other)
    {
        // Facing is checked on entry only: turning round inside the area does not raise the flag,
        // and leaving clears it whichever way they face.
        if (IsOtherPlayer(other) && enemy != null && direction != enemy.direction)
            enemyInRange = true;
    }

    protected void OnEnemyTriggerExit(Collider other)
    {
        if (IsOtherPlayer(other))
            enemyInRange = false;
    }

    private bool IsOtherPlayer(Collider other) =>
        (Tag == "Player" && other.Tag == "Enemy") || (Tag == "Enemy" && other.Tag == "Player");

    private void ForwardBlockArea()
    {
        if (blockCollider == null)
            return;
        var events = ColliderEvent.On(blockCollider.GameObject);
        events.onTriggerEnter = OnBlockTriggerEnter;
        events.onTriggerStay = OnCharacterTriggerStay;
        events.onTriggerExit = OnCharacterTriggerExit;
    }

    private void ForwardBehindArea()
    {
        if (blockBehindCollider != null)
            ColliderEvent.On(blockBehindCollider.GameObject).onTriggerEnter = OnBlockBehindTriggerEnter;
    }

    private void ForwardEnemyArea()
    {
        if (enemyCollider == null)
            return;
        var events = ColliderEvent.On(enemyCollider.GameObject);
        events.onTriggerEnter = OnEnemyTriggerEnter;
        events.onTriggerExit = OnEnemyTriggerExit;
    }

    private void SwitchBlockAreas(bool on)
    {
        if (blockCollider != null)
            blockCollider.Enabled = on;
        if (blockBehindCollider != null)
            blockBehindCollider.Enabled = on;
    }
}
