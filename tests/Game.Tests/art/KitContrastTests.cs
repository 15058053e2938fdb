/*
 * Runs KitContrast.Against over every pairing of player and opponent shirts, equal numbers
 * included, and checks that the shirt it returns never clashes with the player's and that the
 * opponent's head is kept.
 */
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Art;

public sealed class KitContrastTests
{
    public static TheoryData<int, int> EveryPairOfShirts()
    {
        var pairs = new TheoryData<int, int>();
        for (var player = 0; player < CharacterLook.TSHIRT_AMOUNT; player++)
            for (var opponent = 0; opponent < CharacterLook.TSHIRT_AMOUNT; opponent++)
                pairs.Add(player, opponent);
        return pairs;
    }

    [Theory]
    [MemberData(nameof(EveryPairOfShirts))]
    public void The_opponent_always_plays_in_a_kit_that_contrasts_with_the_players(int playerShirt, int opponentShirt)
    {
        var player = new CharacterLook { tshirt = playerShirt, shorts = playerShirt };
        var opponent = new CharacterLook { head = 5, tshirt = opponentShirt, shorts = 3, shoes = 2 };

        var dressed = KitContrast.Against(opponent, player);

        Assert.False(KitContrast.Clashes(dressed.tshirt, playerShirt));
        Assert.Equal(5, dressed.head);
        // Without a clash the very same look object must come back, not an equal copy, so an
        // opponent is changed only when needed.
        if (!KitContrast.Clashes(opponentShirt, playerShirt))
            Assert.Same(opponent, dressed);
    }
}
