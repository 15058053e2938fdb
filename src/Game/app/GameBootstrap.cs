using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>Sets a runtime up to play Court Duel: registers the scenes and loads the first one.</summary>
public static class GameBootstrap
{
    public static void Start(GameRuntime runtime, LaunchOptions? options = null)
    {
        runtime.Scenes.Register("Init", _ => { });
        runtime.Scenes.Load("Init");
    }
}
