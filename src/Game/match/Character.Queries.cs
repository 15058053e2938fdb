using System.Numerics;

namespace QuenzilGames.Basketball;

public partial class Character
{
    /// <summary>Facing: the figure is mirrored when it is <see cref="Direction.Left"/>.</summary>
    public Direction Facing => direction;

    public Vector3 Velocity => velocity;

    public bool MoveAvailable => moveAvailable;

    public Character? Enemy => enemy;

    /// <summary>Signed distance to the basket this player attacks; positive while it is still ahead.</summary>
    public float GetBasketDistance()
    {
        var basketX = basket.Position.X;
        return basket.GetSide() == BasketSide.Right ? basketX - Position.X : Position.X - basketX;
    }

    public float GetEnemyDistance() => enemy == null ? float.PositiveInfinity : MathF.Abs(enemy.Position.X - Position.X);

    /// <summary>With the ball toward the own basket; without it toward the holder, else toward the ball.</summary>
    public virtual Direction GetTargetDirection()
    {
        if (hasBall)
            return basket.GetSide() == BasketSide.Right ? Direction.Right : Direction.Left;
        var enemyHolds = enemy is { hasBall: true };
        if (!enemyHolds && !ball.IsVisible && MathF.Abs(velocity.X) > 1.2f)
            return moveDirection;
        var targetX = enemyHolds ? enemy!.Position.X : ball.Position.X;
        return Position.X > targetX ? Direction.Left : Direction.Right;
    }

    public Direction GetPositionDirection(float x)
    {
        if (Position.X < x)
            return Direction.Right;
        return Position.X > x ? Direction.Left : Direction.None;
    }

    public Direction GetMoveDirection() => moveDirection;

    /// <summary>Moving, or wanting to move, the way the player faces.</summary>
    public bool IsMoveForward() =>
        (direction == Direction.Right && (velocity.X > 0f || moveDirection == Direction.Right)) ||
        (direction == Direction.Left && (velocity.X < 0f || moveDirection == Direction.Left));

    public bool IsEnemyOpposite() => enemy != null && direction != enemy.direction;

    /// <summary>The other player is nearer to this player's target basket.</summary>
    public bool IsEnemyBetweenBasket()
    {
        if (enemy == null)
            return false;
        var basketX = basket.Position.X;
        return MathF.Abs(Position.X - basketX) > MathF.Abs(enemy.Position.X - basketX);
    }

    /// <summary>The other player stands in the way, facing this player.</summary>
    public bool IsEnemyBlock()
    {
        if (enemy == null || enemy.behavior == Behavior.Block || direction == enemy.direction)
            return false;
        return GetEnemyDistance() < 2f && IsEnemyBetweenBasket();
    }

    /// <summary>A dribbler in front, both standing, who has kept the ball for more than 5 s.</summary>
    public bool IsStealAvailable() =>
        enemy != null &&
        !hasBall && isGround && velocity.Y <= 0f &&
        enemy.hasBall && enemy.isGround && enemy.velocity.Y <= 0f && enemy.IsEnemyBlock() && enemy.ballDribble &&
        GetEnemyDistance() is > 0.5f and < 1.5f &&
        ball.ownerTime > 5f &&
        enemy.behavior < Behavior.Block;

    /// <summary>A steal that would succeed: the stealer is clearly fresher, or the holder has kept the ball too long.</summary>
    public bool CheckBallSteal() =>
        IsStealAvailable() && (stats.Fatigue <= enemy!.stats.Fatigue - 0.25f || ball.ownerTime > 20f);
}
