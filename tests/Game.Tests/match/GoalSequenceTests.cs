/*
 * Follows a basket from the drop through the hoop to the court's reset about two seconds later,
 * checking the events, the ball's new place and who may not touch it. The tests clear the court so
 * only the ball moves, drop it with a chosen thrower, wait for the score to rise and then for
 * goalScored to fall. That fall marks the reset, so ball position and lock-out are read right
 * after it.
 */
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class GoalSequenceTests
{
    [Fact]
    public void ABasketRaisesTheGoalEventsAtOnceAndResetsTheCourtTwoSecondsLater()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        var raised = new List<string>();
        // The three handlers write to one list, so the assertions check the order of the events as
        // well as their occurrence.
        GameManager.GoalAction += () => raised.Add("goal");
        GameManager.DisableGates += () => raised.Add("gates");
        GameManager.ResetPos += () => raised.Add("reset");

        match.DropInto(match.Right, match.Player);
        Assert.True(match.StepUntil(() => match.Manager.GoalL > 0, 2f));

        Assert.Equal(["goal", "gates"], raised);
        Assert.True(match.Manager.goalScored);
        Assert.True(match.Ball.locked);
        Assert.False(match.Right.active);
        // The two steps bracket the two-second delay: at 1.9 s nothing is reset yet, at 2.05 s it
        // is.
        match.Step(1.9f);
        Assert.DoesNotContain("reset", raised);
        match.Step(0.15f);
        Assert.Equal(["goal", "gates", "reset"], raised);
        Assert.False(match.Manager.goalScored);
        Assert.True(match.Right.active);
        Assert.False(match.Ball.locked);
    }

    [Fact]
    public void AfterTheHumansBasketTheBallPopsUpBeyondTheRightBasketAndTheHumanStaysLockedOut()
    {
        using var match = new MatchScene();
        match.ClearCourt();

        match.DropInto(match.Right, match.Player);
        Assert.True(match.StepUntil(() => match.Manager.GoalL > 0, 2f));
        // Stopping in the frame goalScored clears catches the ball as it was just placed, before
        // gravity has changed its speed much.
        match.StepUntil(() => !match.Manager.goalScored, 3f);

        Assert.Equal(GameSceneCourt.BasketX + 0.5f, match.Ball.Position.X, 2);
        Assert.True(match.Ball.Velocity.Y > 3f, $"the ball did not pop up: {match.Ball.Velocity}");
        Assert.Same(match.Player, match.Ball.LockedCharacter);
        Assert.Null(match.Ball.ThrowOwner);
        // Twelve seconds outlast the ten-second lock the opponent gets, so a lock that still holds
        // here is not that timed one.
        match.Step(12f);
        Assert.Same(match.Player, match.Ball.LockedCharacter);
    }

    [Fact]
    public void AfterTheOpponentsBasketTheOpponentIsLockedOutForTenSecondsFromTheBasket()
    {
        using var match = new MatchScene();
        match.ClearCourt();

        match.DropInto(match.Left, match.Enemy);
        Assert.True(match.StepUntil(() => match.Manager.GoalR > 0, 2f));
        match.StepUntil(() => !match.Manager.goalScored, 3f);

        Assert.Equal(-GameSceneCourt.BasketX - 0.5f, match.Ball.Position.X, 2);
        Assert.Same(match.Enemy, match.Ball.LockedCharacter);
        // The ten seconds run from the basket, and about two have passed by the reset: 2 + 7.7 is
        // 9.7 s, still locked, and 0.4 s more gives 10.1 s, free.
        match.Step(7.7f);
        Assert.Same(match.Enemy, match.Ball.LockedCharacter);
        match.Step(0.4f);
        Assert.Null(match.Ball.LockedCharacter);
    }

    [Fact]
    public void InAChallengeThatCountsBasketsTheBallIsOnlyUnlockedNotMoved()
    {
        // A target of 5 keeps the first basket from completing the challenge, so the normal reset
        // still follows.
        using var match = new MatchScene(() => UserCareer.currentChallenge = new Challenge { type = 0, target = 5 });
        match.ClearCourt();

        match.DropInto(match.Right, match.Player);
        Assert.True(match.StepUntil(() => match.Manager.GoalL > 0, 2f));
        Assert.Equal(1f, UserCareer.currentChallenge!.value);
        match.StepUntil(() => !match.Manager.goalScored, 3f);

        Assert.False(match.Ball.locked);
        Assert.Null(match.Ball.LockedCharacter);
        // The limit of 0.3 beyond the basket lies short of the 0.5 where an ordinary reset puts
        // the ball.
        Assert.True(match.Ball.Position.X < GameSceneCourt.BasketX + 0.3f, $"the ball was moved to {match.Ball.Position}");
    }

    [Fact]
    public void AtTheStartNobodyIsLockedOutAndTheBallPopsUpFromItsPlace()
    {
        // Without the count-in only the first two frames have run, so the ball's launch can still
        // be seen.
        using var match = new MatchScene(runCountIn: false);

        Assert.Null(match.Ball.LockedCharacter);
        Assert.Equal(GameSceneCourt.BallStart.X, match.Ball.Position.X, 3);
        // Launched at 5; the frame that starts the scene may still run one physics step before the count-in stops the clock.
        Assert.InRange(match.Ball.Velocity.Y, 5f - 15f * 0.02f - 1e-3f, 5f);
        Assert.Equal(0f, match.Ball.Velocity.X);
    }
}
