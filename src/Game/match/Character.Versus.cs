namespace QuenzilGames.Basketball;

/// <summary>A versus match's court players: each in the look its player chose, both on the same even stats.</summary>
public partial class Character
{
    /// <summary>The level both sides of a versus match play at: neither player's career decides the duel.</summary>
    public const int VersusLevel = 10;

    private const float VersusAttribute = 1.2f;

    private void TakeVersusSide(VersusMatch versus)
    {
        var side = Tag == "Player" ? 0 : 1;
        isBot = side == 1;
        look = versus.looks[side];
        Dress(look);
        stats = new CharacterStats();
        stats.ResetAll();
        stats.Level = VersusLevel;
        // The points a level-10 player has spent, shared evenly.
        stats.Speed = stats.Jump = stats.Accuracy = stats.Stamina = VersusAttribute;
    }
}
