using QuenzilGames.Basketball;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// The two court players must read as two teams: an opponent whose shirt is the player's, or of a colour close to
/// it, is dressed in the next shirt along that is clearly different, with the shorts that pair with it.
/// </summary>
public static class KitContrast
{
    /// <summary>Shirts whose main colours lie closer than this (distance in RGB) look like one team.</summary>
    private const float SameTeam = 120f;

    public static bool Clashes(int shirt, int otherShirt) =>
        shirt == otherShirt || Distance(Colour(shirt), Colour(otherShirt)) < SameTeam;

    /// <summary>The look the opponent plays in: its own, or with a contrasting kit when its shirt clashes with the player's.</summary>
    public static CharacterLook Against(CharacterLook opponent, CharacterLook player)
    {
        if (!Clashes(opponent.tshirt, player.tshirt))
            return opponent;
        var count = ShirtDesign.All.Length;
        var shirt = Enumerable.Range(1, count - 1)
            .Select(step => (opponent.tshirt + step) % count)
            .First(candidate => !Clashes(candidate, player.tshirt));
        return new CharacterLook { head = opponent.head, tshirt = shirt, shorts = shirt, shoes = opponent.shoes, addon = opponent.addon };
    }

    private static SKColor Colour(int shirt) => ShirtDesign.All[Math.Clamp(shirt, 0, ShirtDesign.All.Length - 1)].Base;

    private static float Distance(SKColor a, SKColor b)
    {
        var (r, g, bl) = (a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue);
        return MathF.Sqrt(r * r + g * g + bl * bl);
    }
}
