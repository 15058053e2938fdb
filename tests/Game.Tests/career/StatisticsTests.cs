/*
 * Covers how the static counters of Statistics move between memory and Prefs. AddValue and Reset
 * change memory only, Save writes the counters out under their own keys, and Load replaces the
 * values in memory with the stored ones. The tests touch one side directly and read the other to
 * tell the two apart.
 */
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class StatisticsTests : IDisposable
{
    private readonly CareerState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The title numbers do not follow the ids: PerfectWins and Losses are swapped, and so are
    /// Evasions and Playtime. Neither can be derived from the other.
    /// </summary>
    [Theory]
    [InlineData(Statistics.Type.MatchesPlayed, 0, "Statistics_MatchesPlayed", "TID_STAT_0")]
    [InlineData(Statistics.Type.Wins, 1, "Statistics_Wins", "TID_STAT_1")]
    [InlineData(Statistics.Type.PerfectWins, 2, "Statistics_PerfectWins", "TID_STAT_3")]
    [InlineData(Statistics.Type.Losses, 3, "Statistics_Losses", "TID_STAT_2")]
    [InlineData(Statistics.Type.TwoPoints, 4, "Statistics_TwoPoints", "TID_STAT_4")]
    [InlineData(Statistics.Type.ThreePoints, 5, "Statistics_ThreePoints", "TID_STAT_5")]
    [InlineData(Statistics.Type.Jumps, 6, "Statistics_Jumps", "TID_STAT_6")]
    [InlineData(Statistics.Type.Feints, 7, "Statistics_Feints", "TID_STAT_7")]
    [InlineData(Statistics.Type.Dunks, 8, "Statistics_Dunks", "TID_STAT_8")]
    [InlineData(Statistics.Type.Evasions, 9, "Statistics_Evasions", "TID_STAT_10")]
    [InlineData(Statistics.Type.Playtime, 10, "Statistics_Playtime", "TID_STAT_9")]
    public void Each_counter_is_stored_under_its_name_with_its_title(Statistics.Type type, int id, string key, string title)
    {
        // Both ways of adding reach the same counter, so 2 and 1.5 are stored as 3.5.
        Statistics.AddValue(type, 2f);
        Statistics.GetStatistics(type).AddValue(1.5f);

        Statistics.Save();

        var counter = Statistics.statistics[id];
        Assert.Equal((id, type, title), (counter.id, counter.type, counter.name));
        Assert.Equal(3.5f, Prefs.GetFloat(key));
    }

    [Fact]
    public void Counters_read_back_and_an_absent_one_reads_as_zero()
    {
        Prefs.SetFloat("Statistics_Dunks", 12f);
        Statistics.AddValue(Statistics.Type.Wins, 5f);

        // The 5 wins were never saved, so the load puts them back to 0 rather than keeping them.
        Statistics.Load();

        Assert.Equal(12f, Statistics.GetValue(Statistics.Type.Dunks));
        Assert.Equal(0f, Statistics.GetValue(Statistics.Type.Wins));
        // A counter of zero is written too, which creates the key that was absent.
        Statistics.Save();
        Assert.True(Prefs.HasKey("Statistics_Wins"));
    }

    [Fact]
    public void A_reset_sets_every_counter_to_zero_without_storing()
    {
        Statistics.AddValue(Statistics.Type.Playtime, 90f);
        Statistics.Save();

        Statistics.Reset();

        Assert.All(Statistics.GetStatistics(), counter => Assert.Equal(0f, counter.value));
        // The 90 saved earlier stays in Prefs until the next Save.
        Assert.Equal(90f, Prefs.GetFloat("Statistics_Playtime"));
    }
}
