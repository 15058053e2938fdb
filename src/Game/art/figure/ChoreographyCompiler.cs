using System.Numerics;
using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>
/// Turns choreographies into animation descriptions of a rig. Every posed bone gets a rotation timeline (the
/// root and hips also translation, the root also scale), so each animation poses the whole body and blends
/// cleanly with any other. The ball's path is worked out in the figure's space from the hands' positions at
/// each moment (forward kinematics over the compiled body keys) and written as keys of the ball bone in the
/// front hand's space, sampled finely enough to keep the arcs.
/// </summary>
public sealed class ChoreographyCompiler
{
    private const float SampleStep = 1f / 30f;
    private static readonly string[] TranslatedBones = [PlayerRig.Root, PlayerRig.Hips];

    private readonly List<BoneDescription> _bones;
    private readonly string[] _posedBones;

    /// <summary>A rig without a ball (spectators, the ox) passes no ball bone.</summary>
    /// <param name="springBones">Bones swung at run time, never keyed, so nothing holds them still.</param>
    public ChoreographyCompiler(List<BoneDescription> bones, string? ballBone = null, string? ballSlot = null, string? ballAttachment = null,
        IEnumerable<string>? springBones = null)
    {
        _bones = bones;
        BallBone = ballBone;
        BallSlot = ballSlot;
        BallAttachment = ballAttachment;
        var unposed = new HashSet<string>(springBones ?? []);
        _posedBones = bones.Select(b => b.Name).Where(n => n != ballBone && !unposed.Contains(n)).ToArray();
    }

    public string? BallBone { get; }
    public string? BallSlot { get; }
    public string? BallAttachment { get; }

    public AnimationDescription Compile(Choreography choreography)
    {
        var keys = choreography.ClosedKeys();
        var body = new AnimationDescription(choreography.Name)
        {
            Duration = choreography.Duration,
            Bones = BodyTimelines(keys),
            Events = choreography.Events.Select(e => new EventKeyDescription(e.Time, e.Name)).ToList(),
        };
        if (BallSlot == null)
            return body;
        if (choreography.BallKeys.Count == 0)
        {
            body.Slots.Add(new SlotTimelineDescription(BallSlot, [new AttachmentKey(0f, null)]));
            return body;
        }
        body.Bones.AddRange(BallTimelines(choreography, body));
        body.Slots.Add(BallSlotTimeline(choreography));
        return body;
    }

    private List<BoneTimelineDescription> BodyTimelines(List<(float Time, Pose Pose, Curve Ease)> keys)
    {
        var moved = keys.SelectMany(k => k.Pose.Bones.Where(b => k.Pose[b].X != 0f || k.Pose[b].Y != 0f)).Union(TranslatedBones).ToHashSet();
        var timelines = new List<BoneTimelineDescription>();
        foreach (var bone in _posedBones)
        {
            timelines.Add(new BoneTimelineDescription(bone, BoneProperty.Rotate,
                Unwrapped(keys.Select(k => new BoneKey(k.Time, k.Pose[bone].Rotation, 0f, k.Ease)).ToList())));
            if (moved.Contains(bone))
                timelines.Add(new BoneTimelineDescription(bone, BoneProperty.Translate,
                    keys.Select(k => new BoneKey(k.Time, k.Pose[bone].X, k.Pose[bone].Y, k.Ease)).ToList()));
            if (bone == PlayerRig.Root)
                timelines.Add(new BoneTimelineDescription(bone, BoneProperty.Scale,
                    keys.Select(k => new BoneKey(k.Time, k.Pose[bone].ScaleX, k.Pose[bone].ScaleY, k.Ease)).ToList()));
        }
        return timelines;
    }

    private IEnumerable<BoneTimelineDescription> BallTimelines(Choreography choreography, AnimationDescription body)
    {
        // Only the bones are posed here; the events belong to the finished skeleton.
        var posing = body with { Events = [] };
        var data = SkeletonBuilder.Build(new SkeletonDescription { Name = "posing", Bones = _bones, Animations = [posing] }, []);
        var skeleton = new Skeleton(data);
        var animation = data.FindAnimation(body.Name)!;
        var ballSetup = _bones.First(b => b.Name == BallBone!);
        var ballParent = skeleton.FindBone(ballSetup.Parent!)!;
        var ballKeys = choreography.BallKeys.OrderBy(b => b.Time).ToList();

        var translate = new List<BoneKey>();
        var rotate = new List<BoneKey>();
        foreach (var time in SampleTimes(choreography, ballKeys.Select(b => b.Time)))
        {
            skeleton.SetBonesToSetupPose();
            animation.Apply(skeleton, time, 1f);
            skeleton.UpdateWorldTransform();
            var (position, spin) = BallAt(skeleton, ballKeys, time);
            var local = ballParent.WorldToLocal(position);
            translate.Add(new BoneKey(time, local.X - ballSetup.X, local.Y - ballSetup.Y, Curve.Linear));
            rotate.Add(new BoneKey(time, spin - ballParent.WorldRotation, 0f, Curve.Linear));
        }
        yield return new BoneTimelineDescription(BallBone!, BoneProperty.Translate, translate);
        yield return new BoneTimelineDescription(BallBone!, BoneProperty.Rotate, Unwrapped(rotate));
    }

    private SlotTimelineDescription BallSlotTimeline(Choreography choreography)
    {
        var keys = new List<AttachmentKey>();
        bool? shown = null;
        foreach (var (time, ball, _) in choreography.BallKeys.OrderBy(b => b.Time))
        {
            if (shown == ball.IsShown)
                continue;
            shown = ball.IsShown;
            keys.Add(new AttachmentKey(keys.Count == 0 ? 0f : time, ball.IsShown ? BallAttachment : null));
        }
        return new SlotTimelineDescription(BallSlot!, keys);
    }

    private static IEnumerable<float> SampleTimes(Choreography choreography, IEnumerable<float> ballTimes)
    {
        var times = new SortedSet<float>(ballTimes) { 0f, choreography.Duration };
        for (var t = 0f; t < choreography.Duration; t += SampleStep)
            times.Add(MathF.Round(t, 4));
        foreach (var key in choreography.Keys)
            times.Add(key.Time);
        return times.Where(t => t <= choreography.Duration + 1e-4f);
    }

    /// <summary>The ball's place and spin at a time: between the surrounding keys, each resolved on the current pose.</summary>
    private (Vector2 Position, float Spin) BallAt(Skeleton skeleton, List<(float Time, BallPlacement Ball, Curve Ease)> keys, float time)
    {
        var next = keys.FindIndex(k => k.Time > time);
        if (next == 0)
            return (Resolve(skeleton, keys, 0), keys[0].Ball.Spin);
        if (next < 0)
            return (Resolve(skeleton, keys, keys.Count - 1), keys[^1].Ball.Spin);
        var (t0, b0, ease) = keys[next - 1];
        var (t1, b1, _) = keys[next];
        var u = ease.Evaluate((time - t0) / (t1 - t0));
        var spin = b0.Spin + (b1.Spin - b0.Spin) * u;
        if (!b0.IsShown || !b1.IsShown)
            return (Resolve(skeleton, keys, next - 1), spin);
        return (Vector2.Lerp(Resolve(skeleton, keys, next - 1), Resolve(skeleton, keys, next), u), spin);
    }

    /// <summary>A key's ball position on the current pose; a hidden ball stays with the hand that last held it.</summary>
    private Vector2 Resolve(Skeleton skeleton, List<(float Time, BallPlacement Ball, Curve Ease)> keys, int index)
    {
        var placement = keys[index].Ball;
        for (var i = index; i >= 0 && !placement.IsShown; i--)
            placement = keys[i].Ball;
        var front = skeleton.FindBone(PlayerRig.HandFront)!;
        var back = skeleton.FindBone(PlayerRig.HandBack)!;
        return placement.Anchor switch
        {
            BallAnchor.FrontHand => front.LocalToWorld(placement.Offset),
            BallAnchor.BackHand => back.LocalToWorld(placement.Offset),
            BallAnchor.BothHands => (front.LocalToWorld(BallPlacement.Palm) + back.LocalToWorld(BallPlacement.Palm)) / 2f,
            BallAnchor.Point => placement.Offset,
            _ => front.LocalToWorld(BallPlacement.Palm),
        };
    }

    /// <summary>Keeps key angles continuous so a joint never swings the long way round between two keys.</summary>
    private static List<BoneKey> Unwrapped(List<BoneKey> keys)
    {
        for (var i = 1; i < keys.Count; i++)
        {
            var value = keys[i].A;
            while (value - keys[i - 1].A > 180f) value -= 360f;
            while (value - keys[i - 1].A < -180f) value += 360f;
            keys[i] = keys[i] with { A = value };
        }
        return keys;
    }
}
