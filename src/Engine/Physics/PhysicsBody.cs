using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Quenzil.Engine.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quenzil.Engine.Physics;

/// <summary>
/// Makes its object a rigid body; the colliders on the object and below it (down to another body) are its
/// shapes. A dynamic body is moved by the simulation and writes its transform after each step; setting the
/// transform teleports it. A kinematic body follows its transform (it is swept there over the next step, so it
/// pushes and is reported on the way) or moves by the velocity the game gives it. Disabling the component takes
/// the body and its colliders out of the simulation. Angles are degrees, counter-clockwise, as on transforms.
/// An <see cref="Interpolate"/>d body is drawn between its last two steps (see <see cref="DrawnPose"/>).
/// </summary>
public sealed class PhysicsBody : Component
{
    private BodyKind _kind = BodyKind.Dynamic;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private float _linearDrag;
    private float _angularDrag;
    private bool _continuousDetection;
    private bool _fixedRotation;

    // The game's velocity: it drives a kinematic body and waits for a dynamic body that does not exist yet.
    private Vector2 _velocity;
    private float _angularVelocity;

    private Vector2? _moveTarget;
    private Vector2 _seenPosition;
    private float _seenRotation;
    private Vector2 _writtenPosition;
    private float _writtenAngle;
    private bool _following;
    private Vector2 _followPosition;
    private float _followRotation;
    private BodyBlend? _blend;

    public BodyKind Kind
    {
        get => _kind;
        set
        {
            if (_kind == value)
                return;
            if (_kind == BodyKind.Dynamic)
                (_velocity, _angularVelocity) = (LinearVelocity, AngularVelocity);
            _kind = value;
            if (Body != null)
                ApplyKind();
        }
    }

    /// <summary>Mass in kilograms, whatever the size of the shapes; rotational inertia scales with it.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be positive.");
            _mass = value;
            ApplyMass();
        }
    }

    /// <summary>How strongly the world's gravity pulls this body: 1 fully, 0 not at all.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set => _gravityScale = value;
    }

    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            _linearDrag = value;
            if (Body != null)
                Body.LinearDamping = value;
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = value;
            if (Body != null)
                Body.AngularDamping = value;
        }
    }

    /// <summary>
    /// For fast bodies: solid contacts are swept so the body cannot tunnel, and triggers passed between two
    /// steps are still entered (and left at the next step).
    /// </summary>
    public bool ContinuousDetection
    {
        get => _continuousDetection;
        set
        {
            _continuousDetection = value;
            if (Body != null)
                Body.IsBullet = value;
        }
    }

    public bool FixedRotation
    {
        get => _fixedRotation;
        set
        {
            _fixedRotation = value;
            if (Body == null)
                return;
            Body.FixedRotation = value;
            ApplyMass();
        }
    }

    /// <summary>
    /// Draws the object (and everything below it) between its placements before and after the last physics step,
    /// so it moves smoothly at any frame rate; the transform the game reads stays the simulated one.
    /// </summary>
    public bool Interpolate
    {
        get => _blend != null;
        set
        {
            if (value != Interpolate)
                _blend = value ? new BodyBlend() : null;
        }
    }

    /// <summary>
    /// Metres per second. For a kinematic body it is the velocity the game gave it, which it moves by whenever
    /// it is not following its transform. A static body never moves.
    /// </summary>
    public Vector2 LinearVelocity
    {
        get => _kind switch
        {
            BodyKind.Static => Vector2.Zero,
            BodyKind.Dynamic when Body != null => Body.LinearVelocity.ToNumerics(),
            _ => _velocity,
        };
        set
        {
            _velocity = value;
            if (Body != null && _kind != BodyKind.Static)
                Body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => _kind switch
        {
            BodyKind.Static => 0f,
            BodyKind.Dynamic when Body != null => Angles.ToDegrees(Body.AngularVelocity),
            _ => _angularVelocity,
        };
        set
        {
            _angularVelocity = value;
            if (Body != null && _kind != BodyKind.Static)
                Body.AngularVelocity = Angles.ToRadians(value);
        }
    }

    /// <summary>The body's position as the simulation has it (its transform until it joins the simulation).</summary>
    public Vector2 Position => Body?.Position.ToNumerics() ?? ObjectPose.Of(Transform).Position;

    internal AetherBody? Body { get; private set; }

    /// <summary>Set once the component is being destroyed: colliders below look for another body.</summary>
    internal bool IsRemoved { get; private set; }

    /// <summary>Where the body was when the last step began.</summary>
    internal AetherTransform StepStart { get; private set; }

    /// <summary>Changes the velocity at once by impulse / mass. Only dynamic bodies respond.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (_kind != BodyKind.Dynamic)
            return;
        if (Body == null)
            _velocity += impulse / _mass;
        else
            Body.ApplyLinearImpulse(impulse.ToAether());
    }

    /// <summary>Pushes a dynamic body at its centre of mass during the next physics step.</summary>
    public void AddForce(Vector2 force)
    {
        if (_kind == BodyKind.Dynamic && Body != null)
            Body.ApplyForce(force.ToAether(), Body.WorldCenter);
    }

    /// <summary>
    /// Brings the body to a position at the next step: a kinematic body is swept there (pushing what is in the
    /// way), any other body is put there.
    /// </summary>
    public void MovePosition(Vector2 position) => _moveTarget = position;

    protected override void OnEnable() => Runtime.Physics.EnableBody(this);

    protected override void OnDisable() => Runtime.Physics.DisableBody(this);

    protected override void OnDestroy() => Runtime.Physics.RemoveBody(this);

    internal void CreateIn(World world)
    {
        var (position, rotation) = ObjectPose.Of(Transform);
        Body = world.CreateBody(position.ToAether(), Angles.ToRadians(rotation), BodyType.Static);
        Body.Tag = this;
        Body.LinearDamping = _linearDrag;
        Body.AngularDamping = _angularDrag;
        Body.IsBullet = _continuousDetection;
        Body.FixedRotation = _fixedRotation;
        ApplyKind();
        RememberPlacement();
    }

    internal void Resume()
    {
        Body!.Enabled = true;
        var (position, rotation) = ObjectPose.Of(Transform);
        Teleport(position, rotation);
    }

    internal void Suspend() => Body!.Enabled = false;

    internal void MarkRemoved() => IsRemoved = true;

    internal void ForgetBody() => Body = null;

    /// <summary>Sets the simulated mass again after the shapes changed (the library derives it from their area).</summary>
    internal void ApplyMass()
    {
        if (Body is not { BodyType: BodyType.Dynamic })
            return;
        Body.ResetMassData();
        var shapeMass = Body.Mass;
        var shapeInertia = Body.Inertia;
        Body.Mass = _mass;
        if (shapeInertia > 0f)
            Body.Inertia = shapeInertia * _mass / shapeMass;
    }

    /// <summary>Where the object is drawn this frame: between its last two steps when it interpolates.</summary>
    internal (Vector2 Position, float Rotation) Drawn()
    {
        var physics = Runtime.Physics;
        return _blend != null && Body is { Enabled: true }
            ? _blend.Drawn(Transform, physics.StepCount, Runtime.Clock.StepFraction)
            : ObjectPose.Of(Transform);
    }

    /// <summary>Before the components' physics step: the drawn blend of the step starts where the game left the object.</summary>
    internal void BeginBlend(long step) => _blend?.Begin(Transform, step);

    internal void ShowDrawn(long lastStep, float fraction) => _blend?.Show(Transform, lastStep, fraction);

    internal void HideDrawn() => _blend?.Hide(Transform);

    /// <summary>Before a world step: takes the game's moves and the gravity scale into the simulation.</summary>
    internal void BeforeStep(float dt, AetherVector2 gravity, long step)
    {
        BeginBlend(step);
        _following = _kind == BodyKind.Kinematic && PrepareKinematicMove(dt);
        if (_kind != BodyKind.Kinematic)
            TakeTeleport();
        if (_kind == BodyKind.Dynamic)
            ApplyGravityScale(gravity);
        StepStart = Body!.GetTransform();
    }

    /// <summary>After a world step: shows the simulated placement on the transform.</summary>
    internal void AfterStep(long step)
    {
        if (_kind == BodyKind.Static)
            return;
        WriteSimulatedPlacement();
        _blend?.End(Transform, step);
    }

    private void WriteSimulatedPlacement()
    {
        if (_following)
        {
            WriteTransform(_followPosition, _followRotation);
            RememberBodyPlacement();
            return;
        }
        var position = Body!.Position.ToNumerics();
        var angle = Body.Rotation;
        if (position == _writtenPosition && angle == _writtenAngle)
            return;
        WriteTransform(position, VectorConversions.WrapDegrees(Angles.ToDegrees(angle)));
        RememberBodyPlacement();
    }

    /// <summary>Puts the body somewhere else within the step that just ran (see <see cref="EntryPlacement"/>).</summary>
    internal void PlaceAt(AetherTransform placement)
    {
        var angle = placement.q.Phase;
        Body!.SetTransform(placement.p, angle);
        Body.Awake = true;
        WriteTransform(placement.p.ToNumerics(), VectorConversions.WrapDegrees(Angles.ToDegrees(angle)));
        RememberBodyPlacement();
        _blend?.End(Transform, Runtime.Physics.StepCount);
    }

    private void ApplyKind()
    {
        var body = Body!;
        body.BodyType = _kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        // A resting kinematic body would fall asleep and stop reporting overlaps.
        body.SleepingAllowed = _kind != BodyKind.Kinematic;
        ApplyMass();
        if (_kind == BodyKind.Static)
            return;
        body.LinearVelocity = _velocity.ToAether();
        body.AngularVelocity = Angles.ToRadians(_angularVelocity);
    }

    /// <summary>Sweeps the body to where the game put it, if it did; returns whether it follows the transform this step.</summary>
    private bool PrepareKinematicMove(float dt)
    {
        var body = Body!;
        var (position, rotation) = ObjectPose.Of(Transform);
        var following = true;
        if (_moveTarget is { } target)
            (_followPosition, _followRotation) = (target, rotation);
        else if (position != _seenPosition || rotation != _seenRotation)
            (_followPosition, _followRotation) = (position, rotation);
        else
            following = false;
        _moveTarget = null;
        if (following)
        {
            body.LinearVelocity = (_followPosition - body.Position.ToNumerics()).ToAether() / dt;
            body.AngularVelocity = VectorConversions.ShortestTurn(Angles.ToRadians(_followRotation) - body.Rotation) / dt;
        }
        else
        {
            body.LinearVelocity = _velocity.ToAether();
            body.AngularVelocity = Angles.ToRadians(_angularVelocity);
        }
        return following;
    }

    private void TakeTeleport()
    {
        var (position, rotation) = ObjectPose.Of(Transform);
        if (_moveTarget is { } target)
            Teleport(target, rotation);
        else if (position != _seenPosition || rotation != _seenRotation)
            Teleport(position, rotation);
        _moveTarget = null;
    }

    private void Teleport(Vector2 position, float rotation)
    {
        Body!.SetTransform(position.ToAether(), Angles.ToRadians(rotation));
        Body.Awake = true;
        (_seenPosition, _seenRotation) = (position, rotation);
        _blend?.StartAt(position, rotation);
    }

    private void ApplyGravityScale(AetherVector2 gravity)
    {
        var body = Body!;
        body.IgnoreGravity = _gravityScale != 1f;
        if (_gravityScale != 0f && _gravityScale != 1f)
            body.ApplyForce(gravity * (_gravityScale * body.Mass), body.WorldCenter);
    }

    private void WriteTransform(Vector2 position, float rotation)
    {
        Transform.Position = new Vector3(position, Transform.Position.Z);
        Transform.Rotation = rotation;
        (_seenPosition, _seenRotation) = ObjectPose.Of(Transform);
    }

    private void RememberPlacement()
    {
        (_seenPosition, _seenRotation) = ObjectPose.Of(Transform);
        RememberBodyPlacement();
        StepStart = Body!.GetTransform();
    }

    private void RememberBodyPlacement()
    {
        _writtenPosition = Body!.Position.ToNumerics();
        _writtenAngle = Body.Rotation;
    }
}
