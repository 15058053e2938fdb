using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Controls;
using QuenzilGames;

/// <summary>The achievements screen: one row per enabled achievement, in file order, rebuilt each time it is shown.</summary>
public class AchievementScreenCreator : Component
{
    /// <summary>Makes a row under the list.</summary>
    public Func<ScrollView, AchievmentItemInScroll>? achiPrefab;
    public ScrollView? scrollRect;

    public List<AchievmentItemInScroll> Items { get; } = [];

    protected override void OnEnable()
    {
        Clear();
        var achievements = Achievements.GetAchievements();
        for (var index = 0; index < achievements.Count; index++)
        {
            if (!achievements[index].active || achiPrefab == null || scrollRect == null)
                continue;
            var item = achiPrefab(scrollRect);
            item.SetupMe(index, achievements[index]);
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
