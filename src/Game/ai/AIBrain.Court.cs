using Quenzil.Engine.Timing;
using Direction = QuenzilGames.Basketball.Character.Direction;

namespace QuenzilGames.Basketball;

public sealed partial class AIBrain
{
    private Ball? Ball => Ball.GetInstance();

    /// <summary>The other court player.</summary>
    private Character? Rival => body.Enemy;

    private static float FrameTime => GameTime.DeltaTime;

    private float OwnX => body.Transform.Position.X;

    /// <summary>+1 while the driven player attacks the right-hand basket, -1 for the left-hand one.</summary>
    private float AttackSign => SignOf(body.basket);

    private static float SignOf(Basket? basket) => basket?.GetSide() == BasketSide.Right ? 1f : -1f;

    private static float BasketX(Character? player) => player?.basket?.Position.X ?? 0f;

    /// <summary>A court position mirrored to the driven player's end: given as seen by the player attacking the left-hand basket.</summary>
    private float Mirrored(float x) => -AttackSign * x;

    public AISituation ReadSituation()
    {
        var rival = Rival;
        var ball = Ball;
        var velocity = body.Velocity;
        var ownsBall = ball?.Owner;
        return new AISituation
        {
            HasBall = body.hasBall,
            MoveAvailable = body.MoveAvailable,
            Behavior = body.behavior,
            Vx = velocity.X,
            AttackSign = AttackSign,
            BasketDistance = body.GetBasketDistance(),
            EnemyDistance = rival == null ? 0f : body.GetEnemyDistance(),
            RivalBasketDistance = MathF.Abs(OwnX - BasketX(rival)),
            Fatigue = body.stats.Fatigue,
            Level = body.stats.level,
            Aggression = aggression,
            PreferDunk = preferDunk,
            PreferSteal = preferSteal,
            Blocked = rival != null && body.IsEnemyBlock(),
            Between = rival != null && body.IsEnemyBetweenBasket(),
            Opposite = rival != null && body.IsEnemyOpposite(),
            StealAvailable = rival != null && body.IsStealAvailable(),
            StealSucceeds = rival != null && body.CheckBallSteal(),
            RivalHasBall = rival?.hasBall ?? false,
            RivalOnGround = rival?.isGround ?? true,
            RivalBehavior = rival?.behavior ?? Character.Behavior.None,
            RivalFatigue = rival?.stats.Fatigue ?? 0f,
            RivalSeesBlock = rival != null && rival.IsEnemyBlock(),
            BallOwnedByRival = rival != null && ownsBall == rival,
            BallLockedForSelf = ball != null && ball.LockedCharacter == body,
            BallLockedForRival = ball != null && rival != null && ball.LockedCharacter == rival,
            BallOwnerTime = ball?.ownerTime ?? 0f,
            BallVelocityY = ball?.Velocity.Y ?? 0f,
        };
    }

    /// <summary>Heads for x unless already within the dead zone of it.</summary>
    private void SteerTo(float x, float deadZone)
    {
        if (MathF.Abs(OwnX - x) > deadZone)
            body.MoveAction(OwnX < x ? Direction.Right : Direction.Left);
        else
            body.MoveAction(Direction.None);
    }

    /// <summary>Keeps a spot on the court between the two baskets.</summary>
    private float ClampBetweenBaskets(float x)
    {
        var a = BasketX(body);
        var b = BasketX(Rival);
        return Math.Clamp(x, MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>A double tap towards the own target basket.</summary>
    private void TapForward() => Tap(body.basket?.GetSide() == BasketSide.Right ? Direction.Right : Direction.Left);

    private void TapBackward() => Tap(body.basket?.GetSide() == BasketSide.Right ? Direction.Left : Direction.Right);

    private void Tap(Direction direction)
    {
        if (direction == Direction.Left)
            body.DoubleLeftAction();
        else
            body.DoubleRightAction();
    }

    /// <summary>Press and release in the same frame: both flags stay set for the behaviour machine.</summary>
    private void JumpTap()
    {
        body.JumpAction(true);
        body.JumpAction(false);
    }
}
