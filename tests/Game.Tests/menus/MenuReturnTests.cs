/*
 * Checks where the menu opens when the player returns from a match and asks for the next one, and
 * what a challenge's setup shows. The request is the static flag MenuBehaviour.nextGame together
 * with the current challenge or league in UserCareer. These are set in MenuFixture's beforeStart
 * callback, because the menu acts on them as it starts. Back presses then have to lead out through
 * panels that the player never opened in this menu.
 */
namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class MenuReturnTests
{
    /// <summary>
    /// Indices count from 0, and the following one is taken only if it is below count and not above
    /// unlocked. From 9 with 10 unlocked it is 10; from 10 it would be 11, which is still locked,
    /// so 10 stays. From 59 it would be 60, which is not below 60, so 59 stays.
    /// </summary>
    [Theory]
    [InlineData(2, 60, 10, 3)]
    [InlineData(9, 60, 10, 10)]
    [InlineData(10, 60, 10, 10)] // the last unlocked challenge opens again
    [InlineData(59, 60, 60, 59)] // the last challenge of all
    public void The_next_challenge_is_the_following_one_while_it_exists_and_is_open(int current, int count, int unlocked, int next) =>
        Assert.Equal(next, MenuBehaviour.NextChallenge(current, count, unlocked));

    [Fact]
    public void Next_after_a_challenge_opens_the_next_challenges_setup_and_back_leads_through_the_list_to_the_main_panel()
    {
        using var menu = new MenuFixture(beforeStart: () =>
        {
            // Challenge 3 has to be open, or the menu would offer challenge 2 again.
            UserCareer.unlockedChellenges = 5;
            UserCareer.currentChallengeId = 2;
            UserCareer.currentChallenge = UserCareer.challenges![2];
            MenuBehaviour.nextGame = true;
        });
        menu.Step(MenuFixture.Transition);

        // The request is used up by the start. As the flag is static, it would otherwise outlive
        // this menu.
        Assert.False(MenuBehaviour.nextGame);
        Assert.Equal(["PrematchDetail"], menu.Showing());
        Assert.Equal(3, UserCareer.currentChallengeId);
        Assert.Same(UserCareer.challenges![3], UserCareer.currentChallenge);
        // Titles count from 1, so the challenge with index 3 ends in " 4".
        Assert.EndsWith(" 4", menu.Menu.prematchDetail!.Find("Title")!.GameObject.GetComponent<Quenzil.Engine.UI.Widgets.Label>()!.Text);

        menu.PressBack();
        menu.Step(MenuFixture.Transition);
        Assert.Equal(["ChallengeLevelPanel"], menu.Showing());
        menu.PressBack();
        menu.Step(MenuFixture.Transition);
        Assert.Equal(["MainMenuPanel"], menu.Showing());
        Assert.Equal(0, menu.Menu.escapeBtnCount);
        // One more press must ask to quit, which shows that the back key really works as on the
        // main panel and not only that the right panel is visible.
        menu.PressBack();
        Assert.True(menu.Menu.yesnoExitFromMenu!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Next_after_a_league_match_opens_the_leagues_table_and_back_leads_through_the_carousel_to_the_main_panel()
    {
        using var menu = new MenuFixture(beforeStart: () =>
        {
            UserCareer.currentLeague = UserCareer.leagues![1];
            MenuBehaviour.nextGame = true;
        });
        menu.Step(MenuFixture.Transition);

        Assert.Equal(["LeagueResultsPanel"], menu.Showing());
        // The league type follows from the league's place in the list: index 1 is Amateur.
        Assert.Equal(UserCareer.LeagueType.Amateur, UserCareer.currLeagueType);
        Assert.Same(UserCareer.leagues![1], UserCareer.currentLeague);

        menu.PressBack();
        menu.Step(MenuFixture.Transition);
        Assert.Equal(["LeagueLevelPanel"], menu.Showing());
        menu.PressBack();
        menu.Step(MenuFixture.Transition);
        Assert.Equal(["MainMenuPanel"], menu.Showing());
        Assert.Equal((0, 0), (menu.Menu.escapeBtnCount, menu.Menu.bgCounter));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenges_setup_pays_half_once_it_is_completed(bool completed)
    {
        using var menu = new MenuFixture();
        var challenge = UserCareer.challenges![0];
        if (completed)
            challenge.Complete();
        challenge.Save();

        menu.Menu.LevelPanelControll(1);
        menu.Step(MenuFixture.Transition);
        menu.Menu.OpenChallengeDetail(0);
        menu.Step(MenuFixture.Transition);

        var full = UserCareer.ExperiancePerLevelWin();
        // The shown number is the full reward for an open challenge and half of it for a completed
        // one, written without regard to the machine's culture.
        Assert.Equal((completed ? full / 2 : full).ToString(System.Globalization.CultureInfo.InvariantCulture), menu.Menu.reward!.Text);
        // White marks the full reward only, so a completed challenge must show some other colour.
        Assert.Equal(!completed, menu.Menu.reward.Color == Quenzil.Engine.Rendering.Color4.White);
        Assert.EndsWith(" 1", menu.Menu.prematchDetail!.Find("Title")!.GameObject.GetComponent<Quenzil.Engine.UI.Widgets.Label>()!.Text);
        Assert.True(menu.Menu.challengeD!.ActiveSelf);
        var opponent = UserCareer.challenges[0].player.active;
        // A challenge may have no active opponent. The versus sign and the enemy's name are then
        // both hidden, so the test follows the challenge's data instead of expecting a fixed
        // state.
        Assert.Equal(opponent, menu.Menu.prematchDetail.Find("Content/Versus")!.GameObject.ActiveSelf);
        Assert.Equal(opponent, menu.Menu.prematchDetail.Find("Content/EnemyFrame/EnemyNameBox/EnemyName")!.GameObject.ActiveSelf);
    }
}
