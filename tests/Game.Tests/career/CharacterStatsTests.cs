/*
 * Tests CharacterStats: the limits on its values, how fatigue lowers what a match reads, how
 * opponents are drawn, and how stats pass through the preference store. Most cases start from
 * Rested, which gives a player with equal attributes, and then change one thing. Lower-case fields
 * and GetStat show stored values, while the Speed, Jump and Accuracy properties show them after
 * fatigue. Saving, loading and the tutorial switch act on static state that CareerState resets
 * around each case.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class CharacterStatsTests : IDisposable
{
    private readonly CareerState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Sets each attribute through SetStat, so the value is held between 1 and 2. The default of 1
    /// is the lowest attribute, which makes tiredness count double in the fatigue tests.
    /// </summary>
    private static CharacterStats Rested(float value = 1f)
    {
        var stats = new CharacterStats();
        stats.ResetAll();
        foreach (var type in Enum.GetValues<CharacterStats.Type>())
            stats.SetStat(type, value);
        return stats;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(1, 1)]
    [InlineData(37, 37)]
    public void Level_is_at_least_one(int level, int stored)
    {
        var stats = new CharacterStats { Level = level };

        Assert.Equal(stored, stats.level);
    }

    /// <summary>
    /// Values outside the range move to the nearer end. NaN compares false with everything, so a
    /// plain pair of comparisons would let it through; it has to end at 1.
    /// </summary>
    [Theory]
    [InlineData(CharacterStats.Type.Speed, 3f, 2f)]
    [InlineData(CharacterStats.Type.Speed, 0.5f, 1f)]
    [InlineData(CharacterStats.Type.Jump, 1.4f, 1.4f)]
    [InlineData(CharacterStats.Type.Accuracy, 7f, 2f)]
    [InlineData(CharacterStats.Type.Stamina, -1f, 1f)]
    [InlineData(CharacterStats.Type.ExperienceGain, 2.5f, 2f)]
    [InlineData(CharacterStats.Type.MoneyGain, 1.7f, 1.7f)]
    [InlineData(CharacterStats.Type.Speed, float.NaN, 1f)]
    public void Every_attribute_is_kept_between_one_and_two(CharacterStats.Type type, float value, float stored)
    {
        var stats = Rested();

        stats.SetStat(type, value);

        Assert.Equal(stored, stats.GetStat(type));
    }

    /// <summary>
    /// An undefined enum value is not rejected: both the setter and the getter treat it as the
    /// money gain, and the other attributes stay untouched.
    /// </summary>
    [Fact]
    public void A_type_beyond_the_known_ones_sets_and_reads_the_money_gain()
    {
        var stats = Rested();

        stats.SetStat((CharacterStats.Type)9, 1.5f);

        Assert.Equal(1.5f, stats.moneyGain);
        Assert.Equal(1.5f, stats.GetStat((CharacterStats.Type)9));
        Assert.Equal(1f, stats.speed);
    }

    [Fact]
    public void Fatigue_halves_speed_jump_and_accuracy_at_most_and_leaves_the_stored_values()
    {
        CareerState.SkipGuidedMatch();
        var stats = Rested(1.6f);

        // With stamina 1.6 the amount is divided by 0.8, giving 1.25, which is cut to the limit of
        // 1. Full fatigue then halves the three match attributes: 1.6 becomes 0.8.
        stats.AddFatigue(1f);

        Assert.Equal(1f, stats.Fatigue);
        Assert.Equal(0.8f, stats.Speed, 5);
        Assert.Equal(0.8f, stats.Jump, 5);
        Assert.Equal(0.8f, stats.Accuracy, 5);
        Assert.Equal(1.6f, stats.GetStat(CharacterStats.Type.Speed));
        Assert.Equal(1.6f, stats.Stamina);
        Assert.Equal(1.6f, stats.ExperienceGain);
        Assert.Equal(1.6f, stats.MoneyGain);
    }

    /// <summary>
    /// Tiredness is divided by 0.5 + (stamina - 1) * 0.5, so 0.1 adds 0.2 at stamina 1 and 0.1 at
    /// stamina 2. Recovery grows with stamina instead: -0.1 takes off 0.1 at stamina 1 and 0.2 at
    /// stamina 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.1f, 0.2f)]
    [InlineData(2f, 0f, 0.1f, 0.1f)]
    [InlineData(1.5f, 0f, 0.15f, 0.2f)]
    [InlineData(2f, 0.5f, -0.1f, 0.3f)]
    [InlineData(1f, 0.5f, -0.1f, 0.4f)]
    [InlineData(1f, 0.9f, 0.1f, 1f)]
    [InlineData(2f, 0.05f, -0.1f, 0f)]
    public void Stamina_slows_tiredness_and_speeds_recovery_within_zero_and_one(float stamina, float start, float amount, float expected)
    {
        CareerState.SkipGuidedMatch();
        var stats = Rested(stamina);
        // Multiplying by the same factor cancels the division inside AddFatigue, so the fatigue
        // stands exactly at start before the amount under test is added.
        stats.AddFatigue(start * (0.5f + (stamina - 1f) * 0.5f));

        stats.AddFatigue(amount);

        Assert.Equal(expected, stats.Fatigue, 5);
    }

    [Fact]
    public void During_the_guided_first_match_only_recovery_counts()
    {
        var stats = Rested();
        CareerState.SkipGuidedMatch();
        stats.AddFatigue(0.25f);
        // While the Init tutorial is due, positive amounts are ignored. The first 0.25 had already
        // counted as 0.5 at stamina 1, and it must stay there until the recovery brings it to 0.4.
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;

        stats.AddFatigue(0.25f);
        Assert.Equal(0.5f, stats.Fatigue, 5);

        stats.AddFatigue(-0.1f);
        Assert.Equal(0.4f, stats.Fatigue, 5);
    }

    [Fact]
    public void Init_rests_the_player()
    {
        CareerState.SkipGuidedMatch();
        var stats = Rested();
        stats.AddFatigue(0.3f);

        stats.Init();

        Assert.Equal(0f, stats.Fatigue);
    }

    /// <summary>
    /// Level 23 hands out 2.3 on top of the five base values of 1, so the sum is 7.3 however the
    /// draw splits it. Level 50 hands out 5, which fits only if all five reach 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(23)]
    [InlineData(40)]
    [InlineData(50)]
    public void A_drawn_opponent_shares_a_tenth_of_its_level_among_five_attributes(int level)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            GameRandom.Seed(seed);
            var stats = Rested();
            // A value other than the default shows that the draw leaves the money gain alone; it
            // is also why the sum covers five attributes and not six.
            stats.MoneyGain = 1.3f;

            stats.RandomStats(level);

            var five = new[] { stats.speed, stats.jump, stats.accuracy, stats.stamina, stats.expGain };
            Assert.Equal(level, stats.level);
            // The small slack absorbs rounding from adding many float steps.
            Assert.All(five, value => Assert.InRange(value, 1f, 1f + level / 10f + 1e-5f));
            Assert.Equal(5f + level / 10f, five.Sum(), 4);
            Assert.Equal(1.3f, stats.moneyGain);
        }
    }

    [Fact]
    public void A_level_above_fifty_draws_a_level_fifty_opponent_with_every_attribute_at_two()
    {
        var stats = Rested();

        // The level is cut to 50 before the points are shared out, so 5 points fill all five
        // attributes from 1 to 2.
        stats.RandomStats(60, 60);

        Assert.Equal(50, stats.level);
        Assert.True(stats.IsMax());
        Assert.Equal(2f, stats.speed);
    }

    [Fact]
    public void A_level_range_excludes_its_upper_end()
    {
        var levels = new HashSet<int>();
        // With three possible levels, 400 draws make a missing one practically impossible, and the
        // state's fixed seed makes the outcome repeatable.
        for (var draw = 0; draw < 400; draw++)
        {
            var stats = Rested();
            stats.RandomStats(3, 6);
            levels.Add(stats.level);
        }

        Assert.Equal([3, 4, 5], levels.Order());
    }

    [Fact]
    public void The_top_test_leaves_the_money_gain_out()
    {
        var stats = Rested(2f);
        stats.MoneyGain = 1f;
        Assert.True(stats.IsMax());

        stats.Accuracy = 1.9f;
        Assert.False(stats.IsMax());
    }

    [Fact]
    public void Saved_stats_load_under_the_seven_keys()
    {
        var stats = Rested();
        stats.Level = 12;
        stats.Speed = 1.2f;
        stats.Jump = 1.3f;
        stats.Accuracy = 1.4f;
        stats.Stamina = 1.5f;
        stats.MoneyGain = 1.6f;
        stats.ExperienceGain = 1.7f;

        // The name becomes the prefix of each key. The experience gain is stored as experienceGain
        // although its field is expGain; renaming a key would orphan values already saved.
        stats.Save("Someone");
        var loaded = new CharacterStats();
        loaded.Load("Someone");

        Assert.Equal(12, Prefs.GetInt("Someone_level"));
        Assert.Equal(1.7f, Prefs.GetFloat("Someone_experienceGain"));
        Assert.Equal(1.6f, Prefs.GetFloat("Someone_moneyGain"));
        Assert.Equal((12, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f),
            (loaded.level, loaded.speed, loaded.jump, loaded.accuracy, loaded.stamina, loaded.moneyGain, loaded.expGain));
    }

    [Fact]
    public void Absent_stats_load_as_level_one_with_every_attribute_at_one()
    {
        var loaded = new CharacterStats();

        loaded.Load("Nobody");

        Assert.Equal(1, loaded.level);
        Assert.All(Enum.GetValues<CharacterStats.Type>(), type => Assert.Equal(1f, loaded.GetStat(type)));
    }

    [Fact]
    public void Damaged_stored_stats_load_in_range()
    {
        // Written straight to the store, past the setters, so that Load itself has to bring the
        // values into range. A negative level becomes BeginnerLevel, not the 1 that the Level
        // setter would give.
        Prefs.SetInt("Damaged_level", -3);
        Prefs.SetFloat("Damaged_speed", 7f);
        Prefs.SetFloat("Damaged_jump", 0.2f);
        Prefs.SetFloat("Damaged_accuracy", float.NaN);

        var loaded = new CharacterStats();
        loaded.Load("Damaged");

        Assert.Equal((CharacterStats.BeginnerLevel, 2f, 1f, 1f), (loaded.level, loaded.speed, loaded.jump, loaded.accuracy));
    }

    [Fact]
    public void A_beginner_keeps_its_level_through_the_store_and_a_player_loaded_from_it_is_level_one()
    {
        var beginner = Rested();
        // The upper end is excluded, so this draws level 0. Load must keep that 0 for an opponent,
        // though the Level setter would raise it to 1; only LoadPlayerStats lifts the player's own
        // level to 1.
        beginner.RandomStats(0, 1);
        beginner.Save("LeaguePlayer_0_1_stats");
        Prefs.SetInt("PlayerStats_level", 0);

        var loaded = new CharacterStats();
        loaded.Load("LeaguePlayer_0_1_stats");
        UserCareer.LoadPlayerStats();

        Assert.Equal((0, 0), (beginner.level, loaded.level));
        Assert.Equal(1, UserCareer.playerStats.level);
    }
}
