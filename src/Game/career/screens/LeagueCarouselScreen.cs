using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Art;
using QuenzilGames.Scenes;

/// <summary>
/// Lays out the league carousel in the content it is given: one button per league on the snapping carousel, the
/// play button under it and the league hint that slides up from below. <paramref name="leagueChosen"/> is the menu's
/// choice of a league (it opens the table or, on the first run, the guided match).
/// </summary>
public static class LeagueCarouselScreen
{
    public const int LeagueCount = 5;

    private static readonly Vector2 EntrySize = new(420, 470);

    public static LeaguePanelBuilder Build(RectTransform content, Action<int> leagueChosen)
    {
        var page = CareerUi.Page(content, "LeagueCarousel");
        var snap = CarouselLayout.Build(page, "Carousel", new Vector2(CareerUi.PageSize.X, 700), new Vector2(0, 40), EntrySize, LeagueCount, Entry);
        snap.leagueChosen = leagueChosen;
        for (var i = 0; i < snap.buttons.Length; i++)
        {
            var index = i;
            snap.buttons[i].OnClick.AddListener(() => snap.MoveToLeague(index));
        }
        var builder = new LeaguePanelBuilder
        {
            snap = snap,
            leagueSprites = [CareerIconPainter.Trophy(2), CareerIconPainter.Trophy(1), CareerIconPainter.Trophy(0)],
            inactiveShield = [.. Enumerable.Range(0, LeagueCount).Select(i => CareerIconPainter.LeagueShield(i, open: false))],
            activeShield = [.. Enumerable.Range(0, LeagueCount).Select(i => CareerIconPainter.LeagueShield(i, open: true))],
        };
        var play = CareerUi.Button(page, "PlayLeague", "TID_BUTTON_PLAY", new Vector2(440, 110), new Vector2(0, -325), GameSceneHud.Go, builder.PlayButton);
        play.Navigable = false;
        snap.playButton = play.GameObject;
        Hint(page, builder);
        page.GameObject.AddComponent(builder);
        return builder;
    }

    /// <summary>A league's button: pad, shield, the trophy of a closed season, the name and the season's state.</summary>
    public static Button Entry(RectTransform entry, int index)
    {
        var pad = entry.GameObject.AddComponent<Image>();
        pad.Sprite = GameHudPainter.ButtonFace();
        pad.Type = ImageType.Sliced;
        pad.Border = SliceBorder.All(PanelPainter.Border);
        var parts = entry.GameObject.AddComponent<CarouselEntry>();
        parts.pad = pad;
        var face = UiParts.Panel(entry, "Face", GameHudPainter.Panel(), entry.SizeDelta - new Vector2(36, 36));
        parts.shield = UiParts.Picture(face.RectTransform, "Shield", CareerIconPainter.Lock(), new Vector2(230, 230), new Vector2(0, 95));
        parts.badge = UiParts.Picture(face.RectTransform, "Trophy", CareerIconPainter.Trophy(0), new Vector2(120, 120), new Vector2(125, 165));
        parts.title = UiParts.Text(face.RectTransform, "Name", 40, new Vector2(350, 60), new Vector2(0, -65));
        parts.title.Color = UiParts.TextGold;
        parts.status = UiParts.Text(face.RectTransform, "Status", 30, new Vector2(350, 110), new Vector2(0, -160));
        var button = entry.GameObject.AddComponent<Button>();
        button.TargetWidget = pad;
        return button;
    }

    private static void Hint(RectTransform page, LeaguePanelBuilder builder)
    {
        var dim = CareerUi.Backing(page, "LeagueHint", CareerUi.RowDark);
        dim.RaycastTarget = true;
        // A tap anywhere on the dimmed screen dismisses the hint, as its button does.
        var anywhere = dim.GameObject.AddComponent<Button>();
        anywhere.Navigable = false;
        anywhere.OnClick.AddListener(builder.TutEnd);
        var panel = dim.RectTransform;
        panel.Stretch(-400, -400, -400, -400);
        var slide = UiParts.Panel(panel, "Slide", GameHudPainter.Panel(), new Vector2(1400, 300), new Vector2(0, -1300)).RectTransform;
        builder.tutorialText = UiParts.Text(slide, "Text", 36, new Vector2(1000, 240), new Vector2(-150, 0));
        CareerUi.Button(slide, "Ok", "TID_BUTTON_OK", new Vector2(240, 110), new Vector2(540, 0), GameSceneHud.Go, builder.TutEnd);
        builder.tutorialSlide = slide;
        builder.tutorialPanel = panel.GameObject;
        builder.snap!.cover = panel.GameObject;
        panel.GameObject.SetActive(false);
        panel.GameObject.AddComponent(new ModalPanel { covered = page });
    }
}
