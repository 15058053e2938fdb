/*
 * Builds skeletons for animation tests and offers helpers to pose them and read the ball. The
 * skeleton data is built once, on first use, and shared, while each call to Posed makes a new
 * Skeleton, so a test can alter its pose without touching another's.
 */
using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

/// <summary>The court player's skeleton built against a blank atlas that has every region it names, so no painting is needed.</summary>
internal static class FigureFixture
{
    public static readonly Lazy<SkeletonData> Player = new(() => Build(PlayerSkeleton.Description));

    public static SkeletonData Build(SkeletonDescription description)
    {
        // An attachment without a region of its own uses its name, and attachments may share a
        // region, so duplicates are dropped.
        var names = description.Attachments.Select(a => a.Region ?? a.Name).Distinct().ToList();
        var page = new AtlasPage("blank", Texture.FromPixels(1, 1, new byte[4]));
        var atlas = new Atlas("blank", [page], names.Select(n => new AtlasRegion(n, 0, new Rectangle(0, 0, 1, 1))));
        return SkeletonBuilder.Build(description, [atlas]);
    }

    /// <summary>A skeleton posed by one animation at one time.</summary>
    public static Skeleton Posed(string animation, float time)
    {
        var skeleton = new Skeleton(Player.Value);
        skeleton.SetBonesToSetupPose();
        Player.Value.FindAnimation(animation)!.Apply(skeleton, time, 1f);
        // World positions follow from the local pose, so this comes last; BallPosition would
        // otherwise read stale values.
        skeleton.UpdateWorldTransform();
        return skeleton;
    }

    public static Vector2 BallPosition(Skeleton skeleton) => skeleton.FindBone(PlayerRig.BallBone)!.WorldPosition;

    public static bool BallShown(Skeleton skeleton) => skeleton.FindSlot(PlayerRig.BallSlot)!.Attachment != null;

    public static IEnumerable<float> Samples(float duration, float step = 1f / 60f)
    {
        // Adding up float steps can overshoot slightly, so the tolerance keeps the sample at the
        // end; a duration of 0 yields just 0.
        for (var t = 0f; t <= duration + 1e-4f; t += step)
            yield return t;
    }
}
