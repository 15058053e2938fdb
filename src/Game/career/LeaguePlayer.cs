using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>
/// A participant of a league season. The human's entry holds the career's own name, look and stats objects;
/// only its matches are stored under league keys.
/// </summary>
public class LeaguePlayer : IComparable<LeaguePlayer>
{
    public LeaguePlayer(int id)
    {
        this.id = id;
        matches = [];
    }

    /// <summary>The index in the league's participants.</summary>
    public int id { get; }

    public string name = "";
    public CharacterLook characterLook = new();
    public CharacterStats characterStats = new();

    /// <summary>One entry per match day played, in order.</summary>
    public List<LeagueMatch> matches;

    public bool IsPlayer() => ReferenceEquals(characterLook, UserCareer.playerLook);

    public int GetPoints() => matches.Sum(match => match.points);

    public int GetWins() => matches.Count(match => match.points > 0);

    public int GetLosses() => matches.Count(match => match.points <= 0);

    /// <summary>Table order: more points first; on equal points the winner of the direct encounter first; otherwise equal.</summary>
    public int CompareTo(LeaguePlayer? p)
    {
        if (p == null)
            return -1;
        var points = GetPoints();
        var otherPoints = p.GetPoints();
        if (points != otherPoints)
            return points > otherPoints ? -1 : 1;
        var direct = MatchAgainst(p);
        if (direct == null)
            return 0;
        return direct.points > 0 ? -1 : 1;
    }

    /// <summary>The match against that participant, when they have met.</summary>
    public LeagueMatch? MatchAgainst(LeaguePlayer other) => matches.Find(match => match.opponentId == other.id);

    /// <summary>An opponent writes its name, look and stats; every participant writes its matches.</summary>
    public void Save(int leagueId)
    {
        var key = Key(leagueId);
        if (!IsPlayer())
        {
            Prefs.SetString(key + "_name", name);
            characterLook.Save(key + "_look");
            characterStats.Save(key + "_stats");
        }
        for (var i = 0; i < matches.Count; i++)
            matches[i].Save(leagueId, id, i);
    }

    /// <summary>An opponent reads its name, look and stats; every participant reads its first <paramref name="matchCount"/> matches.</summary>
    public void Load(int leagueId, int matchCount)
    {
        var key = Key(leagueId);
        if (!IsPlayer())
        {
            name = Prefs.GetString(key + "_name");
            characterLook.Load(key + "_look");
            characterStats.Load(key + "_stats");
        }
        matches.Clear();
        for (var i = 0; i < matchCount; i++)
        {
            var match = new LeagueMatch(0);
            match.Load(leagueId, id, i);
            matches.Add(match);
        }
    }

    private string Key(int leagueId) => $"LeaguePlayer_{leagueId}_{id}";
}
