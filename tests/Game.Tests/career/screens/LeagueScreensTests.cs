/*
 * Covers the league table, the end and restart of a season, and the league carousel with its
 * trophies and first-visit hint. Tests play match days directly on the League objects held by the
 * static UserCareer, then have the screen read them again through UpdateLeaguePanel or by building
 * the carousel. The table must be opened after the league type is chosen. The carousel takes its
 * unlocked limit, trophies and hint from career state, so that is prepared before it is built.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career.Screens;

[Collection("GameState")]
public sealed class LeagueScreensTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    private LeagueController OpenTable(int league)
    {
        // The index is cast to the league type, and OpenLeague then loads the league of that type,
        // so the type has to be set first.
        UserCareer.currLeagueType = (UserCareer.LeagueType)league;
        var table = screen.Show(content => LeagueTableScreen.Build(content));
        table.OpenLeague();
        return table;
    }

    /// <summary>Plays the league's remaining match days; the player wins the first <paramref name="wins"/> of them.</summary>
    private static void PlayDays(League league, int wins)
    {
        // The league itself decides when the days run out, so a wins value above their number,
        // such as 99, wins them all, and 0 loses them all because no day is below 0.
        for (var day = 0; league.IsNextMatchAvailable(); day++)
        {
            league.PlayNextMatch();
            league.FinishPlayerMatch(playerWon: day < wins);
        }
    }

    [Fact]
    public void ASeasonNotStartedListsTheOpponentsByIdAndThePlayerLastMarked()
    {
        var table = OpenTable(1);
        var league = UserCareer.leagues![1];

        Assert.Equal(league.players.Count, table.Rows.Count);
        // Before any match the rows keep the order of the league's player list, in which the
        // player comes last, so the marked row is the final one.
        Assert.Equal(league.players.Select(p => p.name), table.Rows.Select(row => row.player!.Text));
        Assert.All(table.Rows, row => Assert.Equal("0", row.pts!.Text));
        Assert.True(table.Rows[^1].IsPlayerRow);
        Assert.Equal(CareerUi.PlayerYellow, table.Rows[^1].player!.Color);
        Assert.Single(table.Rows, row => row.IsPlayerRow);
        Assert.True(table.playButton!.ActiveSelf);
        Assert.False(table.okButton!.ActiveSelf);
    }

    [Fact]
    public void AfterAMatchDayTheRowsFollowTheTable()
    {
        var table = OpenTable(0);
        var league = table.CurrentLeague!;
        league.PlayNextMatch();
        league.FinishPlayerMatch(playerWon: true);

        // Recording a result leaves the rows as they were. This call sorts and fills them again.
        table.UpdateLeaguePanel();

        var sorted = league.GetSortedPlayers();
        Assert.Equal(sorted.Select(p => p.name), table.Rows.Select(row => row.player!.Text));
        Assert.Equal(sorted.Select(p => p.GetPoints().ToString()), table.Rows.Select(row => row.pts!.Text));
        Assert.Equal(["1", "2", "3", "4"], table.Rows.Select(row => row.number!.Text));
        // GetPlayerPos counts from 0 and can index the rows directly, while the numbers shown
        // start at 1.
        Assert.True(table.Rows[league.GetPlayerPos()].IsPlayerRow);
    }

    /// <summary>
    /// Winning league 0 unlocks league 1. Winning the last league, 4, has nothing further to unlock
    /// and uses its own text. Losing every match in league 1 leaves Amateur as the highest league.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "TID_CONGRATULATIONS_LEAGUE_TEXT", UserCareer.LeagueType.Amateur)]
    [InlineData(4, 99, "TID_CONGRATULATIONS_LEAGUE_FINAL_TEXT", UserCareer.LeagueType.Premier)]
    [InlineData(1, 0, "TID_CONGRATULATIONS_LEAGUE_FAILED_TEXT", UserCareer.LeagueType.Amateur)]
    public void TheEndOfTheSeasonShowsItsPopupOnceWithTheTextOfThePlace(int leagueId, int wins, string textId, UserCareer.LeagueType unlocked)
    {
        // The played league is made the highest unlocked one, so any promotion shows up as a
        // change in this value.
        UserCareer.unlockedLeague = (UserCareer.LeagueType)leagueId;
        var table = OpenTable(leagueId);
        PlayDays(table.CurrentLeague!, wins);

        table.UpdateLeaguePanel();

        Assert.True(table.endLeaguePopup!.ActiveSelf);
        Assert.Equal(LanguagePack.GetTranslatedString(textId), table.endLeagueText!.Text);
        Assert.Equal(unlocked, UserCareer.unlockedLeague);
        Assert.False(table.playButton!.ActiveSelf);
        Assert.True(table.okButton!.ActiveSelf);

        // The button lies under the popup. It must leave keyboard and gamepad navigation while the
        // popup is up, and come back once it closes.
        var newSeason = table.GameObject.Transform.Find("NewSeason")!.GameObject.GetComponent<Quenzil.Engine.UI.Controls.Button>()!;
        Assert.False(newSeason.Navigable);

        table.CloseEndPopup();
        Assert.False(table.endLeaguePopup.ActiveSelf);
        Assert.True(newSeason.Navigable);
        // The season is still over at this second refresh, yet the popup stays closed. The stored
        // end flag is 1 for this league.
        table.UpdateLeaguePanel();
        Assert.False(table.endLeaguePopup.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt($"League_{leagueId}_end"));
    }

    [Fact]
    public void ANewSeasonIsAskedForAndStartsWithThePlayButton()
    {
        var table = OpenTable(0);
        PlayDays(table.CurrentLeague!, 0);
        table.UpdateLeaguePanel();
        table.CloseEndPopup();

        table.ResetButton();
        Assert.True(table.resetLeaguePanel!.ActiveSelf);
        // Declining only closes the question, and the finished season stays as it was. Accepting
        // clears the end flag and sets the match number back to 0.
        table.NoReset();
        Assert.True(table.CurrentLeague!.isEnd);

        table.ResetButton();
        table.YesReset();

        Assert.False(table.resetLeaguePanel.ActiveSelf);
        Assert.False(table.CurrentLeague.isEnd);
        Assert.Equal(0, table.CurrentLeague.GetMatch());
        Assert.True(table.playButton!.ActiveSelf);
        // Passes only if no other sound was recorded, so neither the popup nor the reset may add
        // one of its own.
        Assert.All(screen.Sounds, sound => Assert.Equal("ui-button", sound));
    }

    /// <summary>
    /// A trophy needs both a closed season and a good enough place: an unplayed season shows none,
    /// three wins show one, and a closed season without a win shows none.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, true, true)]
    [InlineData(0, true, false)]
    public void TheCarouselGreysLockedLeaguesAndShowsAClosedSeasonsTrophy(int wins, bool close, bool trophyShown)
    {
        var league = UserCareer.leagues![0];
        // The league is loaded first because its match days are played here without opening a
        // table.
        league.Load();
        if (close)
        {
            PlayDays(league, wins);
            league.TryCloseSeason(out _);
        }
        // Marks the league hint as already seen, so the panel is expected to stay hidden at the
        // end.
        UserCareer.tutorialsProgress[4] = 1;

        var carousel = screen.Show(content => LeagueCarouselScreen.Build(content, _ => { }));
        var entries = carousel.snap!.buttons.Select(button => button.GetComponent<CarouselEntry>()!).ToArray();

        Assert.Equal((int)UserCareer.unlockedLeague, carousel.snap.maxInteractable);
        Assert.Equal(trophyShown, entries[0].badge!.GameObject.ActiveSelf);
        Assert.Equal(CareerUi.Locked, entries[4].pad!.Color);
        Assert.Same(carousel.inactiveShield[4], entries[4].shield!.Sprite);
        Assert.False(entries[4].badge!.GameObject.ActiveSelf);
        Assert.False(carousel.tutorialPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    [InlineData(1)]
    public void AClosedSeasonsTrophyIsGoldSilverOrBronzeByPlace(int wins)
    {
        var league = UserCareer.leagues![0];
        league.Load();
        PlayDays(league, wins);
        league.TryCloseSeason(out _);
        // The expected trophy follows from the place actually reached, not from the number of
        // wins. Places count from 0, so 0, 1 and 2 earn gold, silver and bronze, and 3 earns
        // nothing.
        var pos = league.GetPlayerPos();

        var carousel = screen.Show(content => LeagueCarouselScreen.Build(content, _ => { }));
        var badge = carousel.snap!.buttons[0].GetComponent<CarouselEntry>()!.badge!;

        Assert.Equal(pos < 3, badge.GameObject.ActiveSelf);
        if (pos < 3)
            Assert.Same(CareerIconPainter.Trophy(pos), badge.Sprite);
    }

    [Fact]
    public void WhileTheGuidedFirstMatchIsDueNoLeagueHintStandsInItsWay()
    {
        // While this first tutorial is available the hint is held back. Its progress stays 0, so
        // it has not been used up and can still appear on a later visit.
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;

        var carousel = screen.Show(content => LeagueCarouselScreen.Build(content, _ => { }));

        Assert.False(carousel.tutorialPanel!.ActiveSelf);
        Assert.Equal(0, UserCareer.tutorialsProgress[4]);
    }

    [Fact]
    public void TheFirstVisitShowsTheLeagueHintAndTheSecondOnlyOnceThePremierLeagueIsOpen()
    {
        var carousel = screen.Show(content => LeagueCarouselScreen.Build(content, _ => { }));
        Assert.True(carousel.tutorialPanel!.ActiveSelf);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_TUTORIAL_LEAGUES_0"), carousel.tutorialText!.Text);

        // The target is noted before the key press, to show that the arrows do not move the
        // carousel behind the open hint.
        var chosen = carousel.snap!.targetButtonNum;
        screen.Press(Quenzil.Engine.Input.Key.Right);
        Assert.Equal(chosen, carousel.snap.targetButtonNum);

        carousel.TutEnd();
        // The hint needs time to go away. Afterwards the progress is 1, which keeps the first text
        // from appearing again.
        screen.Step(1.2f);
        Assert.False(carousel.tutorialPanel.ActiveSelf);
        Assert.Equal(1, UserCareer.tutorialsProgress[4]);

        // At progress 1 the second hint also depends on the Premier league being unlocked, so the
        // same call shows nothing before that change and the second text after it.
        carousel.SetupTuts();
        Assert.False(carousel.tutorialPanel.ActiveSelf);
        UserCareer.unlockedLeague = UserCareer.LeagueType.Premier;
        carousel.SetupTuts();
        Assert.True(carousel.tutorialPanel.ActiveSelf);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_TUTORIAL_LEAGUES_1"), carousel.tutorialText.Text);
    }
}
