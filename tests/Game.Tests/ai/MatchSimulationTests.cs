using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.AI;

[Collection("GameState")]
public class MatchSimulationTests
{
    [Fact]
    public void A_whole_match_between_two_computer_players_ends_by_the_score()
    {
        var output = new StringWriter();
        var summary = MatchSimulation.Run(output, new SimulationOptions(1, Seed: 7, LevelA: 20, LevelB: 20, FrameSeconds: 0.02));
        var match = Assert.Single(summary.Matches);
        Assert.True(match.Finished, output.ToString());
        Assert.True(Math.Max(match.A.Points, match.B.Points) >= GameManager.GOAL, output.ToString());
        Assert.Contains("winner", output.ToString());
    }
}
