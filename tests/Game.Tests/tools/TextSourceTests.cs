/*
 * Feeds JSON strings to TextSource.Parse and checks the resulting table or the message of the
 * refusal. The helpers build on each other: Texts makes eight valid texts, Entry turns them into
 * one JSON property and Source wraps the entries in a full document, so a bad case differs from a
 * good one in a single place.
 */
using System.Text.Json;
using Quenzil.Tools.TextTable;

namespace QuenzilGames.Tests.Tools;

public sealed class TextSourceTests
{
    private static readonly string[] Languages = ["En", "Fr", "It", "De", "Es", "Pt", "Br", "Tr"];

    /// <summary>
    /// Texts("b") gives "b En", "b Fr" and so on, so a text out of order would show.
    /// </summary>
    private static string[] Texts(string text) => [.. Languages.Select(language => text + " " + language)];

    /// <summary>
    /// Properties are joined as plain text, which lets a source repeat an identifier; nullable
    /// texts allow a JSON null.
    /// </summary>
    private static string Entry(string identifier, params string?[] texts) =>
        JsonSerializer.Serialize(identifier) + ": " + JsonSerializer.Serialize(texts);

    private static string Source(params string[] entries) =>
        "{ \"languages\": " + JsonSerializer.Serialize(Languages) + ", \"texts\": { " + string.Join(", ", entries) + " } }";

    [Fact]
    public void Keeps_the_order_of_languages_identifiers_and_texts()
    {
        var table = TextSource.Parse(Source(Entry("TID_B", Texts("b")), Entry("TID_A", Texts("a %d"))));

        Assert.Equal(Languages, table.Languages);
        Assert.Equal(["TID_B", "TID_A"], table.Entries.Select(entry => entry.Identifier));
        Assert.Equal(Texts("a %d"), table.Entries[1].Texts);
    }

    public static TheoryData<string, string> BadSources => new()
    {
        { Source(Entry("TID_A", Texts("a")), Entry("TID_A", Texts("again"))), "TID_A" },
        { Source(Entry("TID_A", Texts("a")[..7])), "TID_A has 7 texts, expected 8" },
        { Source(Entry("TID_A", [.. Texts("a")[..3], "", .. Texts("a")[4..]])), "TID_A has an empty De text" },
        { Source(Entry("TID_A", [.. Texts("a")[..7], "  "])), "TID_A has an empty Tr text" },
        { Source(Entry("TID_A", [.. Texts("a")[..7], null])), "TID_A holds a Null" },
        { Source(Entry("TID_A", [.. Texts("a %d")[..7], "no number"])), "TID_A: the Tr text has 0 \"%d\"" },
        { Source(Entry("", Texts("a"))), "an identifier is empty" },
        { "{ \"texts\": {} }", "no \"languages\"" },
        { "{ \"languages\": [\"En\"], \"texts\": {} }", "lists 1 languages, expected 8" },
        { "{ \"languages\": " + JsonSerializer.Serialize(Languages) + ", \"texts\": [] }", "\"texts\" must be an object" },
        { "{ \"languages\": ", "" },
    };

    [Theory]
    [MemberData(nameof(BadSources))]
    public void Refuses_a_source_the_game_could_not_show(string json, string expectedMessage)
    {
        var error = Assert.Throws<InvalidDataException>(() => TextSource.Parse(json));
        Assert.Contains(expectedMessage, error.Message);
    }
}
