using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// The live state of a spring bone: where its tip is in the world and how fast it moves. Each step solves the
/// damped spring exactly for a rest point moving steadily over the step, so the result barely depends on how
/// time is cut into frames and a long frame cannot make it blow up.
/// </summary>
public sealed class BoneSpring
{
    private Vector2 _tip;
    private Vector2 _velocity;
    private Vector2 _rest;
    private bool _started;

    internal BoneSpring(SpringData data, Bone bone)
    {
        Data = data;
        Bone = bone;
    }

    public SpringData Data { get; }
    public Bone Bone { get; }

    /// <summary>The last turn added to the bone's animated rotation, degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>Forgets the motion: the next step starts at rest.</summary>
    public void Reset()
    {
        _started = false;
        _velocity = Vector2.Zero;
        Angle = 0f;
    }

    /// <summary>Moves the swing's state through a change of the world it swings in, as when the figure turns round.</summary>
    internal void Carry(in Matrix3x2 change)
    {
        _tip = Vector2.Transform(_tip, change);
        _rest = Vector2.Transform(_rest, change);
        _velocity = Vector2.TransformNormal(_velocity, change);
    }

    /// <summary>
    /// Moves the tip on by <paramref name="seconds"/> toward where the animated bone puts it and turns the bone
    /// toward the tip. The bone's world transform must be up to date; it is updated again after the turn.
    /// </summary>
    /// <param name="toWorld">Skeleton space to the world the tip swings in (the figure's transform).</param>
    /// <param name="toSkeleton">Its inverse.</param>
    internal void Step(float seconds, in Matrix3x2 toWorld, in Matrix3x2 toSkeleton)
    {
        var origin = Bone.WorldPosition;
        var restTip = Bone.LocalToWorld(new Vector2(Bone.Data.Length, 0f));
        var rest = Vector2.Transform(restTip, toWorld);
        if (!_started)
        {
            _tip = rest;
            _velocity = Vector2.Zero;
            _rest = rest;
            _started = true;
        }
        else if (seconds > 0f)
        {
            var restVelocity = (rest - _rest) / seconds;
            Advance(seconds, rest, restVelocity);
            Leash(rest, restVelocity, (rest - Vector2.Transform(origin, toWorld)).Length());
        }
        _rest = rest;
        Angle = TurnToward(origin, restTip, Vector2.Transform(_tip, toSkeleton));
        if (Angle == 0f)
            return;
        Bone.Rotation += Angle;
        Bone.UpdateWorldTransform();
    }

    /// <summary>
    /// The underdamped spring solved over the step, the rest point moving in a straight line from its last place.
    /// Drag holds the tip back by a steady distance while the rest point moves at a steady speed.
    /// </summary>
    private void Advance(float seconds, Vector2 rest, Vector2 restVelocity)
    {
        var omega = 2f * MathF.PI * Data.Frequency;
        var zeta = Data.Damping;
        var decay = zeta * omega;
        var omegaD = omega * MathF.Sqrt(1f - zeta * zeta);
        var trail = restVelocity * (-2f * zeta * Data.Drag / omega);
        var offset = _tip - _rest - trail;
        var offsetVelocity = _velocity - restVelocity;
        var fade = MathF.Exp(-decay * seconds);
        var cos = MathF.Cos(omegaD * seconds);
        var sin = MathF.Sin(omegaD * seconds);
        var b = (offsetVelocity + decay * offset) / omegaD;
        _tip = rest + trail + fade * (offset * cos + b * sin);
        _velocity = restVelocity + fade * ((b * omegaD - decay * offset) * cos - (offset * omegaD + decay * b) * sin);
    }

    /// <summary>A tip left far behind (a jump cut, a teleport) is dragged along at the bone's length.</summary>
    private void Leash(Vector2 rest, Vector2 restVelocity, float length)
    {
        var away = _tip - rest;
        var distance = away.Length();
        if (distance <= length || distance == 0f)
            return;
        _tip = rest + away * (length / distance);
        _velocity = restVelocity;
    }

    /// <summary>The turn, in the bone's local degrees, from its rest tip toward the swinging tip, eased into the limit.</summary>
    private float TurnToward(Vector2 origin, Vector2 restTip, Vector2 tip)
    {
        var from = restTip - origin;
        var to = tip - origin;
        if (to.LengthSquared() < 1e-12f || Data.MaxAngle == 0f)
            return 0f;
        var degrees = Angles.ToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
        var limited = Data.MaxAngle * MathF.Tanh(degrees / Data.MaxAngle);
        // Under a mirrored parent a counter-clockwise turn in the skeleton is a clockwise local one.
        return Bone.Parent is { } parent && parent.WorldMatrix.GetDeterminant() < 0f ? -limited : limited;
    }
}
