/*
 * Covers how challenge matches end and what they show: the clock running out, a match without an
 * opponent, and the clock's text. A set-up callback gives MatchScene its challenge; the tests then
 * steer the ball, score or clock and step until the manager reports the end.
 */
using System.Numerics;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class ChallengeClockTests
{
    [Fact]
    public void AClockAtZeroWaitsForABallInTheAirThenEndsOnceItDropsToHeadHeight()
    {
        using var match = new MatchScene(() => UserCareer.currentChallenge = new Challenge { type = 7, time = 2f, target = 1 });
        match.ClearCourt();
        match.Launch(new Vector2(0f, 3f), Vector2.Zero);
        // Without gravity the ball hangs at height 3, so the clock runs out while it is still in
        // the air.
        match.Ball.rb2d!.GravityScale = 0f;

        match.Step(4f);
        Assert.Equal(0f, match.Manager.gameplayTimer);
        Assert.Equal("0:00:00", match.Manager.timer!.Text);
        Assert.False(match.Manager.timeOver);

        // Two more seconds show that the match waits for the ball and not for a short delay.
        match.Step(2f);
        Assert.False(match.Manager.timeOver);

        // Dropped low enough that its bounces stay below head height.
        match.Ball.rb2d.GravityScale = 1f;
        match.Launch(new Vector2(0f, 0.6f), Vector2.Zero);
        var droppedAt = match.RealTime;
        Assert.True(match.StepUntil(() => match.Manager.timeOver, 3f), "the match did not end");
        // The end is noticed only when a frame has finished, hence one frame on top of the 2 s
        // limit.
        Assert.InRange(match.RealTime - droppedAt, 0f, 2f + MatchScene.Frame);
    }

    [Fact]
    public void ALeadWhenTheClockRunsOutWinsTheBuzzerChallenge()
    {
        using var match = new MatchScene(() => UserCareer.currentChallenge = new Challenge { type = 7, time = 1f, target = 1, player = new ChallengePlayer { active = true } });
        match.ClearCourt();
        // Low and far off to the side, so the ball does not hold up the end.
        match.Launch(new Vector2(-20f, 0.2f), Vector2.Zero);
        match.Manager.GoalL = 2;

        Assert.True(match.StepUntil(() => match.Manager.timeOver, 4f));

        // The win adds 1 to the challenge's value, which meets its target of 1.
        Assert.Equal(1f, UserCareer.currentChallenge!.value);
        Assert.True(match.Manager.playerWin);
    }

    [Fact]
    public void AChallengeWithoutAnOpponentEmptiesItsScoreAndShowsNoOpponentOnTheResult()
    {
        using var match = new MatchScene(() => UserCareer.currentChallenge = new Challenge { type = 0, target = 1 });
        match.ClearCourt();

        Assert.Equal("", match.Manager.scoreTextE!.Text);
        Assert.False(match.Manager.scoreTextE.Enabled);
        Assert.Equal("", match.Manager.enemyName!.Text);
        Assert.False(match.Enemy.GameObject.ActiveSelf);

        // One basket meets the target of 1 and wins. The opponent's win and lose marks must both
        // stay hidden, as there is nobody to judge.
        match.DropInto(match.Right, match.Player);
        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 6f), "no result screen");

        Assert.True(match.Manager.playerWin);
        Assert.True(match.Manager.resultPlayerWin!.ActiveSelf);
        Assert.False(match.Manager.resultEnemyLose!.ActiveSelf);
        Assert.False(match.Manager.resultEnemyWin!.ActiveSelf);
        Assert.False(match.Manager.enemyResultSkeleton!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 75.5 s is 1 min, 15 s and 50 hundredths. Minutes are not padded and may have two digits, as
    /// 600.25 s shows. A null text means that only the hidden clock is checked.
    /// </summary>
    [Theory]
    [InlineData(75.5f, true, "1:15:50")]
    [InlineData(0f, true, "0:00:00")]
    [InlineData(600.25f, true, "10:00:25")]
    [InlineData(30f, false, null)]
    public void TheClockReadsMinutesSecondsAndHundredthsAndAMatchWithoutOneShowsNone(float time, bool active, string? shown)
    {
        using var match = new MatchScene(runCountIn: false);

        match.Manager.SetTimer(time, active);

        Assert.Equal(active, match.Manager.timer!.Enabled);
        if (shown != null)
            Assert.Equal(shown, match.Manager.timer.Text);
    }
}
