namespace QuenzilGames.Basketball;

/// <summary>
/// What a computer player weighs its actions on, read from the court at one decision tick. "Self" is the court
/// player the AI drives, "rival" the other one. Kept as plain values so the weights can be checked without a court.
/// </summary>
public readonly record struct AISituation
{
    public bool HasBall { get; init; }
    public bool MoveAvailable { get; init; }
    public Character.Behavior Behavior { get; init; }

    /// <summary>Own horizontal velocity; x grows to the right.</summary>
    public float Vx { get; init; }

    /// <summary>+1 when the self attacks the right-hand basket, -1 for the left-hand one.</summary>
    public float AttackSign { get; init; }

    /// <summary>Signed distance to the own target basket, positive while it lies ahead.</summary>
    public float BasketDistance { get; init; }

    /// <summary>Horizontal distance to the rival.</summary>
    public float EnemyDistance { get; init; }

    /// <summary>Horizontal distance from the self to the basket the rival attacks.</summary>
    public float RivalBasketDistance { get; init; }

    public float Fatigue { get; init; }
    public int Level { get; init; }
    public float Aggression { get; init; }
    public bool PreferDunk { get; init; }

    /// <summary>Steal challenge: the self goes for every steal that would succeed.</summary>
    public bool PreferSteal { get; init; }

    /// <summary>The rival stands in the way, facing the self.</summary>
    public bool Blocked { get; init; }

    /// <summary>The rival is nearer to the self's target basket.</summary>
    public bool Between { get; init; }

    /// <summary>The two face different ways.</summary>
    public bool Opposite { get; init; }

    public bool StealAvailable { get; init; }

    /// <summary>A steal now would take the ball: the self is clearly fresher, or the rival has held it too long.</summary>
    public bool StealSucceeds { get; init; }

    public bool RivalHasBall { get; init; }
    public bool RivalOnGround { get; init; }
    public Character.Behavior RivalBehavior { get; init; }
    public float RivalFatigue { get; init; }

    /// <summary>The rival sees the self blocking its way.</summary>
    public bool RivalSeesBlock { get; init; }

    public bool BallOwnedByRival { get; init; }
    public bool BallLockedForSelf { get; init; }
    public bool BallLockedForRival { get; init; }

    /// <summary>Seconds the current holder has had the ball.</summary>
    public float BallOwnerTime { get; init; }

    public float BallVelocityY { get; init; }
}
