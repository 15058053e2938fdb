using System.Globalization;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// Shows the career data working end to end: loads the shipped parameter files into a fresh career kept in memory,
/// plays a whole season of every league with simulated results and prints the final tables. The player of each
/// season is drawn at a level of that league's range, as a player who has got there. Meant to run on its own:
/// the preferences store and the resources are restored afterwards, the career's static state is not.
/// </summary>
public static class CareerReport
{
    private const string TextsResource = "Params/gameTexts";

    public static void Run(TextWriter output, int? seed = null)
    {
        var previousPrefs = Prefs.Current;
        var previousResources = GameResources.Current;
        Prefs.Current = new MemoryPreferenceStore();
        GameResources.Current = new ResourceStore();
        try
        {
            if (seed is { } fixedSeed)
                GameRandom.Seed(fixedSeed);
            EnsureLanguageTable();
            UserCareer.Load();
            WriteSummary(output);
            foreach (var league in UserCareer.leagues ?? [])
                PlaySeason(league, output);
        }
        finally
        {
            Prefs.Current = previousPrefs;
            GameResources.Current = previousResources;
        }
    }

    private static void EnsureLanguageTable()
    {
        if (LanguagePack.StringTranslations != null)
            return;
        var table = GameResources.Current.LoadBytes(TextsResource);
        if (table != null)
            LanguagePack.Create(new MemoryStream(table), LanguageChoice.Default);
    }

    private static void WriteSummary(TextWriter output)
    {
        output.WriteLine("Career report");
        output.WriteLine(UserCareer.ParamsProblems.Count == 0
            ? "Parameter files: all read."
            : "Parameter files that cannot be used: " + string.Join(", ", UserCareer.ParamsProblems));
        var challenges = UserCareer.challenges ?? [];
        var types = string.Join(", ", challenges.GroupBy(challenge => challenge.type).OrderBy(group => group.Key)
            .Select(group => $"type {group.Key} ×{group.Count()}"));
        output.WriteLine($"Challenges: {challenges.Length} ({types}), experience {RangeText(challenges.Select(c => c.experienceGained))}.");
        output.WriteLine($"Achievements: {Achievements.achievements.Count}, opponent names: {UserCareer.teamNames?.Count ?? 0}.");
    }

    private static void PlaySeason(League league, TextWriter output)
    {
        UserCareer.currentLeague = league;
        UserCareer.playerStats.RandomStats(league.minOpponentsLevel, league.maxOpponentsLevel);
        UserCareer.experiance = 0;
        var startLevel = UserCareer.playerStats.level;
        league.Load();
        league.RefreshPlayer();
        league.CheckPlayersName();
        var experienceWon = 0;
        while (league.IsNextMatchAvailable())
            experienceWon += PlayMatchDay(league);
        league.TryCloseSeason(out var popupTextId);

        output.WriteLine();
        output.WriteLine($"League {league.id} {(UserCareer.LeagueType)league.id}: {league.opponentsAmount} opponents of levels " +
            $"{league.minOpponentsLevel} to {league.maxOpponentsLevel - 1}, {league.experienceGained} experience a win, courts {CourtsText(league.courtsLook)}");
        output.WriteLine($"{"#",2}  {"Name",-20} {"Level",5} {"W",3} {"L",3} {"Pts",4}");
        var table = league.GetSortedPlayers();
        for (var row = 0; row < table.Count; row++)
        {
            var participant = table[row];
            var name = participant.IsPlayer() ? participant.name + " (you)" : participant.name;
            output.WriteLine($"{row + 1,2}  {name,-20} {participant.characterStats.level,5} {participant.GetWins(),3} {participant.GetLosses(),3} {participant.GetPoints(),4}");
        }
        output.WriteLine($"Place {league.GetPlayerPos() + 1}: {LanguagePack.GetTranslatedString(popupTextId)}");
        output.WriteLine($"Experience won: {experienceWon}; level {startLevel} → {UserCareer.playerStats.level}; leagues open up to {UserCareer.unlockedLeague}.");
    }

    /// <summary>Plays one match day with a simulated result for the player and pays it; gives the experience won.</summary>
    private static int PlayMatchDay(League league)
    {
        league.PlayNextMatch();
        var opponent = league.GetCurrentOpponent()!;
        var win = League.SimulateWin(UserCareer.playerStats, opponent.characterStats);
        league.FinishPlayerMatch(win);
        var reward = win ? UserCareer.ExperiancePerLevelWin() : 0;
        UserCareer.AddExp(win);
        return reward;
    }

    private static string CourtsText(CourtLook[]? courts) =>
        string.Join(", ", (courts ?? []).Select(court => (court.IsStreetCourt ? "street " : "hall ") + court.background));

    private static string RangeText(IEnumerable<int> values)
    {
        var list = values.ToList();
        return list.Count == 0 ? "none" : string.Create(CultureInfo.InvariantCulture, $"{list.Min()} to {list.Max()}");
    }
}
