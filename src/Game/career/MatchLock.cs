using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// The career's rules for a match asked for on the command line, as the menu applies them: a league above the
/// highest one open and a challenge above the highest one reached are locked, and a league whose last match day is
/// played takes its end-of-season rule (which may open the next league) and waits for a new season from the table.
/// </summary>
public static class MatchLock
{
    /// <summary>Why the career does not allow that match, in a sentence for the console; null when it does.</summary>
    public static string? Refusal(MatchRequest request) => request.Type switch
    {
        MatchRequest.Kind.League => LeagueRefusal(request.Index),
        MatchRequest.Kind.Challenge => ChallengeRefusal(request.Index),
        _ => null,
    };

    private static string? LeagueRefusal(int index)
    {
        if (UserCareer.leagues is not { } leagues || index < 0 || index >= leagues.Length)
            return null;
        if (index > (int)UserCareer.unlockedLeague)
            return $"League {index + 1} is locked: finish league {index} among the first three to open it.";
        var league = leagues[index];
        league.Load();
        league.RefreshPlayer();
        if (league.IsNextMatchAvailable())
            return null;
        league.TryCloseSeason(out _);
        return $"The season of league {index + 1} is over (you finished {league.GetPlayerPos() + 1}.): "
            + "start a new season from the league table.";
    }

    private static string? ChallengeRefusal(int index)
    {
        if (UserCareer.challenges is not { } challenges || index < 0 || index >= challenges.Length)
            return null;
        var open = UserCareer.unlockedChellenges + 1; // the number of the highest challenge reached
        return index >= open
            ? $"Challenge {index + 1} is locked: win challenge {open} first (challenges up to {open} are open)."
            : null;
    }
}
