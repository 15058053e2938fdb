using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// Shows the career data working end to end: loads the shipped parameter files into a fresh career kept in memory,
/// walks a career on the league road from a new player to a podium in the top league (<see cref="CareerWalk"/>),
/// prints every season's final table and the levels at which the leagues opened, and the entry levels of the
/// leagues. Meant to run on its own: the preferences store and the resources are restored afterwards, the career's
/// static state is not.
/// </summary>
public static class CareerReport
{
    private const string TextsResource = "Params/gameTexts";

    public static void Run(TextWriter output, int? seed = null)
    {
        var previousPrefs = Prefs.Current;
        var previousResources = GameResources.Current;
        // A runtime of its own: loading the career sets the sound volumes.
        using var runtime = new GameRuntime(new Logger()).Bind();
        Prefs.Current = new MemoryPreferenceStore();
        GameResources.Current = new ResourceStore();
        try
        {
            if (seed is { } fixedSeed)
                GameRandom.Seed(fixedSeed);
            EnsureLanguageTable();
            UserCareer.Load();
            WriteSummary(output);
            var entry = CareerWalk.Walk(season => WriteSeason(season, output));
            WriteEntryLevels(entry, output);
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

    private static void WriteSeason(CareerWalk.Season season, TextWriter output)
    {
        var league = season.League;
        output.WriteLine();
        output.WriteLine($"League {league.id} {(UserCareer.LeagueType)league.id}, season {season.Number}: {league.opponentsAmount} opponents of levels " +
            $"{league.minOpponentsLevel} to {league.maxOpponentsLevel - 1}, {league.experienceGained} experience a win, courts {CourtsText(league.courtsLook)}");
        output.WriteLine($"{"#",2}  {"Name",-20} {"Level",5} {"W",3} {"L",3} {"Pts",4}");
        var table = league.GetSortedPlayers();
        for (var row = 0; row < table.Count; row++)
        {
            var participant = table[row];
            var name = participant.IsPlayer() ? participant.name + " (you)" : participant.name;
            output.WriteLine($"{row + 1,2}  {name,-20} {participant.characterStats.level,5} {participant.GetWins(),3} {participant.GetLosses(),3} {participant.GetPoints(),4}");
        }
        output.WriteLine($"Place {league.GetPlayerPos() + 1}: {LanguagePack.GetTranslatedString(season.PopupTextId)}");
        output.WriteLine($"Experience won: {season.ExperienceWon}; level {season.StartLevel} → {UserCareer.playerStats.level}; leagues open up to {UserCareer.unlockedLeague}.");
    }

    private static void WriteEntryLevels(int[] entry, TextWriter output)
    {
        output.WriteLine();
        output.WriteLine("Level at each league's first match: " + LevelsText(entry));
        output.WriteLine($"Entry levels (median of {CareerWalk.EntryWalks} careers): " + LevelsText(CareerWalk.EntryLevels()));
    }

    private static string LevelsText(int[] levels) =>
        string.Join(", ", levels.Select((level, id) => $"{(UserCareer.LeagueType)id} {(level > 0 ? level.ToString(CultureInfo.InvariantCulture) : "never")}"));

    private static string CourtsText(CourtLook[]? courts) =>
        string.Join(", ", (courts ?? []).Select(court => (court.IsStreetCourt ? "street " : "hall ") + court.background));

    private static string RangeText(IEnumerable<int> values)
    {
        var list = values.ToList();
        return list.Count == 0 ? "none" : string.Create(CultureInfo.InvariantCulture, $"{list.Min()} to {list.Max()}");
    }
}
