namespace QuenzilGames;

public static partial class UserCareer
{
    /// <summary>The names file: the names given to computer opponents.</summary>
    public struct TeamNames
    {
        public string[]? names;
    }

    /// <summary>The given names file: the given names of the names file that are women's and men's.</summary>
    public struct GivenNames
    {
        public string[]? female;
        public string[]? male;
    }
}
