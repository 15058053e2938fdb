namespace Quenzil.Engine.Resources;

/// <summary>The resources of the running game. The runtime binds its store here; by default the "Resources" folder beside the program.</summary>
public static class GameResources
{
    public static ResourceStore Current { get; set; } = new();

    public static string? LoadText(string path) => Current.LoadText(path);

    public static byte[]? LoadBytes(string path) => Current.LoadBytes(path);
}
