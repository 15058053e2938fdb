/*
 * Checks a league season from its draw to its end: the order of fixtures, results, table, names
 * and looks, storage, and closing. Opponents have ids from 0 and the player has the last id, equal
 * to the index in the players list. A match day is played in two steps: PlayNextMatch records the
 * day with a provisional loss for the player, and FinishPlayerMatch puts in the real result. When
 * no day is left, TryCloseSeason settles the outcome once. Tests that depend on chance repeat over
 * seeds or many samples.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class LeagueTests : IDisposable
{
    private readonly CareerState state = new();

    public LeagueTests()
    {
        UserCareer.teamNames = [.. Enumerable.Range(1, 12).Select(i => "Name " + i)];
        UserCareer.playerName = "Me";
        UserCareer.playerStats.ResetAll();
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Reset draws the season and stores it. The upper level is excluded, so the defaults give
    /// opponents of level 3 to 7.
    /// </summary>
    private static League NewSeason(int opponents, int id = 0, int minLevel = 3, int maxLevel = 8)
    {
        var league = new League { id = id, opponentsAmount = opponents, minOpponentsLevel = minLevel, maxOpponentsLevel = maxLevel };
        league.Reset();
        return league;
    }

    private static void PlaySeason(League league, bool playerWins)
    {
        while (league.IsNextMatchAvailable())
        {
            // The order matters: FinishPlayerMatch corrects the match that PlayNextMatch has just
            // added, and IsNextMatchAvailable turns false after the last day.
            league.PlayNextMatch();
            league.FinishPlayerMatch(playerWins);
        }
    }

    /// <summary>
    /// The player makes the field even when the opponents are odd in number, so nobody sits out and
    /// n opponents take n days. The days are not finished here: the provisional results already
    /// count as matches.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(League.MAX_OPPONENTS_AMOUNT)]
    public void With_an_even_field_everyone_plays_every_day_and_every_pair_meets_once(int opponents)
    {
        var league = NewSeason(opponents);

        for (var day = 1; day <= opponents; day++)
        {
            league.PlayNextMatch();
            Assert.All(league.players, participant => Assert.Equal(day, participant.matches.Count));
        }

        Assert.False(league.IsNextMatchAvailable());
        foreach (var participant in league.players)
        {
            var met = participant.matches.Select(match => match.opponentId).Order();
            Assert.Equal(league.players.Where(other => other != participant).Select(other => other.id), met);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void The_player_meets_the_opponents_in_descending_id_order_as_announced(int opponents)
    {
        var league = NewSeason(opponents);
        var announced = new List<int>();
        var met = new List<int>();

        while (league.IsNextMatchAvailable())
        {
            // Must be asked before PlayNextMatch, which turns the announced opponent into the
            // current one.
            announced.Add(league.GetNextOpponent()!.id);
            league.PlayNextMatch();
            met.Add(league.GetCurrentOpponent()!.id);
        }

        Assert.Equal(Enumerable.Range(0, opponents).Reverse(), met);
        Assert.Equal(met, announced);
    }

    [Fact]
    public void With_an_odd_field_the_first_opponent_sits_out_until_the_last_day_and_meets_only_the_player()
    {
        // Four opponents and the player make five, so someone is free on a match day. Opponent 0
        // has a single match, against the player with id 4 on the last day.
        var league = NewSeason(4);

        for (var day = 1; league.IsNextMatchAvailable(); day++)
        {
            league.PlayNextMatch();
            Assert.All(league.players, participant => Assert.InRange(participant.matches.Count, 0, day));
        }

        var first = league.players[0];
        Assert.Equal([league.GetPlayer()!.id], first.matches.Select(match => match.opponentId));
        Assert.Equal(first.id, league.GetPlayer()!.matches[^1].opponentId);
    }

    /// <summary>
    /// Opponents come as 4, 3, 2, 1, 0. After five days the season is over, yet the answer stays 0
    /// instead of null or an index outside the list.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 3)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    public void The_next_opponent_of_a_six_player_field_follows_the_match_days(int matchDays, int opponentId)
    {
        var league = NewSeason(5);

        for (var day = 0; day < matchDays; day++)
            league.PlayNextMatch();

        Assert.Equal(matchDays, league.GetMatch());
        Assert.Equal(opponentId, league.GetNextOpponent()!.id);
    }

    [Fact]
    public void A_started_day_counts_as_a_loss_until_the_match_ends()
    {
        var league = NewSeason(3);

        league.PlayNextMatch();
        var player = league.GetPlayer()!;
        var opponent = league.GetCurrentOpponent()!;
        Assert.Equal((0, 1), (player.matches[^1].points, opponent.MatchAgainst(player)!.points));

        league.FinishPlayerMatch(playerWon: true);
        Assert.Equal((1, 0), (player.matches[^1].points, opponent.MatchAgainst(player)!.points));
        Assert.Equal(1, Prefs.GetInt($"LeagueMatch_0_{player.id}_0_points"));
    }

    [Fact]
    public void A_day_left_before_its_end_stays_a_loss_after_a_restart()
    {
        var league = NewSeason(3);
        league.PlayNextMatch();

        // Clear followed by Load acts as a restart. PlayNextMatch must have stored the day and the
        // loss by itself, so leaving a match gains no second try.
        league.Clear();
        league.Load();

        var player = league.GetPlayer()!;
        var opponent = league.GetCurrentOpponent()!;
        Assert.Equal(1, league.GetMatch());
        Assert.Equal((0, 1), (player.matches[^1].points, opponent.MatchAgainst(player)!.points));
    }

    [Theory]
    [InlineData(2f, 1.5f, 1f)]
    [InlineData(1.5f, 2f, 0f)]
    [InlineData(1.5f, 1.5f, 0.5f)]
    public void A_fixture_between_computer_players_is_won_by_strength(float first, float second, float expectedShare)
    {
        var strong = new CharacterStats();
        strong.ResetAll();
        var weak = new CharacterStats();
        weak.ResetAll();
        foreach (var type in new[] { CharacterStats.Type.Stamina, CharacterStats.Type.Speed, CharacterStats.Type.Jump, CharacterStats.Type.Accuracy })
        {
            strong.SetStat(type, first);
            weak.SetStat(type, second);
        }

        // The four attributes add up to 8 against 6 in the first row, and the stronger sum wins.
        // On equal sums the draw is even: over 2000 draws the share varies by about 0.011, so 0.05
        // leaves room for chance.
        var share = Enumerable.Range(0, 2000).Count(_ => League.SimulateWin(strong, weak)) / 2000f;

        Assert.Equal(expectedShare, share, 0.05f);
    }

    [Fact]
    public void The_draw_between_computer_players_ignores_their_tiredness()
    {
        CareerState.SkipGuidedMatch();
        var tired = new CharacterStats();
        tired.ResetAll();
        tired.Speed = 2f;
        tired.Jump = 2f;
        // Stamina 1 doubles this to 2, cut to 1. Tired, the sum would be 1 + 1 + 1 + 0.5 = 3.5
        // against 5, so a draw that used the lowered values would fail.
        tired.AddFatigue(1f);
        var rested = new CharacterStats();
        rested.ResetAll();
        foreach (var type in new[] { CharacterStats.Type.Stamina, CharacterStats.Type.Speed, CharacterStats.Type.Jump, CharacterStats.Type.Accuracy })
            rested.SetStat(type, 1.25f);

        // Rested, 6 against 5 decides the draw; tired, the first would be the weaker.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.True(League.SimulateWin(tired, rested)));
        // SimulateWin also rests the participant, so its effect reaches beyond the returned
        // result.
        Assert.Equal(0f, tired.Fatigue);
    }

    [Theory]
    [InlineData(3, 2, false, false, -1)]
    [InlineData(2, 3, false, false, 1)]
    [InlineData(2, 2, true, true, -1)]
    [InlineData(2, 2, true, false, 1)]
    [InlineData(2, 2, false, false, 0)]
    public void The_table_orders_by_points_then_by_the_direct_encounter(int pointsA, int pointsB, bool met, bool aWon, int order)
    {
        // A negative order puts a above b. The ids are 5 and 1, so the 0 in the last row shows
        // that ids do not break a tie.
        var a = new LeaguePlayer(5);
        var b = new LeaguePlayer(1);
        if (met)
        {
            a.matches.Add(new LeagueMatch(b.id, aWon ? 1 : 0));
            b.matches.Add(new LeagueMatch(a.id, aWon ? 0 : 1));
        }
        // Tops up the points with wins over id 9, who is neither a nor b, so the direct encounter
        // stays as set above.
        while (a.GetPoints() < pointsA)
            a.matches.Add(new LeagueMatch(9, 1));
        while (b.GetPoints() < pointsB)
            b.matches.Add(new LeagueMatch(9, 1));

        Assert.Equal(order, a.CompareTo(b));
        Assert.Equal(-order, b.CompareTo(a));
    }

    [Fact]
    public void The_table_lists_the_winner_of_a_tie_first_and_keeps_the_stored_order()
    {
        var league = NewSeason(3);
        var (first, second, third, player) = (league.players[0], league.players[1], league.players[2], league.players[3]);
        // Opponent 2 has two wins, opponents 0 and 1 have one each, and the player has none.
        // Opponent 0 beat opponent 1 and so stands above.
        first.matches.AddRange([new LeagueMatch(2, 0), new LeagueMatch(1, 1)]);
        second.matches.AddRange([new LeagueMatch(3, 1), new LeagueMatch(0, 0)]);
        third.matches.AddRange([new LeagueMatch(0, 1), new LeagueMatch(3, 1)]);
        player.matches.AddRange([new LeagueMatch(1, 0), new LeagueMatch(2, 0)]);

        var table = league.GetSortedPlayers().Select(participant => participant.id);

        Assert.Equal([2, 0, 1, 3], table);
        // Sorting must work on a copy: FinishInPlace below, for one, uses opponent ids as indexes
        // into players.
        Assert.Equal([0, 1, 2, 3], league.players.Select(participant => participant.id));
        Assert.Equal(3, league.GetPlayerPos());
    }

    [Fact]
    public void Ties_that_go_round_in_a_circle_still_sort()
    {
        var league = NewSeason(3);
        var (a, b, c) = (league.players[0], league.players[1], league.players[2]);
        // a beats b, b beats c and c beats a, one point each, so the comparison is not transitive.
        // Some sorts throw on such an order; just the number of rows is checked, as no order is
        // the right one.
        a.matches.Add(new LeagueMatch(b.id, 1));
        b.matches.AddRange([new LeagueMatch(a.id, 0), new LeagueMatch(c.id, 1)]);
        c.matches.AddRange([new LeagueMatch(b.id, 0), new LeagueMatch(a.id, 1)]);
        a.matches.Add(new LeagueMatch(c.id, 0));

        Assert.Equal(4, league.GetSortedPlayers().Count);
    }

    [Fact]
    public void A_new_season_dresses_and_names_every_opponent_apart()
    {
        UserCareer.playerLook.head = 5;
        UserCareer.playerLook.tshirt = 3;

        for (var seed = 0; seed < 30; seed++)
        {
            GameRandom.Seed(seed);
            var league = NewSeason(7);

            var everyone = league.players;
            Assert.Equal(Enumerable.Range(0, 8), everyone.Select(participant => participant.id));
            Assert.True(everyone[^1].IsPlayer());
            Assert.Same(UserCareer.playerStats, everyone[^1].characterStats);
            // The player is part of the eight, so the distinct counts also rule out an opponent
            // with the player's name, head 5 or shirt 3.
            Assert.Equal(8, everyone.Select(participant => participant.name).Distinct().Count());
            Assert.Equal(8, everyone.Select(participant => participant.characterLook.head).Distinct().Count());
            Assert.Equal(8, everyone.Select(participant => participant.characterLook.tshirt).Distinct().Count());
            // An opponent not yet dressed wears head 0 and shirt 0, so only the last one dressed can get them.
            Assert.All(everyone.Take(6), opponent => Assert.NotEqual(0, opponent.characterLook.head));
            Assert.All(everyone.Take(6), opponent => Assert.NotEqual(0, opponent.characterLook.tshirt));
            Assert.All(everyone.Take(7), opponent => Assert.InRange(opponent.characterStats.level, 3, 7));
        }
    }

    [Fact]
    public void A_season_without_enough_names_still_gives_everyone_a_name_of_their_own()
    {
        UserCareer.teamNames = ["Solo"];

        var league = NewSeason(5);

        Assert.Equal(6, league.players.Select(participant => participant.name).Distinct().Count());
        Assert.Contains(league.players, participant => participant.name == "Solo");
        Assert.Contains(league.players, participant => participant.name == "Player 2");
    }

    [Fact]
    public void An_opponent_who_carries_the_players_new_name_gets_another()
    {
        var league = NewSeason(5);
        var renamed = league.players[2];
        UserCareer.playerName = renamed.name;
        // Brings the new name into the league's own entry for the player before the check compares
        // names.
        league.RefreshPlayer();

        league.CheckPlayersName();

        Assert.NotEqual(UserCareer.playerName, renamed.name);
        Assert.Equal(6, league.players.Select(participant => participant.name).Distinct().Count());
    }

    [Fact]
    public void A_stored_season_reads_back_as_it_was()
    {
        var league = NewSeason(5, id: 2);
        league.PlayNextMatch();
        league.FinishPlayerMatch(playerWon: true);
        // The second day is left unfinished, so that the comparison covers a provisional loss as
        // well as a win.
        league.PlayNextMatch();
        var before = Snapshot(league);

        var reread = new League { id = 2, opponentsAmount = 5 };
        reread.Load();

        Assert.Equal(before, Snapshot(reread));
        Assert.True(reread.isActive);
        Assert.Same(UserCareer.playerLook, reread.GetPlayer()!.characterLook);
        Assert.Equal("Me", reread.GetPlayer()!.name);
    }

    /// <summary>
    /// Turns the season into text, so that two separate objects compare by content and not by
    /// reference. A field left out here is not covered by the comparison.
    /// </summary>
    private static List<string> Snapshot(League league) =>
        [.. league.players.Select(p => $"{p.id} {p.name} {p.characterLook.head}/{p.characterLook.tshirt}/{p.characterLook.shorts}/{p.characterLook.shoes} " +
            $"{p.characterStats.level} {p.characterStats.speed} {p.characterStats.expGain} " +
            string.Join(",", p.matches.Select(m => m.opponentId + ":" + m.points))), $"match {league.GetMatch()} end {league.isEnd}"];

    [Fact]
    public void A_league_without_a_stored_season_gets_a_new_one_stored_at_once()
    {
        var league = new League { id = 1, opponentsAmount = 3, minOpponentsLevel = 2, maxOpponentsLevel = 4 };

        league.Load();

        Assert.True(league.isActive);
        Assert.Equal(4, league.players.Count);
        Assert.Equal(1, Prefs.GetInt("League_1_active"));
        Assert.Equal(league.players[0].name, Prefs.GetString("LeaguePlayer_1_0_name"));
        Assert.False(Prefs.HasKey("LeaguePlayer_1_3_name"));
    }

    [Fact]
    public void A_damaged_match_count_loads_in_range()
    {
        NewSeason(3);
        Prefs.SetInt("League_0_match", 12);

        var league = new League { id = 0, opponentsAmount = 3 };
        league.Load();

        Assert.Equal(3, league.GetMatch());
        Assert.False(league.IsNextMatchAvailable());
    }

    /// <summary>
    /// Winning league 0 unlocks Amateur. League 4 has its own text and leaves the unlocked league
    /// at its start, as does a failed season, which counts no achievement.
    /// </summary>
    [Theory]
    [InlineData(0, true, "TID_CONGRATULATIONS_LEAGUE_TEXT", UserCareer.LeagueType.Amateur, AchievementType.FinishLeague1)]
    [InlineData(3, true, "TID_CONGRATULATIONS_LEAGUE_TEXT", UserCareer.LeagueType.Premier, AchievementType.FinishLeague4)]
    [InlineData(4, true, "TID_CONGRATULATIONS_LEAGUE_FINAL_TEXT", UserCareer.LeagueType.Rookie, AchievementType.FinishLeague5)]
    [InlineData(1, false, "TID_CONGRATULATIONS_LEAGUE_FAILED_TEXT", UserCareer.LeagueType.Rookie, null)]
    public void The_end_of_a_season_closes_it_once(int id, bool playerWins, string text, UserCareer.LeagueType unlocked, AchievementType? counted)
    {
        Achievements.Load();
        var league = NewSeason(3, id);
        PlaySeason(league, playerWins);

        Assert.True(league.TryCloseSeason(out var popup));
        // A second call returns false, so the popup and the achievement cannot come twice.
        Assert.False(league.TryCloseSeason(out _));

        Assert.Equal(text, popup);
        Assert.True(league.isEnd);
        Assert.Equal(1, Prefs.GetInt($"League_{id}_end"));
        Assert.Equal(unlocked, UserCareer.unlockedLeague);
        Assert.Equal((int)unlocked, Prefs.GetInt("unlockedLeague"));
        var finished = Achievements.achievements.Where(achievement => achievement.currentValue > 0).Select(achievement => achievement.type);
        Assert.Equal(counted is { } type ? [type] : [], finished);
    }

    [Theory]
    [InlineData(2, "TID_CONGRATULATIONS_LEAGUE_TEXT", UserCareer.LeagueType.Amateur)]
    [InlineData(3, "TID_CONGRATULATIONS_LEAGUE_FAILED_TEXT", UserCareer.LeagueType.Rookie)]
    public void A_third_place_opens_the_next_league_and_a_fourth_does_not(int place, string text, UserCareer.LeagueType unlocked)
    {
        var league = NewSeason(5);
        PlaySeason(league, playerWins: false);
        // The played season supplies the match lists, and the results in it are then replaced.
        // Place 2 is third, as places count from 0.
        FinishInPlace(league, place);

        Assert.True(league.TryCloseSeason(out var popup));

        Assert.Equal((text, unlocked), (popup, UserCareer.unlockedLeague));
    }

    /// <summary>Rewrites the results so the player ends in that row: the opponents with lower ids win against it and beat everyone below.</summary>
    private static void FinishInPlace(League league, int place)
    {
        // The half puts the player between two ids and avoids a tie. With place 2 the player ranks
        // 1.5: opponents 0 and 1 stay ahead, with 5 and 4 wins, and the player has 3.
        float Rank(LeaguePlayer participant) => participant.IsPlayer() ? place - 0.5f : participant.id;
        // Both copies of a match are rewritten by the same rule, so one side gets 1 and the other
        // 0. The lookup relies on ids being list indexes.
        foreach (var participant in league.players)
            foreach (var match in participant.matches)
                match.points = Rank(participant) < Rank(league.players[match.opponentId]) ? 1 : 0;
        Assert.Equal(place, league.GetPlayerPos());
    }

    [Fact]
    public void A_season_before_its_last_day_or_never_started_is_not_closed()
    {
        var running = NewSeason(3);
        running.PlayNextMatch();
        // Neither loaded nor reset, so there is no season whose end could be settled.
        var unloaded = new League { id = 1, opponentsAmount = 3 };

        Assert.False(running.TryCloseSeason(out _));
        Assert.False(unloaded.TryCloseSeason(out _));
        Assert.False(running.isEnd);
    }

    [Fact]
    public void Clearing_forgets_the_season_in_memory_only()
    {
        var league = NewSeason(3);
        league.PlayNextMatch();

        league.Clear();

        Assert.Empty(league.players);
        Assert.Equal((0, false, false), (league.GetMatch(), league.isActive, league.isEnd));
        // The store still has the one played day, so a later Load can resume the season.
        Assert.Equal(1, Prefs.GetInt("League_0_match"));
    }
}
