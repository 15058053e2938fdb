/*
 * Plays match scenes to check the opponent's level: the chosen one held within 1 to 40 in a quick
 * match, otherwise the player's own. The static opponent level marks a quick match, so Dispose
 * clears it for the next test.
 */
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.App;

[Collection("GameState")]
public sealed class QuickMatchOpponentTests : IDisposable
{
    public void Dispose() => QuickMatch.opponentLevel = null;

    [Theory]
    [InlineData(23, 23)]
    [InlineData(0, 1)]
    [InlineData(99, 40)]
    public void A_quick_match_opponent_plays_at_the_chosen_level_and_the_match_pays_nothing(int chosen, int level)
    {
        using var match = new MatchScene(() => QuickMatch.Prepare(chosen, QuickMatch.Courts()[2]));
        var experience = UserCareer.experiance;

        Assert.Equal(level, match.Enemy.stats.level);
        Assert.Equal(2, UserCareer.courtLook!.background);
        match.ClearCourt();
        // Reaching the goal limit ends the match early, so the unchanged experience is read after
        // a finished match.
        match.Manager.GoalL = GameManager.GOAL;
        Assert.True(match.StepUntil(() => match.Manager.timeOver, 4f));
        Assert.Equal(experience, UserCareer.experiance);
    }

    [Fact]
    public void Without_a_quick_match_a_free_opponent_plays_at_the_players_level()
    {
        using var match = new MatchScene(() => UserCareer.playerStats.Level = 6);

        Assert.Equal(6, match.Enemy.stats.level);
    }
}
