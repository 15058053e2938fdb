/*
 * Turns one AISituation snapshot into a score per action, using plain sums of distance, fatigue,
 * aggression and possession terms. The methods keep no state and can be called in any order. Their
 * results share one scale, so changing a constant in one method shifts its rank against the
 * others: 10 for giving the ball, 5 for the restart walk, 3 for a certain steal. An early return
 * of 0 rules an action out, while the sums may also turn negative.
 */
namespace QuenzilGames.Basketball;

/// <summary>
/// How much each action is worth to a computer player in a situation; the highest positive weight wins the
/// decision. Noise is passed in so that a caller (or a test) chooses the draw.
/// </summary>
public static class AIWeights
{
    public const float NOISE = 0.2f;

    /// <summary>After a basket, walking to the restart place beats everything.</summary>
    public static float GetInitPosWeight(in AISituation s) => s.BallLockedForSelf || s.BallLockedForRival ? 5f : 0f;

    public static float GetRunBallWeight(in AISituation s, float noise)
    {
        if (!s.HasBall)
            return 0.5f;
        // Distance adds up to 1 by 10 units, with a step of 0.5 just past 8. Rested, unblocked,
        // not Opposite and with zero aggression, that gives 1.1 at 8 and 1.8 at 10.
        var d = s.BasketDistance;
        var w = Clamp01(d / 10f) - 0.2f
            + (d > 8f ? 0.5f : 0f)
            + (s.Opposite ? 0.1f : 0.3f)
            + (s.Blocked ? -0.3f : 0.2f)
            - s.Fatigue / 6f
            + 0.25f * s.Aggression;
        // The dunk term runs from -2 to 2, so moving away from the basket costs as much as running
        // at it earns. Noise is left out here.
        if (s.PreferDunk)
        {
            // A bonus while already running towards the basket.
            if (d > 1.5f && d < 5f)
                w += 2f * Math.Clamp(s.AttackSign * s.Vx, -3f, 3f) / 3f;
        }
        else if (s.Between)
            w += Clamp01(s.BallOwnerTime / 40f) + noise;
        return w;
    }

    public static float GetGoBackWeight(in AISituation s, float noise)
    {
        if (!s.Between && !s.PreferDunk)
            return 0f;
        var d = s.BasketDistance;
        if (!s.HasBall)
            return s.RivalHasBall ? 0.5f * s.Fatigue + 0.25f * (1f - Clamp01(d / 10f)) : 0f;
        // A negative distance counts as 0, so it cannot inflate the terms below.
        var ahead = MathF.Max(d, 0f);
        var b = (s.MoveAvailable && s.Blocked ? 0.2f : 0f) + Clamp01(s.Fatigue - 0.7f) + 0.5f * (0.8f - ahead / 10f);
        if (!s.PreferDunk)
            return b - 0.25f * s.Aggression + noise;
        // k fades from 1 at the basket to 0 at 4 units, favouring a retreat when close and slow.
        // Standing still at distance 1, k is 0.75 and the two terms add 1.125 and 0.75.
        var k = 1f - Clamp01(d / 4f);
        return b + k * 0.5f * MathF.Max(3f - MathF.Abs(s.Vx), 0f) + k * MathF.Max(2f - ahead, 0f);
    }

    public static float GetBackwardWeight(in AISituation s)
    {
        // Tested before possession, so it also applies without the ball.
        if (s.RivalBehavior == Character.Behavior.Crossover && s.Behavior != Character.Behavior.Imbalance && s.RivalSeesBlock)
            return 2f;
        if (!s.HasBall || !s.MoveAvailable)
            return 0f;
        var w = (s.Between ? 0.7f - 0.8f * Clamp01(s.BasketDistance / 10f) : 0f)
            + (s.RivalOnGround ? 0f : 0.3f)
            - 0.25f * s.Fatigue;
        if (s.PreferDunk && s.BasketDistance < 4f)
            w -= 0.5f;
        return w;
    }

    public static float GetBlockWeight(in AISituation s)
    {
        if (s.HasBall)
            return 0f;
        return (s.BallOwnedByRival && s.RivalHasBall ? 1f : 0f) + (s.BallLockedForSelf ? 1f : 0f);
    }

    public static float GetCrossoverWeight(in AISituation s)
    {
        if (!s.HasBall)
            return 0f;
        // Zero up to distance 3, 0.1 at 8 and at most 0.2 from 13. The return below therefore
        // rules out a crossover near the basket, whatever the blocked and dunk bonuses would add.
        var baseWeight = 0.2f * MathF.Max(Math.Clamp(s.BasketDistance - 3f, 0f, 10f) / 10f, 0f);
        if (baseWeight <= 0f)
            return 0f;
        var w = baseWeight + (s.Blocked ? 0.25f + 0.15f * s.Level / 60f : 0f) - 0.5f * s.Fatigue + 0.25f * s.Aggression;
        if (s.Blocked && s.PreferDunk)
            w += 2f * Clamp01(s.BallOwnerTime / 20f);
        return w;
    }

    public static float GetThrowWeight(in AISituation s)
    {
        if (!s.HasBall)
            return 0f;
        var d = s.BasketDistance;
        var w = MathF.Max((10f - Math.Clamp(d, 0f, 10f)) / 10f, 0f)
            + (s.Blocked ? 0.2f : 0f)
            + (s.MoveAvailable ? -0.5f : 0.3f)
            + 0.25f * s.Fatigue;
        if (d < 0.5f)
            w += 1f;
        // The terms above reach at most 2.5 plus a quarter of fatigue, so -3 suppresses a throw
        // outside the running window while fatigue is below 2.
        if (s.PreferDunk)
            w += MathF.Abs(s.Vx) >= 3f && d > 0.8f && d < 2f ? 5f : -3f;
        else if (s.Between)
            w += 0.1f * Clamp01(s.BallOwnerTime / 60f) + 0.05f * Clamp01(s.EnemyDistance / 2f) * Clamp01(1f - d / 10f);
        return w;
    }

    public static float GetBlockJumpWeight(in AISituation s)
    {
        if (s.HasBall || !s.BallOwnedByRival || (s.BasketDistance < 0.5f && s.BallVelocityY < 0f))
            return 0f;
        // Unless the rival is throwing, only aggression can lift this above 0.
        return (s.RivalBehavior == Character.Behavior.Throw ? 1.5f + 0.5f * s.Level / 60f : 0f)
            - Clamp01(s.EnemyDistance / 3f)
            - (s.RivalBasketDistance < 0.5f ? 2f : 0f)
            - 0.5f * s.Fatigue
            + 0.5f * s.Aggression;
    }

    /// <summary>In a steal challenge a steal that would succeed beats everything but the walk to the restart place.</summary>
    public const float SURE_STEAL = 3f;

    public static float GetStealWeight(in AISituation s)
    {
        if (s.HasBall || !s.StealAvailable)
            return 0f;
        if (s.PreferSteal && s.StealSucceeds)
            return SURE_STEAL;
        // Before 23, only a player at least 0.3 less tired than the rival goes on. At time 10 with
        // fatigue 0.2 against 0.6, the result is aggression plus 0.9.
        if (s.BallOwnerTime < 23f && s.Fatigue > s.RivalFatigue - 0.3f)
            return 0f;
        return s.Aggression + (s.BallOwnerTime < 20f ? 0.5f : 1.3f) + (s.RivalFatigue - s.Fatigue);
    }

    public static float GetGiveBallWeight(in AISituation s) => s.HasBall ? 10f : 0f;

    public static float GetTutorialWaitWeight(in AISituation s) => s.HasBall ? 0f : 0.5f;

    private static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);
}
