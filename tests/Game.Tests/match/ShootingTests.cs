/*
 * Checks the make rates that one ShootingTable, built by xUnit before these tests run and shared
 * among them, has already collected on the match scene. Most tests only pool cells of that table
 * and compare the shares, printing the whole table when they fail; the last two open a
 * ShootingRange of their own to measure the automatic release and the glow.
 */
using Xunit.Abstractions;

namespace QuenzilGames.Tests.Match;

/// <summary>A good jump shot leaves the hand at the top of the jump; a held one comes down long.</summary>
[Collection("GameState")]
public sealed class ShootingTests(ShootingTable table, ITestOutputHelper output) : IClassFixture<ShootingTable>
{
    /// <summary>
    /// These must equal entries of ShootingTable.Offsets, which are dictionary keys. Three offsets
    /// of 13 shots pool 39, so a floor of 0.6 needs 24 made and 0.85 needs 34.
    /// </summary>
    private static readonly float?[] AtTheTop = [-0.05f, 0f, 0.05f];
    private static readonly float?[] FarFromTheTop = [-0.2f, 0.2f];

    [Fact]
    public void The_table_of_make_rates() => output.WriteLine(table.Format());

    [Theory]
    [InlineData(1f, 0.6f)]
    [InlineData(2f, 0.85f)]
    public void Two_pointers_let_go_at_the_top_of_the_jump_mostly_score(float accuracy, float least)
    {
        Assert.True(table.Rate("two", accuracy, AtTheTop) >= least, table.Format());
    }

    [Fact]
    public void A_two_pointer_held_to_the_automatic_release_comes_down_long_and_rarely_scores()
    {
        // The brackets pass an array holding one null, the key of the held shots; a bare null
        // would be a null array. With 13 shots, 2 made (0.15) pass and 3 (0.23) fail.
        Assert.True(table.Rate("two", 1f, [null]) <= 0.2f, table.Format());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void Three_pointers_forgive_less_of_the_timing(float accuracy)
    {
        // Pools the nine timed offsets, 117 shots per range, and leaves the held shots out.
        var all = ShootingTable.Offsets.Cast<float?>().ToArray();
        Assert.True(table.Rate("three", accuracy, all) < table.Rate("two", accuracy, all), table.Format());
    }

    [Fact]
    public void At_the_lowest_accuracy_a_release_a_fifth_of_a_second_early_or_late_scores_less_than_a_timely_one()
    {
        Assert.True(table.Rate("two", 1f, FarFromTheTop) < table.Rate("two", 1f, AtTheTop), table.Format());
    }

    [Theory]
    [InlineData("two")]
    [InlineData("three")]
    public void Better_accuracy_widens_the_window(string range)
    {
        var all = ShootingTable.Offsets.Cast<float?>().ToArray();
        Assert.True(table.Rate(range, 2f, all) > table.Rate(range, 1f, all), table.Format());
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 0f)]
    [InlineData(1f, 1f)] // worn out: half the jump
    public void The_automatic_release_comes_while_the_shooter_is_still_in_the_air_and_falling(float jump, float fatigue)
    {
        using var range = new ShootingRange();
        var (height, speed) = range.HeldShot(Scenes.GameSceneCourt.BasketX - 2f, jump, fatigue);
        Assert.True(height > 0.1f && speed < -1f, $"height {height}, vertical speed {speed}");
    }

    [Fact]
    public void The_ball_glows_brightest_at_the_moment_to_let_go()
    {
        using var range = new ShootingRange();
        var x = Scenes.GameSceneCourt.BasketX - 2f;
        // The two moments come from separate shots stepped in frames, so they may lie up to two
        // frames apart.
        Assert.Equal(range.TopRelease(x, 1f), range.GlowPeakAfterPress(x, 1f), 2 * MatchScene.Frame);
    }
}
