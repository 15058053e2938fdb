using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>
/// Forward and two-bone inverse kinematics over the court player's rig, used while authoring key poses: put a
/// wrist or an ankle at a point of the figure's space and get the joint angles that take it there.
/// </summary>
public static class PoseKinematics
{
    private static readonly Dictionary<string, BoneDescription> Rig = PlayerRig.Bones().ToDictionary(b => b.Name);

    /// <summary>The bone's transform to the figure's space in a pose.</summary>
    public static Matrix3x2 World(Pose pose, string bone)
    {
        var setup = Rig[bone];
        var offset = pose[bone];
        var local = Matrix3x2.CreateScale(setup.ScaleX * offset.ScaleX, setup.ScaleY * offset.ScaleY)
            * Matrix3x2.CreateRotation(Angles.ToRadians(setup.Rotation + offset.Rotation))
            * Matrix3x2.CreateTranslation(setup.X + offset.X, setup.Y + offset.Y);
        return setup.Parent == null ? local : local * World(pose, setup.Parent);
    }

    public static Vector2 Position(Pose pose, string bone) => Vector2.Transform(Vector2.Zero, World(pose, bone));

    public static float Angle(Pose pose, string bone)
    {
        var m = World(pose, bone);
        return Angles.ToDegrees(MathF.Atan2(m.M12, m.M11));
    }

    /// <summary>Turns the two bones below <paramref name="parent"/> so the end of the second reaches the target.</summary>
    /// <param name="bend">+1 when the second bone turns counter-clockwise from the first (elbows), -1 clockwise (knees).</param>
    public static Pose Reach(Pose pose, string first, string second, Vector2 target, int bend)
    {
        var parent = Rig[first].Parent!;
        var parentAngle = Angle(pose, parent);
        var root = Vector2.Transform(new Vector2(Rig[first].X + pose[first].X, Rig[first].Y + pose[first].Y), World(pose, parent));
        float l1 = Rig[first].Length, l2 = Rig[second].Length;
        var toTarget = target - root;
        var d = Math.Clamp(toTarget.Length(), MathF.Abs(l1 - l2) + 1e-3f, l1 + l2 - 1e-3f);
        var line = MathF.Atan2(toTarget.Y, toTarget.X);
        var spread = MathF.Acos(Math.Clamp((l1 * l1 + d * d - l2 * l2) / (2f * l1 * d), -1f, 1f));
        var firstAngle = line - bend * spread;
        var joint = root + new Vector2(MathF.Cos(firstAngle), MathF.Sin(firstAngle)) * l1;
        var toEnd = root + Vector2.Normalize(toTarget) * d - joint;
        var secondAngle = MathF.Atan2(toEnd.Y, toEnd.X);
        var firstLocal = Angles.ToDegrees(firstAngle) - parentAngle - Rig[first].Rotation;
        var secondLocal = Angles.ToDegrees(secondAngle) - Angles.ToDegrees(firstAngle) - Rig[second].Rotation;
        return pose.Turn(first, Angles.DeltaDegrees(0f, firstLocal)).Turn(second, Angles.DeltaDegrees(0f, secondLocal));
    }

    /// <summary>Turns a bone so that it points <paramref name="worldAngle"/> degrees in the figure's space.</summary>
    public static Pose Aim(Pose pose, string bone, float worldAngle)
    {
        var parentAngle = Angle(pose, Rig[bone].Parent!);
        return pose.Turn(bone, Angles.DeltaDegrees(0f, worldAngle - parentAngle - Rig[bone].Rotation));
    }

}
