using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Basketball;

public partial class Character
{
    /// <summary>
    /// The catch of a free ball in reach. The reaction comes later the nearer the player is to the basket it
    /// attacks (up to 0.05 s), so under a basket the defender is quicker to the rebound.
    /// </summary>
    private IEnumerator<Wait> StartGrab()
    {
        ResetBehavior();
        behavior = Behavior.Grab;
        behaviorsBlockade = true;
        var c = Math.Clamp(GetBasketDistance(), 0f, 10f);
        yield return Wait.Seconds(GameRandom.Range((10f - c) * 0.5f, 10f - c) / 200f);
        if (CanTakeFreeBall)
        {
            ball.LockedCharacter = null;
            ball.playerWaitTime = 0f;
            if (ball.Position.Y >= Position.Y - 0.2f)
            {
                CatchBall();
                yield break;
            }
        }
        behaviorsBlockade = false;
        behavior = Behavior.None;
    }

    private void CatchBall()
    {
        SetDirection(GetTargetDirection());
        ball.SetOwner(this);
        hasBall = true;
        ball.ownerTime = 0f;
        jumpActionActive = throwActionActive = false;
        catchBallEvent?.Invoke();
        var height = ball.Position.Y - Position.Y;
        if (!isGround || velocity.Y > 0f)
            PlayAnimation(height > 0.8f ? CharacterAnimations.GrabAirTop : CharacterAnimations.GrabAirMiddle, false);
        else
            PlayAnimation(GroundCatch(height), CharacterAnimations.HoldBall);
        SoundsManager.PlaySound("ball-grab");
        StartBehaviorCorountine(ref updateBrake, UpdateBrake(3f));
        StartBehaviorCorountine(ref updateGrab, UpdateGrab());
    }

    private string GroundCatch(float height)
    {
        if (height < 0.3f && ball.Velocity.Y <= 0.1f)
            return CharacterAnimations.GrabBottom;
        return height < 0.8f ? CharacterAnimations.GrabMiddle : CharacterAnimations.GrabTop;
    }

    /// <summary>Carries the caught ball; caught in the air with the jump held, it is put back up 0.25 s later.</summary>
    private IEnumerator<Wait> UpdateGrab()
    {
        ball.SetActivePhysics(false);
        ballDribble = false;
        moveAvailable = true;
        ball.SetOwner(this);
        ball.Show(false);
        var thrown = false;
        var until = Now + 0.25f;
        while (true)
        {
            if (isGround)
            {
                yield return Wait.Seconds(Math.Max(0f, until - Now));
                behaviorsBlockade = false;
                behavior = Behavior.None;
                yield break;
            }
            if (!thrown && jumpActionActive && Now >= until)
            {
                SetDirection(GetTargetDirection());
                velocity.Y = velocity.Z = 0f;
                PlayAnimation(CharacterAnimations.ThrowEnd, CharacterAnimations.GetIdle(false));
                ThrowBall(GameRandom.Range(0.8f, 1.05f), null);
                thrown = true;
            }
            yield return Wait.NextFrame;
        }
    }
}
