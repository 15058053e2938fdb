/*
 * Drives the pause menu and the result screen's buttons in a stepped match scene, then reads back
 * the time scale, the active panels, the selected button and the active scene. Simulated keys go
 * through PressBack and Press into the runtime's input, while result buttons are pressed directly.
 * The scene, the career and the clock are static state, so tests dispose one MatchScene before
 * building another, and the shared collection name stops xUnit from running these classes in
 * parallel.
 */
using Quenzil.Engine.Input;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class GameMenuTests
{
    [Fact]
    public void TheBackKeyPausesTheMatchAndResumesIt()
    {
        using var match = new MatchScene();
        var pausePanel = match.Manager.gameMenu!.pausePanel!;

        PressBack(match);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(pausePanel.ActiveSelf);

        PressBack(match);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.False(pausePanel.ActiveSelf);
    }

    [Fact]
    public void TheRestartEntryIsHiddenInALeagueMatchAndShownInAFreeOne()
    {
        // The block disposes the free match before the league one is built, because both would use
        // the same GameManager.Instance and career.
        using (var free = new MatchScene())
            Assert.True(free.Manager.gameMenu!.restartButton!.GameObject.ActiveSelf);
        using var league = new MatchScene(() => Scenes.GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.League, 0)));
        Assert.False(league.Manager.gameMenu!.restartButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ALostChallengeOffersToPlayItAgain()
    {
        // With one second on the clock and nobody on the court to reach the target of 1, the
        // challenge runs out unmet.
        using var match = new MatchScene(() => UserCareer.currentChallenge = new Basketball.Challenge { type = 7, time = 1f, target = 1 });
        match.ClearCourt();

        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 6f), "no result screen");

        Assert.False(match.Manager.playerWin);
        Assert.True(match.Manager.restartButton!.GameObject.ActiveSelf);
        Assert.False(match.Manager.playButton!.GameObject.ActiveSelf);
        Assert.Equal(1f, Statistics.GetValue(Statistics.Type.Losses));
    }

    [Fact]
    public void WinningTheLastChallengeLeavesAWayBackToTheMenu()
    {
        using var match = new MatchScene(() =>
        {
            // The request selects the last challenge by index; the next line swaps in terms that a
            // single basket fulfils, so the win still counts for the last index.
            Scenes.GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.Challenge, UserCareer.challenges!.Length - 1));
            UserCareer.currentChallenge = new Basketball.Challenge { type = 0, target = 1 };
        });
        match.ClearCourt();

        match.DropInto(match.Right, match.Player);
        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 6f), "no result screen");
        Assert.True(match.Manager.playButton!.GameObject.ActiveSelf);
        match.Manager.playButton.Press();
        match.Step(MatchScene.Frame);

        Assert.Equal(ScenesList.Menu, match.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void InPlayTheCourtKeysNeverReachThePauseButtonAndWhilePausedTheyChooseAnEntry()
    {
        using var match = new MatchScene();
        foreach (var key in new[] { Key.Left, Key.GamepadUp, Key.Enter, Key.GamepadA })
            Press(match, key);
        Assert.Null(match.Runtime.Ui.SelectedButton);
        Assert.Equal(1f, GameTime.TimeScale);

        PressBack(match);
        Press(match, Key.Down);

        Assert.NotNull(match.Runtime.Ui.SelectedButton);
        Assert.True(match.Runtime.Ui.SelectedButton!.GameObject.ActiveInHierarchy);
    }

    private static void PressBack(MatchScene match) => Press(match, Key.Escape);

    private static void Press(MatchScene match, Key key)
    {
        var input = match.Runtime.Input;
        // A new input frame precedes both the press and the release, so each change is seen by its
        // own step and the same key can be pressed again later.
        input.BeginFrame();
        input.SetKey(key, true);
        match.Step(MatchScene.Frame);
        input.BeginFrame();
        input.SetKey(key, false);
        match.Step(MatchScene.Frame);
    }
}
