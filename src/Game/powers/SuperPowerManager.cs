using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using QuenzilGames;
using QuenzilGames.Basketball;
using EngineLog = Quenzil.Engine.Logging.Log;

/// <summary>
/// The match scene's register of super powers; it lives on the match controller's object. It holds the catalogue
/// bound to both sides, the flags of the human's powers in effect (writing false starts a button's cool-down), the
/// gate timers, the human's buttons and the opponent's list. What each power does on the court is in
/// <see cref="PowerEffects"/>.
/// </summary>
public sealed partial class SuperPowerManager : Singleton<SuperPowerManager>
{
    public const string PLAYER = "player";
    public const string ENEMY = "enemy";
    public const string RANDOM = "random";

    public const int FREEZE_PLAYER = 0;
    public const int EXTRA_TIME = 1;
    public const int SMALL_GATE = 2;
    public const int GIANT_PLAYER = 3;
    public const int REVERSE_DIRECTION = 4;
    public const int POWER_SHOOT = 5;
    public const int LARGE_GATE = 6;
    public const int FREEZE_BALL = 7;
    public const int INVISIBLE = 8;
    public const int GOALKEEPER = 9;
    public const int MICRO_PLAYER = 10;
    public const int POWER_COUNT = 11;

    /// <summary>Seconds a button takes to refill after its power.</summary>
    public const float COOLDOWN = 30f;

    private bool giantPlayerUsed;
    private bool smallEnemyUsed;
    private bool freezeBallUsed;
    private bool freezePlayerUsed;
    private bool powerShoot;
    private bool microGate;
    private bool giantGate;
    private bool goalkeeper;

    public List<int> superPowerIDPlayer = [];
    public List<int> superPowerIDEnemy = [];
    public List<Button> buttons = [];
    public RectTransform? rightArrow, leftArrow;
    public List<Action> superPowerMethodsPlayer = [];
    public List<Action> superPowerMethodsEnemy = [];
    public GameObject? goalkeeperL, goalkeeperR;
    public Sprite[] spIcons = [];
    public Sprite? orange, blue;
    public float scaleBackTime = 5f;
    public bool useRandomPowerAllSubscribed, useRandomPowerEnemySubscribed;
    public bool smallGateUsed;
    public SetEnemySPIndicator? enemySPIndicator;

    /// <summary>The court side of every power; built with the scene.</summary>
    public PowerEffects? effects;

    /// <summary>
    /// Powers belong to this match: false in the guided first match, all of it (also once its lessons are over, as
    /// the human got no buttons at its start), and in a versus match.
    /// </summary>
    public bool PowersInPlay { get; private set; }

    /// <summary>A power was fired: its id and who fired it (<see cref="PowerEffects.Human"/>, <see cref="PowerEffects.Opponent"/> or <see cref="PowerEffects.Both"/> for a random one).</summary>
    public Action<int, int>? PowerUsed;

    public bool GiantPlayerUsed
    {
        get => giantPlayerUsed;
        set => giantPlayerUsed = EndWithCooldown(giantPlayerUsed, value, GIANT_PLAYER, "start GP CD");
    }

    public bool SmallEnemyUsed
    {
        get => smallEnemyUsed;
        set => smallEnemyUsed = EndWithCooldown(smallEnemyUsed, value, MICRO_PLAYER, "start SE CD");
    }

    public bool FreezeBallUsed
    {
        get => freezeBallUsed;
        set => freezeBallUsed = EndWithCooldown(freezeBallUsed, value, FREEZE_BALL, "start Freeze Ball CD");
    }

    /// <summary>Freeze player cools down from the moment it is used, not when its effect ends.</summary>
    public bool FreezePlayerUsed
    {
        get => freezePlayerUsed;
        set
        {
            if (!freezePlayerUsed && value)
            {
                EngineLog.Write("start FreezePlayer CD");
                FillButton(FREEZE_PLAYER, COOLDOWN);
            }
            freezePlayerUsed = value;
        }
    }

    public bool PowerShootUsed
    {
        get => powerShoot;
        set => powerShoot = EndWithCooldown(powerShoot, value, POWER_SHOOT, "start PowerShoot CD");
    }

    public bool MicroGateUsed
    {
        get => microGate;
        set => microGate = EndWithCooldown(microGate, value, SMALL_GATE, "start MG CD");
    }

    public bool GiantGateUsed
    {
        get => giantGate;
        set => giantGate = EndWithCooldown(giantGate, value, LARGE_GATE, "start GG CD");
    }

    public bool GoalkeeperUsed
    {
        get => goalkeeper;
        set => goalkeeper = EndWithCooldown(goalkeeper, value, GOALKEEPER, "start GK CD");
    }

    /// <summary>The eleven powers in id order, each bound to <paramref name="tag"/>.</summary>
    public List<Action> SetupMethodList(string tag) =>
    [
        () => FreezePlayer(tag),
        () => ExtraTime(tag),
        () => SmallGate(tag),
        () => GiantPlayer(tag),
        ReverseDirection,
        () => PowerShoot(tag),
        () => LargeGate(tag),
        () => FreezeBall(tag),
        Invisible,
        () => Goalkeeper(tag),
        () => MicroPlayer(tag),
    ];

    public void ResetAfterGoal() { }

    public void CheckAchiSquash() { }

    public void CheckAchiStayCool() { }

    public void CheckAchiNeedToBeSure() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsTheInstance)
            return;
        superPowerMethodsPlayer = SetupMethodList(PLAYER);
        superPowerMethodsEnemy = SetupMethodList(ENEMY);
        useRandomPowerAllSubscribed = useRandomPowerEnemySubscribed = false;
    }

    /// <summary>Finds the indicator, deals both sides their powers and ties the powers' end to the baskets.</summary>
    protected override void OnStart()
    {
        enemySPIndicator = Runtime.Scenes.ActiveScene.Roots
            .SelectMany(root => root.GetComponentsInChildren<SetEnemySPIndicator>(includeInactive: true)).FirstOrDefault();
        // The guided match teaches without powers; a versus match is a duel on even terms.
        if (Tutorial.IsInitDue || VersusMatch.Current != null)
        {
            SetupButtons([]);
            return;
        }
        PowersInPlay = true;
        SetupButtons(PowerPlan.PlayerPowers(UserCareer.playerStats.level, UserCareer.currentChallenge));
        GameManager.DisableGates += SetCooldowns;
        GameManager.DisableGates += EndOtherPowers;
        SubscribeRandomPowers();
    }

    /// <summary>The opponent's powers by its level, once its stats are known.</summary>
    public void SetupEnemySuperPowers(int level) => superPowerIDEnemy = PowerPlan.EnemyPowers(level);

    private void SubscribeRandomPowers()
    {
        if (PowerPlan.RandomPowersForAll(UserCareer.currentLeague, UserCareer.currentChallenge))
        {
            GameManager.ResetPos += UseRandomPowerAll;
            useRandomPowerAllSubscribed = true;
        }
        if (PowerPlan.RandomPowersForEnemy(UserCareer.currentLeague))
        {
            GameManager.ResetPos += UseRandomPowerEnemy;
            useRandomPowerEnemySubscribed = true;
        }
    }

    protected override void OnDisable()
    {
        GameManager.DisableGates -= ResetAfterGoal;
        GameManager.DisableGates -= SetCooldowns;
        GameManager.DisableGates -= EndOtherPowers;
        if (useRandomPowerAllSubscribed)
            GameManager.ResetPos -= UseRandomPowerAll;
        if (useRandomPowerEnemySubscribed)
            GameManager.ResetPos -= UseRandomPowerEnemy;
        useRandomPowerAllSubscribed = useRandomPowerEnemySubscribed = false;
    }

    /// <summary>The cool-down trigger: a power in effect that ends starts its button's refill.</summary>
    private bool EndWithCooldown(bool was, bool value, int id, string logText)
    {
        if (was && !value)
        {
            EngineLog.Write(logText);
            FillButton(id, COOLDOWN);
            effects?.End(id, PowerEffects.Human);
        }
        return value;
    }
}
