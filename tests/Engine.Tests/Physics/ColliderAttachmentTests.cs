/*
 * Checks which body a collider belongs to and how colliders follow the transforms of their own
 * object and its parents. A collider joins a body on its own object or on one above it, and
 * without such a body it is static. The tests change a transform or remove a body, run a few
 * steps, then look at positions or at the enter and stay notices in a NoticeLog.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

public class ColliderAttachmentTests
{
    [Fact]
    public void AColliderOnAChildMovesWithTheBodyAbove()
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        scene.Box("Floor", new Vector2(0f, -0.5f), new Vector2(20f, 1f), "Ground");
        var carrier = scene.Object("Carrier", new Vector2(0f, 2f));
        // The shape hangs below the body's origin, so with free rotation the carrier could tip
        // over and not come to rest upright.
        var body = carrier.AddComponent(new PhysicsBody { FixedRotation = true });
        var foot = new GameObject(scene.Runtime, "Foot");
        foot.Transform.SetParent(carrier.Transform);
        foot.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        var footShape = foot.AddComponent(new CircleCollider { Radius = 0.1f });

        scene.Step(150);

        Assert.Same(body, footShape.AttachedBody);
        // The floor's top is at 0, so the body rests at the foot's offset plus its radius: 0.5 +
        // 0.1 = 0.6.
        Assert.Equal(0.6f, PhysicsScene.PositionOf(body).Y, 1);
    }

    [Fact]
    public void AColliderWithoutABodyIsStatic()
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        var floor = scene.Box("Floor", new Vector2(0f, -0.5f), new Vector2(20f, 1f), "Ground");

        scene.Step(50);

        Assert.Null(floor.AttachedBody);
        // Compared exactly, since gravity must not move a static collider at all.
        Assert.Equal(new Vector2(0f, -0.5f), PhysicsScene.PositionOf(floor));
    }

    [Fact]
    public void MirroringABodysObjectMovesTheSensingAreasOnItsChildren()
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var player = scene.Object("Player", Vector2.Zero, "Player");
        player.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic });
        var front = new GameObject(scene.Runtime, "Front") { Tag = "Player" };
        front.Transform.SetParent(player.Transform);
        front.Transform.LocalPosition = new Vector3(0.6f, 0f, 0f);
        front.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 0.4f), IsTrigger = true });
        var frontLog = front.AddComponent<NoticeLog>();
        // The sensing area spans x from 0.4 to 0.8, so a ball at -0.6 is outside it until the
        // player is mirrored.
        scene.Ball(new Vector2(-0.6f, 0f));
        scene.Step(3);
        // Copied, because the log goes on growing and the state before mirroring is checked at the
        // end.
        var facingRight = frontLog.Entries.ToList();

        player.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        scene.Step(1);

        Assert.Empty(facingRight);
        // Enter and the first stay both arrive in the single step after the flip.
        Assert.Equal(new[] { "enter Ball", "stay Ball" }, frontLog.Entries);
    }

    [Fact]
    public void AStaticColliderFollowsItsTransform()
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var zone = scene.Box("Zone", new Vector2(5f, 0f), new Vector2(1f, 1f), "Zone", trigger: true);
        var ball = scene.Ball(Vector2.Zero);
        var log = ball.GameObject.AddComponent<NoticeLog>();
        scene.Step(2);

        // Moves the zone from 4.5..5.5 to -0.3..0.7, which covers the ball at the origin.
        zone.Transform.Position = new Vector3(0.2f, 0f, 0f);
        scene.Step(1);

        Assert.Equal(new[] { "enter Zone", "stay Zone" }, log.Entries);
    }

    /// <summary>The zone sits 2 right of its holder's origin, 1 wide; the ball waits at the origin.</summary>
    [Theory]
    [InlineData("moved", true)]
    [InlineData("turned", true)]
    [InlineData("shrunk", true)]
    [InlineData("untouched", false)]
    public void AStaticColliderFollowsWhateverMovesTheObjectsAboveIt(string change, bool reachesTheBall)
    {
        var scene = new PhysicsScene(Vector2.Zero);
        var holder = scene.Object("Holder", Vector2.Zero);
        var zone = scene.Box("Zone", Vector2.Zero, new Vector2(1f, 1f), "Zone", trigger: true);
        zone.Transform.SetParent(holder.Transform);
        zone.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        var ball = scene.Ball(Vector2.Zero);
        var log = ball.GameObject.AddComponent<NoticeLog>();
        scene.Step(2);

        var holderTransform = holder.Transform;
        switch (change)
        {
            // The zone lands at -1.8 + 2 = 0.2, half a unit wide to either side, so it covers the
            // origin.
            case "moved": holderTransform.Position = new Vector3(-1.8f, 0f, 0f); break;
            // The turn swings the zone's offset from (2, 0) to (0, 2); the holder's move then
            // brings it to (0, 0.2).
            case "turned": holderTransform.Rotation = 90f; holderTransform.Position = new Vector3(0f, -1.8f, 0f); break;
            // The offset shrinks to 2 * 0.04 = 0.08 and the width to 0.04, leaving a sliver that
            // touches the ball without the holder having moved.
            case "shrunk": holderTransform.LocalScale = new Vector3(0.04f, 1f, 1f); break;
        }
        scene.Step(1);

        Assert.Equal(reachesTheBall, log.Entries.Contains("enter Zone"));
    }

    [Fact]
    public void RemovingABodyLeavesItsCollidersAsStaticColliders()
    {
        var scene = new PhysicsScene(new Vector2(0f, -15f));
        var ball = scene.Ball(new Vector2(0f, 2f));
        var shape = ball.GetComponent<Collider>()!;
        scene.Step(5);

        // Destroys the body component and not its object, so the collider stays behind.
        Component.Destroy(ball);
        scene.Step(20);
        // Read after the steps that let the removal take effect. The ball was already falling, so
        // any body still attached would make the second reading differ.
        var position = PhysicsScene.PositionOf(shape);
        scene.Step(20);

        Assert.Null(shape.AttachedBody);
        Assert.Equal(position, PhysicsScene.PositionOf(shape));
    }
}
