using Quenzil.Engine.Resources;
using Quenzil.Tools.TextTable;

namespace QuenzilGames.Tests.App;

/// <summary>The table built into the output must say exactly what its source says, in every language.</summary>
[Collection("GameState")]
public sealed class ShippedTextTableTests : IDisposable
{
    // Read the way the game reads it: from the resources beside the program.
    private static readonly byte[] ShippedTable = new ResourceStore().LoadBytes("Params/gameTexts")
        ?? throw new FileNotFoundException("the build did not place Params/gameTexts in the resources");
    private static readonly LanguageTable Source = TextSource.Merge(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Texts"), "*.json").Order().Select(TextSource.Load).ToList());

    private readonly LogCapture _log = new();

    public ShippedTextTableTests() => LanguagePack.Reset();

    public void Dispose()
    {
        LanguagePack.Reset();
        _log.Dispose();
    }

    public static TheoryData<int> LanguageNumbers => [.. Enumerable.Range(0, TextSource.LanguageCount)];

    [Theory]
    [MemberData(nameof(LanguageNumbers))]
    public void Each_language_holds_every_text_of_the_source(int language)
    {
        TextTableBytes.Load(ShippedTable, language);

        Assert.Equal(language, LanguagePack.currentLanguageID);
        Assert.Equal(TextSource.LanguageCount, LanguagePack.numLanguages);
        Assert.Equal(Source.Entries.Count, LanguagePack.StringTranslations!.Count);
        foreach (var entry in Source.Entries)
            Assert.Equal(entry.Texts[language], LanguagePack.GetTranslatedString(entry.Identifier));
        Assert.DoesNotContain(_log.Lines, line => line.StartsWith("Exception", StringComparison.Ordinal) || line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_languages_follow_the_language_numbers()
    {
        Assert.Equal(
            ["English", "French", "Italian", "German", "Spanish", "Portuguese (Portugal)", "Portuguese (Brazil)", "Turkish"],
            Source.Languages);
    }

    // The game builds these identifiers from a number, so a gap would only show at run time.
    [Theory]
    [InlineData("TID_TIP_", 15)]
    [InlineData("TID_STAT_", 11)]
    public void Numbered_identifiers_have_no_gap(string prefix, int count)
    {
        var identifiers = Source.Entries.Select(entry => entry.Identifier).ToHashSet();

        Assert.All(Enumerable.Range(0, count), number => Assert.Contains(prefix + number, identifiers));
    }
}
