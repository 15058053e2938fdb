using System.Text.Json;
using System.Text.Json.Nodes;
using Quenzil.Engine.Logging;

namespace QuenzilGames;

/// <summary>
/// Takes the nulls out of a parameter file before its records are read, each with a log line naming the file, the
/// entry and the member: a null member becomes a missing one, so the record's default applies, and a null entry or
/// list element is left out. No later code meets a null where its record promises a value.
/// </summary>
internal static class ParamsNulls
{
    private static readonly JsonDocumentOptions DocumentOptions = new() { AllowDuplicateProperties = false };

    /// <summary>The parsed text without nulls. Throws <see cref="JsonException"/> for text that is not JSON.</summary>
    public static JsonNode Parse(string json, string file)
    {
        var root = JsonNode.Parse(json, documentOptions: DocumentOptions)
            ?? throw new InvalidDataException("it holds only null.");
        if (root is JsonArray entries)
            RemoveFromList(entries, file, index => ($"entry {index}", ""));
        else
            Remove(root, file, "", "");
        return root;
    }

    /// <summary><paramref name="entry"/> names the record of the file ("entry 3"), <paramref name="member"/> the path inside it ("player.look").</summary>
    private static void Remove(JsonNode node, string file, string entry, string member)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                {
                    var path = member == "" ? name : member + "." + name;
                    if (value != null)
                        Remove(value, file, entry, path);
                    else
                    {
                        record.Remove(name);
                        Report(file, entry, path, "is null; its default applies.");
                    }
                }
                break;
            case JsonArray list:
                RemoveFromList(list, file, index => (entry, $"{member}[{index}]"));
                break;
        }
    }

    private static void RemoveFromList(JsonArray list, string file, Func<int, (string Entry, string Member)> nameOf)
    {
        var kept = 0;
        for (var index = 0; kept < list.Count; index++)
        {
            var (entry, member) = nameOf(index);
            if (list[kept] is { } element)
            {
                Remove(element, file, entry, member);
                kept++;
            }
            else
            {
                list.RemoveAt(kept);
                Report(file, entry, member, "is null; it is left out.");
            }
        }
    }

    private static void Report(string file, string entry, string member, string problem)
    {
        var where = string.Join(", ", new[] { entry, member == "" ? "" : "member " + member }.Where(part => part != ""));
        Log.Write($"Params/{file}: {where} {problem}");
    }
}
