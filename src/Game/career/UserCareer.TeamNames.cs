namespace QuenzilGames;

public static partial class UserCareer
{
    /// <summary>The names file: the names given to computer opponents.</summary>
    public struct TeamNames
    {
        public string[]? names;
    }
}
