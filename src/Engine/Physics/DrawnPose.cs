using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Physics;

/// <summary>
/// Where an object is drawn this frame. Under an interpolated body (<see cref="PhysicsBody.Interpolate"/>) that is
/// between the body's last two steps; everywhere else it is the transform. Whatever follows a body on screen from
/// elsewhere in the scene (a shadow, a trail) reads this, so it keeps step with the drawn body.
/// </summary>
public static class DrawnPose
{
    public static Vector2 PositionOf(Transform transform)
    {
        var position = new Vector2(transform.Position.X, transform.Position.Y);
        if (CarrierOf(transform) is not { } body)
            return position;
        var (simulated, drawn) = Placements(body);
        var turn = Matrix3x2.CreateRotation(Angles.ToRadians(Angles.DeltaDegrees(simulated.Rotation, drawn.Rotation)));
        return drawn.Position + Vector2.Transform(position - simulated.Position, turn);
    }

    public static float RotationOf(Transform transform)
    {
        if (CarrierOf(transform) is not { } body)
            return transform.Rotation;
        var (simulated, drawn) = Placements(body);
        return transform.Rotation + Angles.DeltaDegrees(simulated.Rotation, drawn.Rotation);
    }

    private static ((Vector2 Position, float Rotation) Simulated, (Vector2 Position, float Rotation) Drawn) Placements(PhysicsBody body) =>
        (ObjectPose.Of(body.Transform), body.Drawn());

    /// <summary>The nearest interpolated body on the object or above it.</summary>
    private static PhysicsBody? CarrierOf(Transform transform)
    {
        for (var t = transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<PhysicsBody>() is { Interpolate: true, IsRemoved: false } body)
                return body;
        return null;
    }
}
