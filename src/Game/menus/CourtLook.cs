namespace QuenzilGames.Basketball;

/// <summary>The look of a court: floor, background scene and basket designs, and the number of spectators.</summary>
public class CourtLook
{
    public int ground;

    /// <summary>0 to 2 are street courts, 3 and up sports halls.</summary>
    public int background;
    public int basket;
    public int crowd;

    /// <summary>One of the courts, each equally likely; none when there are no courts.</summary>
    public static CourtLook? Draw(CourtLook[]? courts) =>
        courts is { Length: > 0 } ? courts[GameRandom.Range(0, courts.Length)] : null;
}
