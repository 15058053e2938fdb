namespace QuenzilGames;

/// <summary>The names of the game's scenes; every scene change goes through these.</summary>
public struct ScenesList
{
    public static string Init = "Init";
    public static string Game = "Game";
    public static string Menu = "Menu";
    public static string Loading = "Loading";
}
