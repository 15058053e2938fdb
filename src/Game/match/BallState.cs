namespace QuenzilGames.Basketball;

/// <summary>How far a ball has come through a hoop: in from above (<see cref="State1"/>), at its bottom (<see cref="State2"/>).</summary>
public enum BallState
{
    None,
    State1,
    State2,
}
