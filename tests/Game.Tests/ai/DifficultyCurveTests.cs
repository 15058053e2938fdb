using QuenzilGames.Basketball;
using Xunit.Abstractions;

namespace QuenzilGames.Tests.AI;

/// <summary>
/// The leagues get harder one after another. The opponents' lead over the player who arrives never shrinks from
/// league to league, and whole matches on the real scene, the autopilot at the entry level, show the first league
/// (against beginners) won more often than the second and the second more often than the last. A few matches only,
/// so the bands are wider than the tuning's aim; `--simulate N --league L` measures the full table.
/// </summary>
[Collection("GameState")]
public sealed class DifficultyCurveTests(ITestOutputHelper output) : IDisposable
{
    private const int Matches = 48;
    private const int Seed = 11;

    [Fact]
    public void The_opponents_lead_over_the_arriving_player_never_shrinks_from_league_to_league()
    {
        using var runtime = new Quenzil.Engine.Core.GameRuntime().Bind();
        using var state = new Career.CareerState();
        UserCareer.Load();
        var entry = CareerWalk.EntryLevels();
        var leads = UserCareer.leagues!.Select(league => (league.minOpponentsLevel + league.maxOpponentsLevel - 1) / 2.0 - entry[league.id]).ToList();
        output.WriteLine("entry levels " + string.Join(", ", entry) + "; opponents' lead " + string.Join(", ", leads));

        Assert.Equal(entry.Order(), entry);
        Assert.Equal(1, entry[0]);
        Assert.All(leads.Zip(leads.Skip(1)), pair => Assert.True(pair.Second >= pair.First, string.Join(", ", leads)));
        Assert.True(leads[^1] > leads[0], string.Join(", ", leads));
    }

    [Fact]
    public void Each_league_is_won_less_often_than_the_one_before_and_about_as_often_as_it_should()
    {
        var (first, second, last) = (WinRate(1), WinRate(2), WinRate(UserCareer.leagues!.Length));
        var text = $"first league {first:0} %, second {second:0} %, last {last:0} %";
        output.WriteLine(text);

        Assert.InRange(first, 60, 95);
        Assert.InRange(second, 40, 80);
        Assert.InRange(last, 25, 60);
        Assert.True(first > second && second > last, text);
    }

    private static double WinRate(int league)
    {
        var summary = MatchSimulation.Run(new StringWriter(), new SimulationOptions(Matches, Seed, League: league));
        return 100.0 * summary.WinsA / Matches;
    }

    public void Dispose()
    {
        UserCareer.ResetForTests();
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
    }
}
