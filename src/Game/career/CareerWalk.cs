using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// A career on the league road, played with simulated results: a new player (level 1, one point) plays the newest
/// league open to it, season after season, until a podium in the top league. Its match days are drawn as the league
/// draws the fixtures between computer players (the guided first match too: after its lessons it is an ordinary
/// match). It spends every point at once, on the lowest of speed, jump, accuracy and stamina (a player who wants to
/// win matches), and plays no challenges, so the levels it brings to the leagues are the lowest a player brings.
/// Runs on the career's static state and the bound store.
/// </summary>
public static partial class CareerWalk
{
    /// <summary>Careers whose levels at each league's first match give its entry level (their median).</summary>
    public const int EntryWalks = 51;

    /// <summary>Seasons after which a career that has not finished is given up.</summary>
    public const int SeasonLimit = 60;

    /// <summary>The attributes a point can go to, in the profile's order (which wins a tie).</summary>
    private static readonly CharacterStats.Type[] MatchAttributes =
    [
        CharacterStats.Type.Speed, CharacterStats.Type.Jump, CharacterStats.Type.Accuracy, CharacterStats.Type.Stamina,
    ];

    /// <summary>
    /// Plays a new career from its first match to a podium in the top league (or <see cref="SeasonLimit"/> seasons)
    /// and gives, by league id, the player's level at the league's first match; 0 for a league never reached.
    /// </summary>
    public static int[] Walk(Action<Season>? afterSeason = null)
    {
        var leagues = UserCareer.leagues ?? [];
        StartCareer();
        var entry = new int[leagues.Length];
        for (var number = 1; number <= SeasonLimit && leagues.Length > 0; number++)
        {
            var league = leagues[(int)UserCareer.unlockedLeague];
            var season = PlaySeason(league, number, entry);
            afterSeason?.Invoke(season);
            if (league.id == leagues.Length - 1 && season.PopupTextId == League.FinalPodiumText)
                break;
        }
        return entry;
    }

    /// <summary>
    /// The median level at each league's first match over <see cref="EntryWalks"/> careers of fixed seeds, played in
    /// a store of their own; the career's static state is the last career's afterwards, the draws follow the last seed.
    /// </summary>
    public static int[] EntryLevels()
    {
        var previous = Prefs.Current;
        Prefs.Current = new MemoryPreferenceStore();
        try
        {
            var walks = new List<int[]>();
            for (var seed = 1; seed <= EntryWalks; seed++)
            {
                GameRandom.Seed(seed);
                walks.Add(Walk());
            }
            return Enumerable.Range(0, walks[0].Length).Select(id => Median(walks.Select(levels => levels[id]))).ToArray();
        }
        finally
        {
            Prefs.Current = previous;
        }
    }

    /// <summary>A player of this level who has spent every point it got (one at the start, one a level) as the walk does.</summary>
    public static CharacterStats TypicalStats(int level)
    {
        var stats = new CharacterStats();
        stats.ResetAll();
        stats.Level = level;
        for (var point = 0; point < stats.level; point++)
        {
            var attribute = LowestAttribute(stats);
            stats.SetStat(attribute, stats.GetStat(attribute) + UserCareer.AttributePoint);
        }
        return stats;
    }

    private static void StartCareer()
    {
        Prefs.DeleteAll();
        UserCareer.ResetPlayerStats();
        UserCareer.ResetLeague();
        SpendPoints();
    }

    private static Season PlaySeason(League league, int number, int[] entry)
    {
        UserCareer.currentLeague = league;
        league.Load();
        if (league.isEnd)
            league.Reset();
        league.RefreshPlayer();
        league.CheckPlayersName();
        var startLevel = UserCareer.playerStats.level;
        var experienceWon = 0;
        while (league.IsNextMatchAvailable())
        {
            if (entry[league.id] == 0)
                entry[league.id] = UserCareer.playerStats.level;
            experienceWon += PlayMatchDay(league);
        }
        league.TryCloseSeason(out var popupTextId);
        UserCareer.currentLeague = null;
        return new Season(league, number, startLevel, experienceWon, popupTextId ?? "");
    }

    /// <summary>Plays one match day with a simulated result for the player, pays it and spends the points; gives the experience won.</summary>
    private static int PlayMatchDay(League league)
    {
        league.PlayNextMatch();
        var win = League.SimulateWin(UserCareer.playerStats, league.GetCurrentOpponent()!.characterStats);
        league.FinishPlayerMatch(win);
        var reward = win ? UserCareer.ExperiancePerLevelWin() : 0;
        UserCareer.AddExp(win);
        SpendPoints();
        return reward;
    }

    private static void SpendPoints()
    {
        while (UserCareer.SpendAttributePoint(LowestAttribute(UserCareer.playerStats)))
        {
        }
    }

    private static CharacterStats.Type LowestAttribute(CharacterStats stats) =>
        MatchAttributes.MinBy(stats.GetStat);

    private static int Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
