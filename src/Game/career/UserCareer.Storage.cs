using Quenzil.Engine.Storage;

namespace QuenzilGames;

/// <summary>Reading and writing the career's own keys of the preferences store.</summary>
/// <remarks>
/// The career's keys: "playerName", "playerNameChanged", "availablePts", "experiance", "PlayerStats_" with the stats
/// suffixes, "PlayerLook_" with the look suffixes, "0" … "10" (the power entries), "musicV", "soundsV", "detailsL",
/// "animations", "tutorial0" … "tutorial5", "unlockedChallenges", "myScore", "enemyScore", "unlockedLeague", "currLeague".
/// Keys of the other records: "League_", "LeaguePlayer_" and "LeagueMatch_" (leagues), "Challenge_" and "TutorialEnemy"
/// (challenges), "Achi_" (achievements, protected), "Statistics_" (statistics), "AvailableTutorial_" (tutorials),
/// "init", "LowQuality" and "InitQuality" (start-up), "MusicVolume" and "SoundVolume" (sound, protected), "endChallPanel".
/// </remarks>
public static partial class UserCareer
{
    private const string PlayerStatsKey = "PlayerStats";
    private const string PlayerLookKey = "PlayerLook";
    private const string TutorialKey = "tutorial";

    /// <summary>A stored name counts only once the player has typed one; until then the name is the translated "Player".</summary>
    public static void LoadPlayerStats()
    {
        playerNameChanged = Prefs.GetInt("playerNameChanged") > 0;
        playerName = playerNameChanged ? Prefs.GetString("playerName") : LanguagePack.GetTranslatedString("TID_PLAYER");
        availablePts = Math.Max(Prefs.GetInt("availablePts"), 0);
        experiance = Math.Max(Prefs.GetInt("experiance"), 0);
        playerStats.Load(PlayerStatsKey);
        playerStats.Level = Math.Min(playerStats.level, TopLevel);
    }

    public static void LoadPlayerLook() => playerLook.Load(PlayerLookKey);

    public static void LoadTutorials() => LoadListFromPreferences(TutorialKey, tutorialsProgress);

    public static void LoadLeagueStats()
    {
        unlockedLeague = ToLeagueType(Prefs.GetInt("unlockedLeague"));
        currLeagueType = ToLeagueType(Prefs.GetInt("currLeague"));
    }

    /// <summary>Every entry already in the dictionary takes the float stored under its key, 0 when absent.</summary>
    public static void LoadDic(Dictionary<string, float> dictionary)
    {
        foreach (var key in dictionary.Keys.ToList())
            dictionary[key] = Prefs.GetFloat(key);
    }

    public static void SavePlayerStats()
    {
        SavePlayerName();
        Prefs.SetInt("availablePts", availablePts);
        Prefs.SetInt("experiance", experiance);
        playerStats.Init();
        playerStats.Save(PlayerStatsKey);
        SaveDic(powerUp);
    }

    public static void SavePlayerName()
    {
        Prefs.SetString("playerName", playerName);
        Prefs.SetInt("playerNameChanged", playerNameChanged ? 1 : 0);
    }

    public static void SavePlayerLook() => playerLook.Save(PlayerLookKey);

    /// <summary>The "swapped controls" switch, stored with the settings.</summary>
    public const string ControlSwitcherKey = "controlSwitcher";

    public static void SaveSettings()
    {
        SaveDic(settings);
        Prefs.SetInt(ControlSwitcherKey, controlSwitcher ? 1 : 0);
    }

    public static void SaveDic(Dictionary<string, float> dictionary)
    {
        foreach (var (key, value) in dictionary)
            Prefs.SetFloat(key, value);
    }

    public static void SaveAchi() => Achievements.Save();

    public static void SaveTutorials() => SaveListToPreferences(TutorialKey, tutorialsProgress);

    public static void SaveUnlockedLevel() => Prefs.SetInt("unlockedChallenges", unlockedChellenges);

    public static void SaveLeague()
    {
        Prefs.SetInt("unlockedLeague", (int)unlockedLeague);
        Prefs.SetInt("currLeague", (int)currLeagueType);
    }

    public static void SaveScoreWhileQuit()
    {
        Prefs.SetInt("myScore", myScore);
        Prefs.SetInt("enemyScore", enemyScore);
    }

    /// <summary>Opens a league when it is above the highest one open, and stores the new highest.</summary>
    public static void UnlockLeague(LeagueType type)
    {
        if (unlockedLeague >= type)
            return;
        unlockedLeague = type;
        Prefs.SetInt("unlockedLeague", (int)type);
    }

    /// <summary>Entry i goes under the name followed by i ("tutorial0", "tutorial1", …).</summary>
    public static void SaveListToPreferences(string name, List<int> list)
    {
        for (var i = 0; i < list.Count; i++)
            Prefs.SetInt(ListKey(name, i), list[i]);
    }

    /// <summary>Refills the existing entries from the store (0 when absent); the list keeps its length.</summary>
    public static void LoadListFromPreferences(string name, List<int> list)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = Prefs.GetInt(ListKey(name, i));
    }

    public static void ZerosDic(Dictionary<string, float> dictionary)
    {
        foreach (var key in dictionary.Keys.ToList())
            dictionary[key] = 0f;
    }

    private static string ListKey(string name, int index) => string.Format("{0}{1}", name, index);

    private static LeagueType ToLeagueType(int stored) => (LeagueType)Math.Clamp(stored, (int)LeagueType.Rookie, (int)LeagueType.Premier);
}
