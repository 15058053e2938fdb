/*
 * Damages the parameter files one member at a time and checks that the career still loads into
 * usable records. MemberPaths lists the paths found in the shipped JSON, Mutated writes a text
 * with one of them nulled or removed, and UseParamsWith puts that text in place while
 * UserCareer.Load runs. The loaded objects are then walked by reflection for nulls in fields
 * declared as not nullable, and the log is searched for the entry and member that were null. A
 * second test carries challenges with null records on into a real match scene.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Career;

/// <summary>The shipped parameter files with a member nulled or taken out, every member in turn, in every entry that has it.</summary>
[Collection("GameState")]
public sealed class ParamsNullsTests : IDisposable
{
    /// <summary>
    /// The context caches what it learns about nullability, so one instance serves all the fields
    /// the walk visits.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    private readonly CareerState state = new();

    public void Dispose() => state.Dispose();

    public static TheoryData<string, bool> Files => new()
    {
        { "leagues", true }, { "leagues", false },
        { "challenges", true }, { "challenges", false },
        { "team_names", true }, { "team_names", false },
        { "super_powers_params", true }, { "super_powers_params", false },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_member_nulled_or_missing_loads_without_a_null_and_a_null_is_named(string file, bool nulled)
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(CareerState.ShippedResources, "Params", file + ".json")))!;

        foreach (var member in MemberPaths(shipped))
        {
            // Lines left from the previous member could satisfy the check below, so the log starts
            // empty for each path.
            state.Log.Lines.Clear();
            // The damaged text is in place only for the load; the records it produced stay in
            // UserCareer for the checks that follow.
            using (state.UseParamsWith(file + ".json", Mutated(shipped, member, nulled)))
                UserCareer.Load();

            foreach (var record in LoadedRecords(file))
                AssertNoUnexpectedNull(record, file + " " + member);
            // The result is not looked at: the step fails if setting up any loaded challenge
            // throws. When another file is the damaged one, the challenges here are the shipped
            // ones.
            foreach (var index in Enumerable.Range(0, UserCareer.challenges?.Length ?? 0))
                GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.Challenge, index));
            // A log line is demanded only for nulled members. EntryOf ends its text with a comma,
            // as in "entry 1, ", so that entry 12 cannot pass for entry 1.
            if (nulled)
                Assert.Contains(state.Log.Lines, line => line.StartsWith($"Params/{file}: ", StringComparison.Ordinal)
                    && line.Contains(EntryOf(shipped, member)) && line.Contains("member " + member));
        }
    }

    [Theory]
    [InlineData("entry 3, member player is null", """ "player": null """)]
    [InlineData("entry 3, member player.look is null", """ "player": {"active": true, "randomLook": false, "look": null} """)]
    [InlineData("entry 3, member courtsLook[0] is null", """ "courtsLook": [null, {"ground": 1, "background": 4, "basket": 1, "crowd": 5}] """)]
    public void A_challenge_with_a_null_record_starts_its_match(string named, string members)
    {
        var challenges = JsonNode.Parse(File.ReadAllText(Path.Combine(CareerState.ShippedResources, "Params", "challenges.json")))!.AsArray();
        // Swaps entry 3 by text. This works because the whole list and the single entry are
        // written by the same ToJsonString, so the entry's text occurs unchanged within the
        // list's.
        var text = challenges.ToJsonString().Replace(challenges[3]!.ToJsonString(), "{\"type\": 5, \"target\": 3, " + members + "}");

        var lines = new List<string>();
        // The callback sets up the career for the scene. Its log capture ends when the callback
        // returns, so the lines are copied into the outer list first.
        using var match = new MatchScene(() =>
        {
            using var log = new LogCapture();
            using (state.UseParamsWith("challenges.json", text))
                UserCareer.challenges = UserCareer.GetJsonParams<Challenge>("challenges");
            Assert.True(GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.Challenge, 3)));
            lines.AddRange(log.Lines);
        });

        Assert.Same(UserCareer.challenges![3], UserCareer.currentChallenge);
        Assert.NotNull(match.Enemy.look);
        Assert.Contains(lines, line => line.StartsWith("Params/challenges: " + named, StringComparison.Ordinal));
    }

    private static IEnumerable<object> LoadedRecords(string file) => file switch
    {
        "leagues" => UserCareer.leagues ?? [],
        "challenges" => UserCareer.challenges ?? [],
        "team_names" => UserCareer.teamNames!,
        _ => [UserCareer.superPowersParams],
    };

    /// <summary>Every member path of every entry ("player", "player.look", "courtsLook[0]"), each once.</summary>
    private static IEnumerable<string> MemberPaths(JsonNode root) =>
        Entries(root).SelectMany(entry => PathsIn(entry, "")).Distinct();

    /// <summary>
    /// Null entries of a list are dropped by OfType; a file whose root is an object counts as one
    /// entry.
    /// </summary>
    private static IEnumerable<JsonNode> Entries(JsonNode root) => root is JsonArray entries ? entries.OfType<JsonNode>() : [root];

    /// <summary>
    /// Lists are followed through their first element only. For {"courtsLook": [{"ground": 1}]} the
    /// result is "courtsLook", "courtsLook[0]" and "courtsLook[0].ground". A member that is null or
    /// an empty list yields its own path and nothing below it.
    /// </summary>
    private static IEnumerable<string> PathsIn(JsonNode node, string prefix) => node switch
    {
        JsonObject record => record.SelectMany(member =>
            new[] { Join(prefix, member.Key) }.Concat(member.Value is { } value ? PathsIn(value, Join(prefix, member.Key)) : [])),
        JsonArray list when list.Count > 0 && list[0] is { } first => new[] { prefix + "[0]" }.Concat(PathsIn(first, prefix + "[0]")),
        _ => [],
    };

    private static string Join(string prefix, string name) => prefix == "" ? name : prefix + "." + name;

    /// <summary>"entry N" of the first entry holding the member, or "" for a file of one record.</summary>
    private static string EntryOf(JsonNode root, string member) =>
        root is JsonArray entries ? "entry " + entries.ToList().FindIndex(entry => Find(entry!, member) != null) + ", " : "";

    /// <summary>
    /// Changes the member in all entries that hold it, on a clone, so that the shipped document
    /// stays whole for the next path.
    /// </summary>
    private static string Mutated(JsonNode shipped, string member, bool nulled)
    {
        var copy = shipped.DeepClone();
        foreach (var entry in Entries(copy))
        {
            // Find gives null both for an absent member and for one that is already null, and such
            // entries stay as they are.
            if (Find(entry, member) is not { } found)
                continue;
            // A path has at least one step, so the found node lies below the entry and has a
            // parent. List elements are nulled in both modes; taking one out would move the next
            // element into its place.
            var parent = found.Parent!;
            if (parent is JsonArray list)
                list[found.GetElementIndex()] = null;
            else if (nulled)
                parent[found.GetPropertyName()] = null;
            else
                parent.AsObject().Remove(found.GetPropertyName());
        }
        return copy.ToJsonString();
    }

    /// <summary>
    /// Walks the path from the entry: "courtsLook[0].ground" becomes the steps "courtsLook", "[0]"
    /// and "ground". A step that meets a missing member or the wrong kind of node gives null, and
    /// the null carries through the remaining steps.
    /// </summary>
    private static JsonNode? Find(JsonNode entry, string member) =>
        member.Replace("[0]", ".[0]").Split('.').Aggregate<string, JsonNode?>(entry, (node, step) =>
            step == "[0]" ? (node as JsonArray)?.FirstOrDefault() : (node as JsonObject)?[step]);

    /// <summary>No public field the game declares as never null holds null, in the record or any record below it.</summary>
    private static void AssertNoUnexpectedNull(object record, string where)
    {
        var type = record.GetType();
        // Strings, numbers and other types from outside the game's assembly end the recursion
        // here; their inner fields carry no promise of the game's.
        if (type.Assembly != typeof(UserCareer).Assembly)
            return;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            var nullability = Nullability.Create(field);
            if (value == null)
            {
                // Only a field known to be not nullable fails. One declared nullable, or with
                // unknown annotations, may hold null.
                Assert.True(nullability.ReadState != NullabilityState.NotNull, $"{where}: {type.Name}.{field.Name} is null");
                continue;
            }
            // An array has two annotations, one for itself and one for its elements. The elements
            // are judged by the second, and those that are not null are walked in turn.
            if (value is Array elements)
                foreach (var element in elements)
                    if (element == null)
                        Assert.True(nullability.ElementType?.ReadState != NullabilityState.NotNull, $"{where}: an element of {type.Name}.{field.Name} is null");
                    else
                        AssertNoUnexpectedNull(element, where);
            else
                AssertNoUnexpectedNull(value, where);
        }
    }
}
