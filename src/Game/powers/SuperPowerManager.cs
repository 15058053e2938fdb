using QuenzilGames;

/// <summary>The match scene's register of super powers; it lives on the match controller's object.</summary>
public sealed class SuperPowerManager : Singleton<SuperPowerManager>
{
}
