/*
 * Checks that a trigger which becomes solid during a ball's enter notice stops the ball as if it
 * had been solid all along. Most tests put a SolidWhenEntered on a box from PhysicsScene: its
 * enter handler clears IsTrigger, the physics bounces the ball, and the end of the contact sets
 * IsTrigger again. The last test flips the flag by hand, long after the enter. Without gravity, a
 * changed velocity can come only from the surface.
 */
using System.Numerics;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

/// <summary>Triggers that turn solid when the ball enters them, as the rims and boards of the baskets do.</summary>
public class OneWaySurfaceTests
{
    public enum Surface
    {
        Rim,
        Board,
    }

    public enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }

    public static TheoryData<Surface, Side, float> Approaches()
    {
        // Two surfaces, four sides and five speeds give 40 cases.
        var data = new TheoryData<Surface, Side, float>();
        foreach (var surface in Enum.GetValues<Surface>())
            foreach (var side in Enum.GetValues<Side>())
                foreach (var speed in new[] { 3f, 8f, 20f, 25f, 30f })
                    data.Add(surface, side, speed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Approaches))]
    public void ABallEnteringASurfaceThatTurnsSolidBouncesBackToTheSideItCameFrom(Surface surface, Side side, float speed)
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var size = surface == Surface.Rim ? new Vector2(0.45f, 0.05f) : new Vector2(0.1f, 1.2f);
        var box = scene.Box(surface.ToString(), Vector2.Zero, size, surface.ToString(), trigger: true);
        var oneWay = box.GameObject.AddComponent<SolidWhenEntered>();
        var away = Away(side);
        // The ball starts 1.3 from the centre on the chosen side and heads straight for it.
        var ball = scene.Ball(away * 1.3f, -away * speed);
        // Half the box's extent along the approach: for the board 0.05 from the left but 0.6 from
        // above.
        var halfDepth = MathF.Abs(Vector2.Dot(size / 2f, away));

        var deepest = float.MaxValue;
        for (var i = 0; i < 100; i++)
        {
            scene.Step();
            // Position is measured along the side the ball came from, so it falls as the ball goes
            // deeper and turns negative past the centre. The minimum over the run catches a ball
            // that slips inside and comes back.
            deepest = MathF.Min(deepest, Vector2.Dot(PhysicsScene.PositionOf(ball), away));
        }

        Assert.True(oneWay.Switches >= 1, "the ball never entered the surface");
        Assert.True(deepest > halfDepth, $"the ball's centre reached {deepest} along its side, inside or past the surface (face at {halfDepth})");
        // The ball's bounciness is 0.6, so half the incoming speed leaves room for some loss.
        Assert.True(Vector2.Dot(ball.LinearVelocity, away) > 0.5f * speed, $"the ball did not bounce back: {ball.LinearVelocity}");
        Assert.True(box.IsTrigger, "the surface did not turn back into a trigger when the ball left");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    public void ABallDroppedOnARimFromAboveBouncesUp(float height)
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        var rim = scene.Box("Rim", Vector2.Zero, new Vector2(0.45f, 0.05f), "Rim", trigger: true);
        rim.GameObject.AddComponent<SolidWhenEntered>();
        var ball = scene.Ball(new Vector2(0.1f, height));

        // The ball starts at rest and falls, so the first upward velocity is the rebound.
        scene.StepUntil(() => ball.LinearVelocity.Y > 0f);

        // The limit is 0.025 + 0.06 = 0.085: the rim's upper face plus half a radius, so the ball
        // may sink in a little but must turn above the rim.
        Assert.True(PhysicsScene.PositionOf(ball).Y > 0.025f + PhysicsScene.BallRadius * 0.5f);
        Assert.True(ball.LinearVelocity.Y > 2f, $"rebound {ball.LinearVelocity}");
    }

    [Fact]
    public void ASwitchBackInsideTheSameNoticeLeavesTheBallUntouched()
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var board = scene.Box("Board", Vector2.Zero, new Vector2(0.1f, 1.2f), "Board", trigger: true);
        var oneWay = board.GameObject.AddComponent(new SolidWhenEntered { ChangeMindAtOnce = true });
        var ball = scene.Ball(new Vector2(-1.3f, 0f), new Vector2(25f, 0f));

        scene.Step(10);

        Assert.Equal(1, oneWay.Switches);
        Assert.True(board.IsTrigger);
        // Ten steps at 25 * 0.02 = 0.5 carry the ball from -1.3 to 3.7, right through the board,
        // as if nothing had happened.
        Assert.Equal(-1.3f + 10 * 0.5f, PhysicsScene.PositionOf(ball).X, 3);
        Assert.Equal(25f, ball.LinearVelocity.X, 3);
    }

    [Fact]
    public void ASurfaceTurnedSolidLongAfterTheBallEnteredPushesItBackAgainstItsMotion()
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var board = scene.Box("Board", Vector2.Zero, new Vector2(0.4f, 1.2f), "Board", trigger: true);
        var ball = scene.Ball(new Vector2(-0.6f, 0f), new Vector2(3f, 0f));
        // At 0.06 a step the ball stops the wait at about x = 0.12, past the board's centre and
        // nearer its far face at 0.2.
        scene.StepUntil(() => PhysicsScene.PositionOf(ball).X > 0.1f);

        board.IsTrigger = false;
        scene.Step(60);

        // The ball must still leave by the face it came in through, at -0.2, not by the nearer
        // one; 0.02 of overlap is tolerated.
        Assert.True(PhysicsScene.PositionOf(ball).X < -0.2f - PhysicsScene.BallRadius + 0.02f);
        Assert.True(ball.LinearVelocity.X < 0f, $"velocity {ball.LinearVelocity}");
    }

    private static Vector2 Away(Side side) => side switch
    {
        Side.Above => new Vector2(0f, 1f),
        Side.Below => new Vector2(0f, -1f),
        Side.Left => new Vector2(-1f, 0f),
        _ => new Vector2(1f, 0f),
    };
}
