namespace QuenzilGames.Basketball;

public partial class Character
{
    /// <summary>
    /// Holding the ball and doing nothing with it: on the floor, not dribbling, not moving, and in no move of its
    /// own (a shot, pass or dunk is a behaviour from <see cref="Behavior.Block"/> up).
    /// </summary>
    public bool IsStandingWithBall =>
        hasBall && isGround && !(ballDribble && moveAvailable) && behavior < Behavior.Block && MathF.Abs(velocity.X) < StandingSpeed;

    /// <summary>The other player may take the ball off this one (it is on the court).</summary>
    public bool HasOpponentOnCourt => enemy is { GameObject.ActiveInHierarchy: true };

    private const float StandingSpeed = 0.1f;

    /// <summary>The held-ball rule: the other player is given the ball, holding it still, and this one staggers away.</summary>
    public void LoseHeldBall()
    {
        if (!hasBall || enemy == null)
            return;
        var taker = enemy;
        taker.ResetBehavior();
        taker.TakeBallFrom(this);
        taker.SetDirection(taker.GetTargetDirection());
        taker.PlayAnimation(CharacterAnimations.HoldBall, true);
        if (taker is EnemyCharacter ai)
            ai.ResetActionAI();
        SoundsManager.PlaySound("dribble-steal");
    }
}
