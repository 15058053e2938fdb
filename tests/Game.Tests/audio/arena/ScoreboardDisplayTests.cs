/*
 * Checks that the arena's scoreboard follows the match score, is missing on some courts and
 * survives the removal of baked scenery. Each test builds a whole MatchScene, passing a callback
 * that chooses the court look, and finds the objects by name. Scores are set on the match manager
 * and reach the board only when the match is stepped, so a step comes before each reading.
 */
using Quenzil.Engine.Rendering;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Audio;

[Collection("GameState")]
public sealed class ScoreboardDisplayTests
{
    [Fact]
    public void The_grand_arenas_screen_shows_the_real_score_as_it_changes()
    {
        using var match = new MatchScene(() =>
            UserCareer.courtLook = new CourtLook { background = 5, ground = 5, basket = 3, crowd = 0 });
        var board = match.Runtime.Scenes.FindObject("scoreboard")!.GetComponent<ScoreboardDisplay>()!;

        match.Step(0.1f);
        Assert.Equal((0, 0), board.Shown);
        // One digit is lit per side at 0:0. At 12:7 it is three, so a leading zero would be
        // caught.
        Assert.Equal(2, LitDigits(board));

        match.Manager.GoalL = 12;
        match.Manager.GoalR = 7;
        match.Step(MatchScene.Frame);

        Assert.Equal((12, 7), board.Shown);
        Assert.Equal(3, LitDigits(board));
    }

    /// <summary>
    /// On these backgrounds the scoreboard object itself is absent, not just blank.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_court_whose_board_hides_behind_the_score_bar_shows_no_score(int background)
    {
        using var match = new MatchScene(() =>
            UserCareer.courtLook = new CourtLook { background = background, ground = background, basket = 0, crowd = 0 });

        Assert.Null(match.Runtime.Scenes.FindObject("scoreboard"));
    }

    [Fact]
    public void Baking_the_low_detail_picture_leaves_the_scoreboard_live()
    {
        using var match = new MatchScene(() =>
            UserCareer.courtLook = new CourtLook { background = 5, ground = 5, basket = 3, crowd = 0 });
        var manager = match.Runtime.Scenes.FindObject("BackgroundManager")!.GetComponent<BackgroundManager>()!;
        var board = match.Runtime.Scenes.FindObject("scoreboard")!.GetComponent<ScoreboardDisplay>()!;

        // The board must be left out of the drawables to bake, otherwise its digits would be
        // frozen into the picture. The goal is set after the removal, so the last check needs a
        // board that still updates.
        Assert.DoesNotContain(manager.SceneryDrawables(), d => d.GetComponentInParent<ScoreboardDisplay>() != null);
        manager.DestroyBurnedObj();
        match.Manager.GoalL = 2;
        match.Step(MatchScene.Frame);

        Assert.False(board.GameObject.IsDestroyed);
        Assert.Equal((2, 0), board.Shown);
    }

    /// <summary>
    /// A digit place counts as lit only if its renderer is enabled and has a sprite.
    /// </summary>
    private static int LitDigits(ScoreboardDisplay board) =>
        board.GetComponentsInChildren<SpriteRenderer>().Count(r => r.Enabled && r.Sprite != null);
}
