/// <summary>Tests that change the game's static state run one after another; each test assembly defines it once.</summary>
[CollectionDefinition("GameState", DisableParallelization = true)]
public class GameStateCollection
{
}
