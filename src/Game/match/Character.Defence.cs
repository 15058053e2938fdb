/*
 * Runs the defensive moves and the reactions to losing out: block jump, steal, stagger and the
 * celebration at the end of the game. A Start method clears the previous behaviour, sets its own
 * state and leaves the timed part to a routine. Steals and staggers raise behaviorsBlockade so the
 * behaviour machine leaves them alone, and lower it when their routine ends; the block relies on
 * the machine to replace it. Trigger callbacks deflect the ball during a block, and a successful
 * steal changes the state of both players.
 */
using System.Numerics;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Routines;

namespace QuenzilGames.Basketball;

public partial class Character
{
    /// <summary>
    /// Largest horizontal distance to the ball at which a block from behind is chosen.
    /// </summary>
    private const float BlockReach = 1.2f;
    private const float BlockedShooterWait = 0.8f;

    /// <summary>
    /// The block jump. It holds no blockade: landing lets the machine choose again, which ends the routine and
    /// switches the areas off.
    /// </summary>
    public void StartBlock()
    {
        ResetBehavior();
        behavior = Behavior.Block;
        SetDirection(GetTargetDirection());
        velocity.X *= 0.4f;
        // Three quarters of the take-off speed are fixed and the rest depends on Jump: a Jump of 0
        // gives 4.3125, a Jump of 1 gives 5.75.
        velocity.Y = (0.25f * stats.Jump + 0.75f) * 5.75f;
        velocity.Z = 0f;
        PlaySqueak(0.25f);
        stats.AddFatigue(0.03f);
        // Uses up the press that started the jump, so it cannot also count for a later move.
        jumpActionActive = throwActionActive = false;
        SwitchBlockAreas(false);
        // A block from behind returns early, so it skips jumpEvent and the human player's jump
        // count below.
        if (IsShooterAheadOfUs())
        {
            PlayAnimation(CharacterAnimations.JumpBlockBehind, false);
            StartBehaviorCorountine(ref updateBlock, UpdateBlockArea(blockBehindCollider));
            PlayJump();
            return;
        }
        PlayAnimation(CharacterAnimations.JumpBlock, false);
        StartBehaviorCorountine(ref updateBlock, UpdateBlockArea(blockCollider));
        jumpEvent?.Invoke();
        if (!isBot)
        {
            Statistics.AddValue(Statistics.Type.Jumps, 1);
            Achievements.GetAchievement(AchievementType.Jump1000)?.AddValue(1);
        }
        PlayJump();
    }

    /// <summary>The other player holds the ball close by and runs ahead the same way: a block from behind.</summary>
    private bool IsShooterAheadOfUs()
    {
        // The distance is measured to the ball, while the side is judged from the enemy's
        // position.
        if (enemy == null || ball.Owner != enemy || MathF.Abs(ball.Position.X - Position.X) > BlockReach || direction != enemy.direction)
            return false;
        return (direction == Direction.Left && enemy.Position.X < Position.X) ||
               (direction == Direction.Right && enemy.Position.X > Position.X);
    }

    /// <summary>The area is live from 0.2 s to 0.65 s into the jump.</summary>
    private static IEnumerator<Wait> UpdateBlockArea(BoxCollider? area)
    {
        // ResetBehavior can stop this routine during either wait; the area is then switched off
        // there and not by the last step here.
        yield return Wait.Seconds(0.2);
        if (area != null)
            area.Enabled = true;
        yield return Wait.Seconds(0.45);
        if (area != null)
            area.Enabled = false;
    }

    /// <summary>A rising ball coming at the blocker is knocked back and down.</summary>
    protected virtual void OnBlockTriggerEnter(Collider other)
    {
        if (other.Tag != "Ball")
            return;
        // Set before the velocity tests, so a ball that is falling or moving away still counts as
        // in reach for a catch.
        ballInRange = true;
        var v = ball.Velocity;
        var comingAtUs = (direction == Direction.Right && v.X < 0f) || (direction == Direction.Left && v.X > 0f);
        if (v.Y < 0f || !comingAtUs)
            return;
        ball.score = 2;
        // A ball with X speed -4 coming at a blocker who faces right gets an impulse of 4.4 to the
        // right and 1 down.
        ball.AddImpulse(new Vector2(-1.1f * v.X, -1f));
        CountBlock();
    }

    /// <summary>A rising ball ahead is slapped down, back toward the blocker.</summary>
    protected virtual void OnBlockBehindTriggerEnter(Collider other)
    {
        if (other.Tag != "Ball")
            return;
        var v = ball.Velocity;
        if (v.Y < 0f)
            return;
        ball.score = 2;
        // The sign comes from the blocker's facing, not from the ball's flight: facing right with
        // the ball at (3, 4), the impulse is (-3.3, -3.2).
        var back = direction == Direction.Right ? -1.1f : 1.1f;
        ball.AddImpulse(new Vector2(back * MathF.Abs(v.X), -0.8f * v.Y));
        CountBlock();
    }

    /// <summary>
    /// Shared end of both block triggers. The sound and the shooter's pause apply whichever player
    /// blocks; the challenge and the achievement count for the human player.
    /// </summary>
    private void CountBlock()
    {
        SoundsManager.PlaySound("player-blocked");
        // StartWait resets the enemy's behaviour, which cuts off a shot in progress, but this
        // needs the ball to still name the enemy as owner.
        if (enemy != null && ball.Owner == enemy)
            enemy.StartWait(BlockedShooterWait);
        if (isBot)
            return;
        if (UserCareer.currentChallenge is { type: 3 } challenge)
            challenge.AddValue(1);
        Achievements.GetAchievement(AchievementType.BlockBall100)?.AddValue(1);
    }

    /// <summary>
    /// behavior stays Stealing after the routine ends, until the machine picks something else; a
    /// second double tap in that gap is ignored here.
    /// </summary>
    public void StartStealing()
    {
        if (behavior == Behavior.Stealing)
            return;
        ResetBehavior();
        behavior = Behavior.Stealing;
        behaviorsBlockade = true;
        PlaySqueak(0.25f);
        StartBehaviorCorountine(ref updateBrake, UpdateBrake(0.3f));
        StartBehaviorCorountine(ref updateStealing, UpdateStealing());
    }

    /// <summary>The ball passes from hand to hand, or the reach comes up empty.</summary>
    private IEnumerator<Wait> UpdateStealing()
    {
        // A true result must imply that enemy is set, because the success path hands it to
        // TakeBallFrom without a null check. A miss costs 0.5 s of blockade, a steal 0.7 s.
        if (!CheckBallSteal())
        {
            PlayAnimation(CharacterAnimations.Stealing, CharacterAnimations.IdleBlock);
            yield return Wait.Seconds(0.5);
            behaviorsBlockade = false;
            yield break;
        }
        SoundsManager.PlaySound("dribble-steal");
        PlayAnimation(CharacterAnimations.StealingSuccess, CharacterAnimations.GetIdle(true));
        TakeBallFrom(enemy!);
        GameManager.Instance?.ResetStealingBall();
        if (!isBot)
        {
            if (UserCareer.currentChallenge is { type: 4 } challenge)
                challenge.AddValue(1);
            Achievements.TakeBall();
        }
        yield return Wait.Seconds(0.7);
        behaviorsBlockade = false;
    }

    /// <summary>
    /// Moves possession in one step, for a steal and for the held-ball rule. Both hasBall flags and
    /// the ball's owner must change together, since ThrowBall checks the owner and the behaviour
    /// rules check the flag. The holder's moveAvailable is restored because a pump fake may have
    /// taken it away.
    /// </summary>
    private void TakeBallFrom(Character holder)
    {
        ball.SetOwner(this);
        hasBall = true;
        ball.ownerTime = 0f;
        holder.hasBall = false;
        holder.moveAvailable = true;
        holder.ballDribble = false;
        holder.StartLosingBall();
        if (holder is EnemyCharacter ai)
            ai.ResetActionAI();
    }

    public void StartLosingBall()
    {
        ResetBehavior();
        behaviorsBlockade = true;
        behavior = Behavior.LosingBall;
        // HorizontalScale carries the facing sign, so this pushes the player backward; the weak
        // brake of 0.3 lets it slide.
        velocity.X = -HorizontalScale;
        StartBehaviorCorountine(ref updateBrake, UpdateBrake(0.3f));
        StartBehaviorCorountine(ref updateLosingBall, UpdateLosingBall());
    }

    private IEnumerator<Wait> UpdateLosingBall()
    {
        PlayAnimation(CharacterAnimations.LosingBall, CharacterAnimations.IdleBlock);
        // Reads track 0, so the animation must be set first. Without a skeleton the duration is 0
        // and there is no stagger time.
        yield return Wait.Seconds(CurrentAnimationDuration());
        behaviorsBlockade = false;
    }

    /// <summary>Beaten by a crossover: the defender staggers, or falls half of the time.</summary>
    public void StartImbalance()
    {
        ResetBehavior();
        behaviorsBlockade = true;
        behavior = Behavior.Imbalance;
        // Started outside the behaviour slots, so ResetBehavior does not stop it.
        StartRoutine(UpdateImbalance());
    }

    private IEnumerator<Wait> UpdateImbalance()
    {
        if (GameRandom.Range(0, 2) == 1)
        {
            PlayAnimation(CharacterAnimations.ImbalanceFall, false);
            SoundsManager.PlaySound("fall-on-ground");
            // The player who falls is the computer's here, so the knock-down is credited to the
            // human.
            if (isBot)
                Achievements.GetAchievement(AchievementType.KnockDown100)?.AddValue(1);
        }
        else
            PlayAnimation(CharacterAnimations.Imbalance, false);
        velocity.X = -HorizontalScale;
        // Control returns 0.3 s before the animation ends: a 1.5 s stagger blocks for 1.2 s.
        yield return Wait.Seconds(CurrentAnimationDuration() - 0.3f);
        behaviorsBlockade = false;
    }

    /// <summary>At the final whistle, once on the ground, until the scene ends.</summary>
    public void StartCelebrations()
    {
        ResetBehavior();
        behavior = Behavior.Celebration;
        // Nothing in this method lowers the blockade again, which keeps the machine from
        // restarting the celebration at its next tick.
        behaviorsBlockade = true;
        DropBall();
        if (isBot && UserCareer.currentChallenge is { player.assistant: true })
            PlayAnimation(CharacterAnimations.GetIdle(false), true);
        else
        {
            var humanWon = GameManager.Instance?.playerWin ?? false;
            // The bot's result is the human's inverted: when the human has won, the human gets
            // GetCelebration(true) and the bot GetCelebration(false). Without a GameManager the
            // human counts as beaten.
            PlayAnimation(CharacterAnimations.GetCelebration(isBot ? !humanWon : humanWon), true);
        }
        StartBehaviorCorountine(ref updateBrake, UpdateBrake(3f));
    }
}
