/*
 * Runs the match simulation and checks its summary: that matches finish, that points add up, and
 * that a league or challenge number is turned into the right player levels. Run returns the
 * options it actually played with, so levels left out of the request are read from
 * summary.Options. Runs touch static career and tutorial state, which Dispose puts back after each
 * test.
 */
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.AI;

[Collection("GameState")]
public sealed class MatchSimulationTests : IDisposable
{
    [Fact]
    public void A_whole_match_between_two_computer_players_ends_by_the_score()
    {
        var output = new StringWriter();
        var summary = MatchSimulation.Run(output, new SimulationOptions(1, Seed: 7, LevelA: 20, LevelB: 20));
        var match = Assert.Single(summary.Matches);
        Assert.True(match.Finished, output.ToString());
        Assert.True(Math.Max(match.A.Points, match.B.Points) >= GameManager.GOAL, output.ToString());
        // Every basket must be counted under one kind: 3 twos, 1 dunk and 1 three make 2 * 4 + 3 =
        // 11.
        Assert.Equal(match.A.Points, 2 * (match.A.Twos + match.A.Dunks + match.A.Layups) + 3 * match.A.Threes);
        Assert.Contains("winner " + match.Winner, output.ToString());
    }

    [Fact]
    public void A_league_run_plays_at_the_leagues_entry_level_against_the_level_range_of_its_opponents()
    {
        var summary = MatchSimulation.Run(new StringWriter(), new SimulationOptions(1, Seed: 3, League: 2));

        // Leagues are numbered from 1 in the options but indexed from 0, so league 2 is entry 1.
        // The array is read after Run.
        var league = UserCareer.leagues![1];
        Assert.Equal(CareerWalk.EntryLevels()[1], summary.Options.LevelA);
        Assert.Equal((league.minOpponentsLevel, league.maxOpponentsLevel), (summary.Options.LevelB, summary.Options.LevelBTop));
    }

    [Fact]
    public void A_challenge_run_plays_the_challenge_and_counts_the_task_done_as_the_win()
    {
        var summary = MatchSimulation.Run(new StringWriter(), new SimulationOptions(1, Seed: 2, Challenge: 1));

        var match = Assert.Single(summary.Matches);
        Assert.True(match.Finished);
        Assert.True(match.TaskWon);
        Assert.Equal("A", match.Winner);
        Assert.True(match.A.Points >= 2 * UserCareer.challenges![0].target);
        // The challenge must not stay selected after the run, or it would leak into later matches.
        Assert.Null(UserCareer.currentChallenge);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(11, 9)]
    [InlineData(12, 8)]
    public void A_challenges_player_is_at_its_opponents_level_or_at_the_last_one_before_a_solo_task(int challenge, int level)
    {
        // Zero matches: the levels are worked out without playing anything.
        var summary = MatchSimulation.Run(new StringWriter(), new SimulationOptions(0, Seed: 1, Challenge: challenge));

        Assert.Equal((level, level), (summary.Options.LevelA, summary.Options.LevelB));
    }

    [Theory]
    [InlineData(null, 99)]
    [InlineData(9, null)]
    public void A_run_for_a_league_or_challenge_that_does_not_exist_is_refused(int? league, int? challenge)
    {
        Assert.Throws<ArgumentException>(() => MatchSimulation.Run(new StringWriter(), new SimulationOptions(1, League: league, Challenge: challenge)));
    }

    /// <summary>
    /// xUnit makes a new instance per test, so this runs after each one.
    /// </summary>
    public void Dispose()
    {
        UserCareer.ResetForTests();
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
    }
}
