namespace QuenzilGames.Basketball;

/// <summary>Which end of the court a basket stands at.</summary>
public enum BasketSide
{
    Left,
    Right,
}
