namespace QuenzilGames.Art;

/// <summary>Names of the court player's atlases; every variant of an atlas carries the same name.</summary>
public static class PlayerAtlasNames
{
    public const string Body = "body";
    public const string Shirts = "tshirts";
    public const string Shorts = "shorts";
    public const string Shoes = "shoes";
    public const string Ball = "ball";
}
