using nkast.Aether.Physics2D.Dynamics;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quenzil.Engine.Physics;

/// <summary>
/// Finds, after each world step, every pair of colliders that overlaps, for the <see cref="ContactTracker"/>.
/// The world is left only what it does well, solid contacts with a dynamic body (with the geometry from
/// before the impact when they began in the step). Everything else is found here by querying around every
/// shape of a moving (dynamic or kinematic) body at its placement after the step:
/// <list type="bullet">
/// <item>every trigger pair: the world keeps no sensor contacts (its own test builds garbage on every call and
/// is a step late);</item>
/// <item>solid pairs without a dynamic body (kinematic with kinematic or static), which the world never pairs;</item>
/// <item>triggers a fast dynamic body with continuous detection passed through between two steps, found by
/// sampling its path (a trigger it was in at the last scan and is not in now, it has simply left).</item>
/// </list>
/// Static shapes among themselves are never paired. The query callback is cached, so scanning allocates nothing.
/// </summary>
internal sealed class OverlapScanner
{
    private readonly World _world;
    private readonly ContactTracker _tracker;
    private readonly List<BegunContact> _begun = new();
    private readonly QueryReportFixtureDelegate _onNearbyShape;
    private Collider _probe = null!;
    private Fixture _probeFixture = null!;
    private AetherTransform _probeAt;
    private SweepPath _sweep;
    private int _sweepSamples;

    public OverlapScanner(World world, ContactTracker tracker)
    {
        _world = world;
        _tracker = tracker;
        _onNearbyShape = OnNearbyShape;
        world.ContactManager.BeginContact = RecordBegin;
        world.ContactManager.ContactFilter = static (a, b) => !a.IsSensor && !b.IsSensor;
    }

    public void Scan(IReadOnlyList<PhysicsBody> bodies)
    {
        _tracker.BeginScan();
        ReportBegunContacts();
        ScanWorldContacts();
        for (var i = 0; i < bodies.Count; i++)
            if (bodies[i].Body is { Enabled: true, BodyType: not BodyType.Static })
                ScanAround(bodies[i]);
    }

    /// <summary>Runs inside the world step: only reads, the world is locked.</summary>
    private bool RecordBegin(AetherContact contact)
    {
        _begun.Add(new BegunContact(contact.FixtureA, contact.FixtureB, ContactGeometry.Of(contact)));
        return true;
    }

    private void ReportBegunContacts()
    {
        foreach (var begun in _begun)
            if (begun.A.Tag is Collider a && begun.B.Tag is Collider b)
                _tracker.Found(a, b, PairKind.Solid, begun.Data);
        _begun.Clear();
    }

    private void ScanWorldContacts()
    {
        var head = _world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
            if (contact.IsTouching && contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b)
                _tracker.Found(a, b, PairKind.Solid, ContactGeometry.Of(contact));
    }

    private void ScanAround(PhysicsBody owner)
    {
        var body = owner.Body!;
        body.GetTransform(out _probeAt);
        var sweeping = body.BodyType == BodyType.Dynamic && body.IsBullet;
        if (sweeping)
            _sweep = new SweepPath(owner.StepStart, _probeAt);
        var travel = sweeping ? _sweep.Length : 0f;
        var fixtures = body.FixtureList;
        for (var i = 0; i < fixtures.Count; i++)
        {
            _probeFixture = fixtures[i];
            if (_probeFixture.Tag is not Collider probe)
                continue;
            _probe = probe;
            // A move shorter than the shape is wide cannot skip what it crossed: it still overlaps at one end.
            _sweepSamples = travel > probe.InnerRadius ? (int)MathF.Ceiling(travel / probe.InnerRadius) : 0;
            _probeFixture.Shape.ComputeAABB(out var bounds, ref _probeAt, 0);
            if (_sweepSamples > 0)
            {
                var start = owner.StepStart;
                _probeFixture.Shape.ComputeAABB(out var startBounds, ref start, 0);
                bounds.Combine(ref startBounds);
            }
            _world.QueryAABB(_onNearbyShape, ref bounds);
        }
    }

    private bool OnNearbyShape(Fixture other)
    {
        var otherBody = other.Body;
        if (otherBody == _probeFixture.Body || other.Tag is not Collider found)
            return true;
        var trigger = _probeFixture.IsSensor || other.IsSensor;
        if (!trigger && (otherBody.BodyType == BodyType.Dynamic || _probeFixture.Body.BodyType == BodyType.Dynamic))
            return true; // the world solves and reports this one
        if (_tracker.WasFoundThisScan(_probe, found))
            return true;
        otherBody.GetTransform(out var otherAt);
        if (ShapeOverlap.Test(_probe, _probeAt, found, otherAt))
            _tracker.Found(_probe, found, trigger ? PairKind.Trigger : PairKind.Solid,
                trigger ? default : ContactGeometry.Between(_probeFixture, ref _probeAt, other, ref otherAt));
        else if (trigger && _sweepSamples > 0 && !_tracker.IsTracked(_probe, found) && PassedThrough(found, otherAt))
            _tracker.Found(_probe, found, PairKind.Trigger, default);
        return true;
    }

    private bool PassedThrough(Collider other, in AetherTransform otherAt)
    {
        for (var i = 1; i < _sweepSamples; i++)
            if (ShapeOverlap.Test(_probe, _sweep.At((float)i / _sweepSamples), other, otherAt))
                return true;
        return false;
    }
}
