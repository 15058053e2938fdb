/*
 * Checks the shipped parameter files as the game sees them after loading: leagues, challenges,
 * team names, super powers, achievements and the texts they refer to. The constructor loads the
 * career once per case, and the tests then only read the static results, apart from the last one,
 * which switches the language. A failure here usually means that a data file was edited in a way
 * the code cannot live with, such as too many opponents for the shirts. Many rules depend on file
 * order, so moving an entry can break them as surely as changing a number.
 */
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career;

/// <summary>What the rest of the game relies on in the parameter files that ship with it.</summary>
[Collection("GameState")]
public sealed class ShippedParamsTests : IDisposable
{
    private readonly CareerState state = new();
    // Loading the career sets the sound volumes, which live on a runtime.
    private readonly GameRuntime runtime = new GameRuntime().Bind();

    public ShippedParamsTests() => UserCareer.Load();

    public void Dispose()
    {
        // Undone in reverse order of creation, so the state puts back the bindings it found as the
        // last step.
        runtime.Dispose();
        state.Dispose();
    }

    /// <summary>
    /// The arrays are null until a career is loaded; the constructor's Load makes these accessors
    /// valid.
    /// </summary>
    private static League[] Leagues => UserCareer.leagues!;

    private static Challenge[] Challenges => UserCareer.challenges!;

    [Fact]
    public void Every_file_loads_without_a_problem()
    {
        Assert.Empty(UserCareer.ParamsProblems);
        // Some problems are only logged, so an empty problem list is not enough; the log is
        // searched for the openings of such lines.
        Assert.DoesNotContain(state.Log.Lines, line => line.StartsWith("Params/", StringComparison.Ordinal) || line.StartsWith("Achievement skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void Five_leagues_in_id_order_with_fields_that_every_participant_plays_every_day()
    {
        Assert.Equal([0, 1, 2, 3, 4], Leagues.Select(league => league.id));
        // One shirt fewer than there are leaves one for the player, so all participants can be
        // told apart.
        Assert.All(Leagues, league => Assert.InRange(league.opponentsAmount, 1, CharacterLook.TSHIRT_AMOUNT - 1));
        // An odd number of opponents plus the player is even, so everyone can be paired each day:
        // 5 opponents make 6 participants and 3 matches.
        Assert.All(Leagues, league => Assert.Equal(1, league.opponentsAmount % 2));
        Assert.True(UserCareer.teamNames!.Count > Leagues.Max(league => league.opponentsAmount));
    }

    [Fact]
    public void The_leagues_rise_in_level_and_reward_from_the_weakest_opponents_there_are()
    {
        // Starts at the second league because each is compared with the one before; equal values
        // fail too.
        for (var i = 1; i < Leagues.Length; i++)
        {
            Assert.True(Leagues[i].minOpponentsLevel > Leagues[i - 1].minOpponentsLevel);
            Assert.True(Leagues[i].maxOpponentsLevel > Leagues[i - 1].maxOpponentsLevel);
            Assert.True(Leagues[i].experienceGained > Leagues[i - 1].experienceGained);
        }
        Assert.Equal(0, Leagues[0].minOpponentsLevel);
        // A draw that excludes its upper end, as RandomStats does, reaches level 40 at most under
        // a limit of 41.
        Assert.All(Leagues, league => Assert.InRange(league.maxOpponentsLevel, league.minOpponentsLevel + 1, 41));
    }

    [Fact]
    public void The_lower_leagues_play_on_street_courts_and_the_upper_ones_in_sports_halls()
    {
        Assert.All(Leagues, league => Assert.NotEmpty(league.courtsLook!));
        Assert.All(Leagues.Take(2).SelectMany(league => league.courtsLook!), court => Assert.True(court.IsStreetCourt));
        Assert.All(Leagues.Skip(2).SelectMany(league => league.courtsLook!), court => Assert.False(court.IsStreetCourt));
    }

    [Fact]
    public void At_least_sixty_challenges_use_every_type()
    {
        Assert.True(Challenges.Length >= 60);
        // Equality with 0 to 8 works both ways: each of the nine types is used, and no other
        // number appears.
        Assert.Equal(Enumerable.Range(0, 9), Challenges.Select(challenge => challenge.type).Distinct().Order());
        Assert.All(Challenges, challenge => Assert.NotEmpty(challenge.courtsLook!));
    }

    [Fact]
    public void The_opponents_fit_the_tasks()
    {
        Assert.All(Challenges.Where(challenge => challenge.type == 1), challenge => Assert.True(challenge.player is { active: true, assistant: true }));
        Assert.All(Challenges.Where(challenge => challenge.type is 3 or 4 or 5 or 6 or 7 or 8),
            challenge => Assert.True(challenge.player is { active: true, assistant: false }));
        // Without an opponent nobody else can end the task, so the clock has to be there.
        Assert.All(Challenges.Where(challenge => !challenge.player.active), challenge => Assert.True(challenge.time > 0));
        Assert.All(Challenges.Where(challenge => challenge.type == 7), challenge => Assert.Equal(1f, challenge.target));
        Assert.All(Challenges.Where(challenge => challenge.type == 7), challenge => Assert.True(challenge.time > 0));
    }

    [Fact]
    public void Every_challenge_can_be_lost()
    {
        // A race ends at either side's score; any other task ends only once it is done, unless a clock runs.
        Assert.All(Challenges.Where(challenge => challenge.type is not (5 or 6 or 8)), challenge => Assert.True(challenge.time > 0, challenge.info));
    }

    [Fact]
    public void Targets_clocks_opponent_levels_and_rewards_rise_along_the_ladder()
    {
        // A solo task's clock does not compare with one against an opponent.
        foreach (var ofType in Challenges.GroupBy(challenge => (challenge.type, challenge.player.active)))
        {
            AssertNeverFalls(ofType.Select(challenge => challenge.target));
            // A time of 0 means no clock. Left in, a row such as 60, 0, 90 would count as a fall.
            AssertNeverFalls(ofType.Where(challenge => challenge.time > 0).Select(challenge => challenge.time));
        }
        // The showdowns at every tenth challenge are the ladder's peaks; the others climb steadily.
        var regular = Challenges.Where(challenge => challenge.type != 8).ToList();
        AssertNeverFalls(regular.Select(challenge => (float)challenge.experienceGained));
        // Solo tasks are left out because they have no opponent whose level could take part in the
        // climb.
        AssertNeverFalls(regular.Where(challenge => challenge.player.active).Select(challenge => (float)challenge.player.level));
        Assert.True(Challenges[^1].experienceGained > 100 * Challenges[0].experienceGained);
        Assert.Equal(40, Challenges.Max(challenge => challenge.player.level));
    }

    /// <summary>
    /// Compares each value with its predecessor and allows equal ones: 10, 10, 12 passes, while 10,
    /// 9 fails with "10 then 9".
    /// </summary>
    private static void AssertNeverFalls(IEnumerable<float> values)
    {
        var list = values.ToList();
        // The count is kept at 0 or more because Enumerable.Range throws on a negative one; empty
        // and single-value lists pass.
        Assert.All(Enumerable.Range(1, Math.Max(list.Count - 1, 0)), i => Assert.True(list[i] >= list[i - 1], $"{list[i - 1]} then {list[i]}"));
    }

    [Fact]
    public void At_least_forty_distinct_names()
    {
        Assert.True(UserCareer.teamNames!.Count >= 40);
        Assert.Equal(UserCareer.teamNames.Count, UserCareer.teamNames.Distinct().Count());
        // A named challenger must not share a name with a league opponent, or two different
        // characters would carry it.
        Assert.DoesNotContain(Challenges, challenge => UserCareer.teamNames.Contains(challenge.player.name));
    }

    [Fact]
    public void Every_super_power_lasts_a_while()
    {
        // Reflection picks up newly added public fields by itself, and the count below then has to
        // be raised. The cast unboxes, so a field that is not a float throws.
        var durations = typeof(UserCareer.SuperPowerParams).GetFields().Select(field => (float)field.GetValue(UserCareer.superPowersParams)!);

        Assert.Equal(10, durations.Count());
        Assert.All(durations, duration => Assert.InRange(duration, 1f, 30f));
    }

    [Fact]
    public void Every_achievement_type_is_present_once_enabled_and_rewarded_in_experience()
    {
        // Enum.GetValues returns the types in ascending order, so this demands the same order in
        // the file as well as each type exactly once.
        Assert.Equal(Enum.GetValues<AchievementType>(), Achievements.achievements.Select(achievement => achievement.type));
        Assert.All(Achievements.achievements, achievement =>
            Assert.True(achievement is { active: true, perLevel: false, rewardType: RewardType.Experience, rewardValue: > 0f }));
    }

    /// <summary>
    /// A number in a name is not always a count: BeatChallenge10 and ReachLevel20 name one event to
    /// reach, so their target is 1, while Jump1000 counts to 1000.
    /// </summary>
    [Theory]
    [InlineData(AchievementType.BeatChallenge10, 1f)]
    [InlineData(AchievementType.FinishLeague1, 1f)]
    [InlineData(AchievementType.ReachLevel20, 1f)]
    [InlineData(AchievementType.FinishWithoutLosingPoints, 1f)]
    [InlineData(AchievementType.Perform10ThreePoints, 10f)]
    [InlineData(AchievementType.Perform100TwoPoints, 100f)]
    [InlineData(AchievementType.Perform25Dunks, 25f)]
    [InlineData(AchievementType.TakeBall50, 50f)]
    [InlineData(AchievementType.Jump1000, 1000f)]
    [InlineData(AchievementType.BlockBall100, 100f)]
    [InlineData(AchievementType.KnockDown100, 100f)]
    [InlineData(AchievementType.Win1000, 1000f)]
    [InlineData(AchievementType.MaxAllStats, 1f)]
    public void Targets_match_the_names(AchievementType type, float target)
    {
        Assert.Equal(target, Achievements.GetAchievement(type)!.targetValue);
    }

    [Fact]
    public void Every_count_in_an_achievement_name_is_its_target()
    {
        // Only the types whose number is a count are picked; the one-off events would fail the
        // comparison with their target.
        foreach (var achievement in Achievements.achievements.Where(a => a.type.ToString().StartsWith("Perform") || a.type.ToString().StartsWith("TakeBall")
                     || a.type is AchievementType.Jump1000 or AchievementType.BlockBall100 or AchievementType.KnockDown100 or AchievementType.Win1000))
        {
            var count = new string(achievement.type.ToString().Where(char.IsDigit).ToArray());
            Assert.Equal(float.Parse(count), achievement.targetValue);
            // Thousands separators are removed first, so that "1,000" or "1.000" in the text
            // matches the 1000 from the name.
            Assert.Contains(count, achievement.Description.Replace(",", "").Replace(".", ""));
        }
    }

    public static TheoryData<int> Languages => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_the_files_name_is_in_every_language(int language)
    {
        CareerState.UseLanguage(language);
        var identifiers = Challenges.SelectMany(challenge => new[] { challenge.name, challenge.description })
            .Concat(Achievements.achievements.SelectMany(achievement => new[] { achievement.nameId, achievement.descriptionId }))
            .Concat(Statistics.statistics.Select(counter => counter.name))
            .Distinct()
            .ToList();
        // Clears what loading logged, so that the later check sees only lines caused by the text
        // lookups.
        state.Log.Lines.Clear();

        // A text equal to its own identifier counts as missing.
        Assert.All(identifiers, identifier => Assert.NotEqual(identifier, LanguagePack.GetTranslatedString(identifier)));
        Assert.Empty(state.Log.Lines);
        // The raw text needs the placeholder, and GetDescription must have filled it in; a
        // translation without %d would hide the target from the player.
        Assert.All(Challenges, challenge => Assert.Contains("%d", LanguagePack.GetTranslatedString(challenge.description)));
        Assert.All(Challenges, challenge => Assert.DoesNotContain("%d", challenge.GetDescription()));
    }
}
