/// <summary>
/// Test classes in this collection share static game state, so none overlap.
/// </summary>
[CollectionDefinition("GameState", DisableParallelization = true)]
public class GameStateCollection
{
}
