/*
 * Swaps the static GameResources.Current for a store on a fresh folder and puts the earlier one
 * back on disposal; nested instances must be disposed in reverse order.
 */
using Quenzil.Engine.Resources;

namespace QuenzilGames.Tests;

/// <summary>A temporary resource folder bound as the game's resources for one test.</summary>
public sealed class TempResources : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the store about to be
    /// replaced.
    /// </summary>
    private readonly ResourceStore _previous = GameResources.Current;

    public TempResources()
    {
        Root = Path.Combine(Path.GetTempPath(), "court-duel-resources-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Store = new ResourceStore(Root);
        GameResources.Current = Store;
    }

    public string Root { get; }

    public ResourceStore Store { get; }

    public void Write(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        GameResources.Current = _previous;
        Directory.Delete(Root, recursive: true);
    }
}
