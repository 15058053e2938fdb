/*
 * Builds small physics worlds for tests and advances them a fixed step at a time. The constructor
 * sets gravity on a fresh GameRuntime, the builders add objects to that runtime, and Step or
 * StepUntil then moves time on. Ball, Box and Kinematic place their object through Object before
 * adding colliders and bodies. They return the body or collider a test handles most, and its
 * GameObject leads to the rest.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Timing;

namespace Quenzil.Engine.Tests.Physics;

/// <summary>A runtime with a few builders for physics scenes; every frame runs exactly one physics step.</summary>
internal sealed class PhysicsScene
{
    public const float BallRadius = 0.12f;

    public PhysicsScene(Vector2 gravity) => Runtime.Physics.Gravity = gravity;

    public GameRuntime Runtime { get; } = new();

    /// <summary>
    /// Passing the fixed step as the frame time is what ties one frame to one physics step.
    /// </summary>
    public void Step(int steps = 1) => Runtime.Step(steps, FrameClock.FixedStep);

    /// <summary>Steps until the condition holds, at most <paramref name="limit"/> steps; returns the steps taken.</summary>
    public int StepUntil(Func<bool> condition, int limit = 500)
    {
        for (var i = 0; i < limit; i++)
        {
            // Checked before stepping, so a condition that already holds returns 0 and leaves the
            // scene untouched.
            if (condition())
                return i;
            Step();
        }
        throw new Xunit.Sdk.XunitException($"Condition not reached within {limit} steps.");
    }

    public PhysicsBody Ball(Vector2 at, Vector2 velocity = default, float bounciness = 0.6f)
    {
        var ball = Object("Ball", at, "Ball");
        var collider = ball.AddComponent<CircleCollider>();
        collider.Radius = BallRadius;
        collider.Bounciness = bounciness;
        // Continuous detection matters for quick balls: at speed 30 one moves 0.6 a step, five
        // times its radius.
        var body = ball.AddComponent(new PhysicsBody { Mass = 0.6f, ContinuousDetection = true });
        body.LinearVelocity = velocity;
        return body;
    }

    public BoxCollider Box(string name, Vector2 at, Vector2 size, string tag = "Untagged", bool trigger = false)
    {
        var box = Object(name, at, tag).AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// With the default trigger flag the box only senses overlaps; false makes it solid, so that it
    /// raises contacts.
    /// </summary>
    public PhysicsBody Kinematic(string name, Vector2 at, Vector2 areaSize, string tag, bool trigger = true)
    {
        var gameObject = Object(name, at, tag);
        var body = gameObject.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic });
        var area = gameObject.AddComponent<BoxCollider>();
        area.Size = areaSize;
        area.IsTrigger = trigger;
        return body;
    }

    public GameObject Object(string name, Vector2 at, string tag = "Untagged")
    {
        var gameObject = new GameObject(Runtime, name) { Tag = tag };
        // Scenes are flat: Z is set to 0 here and dropped again by PositionOf.
        gameObject.Transform.Position = new Vector3(at, 0f);
        return gameObject;
    }

    public static Vector2 PositionOf(Component component) =>
        new(component.Transform.Position.X, component.Transform.Position.Y);
}
