namespace QuenzilGames;

public static partial class UserCareer
{
    /// <summary>The envelope in which a JSON array is read as a record.</summary>
    public class Wrapper<T>
    {
        public T[]? array;
    }
}
