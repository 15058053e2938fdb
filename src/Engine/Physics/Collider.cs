using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Quenzil.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quenzil.Engine.Physics;

/// <summary>
/// A shape that takes part in the physics. It belongs to the nearest <see cref="PhysicsBody"/> on its object or
/// above it; without one it is a static collider of its own that follows its transform. Its <see cref="Component.Tag"/>
/// is its object's tag. Listeners on its object hear of its contacts (<see cref="IContactListener"/>) and
/// overlaps (<see cref="ITriggerListener"/>). Shape and placement changes take effect at the next physics step.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>How far a shape may drift on its body before it is rebuilt; the float noise of a moving parent stays far below.</summary>
    private const float ShapeTolerance = 1e-4f;

    private bool _isTrigger;
    private float _friction = 0.4f;
    private float _bounciness;
    private Vector2 _offset;
    private Matrix3x2 _builtShapeMatrix;
    private bool _shapeChanged;
    private Vector2 _ownBodyPosition;
    private float _ownBodyRotation;
    private AetherBody? _ownBody;
    private (int Own, int Host) _syncedVersions = (-1, -1);

    /// <summary>
    /// A trigger reports overlaps and stops nothing. It may be switched at any time; switched while notices are
    /// being delivered it changes after the last of them. A trigger that turns solid while a dynamic body is
    /// inside it puts that body back where it entered, so it bounces off the side it came from.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;
            _isTrigger = value;
            if (Fixture != null)
                Runtime.Physics.RequestTriggerSwitch(this);
        }
    }

    /// <summary>Coulomb friction; two colliders combine as the square root of the product.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            if (Fixture != null)
                Fixture.Friction = value;
        }
    }

    /// <summary>Restitution from 0 (dead) to 1 (elastic); two colliders combine as the larger.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = value;
            if (Fixture != null)
                Fixture.Restitution = value;
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The body this collider moves with, or none for a static collider.</summary>
    public PhysicsBody? AttachedBody => Host;

    internal int Id { get; set; }
    internal Fixture? Fixture { get; private set; }
    internal PhysicsBody? Host { get; private set; }
    internal bool SwitchQueued { get; set; }

    /// <summary>Radius of a circle that fits inside the shape: the step length for sampling it along a path.</summary>
    internal float InnerRadius { get; private set; }

    /// <summary>The shape as the overlap test reads it, built once per shape.</summary>
    internal DistanceProxy Proxy { get; private set; }

    protected sealed override void OnEnable() => Runtime.Physics.Attach(this);

    protected sealed override void OnDisable() => Runtime.Physics.Detach(this);

    /// <summary>Builds the shape in the body's space; <paramref name="toBody"/> maps this object's local space there.</summary>
    private protected abstract Shape CreateShape(Matrix3x2 toBody, out float innerRadius);

    private protected void MarkShapeChanged() => _shapeChanged = true;

    /// <summary>Lengths of the two axes of a shape matrix: the scale it applies.</summary>
    private protected static Vector2 AxisScales(Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    internal void AttachTo(AetherBody body, PhysicsBody? host)
    {
        Host = host;
        _builtShapeMatrix = ShapeMatrix();
        _shapeChanged = false;
        _syncedVersions = (-1, -1);
        var shape = CreateShape(_builtShapeMatrix, out var innerRadius);
        InnerRadius = innerRadius;
        Proxy = new DistanceProxy(shape, 0);
        var fixture = body.CreateFixture(shape);
        fixture.IsSensor = _isTrigger;
        fixture.Friction = _friction;
        fixture.Restitution = _bounciness;
        fixture.Tag = this;
        Fixture = fixture;
    }

    /// <summary>A collider without a body gets a static body of its own at its object's place.</summary>
    internal void AttachToOwnBody(World world)
    {
        (_ownBodyPosition, _ownBodyRotation) = ObjectPose.Of(Transform);
        _ownBody = world.CreateBody(_ownBodyPosition.ToAether(), Angles.ToRadians(_ownBodyRotation), BodyType.Static);
        AttachTo(_ownBody, null);
    }

    internal void DetachFromBody()
    {
        if (Fixture == null)
            return;
        Fixture.Body.Remove(Fixture);
        Fixture = null;
        Host = null;
        if (_ownBody != null)
        {
            _ownBody.World.Remove(_ownBody);
            _ownBody = null;
        }
    }

    /// <summary>
    /// Before a step: rebuilds the shape if it or its place on the body changed; moves an own body. Nothing to do
    /// when neither the shape nor the object nor its body moved since the last step.
    /// </summary>
    internal void SyncBeforeStep()
    {
        if (Fixture == null || !_shapeChanged && !PlacementChanged())
            return;
        if (_shapeChanged || !NearlyEqual(ShapeMatrix(), _builtShapeMatrix))
            RebuildFixture();
        if (_ownBody != null)
            FollowTransformWithOwnBody();
    }

    /// <summary>Builds the fixture again, as it is now; also how a trigger switch reaches the world (see <see cref="PhysicsWorld"/>).</summary>
    internal void RebuildFixture()
    {
        var body = Fixture!.Body;
        var host = Host;
        body.Remove(Fixture);
        AttachTo(body, host);
        host?.ApplyMass();
    }

    private bool PlacementChanged()
    {
        var versions = (Transform.WorldVersion, Host?.Transform.WorldVersion ?? 0);
        if (versions == _syncedVersions)
            return false;
        _syncedVersions = versions;
        return true;
    }

    private void FollowTransformWithOwnBody()
    {
        var (position, rotation) = ObjectPose.Of(Transform);
        if (position == _ownBodyPosition && rotation == _ownBodyRotation)
            return;
        (_ownBodyPosition, _ownBodyRotation) = (position, rotation);
        _ownBody!.SetTransform(position.ToAether(), Angles.ToRadians(rotation));
    }

    /// <summary>Maps this object's local space to the space of the body it belongs to.</summary>
    private Matrix3x2 ShapeMatrix()
    {
        var (position, rotation) = ObjectPose.Of(Host?.Transform ?? Transform);
        var worldToBody = Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-Angles.ToRadians(rotation));
        return Transform.WorldMatrix * worldToBody;
    }

    private static bool NearlyEqual(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) <= ShapeTolerance && MathF.Abs(a.M12 - b.M12) <= ShapeTolerance &&
        MathF.Abs(a.M21 - b.M21) <= ShapeTolerance && MathF.Abs(a.M22 - b.M22) <= ShapeTolerance &&
        MathF.Abs(a.M31 - b.M31) <= ShapeTolerance && MathF.Abs(a.M32 - b.M32) <= ShapeTolerance;
}
