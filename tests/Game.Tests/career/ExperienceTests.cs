/*
 * Checks the experience table, the rounding and payment of rewards, level-ups and the spending of
 * attribute points, all kept in static members of UserCareer. The constructor starts each case at
 * level 1 with no points. A test then sets the current league or challenge, because AddExp(bool)
 * takes the reward from there, while AddExp(int) is given the amount. Below the top, a level-up
 * takes the level's price off the collected experience, adds a point and stores the player.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class ExperienceTests : IDisposable
{
    private readonly CareerState state = new();

    public ExperienceTests()
    {
        UserCareer.playerStats.ResetAll();
        UserCareer.availablePts = 0;
    }

    public void Dispose() => state.Dispose();

    private static League LeagueWorth(int experience) => new() { experienceGained = experience };

    private static Challenge ChallengeWorth(int experience) => new() { experienceGained = experience };

    /// <summary>
    /// For levels 1 to 39 the entries equal 25 × level² + 75 × level, so level 10 gives 2500 + 750
    /// = 3250. Entry 40 repeats entry 39 and serves the full bar of the top level.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 100)]
    [InlineData(2, 250)]
    [InlineData(3, 450)]
    [InlineData(4, 700)]
    [InlineData(10, 3250)]
    [InlineData(37, 37000)]
    [InlineData(38, 38950)]
    [InlineData(39, 40950)]
    [InlineData(40, 40950)]
    public void The_experience_table_gives_what_completes_each_level(int level, int experience)
    {
        Assert.Equal(41, UserCareer.experianceLabel.Count);
        Assert.Equal(experience, UserCareer.experianceLabel[level]);
    }

    [Fact]
    public void Each_step_of_the_table_is_fifty_more_than_the_one_before()
    {
        var table = UserCareer.experianceLabel;
        var steps = Enumerable.Range(1, 39).Select(level => table[level] - table[level - 1]).ToList();

        Assert.Equal(Enumerable.Range(0, 39).Select(i => 100 + 50 * i), steps);
    }

    /// <summary>
    /// Counted in fives, a half goes to the even number: 62.5 is 12.5 fives, which becomes 12 and
    /// gives 60, while 67.5 is 13.5 fives, which becomes 14 and gives 70.
    /// </summary>
    [Theory]
    [InlineData(130f, 130)]
    [InlineData(62.5f, 60)]
    [InlineData(67.5f, 70)]
    [InlineData(12.5f, 10)]
    [InlineData(17.5f, 20)]
    [InlineData(2.5f, 0)]
    [InlineData(7.5f, 10)]
    [InlineData(2.6f, 5)]
    [InlineData(132.4f, 130)]
    [InlineData(0f, 0)]
    public void Experience_rounds_to_a_multiple_of_five_with_halves_to_even(float experience, int rounded)
    {
        Assert.Equal(rounded, UserCareer.RoundExperience(experience));
    }

    [Theory]
    [InlineData(100, 0, 1.3f, 130)]
    [InlineData(0, 50, 1.25f, 60)]
    [InlineData(0, 150, 2f, 300)]
    [InlineData(0, 0, 1.5f, 0)]
    public void A_win_is_worth_the_current_base_raised_by_the_experience_gain(int challengeBase, int leagueBase, float gain, int worth)
    {
        if (challengeBase > 0)
            UserCareer.currentChallenge = ChallengeWorth(challengeBase);
        if (leagueBase > 0)
            UserCareer.currentLeague = LeagueWorth(leagueBase);
        UserCareer.playerStats.ExperienceGain = gain;

        Assert.Equal(worth, UserCareer.ExperiancePerLevelWin());
    }

    [Theory]
    [InlineData(99, 1, 2, 0)]
    [InlineData(0, 400, 2, 300)]
    [InlineData(0, 100, 2, 0)]
    [InlineData(0, 99, 1, 99)]
    public void A_reward_raises_at_most_one_level(int collected, int reward, int level, int left)
    {
        UserCareer.experiance = collected;

        UserCareer.AddExp(reward);

        Assert.Equal((level, left, level - 1), (UserCareer.playerStats.level, UserCareer.experiance, UserCareer.availablePts));
    }

    [Fact]
    public void The_surplus_of_a_large_reward_takes_the_next_level_at_the_next_call()
    {
        UserCareer.AddExp(400);

        // 400 - 100 left 300 at level 2, which costs 250, so a second check reaches level 3 with
        // 50 and a second point.
        UserCareer.CheckLevel();

        Assert.Equal((3, 50, 2), (UserCareer.playerStats.level, UserCareer.experiance, UserCareer.availablePts));
    }

    [Fact]
    public void A_level_up_stores_the_player()
    {
        UserCareer.AddExp(400);

        Assert.Equal(2, Prefs.GetInt("PlayerStats_level"));
        Assert.Equal(300, Prefs.GetInt("experiance"));
        Assert.Equal(1, Prefs.GetInt("availablePts"));
    }

    [Fact]
    public void The_top_level_keeps_its_bar_full()
    {
        UserCareer.playerStats.Level = 39;
        UserCareer.experiance = 40950;

        // Entering level 40 does not subtract the price as the lower level-ups do. The 40950
        // stays, so that the bar shows 40950 / 40950 = 1, and later rewards change nothing while
        // the win is still recorded.
        UserCareer.CheckLevel();
        Assert.Equal((40, 40950, 1f), (UserCareer.playerStats.level, UserCareer.experiance, UserCareer.CalculateFillAmount));

        UserCareer.AddExp(500);
        UserCareer.currentLeague = LeagueWorth(1000);
        UserCareer.AddExp(true);
        Assert.Equal((40, 40950), (UserCareer.playerStats.level, UserCareer.experiance));
        Assert.Equal(UserCareer.GameResult.Win, UserCareer.gameResult);
    }

    [Fact]
    public void The_bar_shows_the_share_of_the_level_collected()
    {
        UserCareer.playerStats.Level = 2;
        UserCareer.experiance = 125;

        Assert.Equal(0.5f, UserCareer.CalculateFillAmount);
    }

    [Fact]
    public void A_won_league_match_pays_in_full_and_is_not_stored_without_a_level_up()
    {
        UserCareer.currentLeague = LeagueWorth(50);

        UserCareer.AddExp(true);

        Assert.Equal((50, UserCareer.GameResult.Win), (UserCareer.experiance, UserCareer.gameResult));
        // 50 stays below the 100 that completes level 1, so no level is gained and nothing reaches
        // the store yet.
        Assert.False(Prefs.HasKey("experiance"));
    }

    /// <summary>
    /// A challenge counts as beaten before when its id is below the unlocked count. Half of 75 is
    /// 37.5 and is paid as 37, so the half is cut to a whole number and not rounded to fives again.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, 75, UserCareer.GameResult.Win)]
    [InlineData(4, 3, true, 75, UserCareer.GameResult.Win)]
    [InlineData(2, 3, true, 37, UserCareer.GameResult.Repeated)]
    [InlineData(3, 3, false, 0, UserCareer.GameResult.Lose)]
    [InlineData(2, 3, false, 0, UserCareer.GameResult.Lose)]
    public void A_challenge_beaten_before_pays_half(int challengeId, int unlocked, bool win, int paid, UserCareer.GameResult result)
    {
        UserCareer.currentChallenge = ChallengeWorth(75);
        UserCareer.currentChallengeId = challengeId;
        UserCareer.unlockedChellenges = unlocked;

        UserCareer.AddExp(win);

        Assert.Equal((paid, result), (UserCareer.experiance, UserCareer.gameResult));
    }

    [Fact]
    public void A_free_match_pays_nothing()
    {
        UserCareer.AddExp(true);

        Assert.Equal((0, UserCareer.GameResult.Repeated), (UserCareer.experiance, UserCareer.gameResult));
    }

    [Fact]
    public void Ten_points_take_an_attribute_from_one_to_exactly_two_and_the_eleventh_is_refused()
    {
        UserCareer.availablePts = 11;

        // Count runs the spending eleven times and counts the accepted calls. The comparison with
        // 2 below is exact, so ten steps of a tenth may not end past or short of it, and the
        // refused call must not use up the point.
        var spent = Enumerable.Range(0, 11).Count(_ => UserCareer.SpendAttributePoint(CharacterStats.Type.Jump));

        Assert.Equal(10, spent);
        Assert.Equal(2f, UserCareer.playerStats.jump);
        Assert.Equal(1, UserCareer.availablePts);
        Assert.Equal(1f, UserCareer.playerStats.speed);
    }

    [Fact]
    public void Without_a_point_nothing_is_raised()
    {
        Assert.False(UserCareer.SpendAttributePoint(CharacterStats.Type.Speed));

        Assert.Equal((1f, 0), (UserCareer.playerStats.speed, UserCareer.availablePts));
    }
}
