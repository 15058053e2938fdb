/*
 * Pins down which trigger and contact notices a dynamic ball and a static box receive, how often
 * and in what order. Each test builds a PhysicsScene, hangs a NoticeLog on one or both objects,
 * steps until something has happened and then reads the logs. Most scenes have no gravity, so
 * positions follow from velocity times the 0.02 second step. The contact tests use gravity and let
 * the ball fall on a floor whose top is at y = 0.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

public class NoticeTests
{
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(0.5f, 30f)]
    [InlineData(0.05f, 30f)]
    public void ABallPassingThroughATriggerEntersOnceStaysAndExitsOnce(float thickness, float speed)
    {
        // In the last row the ball moves 30 * 0.02 = 0.6 a step, through 0.4 and then -0.2. It
        // overlaps the thin area only within 0.145 of its centre, so no step ends inside and the
        // notices must come from the path between steps.
        var scene = new PhysicsScene(Vector2.Zero);
        var area = scene.Box("Area", Vector2.Zero, new Vector2(2f, thickness), "Hoop", trigger: true);
        var ball = scene.Ball(new Vector2(0f, 1f), new Vector2(0f, -speed));
        var ballLog = ball.GameObject.AddComponent<NoticeLog>();
        var areaLog = area.GameObject.AddComponent<NoticeLog>();

        scene.StepUntil(() => PhysicsScene.PositionOf(ball).Y < -1f);
        // One more step gives the exit time to arrive before the logs are read.
        scene.Step();

        foreach (var (log, other) in new[] { (ballLog, "Hoop"), (areaLog, "Ball") })
        {
            Assert.Equal(1, log.Count("enter"));
            Assert.True(log.Count("stay") >= 1);
            Assert.Equal(1, log.Count("exit"));
            Assert.Equal("enter " + other, log.Entries[0]);
            Assert.Equal("exit " + other, log.Entries[^1]);
        }
        // A trigger reports the ball but must not slow it down.
        Assert.Equal(-speed, ball.LinearVelocity.Y, 3);
    }

    [Fact]
    public void AContactNamesTheOtherColliderWithItsTagAndShowsTheImpactFromEachSide()
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        var floor = scene.Box("Floor", new Vector2(0f, -0.5f), new Vector2(20f, 1f), "Ground");
        var ball = scene.Ball(new Vector2(0.3f, 1f));
        var ballLog = ball.GameObject.AddComponent<NoticeLog>();
        var floorLog = floor.GameObject.AddComponent<NoticeLog>();

        // The ball's underside starts 0.88 above the floor, so it lands at roughly 5 units a
        // second, well past the 3 demanded below.
        scene.StepUntil(() => ballLog.Begun.Count > 0);

        var seenByBall = ballLog.Begun[0];
        Assert.Same(floor, seenByBall.Other);
        Assert.Same(ball.GetComponent<Collider>(), seenByBall.Collider);
        Assert.Equal("Ground", seenByBall.OtherTag);
        // The normal points toward the receiver: up for the ball, down for the floor.
        AssertNear(new Vector2(0f, 1f), seenByBall.Normal);
        Assert.True(seenByBall.RelativeVelocity.Y < -3f, $"relative velocity {seenByBall.RelativeVelocity}");
        Assert.Equal(1, seenByBall.PointCount);
        Assert.Equal(0.3f, seenByBall.Point.X, 2);
        Assert.Equal(0f, seenByBall.Point.Y, 1);

        var seenByFloor = Assert.Single(floorLog.Begun);
        Assert.Equal("Ball", seenByFloor.OtherTag);
        AssertNear(new Vector2(0f, -1f), seenByFloor.Normal);
        // Both sides describe the same impact, each as its own velocity minus the other's, so the
        // sign flips.
        AssertNear(-seenByBall.RelativeVelocity, seenByFloor.RelativeVelocity);
    }

    [Fact]
    public void AContactEndsOnceWhenTheBallBouncesAway()
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        scene.Box("Floor", new Vector2(0f, -0.5f), new Vector2(20f, 1f), "Ground");
        var ball = scene.Ball(new Vector2(0f, 1f), bounciness: 0.8f);
        var log = ball.GameObject.AddComponent<NoticeLog>();

        scene.StepUntil(() => log.Count("end") > 0);
        // The ball rises after the first bounce; stopping just past the peak keeps a second
        // landing out of the counts.
        scene.StepUntil(() => ball.LinearVelocity.Y < 0f);

        Assert.Equal(1, log.Count("begin"));
        Assert.Equal(1, log.Count("end"));
        // Two solid colliders raise contact notices and no trigger notices.
        Assert.Equal(0, log.Count("enter"));
        Assert.Equal("begin Ground", log.Entries[0]);
    }

    public enum Removal
    {
        DisableTriggerCollider,
        DeactivateTriggerObject,
        DestroyTriggerObject,
        DeactivateBall,
    }

    /// <summary>
    /// The flags say who should hear the exit. A disabled collider leaves its object active and
    /// listening, while a deactivated or destroyed object hears nothing more.
    /// </summary>
    [Theory]
    [InlineData(Removal.DisableTriggerCollider, true, true)]
    [InlineData(Removal.DeactivateTriggerObject, true, false)]
    [InlineData(Removal.DestroyTriggerObject, true, false)]
    [InlineData(Removal.DeactivateBall, false, true)]
    public void RemovingOneSideOfAnOverlapRaisesExitOnTheSidesStillListening(Removal removal, bool ballHears, bool areaHears)
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var area = scene.Box("Area", Vector2.Zero, new Vector2(1f, 1f), "Zone", trigger: true);
        var ball = scene.Ball(Vector2.Zero);
        var ballLog = ball.GameObject.AddComponent<NoticeLog>();
        var areaLog = area.GameObject.AddComponent<NoticeLog>();
        scene.Step(3);

        switch (removal)
        {
            case Removal.DisableTriggerCollider: area.Enabled = false; break;
            case Removal.DeactivateTriggerObject: area.GameObject.SetActive(false); break;
            case Removal.DestroyTriggerObject: GameObject.Destroy(area.GameObject); break;
            case Removal.DeactivateBall: ball.GameObject.SetActive(false); break;
        }
        scene.Step(3);

        // The step that raises the enter also raises a stay, so three steps give one enter and
        // three stays. The exact list also shows that no stay follows the removal.
        Assert.Equal(ballHears ? new[] { "enter Zone", "stay Zone", "stay Zone", "stay Zone", "exit Zone" } : new[] { "enter Zone", "stay Zone", "stay Zone", "stay Zone" }, ballLog.Entries);
        Assert.Equal(areaHears ? 1 : 0, areaLog.Count("exit"));
        Assert.Equal(1, areaLog.Count("enter"));
    }

    [Fact]
    public void NoticesOfAStepComeAsEveryEnterThenEveryStayThenEveryExit()
    {
        var scene = new PhysicsScene(Vector2.Zero);
        scene.Box("Old", new Vector2(0f, 0f), new Vector2(0.5f, 0.5f), "Old", trigger: true);
        scene.Box("New", new Vector2(0.75f, 0f), new Vector2(0.5f, 0.5f), "New", trigger: true);
        // The ball moves 0.2 a step, to 0.19 and then 0.39. With radius 0.12 it touches the first
        // area up to x = 0.37 and the second from 0.38, so the second step swaps one for the
        // other.
        var ball = scene.Ball(new Vector2(-0.01f, 0f), new Vector2(10f, 0f));
        var log = ball.GameObject.AddComponent<NoticeLog>();

        scene.Step(2); // the second step leaves the first area and enters the second

        // The exit comes last although the ball left the old area in the same step as it entered
        // the new one, and that step raises no stay for the old area.
        Assert.Equal(new[] { "enter Old", "stay Old", "enter New", "stay New", "exit Old" }, log.Entries);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
