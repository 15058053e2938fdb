using QuenzilGames.Controls;

namespace QuenzilGames.Basketball;

/// <summary>
/// A match of two people on one machine, as the versus set-up chose it: both looks, the court, the points that win
/// and where each side's keys come from. While one is set (from the set-up until the menu is back) the match has a
/// second human in place of the computer, no super powers, and pays nothing into the career.
/// </summary>
public sealed class VersusMatch
{
    /// <summary>The points that may win a versus match; 12 is the career's own.</summary>
    public static readonly int[] Lengths = [6, 12, 21];

    public const int Sides = 2;

    public static VersusMatch? Current { get; set; }

    /// <summary>Experience, statistics and achievements are paid only outside a versus match.</summary>
    public static bool PaysCareer => Current == null;

    public CharacterLook[] looks = [new(), new()];
    public CourtLook? court;
    public int target = GameManager.GOAL;

    /// <summary>The pad each side plays with besides its keyboard keys, or none.</summary>
    public int?[] pads = [null, null];

    /// <summary>Side 0 plays the left court player (the career's place), side 1 the right one.</summary>
    public PlayerKeys KeysOf(int side, ControlBindings bindings)
    {
        List<ControlSource> sources = [new(side == 0 ? ControlSet.PlayerOne : ControlSet.PlayerTwo)];
        if (pads[side] is { } pad)
            sources.Add(ControlSource.OnPad(pad));
        return new PlayerKeys(bindings, sources);
    }

    public static string NameOf(int side) => LanguagePack.GetTranslatedString(side == 0 ? "TID_CONTROLS_PLAYER1" : "TID_CONTROLS_PLAYER2");
}
