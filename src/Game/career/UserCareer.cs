using System.Diagnostics.CodeAnalysis;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// The whole career for the run of the program: the player's name, look, stats, experience and points, the leagues
/// and challenges with the current selection, the user settings, the tutorial progress and the super power
/// durations. <see cref="Load"/> runs once at start-up; values reach the store only at the save points.
/// </summary>
public static partial class UserCareer
{
    public static int experiance;
    public static List<int> experianceLabel;
    public static List<string>? teamNames;

    /// <summary>Tells the names of <see cref="teamNames"/> apart by sex, so opponents' faces fit their names.</summary>
    public static NameSexes nameSexes = NameSexes.None;
    public static int availablePts;
    public static LeagueType unlockedLeague;
    public static LeagueType currLeagueType;
    public static League? currentLeague;
    public static League[]? leagues;
    public static Challenge[]? challenges;
    public static Challenge? currentChallenge;
    public static int currentChallengeId;
    public static int unlockedChellenges;
    public static GameResult gameResult;
    public static bool lowQuality;
    public static int myScore;
    public static int enemyScore;
    public static bool soundEnable;
    public static bool musicEnable;

    /// <summary>The music and sound switches follow the volumes the sound manager was given from the settings.</summary>
    public static void ReadSoundSwitches()
    {
        musicEnable = SoundsManager.MusicVolume > -40f;
        soundEnable = SoundsManager.SoundVolume > -40f;
    }
    public static bool controlSwitcher;
    public static string playerName;
    public static bool playerNameChanged;
    public static CourtLook? courtLook;
    public static CharacterStats playerStats;
    public static CharacterLook playerLook;
    public static Dictionary<string, float> powerUp;
    public static Dictionary<string, float> settings;
    public static SuperPowerParams superPowersParams;
    public static List<int> tutorialsProgress;

    private const int TutorialPages = 6;
    private const int PowerUpEntries = 11;

    private static readonly List<string> paramsProblems = [];

    static UserCareer() => SetInitialValues();

    /// <summary>
    /// The parameter files ("leagues", "challenges", "team_names", "super_powers_params", "achievements") that were
    /// missing or malformed at the last load, so the screens that need one can tell the player.
    /// </summary>
    public static IReadOnlyList<string> ParamsProblems => paramsProblems;

    /// <summary>The start-up load, in an order that the other parts depend on.</summary>
    public static void Load()
    {
        paramsProblems.Clear();
        LoadPlayerStats();
        LoadDic(settings);
        controlSwitcher = Prefs.GetInt(ControlSwitcherKey) == 1;
        Achievements.Load();
        Statistics.Load();
        LoadPlayerLook();
        LoadTutorials();
        superPowersParams = GetSuperPowersParams("super_powers_params");
        unlockedChellenges = Math.Max(Prefs.GetInt("unlockedChallenges"), 0);
        myScore = Prefs.GetInt("myScore");
        enemyScore = Prefs.GetInt("enemyScore");
        teamNames = GetTeamNames("team_names");
        nameSexes = GetNameSexes("given_names");
        leagues = GetJsonParams<League>("leagues");
        foreach (var (entry, league) in (leagues ?? []).Index())
            league.LimitOpponentsAmount(entry);
        challenges = GetJsonParams<Challenge>("challenges");
        Basketball.CourtLookCheck.Apply("leagues", leagues?.Select(league => league.courtsLook));
        Basketball.CourtLookCheck.Apply("challenges", challenges?.Select(challenge => challenge.courtsLook));
        if (challenges != null)
            unlockedChellenges = Math.Min(unlockedChellenges, challenges.Length - 1);
        Tutorial.Load();
        // Every league starts cleared; its stored season is read when the league screen first shows it.
        ResetLeague();
        LoadLeagueStats();
        SoundsManager.Load();
    }

    /// <summary>Back to the values before <see cref="Load"/>, for test fixtures.</summary>
    internal static void ResetForTests() => SetInitialValues();

    /// <summary>Writes why a parameter file cannot be used and remembers it for the screens.</summary>
    internal static void ReportParamsProblem(string filename, string message)
    {
        Log.Write(message);
        if (!paramsProblems.Contains(filename))
            paramsProblems.Add(filename);
    }

    [MemberNotNull(nameof(experianceLabel), nameof(playerName), nameof(playerStats), nameof(playerLook), nameof(powerUp),
        nameof(settings), nameof(tutorialsProgress))]
    private static void SetInitialValues()
    {
        experiance = 0;
        experianceLabel = CreateExperienceTable();
        teamNames = null;
        nameSexes = NameSexes.None;
        availablePts = 1;
        unlockedLeague = LeagueType.Rookie;
        currLeagueType = LeagueType.Rookie;
        currentLeague = null;
        leagues = null;
        challenges = null;
        currentChallenge = null;
        currentChallengeId = 0;
        unlockedChellenges = 0;
        gameResult = GameResult.Win;
        lowQuality = false;
        myScore = 0;
        enemyScore = 0;
        soundEnable = false;
        musicEnable = false;
        controlSwitcher = false;
        playerName = "";
        playerNameChanged = false;
        courtLook = null;
        playerStats = new CharacterStats();
        playerLook = new CharacterLook();
        powerUp = Enumerable.Range(0, PowerUpEntries).ToDictionary(entry => entry.ToString(), _ => 0f);
        settings = new Dictionary<string, float> { ["musicV"] = 1f, ["soundsV"] = 1f, ["detailsL"] = 0f, ["animations"] = 0f };
        superPowersParams = default;
        tutorialsProgress = [.. new int[TutorialPages]];
        paramsProblems.Clear();
    }
}
