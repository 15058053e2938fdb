/*
 * Checks how animations drive a skeleton: attachment keys, bone positions, crossfades, the
 * builder's scaling and the curves. The slot tests use a bare Skeleton with an AnimationState,
 * where Update moves time and Apply then writes the pose. The bone and crossfade tests use a
 * SkeletonFigure, whose Advance leaves the bones ready to read. Expected numbers come from the arm
 * in TestSkeleton: it starts 1 above the root, points straight up at 90 degrees and is 2 long.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class SkeletonPoseTests
{
    /// <summary>
    /// A key counts from its exact time on: 0.29 still shows the setup's "palm" and 0.3 already
    /// "fist". The key at 0.6 has no name and empties the slot.
    /// </summary>
    [Theory]
    [InlineData(0.0f, "palm")]
    [InlineData(0.29f, "palm")]
    [InlineData(0.3f, "fist")]
    [InlineData(0.59f, "fist")]
    [InlineData(0.6f, null)]
    [InlineData(0.95f, null)]
    public void Attachment_keys_switch_the_slot_at_their_times(float time, string? expected)
    {
        var skeleton = new Skeleton(TestSkeleton.Build());
        var state = new AnimationState(skeleton.Data);
        state.SetAnimation(0, "grab", false);

        state.Update(time);
        state.Apply(skeleton);

        Assert.Equal(expected, skeleton.FindSlot("hand")!.Attachment?.Name);
    }

    [Fact]
    public void A_slot_no_animation_keys_keeps_the_attachment_set_by_name()
    {
        var skeleton = new Skeleton(TestSkeleton.Build());
        var state = new AnimationState(skeleton.Data);
        // The glove slot starts empty, and "grab" keys only the hand slot, so "fist" can remain
        // only if Apply leaves slots without keys alone.
        Assert.True(skeleton.SetAttachment("glove", "fist"));
        state.SetAnimation(0, "grab", true);

        state.Update(0.4f);
        state.Apply(skeleton);

        Assert.Equal("fist", skeleton.FindSlot("glove")!.Attachment?.Name);
    }

    [Theory]
    [InlineData("glove", "palm", false, "fist")] // the skin has no such attachment for that slot: unchanged
    [InlineData("missing", "fist", false, "fist")]
    [InlineData("glove", "", true, null)] // empty clears
    public void Setting_an_attachment_by_name_needs_it_in_the_skin(string slot, string attachment, bool changed, string? shown)
    {
        var skeleton = new Skeleton(TestSkeleton.Build());
        // Starts from a shown attachment, so a refused change can be told from one that clears the
        // slot.
        skeleton.SetAttachment("glove", "fist");

        Assert.Equal(changed, skeleton.SetAttachment(slot, attachment));
        Assert.Equal(shown, skeleton.FindSlot("glove")!.Attachment?.Name);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)] // mirrored: world x = object x - skeleton x
    public void Bone_world_positions_follow_the_hierarchy_and_the_mirrored_transform(float scaleX)
    {
        var runtime = new GameRuntime();
        var gameObject = new GameObject(runtime, "figure");
        gameObject.Transform.LocalPosition = new Vector3(2, 1, 0);
        gameObject.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        var figure = gameObject.AddComponent<SkeletonFigure>();
        figure.Initialize(TestSkeleton.Build());
        figure.State!.SetAnimation(0, "wave", false);
        figure.Advance(0.5f); // the arm turns 45 degrees further, to 135

        var hand = figure.FindBone("hand")!;
        // From (0, 1), 2 units at 135 degrees lead to about (-1.414, 2.414).
        var expected = new Vector2(-2f * MathF.Sqrt(0.5f), 1f + 2f * MathF.Sqrt(0.5f));
        AssertNear(expected, hand.WorldPosition);
        // The object at (2, 1) moves that to about (0.586, 3.414), or with scale -1 to (3.414,
        // 3.414): the mirror turns X alone, before the object's position is added.
        AssertNear(new Vector2(2f + scaleX * expected.X, 1f + expected.Y), figure.GetBoneWorldPosition(hand));
    }

    [Fact]
    public void Mixing_crossfades_from_the_previous_pose()
    {
        var figure = NewFigure(TestSkeleton.Build(defaultMix: 0.2f));
        figure.State!.SetAnimation(0, "wave", false);
        figure.Advance(1f); // arm at setup 90 + 90
        figure.State.SetAnimation(0, "walk", true); // keys nothing: the arm goes back to setup

        // Half of the 0.2 s mix has passed, so the arm is midway between 180 and 90, at 135.
        figure.Advance(0.1f);
        Assert.Equal(135f, figure.FindBone("arm")!.Rotation, 3);
        // 0.25 s in all is past the mix, so nothing of "wave" is left.
        figure.Advance(0.15f);
        Assert.Equal(90f, figure.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void A_crossfade_out_of_a_mirrored_pose_flips_it_halfway_and_never_squashes_it()
    {
        var description = TestSkeleton.Description(defaultMix: 0.2f);
        description.Animations.Add(new AnimationDescription("turned")
        {
            Bones = [new BoneTimelineDescription("arm", BoneProperty.Scale, [new(0, -1, 1, Curve.Linear), new(1, -1, 1, Curve.Linear)])],
        });
        var figure = NewFigure(SkeletonBuilder.Build(description, [TestSkeleton.MakeAtlas()]));
        figure.State!.SetAnimation(0, "turned", false);
        figure.Advance(0.5f);
        figure.State.SetAnimation(0, "walk", true);

        var scales = new List<float>();
        // 15 frames are 0.25 s, enough to see the whole 0.2 s mix and its end.
        for (var i = 0; i < 15; i++)
        {
            figure.Advance(1f / 60f);
            scales.Add(figure.FindBone("arm")!.ScaleX);
        }

        // A plain blend from -1 to 1 would pass through 0 and flatten the arm, so the size must
        // stay 1 while only the sign changes.
        Assert.All(scales, s => Assert.Equal(1f, MathF.Abs(s), 3));
        Assert.Equal(-1f, scales[0]);
        Assert.Equal(1f, scales[^1]);
    }

    [Fact]
    public void The_builder_scales_lengths_and_translations_and_skips_missing_regions()
    {
        var description = TestSkeleton.Description();
        // The atlas has no "ghost" region, so the builder must leave this attachment out and still
        // build the rest.
        description.Attachments.Add(new AttachmentDescription("hand", "ghost") { Width = 1, Height = 1 });

        var data = SkeletonBuilder.Build(description, [TestSkeleton.MakeAtlas()], 0.5f);

        // With scale 0.5 the arm's Y goes from 1 to 0.5, the hand's X from 2 to 1 and the palm's
        // width from 0.5 to 0.25.
        Assert.Equal(0.5f, data.FindBone("arm")!.Y, 4);
        Assert.Equal(1f, data.FindBone("hand")!.X, 4);
        var palm = (RegionAttachment)data.DefaultSkin.Find(data.FindSlot("hand")!.Index, "palm")!;
        Assert.Equal(0.25f, palm.Width, 4);
        Assert.Null(data.DefaultSkin.Find(data.FindSlot("hand")!.Index, "ghost"));
    }

    [Fact]
    public void Eased_and_stepped_curves_shape_the_in_betweens()
    {
        // A straight line would give 0.5 here, so the margins show which way each curve bends.
        Assert.True(Curve.EaseIn.Evaluate(0.5f) < 0.4f);
        Assert.True(Curve.EaseOut.Evaluate(0.5f) > 0.6f);
        Assert.Equal(0.5f, Curve.EaseInOut.Evaluate(0.5f), 2);
        Assert.Equal(0f, Curve.Stepped.Evaluate(0.99f));
        // Overshoots the target on the way and still has to end on 1.
        Assert.True(Curve.BackOut.Evaluate(0.7f) > 1f);
        Assert.Equal(1f, Curve.BackOut.Evaluate(1f), 3);
    }

    /// <summary>
    /// Each figure gets a runtime of its own that is never stepped, so time moves only through
    /// Advance. ChainPosingTests builds its figures here too.
    /// </summary>
    internal static SkeletonFigure NewFigure(SkeletonData data)
    {
        var gameObject = new GameObject(new GameRuntime(), "figure");
        var figure = gameObject.AddComponent<SkeletonFigure>();
        figure.Initialize(data);
        return figure;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
