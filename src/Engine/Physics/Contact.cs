using System.Numerics;

namespace Quenzil.Engine.Physics;

/// <summary>
/// A contact as one collider sees it. <see cref="Normal"/> points from the other collider toward this one (the
/// way this object is pushed); <see cref="RelativeVelocity"/> is this body's velocity minus the other's, taken
/// before the impact was solved when the contact begins.
/// </summary>
public readonly struct Contact
{
    private readonly Vector2 _point0;
    private readonly Vector2 _point1;

    internal Contact(Collider collider, Collider other, in ContactData seenFromCollider)
    {
        Collider = collider;
        Other = other;
        Normal = -seenFromCollider.Normal;
        RelativeVelocity = seenFromCollider.RelativeVelocity;
        PointCount = seenFromCollider.PointCount;
        _point0 = seenFromCollider.Point0;
        _point1 = seenFromCollider.Point1;
    }

    /// <summary>The collider whose object receives the notice.</summary>
    public Collider Collider { get; }

    public Collider Other { get; }

    public string OtherTag => Other.Tag;

    public Vector2 Normal { get; }

    public Vector2 RelativeVelocity { get; }

    /// <summary>Number of contact points: 0 (the shapes only just overlap), 1 or 2.</summary>
    public int PointCount { get; }

    /// <summary>The first contact point in world space.</summary>
    public Vector2 Point => _point0;

    public Vector2 GetPoint(int index) => index switch
    {
        0 when PointCount > 0 => _point0,
        1 when PointCount > 1 => _point1,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
