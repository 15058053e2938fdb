namespace QuenzilGames.Basketball;

/// <summary>The look of a court: floor, background scene and basket designs.</summary>
public class CourtLook
{
    /// <summary>Backgrounds below this one are street courts, the others sports halls.</summary>
    public const int FIRST_HALL_BACKGROUND = 3;

    public int ground;
    public int background;
    public int basket;
    /// <summary>The court files' crowd size, kept for their format: the stands seat full whenever details are on.</summary>
    public int crowd;

    public bool IsStreetCourt => background < FIRST_HALL_BACKGROUND;

    /// <summary>One of the courts, each equally likely; none when there are no courts.</summary>
    public static CourtLook? Draw(CourtLook[]? courts) =>
        courts is { Length: > 0 } ? courts[GameRandom.Range(0, courts.Length)] : null;
}
