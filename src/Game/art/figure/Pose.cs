using System.Collections.Immutable;
using Quenzil.Engine.Core;
using static QuenzilGames.Art.PlayerRig;

namespace QuenzilGames.Art;

/// <summary>
/// A key pose of the court player as changes from the setup pose, written in body terms: positive angles lean
/// and swing forward (toward the facing side), bend knees and elbows the way they bend, raise the toes. Poses are
/// values: every call returns a new pose, so related poses are made by small changes of shared ones.
/// </summary>
public sealed class Pose
{
    private static readonly (string Front, string Back)[] Pairs =
    [
        (UpperArmFront, UpperArmBack), (ForearmFront, ForearmBack), (HandFront, HandBack),
        (ThighFront, ThighBack), (ShinFront, ShinBack), (FootFront, FootBack),
    ];

    private readonly ImmutableDictionary<string, BoneOffset> _bones;

    private Pose(ImmutableDictionary<string, BoneOffset> bones) => _bones = bones;

    public static Pose Setup { get; } = new(ImmutableDictionary<string, BoneOffset>.Empty);

    public BoneOffset this[string bone] => _bones.GetValueOrDefault(bone, BoneOffset.None);

    public IEnumerable<string> Bones => _bones.Keys;

    public Pose Set(string bone, Func<BoneOffset, BoneOffset> change) => new(_bones.SetItem(bone, change(this[bone])));

    public Pose Turn(string bone, float degrees) => Set(bone, b => b with { Rotation = degrees });

    /// <summary>Moves the whole figure (falls, slides); feet follow.</summary>
    public Pose Shift(float x, float y) => Set(Root, b => b with { X = x, Y = y });

    /// <summary>
    /// The figure seen from its other side, facing back: halfway through a turn a side view can only show the
    /// figure's profile the other way round, so a turn flips the facing at an edge-on pose instead of squashing.
    /// </summary>
    public Pose Mirrored() => Set(Root, b => b with { ScaleX = -b.ScaleX });

    /// <summary>Squash and stretch from the feet.</summary>
    public Pose Squash(float scaleX, float scaleY) => Set(Root, b => b with { ScaleX = scaleX, ScaleY = scaleY });

    /// <summary>Lowers (negative) or raises the hips; a forward tilt turns legs and body together.</summary>
    public Pose Hips(float drop = 0f, float forward = 0f, float tilt = 0f) =>
        Set(PlayerRig.Hips, b => b with { X = forward, Y = drop, Rotation = -tilt });

    public Pose Lean(float spine, float chest = 0f) => Turn(PlayerRig.Spine, -spine).Turn(PlayerRig.Chest, -chest);

    public Pose Look(float nod, float neck = 0f) => Turn(PlayerRig.Head, -nod).Turn(PlayerRig.Neck, -neck);

    public Pose FrontArm(float shoulder, float elbow, float wrist = 0f) =>
        Turn(UpperArmFront, shoulder).Turn(ForearmFront, elbow).Turn(HandFront, wrist);

    public Pose BackArm(float shoulder, float elbow, float wrist = 0f) =>
        Turn(UpperArmBack, shoulder).Turn(ForearmBack, elbow).Turn(HandBack, wrist);

    public Pose FrontLeg(float hip, float knee, float ankle = 0f) =>
        Turn(ThighFront, hip).Turn(ShinFront, -knee).Turn(FootFront, ankle);

    public Pose BackLeg(float hip, float knee, float ankle = 0f) =>
        Turn(ThighBack, hip).Turn(ShinBack, -knee).Turn(FootBack, ankle);

    /// <summary>Puts the front wrist at a point of the figure's space (elbow bending the natural way); the hand then points <paramref name="handAngle"/> degrees.</summary>
    public Pose ReachFront(float x, float y, float? handAngle = null) => Reach(UpperArmFront, ForearmFront, HandFront, x, y, handAngle);

    public Pose ReachBack(float x, float y, float? handAngle = null) => Reach(UpperArmBack, ForearmBack, HandBack, x, y, handAngle);

    /// <summary>Puts the front ankle at a point of the figure's space (knee bending forward), the foot at <paramref name="footAngle"/> degrees (0 = flat).</summary>
    public Pose PlantFront(float x, float y = FigureProportions.AnkleHeight, float footAngle = 0f) => Plant(ThighFront, ShinFront, FootFront, x, y, footAngle);

    public Pose PlantBack(float x, float y = FigureProportions.AnkleHeight, float footAngle = 0f) => Plant(ThighBack, ShinBack, FootBack, x, y, footAngle);

    /// <summary>Places the front hand so that the ball, held at <paramref name="grip"/> in the hand's space, sits at (x, y).</summary>
    public Pose HoldFront(float x, float y, float handAngle, System.Numerics.Vector2 grip)
    {
        var wrist = WristFor(x, y, handAngle, grip);
        return ReachFront(wrist.X, wrist.Y, handAngle);
    }

    public Pose HoldBack(float x, float y, float handAngle, System.Numerics.Vector2 grip)
    {
        var wrist = WristFor(x, y, handAngle, grip);
        return ReachBack(wrist.X, wrist.Y, handAngle);
    }

    private static System.Numerics.Vector2 WristFor(float x, float y, float handAngle, System.Numerics.Vector2 grip)
    {
        var a = Angles.ToRadians(handAngle);
        var turned = new System.Numerics.Vector2(grip.X * MathF.Cos(a) - grip.Y * MathF.Sin(a), grip.X * MathF.Sin(a) + grip.Y * MathF.Cos(a));
        return new System.Numerics.Vector2(x, y) - turned;
    }

    private Pose Reach(string upper, string lower, string hand, float x, float y, float? handAngle)
    {
        var pose = PoseKinematics.Reach(this, upper, lower, new System.Numerics.Vector2(x, y), bend: 1);
        return handAngle is { } angle ? PoseKinematics.Aim(pose, hand, angle) : pose;
    }

    private Pose Plant(string thigh, string shin, string foot, float x, float y, float footAngle)
    {
        var pose = PoseKinematics.Reach(this, thigh, shin, new System.Numerics.Vector2(x, y), bend: -1);
        return PoseKinematics.Aim(pose, foot, footAngle);
    }

    /// <summary>The same pose with the near and far limbs swapped: the other half of a stride.</summary>
    public Pose SwapSides()
    {
        var bones = _bones;
        foreach (var (front, back) in Pairs)
        {
            var f = this[front];
            var b = this[back];
            bones = bones.SetItem(front, b).SetItem(back, f);
        }
        return new Pose(bones);
    }

    /// <summary>A pose part of the way from this one to another.</summary>
    public Pose Toward(Pose other, float t)
    {
        var bones = _bones;
        foreach (var name in _bones.Keys.Union(other._bones.Keys))
            bones = bones.SetItem(name, BoneOffset.Lerp(this[name], other[name], t));
        return new Pose(bones);
    }

    /// <summary>Adds another pose's changes on top of this one (angles and moves add, scales multiply).</summary>
    public Pose Plus(Pose other)
    {
        var bones = _bones;
        foreach (var (name, o) in other._bones)
        {
            var b = this[name];
            bones = bones.SetItem(name, new BoneOffset(b.Rotation + o.Rotation, b.X + o.X, b.Y + o.Y, b.ScaleX * o.ScaleX, b.ScaleY * o.ScaleY));
        }
        return new Pose(bones);
    }
}
