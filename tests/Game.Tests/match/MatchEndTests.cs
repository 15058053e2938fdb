/*
 * Plays matches to their end and checks the whistle, the result screen, the payments and the
 * clock-driven counters. Most tests write the scores straight into the manager instead of playing
 * baskets, then step until timeOver or the result screen appears. League tests prepare the career
 * through StartLeagueMatch before the scene is built; the others run a free match. Results are
 * read from the manager, from the static career and statistics, and in one test from the stored
 * preferences, so a change in any of these shows up here.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class MatchEndTests
{
    [Fact]
    public void At11To11AThreePointerEndsTheLeagueMatchAt14To11BetweenOneAndTwoSecondsLater()
    {
        using var match = new MatchScene(() => StartLeagueMatch(0));
        match.ClearCourt();
        // Eleven each is one short of the twelve that ends a match, so the next basket decides it.
        match.Manager.GoalL = 11;
        match.Manager.GoalR = 11;
        var whistles = 0;
        GameManager.GameOver += () => whistles++;

        // Worth three points, the basket takes the score past twelve, from 11 to 14, rather than
        // exactly onto it.
        match.DropInto(match.Right, match.Player, 3);
        Assert.True(match.StepUntil(() => match.Manager.GoalL == 14, 2f));
        var basketAt = match.RealTime;
        Assert.True(match.StepUntil(() => match.Manager.timeOver, 3f), "no final whistle");

        // StepUntil looks only once per frame, so both ends of the window get one frame of slack.
        Assert.InRange(match.RealTime - basketAt, 1f - MatchScene.Frame, 2f + MatchScene.Frame);
        Assert.Equal(1, whistles);
        Assert.Equal(11, match.Manager.GoalR);
        Assert.True(match.Manager.playerWin);
        Assert.False(match.Left.active);
        Assert.False(match.Right.active);
    }

    [Fact]
    public void TheLeagueResultIsPaidAndRecordedOnTheResultScreen()
    {
        using var match = new MatchScene(() => StartLeagueMatch(0));
        match.ClearCourt();
        var experience = UserCareer.experiance;
        // Setting the score directly reaches twelve without a basket, and the opponent stays at
        // zero, which also makes this a perfect win.
        match.Manager.GoalL = 12;

        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 5f), "no result screen");

        var league = UserCareer.currentLeague!;
        Assert.Equal(1, league.GetPlayer()!.matches[^1].points);
        // The opponent's own record of the match is found by the player's id, so both sides of the
        // result are checked: 1 point for the winner, 0 for the loser.
        Assert.Equal(0, league.GetCurrentOpponent()!.matches.FindLast(m => m.opponentId == league.GetPlayer()!.id)!.points);
        // A level-up can leave the experience figure no higher than before, so a level above 1 is
        // accepted as proof of payment too.
        Assert.True(UserCareer.experiance > experience || UserCareer.playerStats.level > 1);
        Assert.Equal(1f, Statistics.GetValue(Statistics.Type.Wins));
        Assert.Equal(1f, Statistics.GetValue(Statistics.Type.PerfectWins));
        Assert.Equal(1f, Statistics.GetValue(Statistics.Type.MatchesPlayed));
        Assert.True(match.Manager.resultPlayerWin!.ActiveSelf);
        Assert.True(match.Manager.resultEnemyLose!.ActiveSelf);
        Assert.False(match.Manager.resultPlayerLose!.ActiveSelf);
        Assert.Equal(UserCareer.ExperiancePerLevelWin().ToString(), match.Manager.rewardInfoLeague!.Text);
        Assert.False(match.Manager.levelInfo!.GameObject.ActiveSelf);
    }

    [Fact]
    public void EveryPaymentOfTheResultScreenIsCommittedInTheFrameItIsEarned()
    {
        using var match = new MatchScene(() => StartLeagueMatch(0));
        match.ClearCourt();
        match.Manager.GoalL = 12;

        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 5f), "no result screen");

        // Nothing waits for the scene to end: closing the window now loses none of it.
        Assert.False(match.Runtime.Preferences.HasPendingChanges);
        // From here the stored keys are compared with the values in memory, so a payment that only
        // changed the career object would fail.
        Assert.Equal(UserCareer.experiance, Prefs.GetInt("experiance"));
        Assert.Equal(UserCareer.playerStats.level, Prefs.GetInt("PlayerStats_level", 1));
        Assert.Equal(1f, Prefs.GetFloat("Statistics_" + Statistics.Type.Wins));
        Assert.Equal(1f, QuenzilUtility.GetFloat("Achi_" + AchievementType.Win1000 + "_Value", 0f));
        var league = UserCareer.currentLeague!;
        Assert.Equal(1, Prefs.GetInt($"LeagueMatch_{league.id}_{league.GetPlayer()!.id}_0_points"));
    }

    [Fact]
    public void TheResultScreensButtonGoesBackToTheLeagueAndLeavingKeepsTheWin()
    {
        using var match = new MatchScene(() => StartLeagueMatch(0));
        match.ClearCourt();
        // The flag is static and may be left over from elsewhere; clearing it means only this
        // match can set it.
        MenuBehaviour.nextGame = false;
        match.Manager.GoalL = 12;
        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 5f), "no result screen");
        // Taken before leaving, so the points can still be checked once the menu has replaced the
        // match.
        var league = UserCareer.currentLeague!;

        match.Manager.playButton!.Press();
        // The press only asks for the menu; the scene changes during the following frame.
        match.Step(MatchScene.Frame);

        Assert.True(MenuBehaviour.nextGame);
        Assert.Equal(ScenesList.Menu, match.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(1, league.GetPlayer()!.matches[^1].points);
    }

    [Fact]
    public void TheOpponentReachingTwelveFirstWinsTheLeagueMatch()
    {
        using var match = new MatchScene(() => StartLeagueMatch(0));
        match.ClearCourt();
        match.Manager.GoalL = 11;
        // The player is left at eleven, so only the opponent has reached twelve when the end is
        // checked.
        match.Manager.GoalR = 12;

        Assert.True(match.StepUntil(() => match.Manager.timeOver, 3f));

        Assert.False(match.Manager.playerWin);
    }

    [Fact]
    public void AFreeMatchIsNeverWonAndPaysNothingButCountsAsPlayed()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        var experience = UserCareer.experiance;
        match.Manager.GoalL = 12;

        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 5f), "no result screen");

        // Even at 12 to 0 playerWin stays false, which is why neither a win nor experience is
        // booked while the played match is.
        Assert.False(match.Manager.playerWin);
        Assert.Equal(experience, UserCareer.experiance);
        Assert.Equal(0f, Statistics.GetValue(Statistics.Type.Wins));
        Assert.Equal(1f, Statistics.GetValue(Statistics.Type.MatchesPlayed));
        Assert.Equal("Level " + UserCareer.playerStats.level, match.Manager.levelInfo!.Text);
        Assert.True(match.Manager.levelInfo.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(12, 3, "celebration_all", "celebration_lost")]
    [InlineData(3, 12, "celebration_lost", "celebration_all")]
    public void AFreeMatchsResultFiguresFollowTheScore(int player, int opponent, string playerAnimation, string opponentAnimation)
    {
        using var match = new MatchScene();
        match.ClearCourt();
        // Both scores are set before any step, so the match cannot end on half of the pair.
        match.Manager.GoalR = opponent;
        match.Manager.GoalL = player;
        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 5f), "no result screen");

        Assert.False(match.Manager.playerWin);
        // As playerWin is false in both rows, the figures have to be chosen by comparing the
        // scores.
        Assert.Equal(playerAnimation, match.Manager.playerResultSkeleton!.State!.GetCurrent(0)!.Animation.Name);
        Assert.Equal(opponentAnimation, match.Manager.enemyResultSkeleton!.State!.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void TheScoreBarTheTouchAreasAndThePauseButtonMakeWayForTheResult()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        match.Manager.GoalL = 12;
        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 5f), "no result screen");

        // The result screen is already active before the score bar has finished moving away, so
        // one more second is given.
        match.Step(1f);

        Assert.False(match.Manager.hudVisible);
        Assert.True(match.Manager.HUD!.AnchoredPosition.Y >= 400f);
        Assert.All(new[] { "LeftArea", "RightArea", "PauseButton" }, name => Assert.False(match.Runtime.Scenes.FindObject(name)!.ActiveSelf));
    }

    [Fact]
    public void ThePlayTimeCountsOnlySecondsInWhichTheClockRan()
    {
        using var match = new MatchScene();
        var playtime = Statistics.GetStatistics(Statistics.Type.Playtime);
        var before = playtime.value;
        // Play time grows in whole seconds; the extra 0.05 s makes sure the third has been counted
        // without coming near a fourth.
        match.Step(3.05f);
        Assert.Equal(before + 3f, playtime.value);

        match.Manager.gameMenu!.PauseGame();
        match.Step(5f);

        Assert.Equal(before + 3f, playtime.value);
    }

    [Fact]
    public void ACountInInterruptedByThePauseStartsOverOnResume()
    {
        using var match = new MatchScene(runCountIn: false);
        // Two of the count-in's 3.2 seconds are used up before the pause.
        match.Step(2f);
        var menu = match.Manager.gameMenu!;

        menu.PauseGame();
        Assert.False(match.Manager.startCounter!.ActiveSelf);
        menu.Resume();
        // Had the count gone on where it stopped, 1.2 s would have been enough. After 3 s the
        // clock still stands, and at 3.3 s the full 3.2 s have passed.
        match.Step(3f);

        Assert.Equal(0f, Quenzil.Engine.Timing.GameTime.TimeScale);
        Assert.False(match.Manager.counterCompleted);
        match.Step(0.3f);
        Assert.Equal(1f, Quenzil.Engine.Timing.GameTime.TimeScale);
        Assert.True(match.Manager.counterCompleted);
        Assert.True(match.Manager.hudVisible);
    }

    /// <summary>The league's next match day, set up as the command line's "league:N" does.</summary>
    private static void StartLeagueMatch(int index) =>
        Assert.True(GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.League, index)));
}
