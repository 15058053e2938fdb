namespace QuenzilGames.Basketball;

public partial class EnemyCharacter
{
    /// <summary>The computer player's actions; also what the decision picks (<see cref="None"/> for nothing).</summary>
    public enum ActionType
    {
        None = 0,
        InitPos = 1,
        RunBall = 2,
        GoBack = 3,
        Block = 4,
        Throw = 5,
        BlockJump = 6,
        Backward = 7,
        Crossover = 8,
        Steal = 9,
        BallAssistant = 10,
        GiveBall = 11,
        TutorialWait = 12,
    }
}
