using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Controls;
using QuenzilGames;

/// <summary>The statistics screen: one row per lifetime counter, rebuilt each time it is shown; the play time as hours and minutes.</summary>
public class StatisticScreenBuilder : Component
{
    /// <summary>Makes a row under the list.</summary>
    public Func<ScrollView, StatsItemInScroll>? statsItemPrefab;
    public ScrollView? scrollRect;

    /// <summary>One icon per counter, by index.</summary>
    public Sprite[] statsIcon = [];

    public List<StatsItemInScroll> Items { get; } = [];

    /// <summary>
    /// Seconds as "HH:mm". Hours go on past a day (25 hours read 25:00): a lifetime's play time must not wrap round.
    /// </summary>
    public static string PlayTime(float seconds)
    {
        var minutes = (long)Math.Max(seconds, 0f) / 60;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes / 60, minutes % 60);
    }

    protected override void OnEnable()
    {
        Clear();
        var statistics = Statistics.GetStatistics();
        for (var i = 0; i < statistics.Count && statsItemPrefab != null && scrollRect != null; i++)
        {
            var counter = statistics[i];
            var item = statsItemPrefab(scrollRect);
            var title = CareerTexts.Get(counter.name);
            var icon = statsIcon[i % statsIcon.Length];
            if (counter.type == Statistics.Type.Playtime)
                item.SetupMe(title, PlayTime(counter.value), i, icon);
            else
                item.SetupMe(title, (int)counter.value, i, icon);
            Items.Add(item);
        }
        if (scrollRect != null)
            StartRoutine(ScrollListLayout.ToTopAtEndOfFrame(scrollRect));
    }

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        Items.Clear();
        if (scrollRect != null)
            ScrollListLayout.Clear(scrollRect);
    }
}
