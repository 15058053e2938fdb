/*
 * Walks through the menu's panels and checks what is showing, how deep the player is and what the
 * back key does at that depth. Opening a panel adds one to escapeBtnCount and bgCounter and starts
 * an animation; closing it takes them down again, so both must be 0 on the main panel. Input is
 * ignored while a transition runs, so the tests step MenuFixture.Transition between actions.
 * Dialogs are closed by the back key before panels are.
 */
using System.Numerics;

namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class MenuNavigationTests : IDisposable
{
    private readonly MenuFixture _menu = new();

    public void Dispose() => _menu.Dispose();

    private MenuBehaviour Menu => _menu.Menu;

    /// <summary>
    /// Pairs of a MenuBehaviour method and the object name of the panel it opens. The methods are
    /// found by reflection, so renaming one breaks these tests at run time and not at compile time.
    /// The spellings must match the code and the scene exactly.
    /// </summary>
    public static TheoryData<string, string> Openings => new()
    {
        { "OpenPlayerEditor", "PlayerProfilePanel" },
        { "OpenSettings", "SettingsPanel" },
        { "LevelPanelControll", "ChallengeLevelPanel" },
        { "LeagueLevelPanel", "LeagueLevelPanel" },
        { "StatsPanel", "StatsPanel" },
        { "HelpPanel", "HelpPanel" },
        { "AchiPanel", "AchievmentPanel" },
        { "OpenQuickMatch", "QuickMatchPanel" },
    };

    /// <summary>Opens a panel of the main panel the way its button does (challenges open with 1, the others with 0).</summary>
    private void Open(string operation) =>
        typeof(MenuBehaviour).GetMethod(operation)!.Invoke(Menu, [operation == "LevelPanelControll" ? 1 : 0]);

    [Theory]
    [MemberData(nameof(Openings))]
    public void Each_panel_of_the_main_panel_opens_one_deep_and_the_back_key_brings_the_main_panel_back(string operation, string panel)
    {
        Open(operation);
        // Both flags go up within the call itself, before a frame has passed; that closes the gap
        // in which a second tap could start another transition.
        Assert.True(Menu.animationIsPlaying);
        Assert.True(Menu.buttonDisabler!.ActiveSelf);
        _menu.Step(MenuFixture.Transition);

        Assert.Equal([panel], _menu.Showing());
        Assert.Equal((1, 1, false), (Menu.escapeBtnCount, Menu.bgCounter, Menu.animationIsPlaying));
        Assert.False(Menu.buttonDisabler.ActiveSelf);
        var opened = Menu.Runtime.Scenes.FindObject(panel)!.Transform;
        // The opening animation has to end exactly at rest. A leftover offset, scale or rotation
        // would show that it was cut short or never finished.
        Assert.Equal(Vector3.Zero, opened.LocalPosition);
        Assert.Equal(1f, opened.LocalScale.X, 3);
        Assert.Equal(0f, opened.LocalRotation, 3);

        _menu.PressBack();
        Assert.Equal(0, Menu.escapeBtnCount); // counted down as the closing starts
        _menu.Step(MenuFixture.Transition);

        Assert.Equal(["MainMenuPanel"], _menu.Showing());
        Assert.Equal((0, 0), (Menu.escapeBtnCount, Menu.bgCounter));
        Assert.Equal(Vector3.Zero, Menu.mainMenuPanel!.LocalPosition);
        // The background shifts as panels open, so it must come back as well as the panel.
        Assert.Equal(Vector3.Zero, Menu.bg!.LocalPosition);
    }

    [Fact]
    public void Credits_close_back_to_settings_whose_back_action_is_restored()
    {
        Menu.OpenSettings(0);
        _menu.Step(MenuFixture.Transition);
        Menu.CreditsPanel(0);
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["CreditsPanel"], _menu.Showing());
        Assert.Equal((2, 2), (Menu.escapeBtnCount, Menu.bgCounter));
        // The two minus signs cancel, so the expected height is 2 * BG_STEP_Y * WORLD_UNIT: one
        // background step for each of the two panels opened, compared to two decimals.
        Assert.Equal(-2 * MenuBehaviour.BG_STEP_Y * MenuBehaviour.WORLD_UNIT * -1, Menu.bg!.LocalPosition.Y, 2);

        _menu.PressBack();
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["SettingsPanel"], _menu.Showing());
        // This second press only reaches the main panel if closing the credits put the settings'
        // own back action in place again.
        _menu.PressBack();
        _menu.Step(MenuFixture.Transition);

        Assert.Equal(["MainMenuPanel"], _menu.Showing());
        Assert.Equal((0, 0), (Menu.escapeBtnCount, Menu.bgCounter));
    }

    [Fact]
    public void Taps_and_keys_during_a_transition_change_nothing()
    {
        Menu.OpenSettings(0);
        // OpenSettings has already started its transition, so these two calls must be dropped. The
        // step of 0.3 seconds below stays inside that transition, so the back key and the direct
        // BackHardwareClick call are dropped too, and the count ends at 1.
        Menu.OpenPlayerEditor(0);
        Menu.LevelPanelControll(1);
        _menu.Step(0.3f);
        _menu.PressBack();
        Menu.BackHardwareClick();
        _menu.Step(MenuFixture.Transition);

        Assert.Equal(["SettingsPanel"], _menu.Showing());
        Assert.Equal(1, Menu.escapeBtnCount);
    }

    [Fact]
    public void The_back_key_closes_the_top_dialog_first_and_on_the_main_panel_only_asks_to_quit()
    {
        // Nothing is open to go back from, so the key shows the quit question, and pressing it
        // again takes the question away without quitting.
        _menu.PressBack();
        Assert.True(Menu.yesnoExitFromMenu!.GameObject.ActiveSelf);
        Assert.False(Menu.Runtime.QuitRequested);
        _menu.PressBack();
        Assert.False(Menu.yesnoExitFromMenu.GameObject.ActiveSelf);

        Menu.OpenSettings(0);
        _menu.Step(MenuFixture.Transition);
        Menu.ResetYesNoPanelActiavtor();
        // Switched on by hand so that two dialogs are up at once over the settings. Three presses
        // are then needed: one for the reset dialog, one for this one and one for the panel.
        Menu.yesnoExit!.GameObject.SetActive(true);
        _menu.PressBack();
        Assert.False(Menu.resetPanel!.GameObject.ActiveSelf); // the reset dialog went first
        Assert.True(Menu.yesnoExit.GameObject.ActiveSelf);
        Assert.Equal(["SettingsPanel"], _menu.Showing());
        _menu.PressBack();
        Assert.False(Menu.yesnoExit.GameObject.ActiveSelf);
        _menu.PressBack(); // now the back action: settings close
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["MainMenuPanel"], _menu.Showing());
    }

    [Fact]
    public void The_back_key_waits_while_the_creator_is_up()
    {
        // Shown directly, without going through the creator's own flow. Otherwise the key would
        // bring up the quit question, as it does on the main panel.
        Menu.playerPanel!.SetActive(true);
        _menu.PressBack();

        Assert.False(Menu.yesnoExitFromMenu!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_league_opens_its_table_and_its_match_setup_whose_back_returns_to_the_table()
    {
        Menu.LeagueLevelPanel(0);
        _menu.Step(MenuFixture.Transition);
        Menu.SetCurrLeague(0);
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["LeagueResultsPanel"], _menu.Showing());
        Assert.Same(UserCareer.leagues![0], UserCareer.currentLeague);
        Assert.Null(UserCareer.currentChallenge);

        Menu.OpenLeagueDetail(0);
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["PrematchDetail"], _menu.Showing());
        Assert.True(Menu.leagueD!.ActiveSelf);
        Assert.False(Menu.challengeD!.ActiveSelf);
        // The setup's own button is used here in place of the back key. It goes up one level, from
        // three deep to two, which leaves two back presses to reach the main panel.
        Menu.exitButton!.Press();
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["LeagueResultsPanel"], _menu.Showing());
        _menu.PressBack();
        _menu.Step(MenuFixture.Transition);
        _menu.PressBack();
        _menu.Step(MenuFixture.Transition);

        Assert.Equal(["MainMenuPanel"], _menu.Showing());
        Assert.Equal((0, 0), (Menu.escapeBtnCount, Menu.bgCounter));
    }

    [Fact]
    public void While_the_guided_first_match_is_due_choosing_a_league_plays_it_at_once()
    {
        // MenuFixture sets this to false, so the test has to turn it on after the menu has
        // started.
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
        Menu.SetCurrLeague(0);
        // Two frames are far less than a transition, so passing shows that the match loads without
        // the results table opening first.
        _menu.Step(2 * MenuFixture.Frame);

        Assert.Equal(ScenesList.Game, Menu.Runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(UserCareer.currentLeague);
        Assert.Equal(1, UserCareer.currentLeague!.GetMatch());
    }
}
