/*
 * Checks that the static fast-game flag lowers the points that end a match from 12 to 2, and that
 * the progress label shows the target in use.
 */
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public sealed class FastMatchTests : IDisposable
{
    /// <summary>
    /// The flag is static, so a value left on would reach later tests.
    /// </summary>
    public void Dispose() => GameManager.fastGames = false;

    [Theory]
    [InlineData(true, 2, true, "2/2")]
    [InlineData(false, 2, false, "2/12")]
    [InlineData(false, 12, true, "12/12")]
    public void Fast_matches_end_at_2_points_and_the_progress_shows_that_target(bool fast, int points, bool over, string progress)
    {
        GameManager.fastGames = fast;
        using var match = new MatchScene();
        match.ClearCourt();

        match.Manager.GoalL = points;
        match.Step(2.5f);

        Assert.Equal(over, match.Manager.timeOver);
        Assert.Equal(progress, match.Manager.challengeText!.Text);
    }
}
