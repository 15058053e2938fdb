namespace QuenzilGames.Basketball;

public partial class Character
{
    /// <summary>A facing or an input direction along the court.</summary>
    public enum Direction
    {
        None = 0,
        Left = 1,
        Right = 2,
    }
}
