namespace QuenzilGames.Basketball;

public partial class Character
{
    /// <summary>
    /// What the court player is doing. The order matters: anything below <see cref="Block"/> is only standing or
    /// moving.
    /// </summary>
    public enum Behavior
    {
        None = 0,
        Idle = 1,
        Run = 2,
        Brake = 3,
        Block = 4,
        Throw = 5,
        Grab = 6,
        Forward = 7,
        Backward = 8,
        Dunk = 9,
        Layup = 10,
        Crossover = 11,
        Stealing = 12,
        Imbalance = 13,
        Celebration = 14,
        TeamThrow = 15,
        LosingBall = 16,
    }
}
