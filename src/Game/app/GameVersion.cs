using System.Reflection;

namespace QuenzilGames;

/// <summary>The game's version as the build stamped it, for the credits, the log and the packages.</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "0.0.0";
}
