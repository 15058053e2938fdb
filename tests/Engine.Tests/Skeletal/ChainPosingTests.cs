/*
 * Checks that posing only part of a skeleton, or posing it later, gives the same result as posing
 * it all at once. Each test runs a full pose and a reduced one side by side on the same
 * SkeletonData and compares bones and slots. The reductions are a single bone chain, bones posed
 * when read, and animations applied to bones or slots only. Data adds a leg outside the hand's
 * chain, so that what must stay untouched can be seen.
 */
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class ChainPosingTests
{
    /// <summary>The test arm with a leg beside it; "swing" moves both on eased keys and closes the hand.</summary>
    private static SkeletonData Data()
    {
        // The mix of 0.2 s makes a change of animation crossfade, so blended poses are compared
        // too.
        var description = TestSkeleton.Description(defaultMix: 0.2f);
        // Hangs from the root beside the arm, so it is not among the hand's parents.
        description.Bones.Add(new BoneDescription("leg", "root") { Y = -1, Rotation = -90, Length = 1 });
        var ease = Curve.EaseInOut;
        description.Animations.Add(new AnimationDescription("swing")
        {
            Duration = 1,
            Bones =
            [
                new BoneTimelineDescription("arm", BoneProperty.Rotate, [new(0, 0, 0, ease), new(0.5f, 60, 0, ease), new(1, 0, 0, ease)]),
                new BoneTimelineDescription("hand", BoneProperty.Translate, [new(0, 0, 0, Curve.BackOut), new(1, 0.3f, 0.1f, Curve.Linear)]),
                new BoneTimelineDescription("leg", BoneProperty.Rotate, [new(0, 0, 0, ease), new(1, 45, 0, ease)]),
            ],
            Slots = [new SlotTimelineDescription("hand", [new(0.4f, "fist")])],
        });
        return SkeletonBuilder.Build(description, [TestSkeleton.MakeAtlas()], 1f);
    }

    [Fact]
    public void A_skeleton_posing_one_chain_places_that_chain_exactly_as_a_whole_pose_and_leaves_the_rest()
    {
        var data = Data();
        var whole = new Skeleton(data);
        var chain = new Skeleton(data);
        // The chain is the hand with its parents, arm and root.
        chain.PoseOnlyChainOf(chain.FindBone("hand"));
        var legAtRest = chain.FindBone("leg")!.WorldMatrix;
        var state = new AnimationState(data);
        state.SetAnimation(0, "swing", true);
        state.AddAnimation(0, "wave", true, 0.7f); // crossfades: the hand and the leg blend back to their setup

        // 90 frames make 1.5 s, which covers "swing" alone, the change at 0.7 s with its
        // crossfade, and "wave" alone afterwards.
        for (var frame = 0; frame < 90; frame++)
        {
            state.Update(1f / 60f);
            Pose(whole, state);
            Pose(chain, state);
            foreach (var name in new[] { "root", "arm", "hand" })
                Assert.Equal(whole.FindBone(name)!.WorldMatrix, chain.FindBone(name)!.WorldMatrix);
            Assert.Equal(whole.FindSlot("hand")!.Attachment, chain.FindSlot("hand")!.Attachment);
            Assert.Equal(legAtRest, chain.FindBone("leg")!.WorldMatrix);
        }
        // Null lifts the limit, so the leg must move again.
        chain.PoseOnlyChainOf(null);
        var swing = new AnimationState(data);
        swing.SetAnimation(0, "swing", true);
        // Halfway through "swing" the leg is well off its rest angle, so the NotEqual below means
        // something.
        swing.Update(0.5f);
        Pose(whole, swing);
        Pose(chain, swing);
        Assert.NotEqual(legAtRest, chain.FindBone("leg")!.WorldMatrix);
        Assert.Equal(whole.FindBone("leg")!.WorldMatrix, chain.FindBone("leg")!.WorldMatrix);
    }

    [Fact]
    public void A_figure_posing_its_bones_on_read_reads_them_as_posed_at_its_advance_and_keys_its_slots_at_once()
    {
        var data = Data();
        var eager = SkeletonPoseTests.NewFigure(data);
        var lazy = SkeletonPoseTests.NewFigure(data);
        // Springs are off in both figures, which leaves the animation as the only thing that moves
        // the bones.
        lazy.SpringsEnabled = eager.SpringsEnabled = false;
        lazy.PosesBonesOnRead = true;
        foreach (var figure in new[] { eager, lazy })
        {
            figure.State!.SetAnimation(0, "swing", true);
            figure.State.AddAnimation(0, "wave", true, 0.7f);
        }

        for (var frame = 0; frame < 90; frame++)
        {
            eager.Advance(1f / 60f);
            lazy.Advance(1f / 60f);
            // Compared in every frame and before any bone is read, so slot keys cannot wait for a
            // bone read.
            Assert.Equal(eager.FindSlot("hand")!.Attachment, lazy.FindSlot("hand")!.Attachment);
            // Bones are read only in frames 0, 7, 14 and so on, so the lazy figure goes through
            // several advances with no read between.
            if (frame % 7 != 0)
                continue;
            // A new animation after the advance shows from the next advance on, in both.
            foreach (var figure in new[] { eager, lazy })
                figure.State!.SetAnimation(0, frame % 2 == 0 ? "wave" : "swing", true);
            // The first bone read since the advance comes after SetAnimation, so a lazy pose taken
            // from the current animation state would differ here.
            Assert.Equal(eager.GetBoneWorldPosition(eager.FindBone("hand")!), lazy.GetBoneWorldPosition(lazy.FindBone("hand")!));
            Assert.Equal(eager.FindBone("leg")!.WorldMatrix, lazy.FindBone("leg")!.WorldMatrix);
        }
    }

    [Theory]
    [InlineData(SkeletonParts.Bones)]
    [InlineData(SkeletonParts.Slots)]
    [InlineData(SkeletonParts.All)]
    public void An_animation_applied_to_some_parts_keys_those_as_a_whole_pass_does_and_leaves_the_others(SkeletonParts parts)
    {
        var data = Data();
        var rest = new Skeleton(data);
        var whole = new Skeleton(data);
        var partial = new Skeleton(data) { AppliedParts = parts };
        var swing = data.FindAnimation("swing")!;

        // At 0.5 the arm is on its 60 degree key and the hand slot is past its "fist" key at 0.4,
        // so both kinds of part differ from rest.
        swing.Apply(whole, 0.5f, 1f);
        swing.Apply(partial, 0.5f, 1f);

        // Picks what to compare with: the full pose if the parts include bones, else the untouched
        // skeleton. SlotsFrom does the same for slots.
        Skeleton BonesFrom() => (parts & SkeletonParts.Bones) != 0 ? whole : rest;
        Skeleton SlotsFrom() => (parts & SkeletonParts.Slots) != 0 ? whole : rest;
        // Makes sure the two references differ; otherwise the checks below would pass whatever was
        // applied.
        Assert.NotEqual(rest.FindBone("arm")!.Rotation, whole.FindBone("arm")!.Rotation);
        Assert.NotEqual(rest.FindSlot("hand")!.Attachment, whole.FindSlot("hand")!.Attachment);
        Assert.Equal(BonesFrom().FindBone("arm")!.Rotation, partial.FindBone("arm")!.Rotation);
        Assert.Equal(BonesFrom().FindBone("hand")!.X, partial.FindBone("hand")!.X);
        Assert.Equal(SlotsFrom().FindSlot("hand")!.Attachment, partial.FindSlot("hand")!.Attachment);
    }

    private static void Pose(Skeleton skeleton, AnimationState state)
    {
        // The order matters: the reset clears the last frame's pose from bones that nothing keys
        // now, Apply writes local values, and the world matrices are then built from those.
        skeleton.SetBonesToSetupPose();
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }
}
