namespace QuenzilGames.Art;

/// <summary>Names of the court player's animation events.</summary>
public static class PlayerEvents
{
    /// <summary>A foot meets the floor.</summary>
    public const string Footsteps = "Footsteps";

    /// <summary>The dribbled ball meets the floor.</summary>
    public const string BallBouncing = "Ball bouncing";

    /// <summary>The hands close on the ball.</summary>
    public const string GrabbingBall = "Grabbing ball";

    /// <summary>The body meets the floor (a fall, a heavy landing).</summary>
    public const string HitGround = "Hit ground";

    public static readonly string[] All = [Footsteps, BallBouncing, GrabbingBall, HitGround];
}
