/*
 * Turns JSON text into a checked LanguageTable and joins several such tables into one. Parse reads
 * the languages first, because each entry is then checked against them: its text count, its blank
 * texts and its number marks. The first problem found ends the run with an exception, so a
 * returned table has passed all the checks. Load adds only the file reading, and Merge repeats no
 * entry checks, only those that concern several tables together.
 */
using System.Text.Json;

namespace Quenzil.Tools.TextTable;

/// <summary>
/// Reads the editable JSON source of the language table:
/// <c>{ "languages": [8 names], "texts": { "TID_…": [8 texts in the order of the languages] } }</c>.
/// Anything the game could not show properly is refused with an <see cref="InvalidDataException"/> that names the identifier.
/// </summary>
public static class TextSource
{
    /// <summary>The game chooses among eight language numbers, so the table must hold exactly eight languages.</summary>
    public const int LanguageCount = 8;

    /// <summary>The game replaces this mark by a number, so every language must carry it as often as the first one.</summary>
    public const string NumberMark = "%d";

    /// <summary>
    /// Refusing duplicate properties makes a repeated identifier in one file an error in the
    /// parser; otherwise both entries would reach the table. Comments and trailing commas are
    /// accepted in the source.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Errors from reading the file pass through unchanged as IO or access exceptions; only faults
    /// in the content become InvalidDataException.
    /// </summary>
    public static LanguageTable Load(string path) => Parse(File.ReadAllText(path));

    /// <summary>Joins the tables of several source files; they must list the same languages and never share an identifier.</summary>
    public static LanguageTable Merge(IReadOnlyList<LanguageTable> tables)
    {
        // The list must hold at least one table, since the first one sets the languages for all.
        var languages = tables[0].Languages;
        var entries = new List<TextEntry>();
        var seen = new HashSet<string>();
        foreach (var table in tables)
        {
            // The order counts as well as the names: texts are matched to languages by position,
            // so a reordered list would put texts under the wrong language.
            if (!table.Languages.SequenceEqual(languages))
                throw new InvalidDataException("the source files list different languages");
            foreach (var entry in table.Entries)
            {
                // The comparison is case-sensitive, so "TID_A" and "TID_a" are two identifiers.
                // Entries keep the order of the files and, within a file, their order in it.
                if (!seen.Add(entry.Identifier))
                    throw new InvalidDataException($"{entry.Identifier} is defined in more than one source file");
                entries.Add(entry);
            }
        }
        return new LanguageTable(languages, entries);
    }

    public static LanguageTable Parse(string json)
    {
        using var document = ParseDocument(json);
        var root = document.RootElement;
        var languages = ReadStrings(Property(root, "languages"), "languages");
        if (languages.Count != LanguageCount)
            throw new InvalidDataException($"\"languages\" lists {languages.Count} languages, expected {LanguageCount}");
        if (languages.Any(string.IsNullOrWhiteSpace))
            throw new InvalidDataException("\"languages\" holds an empty name");
        var texts = Property(root, "texts");
        if (texts.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("\"texts\" must be an object of identifier → texts");
        // ToList runs the checks now, while the document is still open. A lazy sequence would read
        // its elements after the document is disposed and fail.
        var entries = texts.EnumerateObject().Select(property => ReadEntry(property, languages)).ToList();
        return new LanguageTable(languages, entries);
    }

    private static JsonDocument ParseDocument(string json)
    {
        try
        {
            return JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            // Duplicate identifiers are reported here too.
            throw new InvalidDataException(e.Message, e);
        }
    }

    private static JsonElement Property(JsonElement root, string name)
    {
        // The kind is tested first because TryGetProperty throws InvalidOperationException on
        // anything but an object, such as a source whose root is an array.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(name, out var value))
            throw new InvalidDataException($"the source has no \"{name}\"");
        return value;
    }

    private static TextEntry ReadEntry(JsonProperty property, IReadOnlyList<string> languages)
    {
        var identifier = property.Name;
        if (string.IsNullOrWhiteSpace(identifier))
            throw new InvalidDataException("an identifier is empty");
        var texts = ReadStrings(property.Value, identifier);
        // This must come before the two checks below, which use a text's index to look up its
        // language name.
        if (texts.Count != languages.Count)
            throw new InvalidDataException($"{identifier} has {texts.Count} texts, expected {languages.Count}");
        RequireTexts(identifier, texts, languages);
        RequireSameNumberMarks(identifier, texts, languages);
        return new TextEntry(identifier, texts);
    }

    private static List<string> ReadStrings(JsonElement array, string owner)
    {
        if (array.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"{owner} must be an array of texts");
        // A JSON null has its own kind and is refused here, so GetString never gives null for the
        // items that pass.
        return array.EnumerateArray()
            .Select(item => item.ValueKind == JsonValueKind.String
                ? item.GetString()!
                : throw new InvalidDataException($"{owner} holds a {item.ValueKind} where a text belongs"))
            .ToList();
    }

    private static void RequireTexts(string identifier, IReadOnlyList<string> texts, IReadOnlyList<string> languages)
    {
        for (var language = 0; language < texts.Count; language++)
        {
            if (string.IsNullOrWhiteSpace(texts[language]))
                throw new InvalidDataException($"{identifier} has an empty {languages[language]} text");
        }
    }

    private static void RequireSameNumberMarks(string identifier, IReadOnlyList<string> texts, IReadOnlyList<string> languages)
    {
        // The first language sets the count. Index 0 exists because Parse has already required
        // eight languages and ReadEntry as many texts.
        var expected = CountNumberMarks(texts[0]);
        for (var language = 1; language < texts.Count; language++)
        {
            var found = CountNumberMarks(texts[language]);
            if (found != expected)
                throw new InvalidDataException(
                    $"{identifier}: the {languages[language]} text has {found} \"{NumberMark}\", the {languages[0]} one {expected}");
        }
    }

    /// <summary>
    /// Splitting gives one part more than there are marks: "%d of %d" gives "", " of " and "", so 3
    /// - 1 = 2, and a text without a mark gives 0. Only the number of marks is compared, not where
    /// they stand.
    /// </summary>
    private static int CountNumberMarks(string text) => text.Split(NumberMark).Length - 1;
}
