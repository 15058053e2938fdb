namespace QuenzilGames.Art;

public enum BallAnchor
{
    /// <summary>Not shown: the ball has left the hand (or was never there).</summary>
    Hidden,

    /// <summary>Held by the front hand, at an offset in that hand's space.</summary>
    FrontHand,

    /// <summary>Held by the back hand, at an offset in that hand's space.</summary>
    BackHand,

    /// <summary>Between the grips of both hands.</summary>
    BothHands,

    /// <summary>At a point of the figure's space (a bounce on the floor).</summary>
    Point,
}
