/*
 * Checks the spring that lets a bone lag behind its parent's motion, on a small skeleton whose
 * "tail" hangs from "body". Run moves the body or the whole figure along a path and updates the
 * skeleton step by step; the tests then read the spring's angle or the tail's world position. A
 * spring carries its state from one update to the next, so results depend on the whole run of
 * steps and not on the last pose alone. The later tests go through SkeletonFigure, which has a
 * switch for its springs.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class BoneSpringTests
{
    private const float Frame = 1f / 60f;

    /// <summary>"body" stands 1 up from "root"; "tail" hangs 1 long straight down from it on a spring; "ear" is a plain bone on the body.</summary>
    private static SkeletonData Build(float maxAngle = 30f, float tailRotation = -90f) => SkeletonBuilder.Build(new SkeletonDescription
    {
        Name = "springy",
        Bones =
        [
            new BoneDescription("root", null),
            new BoneDescription("body", "root") { Y = 1 },
            new BoneDescription("tail", "body") { Rotation = tailRotation, Length = 1 },
            new BoneDescription("ear", "body") { X = 0.5f },
        ],
        Springs = [new SpringDescription("tail") { Frequency = 2f, Damping = 0.4f, MaxAngle = maxAngle }],
    }, []);

    /// <summary>Steps a skeleton whose body moves right along <paramref name="path"/> (time to x), by bone or by moving the whole figure.</summary>
    private static Skeleton Run(IEnumerable<float> steps, Func<float, float> path, bool moveFigure, float scaleX = 1f, Skeleton? skeleton = null)
    {
        // A skeleton passed in is carried on with its springs as they stand. Time still restarts
        // at 0, so a caller that continues a run must shift the path itself.
        skeleton ??= new Skeleton(Build());
        var time = 0f;
        foreach (var step in steps)
        {
            time += step;
            // The pose is reset before each update, as an animated figure would do it, so the
            // spring's turn is not added on top of the turn of the step before.
            skeleton.SetBonesToSetupPose();
            var x = path(time);
            // Multiplied by the scale here and again by the matrix below, so with -1 the body
            // still moves right in the world: x = 2 gives a bone X of -2, which is mirrored back
            // to 2.
            if (!moveFigure)
                skeleton.FindBone("body")!.X = x * scaleX;
            // With row vectors the left matrix acts first: the figure is mirrored about its own
            // origin and then moved, so the move itself is not mirrored.
            var toWorld = Matrix3x2.CreateScale(scaleX, 1f) * Matrix3x2.CreateTranslation(moveFigure ? x : 0f, 0f);
            skeleton.UpdateWorldTransform(step, toWorld);
        }
        return skeleton;
    }

    /// <summary>
    /// Rounded rather than cut off, since a float quotient just under a whole number would lose a
    /// frame. 0.3 seconds gives 18 frames.
    /// </summary>
    private static IEnumerable<float> Frames(float seconds, float frame = Frame) => Enumerable.Repeat(frame, (int)MathF.Round(seconds / frame));

    /// <summary>
    /// The tail is 1 long and lies along its own x axis, so its tip is the local point (1, 0).
    /// </summary>
    private static Vector2 TailTipInWorld(Skeleton skeleton, Matrix3x2 toWorld) =>
        Vector2.Transform(skeleton.FindBone("tail")!.LocalToWorld(new Vector2(1f, 0f)), toWorld);

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(true, -1f)] // a mirrored figure: the tail still trails behind the motion in the world
    public void The_tip_trails_behind_when_the_parent_moves(bool moveFigure, float scaleX)
    {
        var skeleton = Run(Frames(1f), t => 2f * t, moveFigure, scaleX);

        var x = moveFigure ? 2f : 0f;
        // Must match the matrix of Run's last step: after 1 second at a speed of 2 the figure
        // stands at x = 2.
        var toWorld = Matrix3x2.CreateScale(scaleX, 1f) * Matrix3x2.CreateTranslation(x, 0f);
        var tip = TailTipInWorld(skeleton, toWorld);
        var body = Vector2.Transform(skeleton.FindBone("body")!.WorldPosition, toWorld);
        // The tail hangs straight down at rest, so its tip is then level with the body in x. A
        // swing of 2 degrees moves the tip by about 0.035, which fits the margin of 0.03.
        Assert.True(tip.X < body.X - 0.03f, $"tip {tip.X:0.000}, body {body.X:0.000}");
        Assert.InRange(MathF.Abs(skeleton.Springs[0].Angle), 2f, 30f);
    }

    [Fact]
    public void A_figure_turning_round_in_one_frame_does_not_fling_a_tail_that_sticks_out_behind()
    {
        // At -150 degrees the tail points down and to the left, its tip 0.87 to one side. The
        // mirroring moves the tip 1.73 across the world in a single frame, which must not be taken
        // for motion.
        var skeleton = new Skeleton(Build(tailRotation: -150f));
        var facing = Matrix3x2.Identity;
        var turned = Matrix3x2.CreateScale(-1f, 1f);
        var angles = new List<float>();
        // Angles are collected in both halves, so a kick in the very frame of the turn is caught
        // as well as a later swing.
        foreach (var (toWorld, frames) in new[] { (facing, 30), (turned, 30) })
            for (var i = 0; i < frames; i++)
            {
                skeleton.SetBonesToSetupPose();
                skeleton.UpdateWorldTransform(Frame, toWorld);
                angles.Add(MathF.Abs(skeleton.Springs[0].Angle));
            }

        Assert.All(angles, angle => Assert.True(angle < 0.5f, $"swung {angle:0.0} degrees"));
    }

    [Fact]
    public void A_still_parent_lets_the_tip_settle_back_to_rest()
    {
        // The body moves 0.6 to the right in 0.3 seconds and then stands still for 4 seconds while
        // the swing dies away.
        var skeleton = Run(Frames(0.3f).Concat(Frames(4f)), t => 2f * MathF.Min(t, 0.3f), moveFigure: false);

        Assert.Equal(0f, skeleton.Springs[0].Angle, 2);
        Assert.Equal(-90f, skeleton.FindBone("tail")!.WorldRotation, 2);
    }

    [Fact]
    public void The_same_steps_give_the_same_swing()
    {
        var steps = new[] { Frame, Frame / 2f, 0.05f, Frame, 0.002f, Frame, 0.1f, Frame };
        var first = Run(steps, t => MathF.Sin(7f * t), moveFigure: false);
        var second = Run(steps, t => MathF.Sin(7f * t), moveFigure: false);

        // Compared without a tolerance: equal steps from a fresh skeleton must repeat to the last
        // bit, even with uneven step lengths.
        Assert.Equal(first.Springs[0].Angle, second.Springs[0].Angle);
        Assert.Equal(first.FindBone("tail")!.WorldMatrix, second.FindBone("tail")!.WorldMatrix);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 20f)]
    public void Splitting_each_step_in_two_barely_changes_the_swing(float frame)
    {
        Func<float, float> path = t => 0.6f * MathF.Sin(5f * t);
        // A step of zero length builds each skeleton and poses it once at the start of the path,
        // so both springs begin from the same place.
        var whole = Run([0f], path, false);
        var halves = Run([0f], path, false);
        float worst = 0f, largest = 0f;
        for (var i = 0; i < (int)(1.5f / frame); i++)
        {
            // Run counts time from 0 on each call, so the path is shifted by the frames already
            // done. Both skeletons end each round at the same moment; the second one also sees the
            // point half way.
            Run([frame], t => path(t + i * frame), false, skeleton: whole);
            Run([frame / 2f, frame / 2f], t => path(t + i * frame), false, skeleton: halves);
            worst = MathF.Max(worst, MathF.Abs(whole.Springs[0].Angle - halves.Springs[0].Angle));
            largest = MathF.Max(largest, MathF.Abs(whole.Springs[0].Angle));
        }
        // The limit is a share of the largest swing. A spring that never moved would compare 0
        // with 0 and fail, so the test cannot pass without any motion.
        Assert.True(worst < 0.02f * largest, $"the swings (up to {largest:0.0} degrees) differ by up to {worst:0.000} degrees");
    }

    [Fact]
    public void A_jump_cut_swings_no_further_than_the_limit()
    {
        // The figure jumps 50 units between two frames. The lower bound below shows that the
        // spring did react, the upper one that it kept to its limit of 12 degrees.
        var skeleton = Run(Frames(0.1f), t => t < 0.05f ? 0f : 50f, moveFigure: true, skeleton: new Skeleton(Build(maxAngle: 12f)));

        Assert.InRange(MathF.Abs(skeleton.Springs[0].Angle), 1f, 12f);
    }

    [Fact]
    public void A_figure_with_springs_off_keeps_the_animated_pose_and_springs_never_move_other_bones()
    {
        var runtime = new GameRuntime();
        var on = Figure(runtime, springs: true);
        var off = Figure(runtime, springs: false);
        for (var i = 1; i <= 20; i++)
        {
            // Both figures move alike, 0.1 a frame, so the switch for the springs is the only
            // difference between them.
            on.Transform.LocalPosition = off.Transform.LocalPosition = new Vector3(0.1f * i, 0f, 0f);
            on.Advance(Frame);
            off.Advance(Frame);
        }

        Assert.Equal(-90f, off.FindBone("tail")!.WorldRotation, 3);
        Assert.True(MathF.Abs(on.FindBone("tail")!.WorldRotation + 90f) > 3f);
        // Exact equality is meant: a spring may turn its own bone, but the bones above it and
        // beside it must come out the same to the last bit.
        foreach (var name in new[] { "root", "body", "ear" })
            Assert.Equal(off.FindBone(name)!.WorldMatrix, on.FindBone(name)!.WorldMatrix);
    }

    [Fact]
    public void Switching_springs_back_on_starts_them_at_rest()
    {
        var figure = Figure(new GameRuntime(), springs: true);
        figure.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);
        figure.Advance(Frame);
        // The first move has set the tail swinging. Switching off and on must drop that swing and
        // also the last known place; otherwise the jump from 0.2 to 5 would throw the tail.
        figure.SpringsEnabled = false;
        figure.SpringsEnabled = true;
        figure.Transform.LocalPosition = new Vector3(5f, 0f, 0f);

        figure.Advance(Frame);

        Assert.Equal(-90f, figure.FindBone("tail")!.WorldRotation, 3);
    }

    [Fact]
    public void A_spring_needs_a_bone_with_a_length()
    {
        var description = new SkeletonDescription
        {
            Bones = [new BoneDescription("root", null), new BoneDescription("stub", "root")],
            Springs = [new SpringDescription("stub")],
        };

        // The builder refuses it, so the mistake shows when the skeleton is built and not when it
        // first moves.
        Assert.Throws<ArgumentException>(() => SkeletonBuilder.Build(description, []));
    }

    private static SkeletonFigure Figure(GameRuntime runtime, bool springs)
    {
        var figure = new GameObject(runtime, "figure").AddComponent<SkeletonFigure>();
        figure.Initialize(Build());
        figure.SpringsEnabled = springs;
        // Poses the figure once at its starting place, before the caller moves the object. The
        // runtime is never stepped here; the tests advance the figure themselves.
        figure.Advance(0f);
        return figure;
    }
}
