namespace QuenzilGames.Basketball;

/// <summary>Crediting a basket: the points by the basket's side, the challenge, statistics and achievements, the ball's lock.</summary>
public sealed partial class Basket
{
    private const int DunkChallengeType = 6;

    /// <summary>Credits the ball that just dropped through (or was dunked) and starts the goal sequence.</summary>
    public void AddScore(bool isDunk)
    {
        var ball = Ball.GetInstance();
        var gm = GameManager.Instance;
        if (ball == null || gm == null)
            return;
        var challenge = UserCareer.currentChallenge;
        if (challenge is { type: DunkChallengeType } && !isDunk)
        {
            // Only dunks count here: the ball stays in play.
            ball.locked = false;
            // HoleBottomExit cleared the flag before calling, so it is set again here; otherwise
            // the next ball through the hoop would be ignored.
            active = true;
            return;
        }
        // Ball.Throw fixed the score from the launch position, not from the hoop. A 3 dropped into
        // the wrong basket is cut to 2.
        var points = Tutorial.IsInitDue ? 0 : PointsOf(ball);
        if (side == BasketSide.Right)
            CreditHuman(gm, ball, points, isDunk);
        else
            CreditOpponent(gm, ball, points, isDunk);
        RaiseBasketEvent(isDunk);
        ball.locked = true;
        gm.ReloadScene(1f);
    }

    /// <summary>The ball's worth when its thrower attacks this basket; a ball put into the wrong basket never counts three.</summary>
    private int PointsOf(Ball ball) =>
        ball.ThrowOwner != null && ball.ThrowOwner.basket == this ? ball.score : Math.Min(ball.score, 2);

    private void CreditHuman(GameManager gm, Ball ball, int points, bool isDunk)
    {
        gm.GoalL += points;
        SoundsManager.PlaySound(isDunk ? "player-dunk-hit" : "point-scored-player");
        if (GameRandom.Value <= 0.3f)
            SoundsManager.PlaySound("goal-scored-player-addon-crowd-" + GameRandom.Range(1, 6));
        if (points > 0)
            gm.HudAddScore(true, points);
        var opponentOnCourt = gm.enemyCharacter != null && gm.enemyCharacter.GameObject.ActiveInHierarchy;
        if (opponentOnCourt && !Tutorial.IsInitDue)
            ball.LockedCharacter = gm.playerCharacter;
        // A computer opponent always fetches the ball; a second player could leave it lying, so the lock ends as theirs does.
        if (VersusMatch.Current != null)
            ball.playerWaitTime = 10f;
        CountChallenge(ball, points, isDunk);
        CountHumanBasket(gm, points, isDunk, opponentOnCourt);
    }

    private void CreditOpponent(GameManager gm, Ball ball, int points, bool isDunk)
    {
        gm.GoalR += points;
        SoundsManager.PlaySound(isDunk ? "enemy-dunk-hit" : "point-scored-enemy");
        if (GameRandom.Value <= 0.3f)
            SoundsManager.PlaySound("goal-lost-street-cheer");
        if (points > 0)
            gm.HudAddScore(false, points);
        if (!Tutorial.IsInitDue)
            ball.LockedCharacter = gm.enemyCharacter;
        // Ball.OnFrame counts these 10 seconds down while someone is locked out, then clears the
        // lock.
        ball.playerWaitTime = 10f;
    }

    private static void CountChallenge(Ball ball, int points, bool isDunk)
    {
        if (UserCareer.currentChallenge is not { } challenge)
            return;
        switch (challenge.type)
        {
            case 0:
            case 1 when points == 3:
                challenge.AddValue(1f);
                // The next Ball.ResetPos then clears the locks and returns without moving the
                // ball; the one after it places the ball again.
                ball.resetAvailable = false;
                break;
            // The guard covers both types, so a plain basket adds nothing in type 2.
            case 2 or 6 when isDunk:
                challenge.AddValue(1f);
                break;
            case 5 or 8:
                challenge.AddValue(points);
                break;
        }
    }

    private static void CountHumanBasket(GameManager gm, int points, bool isDunk, bool opponentOnCourt)
    {
        if (points == 3)
        {
            // The achievement needs an opponent on court and is not fed in challenge type 1; the
            // statistic below has neither condition.
            if (opponentOnCourt && UserCareer.currentChallenge is not { type: 1 })
                Achievements.GetAchievement(AchievementType.ScoreThreePoints)?.AddValue(1f);
            Statistics.AddValue(Statistics.Type.ThreePoints, 1f);
            Achievements.AddThreePoints();
        }
        else if (points == 2)
        {
            // A dunk worth 2 stays out of the two-point statistic, but still reaches AddTwoPoints
            // and ends onlyThreePoints.
            if (!isDunk)
                Statistics.AddValue(Statistics.Type.TwoPoints, 1f);
            Achievements.AddTwoPoints();
            gm.onlyThreePoints = false;
        }
    }
}
