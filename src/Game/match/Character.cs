using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Basketball;

/// <summary>
/// A court player: the human's and, through <see cref="EnemyCharacter"/>, the computer's. It moves itself with its
/// own velocity and gravity (it is not a physics body), keeps facing the right way and runs a behaviour machine
/// that turns the inputs (move direction, jump press and release, double taps) into runs, shots, dunks, blocks,
/// steals and the rest. Inputs are stamped with the real-time clock and every input window is real time; the
/// machine's ticks and the behaviour routines wait in game time, so nothing moves while the game is paused.
/// Facing mirrors the whole object, so the figure and the sensing areas below it turn with the player.
/// </summary>
public partial class Character : Component, ITriggerListener
{
    public const string BallBoneName = "Bone_Ball";
    public const string BallSlotName = "ball";

    /// <summary>A cleared double-tap stamp: no window is open, even in the first fraction of a second after start-up.</summary>
    private const float NeverTapped = float.NegativeInfinity;

    /// <summary>Real time of the last footstep, squeak and change-of-direction sound of either player.</summary>
    public static float soundFootstepTime, soundSqueakTime, soundDirectionTime;

    public SkeletonFigure? skeletonAnimation;
    public Basket basket = null!;

    /// <summary>In front of the player; on during a block jump.</summary>
    public BoxCollider? blockCollider;

    /// <summary>On during a block from behind.</summary>
    public BoxCollider? blockBehindCollider;

    /// <summary>Senses the other court player.</summary>
    public BoxCollider? enemyCollider;

    public bool isBot { get; protected set; }

    protected Character? enemy;
    protected Direction direction;
    public CharacterStats stats = new();
    public CharacterLook look { get; protected set; } = new();
    public Behavior behavior { get; protected set; }
    protected Ball ball = null!;

    /// <summary>Court units per second; z stays 0.</summary>
    protected Vector3 velocity;

    /// <summary>
    /// A block jump, a crossover that beat the defender, the end of a step-back and a catch. Plain delegates, not
    /// events: a tutorial step clears every listener before it adds its own.
    /// </summary>
    public Action? jumpEvent, crossoverEvent, backwardEvent, catchBallEvent;

    public bool isGround { get; protected set; }
    public bool hasBall { get; protected set; }
    protected bool ballInRange;
    protected bool enemyInRange;
    protected bool behaviorsBlockade;
    protected bool ballDribble;
    protected bool moveAvailable;
    protected bool gameOver;
    protected Direction moveDirection;
    protected bool jumpActionActive;
    protected bool throwActionActive;
    protected float jumpActionTime, throwActionTime;
    protected float doubleForwardTime = NeverTapped, doubleBackwardTime = NeverTapped;
    protected string currentAnimationName = "";

    public Bone? ballBone;
    public Slot? ballSlot;

    /// <summary>Real seconds between the last two ticks of the behaviour machine.</summary>
    public float updateBehaviorTime;

    private RoutineHandle? updateBehavior, updateBlock, updateBrake, updateGrab, updateRun, updateThrow,
        updateBackward, updateDunk, updateLayup, updateCrossover, updateStealing, updateTeamThrow, updateLosingBall, startGrab;

    /// <summary>The real-time clock every input is stamped with.</summary>
    protected static float Now => GameTime.RealTimeSinceStartup;

    /// <summary>1 facing right, -1 facing left (the object's mirror).</summary>
    protected float HorizontalScale => Transform.LocalScale.X < 0f ? -1f : 1f;

    protected Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    protected override void OnCreate()
    {
        ForwardBlockArea();
        ForwardBehindArea();
        ForwardEnemyArea();
        soundFootstepTime = soundSqueakTime = soundDirectionTime = 0f;
    }

    protected override void OnStart()
    {
        StopAllRoutines();
        GameManager.GameOver += GameOver;
        if (VersusMatch.Current is { } versus)
            TakeVersusSide(versus);
        else if (Tag == "Player")
            TakeHumanCareer();
        else
            TakeOpponentCareer();
        stats.Init();
        ball = Ball.GetInstance()!;
        HookFigure();
        enemy = Tag == "Player" ? GameManager.Instance?.enemyCharacter : GameManager.Instance?.playerCharacter;
        if (!GameObject.ActiveInHierarchy)
            return;
        Reset();
        InitBehaviors();
        StartRoutine(CheckDirection());
        if (Tutorial.IsInitDue)
        {
            if (isBot)
                SendOffCourt();
            else
                Position = Vector3.Zero;
        }
    }

    protected override void OnDestroy() => GameManager.GameOver -= GameOver;

    /// <summary>Brings the player onto the court (the tutorials bring the opponent in this way).</summary>
    public virtual void ShowCharacter()
    {
        GameObject.SetActive(true);
        StopAllRoutines();
        Reset();
        InitBehaviors();
        StartRoutine(CheckDirection());
    }

    /// <summary>Back to the start position and the resting state.</summary>
    public virtual void Reset()
    {
        ballDribble = false;
        moveAvailable = true;
        hasBall = false;
        gameOver = false;
        SwitchBlockAreas(false);
        if (isBot)
        {
            Position = new Vector3(1f, 0f, 0f);
            SetDirection(Direction.Left);
        }
        else
        {
            Position = new Vector3(-1f, 0f, 0f);
            SetDirection(Direction.Right);
        }
        velocity = Vector3.Zero;
        // The jump back to the start must not swing the hair in from where the player stood.
        skeletonAnimation?.Skeleton?.ResetSprings();
        behavior = Behavior.None;
        behaviorsBlockade = jumpActionActive = throwActionActive = false;
        moveDirection = Direction.None;
        ClearAnimations();
        PlayAnimation(CharacterAnimations.GetIdle(false), true);
    }

    /// <summary>Handler of the final whistle: the machine starts the celebration once the player stands.</summary>
    public void GameOver() => gameOver = true;

    protected override void OnFrame()
    {
        if (!hasBall)
            return;
        if (!Tutorial.IsInitDue)
            ball.ownerTime += GameTime.DeltaTime;
        if (!ball.IsVisible)
            SetBallPosition();
    }

    protected override void OnPhysicsStep()
    {
        if (IsFrozen)
            return;
        var dt = GameTime.FixedDeltaTime;
        var gravity = Runtime.Physics.Gravity.Y;
        velocity.Y += gravity * dt * 1.5f;
        velocity.Y += velocity.Y * dt * -0.5f;
        velocity.X -= velocity.X * dt * (isGround ? 0.8f : 0.1f);
        velocity.Z = 0f;
        var position = Position + velocity * PowerStride * dt;
        if (position.Y < 0f)
        {
            velocity.Y = 0f;
            position.Y = 0f;
        }
        Position = position;
        if (!isGround && position.Y <= 0f)
            PlaySqueak(0.25f);
        isGround = position.Y <= 0f;
    }

    private void TakeHumanCareer()
    {
        isBot = false;
        look = UserCareer.playerLook;
        Dress(look);
        stats = UserCareer.playerStats;
    }

    private void TakeOpponentCareer()
    {
        isBot = true;
        if (UserCareer.currentLeague?.GetCurrentOpponent() is { } opponent)
        {
            look = Art.KitContrast.Against(opponent.characterLook, UserCareer.playerLook);
            Dress(look);
            stats = opponent.characterStats;
        }
        else if (UserCareer.currentChallenge is { } challenge)
        {
            look = Art.KitContrast.Against(challenge.player.GetLook(), UserCareer.playerLook);
            Dress(look);
            stats = challenge.player.stats;
            if (!challenge.player.active)
                SendOffCourt();
        }
        else
        {
            if (skeletonAnimation != null)
                look = CharacterManager.Instance.RandomOpponent(skeletonAnimation, GameManager.Instance?.freeOpponentName ?? "");
            if (Art.KitContrast.Against(look, UserCareer.playerLook) is var contrasting && contrasting != look)
                Dress(look = contrasting);
            stats = new CharacterStats();
            stats.RandomStats(QuickMatch.OpponentLevel);
        }
        Log.Write($"EnemyStats: {stats.Speed} {stats.Jump} {stats.Accuracy} {stats.Stamina}");
    }

    private void Dress(CharacterLook characterLook)
    {
        if (skeletonAnimation != null)
            CharacterManager.Instance.CreateCharacter(skeletonAnimation, characterLook);
    }

    /// <summary>An absent opponent waits far off the court, switched off.</summary>
    private void SendOffCourt()
    {
        Position = new Vector3(50f, 0f, 0f);
        GameObject.SetActive(false);
    }

    private void HookFigure()
    {
        if (skeletonAnimation == null)
            return;
        ballBone = skeletonAnimation.FindBone(BallBoneName);
        ballSlot = skeletonAnimation.FindSlot(BallSlotName);
        skeletonAnimation.AnimationEvent -= OnAnimationEvent;
        skeletonAnimation.AnimationEvent += OnAnimationEvent;
    }
}
