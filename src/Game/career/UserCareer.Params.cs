using System.Text.Json;
using System.Text.Json.Nodes;
using Quenzil.Engine.Resources;

namespace QuenzilGames;

/// <summary>
/// The parameter files under "Params/". JSON records are read by member name into public fields: members missing
/// from the text keep the record's defaults, members without a field are ignored.
/// </summary>
public static partial class UserCareer
{
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    /// <summary>The text of the resource "Params/{filename}"; null (after a log line) when it is missing.</summary>
    public static string? GetJSONFromResources(string filename) => GameResources.Current.LoadText(ParamsPath(filename));

    /// <summary>A JSON array read inside its envelope; its null entries and members are left out (see <see cref="ParamsNulls"/>).</summary>
    public static T[]? GetJsonArray<T>(string json) => GetJsonArray<T>(json, "JSON");

    /// <summary>The records of a file; null after a log line when the file is missing, malformed or holds no records.</summary>
    public static T[]? GetJsonParams<T>(string filename) where T : class =>
        ReadParams<T[]?>(filename, json => RequireRecords(GetJsonArray<T>(json, filename)), null);

    /// <summary>The distinct names of the names file; none (after a log line) when it cannot be used.</summary>
    public static List<string> GetTeamNames(string filename) =>
        ReadParams(filename, json => UsableNames(ReadRecord<TeamNames>(json, filename).names), []);

    /// <summary>The women's and men's given names; none (after a log line) when the file cannot be used, so any face fits any name.</summary>
    public static NameSexes GetNameSexes(string filename) =>
        ReadParams(filename, json =>
        {
            var given = ReadRecord<GivenNames>(json, filename);
            return new NameSexes(given.female ?? [], given.male ?? []);
        }, NameSexes.None);

    /// <summary>The super power durations; all 0 (after a log line) when the file cannot be used.</summary>
    public static SuperPowerParams GetSuperPowersParams(string filename) =>
        ReadParams(filename, json => ReadRecord<SuperPowerParams>(json, filename), default);

    private static T[]? GetJsonArray<T>(string json, string filename) =>
        new JsonObject { ["array"] = ParamsNulls.Parse(json, filename) }.Deserialize<Wrapper<T>>(JsonOptions)?.array;

    private static T ReadRecord<T>(string json, string filename) =>
        ParamsNulls.Parse(json, filename).Deserialize<T>(JsonOptions)!;

    /// <summary>
    /// A name of the names file that none of <paramref name="takenNames"/> is, each equally likely, and that fits a
    /// <paramref name="female"/> face when one is given (while such a name is free). When every name is taken (or
    /// there are none) the translated "Player" with the first free number, so a draw always ends.
    /// </summary>
    internal static string DrawTeamName(IReadOnlyCollection<string> takenNames, bool? female = null)
    {
        var free = (teamNames ?? []).Where(name => !takenNames.Contains(name)).ToList();
        var fitting = female is { } sex ? free.Where(name => nameSexes.Fits(name, sex)).ToList() : free;
        if (fitting.Count > 0)
            return GameRandom.Pick(fitting);
        if (free.Count > 0)
            return GameRandom.Pick(free);
        var fallback = LanguagePack.GetTranslatedString("TID_PLAYER");
        var number = 2;
        while (takenNames.Contains(fallback + " " + number))
            number++;
        return fallback + " " + number;
    }

    private static T ReadParams<T>(string filename, Func<string, T> parse, T fallback)
    {
        try
        {
            var json = GetJSONFromResources(filename) ?? throw new InvalidDataException("the file is missing.");
            return parse(json);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            ReportParamsProblem(filename, ParamsPath(filename) + " cannot be used: " + e.Message);
            return fallback;
        }
    }

    private static T[] RequireRecords<T>(T[]? records) where T : class
    {
        if (records == null || records.Length == 0)
            throw new InvalidDataException("it holds no records.");
        return records;
    }

    private static List<string> UsableNames(string[]? names)
    {
        var usable = (names ?? []).Where(name => !string.IsNullOrWhiteSpace(name)).Distinct().ToList();
        if (usable.Count == 0)
            throw new InvalidDataException("it holds no names.");
        return usable;
    }

    private static string ParamsPath(string filename) => "Params/" + filename;
}
