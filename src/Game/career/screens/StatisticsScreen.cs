/*
 * Builds the statistics page and leaves the filling of it to a StatisticScreenBuilder. Build makes
 * the panel, the scroll list and the builder component; the builder then calls Item for a row per
 * counter each time it is enabled, and fills the row through SetupMe. Icons are matched to
 * counters by position alone, so their order must follow the counters'.
 */
using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using QuenzilGames.Scenes;
using Kind = CareerIconPainter.Kind;

/// <summary>Lays out the statistics screen in the content it is given (the menu's panel holds the title): the scrolling list of counters.</summary>
public static class StatisticsScreen
{
    private const float RowHeight = 100f;
    private static readonly Vector2 ListSize = new(1300, 700);

    public static StatisticScreenBuilder Build(RectTransform content)
    {
        var page = CareerUi.Page(content, "Statistics");
        // The backing measures 1340 by 730, a little more than the list, so that it shows as a
        // border round it.
        var back = UiParts.Panel(page, "ListBack", GameHudPainter.Panel(), ListSize + new Vector2(40, 30), Vector2.Zero).RectTransform;
        var list = ScrollListLayout.Build(back, "List", ListSize, Vector2.Zero, RowHeight);
        // The fields are filled before AddComponent receives the builder, because its OnEnable
        // makes no rows while the list or the row factory is null.
        return page.GameObject.AddComponent(new StatisticScreenBuilder
        {
            scrollRect = list,
            statsItemPrefab = Item,
            // By counter: matches, wins, perfect wins, losses, twos, threes, block jumps, crossovers, dunks, step-backs, play time.
            statsIcon =
            [
                CareerIconPainter.Of(Kind.Ball), CareerIconPainter.Trophy(0), CareerIconPainter.AchievementStar(1), CareerIconPainter.NoTrophy(),
                CareerIconPainter.Of(Kind.Ball), CareerIconPainter.Of(Kind.Three), CareerIconPainter.Of(Kind.Block), CareerIconPainter.Of(Kind.Steal),
                CareerIconPainter.Of(Kind.Dunk), CareerIconPainter.Of(Kind.Steal), CareerIconPainter.Of(Kind.Clock),
            ],
        });
    }

    private static StatsItemInScroll Item(ScrollView list)
    {
        var row = ScrollListLayout.AddRow(list, "Counter" + list.Content!.ChildCount, RowHeight);
        var item = new StatsItemInScroll { bg = CareerUi.Backing(row, "Background", CareerUi.RowDark) };
        // The ball picture lasts until SetupMe puts in the counter's own icon; SetupMe also
        // recolours the background by row index.
        item.img = UiParts.Picture(row, "Icon", CareerIconPainter.Of(Kind.Ball), new Vector2(80, 80), new Vector2(-580, 0));
        item.title = CareerUi.Cell(row, "Title", 40, -110, 780, TextAlignment.MiddleLeft);
        item.value = CareerUi.Cell(row, "Value", 44, 480, 260, TextAlignment.MiddleRight);
        item.value.Color = UiParts.TextGold;
        return row.GameObject.AddComponent(item);
    }
}
