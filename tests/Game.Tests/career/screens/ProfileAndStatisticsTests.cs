/*
 * Tests the statistics screen and the profile's attribute rows on a ScreenFixture. Each test puts
 * the career into a known state, builds the screen with Show, then presses buttons or keys and
 * reads back both the widgets and the career. Career, statistics and achievements are static, so
 * the class belongs to the GameState collection, whose tests xUnit does not run in parallel with
 * each other.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career.Screens;

[Collection("GameState")]
public sealed class ProfileAndStatisticsTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Single throws when a type has no row or more than one, so the lookup also checks that each
    /// requested attribute is listed once.
    /// </summary>
    private ProfileStat Row(ProfileStatRows profile, CharacterStats.Type type) => profile.rows.Single(row => row.type == type);

    /// <summary>
    /// Seconds are cut, not rounded: 3725 s is 1 h 2 min 5 s and reads 01:02. Hours run on past a
    /// day (90000 s is 25 h), and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59f, "00:00")]
    [InlineData(3600f, "01:00")]
    [InlineData(3725f, "01:02")]
    [InlineData(90000f, "25:00")]
    [InlineData(-5f, "00:00")]
    public void PlayTimeReadsAsHoursAndMinutes(float seconds, string shown) =>
        Assert.Equal(shown, StatisticScreenBuilder.PlayTime(seconds));

    [Fact]
    public void TheStatisticsScreenListsEveryCounterOnAlternatingRows()
    {
        Statistics.AddValue(Statistics.Type.Wins, 7.9f);
        Statistics.AddValue(Statistics.Type.Playtime, 3725f);

        var list = screen.Show(StatisticsScreen.Build);

        Assert.Equal(Statistics.GetStatistics().Count, list.Items.Count);
        // Rows are found by the number of their Statistics.Type, so reordering the list or the
        // enum breaks these lookups. The 7.9 wins read "7" because the fraction is dropped.
        Assert.Equal(LanguagePack.GetTranslatedString("TID_STAT_1"), list.Items[1].title!.Text);
        Assert.Equal("7", list.Items[1].value!.Text);
        Assert.Equal("01:02", list.Items[(int)Statistics.Type.Playtime].value!.Text);
        Assert.Equal(CareerUi.RowDark, list.Items[0].bg!.Color);
        Assert.Equal(CareerUi.RowLight, list.Items[1].bg!.Color);
    }

    [Theory]
    [InlineData(Quenzil.Engine.Input.Key.Down)]
    [InlineData(Quenzil.Engine.Input.Key.GamepadDown)]
    public void TheKeysScrollTheListARowAtATimeAndStopAtItsEnds(Quenzil.Engine.Input.Key down)
    {
        var list = screen.Show(StatisticsScreen.Build);
        var content = list.scrollRect!.Content!;
        screen.Step(0.05f);
        Assert.Equal(0f, content.AnchoredPosition.Y);

        screen.Press(down);
        Assert.Equal(100f, content.AnchoredPosition.Y, 1);
        // More presses than the list needs: the offset has to stop where the content's bottom edge
        // meets the viewport's, at content height less viewport height.
        for (var i = 0; i < 20; i++)
            screen.Press(down);
        Assert.Equal(content.Size.Y - list.scrollRect.Viewport!.Size.Y, content.AnchoredPosition.Y, 1);

        for (var i = 0; i < 20; i++)
            screen.Press(Quenzil.Engine.Input.Key.Up);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void APointRaisesTheAttributeRefreshesTheProfileAndIsKept()
    {
        UserCareer.availablePts = 2;
        var told = 0;
        var profile = screen.Show(area => ProfileStatRows.Build(area, () => told++));
        // Zeroed after the build, so that only calls caused by the press are counted.
        told = 0;
        var speed = Row(profile, CharacterStats.Type.Speed);

        speed.plus!.Press();

        // One point adds 0.1 to a stat that starts at 1. The bar shows the part gained between 1
        // and 2, hence 0.1 for a stat of 1.1.
        Assert.Equal(1.1f, UserCareer.playerStats.GetStat(CharacterStats.Type.Speed), 3);
        Assert.Equal(1, UserCareer.availablePts);
        Assert.Equal(0.1f, speed.progress!.FillAmount, 3);
        Assert.Equal("1.1", speed.value!.Text);
        Assert.Equal(1, told);
        Assert.Equal(["ui-button"], screen.Sounds);
        // The store is read a few frames later, so a save that follows the press by a frame still
        // counts.
        screen.Step(0.1f);
        Assert.Equal(1, Prefs.GetInt("availablePts"));
        Assert.Equal(1.1f, Prefs.GetFloat("PlayerStats_speed"), 3);
    }

    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(3, 2f)]
    public void WithoutPointsOrAtTheTopNothingChangesAndNothingSounds(int points, float speed)
    {
        UserCareer.availablePts = points;
        UserCareer.playerStats.Speed = speed;
        var profile = screen.Show(area => ProfileStatRows.Build(area));

        // Calls the row directly instead of pressing its button, so the refusal must come from the
        // row's own check and not from a disabled button.
        Row(profile, CharacterStats.Type.Speed).AddButton();

        Assert.Equal(points, UserCareer.availablePts);
        Assert.Equal(speed, UserCareer.playerStats.GetStat(CharacterStats.Type.Speed));
        Assert.Empty(screen.Sounds);
    }

    [Fact]
    public void TheTenthPointReachesTheTopAndCountsForTheAchievement()
    {
        UserCareer.availablePts = 12;
        var profile = screen.Show(area => ProfileStatRows.Build(area));
        var jump = Row(profile, CharacterStats.Type.Jump);

        // Ten points take the stat from 1 to 2 and the eleventh is refused without being spent,
        // which leaves 12 - 10 = 2. The stat is compared exactly, so ten steps of 0.1 may leave no
        // rounding error.
        for (var i = 0; i < 11; i++)
            jump.AddButton();

        Assert.Equal(2f, UserCareer.playerStats.GetStat(CharacterStats.Type.Jump));
        Assert.Equal(2, UserCareer.availablePts);
        Assert.False(jump.plus!.Interactable);
        Assert.True(Achievements.GetAchievement(AchievementType.MaxJump)!.isCompleted);
    }

    [Fact]
    public void OpeningTheProfileWithAnAttributeAtTheTopCountsItsAchievement()
    {
        // Set before the screen is built and never raised by a press, so building the rows is what
        // has to notice the full attribute.
        UserCareer.playerStats.Stamina = 2f;

        screen.Show(area => ProfileStatRows.Build(area));

        Assert.True(Achievements.GetAchievement(AchievementType.MaxStamina)!.isCompleted);
        Assert.False(Achievements.GetAchievement(AchievementType.MaxSpeed)!.isCompleted);
    }
}
