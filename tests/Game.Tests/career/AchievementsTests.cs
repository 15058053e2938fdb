/*
 * Checks the achievements from reading their parameter file through triggers, completion, storage
 * and claimed rewards to their translated texts. Most tests write a small achievements.xml with
 * UseAchievements and Element, call Achievements.Load and then work on the static list it fills;
 * the trigger tests load without replacing the file. Load must follow the replacement, and the
 * resources returned must stay undisposed meanwhile. Progress lives in memory until Save, so the
 * storage tests save first and then load again or read the stored keys.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class AchievementsTests : IDisposable
{
    private readonly CareerState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Wraps the elements in the params root that the loader requires. The caller owns the result
    /// and disposes of it at the end of the test.
    /// </summary>
    private TempResources UseAchievements(params string[] elements) =>
        state.UseParamsWith("achievements.xml", "<params>" + string.Concat(elements) + "</params>");

    /// <summary>
    /// The defaults describe an enabled achievement with target 10 and 50 experience, so a test
    /// names only what it varies. Values go into the XML unescaped and must be valid attribute
    /// text.
    /// </summary>
    private static string Element(string type, string target = "10", string enable = "yes", string perLevel = "no",
        string rewardType = "Experience", string reward = "50") =>
        $"<Achievement type=\"{type}\" enable=\"{enable}\" perLevel=\"{perLevel}\" target=\"{target}\" nameId=\"TID_ACHI_PERFORM10THREEPOINTS_NAME\" " +
        $"descriptionId=\"TID_ACHI_PERFORM10THREEPOINTS_DESC\" rewardType=\"{rewardType}\" rewardValue=\"{reward}\" />";

    /// <summary>
    /// The dot groups thousands and the comma marks decimals, so "1.5" loses its dot and reads as
    /// 15, while "12.345,75" is 12345.75. Target and reward get the same text, which covers both
    /// attributes.
    /// </summary>
    [Theory]
    [InlineData("10", 10f)]
    [InlineData("1.000", 1000f)]
    [InlineData("2,5", 2.5f)]
    [InlineData("1.5", 15f)]
    [InlineData("12.345,75", 12345.75f)]
    public void Numbers_are_read_in_the_German_format(string written, float value)
    {
        using var resources = UseAchievements(Element("Jump1000", target: written, reward: written));

        Achievements.Load();

        var achievement = Assert.Single(Achievements.achievements);
        Assert.Equal((value, value), (achievement.targetValue, achievement.rewardValue));
    }

    /// <summary>
    /// The spelling has to match: "yes" and "Yes" count, "YES" doesn't. The same text is given to
    /// enable and perLevel, so both flags are shown to follow the one rule.
    /// </summary>
    [Theory]
    [InlineData("yes", true)]
    [InlineData("Yes", true)]
    [InlineData("true", true)]
    [InlineData("True", true)]
    [InlineData("YES", false)]
    [InlineData("1", false)]
    [InlineData("", false)]
    public void Only_yes_and_true_enable_an_achievement(string written, bool enabled)
    {
        using var resources = UseAchievements(Element("Win1000", enable: written, perLevel: written));

        Achievements.Load();

        var achievement = Assert.Single(Achievements.achievements);
        Assert.Equal((enabled, enabled), (achievement.active, achievement.perLevel));
    }

    [Fact]
    public void Missing_attributes_read_as_empty_text_and_zero()
    {
        using var resources = UseAchievements("<Achievement type=\"TakeBall10\" rewardType=\"Coins\" />");

        Achievements.Load();

        var achievement = Assert.Single(Achievements.achievements);
        Assert.Equal((false, 0f, "", 0f, RewardType.Coins), (achievement.active, achievement.targetValue, achievement.nameId, achievement.rewardValue, achievement.rewardType));
    }

    /// <summary>
    /// The case "5" matters because .NET's enum parsing accepts numbers; here a type must be given
    /// by name.
    /// </summary>
    [Theory]
    [InlineData("JumpOften", "Experience")]
    [InlineData("5", "Experience")]
    [InlineData("Jump1000", "Gold")]
    [InlineData("Jump1000", "")]
    public void An_element_that_names_no_value_is_skipped_with_a_log_line(string type, string rewardType)
    {
        // The faulty element stands between valid ones, at entry 1 counted from zero, to show that
        // loading goes on after it. The element named Other is passed over without a log line,
        // hence the single line expected below.
        using var resources = UseAchievements(Element("Win1000"), Element(type, rewardType: rewardType), "<Other type=\"Jump1000\" />",
            Element("TakeBall10"));

        Achievements.Load();

        Assert.Equal([AchievementType.Win1000, AchievementType.TakeBall10], Achievements.achievements.Select(achievement => achievement.type));
        var skipped = Assert.Single(state.Log.Lines, line => line.StartsWith("Achievement skipped", StringComparison.Ordinal));
        Assert.Contains("Params/achievements, entry 1: ", skipped);
    }

    [Theory]
    [InlineData("<root><Achievement type=\"Win1000\" /></root>")]
    [InlineData("<params><Achievement")]
    [InlineData(null)]
    public void A_file_without_its_params_element_gives_no_achievements_and_is_reported(string? text)
    {
        using var resources = state.UseParamsWith("achievements.xml", text);

        UserCareer.Load();

        Assert.Empty(Achievements.achievements);
        Assert.Equal(["achievements"], UserCareer.ParamsProblems);
        // With an empty list the triggers have nothing to raise and must simply return.
        Achievements.AddThreePoints();
        Achievements.MaxStat(CharacterStats.Type.Speed);
    }

    [Fact]
    public void An_achievement_completes_on_the_call_that_reaches_its_target_and_is_queued_once()
    {
        using var resources = UseAchievements(Element("Perform10ThreePoints"));
        Achievements.Load();
        var achievement = Achievements.GetAchievement(AchievementType.Perform10ThreePoints)!;

        // Nine calls stay one short of the target of 10. The tenth completes it, and the eleventh
        // must neither raise the value past 10 nor queue the achievement again.
        for (var call = 1; call <= 9; call++)
            Achievements.AddThreePoints();
        Assert.False(achievement.IsCompleted());
        Assert.False(Achievements.IsCompletedAchievements());

        Achievements.AddThreePoints();
        Achievements.AddThreePoints();

        Assert.True(achievement is { isCompleted: true, newAchievement: true, rewardAvailable: true, currentValue: 10f });
        Assert.Equal([achievement], Achievements.GetCompletedAchievements());
        Assert.Equal(1f, achievement.GetProgress());
    }

    [Fact]
    public void A_disabled_achievement_ignores_every_trigger()
    {
        // With a target of 1, a single dunk would complete it if the enable flag were ignored.
        using var resources = UseAchievements(Element("Perform5Dunks", target: "1", enable: "no"));
        Achievements.Load();

        Achievements.AddDunk();
        Achievements.GetAchievement(AchievementType.Perform5Dunks)!.SetValue(4f);

        Assert.Equal(0f, Achievements.GetAchievement(AchievementType.Perform5Dunks)!.GetValue());
        Assert.Empty(Achievements.completedAchievements);
    }

    /// <summary>
    /// Two steals are saved and loaded again. TakeBall10 is per level and unfinished, so its 2 of
    /// 10 are lost; TakeBall25 has its target lowered to 1, so it was completed and stays so;
    /// TakeBall50 isn't per level and keeps its 2.
    /// </summary>
    [Fact]
    public void Progress_of_a_per_level_achievement_starts_again_at_every_start_while_its_completion_is_kept()
    {
        using var resources = UseAchievements(Element("TakeBall10", perLevel: "yes"), Element("TakeBall25", target: "1", perLevel: "yes"),
            Element("TakeBall50"));
        Achievements.Load();

        Achievements.TakeBall();
        Achievements.TakeBall();
        Achievements.Save();
        Achievements.Load();

        Assert.Equal(0f, Achievements.GetAchievement(AchievementType.TakeBall10)!.currentValue);
        Assert.True(Achievements.GetAchievement(AchievementType.TakeBall25)!.IsCompleted());
        Assert.Equal(2f, Achievements.GetAchievement(AchievementType.TakeBall50)!.currentValue);
        // The per-level value isn't stored at all, so nothing is left for a later load to pick up.
        Assert.False(Prefs.HasKey(QuenzilUtility.Md5("Achi_TakeBall10_Value")));
    }

    [Fact]
    public void Progress_is_stored_as_protected_values()
    {
        using var resources = UseAchievements(Element("Jump1000"));
        Achievements.Load();
        Achievements.GetAchievement(AchievementType.Jump1000)!.AddValue(3f);

        Achievements.Save();

        // Values are filed under the MD5 of their name, so Prefs needs the hashed key, while the
        // QuenzilUtility getters take the plain name. The raw text must differ from "3", yet
        // GetFloat has to give 3 back.
        var key = QuenzilUtility.Md5("Achi_Jump1000_Value");
        Assert.NotEqual("3", Prefs.GetString(key));
        Assert.Equal(3f, QuenzilUtility.GetFloat("Achi_Jump1000_Value", 0f));
        // The fallback is false, so true can only come from the store.
        Assert.True(QuenzilUtility.GetBool("Achi_Jump1000_RewardAvailable", false));
    }

    [Fact]
    public void A_claimed_reward_is_credited_as_experience_once_whatever_its_type()
    {
        using var resources = UseAchievements(Element("Win1000", target: "1", rewardType: "Coins", reward: "50"));
        Achievements.Load();
        UserCareer.playerStats.ResetAll();
        var achievement = Achievements.GetAchievement(AchievementType.Win1000)!;
        // Claiming before completion must pay nothing.
        achievement.ClaimReward();
        Assert.Equal(0, UserCareer.experiance);

        achievement.AddValue(1f);
        achievement.ClaimReward();
        achievement.ClaimReward();

        // Two claims pay 50 once, and as experience although the reward type is Coins.
        Assert.Equal(50, UserCareer.experiance);
        Assert.False(achievement.IsRewardAvailable());
        // The fallback is true, so a missing entry would fail here: the claim itself has to store
        // the change, as no Save is called.
        Assert.False(QuenzilUtility.GetBool("Achi_Win1000_RewardAvailable", true));
        Assert.Equal(50, Prefs.GetInt("experiance"));
    }

    [Fact]
    public void The_description_shows_the_target_and_the_texts_are_looked_up_once()
    {
        using var resources = UseAchievements(Element("Perform10ThreePoints"));
        Achievements.Load();
        var achievement = Achievements.achievements[0];

        Assert.Equal("Score 10 three-pointers.", achievement.Description);
        Assert.Equal("Sharp Eye", achievement.Name);
        CareerState.UseLanguage(3);
        // The name is kept after its first lookup, so a language change shows only once
        // ResetTranslation has dropped the kept texts.
        Assert.Equal("Sharp Eye", achievement.Name);

        Achievements.ResetTranslation();
        Assert.Equal(("Scharfes Auge", "Triff 10 Dreier."), (achievement.Name, achievement.Description));
    }

    /// <summary>
    /// Each row holds the trigger, the index used as challenge and league id, the level, and the
    /// achievements expected to rise. Ids count from zero, so challenge 9 raises BeatChallenge10
    /// and league 4 raises FinishLeague5. Challenge 10 and level 6 are no milestones and raise
    /// nothing.
    /// </summary>
    public static TheoryData<string, int, int, AchievementType[]> Triggers => new()
    {
        { "two points", 0, 1, [AchievementType.Perform10TwoPoints, AchievementType.Perform50TwoPoints, AchievementType.Perform100TwoPoints] },
        { "three points", 0, 1, [AchievementType.Perform10ThreePoints, AchievementType.Perform50ThreePoints, AchievementType.Perform100ThreePoints] },
        { "dunk", 0, 1, [AchievementType.Perform5Dunks, AchievementType.Perform25Dunks, AchievementType.Perform50Dunks] },
        { "steal", 0, 1, [AchievementType.TakeBall10, AchievementType.TakeBall25, AchievementType.TakeBall50] },
        { "challenge", 0, 1, [AchievementType.BeatChallenge1] },
        { "challenge", 9, 1, [AchievementType.BeatChallenge10] },
        { "challenge", 59, 1, [AchievementType.BeatChallenge60] },
        { "challenge", 10, 1, [] },
        { "level", 0, 5, [AchievementType.ReachLevel5] },
        { "level", 0, 40, [AchievementType.ReachLevel40] },
        { "level", 0, 6, [] },
        { "league", 0, 1, [AchievementType.FinishLeague1] },
        { "league", 4, 1, [AchievementType.FinishLeague5] },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Each_trigger_raises_its_group_and_nothing_else(string trigger, int index, int level, AchievementType[] raised)
    {
        Achievements.Load();
        // Challenge, level and league are set for all rows, whichever trigger runs, so one that
        // looked at the wrong value would raise a foreign achievement.
        UserCareer.currentChallengeId = index;
        UserCareer.playerStats.Level = level;
        UserCareer.currentLeague = new League { id = index };

        // The last arm takes any name not listed above it, so a misspelt trigger would run the
        // league check.
        Action raise = trigger switch
        {
            "two points" => Achievements.AddTwoPoints,
            "three points" => Achievements.AddThreePoints,
            "dunk" => Achievements.AddDunk,
            "steal" => Achievements.TakeBall,
            "challenge" => Achievements.CheckBeatChallenge,
            "level" => () => Achievements.CheckReachLevel(level),
            _ => Achievements.CheckFinishLeague,
        };
        raise();

        Assert.Equal(raised.Order(), Raised());
    }

    /// <summary>
    /// Any value above zero counts as raised. The result is sorted because the tests compare it
    /// with a sorted expectation.
    /// </summary>
    private static IEnumerable<AchievementType> Raised() =>
        Achievements.achievements.Where(achievement => achievement.GetValue() > 0).Select(achievement => achievement.type).Order();

    /// <summary>
    /// MaxStat raises the achievement of the named attribute even though the profile was just
    /// reset, so it doesn't check that value itself. MoneyGain has none of its own and only leads
    /// to the check of them all.
    /// </summary>
    [Theory]
    [InlineData(CharacterStats.Type.Speed, false, new[] { AchievementType.MaxSpeed })]
    [InlineData(CharacterStats.Type.ExperienceGain, false, new[] { AchievementType.MaxExpGain })]
    [InlineData(CharacterStats.Type.Stamina, true, new[] { AchievementType.MaxStamina, AchievementType.MaxAllStats })]
    [InlineData(CharacterStats.Type.MoneyGain, true, new[] { AchievementType.MaxAllStats })]
    [InlineData(CharacterStats.Type.MoneyGain, false, new AchievementType[0])]
    public void A_maxed_attribute_on_the_profile_raises_its_achievement_and_checks_them_all(CharacterStats.Type type, bool allMaxed, AchievementType[] raised)
    {
        Achievements.Load();
        UserCareer.playerStats.ResetAll();
        // MoneyGain is left unmaxed on purpose: MaxAllStats must be raised without it.
        if (allMaxed)
            foreach (var attribute in Enum.GetValues<CharacterStats.Type>().Where(attribute => attribute != CharacterStats.Type.MoneyGain))
                UserCareer.playerStats.SetStat(attribute, 2f);

        Achievements.MaxStat(type);

        Assert.Equal(raised.Order(), Raised());
    }

    [Fact]
    public void A_reset_starts_every_achievement_over_without_storing()
    {
        Achievements.Load();
        Achievements.GetAchievement(AchievementType.ScoreThreePoints)!.AddValue(1f);
        Achievements.Save();

        Achievements.Reset();

        // A fresh achievement has rewardAvailable set to true; it is the claim that clears it.
        Assert.All(Achievements.achievements, achievement => Assert.True(achievement is { isCompleted: false, newAchievement: false, rewardAvailable: true, currentValue: 0f }));
        // The completion saved before the reset is still in the store, so a reset without a Save
        // changes memory only.
        Assert.True(QuenzilUtility.GetBool("Achi_ScoreThreePoints_Completed", false));
    }
}
