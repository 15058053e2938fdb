using System.Globalization;

namespace QuenzilGames;

/// <summary>
/// A match started straight from the command line: a free match, a league's next match day, a challenge, or the
/// guided match as the help screen replays it. The command line counts leagues and challenges from 1, as the menu
/// numbers them; <see cref="Index"/> counts from 0.
/// </summary>
public sealed record MatchRequest(MatchRequest.Kind Type, int Index = 0)
{
    public enum Kind
    {
        Free,
        League,
        Challenge,
        Tutorial,
    }

    /// <summary>Reads "free", "tutorial", "league:N" or "challenge:N"; none for anything else.</summary>
    public static MatchRequest? Parse(string text)
    {
        var parts = text.Trim().ToLowerInvariant().Split(':');
        if (parts is ["free"])
            return new MatchRequest(Kind.Free);
        if (parts is ["tutorial"])
            return new MatchRequest(Kind.Tutorial);
        if (parts.Length != 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1)
            return null;
        return parts[0] switch
        {
            "league" => new MatchRequest(Kind.League, number - 1),
            "challenge" => new MatchRequest(Kind.Challenge, number - 1),
            _ => null,
        };
    }
}
