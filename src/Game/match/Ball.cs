using System.Numerics;
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Basketball;

/// <summary>
/// The match ball: a physics body while it is free, a hidden object at a court player's hand while it is carried.
/// It remembers who holds it, who threw it last and who may not catch it, how much it is worth, computes the launch
/// of every shot and pass, and comes back into play after a basket.
/// </summary>
public sealed class Ball : Component, IContactListener
{
    public const int NormalOrder = 210;
    public const int TopOrder = 230;
    public const int BottomOrder = 190;

    private const float SpinDegrees = 1000f;
    private const float LowestApex = 4.5f;
    private const float ApexPerDistance = 1.1f;

    public static Ball? instance;

    public PhysicsBody? rb2d;
    public Vector2 initPos;
    public RoutineHandle? tutorialUpdate;
    public bool locked;
    public float playerWaitTime;
    public SpriteRenderer? spriteRenderer;
    public SpriteRenderer? shadowRenderer;
    public TrailRenderer? trail;
    public Basket? rightBasket;
    public Basket? leftBasket;
    public Sprite[] ballSprites = [];

    public int score { get; set; }
    public float ownerTime { get; set; }
    public Character? Owner { get; set; }
    public Character? ThrowOwner { get; set; }
    public Character? LockedCharacter { get; set; }
    public bool resetAvailable { get; set; }

    public float VelocityX => Velocity.X;
    public Vector2 Velocity => rb2d?.LinearVelocity ?? Vector2.Zero;
    public float VelocityMagnitude => Velocity.Length();

    /// <summary>Where the ball is on the court (x along it, y the height).</summary>
    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>Carried balls are hidden: the holder's figure shows the ball in its hand.</summary>
    public bool IsVisible => GameObject.ActiveSelf;

    /// <summary>The collider radius: the hoop passage test reads it.</summary>
    public float Radius => GetComponent<CircleCollider>()?.Radius ?? 0f;

    public static Ball? GetInstance() => instance;

    public PhysicsBody? GetRigidbody() => rb2d;

    public void Show(bool visible) => GameObject.SetActive(visible);

    public void SetOwner(Character? c)
    {
        Owner = c;
        if (c != null)
            ThrowOwner = c;
    }

    /// <summary>A thrown ball stops belonging to its thrower once it touches something while nobody holds it.</summary>
    public void ClearOwner()
    {
        if (Owner != null && !IsHeld())
            Owner = null;
        ownerTime = 0f;
    }

    public void SetActivePhysics(bool active)
    {
        if (rb2d == null)
            return;
        rb2d.Kind = active ? BodyKind.Dynamic : BodyKind.Kinematic;
        if (active)
            return;
        rb2d.LinearVelocity = Vector2.Zero;
        rb2d.AngularVelocity = 0f;
    }

    public void SetSortingOrder(int order)
    {
        if (spriteRenderer != null)
            spriteRenderer.SortingOrder = order;
        if (shadowRenderer != null)
            shadowRenderer.SortingOrder = order + 1;
        if (trail != null)
            trail.SortingOrder = order - 1;
    }

    public void SetTopLayer() => SetSortingOrder(TopOrder);

    public void SetNormalLayer() => SetSortingOrder(NormalOrder);

    public void SetBottomLayer() => SetSortingOrder(BottomOrder);

    public void AddImpulse(Vector2 impulse) => rb2d?.AddImpulse(impulse);

    /// <summary>
    /// Launches the ball so that, at an accuracy of 1, it passes through the aim point: the basket's choice when a
    /// basket is given (worth its points), else the bare target (worth nothing).
    /// </summary>
    public void Throw(float accuracy, Basket? basket, Vector2 targetBasket)
    {
        Vector2 target;
        if (basket != null)
        {
            target = basket.GetTarget(this) is { } aim ? Flat(aim.Position) : targetBasket;
            score = basket.GetPoints(this);
        }
        else
        {
            target = targetBasket;
            score = 0;
        }
        var velocity = LaunchVelocity(Position, target, Gravity()) * accuracy;
        if (rb2d == null)
            return;
        rb2d.LinearVelocity = velocity;
        rb2d.AngularVelocity = velocity.X > 0f ? SpinDegrees : -SpinDegrees;
    }

    /// <summary>
    /// The launch velocity toward <paramref name="target"/> over an apex at least 4.5 high, steep enough to rise
    /// to a target above the ball.
    /// </summary>
    public static Vector2 LaunchVelocity(Vector2 from, Vector2 target, float gravity)
    {
        var d = MathF.Abs(target.X - from.X);
        var h = from.Y - target.Y;
        var apex = new Vector2((target.X + from.X) / 2f, MathF.Max(LowestApex, ApexPerDistance * d));
        var toApex = apex - from;
        var phi = Angles.ToDegrees(MathF.Atan2(toApex.Y, toApex.X));
        if (phi < 0f)
            phi += 360f;
        var theta = Angles.ToRadians(Math.Clamp(phi > 90f ? MathF.Abs(phi - 180f) : MathF.Abs(phi), 10f, 90f));
        var arc = MathF.Sqrt(MathF.Abs(gravity / 2f * d * d / (h + d * MathF.Tan(theta)))) / MathF.Max(MathF.Cos(theta), 0.05f);
        var rise = MathF.Sqrt(MathF.Abs(2f * gravity * h));
        var v = MathF.Max(arc, rise);
        var sign = phi > 90f ? -1f : 1f;
        var horizontal = d == 0f ? 0f : sign * v * MathF.Cos(theta);
        return new Vector2(horizontal, v * MathF.Sin(theta));
    }

    public float HitVolume() => Math.Clamp(VelocityMagnitude * 0.2f, 0f, 1f);

    public void PlayGroundSound()
    {
        if (GameManager.Instance is { timeOver: true })
            return;
        var source = SoundsManager.PlaySound("ball-bounce-" + GameRandom.Range(1, 7));
        if (source != null && IsVisible)
            source.Volume *= HitVolume();
    }

    public void SetBall(int id)
    {
        if (spriteRenderer != null && ballSprites.Length > 0)
            spriteRenderer.Sprite = ballSprites[id % ballSprites.Length];
    }

    /// <summary>After a basket the ball pops up beside the basket just scored in; with nobody locked out, at its drop point.</summary>
    public void ResetPos()
    {
        if (!resetAvailable)
        {
            LockedCharacter = null;
            locked = false;
            resetAvailable = true;
            return;
        }
        Show(true);
        SetActivePhysics(true);
        Transform.Rotation = 0f;
        var gm = GameManager.Instance;
        var (position, velocity) = ResetPlacement(gm);
        Position = position;
        if (rb2d != null)
        {
            rb2d.AngularVelocity = 0f;
            rb2d.LinearVelocity = velocity;
        }
        locked = false;
        ownerTime = 0f;
        Owner = null;
        ThrowOwner = null;
        trail?.Clear();
    }

    /// <summary>A fast ball draws a longer trail, at most half a second of its path.</summary>
    public static float TrailTime(Vector2 velocity) => Math.Clamp(velocity.LengthSquared() * 0.02f, 0f, 0.5f);

    public void OnContactBegin(Contact contact)
    {
        var tag = contact.OtherTag;
        if (tag is "Player" or "Enemy")
            return;
        ClearOwner();
        if (tag == "Boundaries")
        {
            SetNormalLayer();
            if (rb2d != null)
                rb2d.LinearVelocity *= 0.5f;
        }
        else if (tag == "Ground")
        {
            SetNormalLayer();
            PlayGroundSound();
        }
    }

    public void OnContactEnd(Contact contact) => ClearOwner();

    protected override void OnCreate()
    {
        instance = this;
        rb2d ??= GetComponent<PhysicsBody>();
        trail ??= GetComponentInChildren<TrailRenderer>();
        initPos = Position;
        SetNormalLayer();
        GameManager.ResetPos += ResetPos;
    }

    protected override void OnEnable()
    {
        StopRoutine(tutorialUpdate);
        tutorialUpdate = null;
        if (Tutorial.IsInitDue)
            tutorialUpdate = StartRoutine(nameof(TutorialUpdate), TutorialUpdate());
    }

    protected override void OnStart()
    {
        rb2d ??= GetComponent<PhysicsBody>();
        resetAvailable = true;
        ResetPos();
        if (!Tutorial.IsInitDue)
            return;
        Position = new Vector2(20f, Position.Y);
        Show(false);
    }

    protected override void OnFrame()
    {
        if (trail != null)
            trail.Time = TrailTime(Velocity);
        if (playerWaitTime <= 0f || LockedCharacter == null)
            return;
        playerWaitTime -= GameTime.DeltaTime;
        if (playerWaitTime > 0f)
            return;
        playerWaitTime = 0f;
        LockedCharacter = null;
    }

    protected override void OnDestroy()
    {
        GameManager.ResetPos -= ResetPos;
        if (instance == this)
            instance = null;
    }

    private (Vector2 Position, Vector2 Velocity) ResetPlacement(GameManager? gm)
    {
        var human = gm?.playerCharacter;
        var opponent = gm?.enemyCharacter;
        if (LockedCharacter != null && LockedCharacter == human && human.basket != null)
            return (new Vector2(human.basket.Position.X + 0.5f, 1f), new Vector2(0f, 4f));
        if (LockedCharacter != null && LockedCharacter == opponent && opponent.basket != null)
        {
            if (UserCareer.currentChallenge is not { type: 3 })
                return (new Vector2(opponent.basket.Position.X - 0.5f, 1f), new Vector2(0f, 4f));
            LockedCharacter = null;
        }
        return (initPos, new Vector2(0f, 5f));
    }

    /// <summary>During the guided first match a ball lying still outside a basket is nudged back toward the court.</summary>
    private IEnumerator<Wait> TutorialUpdate()
    {
        while (Tutorial.IsInitDue)
        {
            var velocity = Velocity;
            if (Owner == null && MathF.Abs(velocity.X) < 0.1f && MathF.Abs(velocity.Y) < 0.1f && rb2d != null)
            {
                if (leftBasket != null && Position.X < leftBasket.Position.X)
                    rb2d.LinearVelocity = velocity + new Vector2(0.25f, 0f);
                else if (rightBasket != null && Position.X > rightBasket.Position.X)
                    rb2d.LinearVelocity = velocity + new Vector2(-0.25f, 0f);
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>One of the two court players has the ball in hand.</summary>
    public bool IsHeld()
    {
        var gm = GameManager.Instance;
        return gm != null && ((gm.playerCharacter?.hasBall ?? false) || (gm.enemyCharacter?.hasBall ?? false));
    }

    private static float Gravity() => GameRuntime.Current.Physics.Gravity.Length();

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
