using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Physics;

/// <summary>
/// The drawn placement of an interpolated body: between where its last step began and where that step left it, by
/// the fraction of the next step the clock has run. A step begins where the game left the object, so a move made
/// outside the physics step (a reset, a ball put in a hand) is a jump, never an in-between; until a step has run
/// from there, or while the body is not simulated, the object is drawn where it stands.
/// </summary>
internal sealed class BodyBlend
{
    private (Vector2 Position, float Rotation) _from;
    private (Vector2 Position, float Rotation) _to;
    private long _begunStep = -1;
    private long _endedStep = -1;
    private Vector3 _heldLocalPosition;
    private float _heldLocalRotation;
    private bool _showing;

    /// <summary>Step <paramref name="step"/> starts from the object's placement now, unless it was begun already.</summary>
    public void Begin(Transform transform, long step)
    {
        if (_begunStep == step)
            return;
        _from = ObjectPose.Of(transform);
        _begunStep = step;
    }

    /// <summary>The body was put somewhere at the start of the step: the blend starts there.</summary>
    public void StartAt(Vector2 position, float rotation) => _from = (position, rotation);

    /// <summary>Step <paramref name="step"/> left the object where it stands now.</summary>
    public void End(Transform transform, long step)
    {
        _to = ObjectPose.Of(transform);
        _endedStep = step;
    }

    /// <summary>Where the object is drawn after <paramref name="lastStep"/>, <paramref name="fraction"/> into the next.</summary>
    public (Vector2 Position, float Rotation) Drawn(Transform transform, long lastStep, float fraction) =>
        Drawn(ObjectPose.Of(transform), lastStep, fraction);

    /// <summary>Puts the object at its drawn placement for the time of drawing.</summary>
    public void Show(Transform transform, long lastStep, float fraction)
    {
        var place = transform.Position;
        var now = (new Vector2(place.X, place.Y), transform.Rotation);
        var drawn = Drawn(now, lastStep, fraction);
        if (drawn == now)
            return;
        _heldLocalPosition = transform.LocalPosition;
        _heldLocalRotation = transform.LocalRotation;
        transform.Position = new Vector3(drawn.Position, place.Z);
        transform.Rotation = drawn.Rotation;
        _showing = true;
    }

    /// <summary>Gives the object its simulated placement back, bit for bit.</summary>
    public void Hide(Transform transform)
    {
        if (!_showing)
            return;
        transform.LocalPosition = _heldLocalPosition;
        transform.LocalRotation = _heldLocalRotation;
        _showing = false;
    }

    private (Vector2 Position, float Rotation) Drawn((Vector2 Position, float Rotation) now, long lastStep, float fraction)
    {
        if (_endedStep != lastStep || now != _to)
            return now;
        var position = Vector2.Lerp(_from.Position, _to.Position, fraction);
        var rotation = _from.Rotation + Angles.DeltaDegrees(_from.Rotation, _to.Rotation) * fraction;
        return (position, rotation);
    }
}
