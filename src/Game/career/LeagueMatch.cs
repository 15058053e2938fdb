using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>One match day of a league participant: who it met and whether it won (1) or lost (0).</summary>
public class LeagueMatch
{
    public LeagueMatch(int opponentId)
        : this(opponentId, 0)
    {
    }

    public LeagueMatch(int opponentId, int points)
    {
        this.opponentId = opponentId;
        this.points = points;
    }

    public int opponentId { get; private set; }

    public int points;

    public void Save(int leagueId, int playerId, int matchId)
    {
        var key = Key(leagueId, playerId, matchId);
        Prefs.SetInt(key + "_opponent", opponentId);
        Prefs.SetInt(key + "_points", points);
    }

    /// <summary>Reads the match (opponent 0 and a loss when absent); stored points other than 0 and 1 are brought into range.</summary>
    public void Load(int leagueId, int playerId, int matchId)
    {
        var key = Key(leagueId, playerId, matchId);
        opponentId = Prefs.GetInt(key + "_opponent");
        points = Math.Clamp(Prefs.GetInt(key + "_points"), 0, 1);
    }

    private static string Key(int leagueId, int playerId, int matchId) => $"LeagueMatch_{leagueId}_{playerId}_{matchId}";
}
