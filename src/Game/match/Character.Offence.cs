/*
 * Runs a court player's attacking moves: jump shot, dunk, layup, step-back, crossover and pass. A
 * Start method resets the running behaviour, claims its own, raises behaviorsBlockade and starts a
 * routine. The routine then waits from frame to frame, steers the player through velocity or
 * Position, and lowers the blockade when the move is done. Shots and passes let go of the ball
 * through DropBall, while a dunk places it at the rim itself. Input stamps such as jumpActionTime
 * use real time, but the waits run on game time.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using QuenzilGames.Art;

namespace QuenzilGames.Basketball;

public partial class Character
{
    /// <summary>A jump press let go before this is a pump fake; held longer, the shooter jumps.</summary>
    private const float ShotCrouch = 0.5f;

    /// <summary>A held shot leaves the hand at the latest this long after the press.</summary>
    private const float LatestRelease = 1.1f;

    /// <summary>
    /// Seconds between the start of a dunk and its flight. UpdateDunk reads the start position only
    /// after this wait, so the path begins wherever the player has moved to by then.
    /// </summary>
    private const float DunkTakeOff = 0.13f;

    /// <summary>
    /// The accuracy factor of a shot released at vertical speed <paramref name="verticalVelocity"/>: exactly 1 at
    /// the top of the jump, short while rising, long while falling; a better accuracy shrinks the error by its square.
    /// </summary>
    public static float GetShotAccuracy(float verticalVelocity, float accuracy, float min, float max) =>
        Math.Clamp(Math.Clamp(verticalVelocity, -10f, 10f) / (-15f * accuracy) / accuracy + 1f, min, max);

    /// <summary>Lets the ball go at the hand: it flies free again.</summary>
    public void DropBall()
    {
        if (!hasBall)
            return;
        SetBallPosition();
        ball.SetActivePhysics(true);
        ball.Show(true);
        // OnFrame counts this up while the ball is held, and the steal checks compare it with 5 s
        // and 20 s, so it has to restart for the next holder.
        ball.ownerTime = 0f;
        hasBall = false;
        ballDribble = false;
        // Gives back the right to move that a pump fake after a dribble takes away.
        moveAvailable = true;
    }

    /// <summary>A shot at the own basket (the basket picks the aim point).</summary>
    public void ThrowBall(float accuracy, Transform? target)
    {
        // Tests the ball's owner, not hasBall. When hasBall is already false, DropBall returns at
        // once and the throw still goes ahead.
        if (ball.Owner != this)
            return;
        ball.ThrowOwner = this;
        DropBall();
        var point = target == null ? Vector2.Zero : new Vector2(target.Position.X, target.Position.Y);
        ball.Throw(accuracy, basket, point);
    }

    /// <summary>A throw at a bare point, worth nothing.</summary>
    public void ThrowBall(Vector2 position)
    {
        if (ball.Owner != this)
            return;
        ball.ThrowOwner = this;
        DropBall();
        ball.Throw(1f, null, position);
    }

    public void StartThrow()
    {
        ResetBehavior();
        behavior = Behavior.Throw;
        behaviorsBlockade = true;
        if (blockCollider != null)
            blockCollider.Enabled = false;
        SetDirection(GetTargetDirection());
        ClearAnimations();
        PlayAnimation(CharacterAnimations.ThrowInit, false);
        StartBehaviorCorountine(ref updateThrow, UpdateThrow());
    }

    public void StartDunk()
    {
        ResetBehavior();
        behavior = Behavior.Dunk;
        behaviorsBlockade = true;
        ClearAnimations();
        // The draw indexes both the animation and its timing, so DunkAnimations.Timings needs an
        // entry for each dunk animation, in the same order.
        var dunk = DrawMove(CharacterAnimations.Dunk.Length);
        PlayAnimation(CharacterAnimations.Dunk[dunk], CharacterAnimations.GetIdle(false));
        stats.AddFatigue(0.06f);
        var timing = DunkAnimations.Timings[dunk];
        StartBehaviorCorountine(ref updateDunk, UpdateDunk(DunkTakeOff, timing.FlightSpeed, timing.HangTime));
    }

    public void StartLayup()
    {
        ResetBehavior();
        behavior = Behavior.Layup;
        behaviorsBlockade = true;
        ClearAnimations();
        // Unlike dunks and crossovers, layups are all open at any level.
        var layup = GameRandom.Range(0, CharacterAnimations.Layup.Length);
        PlayAnimation(CharacterAnimations.Layup[layup], CharacterAnimations.GetIdle(false));
        stats.AddFatigue(0.05f);
        StartBehaviorCorountine(ref updateLayup, UpdateLayup());
    }

    /// <summary>The step-back: a hop away from the facing direction.</summary>
    public void StartBackward()
    {
        ResetBehavior();
        behavior = Behavior.Backward;
        behaviorsBlockade = true;
        // Forgets a press made before the hop, so it cannot set off a shot afterwards.
        jumpActionActive = throwActionActive = false;
        stats.AddFatigue(0.03f);
        if (hasBall)
        {
            PlayAnimation(CharacterAnimations.GetStepBack(true), CharacterAnimations.GetIdle(true));
            // Stepping back with the ball counts as dribbling, so a pump fake after it costs the
            // player the move.
            ballDribble = true;
        }
        else
            PlayAnimation(CharacterAnimations.GetStepBack(false), enemyInRange ? CharacterAnimations.IdleBlock : CharacterAnimations.GetIdle(false));
        SoundsManager.PlaySound("dodge");
        PlaySqueak(0.25f);
        StartBehaviorCorountine(ref updateBackward, UpdateBackward());
    }

    public void StartCrossover()
    {
        ResetBehavior();
        behavior = Behavior.Crossover;
        behaviorsBlockade = true;
        // Only a press made during the crossover can set jumpActionActive again, and
        // UpdateCrossover relies on that to tell a new shot from an old one.
        jumpActionActive = throwActionActive = false;
        stats.AddFatigue(0.06f);
        PlayAnimation(CharacterAnimations.Crossover[DrawMove(CharacterAnimations.Crossover.Length)], false);
        StartBehaviorCorountine(ref updateCrossover, UpdateCrossover());
    }

    /// <summary>A pass toward the other player (the computer's assistant modes).</summary>
    public void StartTeamThrow()
    {
        ResetBehavior();
        behavior = Behavior.TeamThrow;
        behaviorsBlockade = true;
        SetDirection(GetTargetDirection());
        PlayAnimation(CharacterAnimations.TeamThrow, false);
        StartBehaviorCorountine(ref updateTeamThrow, UpdateTeamThrow());
    }

    /// <summary>Which of <paramref name="count"/> moves: the higher the level, the more of them are open (all at level 50).</summary>
    private int DrawMove(int count)
    {
        // The cast rounds down: with 4 moves, level 25 opens 2 (index 0 or 1), while level 10
        // gives 0.8, so none, and falls back to move 0.
        var open = (int)(Math.Clamp(stats.level / 50f, 0f, 1f) * count);
        return open == 0 ? 0 : GameRandom.Range(0, open);
    }

    private IEnumerator<Wait> UpdateThrow()
    {
        // Timing runs from the press, not from the start of this routine. The local copy keeps a
        // later press from shifting the crouch and release windows.
        var pressTime = jumpActionTime;
        var jumped = false;
        while (behavior == Behavior.Throw)
        {
            var elapsed = Now - pressTime;
            if (isGround)
                velocity.X -= velocity.X * GameTime.DeltaTime * 3f;
            if (throwActionActive && elapsed < ShotCrouch)
            {
                // Let go 0.3 s after the press, the fake still plays out the remaining 0.2 s of
                // the crouch.
                yield return Wait.For(PumpFake(ShotCrouch - elapsed));
                yield break;
            }
            // The jumped flag allows one jump per shot, even after landing. A press let go just
            // past the crouch still jumps first and releases on a later frame.
            if (!jumped && elapsed >= ShotCrouch && isGround && velocity.Y <= 0f)
            {
                velocity.X *= 0.8f;
                // The Jump stat decides only part of the take-off speed: 1 gives 5 and 1.2 gives
                // 5.25.
                velocity.Y = (0.25f * stats.Jump + 0.75f) * 5f;
                velocity.Z = 0f;
                PlaySqueak(0.25f);
                PlayJump();
                jumped = true;
            }
            else if (jumped && (elapsed >= LatestRelease || (throwActionActive && elapsed >= ShotCrouch)))
            {
                yield return Wait.For(ReleaseShot());
                yield break;
            }
            yield return Wait.NextFrame;
        }
        // Reached only when the behaviour was changed from outside; the fake and the release both
        // leave through yield break.
        yield return Wait.Seconds(0.2);
    }

    /// <summary>The press was let go during the crouch: no jump, and a dribbler may no longer move with the ball.</summary>
    private IEnumerator<Wait> PumpFake(float rest)
    {
        PlayAnimationNext(CharacterAnimations.HoldBall, rest, true);
        velocity.X *= 0.3f;
        jumpActionActive = throwActionActive = false;
        jumpActionTime = 0f;
        if (ballDribble)
            moveAvailable = false;
        yield return Wait.Seconds(rest);
        // The player is free from here on; the last wait only keeps this routine alive a little
        // longer.
        behavior = Behavior.None;
        behaviorsBlockade = false;
        yield return Wait.Seconds(0.2);
    }

    private IEnumerator<Wait> ReleaseShot()
    {
        PlayAnimation(CharacterAnimations.ThrowEnd, CharacterAnimations.GetIdle(false));
        yield return Wait.NextFrame;
        PlayThrow();
        // Must read the vertical speed before it is zeroed below. Rising at 1.5 gives 0.9 with
        // Accuracy 1 and about 0.93 with 1.2; the limits cap the error at a tenth either way.
        var accuracy = PowerShotAccuracy(GetShotAccuracy(velocity.Y, stats.Accuracy, 0.9f, 1.1f));
        velocity.Y = 0f;
        ThrowBall(accuracy, null);
        jumpActionActive = throwActionActive = false;
        behavior = Behavior.None;
        behaviorsBlockade = false;
        stats.AddFatigue(0.05f);
        yield return Wait.Seconds(0.2);
    }

    private IEnumerator<Wait> UpdateDunk(float initDelay, float speed, float endDelay)
    {
        yield return Wait.Seconds(initDelay);
        var start = Position;
        // The body hangs below the rim and 0.45 short of it on the side it came from, as the
        // offset follows the facing.
        var target = basket.Position + new Vector3(-0.45f * HorizontalScale, -1.2f, 0f);
        SoundsManager.PlaySound(isBot ? "enemy-dunk" : "player-dunk");
        var step = 0f;
        while (behavior == Behavior.Dunk)
        {
            // The physics step adds gravity all the time, so the speed is cleared every frame
            // while the position is set by hand.
            velocity = Vector3.Zero;
            // Speed is the share of the path covered per second: at 2 the flight takes 0.5 s from
            // any distance.
            step += GameTime.DeltaTime * speed;
            var along = start + (target - start) * Math.Clamp(step, 0f, 1f);
            Position = Position with { X = along.X, Y = along.Y };
            // Arriving is not enough: the player stays at the rim until the ball has also left the
            // hand.
            if (step >= 1f && !IsBallInHand())
                break;
            yield return Wait.NextFrame;
        }
        ReleaseDunk();
        basket.anim?.Play("Down");
        var held = 0f;
        while (behavior == Behavior.Dunk)
        {
            velocity = Vector3.Zero;
            Position = Position with { X = target.X, Y = target.Y };
            held += GameTime.DeltaTime;
            if (held >= endDelay)
                break;
            yield return Wait.NextFrame;
        }
        basket.anim?.Play("Up");
        behaviorsBlockade = false;
    }

    /// <summary>The ball leaves the hand at the rim and the basket credits the dunk.</summary>
    private void ReleaseDunk()
    {
        basket.active = false;
        hasBall = false;
        ball.ThrowOwner = this;
        ball.ownerTime = 0f;
        ball.Position = new Vector2(basket.Position.X, basket.Position.Y + 0.3f);
        ball.SetActivePhysics(true);
        ball.Show(true);
        ball.SetSortingOrder(Ball.NormalOrder);
        ball.AddImpulse(new Vector2(HorizontalScale, -3.5f));
        ball.locked = true;
        ball.score = 2;
        // Runs on the basket, so stopping the player's own routines does not cancel the credit.
        basket.StartRoutine(CreditDunk(basket));
        if (isBot)
            return;
        Statistics.AddValue(Statistics.Type.Dunks, 1);
        Achievements.AddDunk();
        // A dunk scores two, so it ends the human player's run of three-pointers only.
        if (GameManager.Instance is { } gm)
            gm.onlyThreePoints = false;
    }

    /// <summary>The basket credits the dunk in the next frame, as a call scheduled without delay does.</summary>
    private static IEnumerator<Wait> CreditDunk(Basket target)
    {
        yield return Wait.NextFrame;
        target.Dunk();
    }

    private IEnumerator<Wait> UpdateLayup()
    {
        yield return Wait.Seconds(0.1);
        // Replaces the whole velocity: the run-up stops and the lift is the same whatever the Jump
        // stat.
        velocity = new Vector3(0f, 5.5f, 0f);
        while (behavior == Behavior.Layup)
        {
            // OnFrame moves the ball to the hand only while it is hidden, so a visible ball has to
            // be carried along here.
            SetBallPosition();
            if (!IsBallInHand())
                break;
            yield return Wait.NextFrame;
        }
        // The distance is signed, so a player already past the basket also counts as close.
        var close = GetBasketDistance() < 0.2f;
        var accuracy = GetShotAccuracy(velocity.Y, stats.Accuracy, 0.8f, 1.15f);
        ThrowBall(accuracy, close ? basket.normalTarget : basket.backboardTarget);
        ball.SetSortingOrder(close ? Ball.TopOrder : Ball.BottomOrder);
        jumpActionActive = throwActionActive = false;
        yield return Wait.Seconds(0.5);
        behaviorsBlockade = false;
    }

    private IEnumerator<Wait> UpdateBackward()
    {
        yield return Wait.Seconds(0.2);
        velocity.Y = 2f;
        velocity.X = -2.8f * HorizontalScale;
        // The brake has its own handle and runs beside this routine, slowing the hop while the
        // wait below goes on.
        StartBehaviorCorountine(ref updateBrake, UpdateBrake(5f));
        yield return Wait.Seconds(0.6);
        backwardEvent?.Invoke();
        if (!isBot)
            Statistics.AddValue(Statistics.Type.Evasions, 1);
        behaviorsBlockade = false;
    }

    private IEnumerator<Wait> UpdateCrossover()
    {
        // Read before the next animation is queued. The two waits add up to this length, which
        // must be at least 0.5 s.
        var length = CurrentAnimationDuration();
        yield return Wait.Seconds(0.5);
        // The run past the defender needs the player to hold the facing direction and not to have
        // pressed for a shot in the last 0.5 s.
        var move = direction == moveDirection && Now > jumpActionTime + 0.5f;
        PlayAnimationNext(move ? CharacterAnimations.GetRun(true, true) : CharacterAnimations.GetIdle(true), 0f, true);
        // A shot pressed during the move is carried to its end, so the shot follows the crossover.
        if (!move && jumpActionActive)
            jumpActionTime = Now + (length - 0.5f);
        yield return Wait.Seconds(length - 0.5f);
        if (!move)
        {
            // Restamped so that the shot gets its full crouch from this moment, including one
            // pressed after the check above.
            if (jumpActionActive)
                jumpActionTime = Now;
            behaviorsBlockade = false;
            yield break;
        }
        // The defender keeps its balance by stepping back or by a double tap backward within the
        // last animation length. A cleared stamp is negative infinity and never protects.
        if (enemy != null && enemy.behavior != Behavior.Backward && Now >= enemy.doubleBackwardTime + length)
        {
            enemy.StartImbalance();
            crossoverEvent?.Invoke();
            if (!isBot)
                Statistics.AddValue(Statistics.Type.Feints, 1);
        }
        // The behaviour ends before the dash, but the blockade stays up until the dash is over.
        behavior = Behavior.None;
        yield return Wait.For(BurstPast());
        behaviorsBlockade = false;
    }

    /// <summary>The dash past a staggering defender: at least 0.5 s while it staggers, at most 2 s.</summary>
    private IEnumerator<Wait> BurstPast()
    {
        var left = 2f;
        while (true)
        {
            left -= GameTime.DeltaTime;
            // Set anew each frame, since the physics step keeps slowing the player.
            velocity.X = 4f * HorizontalScale;
            if (left <= 0f || !KeepsBursting(left))
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Time left above 1.5 s is the first half second, when staggering alone is enough. After that
    /// the player must also keep heading forward and be within 0.5 of the defender or still behind
    /// it. Without an enemy the dash ends after one frame.
    /// </summary>
    private bool KeepsBursting(float left) =>
        enemy is { behavior: Behavior.Imbalance } &&
        (left > 1.5f || (direction == moveDirection && (MathF.Abs(Position.X - enemy.Position.X) <= 0.5f || IsEnemyBetweenBasket())));

    private IEnumerator<Wait> UpdateTeamThrow()
    {
        var length = CurrentAnimationDuration();
        var t = 0f;
        while (behavior == Behavior.TeamThrow)
        {
            t += GameTime.DeltaTime;
            if (t >= length || !IsBallInHand())
                break;
            yield return Wait.NextFrame;
        }
        DropBall();
        // The sideways push equals the distance to the other player: 3 units apart gives 3, toward
        // the facing side.
        ball.AddImpulse(new Vector2(GetEnemyDistance() * HorizontalScale, 1.5f));
        ball.ClearOwner();
        // When the ball leaves early, the rest of the animation is waited out before the idle pose
        // starts.
        if (t < length)
            yield return Wait.Seconds(length - t);
        PlayAnimation(CharacterAnimations.GetIdle(false), true);
        yield return Wait.Seconds(0.5);
        behaviorsBlockade = false;
    }
}
