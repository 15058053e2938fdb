using System.Numerics;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;

namespace QuenzilGames.Basketball;

public partial class Character
{
    public void ClearAnimations()
    {
        skeletonAnimation?.State?.ClearTracks();
        currentAnimationName = "";
    }

    /// <summary>Plays <paramref name="name"/> once, then loops <paramref name="next"/>.</summary>
    public void PlayAnimation(string name, string next)
    {
        skeletonAnimation?.State?.SetAnimation(0, name, false);
        skeletonAnimation?.State?.AddAnimation(0, next, true, 0f);
        currentAnimationName = next;
    }

    public void PlayAnimationNext(string name, float delay, bool loop)
    {
        skeletonAnimation?.State?.AddAnimation(0, name, loop, delay);
        currentAnimationName = name;
    }

    public void PlayAnimation(string name, bool loop)
    {
        skeletonAnimation?.State?.SetAnimation(0, name, loop);
        currentAnimationName = name;
    }

    /// <summary>Puts the ball at the figure's ball bone.</summary>
    public void SetBallPosition()
    {
        if (ballBone == null || skeletonAnimation == null)
            return;
        ball.Position = skeletonAnimation.GetBoneWorldPosition(ballBone);
    }

    /// <summary>The figure still shows the ball in the hand: the animations clear the slot at the release moment.</summary>
    protected bool IsBallInHand() => ballSlot?.Attachment != null;

    /// <summary>Length of the animation now on track 0, as the skeleton has it.</summary>
    protected float CurrentAnimationDuration() => skeletonAnimation?.State?.GetCurrent(0)?.Duration ?? 0f;

    private void OnAnimationEvent(TrackEntry entry, SkeletonEvent e)
    {
        switch (e.Name)
        {
            case PlayerEvents.BallBouncing:
                ball.PlayGroundSound();
                break;
            case PlayerEvents.Footsteps:
                PlayFootstep();
                break;
        }
    }
}
