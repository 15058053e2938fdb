/*
 * Checks what bodies moved by position or velocity, not by forces, hear when they meet a wall or
 * each other. Each test builds a PhysicsScene, attaches a NoticeLog to both sides before the first
 * step, moves the bodies and then compares the two logs. Walk drives the first test in both ways
 * of moving, while the other two set velocities themselves. The logs must be added before
 * stepping, because the assertions expect the first enter or begin in them.
 */
using System.Numerics;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

/// <summary>Pairs without a dynamic body, which the world itself never reports.</summary>
public class KinematicOverlapTests
{
    public enum Move
    {
        ByTransform,
        ByVelocity,
    }

    [Theory]
    [InlineData(Move.ByTransform)]
    [InlineData(Move.ByVelocity)]
    public void AKinematicSensingAreaHearsOfAStaticWall(Move move)
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        var wall = scene.Box("Wall", new Vector2(3f, 1f), new Vector2(1f, 4f), "Boundaries");
        var player = scene.Kinematic("Player", Vector2.Zero, new Vector2(0.6f, 1.8f), "Player");
        var playerLog = player.GameObject.AddComponent<NoticeLog>();
        var wallLog = wall.GameObject.AddComponent<NoticeLog>();

        // Each step moves the player 4 * 0.02 = 0.08. The wall's near face is at 2.5 and the
        // player is 0.3 wide to each side, so overlap starts beyond x = 2.2, at step 28 of 40.
        Walk(scene, player, move, 4f, 40); // into the wall up to x = 3.2
        // ToList takes a copy, since the log keeps growing on the way back and the stay count
        // below concerns the way in alone.
        var whileInside = playerLog.Entries.ToList();
        Walk(scene, player, move, -4f, 40);

        Assert.Equal(1, playerLog.Count("enter"));
        Assert.Equal("enter Boundaries", playerLog.Entries[0]);
        // About 13 stays are expected, from steps 28 to 40; the range leaves slack for a step more
        // or less at the edge.
        Assert.InRange(whileInside.Count(e => e == "stay Boundaries"), 10, 50);
        Assert.Equal(1, playerLog.Count("exit"));
        Assert.Equal(new[] { "enter Player", "exit Player" }, wallLog.Entries.Where(e => !e.StartsWith("stay")));
    }

    [Fact]
    public void TwoKinematicSensingAreasHearOfEachOtherOnce()
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var player = scene.Kinematic("Player", new Vector2(-2f, 0f), new Vector2(1f, 1f), "Player");
        var enemy = scene.Kinematic("Enemy", new Vector2(2f, 0f), new Vector2(1f, 1f), "Enemy");
        var playerLog = player.GameObject.AddComponent<NoticeLog>();
        var enemyLog = enemy.GameObject.AddComponent<NoticeLog>();

        player.LinearVelocity = new Vector2(3f, 0f);
        enemy.LinearVelocity = new Vector2(-3f, 0f);
        // Fifty steps are one second: the boxes close from 4 apart at 6 units a second, pass
        // through each other and end with centres 2 apart, so the exit is in the logs too.
        scene.Step(50);

        Assert.Equal(new[] { "enter Enemy", "exit Enemy" }, playerLog.Entries.Where(e => !e.StartsWith("stay")));
        Assert.Equal(new[] { "enter Player", "exit Player" }, enemyLog.Entries.Where(e => !e.StartsWith("stay")));
        Assert.Equal(playerLog.Count("stay"), enemyLog.Count("stay"));
    }

    [Fact]
    public void TwoSolidKinematicBodiesReportAContactWithTheNormalTowardEachReceiver()
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var left = scene.Kinematic("Left", new Vector2(-1f, 0f), new Vector2(1f, 1f), "Player", trigger: false);
        var right = scene.Kinematic("Right", new Vector2(1f, 0f), new Vector2(1f, 1f), "Enemy", trigger: false);
        var leftLog = left.GameObject.AddComponent<NoticeLog>();
        var rightLog = right.GameObject.AddComponent<NoticeLog>();

        left.LinearVelocity = new Vector2(2f, 0f);
        scene.StepUntil(() => leftLog.Begun.Count > 0);

        var seenByLeft = leftLog.Begun[0];
        Assert.Equal("Enemy", seenByLeft.OtherTag);
        Assert.True(seenByLeft.Normal.X < -0.99f, $"normal {seenByLeft.Normal}");
        // The relative velocity is the receiver's minus the other's: 2 - 0 = 2 for the left body.
        Assert.Equal(2f, seenByLeft.RelativeVelocity.X, 3);
        var seenByRight = Assert.Single(rightLog.Begun);
        Assert.True(seenByRight.Normal.X > 0.99f, $"normal {seenByRight.Normal}");
        // Exact equality holds because a contact does not push a kinematic body, even by a
        // rounding error.
        Assert.Equal(1f, PhysicsScene.PositionOf(right).X);
    }

    private static void Walk(PhysicsScene scene, PhysicsBody player, Move move, float speed, int steps)
    {
        if (move == Move.ByVelocity)
        {
            // The velocity is cleared after the steps so that the body rests between walks; the
            // other branch leaves no velocity behind at all.
            player.LinearVelocity = new Vector2(speed, 0f);
            scene.Step(steps);
            player.LinearVelocity = Vector2.Zero;
            return;
        }
        for (var i = 0; i < steps; i++)
        {
            player.Transform.Position += new Vector3(speed * 0.02f, 0f, 0f);
            scene.Step();
        }
    }
}
