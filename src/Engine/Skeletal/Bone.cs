using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A bone of a live skeleton: its local pose (set up, then animated) and its world transform in the skeleton's
/// space, worked out by <see cref="Skeleton.UpdateWorldTransform"/>.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;

    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>Maps bone space to skeleton space.</summary>
    public Matrix3x2 WorldMatrix { get; private set; } = Matrix3x2.Identity;

    public float WorldX => WorldMatrix.M31;
    public float WorldY => WorldMatrix.M32;
    public Vector2 WorldPosition => new(WorldMatrix.M31, WorldMatrix.M32);

    /// <summary>Direction of the bone's x axis in skeleton space, degrees counter-clockwise.</summary>
    public float WorldRotation => Angles.ToDegrees(MathF.Atan2(WorldMatrix.M12, WorldMatrix.M11));

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    internal void UpdateWorldTransform()
    {
        var local = Matrix3x2.CreateScale(ScaleX, ScaleY)
            * Matrix3x2.CreateRotation(Angles.ToRadians(Rotation))
            * Matrix3x2.CreateTranslation(X, Y);
        WorldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
    }

    public override string ToString() => Name;
}
