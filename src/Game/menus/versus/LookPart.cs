namespace QuenzilGames.Basketball;

/// <summary>The parts of a look a player picks, as the creator offers them.</summary>
public enum LookPart
{
    Head,
    Shirt,
    Shorts,
    Shoes,
}
