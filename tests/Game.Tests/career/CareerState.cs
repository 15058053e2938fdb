using Quenzil.Engine.Core;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Storage;
using QuenzilGames.Tests.App;

namespace QuenzilGames.Tests.Career;

/// <summary>
/// A fresh game state for one test: an empty store in memory, the shipped resources, the English texts, repeatable
/// draws, the career's static state back at its start, the log recorded and a runtime bound. Dispose puts the previous bindings back.
/// </summary>
public sealed class CareerState : IDisposable
{
    public const string PassPhrase = "Test#Phrase-01";

    public static readonly string ShippedResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    private static readonly byte[] TextTable = new ResourceStore(ShippedResources).LoadBytes("Params/gameTexts")
        ?? throw new FileNotFoundException("the build did not place Params/gameTexts in the resources");

    // Loading a career sets the sound volumes, which live on a runtime: a test run on its own may find none bound
    // (in a whole run an earlier test's is). Bound first, so that the store, resources and log below are this state's.
    private readonly GameRuntime? ownRuntime = GameRuntime.IsBound ? null : new GameRuntime().Bind();
    private readonly IPreferenceStore previousPrefs = Prefs.Current;
    private readonly ResourceStore previousResources = GameResources.Current;

    public CareerState(int seed = 1)
    {
        Prefs.Current = Store;
        GameResources.Current = new ResourceStore(ShippedResources);
        QuenzilUtility.password = PassPhrase;
        UseLanguage(0);
        GameRandom.Seed(seed);
        UserCareer.ResetForTests();
        Achievements.ResetForTests();
        Statistics.Reset();
        Tutorial.ResetTutorials();
    }

    public MemoryPreferenceStore Store { get; } = new();

    public LogCapture Log { get; } = new();

    /// <summary>The shipped table in one of the eight languages.</summary>
    public static void UseLanguage(int language) => TextTableBytes.Load(TextTable, language);

    /// <summary>
    /// A copy of the shipped parameter files bound as the resources, for tests of damaged files; null text removes
    /// the file.
    /// </summary>
    public TempResources UseParamsWith(string file, string? text)
    {
        var resources = new TempResources();
        var folder = Path.Combine(resources.Root, "Params");
        Directory.CreateDirectory(folder);
        foreach (var path in Directory.GetFiles(Path.Combine(ShippedResources, "Params")))
            File.Copy(path, Path.Combine(folder, Path.GetFileName(path)));
        var target = Path.Combine(folder, file);
        if (text == null)
            File.Delete(target);
        else
            File.WriteAllText(target, text);
        return resources;
    }

    /// <summary>A finished first start: no tutorial due, so tiredness counts.</summary>
    public static void SkipGuidedMatch() => Tutorial.availableTutorials[Tutorial.Type.Init] = false;

    public void Dispose()
    {
        UserCareer.ResetForTests();
        Achievements.ResetForTests();
        Tutorial.ResetTutorials();
        LanguagePack.Reset();
        // The next use reads the configured phrase again.
        QuenzilUtility.password = null;
        GameResources.Current = previousResources;
        Prefs.Current = previousPrefs;
        Log.Dispose();
        ownRuntime?.Dispose();
    }
}
