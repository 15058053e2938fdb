/*
 * Opens the league detail panel at several screen sizes and compares the scale and inset of the
 * two figure frames, which mirror each other. A ratio of exactly 3 to 2 (1440 by 960) still counts
 * as narrow, and wider screens share one size.
 */
namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class DetailScreenScalerTests
{
    [Theory]
    [InlineData(1024, 768, 1f, 260f)]
    [InlineData(1440, 960, 1f, 260f)]
    [InlineData(1920, 1080, 1.2f, 250f)]
    [InlineData(2560, 1080, 1.2f, 250f)]
    public void Only_a_screen_wider_than_3_to_2_grows_and_spreads_the_figure_frames(int width, int height, float scale, float inset)
    {
        // The size is set before the menu scene is built, so the panel starts with it.
        using var menu = new MenuFixture(beforeStart: () => Quenzil.Engine.Core.GameRuntime.Current.Screen.Resize(width, height));
        menu.Menu.LeagueLevelPanel(0);
        menu.Step(MenuFixture.Transition);
        menu.Menu.SetCurrLeague(0);
        menu.Step(MenuFixture.Transition);
        menu.Menu.OpenLeagueDetail(0);
        menu.Step(MenuFixture.Transition);

        var player = (Quenzil.Engine.UI.RectTransform)menu.Menu.prematchDetail!.Find("Content/PlayerFrame")!;
        var enemy = (Quenzil.Engine.UI.RectTransform)menu.Menu.prematchDetail.Find("Content/EnemyFrame")!;
        Assert.Equal((scale, inset), (player.LocalScale.X, player.AnchoredPosition.X));
        Assert.Equal((scale, -inset), (enemy.LocalScale.X, enemy.AnchoredPosition.X));
    }
}
