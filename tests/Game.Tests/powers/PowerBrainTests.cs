using static SuperPowerManager;

namespace QuenzilGames.Tests.Powers;

/// <summary>When a computer-played side fires its powers.</summary>
public sealed class PowerBrainTests
{
    [Theory]
    [InlineData(1, 24f)]
    [InlineData(20, 16.4f)]
    [InlineData(35, 10.4f)]
    [InlineData(40, 10f)]
    public void A_higher_level_fires_more_often_down_to_one_power_every_ten_seconds(int level, float gap)
    {
        Assert.Equal(gap, PowerBrain.Gap(level), 3);
    }

    [Theory]
    [InlineData(0, new int[0])] // a beginner of the first league fires nothing
    [InlineData(1, new[] { POWER_SHOOT })]
    [InlineData(5, new[] { POWER_SHOOT, FREEZE_PLAYER, REVERSE_DIRECTION })]
    public void The_opponent_may_fire_what_its_level_unlocked(int level, int[] expected)
    {
        Assert.Equal(expected, PowerPlan.EnemyPowers(level));
    }

    [Theory]
    [InlineData(0, 4, 0f, true)] // trailing by four
    [InlineData(3, 6, 0f, false)] // by three only
    [InlineData(8, 2, 15f, true)] // leading, but the clock runs out
    [InlineData(8, 2, 25f, false)]
    [InlineData(0, 0, 0f, false)] // no clock at all
    public void A_side_pressed_by_the_score_or_the_clock_fires_sooner(int own, int rival, float clockLeft, bool pressed)
    {
        Assert.Equal(pressed, PowerBrain.IsPressed(own, rival, clockLeft));
    }
}
