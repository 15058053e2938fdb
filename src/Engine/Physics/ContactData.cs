using System.Numerics;

namespace Quenzil.Engine.Physics;

/// <summary>
/// Geometry of a touching pair as seen from its first collider: the normal points from the first toward the
/// second, the relative velocity is the first's minus the second's.
/// </summary>
internal readonly record struct ContactData(Vector2 Normal, Vector2 Point0, Vector2 Point1, int PointCount, Vector2 RelativeVelocity)
{
    public ContactData Reversed() => this with { Normal = -Normal, RelativeVelocity = -RelativeVelocity };
}
