using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using EngineLog = Quenzil.Engine.Logging.Log;

namespace QuenzilGames.Basketball;

/// <summary>
/// The match controller, one per match scene. It sets the match up from the career (league fixture, challenge or
/// free match), counts the players in with the clock stopped, runs the challenge clock, supervises the end, keeps
/// the score, raises the four match events, pays the result into the career and fills the result screen.
/// It must be the first object of its scene, so the events are emptied before anything subscribes.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const int GOAL = 12;

    /// <summary>The target of a fast match (the console's switch): the first basket nearly always ends it.</summary>
    public const int FAST_GOAL = 2;

    public static GoalDelegate? GoalAction;
    public static DisableGatesDelegate? DisableGates;
    public static MoveToInitPos? ResetPos;
    public static GameOverDelegate? GameOver;

    /// <summary>Fast matches: a league or free match is won at <see cref="FAST_GOAL"/> points instead of <see cref="GOAL"/>.</summary>
    public static bool fastGames;
    public static bool loseGames;
    public static bool drawGames;

    public float gameplayTimer;
    public int timeCount = 90;
    public bool timeOver;
    public bool goalScored;
    public bool hudVisible;

    /// <summary>Height above its place at which the score bar waits off screen.</summary>
    private const float HiddenHudY = 400f;
    public bool counterCompleted;
    public int playerSPUsed;
    public int enemySPUsed;
    public SuperPowerManager? spm;
    public Camera? cam;
    public Character? playerCharacter;
    public Character? enemyCharacter;
    public Ball? ball;
    public RoutineHandle? counterCoroutine;
    public RoutineHandle? updateBallsMaterial;
    public Image[] playerEnergyItems = [];
    public Image[] enemyEnergyItems = [];
    public float pow = 0.12f;

    // Wired in the scene.
    public Label? scoreTextP, scoreTextE, playerName, enemyName, timer, challengeText;

    /// <summary>The name a free match's opponent was given with the scene ("" when none); its face is chosen to fit.</summary>
    public string freeOpponentName = "";
    public Label? scorePGOS, scoreEGOS, winLose, rewardInfoLeague, rewardInfoChall, challDesc;

    /// <summary>The player's level on a free match's result.</summary>
    public Label? levelInfo;
    public Label? playerNameGameOver, enemyNameGameOver, challLevel;
    public GameObject? resultPlayerWin, resultPlayerLose, resultEnemyWin, resultEnemyLose;
    public Image[] playerWinImg = [];
    public Image[] enemyWinImg = [];
    public Image? goalPad;
    public Sprite[] goalPads = [];
    public Animator? matchOver, playerScore2, playerScore3, enemyScore2, enemyScore3;
    public RectTransform? HUD;
    public RectTransform? gameOverPanel;
    public GameObject? gameOver, startCounter, descLeague, descChall, endChallPanel;
    public Button? playButton, restartButton;
    public SkeletonFigure? playerResultSkeleton, enemyResultSkeleton;
    public Transform? playerEnergy, enemyEnergy;
    public GameMenu? gameMenu;

    private int goalL;
    private int goalR;

    public int TimeCount
    {
        get => timeCount;
        set => timeCount = value;
    }

    /// <summary>The human's points; the right-hand basket credits them.</summary>
    public int GoalL
    {
        get => goalL;
        set
        {
            goalL = value;
            ShowGoalPad(0);
            SetScore(goalL, goalR);
        }
    }

    /// <summary>The opponent's points; the left-hand basket credits them.</summary>
    public int GoalR
    {
        get => goalR;
        set
        {
            goalR = value;
            ShowGoalPad(1);
            SetScore(goalL, goalR);
        }
    }

    public bool playerWin { get; private set; }

    /// <summary>Every basket of the human so far was a three-pointer.</summary>
    public bool onlyThreePoints { get; set; }

    public void SetScore(int x, int y)
    {
        if (scoreTextP != null)
            scoreTextP.Text = x.ToString("00");
        if (scoreTextE != null)
            scoreTextE.Text = y.ToString("00");
        ShowProgress();
    }

    public void HudAddScore(bool player, int addValue)
    {
        var pop = player ? (addValue < 3 ? playerScore2 : playerScore3) : (addValue < 3 ? enemyScore2 : enemyScore3);
        pop?.Play("AddScore");
    }

    public int GetPlayerPoints() => PointsOf(playerCharacter);

    public int GetEnemyPoints() => PointsOf(enemyCharacter);

    /// <summary>A ball in flight above head height holds the clock's end back.</summary>
    public bool IsBallBlockTimer() =>
        ball != null && !ball.IsHeld() && ball.Position.Y > 1f;

    public void SetTimer(float time, bool active)
    {
        if (timer == null)
            return;
        // Only a match with a clock shows one.
        timer.Enabled = active;
        if (!active)
            return;
        var minutes = (int)(time / 60f);
        var seconds = (int)(time % 60f);
        var hundredths = (int)(time * 1000f) % 1000 / 10;
        timer.Text = string.Format("{0}:{1:00}:{2:00}", minutes, seconds, hundredths);
    }

    public void ShakeCam(float t) => cam?.Shake(t, 0.1f, 5, 45f, fadeOut: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsTheInstance)
            return;
        GoalAction = null;
        DisableGates = null;
        ResetPos = null;
        GameOver = null;
        cam = GetComponentInChildren<Camera>();
        spm = GetComponent<SuperPowerManager>();
        if (playerName != null)
            playerName.Text = "";
        playerWin = false;
    }

    protected override void OnStart()
    {
        EngineLog.Write("fast games: " + fastGames);
        EngineLog.Write("lose games: " + loseGames);
        if (playerName != null)
            playerName.Text = VersusMatch.Current != null ? VersusMatch.NameOf(0) : UserCareer.playerName;
        if (scoreTextE != null)
            scoreTextE.Enabled = true;
        SetTimer(0f, false);
        SetScore(0, 0);
        PlayGameplayMusic();
        playerEnergyItems = PipsOf(playerEnergy);
        enemyEnergyItems = PipsOf(enemyEnergy);
        SetUpOpponent();
        CopyNamesToResult();
        RebuildNameScrolls();
        timeOver = false;
        goalScored = false;
        onlyThreePoints = true;
        DrawBallDesign();
        HideHud();
        ResetStealingBall();
        StartCounter();
        StartRoutine(nameof(DecreaseTimer), DecreaseTimer());
        StartRoutine(nameof(Update01), Update01());
        StartRoutine(nameof(GameplayTimer), GameplayTimer());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UserCareer.SaveAchi();
        Statistics.Save();
    }

    /// <summary>Street courts (backgrounds 0 to 2) and sports halls have their own music and ambience.</summary>
    public void PlayGameplayMusic()
    {
        if (UserCareer.courtLook is not { } court)
            return;
        var street = court.background <= 2;
        SoundsManager.PlayMusic(street ? "music-street" : "music-sportshall");
        if (SoundsManager.PlaySound(street ? "ambience-street" : "ambience-sports-hall") is { } ambience)
            ambience.Loop = true;
    }

    /// <summary>The points of a court player, read from the side of the basket it attacks.</summary>
    public int PointsOf(Character? character) =>
        character?.basket != null && character.basket.GetSide() == BasketSide.Right ? goalL : goalR;

    private void ShowGoalPad(int index)
    {
        if (goalPad != null && index < goalPads.Length)
            goalPad.Sprite = goalPads[index];
    }

    private void SetUpOpponent()
    {
        if (UserCareer.currentLeague is { } league)
        {
            if (enemyName != null)
                enemyName.Text = league.GetCurrentOpponent()?.name ?? "";
            return;
        }
        if (UserCareer.currentChallenge is not { } challenge)
            return;
        challenge.Init();
        if (challenge.player.active)
        {
            if (enemyName != null)
                enemyName.Text = challenge.player.GetName();
        }
        else
        {
            if (enemyName != null)
                enemyName.Text = "";
            if (scoreTextE != null)
            {
                scoreTextE.Text = "";
                scoreTextE.Enabled = false;
            }
            HideOpponentHud();
        }
        if (challenge.type == 7 || challenge.time > 0f)
        {
            gameplayTimer = challenge.time;
            SetTimer(challenge.time, true);
        }
    }

    private void CopyNamesToResult()
    {
        if (playerNameGameOver != null && playerName != null)
            playerNameGameOver.Text = playerName.Text;
        if (enemyNameGameOver != null && enemyName != null)
            enemyNameGameOver.Text = enemyName.Text;
    }

    /// <summary>A name too long for its box starts running through it.</summary>
    private void RebuildNameScrolls()
    {
        foreach (var name in new[] { playerName, enemyName, playerNameGameOver, enemyNameGameOver })
            name?.Transform.Parent?.GameObject.GetComponent<ScrollText>()?.Rebuild();
    }

    /// <summary>One of the four ball designs, the same on the court and in both figures' hands.</summary>
    private void DrawBallDesign()
    {
        var id = GameRandom.Range(0, 4);
        ball?.SetBall(id);
        foreach (var character in new[] { playerCharacter, enemyCharacter })
            if (character?.skeletonAnimation is { } figure)
                CharacterManager.Instance.SetBall(figure, id);
        EngineLog.Write("SetBallID: " + id);
    }

    private void HideHud()
    {
        if (HUD != null)
            HUD.AnchoredPosition = HUD.AnchoredPosition with { Y = HiddenHudY };
        hudVisible = false;
    }

    private static Image[] PipsOf(Transform? parent)
    {
        if (parent == null)
            return [];
        return Enumerable.Range(0, parent.ChildCount)
            .Select(i => parent.GetChild(i).GameObject.GetComponent<Image>())
            .OfType<Image>()
            .ToArray();
    }
}
