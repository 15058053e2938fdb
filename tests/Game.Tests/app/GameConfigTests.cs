/*
 * Checks where the pass phrase of the protected values comes from: the environment variable first,
 * then config.json in the resources, and an empty phrase when neither gives one. Load receives the
 * resource store and the environment lookup as arguments, so the tests replace both without
 * touching the real environment. The last test goes through QuenzilUtility.password instead, which
 * loads the configuration by itself.
 */
using Quenzil.Engine.Resources;

namespace QuenzilGames.Tests.App;

[Collection("GameState")]
public sealed class GameConfigTests : IDisposable
{
    /// <summary>
    /// Answers null for any name, so a variable set on the machine that runs the tests cannot
    /// change a result.
    /// </summary>
    private static readonly Func<string, string?> NoEnvironment = _ => null;

    private readonly LogCapture _log = new();
    private readonly TempResources _resources = new();

    public void Dispose()
    {
        _resources.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void The_shipped_configuration_holds_a_pass_phrase_of_letters_digits_and_symbols()
    {
        var phrase = GameConfig.Load(new ResourceStore(), NoEnvironment).protectedValuesPassPhrase;

        Assert.Equal(14, phrase.Length);
        Assert.Contains(phrase, char.IsAsciiLetter);
        Assert.Contains(phrase, char.IsAsciiDigit);
        Assert.Contains(phrase, c => !char.IsAsciiLetterOrDigit(c));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void The_environment_variable_replaces_the_configured_phrase()
    {
        _resources.Write("config.json", "{\"protectedValuesPassPhrase\": \"from-file\"}");

        // The lookup answers only to the expected variable name, so asking for another name would
        // give from-file and fail the test.
        var config = GameConfig.Load(_resources.Store, name => name == GameConfig.PassPhraseVariable ? "from-env" : null);

        Assert.Equal("from-env", config.protectedValuesPassPhrase);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"protectedValuesPassPhrase\": ")]
    [InlineData("{}")]
    [InlineData("{\"protectedValuesPassPhrase\": null}")]
    public void A_missing_broken_or_empty_configuration_gives_no_phrase_after_one_log_line(string? content)
    {
        if (content != null)
            _resources.Write("config.json", content);

        var config = GameConfig.Load(_resources.Store, NoEnvironment);

        // The phrase is empty and not null even where the file says null, so callers need no null
        // check.
        Assert.Equal("", config.protectedValuesPassPhrase);
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void The_pass_phrase_of_the_protected_values_is_read_from_the_configuration_on_first_use()
    {
        _resources.Write("config.json", "{\"protectedValuesPassPhrase\": \"Conf#Phrase-77\"}");
        // Null marks the phrase as not loaded yet, so the next read of the property fetches it
        // from the configuration.
        QuenzilUtility.password = null;

        Assert.Equal("Conf#Phrase-77", QuenzilUtility.password);
    }
}
