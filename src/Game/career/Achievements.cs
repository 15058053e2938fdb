using System.Xml;
using Quenzil.Engine.Logging;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// The achievements in file order, the queue of those completed since the popup last looked, and the grouped
/// triggers that match events, the level-up panel, the league end and the profile call.
/// </summary>
public static class Achievements
{
    public const string PARAMS_FILE = "achievements";

    public static List<Achievement> achievements = [];
    public static List<Achievement> completedAchievements = [];

    private static readonly Dictionary<int, AchievementType> ChallengeMilestones = new()
    {
        [0] = AchievementType.BeatChallenge1,
        [9] = AchievementType.BeatChallenge10,
        [19] = AchievementType.BeatChallenge20,
        [29] = AchievementType.BeatChallenge30,
        [39] = AchievementType.BeatChallenge40,
        [49] = AchievementType.BeatChallenge50,
        [59] = AchievementType.BeatChallenge60,
    };

    private static readonly AchievementType[] LeaguePodiums =
    [
        AchievementType.FinishLeague1, AchievementType.FinishLeague2, AchievementType.FinishLeague3,
        AchievementType.FinishLeague4, AchievementType.FinishLeague5,
    ];

    private static readonly Dictionary<int, AchievementType> LevelMilestones = new()
    {
        [5] = AchievementType.ReachLevel5,
        [10] = AchievementType.ReachLevel10,
        [20] = AchievementType.ReachLevel20,
        [30] = AchievementType.ReachLevel30,
        [40] = AchievementType.ReachLevel40,
    };

    private static readonly Dictionary<CharacterStats.Type, AchievementType> MaxedStats = new()
    {
        [CharacterStats.Type.Speed] = AchievementType.MaxSpeed,
        [CharacterStats.Type.Jump] = AchievementType.MaxJump,
        [CharacterStats.Type.Stamina] = AchievementType.MaxStamina,
        [CharacterStats.Type.Accuracy] = AchievementType.MaxAccuracy,
        [CharacterStats.Type.ExperienceGain] = AchievementType.MaxExpGain,
    };

    /// <summary>
    /// Reads the achievements file and the stored progress. An element whose type or reward type names no value is
    /// skipped with a log line; a file without its "params" element gives no achievements and is reported.
    /// </summary>
    public static void Load()
    {
        achievements.Clear();
        var root = QuenzilUtility.GetNodeByName(QuenzilUtility.GetDocument("Params/" + PARAMS_FILE), "params");
        if (root == null)
        {
            UserCareer.ReportParamsProblem(PARAMS_FILE, "Params/" + PARAMS_FILE + " has no params element: no achievements.");
            return;
        }
        var index = 0;
        for (var entry = 0; QuenzilUtility.GetNextNodeByName(root, "Achievement", ref index) is { } element; entry++)
        {
            if (Read(element, entry) is not { } achievement)
                continue;
            achievement.Load();
            achievements.Add(achievement);
        }
    }

    public static void Save() => achievements.ForEach(achievement => achievement.Save());

    /// <summary>Every achievement back to its start; the caller stores them.</summary>
    public static void Reset() => achievements.ForEach(achievement => achievement.Reset());

    public static void Init() => achievements.ForEach(achievement => achievement.Init());

    public static void ResetTranslation() => achievements.ForEach(achievement => achievement.ResetTranslation());

    public static Achievement? GetAchievement(AchievementType t) => achievements.Find(achievement => achievement.type == t);

    public static List<Achievement> GetAchievements() => achievements;

    public static List<Achievement> GetCompletedAchievements() => completedAchievements;

    public static void AddCompletedAchievement(Achievement a) => completedAchievements.Add(a);

    public static void RemoveCompletedAchievement(Achievement a) => completedAchievements.Remove(a);

    public static void ClearCompletedAchievements() => completedAchievements.Clear();

    public static bool IsCompletedAchievements() => completedAchievements.Count > 0;

    /// <summary>A challenge was won: the milestones are challenges 1, 10, 20 … 60 (indices 0, 9, 19 … 59).</summary>
    public static void CheckBeatChallenge()
    {
        if (ChallengeMilestones.TryGetValue(UserCareer.currentChallengeId, out var milestone))
            Raise(milestone);
    }

    /// <summary>The current league's season was closed among the first three.</summary>
    public static void CheckFinishLeague() => CheckFinishLeague(UserCareer.currentLeague);

    /// <summary>That league's season was closed among the first three.</summary>
    public static void CheckFinishLeague(League? league)
    {
        if (league != null && league.id >= 0 && league.id < LeaguePodiums.Length)
            Raise(LeaguePodiums[league.id]);
    }

    /// <summary>The level-up panel announces that level (levels gained together are announced one by one).</summary>
    public static void CheckReachLevel(int level)
    {
        if (LevelMilestones.TryGetValue(level, out var milestone))
            Raise(milestone);
    }

    /// <summary>The human scored two points, dunks included.</summary>
    public static void AddTwoPoints() =>
        Raise(AchievementType.Perform10TwoPoints, AchievementType.Perform50TwoPoints, AchievementType.Perform100TwoPoints);

    public static void AddThreePoints() =>
        Raise(AchievementType.Perform10ThreePoints, AchievementType.Perform50ThreePoints, AchievementType.Perform100ThreePoints);

    public static void AddDunk() => Raise(AchievementType.Perform5Dunks, AchievementType.Perform25Dunks, AchievementType.Perform50Dunks);

    /// <summary>The human stole the ball.</summary>
    public static void TakeBall() => Raise(AchievementType.TakeBall10, AchievementType.TakeBall25, AchievementType.TakeBall50);

    /// <summary>The profile shows the attribute at its top; then checks whether every attribute is.</summary>
    public static void MaxStat(CharacterStats.Type t)
    {
        if (MaxedStats.TryGetValue(t, out var maxed))
            Raise(maxed);
        if (UserCareer.playerStats.IsMax())
            Raise(AchievementType.MaxAllStats);
    }

    internal static void ResetForTests()
    {
        achievements.Clear();
        completedAchievements.Clear();
    }

    private static void Raise(params AchievementType[] types)
    {
        foreach (var type in types)
            GetAchievement(type)?.AddValue(1);
    }

    private static Achievement? Read(XmlNode element, int entry)
    {
        var typeName = QuenzilUtility.GetAttributeValueString(element, "type");
        var rewardName = QuenzilUtility.GetAttributeValueString(element, "rewardType");
        if (!TryParseName<AchievementType>(typeName, out var type) || !TryParseName<RewardType>(rewardName, out var rewardType))
        {
            Log.Write($"Achievement skipped: Params/{PARAMS_FILE}, entry {entry}: type \"{typeName}\" or reward type \"{rewardName}\" names no value.");
            return null;
        }
        var achievement = new Achievement();
        achievement.Set(type,
            IsYes(QuenzilUtility.GetAttributeValueString(element, "enable")),
            IsYes(QuenzilUtility.GetAttributeValueString(element, "perLevel")),
            QuenzilUtility.GetAttributeValue(element, "target"),
            QuenzilUtility.GetAttributeValueString(element, "nameId"),
            QuenzilUtility.GetAttributeValueString(element, "descriptionId"),
            rewardType,
            QuenzilUtility.GetAttributeValue(element, "rewardValue"));
        return achievement;
    }

    private static bool IsYes(string text) => text is "yes" or "Yes" or "true" or "True";

    /// <summary>Only a value's exact name counts, not a number.</summary>
    private static bool TryParseName<TEnum>(string text, out TEnum value) where TEnum : struct, Enum
    {
        value = default;
        return Enum.GetNames<TEnum>().Contains(text) && Enum.TryParse(text, out value);
    }
}
