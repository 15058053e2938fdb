/*
 * Moves the player along the court and keeps it facing its target. The behaviour machine calls
 * StartIdle, StartRun and StartBrake; the run and brake routines then change velocity frame by
 * frame, and moves such as the steal and the step-back reuse UpdateBrake with their own power.
 * StartWait holds off the choice of a behaviour for a time, and CheckDirection corrects the facing
 * four times a second.
 */
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Basketball;

public partial class Character
{
    private const float FacingCheckPeriod = 0.25f;
    private const float BrakePower = 10f;
    private const float StoppedSpeed = 0.05f;

    /// <summary>Turns the player; a turn cancels a pending double tap.</summary>
    public void SetDirection(Direction d)
    {
        // Double taps are stored as forward or backward relative to the facing, so a stored one
        // would change its meaning after a turn.
        if (d != direction)
            doubleForwardTime = doubleBackwardTime = NeverTapped;
        direction = d;
        var scale = Transform.LocalScale;
        // None mirrors like Right. The absolute value below keeps repeated calls from flipping the
        // figure back.
        var mirror = d == Direction.Left ? -1f : 1f;
        Transform.LocalScale = scale with { X = mirror * MathF.Abs(scale.X) };
    }

    public void AddVelocity(float x, float y)
    {
        velocity.X += x;
        velocity.Y += y;
        velocity.Z = 0f;
    }

    public void SetVelocity(float x, float y) => velocity = new(x, y, 0f);

    /// <summary>The player may do nothing for <paramref name="time"/> seconds (a blocked shooter).</summary>
    public void StartWait(float time)
    {
        ResetBehavior();
        behaviorsBlockade = true;
        StartRoutine(UpdateWait(time));
    }

    public void StartIdle()
    {
        if (behavior == Behavior.Idle)
        {
            // An idle player comes here again at each machine tick: 0.1 s takes off 0.008 fatigue,
            // and the animation is not queued again.
            stats.AddFatigue(updateBehaviorTime * -0.08f);
            return;
        }
        ResetBehavior();
        behavior = Behavior.Idle;
        SetDirection(GetTargetDirection());
        velocity.X = 0f;
        if (hasBall)
        {
            // A player whose dribble has ended, or who has not begun one, holds the ball still.
            if (ballDribble && moveAvailable)
                PlayAnimationNext(CharacterAnimations.GetIdle(true), 0.5f, true);
            else
                PlayAnimationNext(CharacterAnimations.HoldBall, 0f, true);
        }
        else if (IsEnemyBlock())
            PlayAnimationNext(CharacterAnimations.IdleBlock, 0f, true);
        else
            PlayAnimationNext(CharacterAnimations.GetIdle(false), 0.5f, true);
    }

    public void StartRun()
    {
        ResetBehavior();
        behavior = Behavior.Run;
        SetDirection(GetTargetDirection());
        StartBehaviorCorountine(ref updateRun, UpdateRun());
    }

    public void StartBrake()
    {
        ResetBehavior();
        behavior = Behavior.Brake;
        StartBehaviorCorountine(ref updateBrake, UpdateBrake(BrakePower));
    }

    private IEnumerator<Wait> UpdateWait(float time)
    {
        yield return Wait.Seconds(time);
        behaviorsBlockade = false;
    }

    private IEnumerator<Wait> UpdateRun()
    {
        while (behavior == Behavior.Run)
        {
            var dt = GameTime.DeltaTime;
            var blocking = (hasBall || enemy is { hasBall: true }) && IsEnemyBlock();
            var forward = IsMoveForward();
            ShowRunning(blocking, forward);
            var speed = stats.Speed * 0.25f + 0.75f;
            // In a stance the limit is 0.8 whatever the stats. Otherwise, with Speed 1, it is 3.5
            // forward with the ball and 4.025 without, and 1 or 1.15 when not moving forward.
            var topSpeed = blocking ? 0.8f : (forward ? 3.5f : 1f) * (hasBall ? 1f : 1.15f) * speed;
            var before = velocity.X;
            velocity.X += moveDirection switch
            {
                Direction.Right => speed * 10f * dt,
                Direction.Left => -speed * 10f * dt,
                _ => 0f,
            };
            // Zero counts as moving right, so pushing left from rest also sets off the turn
            // sounds, while pushing right does not.
            if (blocking && (before >= 0f) != (velocity.X >= 0f))
            {
                PlayChangeDirection();
                PlaySqueak(0.25f);
            }
            // The limit is soft because acceleration is added first: with Speed 1 and short frames
            // the player settles about 0.58 above it, where 30 × 0.58² roughly equals the 10
            // gained per second.
            velocity.X = LimitSpeed(velocity.X, topSpeed, dt);
            TireFromRunning(blocking, forward, dt);
            yield return Wait.EndOfFrame;
        }
    }

    private void ShowRunning(bool blocking, bool forward)
    {
        var animation = blocking ? CharacterAnimations.GetWalk(hasBall, forward) : CharacterAnimations.GetRun(hasBall, forward);
        // Setting the same loop again at each frame would hold it at its start.
        if (animation == currentAnimationName)
            return;
        PlayAnimation(animation, true);
        if (hasBall)
            ballDribble = true;
    }

    /// <summary>
    /// Above the top speed the player slows back to it, harder the further over it is, in whichever direction it
    /// runs: the speed shrinks toward the top speed and never changes sign.
    /// </summary>
    internal static float LimitSpeed(float vx, float topSpeed, float dt)
    {
        var excess = MathF.Abs(vx) - topSpeed;
        if (excess <= 0f)
            return vx;
        // For vx -4, top speed 3.5 and a 0.02 s frame, the excess of 0.5 removes 0.15 and gives
        // -3.85. A large excess could carry the value past zero, so it is floored at the top
        // speed.
        var slowed = MathF.Abs(vx) - 30f * excess * excess * dt;
        return MathF.CopySign(MathF.Max(slowed, topSpeed), vx);
    }

    /// <summary>Running tires; the defensive stance rests; pushing into a defender with the ball tires more.</summary>
    private void TireFromRunning(bool blocking, bool forward, float dt)
    {
        // Running at 3.5 costs 0.0035 a second; the stance without the ball gives back 0.02 a
        // second.
        if (hasBall || !blocking)
            stats.AddFatigue(MathF.Abs(velocity.X) * dt * 0.001f);
        else
            stats.AddFatigue(dt * -0.02f);
        if (hasBall && blocking && forward)
            stats.AddFatigue(dt * 0.02f);
    }

    /// <summary>Slows the player on the ground until it has nearly stopped.</summary>
    private IEnumerator<Wait> UpdateBrake(float power)
    {
        while (true)
        {
            // A 0.02 s frame at power 10 removes a fifth of the speed. In the air the speed is
            // kept and the routine waits for the landing.
            if (isGround)
                velocity.X -= velocity.X * GameTime.DeltaTime * power;
            if (MathF.Abs(velocity.X) < StoppedSpeed)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Keeps a standing player, or one moving toward its target, facing the target.</summary>
    private IEnumerator<Wait> CheckDirection()
    {
        while (true)
        {
            // The range goes by enum value from Block to Backward, so a behaviour inserted between
            // them would be left out of the turning as well.
            if (isGround && behavior is not (>= Behavior.Block and <= Behavior.Backward or Behavior.Imbalance))
            {
                var target = GetTargetDirection();
                var towardTarget = (target == Direction.Right && velocity.X > 0f) || (target == Direction.Left && velocity.X < 0f);
                if (currentAnimationName == CharacterAnimations.GetIdle(hasBall) || towardTarget)
                    SetDirection(target);
            }
            yield return Wait.Seconds(FacingCheckPeriod);
        }
    }
}
