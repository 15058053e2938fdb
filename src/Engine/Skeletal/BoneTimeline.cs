using Quenzil.Engine.Core;

namespace Quenzil.Engine.Skeletal;

/// <summary>Rotation, translation or scale keys of one bone.</summary>
public sealed class BoneTimeline : Timeline
{
    private readonly BoneKey[] _keys;

    public BoneTimeline(int boneIndex, BoneProperty property, IEnumerable<BoneKey> keys)
    {
        BoneIndex = boneIndex;
        Property = property;
        // Sorting is what the binary search and EndTime rely on; it is stable, so keys with equal
        // times keep their given order.
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0)
            throw new ArgumentException("A timeline needs at least one key.", nameof(keys));
    }

    public int BoneIndex { get; }
    public BoneProperty Property { get; }
    public IReadOnlyList<BoneKey> Keys => _keys;
    public override float EndTime => _keys[^1].Time;

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (!skeleton.IsPosed(BoneIndex))
            return;
        var (a, b) = ValueAt(time);
        var bone = skeleton.Bones[BoneIndex];
        var setup = bone.Data;
        switch (Property)
        {
            case BoneProperty.Rotate:
                var target = setup.Rotation + a;
                bone.Rotation += Angles.DeltaDegrees(bone.Rotation, target) * alpha;
                break;
            case BoneProperty.Translate:
                bone.X += (setup.X + a - bone.X) * alpha;
                bone.Y += (setup.Y + b - bone.Y) * alpha;
                break;
            case BoneProperty.Scale:
                bone.ScaleX = BlendScale(bone.ScaleX, setup.ScaleX * a, alpha);
                bone.ScaleY = BlendScale(bone.ScaleY, setup.ScaleY * b, alpha);
                break;
        }
    }

    /// <summary>Blends the property back toward the setup pose (for a pose that another animation keyed and the next one does not).</summary>
    public void ApplySetup(Skeleton skeleton, float alpha)
    {
        if (!skeleton.IsPosed(BoneIndex))
            return;
        var bone = skeleton.Bones[BoneIndex];
        var setup = bone.Data;
        switch (Property)
        {
            case BoneProperty.Rotate:
                bone.Rotation += Angles.DeltaDegrees(bone.Rotation, setup.Rotation) * alpha;
                break;
            case BoneProperty.Translate:
                bone.X += (setup.X - bone.X) * alpha;
                bone.Y += (setup.Y - bone.Y) * alpha;
                break;
            case BoneProperty.Scale:
                bone.ScaleX = BlendScale(bone.ScaleX, setup.ScaleX, alpha);
                bone.ScaleY = BlendScale(bone.ScaleY, setup.ScaleY, alpha);
                break;
        }
    }

    /// <summary>
    /// Part of the way from one scale to another. A mirrored bone (a figure turned round) flips at the halfway
    /// point instead of blending through zero, which would squash it to a sliver.
    /// </summary>
    private static float BlendScale(float from, float to, float alpha) =>
        from * to < 0f ? (alpha < 0.5f ? from : to) : from + (to - from) * alpha;

    /// <summary>The keyed value at a time, held before the first key and after the last.</summary>
    public (float A, float B) ValueAt(float time)
    {
        if (time <= _keys[0].Time)
            return (_keys[0].A, _keys[0].B);
        if (time >= _keys[^1].Time)
            return (_keys[^1].A, _keys[^1].B);
        // Time is now strictly between the first and last keys, so both neighbours exist and the
        // later one has a greater time, which keeps the division below from hitting zero even with
        // duplicate key times.
        var next = FirstKeyAfter(time);
        var from = _keys[next - 1];
        var to = _keys[next];
        var t = from.Curve.Evaluate((time - from.Time) / (to.Time - from.Time));
        // An overshooting curve can return t outside 0 to 1, carrying the value past either key.
        return (from.A + (to.A - from.A) * t, from.B + (to.B - from.B) * t);
    }

    /// <summary>The index of the first key later than <paramref name="time"/>, which lies within the keys.</summary>
    private int FirstKeyAfter(float time)
    {
        // Key 0 is already known not to be later. For key times 0, 1, 2, 3 and time 1.5, the range
        // narrows from 1..3 to 1..2 to 2.
        int low = 1, high = _keys.Length - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_keys[middle].Time <= time) low = middle + 1; else high = middle;
        }
        return low;
    }
}
