using System.Diagnostics.CodeAnalysis;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>
/// A league season: the human and <see cref="opponentsAmount"/> computer opponents each meet every other participant
/// once, one match day at a time. The other fixtures of a day are settled at once by a draw weighted by strength.
/// A win is worth one point.
/// </summary>
/// <remarks>
/// The stored form keeps one match count for the whole league, which holds when every participant plays every day:
/// an even number of participants, so the leagues file gives every league an odd number of opponents.
/// </remarks>
public class League
{
    private const string PodiumText = "TID_CONGRATULATIONS_LEAGUE_TEXT";
    public const string FinalPodiumText = "TID_CONGRATULATIONS_LEAGUE_FINAL_TEXT";
    private const string FailedText = "TID_CONGRATULATIONS_LEAGUE_FAILED_TEXT";
    private const int PodiumPlaces = 3;

    /// <summary>
    /// The most opponents a league file may give a league: ten participants is the largest field in which the pairing
    /// still gives everyone a match on every day, which the stored form relies on (from twelve on, someone sits out a
    /// day). It also bounds what a season costs, whose stored form grows with the square of the participants.
    /// </summary>
    public const int MAX_OPPONENTS_AMOUNT = 9;

    private readonly List<LeaguePlayer> participants = [];
    private int match;

    /// <summary>A season exists for this league.</summary>
    public bool isActive { get; private set; }

    /// <summary>The season has been closed by <see cref="TryCloseSeason"/>.</summary>
    public bool isEnd;

    /// <summary>The league's number 0 … 4: its <see cref="UserCareer.LeagueType"/> and its index in the career's leagues.</summary>
    public int id;

    public int opponentsAmount;

    /// <summary>Opponent levels are drawn from [min, max).</summary>
    public int minOpponentsLevel;
    public int maxOpponentsLevel;

    /// <summary>Base experience of a won match day.</summary>
    public int experienceGained;

    /// <summary>The courts of this league; one is drawn each time the league table opens.</summary>
    public CourtLook[]? courtsLook;

    /// <summary>The opponents by id, then the human as the last entry.</summary>
    public IReadOnlyList<LeaguePlayer> players => participants;

    private int MatchDays => Math.Max(opponentsAmount, 0);

    public bool IsNextMatchAvailable() => match >= 0 && match < participants.Count - 1;

    /// <summary>The opponent the human meets on the next match day (the human meets them in descending id order).</summary>
    public LeaguePlayer? GetNextOpponent()
    {
        var count = participants.Count;
        return count < 2 ? null : participants[Math.Clamp(count - match - 2, 0, count - 2)];
    }

    /// <summary>The opponent of the human's last match day; none before the first.</summary>
    public LeaguePlayer? GetCurrentOpponent()
    {
        var lastMatch = GetPlayer()?.matches.LastOrDefault();
        return lastMatch == null ? null : participants.Find(participant => participant.id == lastMatch.opponentId);
    }

    public LeaguePlayer? GetPlayer() => participants.Count > 0 ? participants[^1] : null;

    public int GetMatch() => match;

    /// <summary>Holds an opponent count read from the leagues file (entry <paramref name="entry"/>) to <see cref="MAX_OPPONENTS_AMOUNT"/>, with a log line.</summary>
    internal void LimitOpponentsAmount(int entry)
    {
        if (opponentsAmount <= MAX_OPPONENTS_AMOUNT)
            return;
        Log.Write($"Params/leagues: entry {entry}, member opponentsAmount is {opponentsAmount}, more than the "
            + $"{MAX_OPPONENTS_AMOUNT} a league can hold; the league has {MAX_OPPONENTS_AMOUNT}.");
        opponentsAmount = MAX_OPPONENTS_AMOUNT;
    }

    /// <summary>
    /// Starts the next match day: pairs the participants (the human first, then downwards), records the human's
    /// fixture as a loss until its match ends and settles the fixtures between computer players. Stored at once, so a
    /// day that is started and never finished counts as a loss.
    /// </summary>
    public void PlayNextMatch()
    {
        if (!IsNextMatchAvailable())
            return;
        foreach (var (a, b) in new LeagueDay(participants).Pairs())
        {
            var (playerA, playerB) = (participants[a], participants[b]);
            if (playerA.IsPlayer())
                Record(playerA, playerB, aWins: false);
            else
                Record(playerA, playerB, aWins: SimulateWin(playerA.characterStats, playerB.characterStats));
        }
        match += 1;
        Save();
    }

    /// <summary>
    /// The end of the human's match day: the human's last match and its opponent's match against the human get the
    /// result; then the league is stored. Leaving a match early is a loss.
    /// </summary>
    public void FinishPlayerMatch(bool playerWon)
    {
        var human = GetPlayer();
        var opponent = GetCurrentOpponent();
        if (human == null || opponent == null)
            return;
        human.matches[^1].points = playerWon ? 1 : 0;
        var opponentMatch = opponent.matches.FindLast(fixture => fixture.opponentId == human.id);
        if (opponentMatch != null)
            opponentMatch.points = playerWon ? 0 : 1;
        Save();
    }

    /// <summary>A copy of the participants in table order; the stored order stays by id.</summary>
    public List<LeaguePlayer> GetSortedPlayers()
    {
        var sorted = new List<LeaguePlayer>(participants);
        sorted.Sort((x, y) => x.CompareTo(y));
        return sorted;
    }

    /// <summary>The human's row in the table, 0 for first.</summary>
    public int GetPlayerPos()
    {
        var sorted = GetSortedPlayers();
        var position = sorted.FindIndex(participant => participant.IsPlayer());
        return position >= 0 ? position : sorted.Count - 1;
    }

    /// <summary>
    /// The end-of-season rule, run by the league table each time it refreshes: once the last match day is played and
    /// the season is not yet closed, closes it, opens the next league and counts the achievement for a place among the
    /// first three, stores the league and gives the text identifier of the popup. False, with nothing changed, otherwise.
    /// </summary>
    public bool TryCloseSeason([NotNullWhen(true)] out string? popupTextId)
    {
        popupTextId = null;
        if (!isActive || isEnd || IsNextMatchAvailable())
            return false;
        isEnd = true;
        if (GetPlayerPos() < PodiumPlaces)
        {
            var lastLeague = id >= (int)UserCareer.LeagueType.Premier;
            popupTextId = lastLeague ? FinalPodiumText : PodiumText;
            if (!lastLeague)
                UserCareer.UnlockLeague((UserCareer.LeagueType)(id + 1));
            Achievements.CheckFinishLeague(this);
        }
        else
        {
            popupTextId = FailedText;
        }
        Save();
        return true;
    }

    public void Save()
    {
        Prefs.SetInt(Key("match"), match);
        Prefs.SetInt(Key("active"), isActive ? 1 : 0);
        Prefs.SetInt(Key("end"), isEnd ? 1 : 0);
        foreach (var participant in participants)
            participant.Save(id);
    }

    /// <summary>Reads the stored season; a league without one gets a new season, stored at once.</summary>
    public void Load()
    {
        match = Math.Clamp(Prefs.GetInt(Key("match")), 0, MatchDays);
        isActive = Prefs.GetInt(Key("active")) > 0;
        isEnd = Prefs.GetInt(Key("end")) > 0;
        CreateParticipants();
        foreach (var participant in participants)
            participant.Load(id, match);
        if (!isActive)
            Reset();
    }

    /// <summary>A new season: new opponents with names, looks and stats, nobody has played.</summary>
    public void Reset()
    {
        match = 0;
        isActive = true;
        isEnd = false;
        CreateParticipants();
        SetPlayersNames();
        SetPlayersLook();
        SetPlayersStats();
        Save();
    }

    /// <summary>Forgets the season in memory; nothing is stored.</summary>
    public void Clear()
    {
        match = 0;
        isActive = false;
        isEnd = false;
        participants.Clear();
    }

    /// <summary>The human's entry takes the career's current name, look and stats (after a rename or a career reset).</summary>
    public void RefreshPlayer()
    {
        if (GetPlayer() is not { } human)
            return;
        human.name = UserCareer.playerName;
        human.characterLook = UserCareer.playerLook;
        human.characterStats = UserCareer.playerStats;
    }

    /// <summary>
    /// An opponent who carries the player's name gets another one that fits its face; one whose face does not fit
    /// its name (a season stored before faces followed names) gets a face that does.
    /// </summary>
    public void CheckPlayersName()
    {
        foreach (var opponent in Opponents().Where(opponent => opponent.name == UserCareer.playerName))
            opponent.name = UserCareer.DrawTeamName(NamesBesides(opponent), opponent.characterLook.isFemale);
        foreach (var opponent in Opponents().Where(opponent => !UserCareer.nameSexes.Fits(opponent.name, opponent.characterLook.isFemale)))
            opponent.characterLook.head = UserCareer.nameSexes.HeadFor(opponent.name, HeadsBesides(opponent));
    }

    public void SetPlayersNames()
    {
        foreach (var opponent in Opponents())
            opponent.name = UserCareer.DrawTeamName(NamesBesides(opponent));
    }

    /// <summary>
    /// Every opponent gets a head that fits its name and a shirt, both of which no other participant wears (the human
    /// included; the opponents not yet dressed wear head 0 and shirt 0), and any shorts and shoes.
    /// </summary>
    public void SetPlayersLook()
    {
        foreach (var opponent in Opponents())
        {
            var look = opponent.characterLook;
            look.head = UserCareer.nameSexes.HeadFor(opponent.name, HeadsBesides(opponent));
            look.tshirt = GameRandom.RangeExcept(CharacterLook.TSHIRT_AMOUNT, Others(opponent).Select(other => other.characterLook.tshirt).ToHashSet());
            look.shorts = GameRandom.Range(0, CharacterLook.SHORTS_AMOUNT);
            look.shoes = GameRandom.Range(0, CharacterLook.SHOES_AMOUNT);
        }
    }

    public void SetPlayersStats()
    {
        foreach (var opponent in Opponents())
            opponent.characterStats.RandomStats(minOpponentsLevel, maxOpponentsLevel);
    }

    /// <summary>
    /// Draws the result between two rested players: the first wins with chance 0.5 + 0.5 × the difference of their
    /// strengths (stamina, speed, jump and accuracy), so a difference above 1 decides it.
    /// </summary>
    internal static bool SimulateWin(CharacterStats a, CharacterStats b)
    {
        a.Init();
        b.Init();
        return GameRandom.Value < 0.5f + 0.5f * (Strength(a) - Strength(b));
    }

    private static float Strength(CharacterStats stats) => stats.Stamina + stats.Speed + stats.Jump + stats.Accuracy;

    private static void Record(LeaguePlayer a, LeaguePlayer b, bool aWins)
    {
        a.matches.Add(new LeagueMatch(b.id, aWins ? 1 : 0));
        b.matches.Add(new LeagueMatch(a.id, aWins ? 0 : 1));
    }

    private void CreateParticipants()
    {
        participants.Clear();
        for (var i = 0; i < MatchDays; i++)
            participants.Add(new LeaguePlayer(i));
        participants.Add(new LeaguePlayer(MatchDays));
        RefreshPlayer();
    }

    private IEnumerable<LeaguePlayer> Opponents() => participants.Where(participant => !participant.IsPlayer());

    private IEnumerable<LeaguePlayer> Others(LeaguePlayer participant) => participants.Where(other => other != participant);

    private HashSet<int> HeadsBesides(LeaguePlayer participant) => Others(participant).Select(other => other.characterLook.head).ToHashSet();

    /// <summary>The names of the other participants that have one, and the player's current name.</summary>
    private HashSet<string> NamesBesides(LeaguePlayer participant)
    {
        var names = Others(participant).Select(other => other.name).Where(name => name != "").ToHashSet();
        names.Add(UserCareer.playerName);
        return names;
    }

    private string Key(string suffix) => $"League_{id}_{suffix}";
}
