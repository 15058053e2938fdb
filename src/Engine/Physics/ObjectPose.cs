using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Physics;

/// <summary>Where a body stands for an object: its world position in the plane and its world rotation in degrees.</summary>
internal static class ObjectPose
{
    public static (Vector2 Position, float Rotation) Of(Transform transform)
    {
        var position = transform.Position;
        return (new Vector2(position.X, position.Y), transform.Rotation);
    }
}
