/*
 * Follows the ball through trigger callbacks that OnStart attaches to the basket's parts. The top
 * trigger moves ballState from None to State1, the bottom one to State2, and leaving the bottom
 * while not rising calls AddScore, provided the basket is active. That flag lets one passage
 * score, and GameManager.ResetPos sets it again for the next ball. Rim and board colliders switch
 * between trigger and solid according to the ball's velocity. Ball.Throw asks GetTarget and
 * GetPoints at launch, so aim and worth depend on where the ball is then.
 */
using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Timing;

namespace QuenzilGames.Basketball;

/// <summary>
/// One basket: its rim and board are solid only for a ball coming from the playing side, it recognises a ball that
/// drops through the hoop from above, credits the points by its side, locks the ball and starts the goal sequence.
/// It also picks the point a shot aims at and tells a three-pointer from a two.
/// </summary>
public sealed partial class Basket : Component
{
    public GameObject? holeTop;
    public GameObject? holeBottom;
    public GameObject? backboard;
    public GameObject? backboard2;
    public GameObject? innerEdge;
    public GameObject? outerEdge;
    public GameObject? resetObject;
    public Transform? threePoints;
    public Transform? normalTarget;
    public Transform? backboardTarget;
    public Transform? backboardTargetTop;
    /// <summary>
    /// Steps must come in the order None, State1, State2; a ball entering from below finds None at
    /// the bottom trigger and gets no further.
    /// </summary>
    public BallState ballState;
    public Collider? backboardCollider;
    public Collider? backboard2Collider;
    public Collider? innerEdgeCollider;
    public Collider? outerEdgeCollider;
    /// <summary>
    /// OnStart overwrites this from the geometry when both holeTop and backboard are set; otherwise
    /// the assigned value stays.
    /// </summary>
    public BasketSide side;
    public bool active;

    // Plain fields: the tutorials replace their listeners wholesale.
    public Action? goalEvent;
    public Action? dunkEvent;

    public Animator? anim { get; private set; }

    public Vector3 Position => Transform.Position;

    public BasketSide GetSide() => side;

    public void SetActive(bool value) => active = value;

    public void ClearBallState() => ballState = BallState.None;

    public void ResetBasket() => active = true;

    public void GameOver() => active = false;

    /// <summary>
    /// A dunk is credited directly, without the passage through the hoop triggers.
    /// </summary>
    public void Dunk() => AddScore(true);

    /// <summary>The aim point for a shot from where the ball is now; also puts the ball in front of or behind the basket.</summary>
    public Transform? GetTarget(Ball? ball)
    {
        if (ball == null)
            return null;
        var x = ball.Position.X;
        var b = Position.X;
        var right = side == BasketSide.Right;
        // Past the basket's own x, on the board's side. For a right basket at x = 8, a ball at 9
        // is drawn on top and aims at the normal target.
        if (right ? x > b : x < b)
        {
            ball.SetTopLayer();
            return normalTarget;
        }
        // Less than one unit in front: with the same basket, 7.5 goes here, while exactly 7 falls
        // through to the ordinary case below.
        if (right ? x > b - 1f : x < b + 1f)
        {
            ball.SetBottomLayer();
            return backboardTargetTop;
        }
        ball.SetNormalLayer();
        // From the open court about four shots in ten go by way of the backboard.
        return GameRandom.Value < 0.4f ? backboardTarget : normalTarget;
    }

    /// <summary>3 from at or beyond the three-point marker, 2 from inside it.</summary>
    public int GetPoints(Ball ball)
    {
        if (threePoints == null)
            return 2;
        var x = ball.Position.X;
        var marker = threePoints.Position.X;
        // For a right basket with the marker at x = 2, a ball at 2 is worth 3 and one at 2.1 is
        // worth 2; the left basket mirrors this.
        return (side == BasketSide.Right ? x <= marker : x >= marker) ? 3 : 2;
    }

    public void PlaySoundEdge(float volumeMultiplier) => PlayScaled("basket-ring-hit", volumeMultiplier);

    public void PlaySoundBackboard(float volumeMultiplier) => PlayScaled("basket-hit-" + GameRandom.Range(1, 4), volumeMultiplier);

    protected override void OnStart()
    {
        // The board stands on the outer side of the hoop, so a hoop to the left of its board means
        // the right basket. This must be settled before the callbacks use side.
        if (holeTop != null && backboard != null)
            side = holeTop.Transform.Position.X < backboard.Transform.Position.X ? BasketSide.Right : BasketSide.Left;
        ForwardHoop();
        backboardCollider = ForwardSurface(backboard, BackboardEntered);
        backboard2Collider = ForwardSurface(backboard2, BackboardTopEntered);
        innerEdgeCollider = ForwardSurface(innerEdge, InnerEdgeEntered);
        outerEdgeCollider = ForwardSurface(outerEdge, OuterEdgeEntered);
        active = true;
        GameManager.ResetPos += ResetBasket;
        GameManager.GameOver += GameOver;
        anim = GetComponent<Animator>();
    }

    protected override void OnDestroy()
    {
        // The events belong to GameManager, not to this basket, so without this they would go on
        // calling a destroyed one.
        GameManager.ResetPos -= ResetBasket;
        GameManager.GameOver -= GameOver;
    }

    private void PlayScaled(string sound, float volumeMultiplier)
    {
        if (SoundsManager.PlaySound(sound) is { } source)
            source.Volume *= volumeMultiplier;
    }

    private void ForwardHoop()
    {
        // Stay rather than enter: a ball may touch the trigger before it meets the conditions, so
        // it is tested again while it remains inside.
        if (holeTop != null)
            ColliderEvent.On(holeTop).onTriggerStay = HoleTopStay;
        if (holeBottom != null)
        {
            var bottom = ColliderEvent.On(holeBottom);
            bottom.onTriggerStay = HoleBottomStay;
            bottom.onTriggerExit = HoleBottomExit;
        }
        if (resetObject != null)
        {
            var reset = ColliderEvent.On(resetObject);
            reset.onTriggerEnter = ResetAreaEntered;
            reset.onTriggerExit = ResetAreaLeft;
        }
    }

    /// <summary>A surface is a trigger at rest; entered in the right case it turns solid until the ball's contact with it ends.</summary>
    private static Collider? ForwardSurface(GameObject? surface, Func<Collider, Ball, bool> turnsSolid)
    {
        if (surface == null)
            return null;
        var collider = surface.GetComponent<Collider>();
        var forwarder = ColliderEvent.On(surface);
        forwarder.onTriggerEnter = other =>
        {
            // The turnsSolid test comes last because it also plays the hit sound, which must not
            // happen for other objects.
            if (collider != null && other.Tag == "Ball" && Ball.GetInstance() is { } ball && turnsSolid(other, ball))
                collider.IsTrigger = false;
        };
        // Turning back into a trigger lets the next ball be judged afresh by its direction.
        forwarder.onCollisionExit = _ =>
        {
            if (collider != null)
                collider.IsTrigger = true;
        };
        return collider;
    }

    private bool BackboardEntered(Collider other, Ball ball)
    {
        var towardBoard = side == BasketSide.Right ? ball.VelocityX > 0f : ball.VelocityX <= 0f;
        // The volume is taken on entering the trigger, while the ball still has its arrival speed:
        // 2 gives 0.4, and 5 or more gives full volume.
        if (towardBoard)
            PlaySoundBackboard(ball.HitVolume());
        return towardBoard;
    }

    private bool BackboardTopEntered(Collider other, Ball ball)
    {
        // A ball with no vertical speed still lands on the top of the board, whereas the two rim
        // edges need it to be falling.
        var notRising = ball.Velocity.Y <= 0f;
        if (notRising)
            PlaySoundBackboard(ball.HitVolume());
        return notRising;
    }

    private bool InnerEdgeEntered(Collider other, Ball ball)
    {
        var falling = ball.Velocity.Y < 0f;
        if (falling)
            PlaySoundEdge(ball.HitVolume());
        return falling;
    }

    private bool OuterEdgeEntered(Collider other, Ball ball)
    {
        var falling = ball.Velocity.Y < 0f;
        if (!falling)
            return false;
        PlaySoundEdge(ball.HitVolume());
        // A ball falling at 1.5 just sounds the rim; at 3 it also shakes the basket.
        if (ball.Velocity.Y < -2f)
            anim?.Play("Shake");
        return true;
    }

    private void HoleTopStay(Collider other)
    {
        if (other.Tag != "Ball" || ballState != BallState.None || Ball.GetInstance() is not { } ball || ball.Velocity.Y > 0f)
            return;
        if (!CameFromAbove(ball))
            return;
        ballState = BallState.State1;
        // Undoes the top or bottom layer that GetTarget may have chosen at launch.
        ball.SetNormalLayer();
    }

    /// <summary>The ball's lower part was above the hoop one and a half physics steps ago, and it is within the opening.</summary>
    private bool CameFromAbove(Ball ball)
    {
        // Cannot be null here, since the callback is attached only when holeTop exists.
        var top = holeTop!.Transform;
        var position = ball.Position;
        // Steps back along the velocity, so a fast ball already below the rim still counts. With y
        // = 3, speed -10, a 0.02 step and radius 0.25 this gives 3 + 0.3 - 0.2125 = 3.0875, and
        // the hoop top must be no higher.
        var wasAbove = top.Position.Y <= position.Y - 1.5f * ball.Velocity.Y * GameTime.FixedDeltaTime - 0.85f * ball.Radius;
        // The absolute value keeps the width positive for a mirrored basket. Size 1.2 at scale 0.5
        // allows 0.3 to each side; without a box collider the width is 0.
        var halfWidth = (holeTop.GetComponent<BoxCollider>()?.Size.X ?? 0f) * MathF.Abs(top.LossyScale.X) / 2f;
        return wasAbove && MathF.Abs(position.X - top.Position.X) <= halfWidth;
    }

    private void HoleBottomStay(Collider other)
    {
        if (other.Tag == "Ball" && ballState == BallState.State1 && Ball.GetInstance() is { } ball && ball.Velocity.Y <= 0f)
            ballState = BallState.State2;
    }

    private void HoleBottomExit(Collider other)
    {
        if (other.Tag != "Ball" || ballState != BallState.State2 || Ball.GetInstance() is not { } ball || ball.Velocity.Y > 0f)
            return;
        // Cleared before the active test, so that a passage through an inactive basket leaves no
        // state behind.
        ballState = BallState.None;
        if (!active)
            return;
        // Must come before AddScore, which sets the flag back to true when a dunk challenge
        // refuses the basket.
        active = false;
        AddScore(false);
    }

    private void ResetAreaEntered(Collider other)
    {
        if (other.Tag != "Ball" || Ball.GetInstance() is not { } ball)
            return;
        // After a hoop score the basket is inactive, so entering or leaving this area does not
        // disturb the lock that AddScore set.
        if (active)
            ball.locked = true;
        // Drops a half-finished passage, so that a later ball has to start again from the top
        // trigger.
        ballState = BallState.None;
    }

    private void ResetAreaLeft(Collider other)
    {
        if (other.Tag != "Ball" || Ball.GetInstance() is not { } ball)
            return;
        if (active)
            ball.locked = false;
        ballState = BallState.None;
    }

    private void RaiseBasketEvent(bool isDunk)
    {
        if (isDunk)
            dunkEvent?.Invoke();
        else
            goalEvent?.Invoke();
    }
}
