using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Scenes;

/// <summary>
/// The main panel: the level badge in the top-left corner, the player's own figure idling on the left, the two
/// roads to a match as big buttons on the right with the other screens under them, and the quit button.
/// </summary>
public static class MenuSceneMain
{
    private const float Column = 470f;
    private static readonly Vector2 BigButton = new(660, 150);
    private static readonly Vector2 SmallButton = new(320, 120);

    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var main = panels.CreateChild("MainMenuPanel");
        main.Stretch();
        menu.mainMenuPanel = main;
        var badge = BuildBadge(main, menu);
        BuildFigure(main);
        var title = UiParts.Text(main, "Title", 120, new Vector2(900, 150), new Vector2(Column, 410));
        title.Text = "COURT DUEL";
        title.Color = UiParts.TextGold;

        MenuSceneParts.TextButton(main, "Leagues", "TID_MENU_LEAGUES", BigButton, new Vector2(Column, 250), MenuSceneParts.Accent)
            .OnClick.AddListener(() => menu.LeagueLevelPanel(0));
        var challenges = MenuSceneParts.TextButton(main, "Challenges", "TID_MENU_CHALLENGES", BigButton, new Vector2(Column, 70), GameSceneHud.Calm);
        challenges.OnClick.AddListener(() => menu.LevelPanelControll(1));
        var profile = SmallRow(main, "Profile", "TID_MENU_PROFILE", -170, -100, () => menu.OpenPlayerEditor(0));
        AttentionMarker((RectTransform)profile.Transform);
        var locked = new[]
        {
            challenges, profile, badge, MenuSceneQuickMatch.Entry(main, menu),
            SmallRow(main, "Achievements", "TID_MENU_ACHIEVEMENTS", 170, -100, () => menu.AchiPanel(0)),
            SmallRow(main, "Statistics", "TID_MENU_STATISTICS", -170, -240, () => menu.StatsPanel(0)),
            SmallRow(main, "Settings", "TID_MENU_SETTINGS", 170, -240, () => menu.OpenSettings(0)),
            SmallRow(main, "Help", "TID_MENU_HELP", -170, -380, () => menu.HelpPanel(0)),
            MenuSceneVersus.MainButton(main, menu, new Vector2(Column - 510, -380), SmallButton),
        };
        MenuSceneParts.TextButton(main, "Quit", "TID_BUTTON_QUIT", SmallButton, new Vector2(Column + 170, -380), MenuSceneParts.Back)
            .OnClick.AddListener(menu.ExitYesNoActivator);
        // Until the guided first match is played, the leagues are the only way on, and the menu says so.
        menu.tutorialMenu = main.GameObject.AddComponent<TutorialMenu>();
        menu.tutorialMenu.buttonsToDisable = locked;
        if (Tutorial.IsInitDue)
            UiParts.TranslatedText(main, "LockedHint", "TID_MENU_LOCKED", 34, new Vector2(760, 70), new Vector2(Column, -485)).Color = UiParts.TextGold;
        BuildHints(panels: main, menu);
    }

    /// <summary>The menu's one-off hints: the tour of the career once the guided match is behind, and the level-2 card.</summary>
    private static void BuildHints(RectTransform panels, MenuBehaviour menu)
    {
        if (!Tutorial.IsInitDue)
            TutorialHintCards.BuildTutorialPanel(panels, GameHudPainter.Panel());
        TutorialHintCards.BuildMenuTutorial(panels, GameHudPainter.Panel());
    }

    private static Quenzil.Engine.UI.Controls.Button SmallRow(RectTransform main, string name, string textId, float dx, float y, Action open)
    {
        var button = MenuSceneParts.TextButton(main, name, textId, SmallButton, new Vector2(Column + dx, y), MenuSceneParts.Neutral);
        button.OnClick.AddListener(open);
        return button;
    }

    /// <summary>The level badge: head, level, experience bar and numbers; a tap opens the profile.</summary>
    private static Quenzil.Engine.UI.Controls.Button BuildBadge(RectTransform main, MenuBehaviour menu)
    {
        var badge = UiParts.Panel(main, "LevelBadge", GameHudPainter.Panel(), new Vector2(660, 210), new Vector2(-560, 400));
        badge.RectTransform.AnchorMin = badge.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        badge.RectTransform.AnchoredPosition = new Vector2(-560, -140);
        badge.Color = GameSceneHud.PanelTint;
        var rect = badge.RectTransform;
        var headFrame = UiParts.Panel(rect, "HeadFrame", GameHudPainter.ButtonFace(), new Vector2(170, 170), new Vector2(-225, 0));
        headFrame.Color = MenuSceneParts.Neutral;
        menu.levelHUDHead = UiParts.Picture(headFrame.RectTransform, "Head", UiParts.SpriteOf(Texture.White), new Vector2(140, 140));
        menu.levelHUDHead.PreserveAspect = true;
        menu.levelHUDText = UiParts.Text(rect, "Level", 52, new Vector2(400, 70), new Vector2(90, 50), TextAlignment.MiddleLeft);
        menu.levelHUDText.Color = UiParts.TextGold;
        menu.fillbar = ExperienceBar(rect, new Vector2(400, 40), new Vector2(90, -15));
        menu.expCurr = UiParts.Text(rect, "ExperienceNow", 32, new Vector2(190, 44), new Vector2(-10, -65), TextAlignment.MiddleRight);
        UiParts.Text(rect, "Slash", 32, new Vector2(30, 44), new Vector2(100, -65)).Text = "/";
        menu.expReq = UiParts.Text(rect, "ExperienceLevel", 32, new Vector2(190, 44), new Vector2(210, -65), TextAlignment.MiddleLeft);
        badge.RaycastTarget = true;
        var button = badge.GameObject.AddComponent<Quenzil.Engine.UI.Controls.Button>();
        button.OnClick.AddListener(() => menu.OpenPlayerEditor(0));
        return button;
    }

    /// <summary>A dark slot with a lime fill, like the match's result bar.</summary>
    public static Image ExperienceBar(RectTransform parent, Vector2 size, Vector2 position)
    {
        var track = UiParts.Panel(parent, "ExperienceTrack", GameHudPainter.Panel(), size + new Vector2(20, 18), position);
        track.Color = new Color4(0.55f, 0.58f, 0.68f);
        var fill = UiParts.Picture(parent, "ExperienceFill", UiParts.SpriteOf(Texture.White), size, position);
        fill.Color = Color4.FromHex("#9BD13C");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>The player's own figure, standing left of the buttons and dressed as the career says.</summary>
    private static void BuildFigure(RectTransform main)
    {
        var marker = MenuSceneParts.Marker(main, "FigurePosition", new Vector2(-500, -470));
        var figure = MenuSceneParts.Figure(marker, "MainFigure");
        figure.Transform.LocalScale = new Vector3(560f, 560f, 1f); // its head stays clear of the quick match button above it
        figure.GameObject.AddComponent<LookFollower>();
    }

    /// <summary>A pulsing star on the profile button while there are points to spend.</summary>
    private static void AttentionMarker(RectTransform profile)
    {
        var star = UiParts.Picture(profile, "Attention", GameHudPainter.Star(), new Vector2(70, 70), new Vector2(150, 50));
        var animator = star.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController(
        [
            new AnimatorStateBuilder(PlayerProfileButtonSwitcher.PULSE, 1.2f, loop: true)
                .Scale("", Key.At(0f, Vector3.One), Key.At(0.6f, new Vector3(1.25f)), Key.At(1.2f, Vector3.One)).Build(),
        ]);
        star.GameObject.AddComponent<PlayerProfileButtonSwitcher>();
        star.GameObject.AddComponent<AnimatorQuality>(); // a weak device keeps the star still
    }
}
