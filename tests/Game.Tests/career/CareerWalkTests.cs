/*
 * Tests the simulated career that CareerWalk plays: the stats it assumes for a player of a given
 * level, the climb through the leagues, and the entry levels it reports. xUnit builds the class
 * anew for each case, so every case starts from an empty store and a freshly loaded career. The
 * career is static state, which is why these classes share one collection and do not run in
 * parallel.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class CareerWalkTests : IDisposable
{
    /// <summary>
    /// Bound before the constructor creates the state, so CareerState finds a runtime and makes
    /// none of its own; Dispose undoes the two in reverse.
    /// </summary>
    private readonly GameRuntime runtime = new GameRuntime().Bind();
    private readonly CareerState state;

    public CareerWalkTests()
    {
        state = new CareerState();
        UserCareer.Load();
    }

    public void Dispose()
    {
        state.Dispose();
        runtime.Dispose();
    }

    [Theory]
    [InlineData(1, 1.1f, 1.0f, 1.0f, 1.0f)]
    [InlineData(6, 1.2f, 1.2f, 1.1f, 1.1f)]
    [InlineData(40, 2.0f, 2.0f, 2.0f, 2.0f)]
    public void A_typical_player_spreads_its_points_over_the_four_match_attributes_in_the_profiles_order(
        int level, float speed, float jump, float accuracy, float stamina)
    {
        var stats = CareerWalk.TypicalStats(level);

        Assert.Equal(level, stats.level);
        // Each level is worth 0.1, dealt in turn to speed, jump, accuracy and stamina: level 6
        // goes once round and gives its last two points to speed and jump.
        Assert.Equal([speed, jump, accuracy, stamina], new[] { stats.speed, stats.jump, stats.accuracy, stats.stamina }, new FloatNear());
        Assert.Equal(1f, stats.expGain);
    }

    [Fact]
    public void A_career_starts_at_level_one_climbs_league_by_league_and_ends_with_a_podium_in_the_top_league()
    {
        GameRandom.Seed(4);
        var seasons = new List<CareerWalk.Season>();

        var entry = CareerWalk.Walk(seasons.Add);

        Assert.Equal(1, entry[0]);
        Assert.All(entry, level => Assert.True(level > 0));
        Assert.Equal(entry.Order(), entry);
        Assert.Equal(Enumerable.Range(0, entry.Length), seasons.Select(season => season.League.id).Distinct());
        Assert.Equal(seasons.Select(season => season.League.id).Order(), seasons.Select(season => season.League.id));
        Assert.Equal(QuenzilGames.Basketball.League.FinalPodiumText, seasons[^1].PopupTextId);
        Assert.Equal(UserCareer.LeagueType.Premier, UserCareer.unlockedLeague);
    }

    [Fact]
    public void The_entry_levels_are_the_same_every_time_and_leave_the_store_alone()
    {
        Prefs.SetInt("kept", 1);

        var first = CareerWalk.EntryLevels();

        Assert.Equal(first, CareerWalk.EntryLevels());
        // Only the test's own key may exist; a walk that leaked into the store would leave a
        // league or unlock key.
        Assert.Equal(["kept"], new[] { "kept", "League_0_match", "unlockedLeague" }.Where(Prefs.HasKey));
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        public int GetHashCode(float value) => 0;
    }
}
