/*
 * Checks how bodies move under gravity, impulses, forces, velocities set by the game and changes
 * to their transform. The tests build a small PhysicsScene, act on a body, run a number of fixed
 * steps and compare with the value worked out by hand. A step lasts 0.02 s, so 50 steps make one
 * second. Changes take effect in the steps that follow them, which is why a Step stands between
 * acting and checking.
 */
using System.Numerics;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

public class BodyMotionTests
{
    private static readonly Vector2 NoGravity = Vector2.Zero;

    [Fact]
    public void BallDroppedOnTheFloorBouncesLowerEachTimeAndComesToRest()
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        // Centred at -0.5 and 1 high, so its top is at y = 0 and a resting ball has its centre one
        // radius above that.
        scene.Box("Floor", new Vector2(0f, -0.5f), new Vector2(20f, 1f), "Ground");
        var ball = scene.Ball(new Vector2(0f, 2f));

        var impactSpeed = 0f;
        // The condition also records: it keeps the greatest falling speed until the ball moves up.
        // The speed before impact has to be caught here, as it is gone once the bounce has
        // happened.
        scene.StepUntil(() =>
        {
            impactSpeed = MathF.Max(impactSpeed, -ball.LinearVelocity.Y);
            return ball.LinearVelocity.Y > 0f;
        });
        var reboundSpeed = ball.LinearVelocity.Y;
        var apex = 0f;
        // Follows the ball up until it starts to fall, so apex ends as the top of the first
        // bounce, which must stay below the drop height of 2.
        scene.StepUntil(() =>
        {
            apex = MathF.Max(apex, PhysicsScene.PositionOf(ball).Y);
            return ball.LinearVelocity.Y < 0f;
        });
        // Eight seconds, enough for the remaining bounces to die out.
        scene.Step(400);

        Assert.InRange(reboundSpeed / impactSpeed, 0.5f, 0.7f);
        Assert.InRange(apex, 0.4f, 1.5f);
        Assert.InRange(PhysicsScene.PositionOf(ball).Y, PhysicsScene.BallRadius - 0.01f, PhysicsScene.BallRadius + 0.02f);
        Assert.True(ball.LinearVelocity.Length() < 0.05f);
    }

    [Theory]
    [InlineData(0.6f, 3f, 0f)]
    [InlineData(0.6f, 0f, -1.2f)]
    [InlineData(2f, 3f, 4f)]
    public void ImpulseChangesVelocityByImpulseOverMass(float mass, float impulseX, float impulseY)
    {
        var scene = new PhysicsScene(NoGravity);
        var ball = scene.Ball(Vector2.Zero);
        ball.Mass = mass;

        ball.AddImpulse(new Vector2(impulseX, impulseY));
        scene.Step();

        // For example, (3, 0) / 0.6 = (5, 0), and (3, 4) / 2 = (1.5, 2).
        AssertNear(new Vector2(impulseX, impulseY) / mass, ball.LinearVelocity);
    }

    [Fact]
    public void ForceOverAStepAcceleratesByForceOverMass()
    {
        var scene = new PhysicsScene(NoGravity);
        var ball = scene.Ball(Vector2.Zero);
        ball.Mass = 2f;

        ball.AddForce(new Vector2(10f, 0f));
        scene.Step();

        // A force acts over the time of the step, unlike an impulse: 10 / 2 * 0.02 = 0.1.
        AssertNear(new Vector2(10f / 2f * 0.02f, 0f), ball.LinearVelocity);
    }

    [Fact]
    public void GravityChangedAtRunTimeActsFromTheNextStep()
    {
        var scene = new PhysicsScene(new Vector2(0f, -10f));
        var ball = scene.Ball(new Vector2(0f, 100f));

        scene.Step(25);
        var fallingSpeed = ball.LinearVelocity.Y;
        scene.Runtime.Physics.Gravity = new Vector2(4f, 10f);
        scene.Step(25);

        // 25 steps are 0.5 s: -10 * 0.5 = -5. The new gravity then adds (4, 10) * 0.5 = (2, 5),
        // which cancels the fall and leaves (2, 0).
        Assert.Equal(-5f, fallingSpeed, 2);
        AssertNear(new Vector2(2f, 0f), ball.LinearVelocity);
        Assert.Equal(new Vector2(4f, 10f), scene.Runtime.Physics.Gravity);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void GravityScaleScalesTheFall(float scale)
    {
        var scene = new PhysicsScene(new Vector2(0f, -10f));
        var ball = scene.Ball(new Vector2(0f, 100f));
        ball.GravityScale = scale;

        scene.Step(50);

        // After one second the speed is the scaled gravity itself; a scale of 0 leaves the ball
        // hanging.
        Assert.Equal(-10f * scale, ball.LinearVelocity.Y, 2);
    }

    [Fact]
    public void AngularVelocityIsInDegreesCounterClockwiseLikeTheTransform()
    {
        var scene = new PhysicsScene(NoGravity);
        var ball = scene.Ball(Vector2.Zero);
        ball.AngularVelocity = 90f;

        scene.Step(50);

        Assert.Equal(90f, ball.AngularVelocity, 3);
        // One second at 90 degrees per second gives a quarter turn, positive in the same direction
        // as the transform's rotation.
        Assert.Equal(90f, ball.Transform.Rotation, 1);
    }

    [Fact]
    public void MovingADynamicBodysTransformTeleportsIt()
    {
        var scene = new PhysicsScene(NoGravity);
        var ball = scene.Ball(Vector2.Zero, new Vector2(1f, 0f));
        scene.Step(10);

        ball.Transform.Position = new Vector3(-5f, 3f, 0f);
        scene.Step(10);

        // The ball goes on from where it was put: -5 + 1 * 0.2 = -4.8. Its velocity stays (1, 0),
        // so the jump itself is not taken for motion.
        AssertNear(new Vector2(-4.8f, 3f), PhysicsScene.PositionOf(ball));
        AssertNear(new Vector2(1f, 0f), ball.LinearVelocity);
    }

    [Fact]
    public void ADisabledBodyStandsStillAndResumesFromItsTransform()
    {
        var scene = new PhysicsScene(new Vector2(0f, -10f));
        var ball = scene.Ball(new Vector2(0f, 10f));

        ball.Enabled = false;
        scene.Step(25);
        var whileDisabled = PhysicsScene.PositionOf(ball);
        // Moved while still disabled, so enabling has to take up this place and not the one the
        // body was last simulated at.
        ball.Transform.Position = new Vector3(2f, 20f, 0f);
        ball.Enabled = true;
        scene.Step(1);

        Assert.Equal(new Vector2(0f, 10f), whileDisabled);
        Assert.Equal(2f, PhysicsScene.PositionOf(ball).X, 4);
        // One step of falling from rest is about 10 * 0.02 * 0.02 = 0.004. Speed gathered during
        // the 25 disabled steps would have taken the ball below 19.9.
        Assert.InRange(PhysicsScene.PositionOf(ball).Y, 19.9f, 20f);
    }

    [Fact]
    public void AKinematicBodyFollowsItsTransformAndPushesADynamicBody()
    {
        var scene = new PhysicsScene(NoGravity);
        var paddle = scene.Kinematic("Paddle", new Vector2(-1f, 0f), new Vector2(0.2f, 1f), "Player", trigger: false);
        // No bounciness, so the speed the ball gains comes from being pushed and not from a
        // rebound.
        var ball = scene.Ball(new Vector2(0f, 0f), bounciness: 0f);

        for (var i = 1; i <= 10; i++)
        {
            // 0.1 per step is 5 units per second. The paddle ends at x = 0 with its right side at
            // 0.1.
            paddle.Transform.Position = new Vector3(-1f + 0.1f * i, 0f, 0f);
            scene.Step();
        }

        Assert.Equal(0f, PhysicsScene.PositionOf(paddle).X, 4);
        // A paddle that merely appeared in each new place would carry no speed to hand on; this
        // shows that its moves count as motion.
        Assert.True(ball.LinearVelocity.X > 1f, $"ball velocity {ball.LinearVelocity}");
        Assert.True(PhysicsScene.PositionOf(ball).X > 0.2f);
    }

    [Fact]
    public void AKinematicBodyMovesByTheVelocityTheGameGivesIt()
    {
        var scene = new PhysicsScene(new Vector2(0f, -10f));
        var body = scene.Kinematic("Carrier", Vector2.Zero, Vector2.One, "Untagged");

        body.LinearVelocity = new Vector2(2f, 0f);
        scene.Step(50);

        // Two units per second for one second, with y still 0 because gravity does not act on a
        // kinematic body.
        AssertNear(new Vector2(2f, 0f), PhysicsScene.PositionOf(body));
        Assert.Equal(new Vector2(2f, 0f), body.LinearVelocity);
    }

    [Theory]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Dynamic)]
    public void MovePositionBringsTheBodyThereAtTheNextStep(BodyKind kind)
    {
        var scene = new PhysicsScene(NoGravity);
        var body = scene.Kinematic("Mover", Vector2.Zero, Vector2.One, "Untagged");
        body.Kind = kind;

        body.MovePosition(new Vector2(0.5f, -0.25f));
        scene.Step();
        // The second step shows that the move is over: a body still carrying the speed of the move
        // would go past the target.
        scene.Step();

        AssertNear(new Vector2(0.5f, -0.25f), PhysicsScene.PositionOf(body));
        AssertNear(new Vector2(0.5f, -0.25f), body.Position);
        AssertNear(Vector2.Zero, body.LinearVelocity);
    }

    [Fact]
    public void ABallCarriedAsKinematicAndReleasedFallsFromWhereItWasCarried()
    {
        var scene = new PhysicsScene(new Vector2(0f, -10f));
        var ball = scene.Ball(new Vector2(0f, 2f), new Vector2(3f, 0f));
        scene.Step(5);

        ball.Kind = BodyKind.Kinematic;
        // Clears the sideways speed of 3 the ball had in flight.
        ball.LinearVelocity = Vector2.Zero;
        for (var i = 0; i < 10; i++)
        {
            ball.Transform.Position = new Vector3(-1f, 1f + 0.05f * i, 0f);
            scene.Step();
        }
        ball.Kind = BodyKind.Dynamic;
        scene.Step();

        Assert.Equal(-1f, PhysicsScene.PositionOf(ball).X, 4);
        // The last carried height is 1 + 0.05 * 9 = 1.45, and one step of falling takes off about
        // 0.004.
        Assert.InRange(PhysicsScene.PositionOf(ball).Y, 1.44f, 1.45f);
        // Exactly one step of gravity, 10 * 0.02. The upward carrying motion of 0.05 per step must
        // not be left in the ball when it is released.
        Assert.Equal(-0.2f, ball.LinearVelocity.Y, 3);
    }

    [Fact]
    public void AMassBelowOrAtZeroIsRefused()
    {
        var body = new PhysicsBody();
        // The setter refuses the value at once, even for a body that belongs to no object yet.
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0f);
    }

    /// <summary>
    /// The default tolerance leaves room for float error summed over many steps.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
