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
        Assert.Equal(match.A.Points, 2 * (match.A.Twos + match.A.Dunks + match.A.Layups) + 3 * match.A.Threes);
        Assert.Contains("winner " + match.Winner, output.ToString());
    }

    [Fact]
    public void A_league_run_plays_at_the_leagues_entry_level_against_the_level_range_of_its_opponents()
    {
        var summary = MatchSimulation.Run(new StringWriter(), new SimulationOptions(1, Seed: 3, League: 2));

        var league = UserCareer.leagues![1];
        Assert.Equal(CareerWalk.EntryLevels()[1], summary.Options.LevelA);
        Assert.Equal((league.minOpponentsLevel, league.maxOpponentsLevel), (summary.Options.LevelB, summary.Options.LevelBTop));
    }

    public void Dispose()
    {
        UserCareer.ResetForTests();
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
    }
}
