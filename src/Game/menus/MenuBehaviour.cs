using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Storage;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>
/// The controller of the "Menu" scene: it owns the panels and slides between them, answers the back key, shows the
/// level badge, hosts the settings, prepares the pre-match panel, records in the career what the next match is and
/// loads the match behind the loading panel with a random tip. Back from a match through "next", it reopens the
/// league table or the next challenge at once. Positions are canvas units; <see cref="WORLD_UNIT"/> converts the
/// world distances of the transitions (the camera shows 5 world units of height, 1080 canvas units).
/// </summary>
public partial class MenuBehaviour : Component
{
    /// <summary>Canvas units per world unit.</summary>
    public const float WORLD_UNIT = 1080f / 5f;

    public const int TIPS_AMOUNT = 15;

    /// <summary>The player chose to go on from a result screen: the menu reopens the league or the next challenge.</summary>
    public static bool nextGame;

    public RectTransform? mainMenuPanel;
    public RectTransform? playerProfilePanel;
    public RectTransform? challengeLevelPanel;
    public RectTransform? settingsPanel;
    public RectTransform? creditsPanel;
    public RectTransform? leagueLevelPanel;
    public RectTransform? achievmentPanel;
    public RectTransform? statsPanel;
    public RectTransform? prematchDetail;
    public RectTransform? leagueResultsPanel;
    public RectTransform? resetPanel;
    public RectTransform? leagueChangedPanel;
    public RectTransform? helpPanel;
    public RectTransform? yesnoExit;
    public RectTransform? yesnoResetleague;
    public RectTransform? yesnoExitFromMenu;
    public RectTransform? consolePanel;

    public GameObject? loadingPanel;
    public GameObject? playerPanel;
    public GameObject? buttonDisabler;
    public Transform? bg;

    public string[] tipsStrings = new string[TIPS_AMOUNT];
    public Label? tips;

    public Button? playButton;
    public Button? exitButton;
    public Label? challengeDescription;
    public Label? reward;
    public Label? rewardLeague;
    public GameObject? challengeD;
    public GameObject? leagueD;

    public SkeletonFigure? playerSkeleton;
    public SkeletonFigure? enemySkeleton;

    public Sprite[] headSprites = [];
    public Image? levelHUDHead;
    public Image? fillbar;
    public Label? levelHUDText;
    public Label? expCurr;
    public Label? expReq;

    public int bgCounter;
    public int changedLeague;
    public int escapeBtnCount;
    public Action? action;
    public bool animationIsPlaying;
    public TutorialMenu? tutorialMenu;

    /// <summary>The league table's panel content, which the league screens fill (refreshed when the table opens).</summary>
    public RectTransform? leagueTable;

    protected override void OnCreate()
    {
        for (var i = 0; i < TIPS_AMOUNT; i++)
            tipsStrings[i] = LanguagePack.GetTranslatedString("TID_TIP_" + i);
        bgCounter = 0;
        if (UserCareer.settings.GetValueOrDefault("detailsL") == 0)
            SwitchShadowsOff();
        HideSkeletons();
        SoundsManager.StopSound();
        var created = Prefs.GetInt("init", 0) != 0;
        if (!created)
        {
            UserCareer.playerName = LanguagePack.GetTranslatedString("TID_PLAYER");
            UserCareer.playerNameChanged = false;
        }
        playerPanel?.SetActive(!created);
    }

    protected override void OnStart()
    {
        UserCareer.ReadSoundSwitches();
        SoundsManager.PlayMusic("music-menu");
        SetHeadIcon();
        HandleNextGame();
        escapeBtnCount = 0;
        HandleLanguageChange();
        animationIsPlaying = false;
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.BackPressed)
            BackKey();
        else if (Runtime.Input.IsPressed(Quenzil.Engine.Input.Key.F2))
            ConsoleKey();
    }

    /// <summary>F2 on the main panel opens the developer console; nowhere else, so no career screen is changed under the player.</summary>
    public void ConsoleKey()
    {
        if (escapeBtnCount <= 0 && !animationIsPlaying && playerPanel is not { ActiveSelf: true } && mainMenuPanel is { GameObject.ActiveSelf: true })
            OpenConsole();
    }

    protected override void OnDestroy() => UserCareer.SaveAchi();

    /// <summary>Low detail: the drop shadows of the menu's texts are switched off.</summary>
    private void SwitchShadowsOff()
    {
        foreach (var shadow in Runtime.Scenes.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<Shadow>(includeInactive: true)).Where(s => s is not Outline))
            shadow.Enabled = false;
    }
}
