/*
 * Walks one career from level one through a won Rookie season, then through the league carousel to
 * the first Amateur fixture. Each match day changes the static career state, and the table and
 * level-up panel pick it up when the screen is stepped and the table refreshed. The stages build
 * on each other: winning the season unlocks the league that the carousel and the second table then
 * rely on.
 */
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career.Screens;

/// <summary>A whole first season walked through the screens, each match day ending as the match's end pays it.</summary>
[Collection("GameState")]
public sealed class CareerWalkTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>The day's fixture as the table's play button starts it, and its end as the match scene records it.</summary>
    private static void PlayMatchDay(League league, bool win)
    {
        // The fixture has to be started before its result can be recorded, and experience is added
        // last from the same result.
        league.PlayNextMatch();
        league.FinishPlayerMatch(win);
        UserCareer.AddExp(win);
    }

    [Fact]
    public void FromLevelOneThroughTheFirstSeasonToTheNextLeaguesFirstFixture()
    {
        var chosen = new List<int>();
        // Show hands back a single component, so both screens are caught in outer variables while
        // they are built under the same content.
        LeagueController? table = null;
        LevelUpPanel? levelUp = null;
        screen.Show(content =>
        {
            table = LeagueTableScreen.Build(content);
            levelUp = LevelUpPanelBuilder.Build(content);
            return table;
        });
        Assert.Equal(1, UserCareer.playerStats.level);
        UserCareer.currLeagueType = UserCareer.LeagueType.Rookie;
        table!.OpenLeague();
        var rookie = table.CurrentLeague!;

        while (rookie.IsNextMatchAvailable())
        {
            Assert.True(table.playButton!.ActiveSelf);
            PlayMatchDay(rookie, win: true);
            // The short step lets the panel notice a new level. It is confirmed at once, and the
            // longer step gives it time to close before the next day.
            screen.Step(0.1f);
            if (levelUp!.IsShowing)
                levelUp.OkClick();
            screen.Step(0.5f);
            // The table does not redraw by itself here. After the last day this call also raises
            // the end-of-season popup checked below.
            table.UpdateLeaguePanel();
        }

        Assert.True(table.endLeaguePopup!.ActiveSelf);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_CONGRATULATIONS_LEAGUE_TEXT"), table.endLeagueText!.Text);
        Assert.True(table.Rows[0].IsPlayerRow);
        Assert.True(UserCareer.playerStats.level > 1, "three won match days raise the level");
        Assert.Equal(UserCareer.playerStats.level, levelUp!.currLVL);
        Assert.Equal(UserCareer.LeagueType.Amateur, UserCareer.unlockedLeague);
        Assert.True(Achievements.GetAchievement(AchievementType.FinishLeague1)!.isCompleted);
        table.CloseEndPopup();
        Assert.True(table.okButton!.ActiveSelf);

        var carousel = screen.Show(content => LeagueCarouselScreen.Build(content, chosen.Add));
        var snap = carousel.snap!;
        // Amateur has index 1, so the carousel now lets entries 0 and 1 be opened.
        Assert.Equal(1, snap.maxInteractable);
        Assert.NotEqual(CareerUi.Locked, snap.buttons[1].GetComponent<CarouselEntry>()!.pad!.Color);
        Assert.True(snap.buttons[0].GetComponent<CarouselEntry>()!.badge!.GameObject.ActiveSelf);
        // The first-visit hint is dismissed first, because the carousel does not react to input
        // while it stands.
        carousel.TutEnd();
        snap.buttons[1].Press();
        screen.Step(1.5f);
        carousel.PlayButton();
        Assert.Equal([1], chosen);

        // The carousel only reports the chosen index to the callback, so the test selects the
        // league itself before building the table.
        UserCareer.currLeagueType = UserCareer.LeagueType.Amateur;
        table = screen.Show(content => LeagueTableScreen.Build(content));
        table.OpenLeague();
        var amateur = table.CurrentLeague!;
        Assert.Same(UserCareer.leagues![1], amateur);
        Assert.Same(amateur, UserCareer.currentLeague);
        amateur.PlayNextMatch();

        // The match number moves from 0 to 1 when the fixture starts, before any result is
        // recorded.
        Assert.Equal(1, amateur.GetMatch());
        Assert.NotNull(amateur.GetCurrentOpponent());
        Assert.False(amateur.GetCurrentOpponent()!.IsPlayer());
    }
}
