/*
 * Checks the text report that CareerReport.Run writes after playing the leagues: its tables, its
 * repeatability for one seed, and that it leaves the caller's store and resources in place. Report
 * runs it into a string, while league state is read from the static UserCareer afterwards.
 */
using Quenzil.Engine.Resources;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class CareerReportTests : IDisposable
{
    private readonly CareerState state = new();

    public void Dispose() => state.Dispose();

    private static string Report(int seed)
    {
        using var output = new StringWriter();
        CareerReport.Run(output, seed);
        return output.ToString();
    }

    [Fact]
    public void The_report_plays_a_whole_season_of_every_league_and_prints_its_final_table()
    {
        var report = Report(seed: 3);

        Assert.Contains("Parameter files: all read.", report);
        var lines = report.Split('\n').Select(line => line.TrimEnd()).ToList();
        foreach (var league in UserCareer.leagues!)
        {
            var header = lines.FindIndex(line => line.StartsWith($"League {league.id} ", StringComparison.Ordinal));
            Assert.True(header >= 0, "no table for league " + league.id);
            // The rows start two lines below the league's header, one for each opponent plus the
            // player. The first two characters hold the rank, and int.Parse accepts a padding
            // space there.
            var rows = lines.Skip(header + 2).Take(league.opponentsAmount + 1).ToList();
            Assert.Equal(Enumerable.Range(1, league.opponentsAmount + 1), rows.Select(row => int.Parse(row[..2])));
            Assert.Single(rows, row => row.Contains("(you)"));
            Assert.False(league.IsNextMatchAvailable());
            Assert.True(league.isEnd);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_report()
    {
        Assert.Equal(Report(seed: 8), Report(seed: 8));
    }

    [Fact]
    public void The_report_leaves_the_store_and_the_resources_it_found()
    {
        var store = Prefs.Current;
        var resources = GameResources.Current;
        Prefs.SetInt("kept", 1);

        Report(seed: 1);

        Assert.Same(store, Prefs.Current);
        Assert.Same(resources, GameResources.Current);
        // Only keys that exist pass the filter, so a league key written into the caller's store
        // would show up beside "kept".
        Assert.Equal(["kept"], new[] { "kept", "League_0_match" }.Where(Prefs.HasKey));
    }
}
