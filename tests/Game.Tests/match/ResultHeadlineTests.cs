/*
 * Builds the real match scene and compares screen rectangles of the result headline, so a layout
 * change that pushes a star over a name or score, or out of the headline, fails here.
 */
using System.Drawing;
using Quenzil.Engine.UI;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

/// <summary>The result's headline: each name with a winner's star on both sides, beside its score.</summary>
[Collection("GameState")]
public sealed class ResultHeadlineTests
{
    [Fact]
    public void The_winners_stars_keep_clear_of_the_scores_and_the_names_and_stay_inside_the_headline()
    {
        using var match = new MatchScene();
        var gm = match.Manager;
        var headline = Box(gm.winLose!.RectTransform.Parent!);
        RectangleF[] others = [Box(gm.scorePGOS!.RectTransform), Box(gm.scoreEGOS!.RectTransform),
            Box(gm.playerNameGameOver!.RectTransform), Box(gm.enemyNameGameOver!.RectTransform)];

        foreach (var star in gm.playerWinImg.Concat(gm.enemyWinImg).Select(image => Box(image.RectTransform)))
        {
            // Contains accepts a star flush with the edge, and IntersectsWith ignores boxes that
            // merely touch.
            Assert.True(headline.Contains(star), $"a star at {star} leaves the headline {headline}");
            Assert.DoesNotContain(others, other => other.IntersectsWith(star));
        }
    }

    /// <summary>
    /// Transforms outside the UI make this cast throw.
    /// </summary>
    private static RectangleF Box(Quenzil.Engine.Core.Transform transform) => ((RectTransform)transform).GetScreenRect();
}
