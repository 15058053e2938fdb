using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>Experience, levels and attribute points.</summary>
public static partial class UserCareer
{
    public const int TopLevel = 40;
    private const int ExperienceStep = 5;
    public const float AttributePoint = 0.1f;
    private const float TopAttribute = 2f;

    /// <summary>The filled share of the experience bar.</summary>
    public static float CalculateFillAmount => experiance / (float)ExperienceNeeded(Math.Max(playerStats.level, 1));

    /// <summary>
    /// Pays the end of a league match or challenge. A win is full in a league or in a challenge not beaten before
    /// (its index at least <see cref="unlockedChellenges"/>), otherwise a repeat that pays half.
    /// Nothing is stored here: the level-up or the next player save stores the experience.
    /// </summary>
    public static void AddExp(bool win)
    {
        if (!VersusMatch.PaysCareer)
            return;
        var fullWin = (currentChallenge != null && currentChallengeId >= unlockedChellenges) || currentLeague != null;
        gameResult = !win ? GameResult.Lose : fullWin ? GameResult.Win : GameResult.Repeated;
        if (playerStats.level > TopLevel - 1)
            experiance = experianceLabel[TopLevel];
        else if (gameResult == GameResult.Win)
            experiance += ExperiancePerLevelWin();
        else if (gameResult == GameResult.Repeated)
            experiance += ExperiancePerLevelWin() / 2;
        CheckLevel();
    }

    /// <summary>Adds a fixed reward (an achievement's) and stores the player.</summary>
    public static void AddExp(int amount)
    {
        if (playerStats.level >= TopLevel)
        {
            experiance = experianceLabel[TopLevel];
            return;
        }
        experiance += amount;
        CheckLevel();
        SavePlayerStats();
    }

    /// <summary>What a win of the current challenge or league match is worth, raised by the player's experience gain.</summary>
    public static int ExperiancePerLevelWin()
    {
        var baseExperience = currentChallenge?.experienceGained ?? currentLeague?.experienceGained ?? 0;
        return RoundExperience(playerStats.expGain * baseExperience);
    }

    /// <summary>The nearest multiple of 5; a half step goes to the even neighbour (62.5 gives 60, 67.5 gives 70).</summary>
    public static int RoundExperience(float experience) =>
        (int)(MathF.Round(experience / ExperienceStep, MidpointRounding.ToEven) * ExperienceStep);

    /// <summary>
    /// At most one level-up per call: the surplus of a large reward waits for the next call. The top level keeps
    /// its bar full.
    /// </summary>
    public static void CheckLevel()
    {
        var level = playerStats.level;
        if (experiance < ExperienceNeeded(level) || level > TopLevel - 1)
            return;
        experiance -= ExperienceNeeded(level);
        playerStats.Level = level + 1;
        availablePts += 1;
        if (playerStats.level >= TopLevel)
            experiance = experianceLabel[TopLevel];
        SavePlayerStats();
    }

    /// <summary>
    /// Spends one point to raise an attribute by 0.1 (the profile row's "+" button). Refused, and false, when no
    /// point is left or the attribute is already at its top. The caller stores the player when the profile closes.
    /// </summary>
    public static bool SpendAttributePoint(CharacterStats.Type type)
    {
        if (availablePts <= 0)
            return false;
        var value = playerStats.GetStat(type);
        if (value >= TopAttribute)
            return false;
        playerStats.SetStat(type, value + AttributePoint);
        availablePts -= 1;
        return true;
    }

    /// <summary>Entry L is the experience that completes level L: 25·L² + 75·L, and the top level repeats level 39's.</summary>
    private static List<int> CreateExperienceTable()
    {
        var table = new List<int> { 0 };
        for (var level = 1; level < TopLevel; level++)
            table.Add(25 * level * level + 75 * level);
        table.Add(table[TopLevel - 1]);
        return table;
    }

    internal static int ExperienceNeeded(int level) => experianceLabel[Math.Clamp(level, 0, TopLevel)];
}
