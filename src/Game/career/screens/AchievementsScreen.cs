/*
 * Builds the widgets of the achievements list and wires them into the components that run it.
 * Build makes the page, backing panel and scroll list, then passes Item to
 * AchievementScreenCreator as its row factory. The creator calls Item for each active achievement
 * when it is enabled, and SetupMe then fills the returned row with texts, progress and state.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

/// <summary>Lays out the achievements screen in the content it is given (the menu's panel holds the title): the scrolling list.</summary>
public static class AchievementsScreen
{
    private const float RowHeight = 150f;
    private static readonly Vector2 ListSize = new(1460, 700);
    /// <summary>
    /// Indexed by the state SetupMe works out: 0 in progress, 1 to claim, 2 claimed. ShowState
    /// applies the colours only when there are exactly three.
    /// </summary>
    private static readonly Color4[] ClaimColors = [CareerUi.Locked, GameSceneHud.Go, CareerUi.Locked];

    public static AchievementScreenCreator Build(RectTransform content)
    {
        var page = CareerUi.Page(content, "Achievements");
        var back = UiParts.Panel(page, "ListBack", GameHudPainter.Panel(), ListSize + new Vector2(40, 30), Vector2.Zero).RectTransform;
        var list = ScrollListLayout.Build(back, "List", ListSize, Vector2.Zero, RowHeight);
        return page.GameObject.AddComponent(new AchievementScreenCreator { scrollRect = list, achiPrefab = Item });
    }

    private static AchievmentItemInScroll Item(ScrollView list)
    {
        // Read before the row is added, so the first row gets 0. It counts rows shown, not
        // achievements, so skipped inactive ones don't upset the alternating stripes.
        var index = list.Content!.ChildCount;
        var row = ScrollListLayout.AddRow(list, "Achievement" + index, RowHeight);
        CareerUi.Backing(row, "Stripe", index % 2 == 0 ? CareerUi.RowDark : CareerUi.RowLight);
        var item = new AchievmentItemInScroll
        {
            achievementIcon = [CareerIconPainter.AchievementStar(0), CareerIconPainter.AchievementStar(1), CareerIconPainter.AchievementStar(2)],
            claimedSprite = ClaimColors,
        };
        item.icon = UiParts.Picture(row, "Star", CareerIconPainter.AchievementStar(0), new Vector2(110, 110), new Vector2(-655, 0));
        item.title = CareerUi.Cell(row, "Title", 40, -300, 560, TextAlignment.MiddleLeft);
        item.title.RectTransform.AnchoredPosition = new Vector2(-300, 30);
        item.title.Color = UiParts.TextGold;
        item.desc = CareerUi.Cell(row, "Description", 30, -300, 560, TextAlignment.MiddleLeft);
        item.desc.RectTransform.AnchoredPosition = new Vector2(-300, -30);
        item.progressBar = Bar(row, new Vector2(220, 26), new Vector2(185, -20));
        // The fill's parent is the track, so hiding this object hides the whole bar once the
        // achievement is completed.
        item.progressTrack = item.progressBar.Transform.Parent!.GameObject;
        item.progress = CareerUi.Cell(row, "Progress", 30, 185, 220);
        item.progress.RectTransform.AnchoredPosition = new Vector2(185, 25);
        item.rewardDsc = CareerUi.Cell(row, "Reward", 38, 395, 180);
        item.rewardDsc.Color = UiParts.TextGold;
        // No action is passed here, since the row's own OnStart sets Clicked as the listener.
        item.claimButton = CareerUi.Button(row, "Claim", "TID_BUTTON_CLAIM", new Vector2(230, 100), new Vector2(600, 0), GameSceneHud.Go);
        item.claimImage = item.claimButton.GetComponent<Image>();
        item.buttonText = item.claimButton.GetComponentInChildren<Label>(includeInactive: true);
        // Shares the button's place at x 600. ShowState shows the button only in state 1 and this
        // label only in state 2, so they don't overlap.
        item.claimedLabel = UiParts.TranslatedText(row, "Claimed", "TID_CLAIMED", 34, new Vector2(230, 60), new Vector2(600, 0));
        return row.GameObject.AddComponent(item);
    }

    /// <summary>A progress bar: a dark track and a gold fill from the left.</summary>
    public static Image Bar(RectTransform parent, Vector2 size, Vector2 position)
    {
        var track = CareerUi.Stripe(parent, "Track", Color4.FromHex("#12141F").WithAlpha(0.85f), size, position);
        // Six units smaller than the track, which leaves a dark border of 3 on each side: a 220 ×
        // 26 track holds a 214 × 20 fill.
        var fill = CareerUi.Stripe(track.RectTransform, "Fill", UiParts.TextGold, size - new Vector2(6, 6));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }
}
