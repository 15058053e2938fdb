/*
 * Tests how a basket judges a ball: whom it credits and with how much, which passages do not
 * count, how board and rim turn the ball away, and which points and target it gives a shooter.
 * Most tests clear the court, send the ball with DropInto or Launch, step the match and then read
 * the manager, ball and basket. The last two only place the ball and ask the basket directly. The
 * right basket is the human's and feeds GoalL; the left one feeds GoalR.
 */
using System.Numerics;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class BasketScoringTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void ABallDroppingThroughTheHumansBasketFromAboveCreditsItsWorthAndPopsTheScore(int worth)
    {
        using var match = new MatchScene();
        match.ClearCourt();

        match.DropInto(match.Right, match.Player, worth);

        Assert.True(match.StepUntil(() => match.Manager.GoalL > 0, 2f), "no basket");
        Assert.Equal(worth, match.Manager.GoalL);
        Assert.Equal(0, match.Manager.GoalR);
        var pop = worth == 3 ? match.Manager.playerScore3! : match.Manager.playerScore2!;
        // An animator that has not started has no state; the null-conditional turns that into a
        // failed comparison instead of an exception.
        Assert.Equal("AddScore", pop.CurrentState?.Name);
    }

    [Fact]
    public void TheLeftBasketCreditsTheOpponent()
    {
        using var match = new MatchScene();
        match.ClearCourt();

        match.DropInto(match.Left, match.Enemy, 3);

        Assert.True(match.StepUntil(() => match.Manager.GoalR > 0, 2f), "no basket");
        Assert.Equal((0, 3), (match.Manager.GoalL, match.Manager.GoalR));
    }

    [Fact]
    public void AThreePointerPutIntoTheWrongBasketCountsTwoForThatBasketsSide()
    {
        using var match = new MatchScene();
        match.ClearCourt();

        // The opponent throws into the basket that credits the human, so the ball's worth of 3 is
        // cut to 2 and GoalL receives it.
        match.DropInto(match.Right, match.Enemy, 3);

        Assert.True(match.StepUntil(() => match.Manager.GoalL > 0, 2f), "no basket");
        Assert.Equal(2, match.Manager.GoalL);
        // The reduced value is what the records see as well: one two-pointer is counted and the
        // threes-only flag is down.
        Assert.Equal(1f, Statistics.GetValue(Statistics.Type.TwoPoints));
        Assert.False(match.Manager.onlyThreePoints);
    }

    [Fact]
    public void ABallRisingThroughTheHoopFromBelowDoesNotScore()
    {
        using var match = new MatchScene();
        match.ClearCourt();

        // Starts under the hoop and rises fast, with a leftward drift meant to carry it clear of
        // the hoop before it falls, so that only the upward pass is tested.
        match.Launch(new Vector2(match.Right.Position.X + 0.02f, 1.2f), new Vector2(-1.4f, 6.5f), match.Player, 3);
        match.Step(2.5f);

        Assert.Equal(0, match.Manager.GoalL);
        // The basket must also have forgotten the upward pass and be ready for the next ball.
        Assert.Equal(BallState.None, match.Right.ballState);
        Assert.True(match.Right.active);
    }

    [Fact]
    public void ABallThrownAtTheBoardFromTheCourtBouncesBackAndTheBoardOpensAgain()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        var board = match.Right.backboardCollider!;

        // Starts on the court side, 0.6 before the basket and above the rim, so that it flies at
        // the board and not into the hoop.
        match.Launch(new Vector2(match.Right.Position.X - 0.6f, GameSceneCourt.RimHeight + 0.45f), new Vector2(7f, 0.5f), match.Player);
        match.Step(0.4f);

        Assert.True(match.Ball.VelocityX < 0f, $"the ball did not bounce off the board: {match.Ball.Velocity}");
        Assert.True(match.Ball.Position.X < board.Transform.Position.X, "the ball went through the board");
        // A trigger lets bodies pass. The board has to be solid for the bounce and a trigger again
        // afterwards.
        Assert.True(board.IsTrigger);
    }

    [Fact]
    public void ABallFallingOnTheFrontOfTheRimBouncesOffIt()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        var edge = match.Right.outerEdge!.Transform.Position;

        match.Launch(new Vector2(edge.X - 0.04f, edge.Y + 0.8f), new Vector2(0f, -2f), match.Player);
        // The ball starts downward, so the first upward speed marks the bounce; its height is
        // checked at that instant, before it can fall again.
        Assert.True(match.StepUntil(() => match.Ball.Velocity.Y > 0f, 1f), "the ball never bounced");

        Assert.True(match.Ball.Position.Y > edge.Y, $"the ball went through the rim: {match.Ball.Position}");
        match.Step(0.5f);
        Assert.True(match.Right.outerEdgeCollider!.IsTrigger);
    }

    [Fact]
    public void InADunksOnlyChallengeAShotDoesNotCountAndTheBallStaysInPlay()
    {
        using var match = new MatchScene(() => UserCareer.currentChallenge = new Challenge { type = 6, target = 3 });
        match.ClearCourt();

        match.DropInto(match.Right, match.Player);
        // No event marks a refused basket, so a fixed time is stepped. The basket still being
        // active, the ball unlocked and goalScored false show that no goal sequence began.
        match.Step(2.5f);

        Assert.Equal(0, match.Manager.GoalL);
        Assert.True(match.Right.active);
        Assert.False(match.Ball.locked);
        Assert.False(match.Manager.goalScored);
    }

    [Fact]
    public void DuringTheGuidedFirstMatchABasketScoresNothingAndLocksNobodyOutButTheCourtIsStillReset()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        // Raised after the scene is built and before the ball drops, so it is in force when the
        // basket is made.
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
        var resets = 0;
        GameManager.ResetPos += () => resets++;

        match.DropInto(match.Right, match.Player, 3);
        Assert.True(match.StepUntil(() => match.Manager.goalScored, 2f), "no goal sequence");

        Assert.Equal(0, match.Manager.GoalL);
        Assert.Null(match.Ball.LockedCharacter);
        Assert.Null(match.Manager.playerScore3!.CurrentState);
        // The reset follows the goal with a delay; by the end of this wait it must have happened
        // exactly once.
        match.Step(2.1f);
        Assert.Equal(1, resets);
    }

    [Theory]
    [InlineData(BasketSide.Right, 0f, 3)]
    [InlineData(BasketSide.Right, 0.4f, 3)]
    [InlineData(BasketSide.Right, -0.01f, 2)]
    [InlineData(BasketSide.Left, 0f, 3)]
    [InlineData(BasketSide.Left, -0.01f, 2)]
    public void TheThreePointMarkerSplitsThreesFromTwosSeenFromTheBasket(BasketSide side, float beyondLine, int points)
    {
        using var match = new MatchScene();
        match.ClearCourt();
        var basket = side == BasketSide.Right ? match.Right : match.Left;
        var towardCourt = side == BasketSide.Right ? -1f : 1f;
        var line = basket.Position.X + towardCourt * GameSceneCourt.ThreePointDistance;
        // Positive beyondLine moves the ball away from the basket on either side, since
        // towardCourt mirrors the direction. At 0 it is on the line and counts three; at -0.01 it
        // is just inside and counts two.
        match.Ball.Position = new Vector2(line + towardCourt * beyondLine, 1.5f);

        Assert.Equal(points, basket.GetPoints(match.Ball));
    }

    [Theory]
    [InlineData(0.2f, "NormalTarget", Ball.TopOrder)]
    [InlineData(-0.6f, "BackboardTargetTop", Ball.BottomOrder)]
    public void AShotFromBehindOrRightInFrontOfTheBasketAimsAtItsOwnPoint(float fromBasket, string target, int order)
    {
        using var match = new MatchScene();
        match.ClearCourt();
        // For the right basket a positive offset lies behind it and a negative one in front, on
        // the court side.
        match.Ball.Position = new Vector2(match.Right.Position.X + fromBasket, 1.5f);

        Assert.Equal(target, match.Right.GetTarget(match.Ball)!.GameObject.Name);
        Assert.Equal(order, match.Ball.spriteRenderer!.SortingOrder);
    }
}
