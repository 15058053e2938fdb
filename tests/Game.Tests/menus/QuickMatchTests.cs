/*
 * Covers the quick match panel, where the player picks an opponent level and a court and starts a
 * match outside leagues and challenges. The tests press the panel's real buttons and read its
 * labels, then check the choice in QuickMatch and UserCareer, which is static state that the match
 * scene starts from. The last test uses the console panel to check the experience badge.
 */
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class QuickMatchTests : IDisposable
{
    private readonly MenuFixture _menu = new();

    public void Dispose()
    {
        // The chosen level is static and would otherwise carry over into the next test.
        QuickMatch.opponentLevel = null;
        _menu.Dispose();
    }

    private MenuBehaviour Menu => _menu.Menu;

    /// <summary>
    /// The path is relative to the setup box: "Level/Next" presses Content/Setup/Level/Next. A
    /// wrong path fails with a null reference, not with an assertion.
    /// </summary>
    private void Press(string path) => Menu.quickMatchPanel!.Find("Content/Setup/" + path)!.GameObject.GetComponent<Button>()!.Press();

    private string Value(string row) => Menu.quickMatchPanel!.Find($"Content/Setup/{row}/Value")!.GameObject.GetComponent<Label>()!.Text;

    [Fact]
    public void The_courts_are_one_of_each_background_in_order()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5], QuickMatch.Courts().Select(court => court.background));
    }

    [Fact]
    public void The_panel_opens_at_the_players_level_on_a_random_court_and_play_starts_a_free_match_of_the_choice()
    {
        UserCareer.playerStats.Level = 7;
        // Set so that the null check after Play proves the league was cleared.
        UserCareer.currentLeague = UserCareer.leagues![0];
        Menu.OpenQuickMatch(0);
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(("7", "Random"), (Value("Level"), Value("Court")));
        Assert.Same(Menu.quickMatchPanel!.Find("Content/PlayerPosition"), Menu.playerSkeleton!.Transform.Parent);

        Press("Level/Previous");
        Press("Level/Previous");
        // The first press goes from Random to court 0 and the second to court 1. The two level
        // presses above take 7 down to 5.
        Press("Court/Next");
        Press("Court/Next");
        Assert.Equal(("5", LanguagePack.GetTranslatedString("TID_COURT_1")), (Value("Level"), Value("Court")));
        Press("Play");

        Assert.Equal((5, 1), (QuickMatch.OpponentLevel, UserCareer.courtLook!.background));
        Assert.Null(UserCareer.currentLeague);
        Assert.Null(UserCareer.currentChallenge);
        Assert.True(Menu.loadingPanel!.ActiveSelf);
        _menu.Step(0.1f);
        Assert.Equal(ScenesList.Game, _menu.Runtime.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// Starts at either end and presses outward, so the level must stay put. Only the sign of step
    /// matters: it picks the button.
    /// </summary>
    [Theory]
    [InlineData(1, -1, "1")]
    [InlineData(40, 1, "40")]
    public void The_level_stays_between_1_and_the_top_level(int level, int step, string shown)
    {
        UserCareer.playerStats.Level = level;
        Menu.OpenQuickMatch(0);
        _menu.Step(MenuFixture.Transition);

        Press(step > 0 ? "Level/Next" : "Level/Previous");

        Assert.Equal(shown, Value("Level"));
    }

    [Fact]
    public void The_court_goes_round_through_random_and_a_random_court_is_one_on_offer()
    {
        Menu.OpenQuickMatch(0);
        _menu.Step(MenuFixture.Transition);
        // The ring is Random, then courts 0 to 5, then Random again, so one step back from Random
        // lands on 5.
        Press("Court/Previous");
        Assert.Equal(LanguagePack.GetTranslatedString("TID_COURT_5"), Value("Court"));
        Press("Court/Next");
        Assert.Equal("Random", Value("Court"));

        // A null court asks for a random one. The check accepts whichever is drawn, as long as it
        // is on offer.
        QuickMatch.Prepare(3, null);
        Assert.Contains(UserCareer.courtLook, QuickMatch.Courts());
    }

    [Fact]
    public void The_console_jump_to_level_10_shows_a_full_bar_on_the_badge()
    {
        Menu.OpenConsole();
        Menu.consolePanel!.Find("Box/Level10")!.GameObject.GetComponent<Button>()!.Press();

        Assert.Equal(("3250", "3250", 1f), (Menu.expCurr!.Text, Menu.expReq!.Text, Menu.fillbar!.FillAmount));
    }
}
