namespace QuenzilGames;

public static partial class UserCareer
{
    /// <summary>Outcome of the last paid match; a repeated win is a win of a challenge beaten before.</summary>
    public enum GameResult
    {
        Win,
        Lose,
        Draw,
        Repeated,
    }
}
