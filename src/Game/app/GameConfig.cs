using System.Text.Json;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Resources;

namespace QuenzilGames;

/// <summary>
/// The game's shipped settings, read from the resource "config". The pass phrase of the protected values
/// can be replaced by the environment variable <see cref="PassPhraseVariable"/>.
/// </summary>
public sealed class GameConfig
{
    public const string ResourcePath = "config";
    public const string PassPhraseVariable = "COURT_DUEL_PASS_PHRASE";

    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    /// <summary>The phrase the cipher key of the protected values is derived from; "" when none is configured.</summary>
    public string protectedValuesPassPhrase = "";

    public static GameConfig Load() => Load(GameResources.Current, Environment.GetEnvironmentVariable);

    internal static GameConfig Load(ResourceStore resources, Func<string, string?> environment)
    {
        var config = Read(resources);
        var phraseFromEnvironment = environment(PassPhraseVariable);
        if (!string.IsNullOrEmpty(phraseFromEnvironment))
        {
            config ??= new GameConfig();
            config.protectedValuesPassPhrase = phraseFromEnvironment;
        }
        else if (config != null && string.IsNullOrEmpty(config.protectedValuesPassPhrase))
        {
            Log.Write("Config has no protectedValuesPassPhrase: protected values are not stored.");
        }
        return config ?? new GameConfig();
    }

    /// <summary>The parsed resource; null after one log line when it is missing or malformed.</summary>
    private static GameConfig? Read(ResourceStore resources)
    {
        var text = resources.LoadText(ResourcePath);
        if (text == null)
            return null;
        try
        {
            var config = JsonSerializer.Deserialize<GameConfig>(text, JsonOptions) ?? new GameConfig();
            // An explicit null in the file reads as no phrase.
            config.protectedValuesPassPhrase ??= "";
            return config;
        }
        catch (JsonException e)
        {
            Log.Write("Config could not be read: " + e.Message);
            return null;
        }
    }
}
