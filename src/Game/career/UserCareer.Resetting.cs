using Quenzil.Engine.Storage;

namespace QuenzilGames;

/// <summary>Starting the career, or parts of it, over.</summary>
public static partial class UserCareer
{
    /// <summary>
    /// Erases the store and starts a new career. The settings keep their values in memory but are not stored again
    /// until the settings panel stores them.
    /// </summary>
    public static void ResetGame()
    {
        Prefs.DeleteAll();
        ResetPlayerStats();
        ResetPlayerLook();
        ResetTutorials();
        ZerosDic(powerUp);
        ResetAchievements();
        Statistics.Reset();
        Statistics.Save();
        ResetLeague();
        ResetChallenge();
        Tutorial.ResetTutorials();
        Tutorial.Save();
        SavePlayerStats();
        SaveUnlockedLevel();
        SaveLeague();
    }

    public static void ResetPlayerStats()
    {
        playerName = LanguagePack.GetTranslatedString("TID_PLAYER");
        playerNameChanged = false;
        availablePts = 1;
        experiance = 0;
        playerStats.ResetAll();
    }

    public static void ResetPlayerLook()
    {
        playerLook.ResetAll();
        SavePlayerLook();
    }

    public static void ResetTutorials()
    {
        for (var i = 0; i < tutorialsProgress.Count; i++)
            tutorialsProgress[i] = 0;
        SaveTutorials();
    }

    public static void ResetAchievements()
    {
        Achievements.Reset();
        SaveAchi();
    }

    /// <summary>Clears every league in memory (nothing stored) and closes all but the first.</summary>
    public static void ResetLeague()
    {
        currentLeague = null;
        foreach (var league in leagues ?? [])
            league.Clear();
        unlockedLeague = LeagueType.Rookie;
        currLeagueType = LeagueType.Rookie;
    }

    public static void ResetChallenge()
    {
        currentChallenge = null;
        foreach (var challenge in challenges ?? [])
            challenge.Reset();
        unlockedChellenges = 0;
        currentChallengeId = 0;
    }
}
