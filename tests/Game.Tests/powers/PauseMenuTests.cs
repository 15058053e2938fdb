/*
 * Builds a real match scene for each case, drives it through its pause menu or simulated input,
 * steps the simulation and reads the panels, the time scale and the career back. Career, settings,
 * volume and time scale are static, so the class shares the "GameState" collection, whose tests
 * xUnit does not run in parallel with one another. Input follows a fixed order: open an input
 * frame, set the key or focus, then step the match so that the menu can react.
 */
using Quenzil.Engine.Input;
using Quenzil.Engine.Timing;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Powers;

/// <summary>The pause panel, its pop-ups and switches, focus loss, the league forfeit and the result's experience bar.</summary>
[Collection("GameState")]
public sealed class PauseMenuTests
{
    /// <summary>
    /// The fixture is seeded as a 1:0 win for the human. Leaving early must turn that into 0:1,
    /// while leaving after the final whistle must keep 1:0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)] // left early: lost
    [InlineData(true, 1, 0)] // left after the final whistle: as it stood
    public void Leaving_a_league_match_before_its_end_forfeits_it(bool timeOver, int humanPoints, int opponentPoints)
    {
        using var match = new MatchScene(() => Scenes.GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.League, 0)));
        var league = UserCareer.currentLeague!;
        var human = league.GetPlayer()!;
        var opponent = league.GetCurrentOpponent()!;
        // The result is stored twice, once in the human's fixture and once in the opponent's, so
        // both copies are seeded and checked. FindLast picks the opponent's latest fixture against
        // the human.
        var opponentFixture = opponent.matches.FindLast(m => m.opponentId == human.id)!;
        // As if the human had won it: a forfeit must turn it round.
        human.matches[^1].points = 1;
        opponentFixture.points = 0;
        match.Manager.timeOver = timeOver;

        match.Manager.gameMenu!.Exit();
        // The menu scene is checked only after a frame has run, because the scene change is not
        // expected inside the Exit call.
        match.Step(MatchScene.Frame);

        Assert.Equal(ScenesList.Menu, match.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(humanPoints, human.matches[^1].points);
        Assert.Equal(opponentPoints, opponentFixture.points);
    }

    /// <summary>
    /// A match whose time is over must ignore the loss of focus: no panel opens and the time scale
    /// stays 1, so the result can go on playing.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_window_that_loses_the_focus_pauses_a_running_match(bool timeOver, bool pauses)
    {
        using var match = new MatchScene();
        match.Manager.timeOver = timeOver;

        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetFocus(false);
        match.Step(MatchScene.Frame);

        Assert.Equal(pauses, match.Manager.gameMenu!.pausePanel!.ActiveSelf);
        Assert.Equal(pauses ? 0f : 1f, GameTime.TimeScale);
    }

    [Fact]
    public void Leaving_and_restarting_ask_first_and_the_back_key_closes_the_question_before_it_resumes()
    {
        using var match = new MatchScene();
        var menu = match.Manager.gameMenu!;
        PressBack(match);
        Assert.True(menu.pausePanel!.ActiveSelf);

        menu.RestartLevelActivator();
        Assert.True(menu.restartLvlPanel!.ActiveSelf && menu.popup);
        // With a question open, the back key takes away that question alone; the pause panel
        // beneath it must survive.
        PressBack(match);
        Assert.False(menu.restartLvlPanel.ActiveSelf || menu.popup);
        Assert.True(menu.pausePanel.ActiveSelf);

        menu.BackToMenuPanelActivator();
        Assert.True(menu.backToMenuPanel!.ActiveSelf);
        // The same call opens and closes the question, so a second call stands for the refusal.
        menu.BackToMenuPanelActivator(); // "No"
        Assert.False(menu.backToMenuPanel.ActiveSelf || menu.popup);

        // No pop-up is left now, so the back key reaches the pause panel and resumes the match.
        PressBack(match);
        Assert.False(menu.pausePanel.ActiveSelf);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Equal(ScenesList.Game, match.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_music_and_sound_switches_flip_their_setting_between_full_and_silent_and_show_it()
    {
        using var match = new MatchScene();
        var menu = match.Manager.gameMenu!;
        // The switches flip whatever was set before, so the expected values are derived from these
        // copies and not from a fixed start.
        var music = UserCareer.musicEnable;
        var sound = UserCareer.soundEnable;
        menu.PauseGame();

        // Pressing the real buttons also covers their wiring to the menu.
        menu.musicSwitch!.GetComponent<Quenzil.Engine.UI.Controls.Button>()!.Press();
        menu.soundSwitch!.GetComponent<Quenzil.Engine.UI.Controls.Button>()!.Press();

        Assert.Equal(!music, UserCareer.musicEnable);
        Assert.Equal(music ? GameMenu.VolumeOff : GameMenu.VolumeOn, SoundsManager.MusicVolume);
        Assert.Equal(!sound, UserCareer.soundEnable);
        Assert.Equal(sound ? GameMenu.VolumeOff : GameMenu.VolumeOn, SoundsManager.SoundVolume);
        var knob = menu.musicSwitch;
        Assert.Equal(UserCareer.musicEnable ? knob.right : knob.left, knob.slide!.LocalPosition);
        Assert.Equal(UserCareer.musicEnable ? SwitchBehaviour.OnColor : SwitchBehaviour.OffColor, knob.track!.Color);
        // Flips both settings back, since they are static and outlive this scene.
        menu.ChangeMusicVolume();
        menu.ChangeSoundsVolume();
    }

    [Fact]
    public void At_a_level_up_the_bar_runs_full_flashes_shows_the_new_threshold_at_one_point_eight_and_refills()
    {
        using var match = new MatchScene();
        var menu = match.Manager.gameMenu!;
        var level = UserCareer.playerStats.level;
        // A previous level one below the current one is what makes the bar play a level-up. The
        // label must then go from the threshold of level - 1 to that of level.
        menu.prevLevel = level - 1;
        var previous = UserCareer.ExperienceNeeded(level - 1).ToString();
        var next = UserCareer.ExperienceNeeded(level).ToString();

        menu.SetupFillbars();
        Assert.Equal(previous, menu.expStatic!.Text);
        // The steps add up: 1.52 s full bar with the old threshold, 1.82 s empty bar, 2.22 s new
        // threshold, 3.22 s refilled to the career's own fraction with the glow gone.
        match.Step(1.52f);
        Assert.Equal(1f, menu.fillbar!.FillAmount, 2);
        Assert.True(menu.blik!.Color.A > 0.5f || menu.glow!.Color.A > 0f, "no flash");
        Assert.Equal(previous, menu.expStatic.Text);

        match.Step(0.3f);
        Assert.Equal(0f, menu.fillbar.FillAmount, 2);
        match.Step(0.4f);
        Assert.Equal(next, menu.expStatic.Text);
        match.Step(1f);
        Assert.Equal(UserCareer.CalculateFillAmount, menu.fillbar.FillAmount, 2);
        Assert.Equal(0f, menu.glow!.Color.A, 2);
    }

    /// <summary>
    /// Press and release take a frame each, so the key is up again on return and the next call
    /// counts as a new press.
    /// </summary>
    private static void PressBack(MatchScene match)
    {
        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetKey(Key.Escape, true);
        match.Step(MatchScene.Frame);
        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetKey(Key.Escape, false);
        match.Step(MatchScene.Frame);
    }
}
