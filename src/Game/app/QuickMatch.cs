using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// A free match started at once from the menu against an opponent of a chosen level on a chosen or random court.
/// Like every free match it pays nothing; the level it chose holds for its restarts, and any other free match
/// (the command line's) meets an opponent at the player's level.
/// </summary>
public static class QuickMatch
{
    /// <summary>The opponent's level of the quick match being played, or none for the player's own.</summary>
    public static int? opponentLevel;

    /// <summary>The courts on offer: one of each background the leagues play on, in the backgrounds' order.</summary>
    public static CourtLook[] Courts() =>
        (UserCareer.leagues ?? [])
        .SelectMany(league => league.courtsLook ?? [])
        .Where(court => court.background < CourtArt.BackdropCount)
        .GroupBy(court => court.background)
        .OrderBy(group => group.Key)
        .Select(group => group.First())
        .ToArray();

    /// <summary>The level a free match's opponent plays at.</summary>
    public static int OpponentLevel => opponentLevel ?? UserCareer.playerStats.level;

    /// <summary>
    /// Sets the career up for the match: no league, no challenge, the court <paramref name="court"/> (or one drawn
    /// from <see cref="Courts"/> when none) and the opponent's level, kept between 1 and the top level.
    /// </summary>
    public static void Prepare(int level, CourtLook? court)
    {
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
        UserCareer.currentChallengeId = 0;
        UserCareer.courtLook = court ?? CourtLook.Draw(Courts());
        opponentLevel = Math.Clamp(level, 1, UserCareer.TopLevel);
    }
}
