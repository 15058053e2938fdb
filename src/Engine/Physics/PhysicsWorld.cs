using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Quenzil.Engine.Physics;

/// <summary>
/// The two-dimensional physics of a running game (metres, kilograms, seconds, y up), over the Aether.Physics2D
/// world it owns. The runtime calls <see cref="Step"/> once per physics step, after the components' physics
/// step. A step:
/// <list type="number">
/// <item>takes the game's changes in: rebuilt shapes, moved static colliders, teleported bodies, kinematic
/// bodies swept toward their transforms, gravity scales;</item>
/// <item>steps the world;</item>
/// <item>writes the bodies' placements to their transforms;</item>
/// <item>finds every overlapping pair, also those the world itself never pairs (see <see cref="OverlapScanner"/>);</item>
/// <item>delivers the begin/enter, stay and end/exit notices, never from inside the world's callbacks;</item>
/// <item>applies the trigger switches asked for while the notices were delivered.</item>
/// </list>
/// For drawing, <see cref="ShowDrawnPoses"/> puts interpolated bodies between their last two steps and
/// <see cref="ShowSimulatedPoses"/> puts them back.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    private readonly List<PhysicsBody> _bodies = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Collider> _queuedSwitches = new();
    private readonly ContactTracker _tracker = new();
    private readonly OverlapScanner _scanner;
    private int _nextColliderId = 1;
    private bool _delivering;

    public PhysicsWorld()
    {
        _world = new World(new Vector2(0f, -9.81f).ToAether());
        _scanner = new OverlapScanner(_world, _tracker);
    }

    /// <summary>Acceleration of every dynamic body, in metres per second squared; may change at any time.</summary>
    public Vector2 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToAether();
    }

    /// <summary>Steps run so far; the drawn blends tell by it whether a body took part in the last one.</summary>
    internal long StepCount { get; private set; }

    /// <summary>
    /// Called before the components' physics step: what the game moves from here until the world step is motion
    /// drawn in between; what it moved before was a jump.
    /// </summary>
    internal void BeginStep()
    {
        foreach (var body in _bodies)
            if (body.Body!.Enabled)
                body.BeginBlend(StepCount + 1);
    }

    public void Step(float dt)
    {
        if (dt <= 0f)
            return;
        StepCount++;
        PrepareStep(dt);
        _world.Step(dt);
        foreach (var body in _bodies)
            if (body.Body!.Enabled)
                body.AfterStep(StepCount);
        _scanner.Scan(_bodies);
        _tracker.CollectNotices();
        DeliverNotices();
        ApplyQueuedSwitches();
    }

    /// <summary>Puts every interpolated body at its drawn placement, <paramref name="fraction"/> of a step past the last.</summary>
    internal void ShowDrawnPoses(float fraction)
    {
        foreach (var body in _bodies)
            if (body.Body!.Enabled)
                body.ShowDrawn(StepCount, fraction);
    }

    /// <summary>Gives the interpolated bodies their simulated placements back after drawing.</summary>
    internal void ShowSimulatedPoses()
    {
        foreach (var body in _bodies)
            body.HideDrawn();
    }

    internal void EnableBody(PhysicsBody body)
    {
        if (body.Body != null)
        {
            body.Resume();
            return;
        }
        body.CreateIn(_world);
        _bodies.Add(body);
        foreach (var collider in body.GetComponentsInChildren<Collider>())
            if (collider.IsActiveAndEnabled && collider.Host != body && FindHost(collider) == body)
                Reattach(collider);
    }

    internal void DisableBody(PhysicsBody body) => body.Suspend();

    /// <summary>The body's colliders that stay look for the next body up, or become static.</summary>
    internal void RemoveBody(PhysicsBody body)
    {
        body.MarkRemoved();
        var simulated = body.Body;
        foreach (var collider in body.GetComponentsInChildren<Collider>())
            if (collider.IsActiveAndEnabled && (collider.Host == body || collider.Fixture == null))
                Reattach(collider);
        if (simulated == null)
            return;
        _world.Remove(simulated);
        _bodies.Remove(body);
        body.ForgetBody();
    }

    internal void Attach(Collider collider)
    {
        if (collider.Fixture != null)
            return;
        if (collider.Id == 0)
            collider.Id = _nextColliderId++;
        var host = FindHost(collider);
        if (host == null)
            collider.AttachToOwnBody(_world);
        else if (host.Body != null)
        {
            collider.AttachTo(host.Body, host);
            host.ApplyMass();
        }
        else
            return; // adopted when its body joins the simulation
        _colliders.Add(collider);
    }

    internal void Detach(Collider collider)
    {
        if (collider.Fixture == null)
            return;
        var host = collider.Host;
        collider.DetachFromBody();
        _colliders.Remove(collider);
        host?.ApplyMass();
    }

    /// <summary>Applies a collider's new trigger flag now, or after the notices when they are being delivered.</summary>
    internal void RequestTriggerSwitch(Collider collider)
    {
        if (!_delivering)
        {
            ApplyTriggerSwitch(collider, _tracker.Active);
            return;
        }
        if (collider.SwitchQueued)
            return;
        collider.SwitchQueued = true;
        _queuedSwitches.Add(collider);
    }

    private void PrepareStep(float dt)
    {
        foreach (var collider in _colliders)
            collider.SyncBeforeStep();
        var gravity = _world.Gravity;
        foreach (var body in _bodies)
            if (body.Body!.Enabled)
                body.BeforeStep(dt, gravity, StepCount);
    }

    private void DeliverNotices()
    {
        _delivering = true;
        try
        {
            _tracker.Deliver();
        }
        finally
        {
            _delivering = false;
        }
    }

    private void ApplyQueuedSwitches()
    {
        foreach (var collider in _queuedSwitches)
        {
            collider.SwitchQueued = false;
            ApplyTriggerSwitch(collider, _tracker.Active);
        }
        _queuedSwitches.Clear();
    }

    /// <summary>
    /// The world keeps no contacts of triggers, so the fixture is built again for its new kind and the world
    /// pairs it afresh at the next step.
    /// </summary>
    private static void ApplyTriggerSwitch(Collider collider, IReadOnlyList<ContactPair> pairs)
    {
        var fixture = collider.Fixture;
        if (fixture == null || fixture.IsSensor == collider.IsTrigger)
            return;
        collider.RebuildFixture();
        if (!collider.IsTrigger)
            PlaceBodiesInsideOnEntrySide(collider, pairs);
    }

    /// <summary>The trigger pairs of the last scan are the bodies inside the collider that just turned solid.</summary>
    private static void PlaceBodiesInsideOnEntrySide(Collider collider, IReadOnlyList<ContactPair> pairs)
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Kind != PairKind.Trigger || !pair.Involves(collider))
                continue;
            if (pair.OtherThan(collider) is { Fixture.IsSensor: false } other)
                EntryPlacement.PlaceMover(collider, other);
        }
    }

    private void Reattach(Collider collider)
    {
        Detach(collider);
        Attach(collider);
    }

    /// <summary>The nearest body on the collider's object or above it.</summary>
    private static PhysicsBody? FindHost(Collider collider)
    {
        for (var transform = collider.Transform; transform != null; transform = transform.Parent)
            if (transform.GameObject.GetComponent<PhysicsBody>() is { IsRemoved: false } body)
                return body;
        return null;
    }
}
