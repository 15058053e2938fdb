/*
 * Builds what the match shows once it is over, in two places: BuildStage puts the figures and
 * their dim into the world, and BuildPanel lays the widgets on the canvas. Neither works out a
 * result; they leave references in the GameManager and its GameMenu, through which the screen is
 * later filled and revealed. Variants such as the win and lose badges or the league and challenge
 * rewards share a spot and start hidden. BuildPanel needs gm.gameMenu to be set beforehand, and it
 * must run before GameSceneVersus.BuildMatch, which finds the panel by name and puts its tally in
 * the reward's place.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>
/// The result screen: a panel that slides down over the court with the outcome, the names and scores, the reward,
/// the experience bar and the buttons, around the two result figures that stand on a dimmed court below it.
/// </summary>
public static class GameSceneResult
{
    /// <summary>
    /// In world units from the centre. FigureCanvasX is the same spot on the canvas, 2.2 * 1920 /
    /// 8.9 = about 475, so change the two together or the badges drift away from the figures.
    /// </summary>
    public const float FigureX = 2.2f;
    private const float FigureScale = 1.35f;
    /// <summary>
    /// Above the power effects, which go up to 245, and below FigureOrder, so the court is darkened
    /// and the figures are not.
    /// </summary>
    private const int DimOrder = 500;
    private const int FigureOrder = 510;

    /// <summary>Canvas x of the figures' centres (the camera shows about 8.9 units across 1920).</summary>
    private const float FigureCanvasX = 475f;

    /// <summary>
    /// The names and stars are placed from this width, so they move along with the headline's edge.
    /// </summary>
    private const float HeadlineWidth = 1500f;

    /// <summary>Each score's box, from the centre outwards; its two digits fill most of it.</summary>
    private const float ScoreX = 120f;

    /// <summary>
    /// With ScoreX at 120 the box runs from 20 to 220 out from the centre, and the inner stars have
    /// to stay beyond that.
    /// </summary>
    private const float ScoreWidth = 200f;

    private const float StarSize = 70f;

    private const float StarGap = 5f;

    /// <summary>A longer name scrolls inside its box.</summary>
    private const float NameWidth = 360f;

    /// <summary>A name with a star on each side of it fits between the headline's edge and its score's box.</summary>
    private const float NameX = HeadlineWidth / 2 - 10f - StarSize - StarGap - NameWidth / 2;

    /// <summary>
    /// From a name's centre to a star's: 180 + 5 + 35 = 220. NameX is 750 - 10 - 70 - 5 - 180 =
    /// 485, so the stars sit at 265 and 705. The inner one starts at 230, clear of the score box's
    /// 220, and the outer one ends at 740, 10 short of the headline's edge.
    /// </summary>
    private const float StarOffset = NameWidth / 2 + StarGap + StarSize / 2;

    /// <summary>The two result figures; the dim over the court comes and goes with the human's figure.</summary>
    public static void BuildStage(GameRuntime runtime, GameManager gm)
    {
        // The last argument is the sign of the x scale: 1 leaves the left figure as drawn and -1
        // mirrors the right one, so the two face each other.
        gm.playerResultSkeleton = Figure(runtime, "PlayerResult", -FigureX, 1f);
        gm.enemyResultSkeleton = Figure(runtime, "EnemyResult", FigureX, -1f);
        var dim = new GameObject(runtime, "Dim");
        dim.Transform.SetParent(gm.playerResultSkeleton.Transform);
        // Local units are scaled by the parent: 2.2 / 1.35 * 1.35 = 2.2 cancels the figure's own x
        // of -2.2 and centres the dim at x = 0. This relies on the parent not being mirrored.
        dim.Transform.LocalPosition = new Vector3(FigureX / FigureScale, 1f, 0f);
        var picture = dim.AddComponent<SpriteRenderer>();
        picture.Sprite = UiParts.SpriteOf(Texture.White);
        // The parent's scale makes this 54 by 40.5 units, far wider than the 8.9 the camera shows,
        // so its sides stay out of view.
        picture.Size = new Vector2(40f, 30f);
        picture.Color = Color4.FromHex("#0E1020").WithAlpha(0.72f);
        picture.SortingOrder = DimOrder;
    }

    public static void BuildPanel(RectTransform canvas, Sprite panel, GameManager gm)
    {
        // GameSceneVersus looks for "GameOver/GameOverPanel" and for "Reward" under it. Renaming
        // either parent would make it skip the tally without an error.
        var root = canvas.CreateChild("GameOver");
        root.Stretch();
        var slide = root.CreateChild("GameOverPanel");
        slide.Stretch();
        // Parked 1100 above its resting place, where the slide down starts. The root is what gets
        // switched on; this child is what moves.
        slide.AnchoredPosition = new Vector2(0, 1100);
        gm.gameOver = root.GameObject;
        gm.gameOverPanel = slide;

        BuildHeadline(slide, panel, gm);
        BuildReward(slide, panel, gm);
        BuildBadges(slide, panel, gm);
        BuildButtons(slide, gm);
        root.GameObject.SetActive(false);
    }

    private static SkeletonFigure Figure(GameRuntime runtime, string name, float x, float facing)
    {
        var figureObject = new GameObject(runtime, name);
        figureObject.Transform.Position = new Vector3(x, 0.25f, 0f);
        figureObject.Transform.LocalScale = new Vector3(facing * FigureScale, FigureScale, 1f);
        var figure = figureObject.AddComponent<SkeletonFigure>();
        figure.Initialize(ArtLibrary.PlayerData);
        figure.SortingOrder = FigureOrder;
        // Inactive from the start, which also hides the dim that BuildStage later hangs under the
        // human's figure.
        figureObject.SetActive(false);
        return figure;
    }

    private static void BuildHeadline(RectTransform slide, Sprite panel, GameManager gm)
    {
        var top = UiParts.Panel(slide, "Headline", panel, new Vector2(HeadlineWidth, 330), new Vector2(0, 360)).RectTransform;
        // This box covers heights 35 to 145 and the challenge level's 100 to 150, both centred, so
        // text in both at once would run together.
        gm.winLose = UiParts.Text(top, "WinLose", 96, new Vector2(900, 110), new Vector2(0, 90));
        gm.winLose.Color = UiParts.TextGold;
        gm.challLevel = UiParts.Text(top, "ChallengeLevel", 40, new Vector2(600, 50), new Vector2(0, 125));
        gm.challDesc = UiParts.Text(top, "ChallengeDescription", 40, new Vector2(1200, 90), new Vector2(0, 45));
        gm.challDesc.Text = "";

        gm.playerNameGameOver = ResultName(top, "PlayerName", -NameX);
        gm.enemyNameGameOver = ResultName(top, "EnemyName", NameX);
        gm.scorePGOS = UiParts.Text(top, "ScorePlayer", 110, new Vector2(ScoreWidth, 130), new Vector2(-ScoreX, -55));
        gm.scoreEGOS = UiParts.Text(top, "ScoreEnemy", 110, new Vector2(ScoreWidth, 130), new Vector2(ScoreX, -55));
        UiParts.Text(top, "Colon", 100, new Vector2(60, 130), new Vector2(0, -50)).Text = ":";
        gm.playerWinImg = Stars(top, -NameX);
        gm.enemyWinImg = Stars(top, NameX);
    }

    private static Label ResultName(RectTransform headline, string name, float x) =>
        UiParts.TickerText(headline, name, 50, new Vector2(NameWidth, 70), new Vector2(x, -60), TextAlignment.MiddleCenter, UiParts.NameTickerSpeed);

    /// <summary>Two stars flanking a winner's name, hidden until the league result shows them.</summary>
    private static Image[] Stars(RectTransform parent, float x)
    {
        var star = GameHudPainter.Star();
        // Index 0 is the star left of the name and 1 the right one: for x = -485 they land at -705
        // and -265. ToArray fixes the pair, so the images hidden below are the ones returned.
        var stars = new[] { -StarOffset, StarOffset }
            .Select(dx => UiParts.Picture(parent, "Star", star, new Vector2(StarSize), new Vector2(x + dx, -60))).ToArray();
        foreach (var image in stars)
            image.GameObject.SetActive(false);
        return stars;
    }

    private static void BuildReward(RectTransform slide, Sprite panel, GameManager gm)
    {
        var box = UiParts.Panel(slide, "Reward", panel, new Vector2(560, 330), new Vector2(0, -90)).RectTransform;
        // The league group, the challenge group and the level text overlap in this box, so they
        // start hidden and are meant to be shown one at a time. The amount comes back through out,
        // which accepts a field but not a property, so rewardInfoLeague and rewardInfoChall must
        // stay fields.
        var league = RewardGroup(box, "DescLeague", out gm.rewardInfoLeague);
        league.SetActive(false);
        gm.descLeague = league;
        var challenge = RewardGroup(box, "DescChall", out gm.rewardInfoChall);
        challenge.SetActive(false);
        gm.descChall = challenge;

        gm.levelInfo = UiParts.Text(box, "Level", 64, new Vector2(500, 100), new Vector2(0, 60));
        gm.levelInfo.Color = UiParts.TextGold;
        gm.levelInfo.GameObject.SetActive(false);

        // The experience widgets are stored in the menu, so a missing gameMenu throws here.
        var menu = gm.gameMenu!;
        var track = UiParts.Panel(box, "ExperienceTrack", panel, new Vector2(460, 46), new Vector2(0, -70));
        track.Color = new Color4(0.55f, 0.58f, 0.68f); // a slot a shade darker than its panel
        // Lies inside the track with 10 to spare at each end and 9 above and below. FillAmount
        // crops it from nothing at 0 to the full 440 at 1.
        var fill = UiParts.Picture(box, "ExperienceFill", UiParts.SpriteOf(Texture.White), new Vector2(440, 28), new Vector2(0, -70));
        fill.Color = Color4.FromHex("#9BD13C");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        menu.fillbar = fill;
        // Comes after the track and the fill because it attaches an outline to each of them.
        BuildLevelUpFlashes(box, track, fill, menu);
        // Right-aligned up to -10, while the level's total is left-aligned from 10, so longer
        // numbers grow outwards and the slash stays put.
        menu.expDynamic = UiParts.Text(box, "ExperienceNow", 34, new Vector2(200, 50), new Vector2(-110, -125), Quenzil.Engine.UI.Text.TextAlignment.MiddleRight);
        UiParts.Text(box, "Slash", 34, new Vector2(40, 50), new Vector2(0, -125)).Text = "/";
        menu.expStatic = UiParts.Text(box, "ExperienceLevel", 34, new Vector2(200, 50), new Vector2(110, -125), Quenzil.Engine.UI.Text.TextAlignment.MiddleLeft);
    }

    /// <summary>The flashes of a level-up: a white blink over the bar, a golden glow round it, and their outlines.</summary>
    private static void BuildLevelUpFlashes(RectTransform box, Image track, Image fill, GameMenu menu)
    {
        // Reaches 20 past the track at each end and 17 above and below, so it shows as a halo
        // round it.
        menu.glow = UiParts.Picture(box, "Glow", GameHudPainter.ButtonFace(), new Vector2(500, 80), new Vector2(0, -70));
        // Active but fully transparent, as are the blink and the outlines: raising the alpha is
        // enough to flash them, and it has to return to 0 afterwards.
        menu.glow.Color = UiParts.TextGold.WithAlpha(0f);
        menu.blik = UiParts.Picture(box, "Blik", UiParts.SpriteOf(Texture.White), new Vector2(440, 28), new Vector2(0, -70));
        menu.blik.Color = Color4.White.WithAlpha(0f);
        menu.outlineBlik = FlashOutline(track, Color4.White);
        menu.outlineGlow = FlashOutline(fill, UiParts.TextGold);
    }

    private static Outline FlashOutline(Image image, Color4 color)
    {
        var outline = image.GameObject.AddComponent<Outline>();
        outline.EffectColor = color.WithAlpha(0f);
        outline.EffectDistance = new Vector2(5f);
        return outline;
    }

    /// <summary>The "experience earned" caption with the amount under it.</summary>
    private static GameObject RewardGroup(RectTransform box, string name, out Label? amount)
    {
        var group = box.CreateChild(name);
        group.SetSize(new Vector2(520, 170));
        // Puts the caption at 120 and the amount at 50 within the reward box, clear of the
        // experience bar at -70.
        group.AnchoredPosition = new Vector2(0, 70);
        UiParts.TranslatedText(group, "Caption", "TID_REWARD_EXPERIENCE", 36, new Vector2(500, 50), new Vector2(0, 50));
        amount = UiParts.Text(group, "Amount", 90, new Vector2(400, 100), new Vector2(0, -20));
        amount.Color = UiParts.TextGold;
        amount.Text = "0";
        return group.GameObject;
    }

    private static void BuildBadges(RectTransform slide, Sprite panel, GameManager gm)
    {
        // A win and a lose badge lie on the same spot under each figure, so at most one of each
        // pair should be active; Badge hides them until the outcome is known.
        gm.resultPlayerWin = Badge(slide, panel, "PlayerWin", "TID_WIN", -FigureCanvasX, GameSceneHud.Go);
        gm.resultPlayerLose = Badge(slide, panel, "PlayerLose", "TID_LOSE", -FigureCanvasX, GameSceneHud.Stop);
        gm.resultEnemyWin = Badge(slide, panel, "EnemyWin", "TID_WIN", FigureCanvasX, GameSceneHud.Go);
        gm.resultEnemyLose = Badge(slide, panel, "EnemyLose", "TID_LOSE", FigureCanvasX, GameSceneHud.Stop);
    }

    private static GameObject Badge(RectTransform slide, Sprite panel, string name, string textId, float x, Color4 color)
    {
        var badge = UiParts.Panel(slide, name, panel, new Vector2(380, 100), new Vector2(x, -450));
        var caption = UiParts.TranslatedText(badge.RectTransform, "Caption", textId, 50, new Vector2(340, 80));
        caption.Color = color;
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    private static void BuildButtons(RectTransform slide, GameManager gm)
    {
        var size = new Vector2(380, 120);
        gm.playButton = GameSceneHud.TextButton(slide, "PlayButton", "TID_BUTTON_CONTINUE", size, new Vector2(0, -330), GameSceneHud.Go);
        gm.playButton.OnClick.SetListener(gm.ContinueClik);
        gm.restartButton = GameSceneHud.TextButton(slide, "RestartButton", "TID_BUTTON_RESTART", size, new Vector2(0, -460), GameSceneHud.Calm);
        gm.restartButton.OnClick.SetListener(gm.RestartLvL);
        gm.restartButton.GameObject.SetActive(false);
        // Same place and same action as the play button, so the two stand in for each other;
        // ResultWayBack is given both. The restart button sits 10 below them and starts hidden.
        var menu = GameSceneHud.TextButton(slide, "MenuButton", "TID_BUTTON_MENU", size, new Vector2(0, -330), GameSceneHud.Go);
        menu.OnClick.SetListener(gm.ContinueClik);
        var wayBack = slide.GameObject.AddComponent<ResultWayBack>();
        (wayBack.playButton, wayBack.menuButton) = (gm.playButton, menu);
    }
}
