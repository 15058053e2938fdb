/*
 * Runs a seeded simulation with both sides at level 40 and checks in its summary that the matches
 * finished and both sides used powers.
 */
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Powers;

[Collection("GameState")]
public sealed class PowerSimulationTests : IDisposable
{
    [Fact]
    public void In_simulated_matches_both_sides_fire_powers_and_the_report_counts_them()
    {
        var output = new StringWriter();
        var summary = MatchSimulation.Run(output, new SimulationOptions(2, Seed: 11, LevelA: 40, LevelB: 40));

        Assert.All(summary.Matches, m => Assert.True(m.Finished, output.ToString()));
        Assert.All(summary.Matches, m => Assert.True(m.A.PowersUsed > 0 && m.B.PowersUsed > 0, output.ToString()));
        Assert.Contains("powers used by id (A/B/random)", output.ToString());
    }

    public void Dispose()
    {
        // The run works on static career and tutorial state, which later tests in the collection
        // share.
        UserCareer.ResetForTests();
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
    }
}
