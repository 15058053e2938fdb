namespace QuenzilGames;

public static partial class UserCareer
{
    /// <summary>The five leagues by rising difficulty; each value is the league's id.</summary>
    public enum LeagueType
    {
        Rookie,
        Amateur,
        National,
        Championship,
        Premier,
    }
}
