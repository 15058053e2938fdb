namespace QuenzilGames.Basketball;

/// <summary>
/// How a simulation's matches stand in the career: free matches between two levels, a league's match days with the
/// typical player of its entry level, or a challenge as the game sets it up, with the typical player at the level
/// the ladder puts there.
/// </summary>
public static class SimulatedCareer
{
    /// <summary>
    /// The levels of a league's or a challenge's run. A league's entry level comes from <see cref="CareerWalk.EntryLevels"/>,
    /// whose walks draw from seeds of their own and leave the career as their last one left it: the career is loaded
    /// again and the run's draws start from its seed after them.
    /// </summary>
    /// <exception cref="ArgumentException">The options name a league or challenge the career does not have.</exception>
    public static SimulationOptions WithLevels(SimulationOptions options, Action reloadCareer)
    {
        if (options.Challenge != null)
        {
            var level = ChallengeLevel(ChallengeIndex(options) ?? throw new ArgumentException($"There is no challenge {options.Challenge}."));
            return options with { LevelA = level, LevelB = level };
        }
        if (options.League == null)
            return options;
        var league = LeagueOf(options) ?? throw new ArgumentException($"There is no league {options.League}.");
        var entry = CareerWalk.EntryLevels()[league.id];
        reloadCareer();
        GameRandom.Seed(options.Seed ?? Random.Shared.Next());
        return options with { LevelA = entry, LevelB = league.minOpponentsLevel, LevelBTop = league.maxOpponentsLevel };
    }

    /// <summary>
    /// Sets the career up for the next match: a league's next match day (a new season after the last), so the match
    /// runs under the league's rules (its powers), or the challenge; the human is then the typical player of side
    /// A's level. A free match's human is drawn at side A's level.
    /// </summary>
    public static void PrepareMatch(SimulationOptions options)
    {
        if (ChallengeIndex(options) is { } index)
            Scenes.GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.Challenge, index));
        else if (LeagueOf(options) is { } league)
            PlayNextMatchDay(league);
        UserCareer.playerStats = options.Challenge != null || options.League != null
            ? CareerWalk.TypicalStats(options.LevelA)
            : MatchSimulation.RandomStats(options.LevelA, options.LevelA);
    }

    /// <summary>
    /// The level of the player the ladder expects at a challenge: its opponent's fixed level, or for a solo task (or
    /// an opponent at the player's own level) the last fixed level before it on the ladder; 1 before any.
    /// </summary>
    public static int ChallengeLevel(int index)
    {
        var challenges = UserCareer.challenges ?? [];
        for (var i = Math.Min(index, challenges.Length - 1); i >= 0; i--)
            if (challenges[i].player is { active: true, level: > 0 } player)
                return player.level;
        return 1;
    }

    private static void PlayNextMatchDay(League league)
    {
        if (!league.IsNextMatchAvailable())
            league.Reset();
        league.PlayNextMatch();
        UserCareer.currentLeague = league;
    }

    private static League? LeagueOf(SimulationOptions options) =>
        options.League is { } number && UserCareer.leagues is { } leagues && number >= 1 && number <= leagues.Length
            ? leagues[number - 1]
            : null;

    private static int? ChallengeIndex(SimulationOptions options) =>
        options.Challenge is { } number && UserCareer.challenges is { } challenges && number >= 1 && number <= challenges.Length
            ? number - 1
            : null;
}
