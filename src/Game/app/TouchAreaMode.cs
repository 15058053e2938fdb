namespace QuenzilGames;

/// <summary>When the on-screen move areas show in a match: while the pointer is in use, all the time, or never.</summary>
public enum TouchAreaMode
{
    Automatic,
    Always,
    Never,
}
