/*
 * Chooses what the player does, about ten times a second. UpdateBehavior calls ChooseBehavior
 * unless behaviorsBlockade is set, and the first IsAvailable rule that holds calls the matching
 * Start method. To switch behaviour, that method calls ResetBehavior, which stops the routines in
 * the behaviour slots, and then sets up its own. The rules read the input timestamps, hasBall and
 * the ground state; when none of them holds, the current behaviour goes on.
 */
using Quenzil.Engine.Routines;

namespace QuenzilGames.Basketball;

public partial class Character
{
    private const float BehaviorTick = 0.1f;
    /// <summary>
    /// How long a double tap stays valid: 0.2 s spans about two machine ticks, so a tap between
    /// ticks is still seen.
    /// </summary>
    private const float DoubleTapWindow = 0.2f;
    private const float JumpWindow = 0.3f;
    private const float DriveWindow = 1.5f;

    /// <summary>Stops the routine in the slot and starts the given one there.</summary>
    protected void StartBehaviorCorountine(ref RoutineHandle? slot, IEnumerator<Wait>? routine)
    {
        // With a null routine the old one is stopped and the slot keeps its stopped handle.
        StopBehaviorCorountine(slot);
        if (routine != null)
            slot = StartRoutine(routine);
    }

    protected void StopBehaviorCorountine(RoutineHandle? slot) => slot?.Stop();

    public void InitBehaviors() => StartBehaviorCorountine(ref updateBehavior, UpdateBehavior());

    public void UnblockBehaviors() => behaviorsBlockade = false;

    /// <summary>Stops the running behaviour (not the machine itself, not a waiting catch) and switches the block areas off.</summary>
    public void ResetBehavior()
    {
        // Lowers the blockade too, so a Start method has to set behavior and raise the blockade
        // after this call, not before.
        behavior = Behavior.None;
        behaviorsBlockade = false;
        foreach (var slot in new[] { updateBlock, updateRun, updateBrake, updateThrow, updateGrab, updateBackward,
                     updateDunk, updateLayup, updateCrossover, updateStealing, updateTeamThrow, updateLosingBall })
            StopBehaviorCorountine(slot);
        SwitchBlockAreas(false);
    }

    private IEnumerator<Wait> UpdateBehavior()
    {
        var lastTick = Now;
        while (true)
        {
            // Measured under a blockade as well, so the rest that StartIdle grants covers one tick
            // and not the whole blocked time.
            updateBehaviorTime = Now - lastTick;
            lastTick = Now;
            if (!behaviorsBlockade)
                ChooseBehavior();
            yield return Wait.Seconds(BehaviorTick);
        }
    }

    /// <summary>The first rule that holds starts its behaviour.</summary>
    private void ChooseBehavior()
    {
        // The order settles overlaps. A fresh press while driving forward at speed 3.2, 1.5 from
        // the basket, satisfies both dunk and throw, and the dunk wins; a forward double tap is
        // tested for a crossover before a steal.
        if (IsAvailableCelebrations())
            StartCelebrations();
        else if (IsAvailableBackward())
            StartBackward();
        else if (IsAvailableCrossover())
            StartCrossover();
        else if (IsAvailableStealing())
            StartStealing();
        else if (IsAvailableBlock())
            StartBlock();
        else if (IsAvailableDunk())
            StartDunk();
        else if (IsAvailableLayup())
            StartLayup();
        else if (IsAvailableThrow())
            StartThrow();
        else if (IsAvailableRun())
            StartRun();
        else if (IsAvailableBrake())
            StartBrake();
        else if (IsAvailableIdle())
            StartIdle();
    }

    /// <summary>
    /// Means on the floor and not rising; sideways speed is not tested, so a running player passes.
    /// </summary>
    private bool StandsStill => isGround && velocity.Y <= 0f;

    private bool WantsToMove => moveDirection != Direction.None && moveAvailable;

    public bool IsAvailableCelebrations() => gameOver && isGround;

    public bool IsAvailableBackward() =>
        behavior != Behavior.Backward && StandsStill && moveAvailable && Now <= doubleBackwardTime + DoubleTapWindow;

    public bool IsAvailableCrossover() =>
        behavior != Behavior.Crossover && hasBall && StandsStill && moveAvailable &&
        Now <= doubleForwardTime + DoubleTapWindow && IsEnemyBlock();

    public bool IsAvailableStealing() => Now <= doubleForwardTime + DoubleTapWindow && IsStealAvailable();

    /// <summary>
    /// The step-back holds the blockade for 0.8 s, longer than JumpWindow, so a press made during
    /// it is accepted although it may be older than 0.3 s.
    /// </summary>
    public bool IsAvailableBlock() =>
        behavior != Behavior.Block && !hasBall && StandsStill && jumpActionActive &&
        (Now < jumpActionTime + JumpWindow || behavior == Behavior.Backward);

    /// <summary>
    /// Dunk and lay-up split at speed 3. At that speed but nearer than 0.8 to the basket neither
    /// holds, and a fresh press on the floor becomes a shot.
    /// </summary>
    public bool IsAvailableDunk() =>
        behavior != Behavior.Dunk && hasBall && moveAvailable && jumpActionActive &&
        MathF.Abs(velocity.X) >= 3f && IsMoveForward() && Now < jumpActionTime + DriveWindow &&
        GetBasketDistance() is > 0.8f and < 2f && !IsThrowTutorialRunning();

    public bool IsAvailableLayup() =>
        behavior != Behavior.Layup && hasBall && moveAvailable && jumpActionActive && Now < jumpActionTime + DriveWindow &&
        MathF.Abs(velocity.X) is >= 1f and < 3f && IsMoveForward() && GetBasketDistance() < 2f;

    public bool IsAvailableThrow() =>
        behavior != Behavior.Throw && hasBall && StandsStill && jumpActionActive &&
        (Now < jumpActionTime + JumpWindow || behavior is Behavior.Backward or Behavior.Crossover);

    public bool IsAvailableRun() => behavior != Behavior.Run && isGround && moveDirection != Direction.None && moveAvailable;

    /// <summary>
    /// At 0.1 the player brakes, just below it idles. While a brake is running above that speed
    /// neither rule holds, so it is not restarted.
    /// </summary>
    public bool IsAvailableBrake() => behavior != Behavior.Brake && isGround && !WantsToMove && MathF.Abs(velocity.X) >= 0.1f;

    public bool IsAvailableIdle() => isGround && !WantsToMove && MathF.Abs(velocity.X) < 0.1f;

    /// <summary>A free ball in reach that this player may catch.</summary>
    public bool IsAvailableGrab() => behavior != Behavior.Grab && CanTakeFreeBall;

    /// <summary>
    /// Tested by IsAvailableGrab and again by StartGrab after its reaction delay, when the ball may
    /// have been taken meanwhile.
    /// </summary>
    private bool CanTakeFreeBall => !hasBall && ballInRange && ball.Owner == null && !ball.locked && ball.LockedCharacter != this;

    public bool IsAvailableTeamThrow() => behavior != Behavior.TeamThrow && StandsStill && hasBall;

    /// <summary>The shooting lesson of the tutorial wants a shot or a lay-up, not a dunk.</summary>
    private static bool IsThrowTutorialRunning() => Tutorial.IsActive() && Tutorial.GetTutorial()?.type == Tutorial.Type.Throw;
}
