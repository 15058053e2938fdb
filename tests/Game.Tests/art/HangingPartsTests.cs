using System.Numerics;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using SkiaSharp;

namespace QuenzilGames.Tests.Art;

/// <summary>The hair and the jersey's hem that hang on spring bones of their own and trail the body's motion.</summary>
public class HangingPartsTests
{
    private const float Frame = 1f / 60f;

    private static readonly string[] HangingBones = [PlayerRig.HairBack, PlayerRig.HairFront, PlayerRig.JerseyHem];

    [Fact]
    public void Each_hanging_bone_carries_a_spring_and_no_animation_moves_it()
    {
        var data = FigureFixture.Player.Value;
        Assert.Equal(HangingBones.Order(), data.Springs.Select(s => s.Bone.Name).Order());
        var skeleton = new Skeleton(data);
        foreach (var animation in data.Animations)
        {
            foreach (var time in new[] { 0f, animation.Duration / 3f, animation.Duration * 2f / 3f, animation.Duration })
            {
                skeleton.SetBonesToSetupPose();
                animation.Apply(skeleton, time, 1f);
                foreach (var bone in HangingBones.Select(skeleton.FindBone))
                    Assert.True(bone!.X == bone.Data.X && bone.Y == bone.Data.Y && bone.Rotation == bone.Data.Rotation,
                        $"{animation.Name} moves {bone.Name} at {time:0.00}");
            }
        }
    }

    [Theory]
    [InlineData("female_head_1_1", true, false)] // ponytail
    [InlineData("female_head_1_2", false, false)] // bun
    [InlineData("female_head_1_3", true, true)] // long straight
    [InlineData("female_head_2_2", true, true)] // braids
    [InlineData("female_head_3_4", true, false)] // ponytail under a headband
    [InlineData("male_head_1_1", false, false)] // short crop
    [InlineData("male_head_2_2", true, true)] // locs
    public void The_hair_slots_show_the_hanging_hair_of_the_head_shown(string head, bool back, bool front)
    {
        var skeleton = new Skeleton(FigureFixture.Player.Value);

        skeleton.SetAttachment(PlayerRig.HeadsSlot, head);

        Assert.Equal(head, skeleton.FindSlot(PlayerRig.HeadsSlot)!.Attachment?.Name);
        Assert.Equal(back ? head : null, skeleton.FindSlot(PlayerRig.HairBackSlot)!.Attachment?.Name);
        Assert.Equal(front ? head : null, skeleton.FindSlot(PlayerRig.HairFrontSlot)!.Attachment?.Name);
    }

    public static TheoryData<string, string, string, float, float, float, float> Placements => new()
    {
        { PlayerRig.HairBackSlot, "female_head_1_3", PlayerRig.Head, HairPainter.HangingBackBounds.Left, HairPainter.HangingBackBounds.Top, HairPainter.HangingBackBounds.Right, HairPainter.HangingBackBounds.Bottom },
        { PlayerRig.HairFrontSlot, "female_head_1_3", PlayerRig.Head, HairPainter.HangingFrontBounds.Left, HairPainter.HangingFrontBounds.Top, HairPainter.HangingFrontBounds.Right, HairPainter.HangingFrontBounds.Bottom },
        { PlayerRig.JerseyHemSlot, PartNames.JerseyHem, PlayerRig.Spine, JerseyPainter.HemBounds.Left, JerseyPainter.HemBounds.Top, JerseyPainter.HemBounds.Right, JerseyPainter.HemBounds.Bottom },
    };

    /// <summary>At rest a hanging part lies exactly where its parent part's picture would have painted it, in any pose.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void At_rest_a_hanging_part_covers_its_place_in_the_parent_picture(string slot, string attachment, string parent,
        float left, float top, float right, float bottom)
    {
        var skeleton = FigureFixture.Posed("dunk_2", 0.4f);
        skeleton.SetAttachment(PlayerRig.HeadsSlot, "female_head_1_3");
        var part = (RegionAttachment)skeleton.GetAttachment(skeleton.FindSlot(slot)!, attachment)!;
        var bone = skeleton.FindSlot(slot)!.Bone;
        var (a, b, c, d) = part.LocalCorners();
        var corners = new[] { a, b, c, d }.Select(bone.LocalToWorld).ToArray();

        var place = Placed(new SKRect(left, top, right, bottom));
        var parentBone = skeleton.FindBone(parent)!;
        foreach (var expected in place.Select(p => PictureToWorld(parentBone, p)))
            Assert.True(corners.Min(corner => (corner - expected).Length()) < 1e-4f, $"{slot}: no corner at {expected}");
    }

    public static TheoryData<string, float> Trails => new()
    {
        { PlayerRig.HairBack, 1f }, { PlayerRig.HairBack, -1f },
        { PlayerRig.JerseyHem, 1f }, { PlayerRig.JerseyHem, -1f },
    };

    /// <summary>
    /// Running at top speed (a figure facing left is mirrored), the tip hangs behind where the pose puts it, by a
    /// little: visible, never a flag in the wind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trails))]
    public void Running_trails_the_hanging_parts_a_little_behind_whichever_way_the_figure_faces(string boneName, float facing)
    {
        var data = FigureFixture.Player.Value;
        var run = data.FindAnimation("running_without_ball")!;
        var swinging = new Skeleton(data);
        var still = new Skeleton(data);
        var (x, speed) = (0f, 0f);
        var trails = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            speed = MathF.Min(4f, speed + 10f * Frame);
            x += speed * Frame * facing;
            var toWorld = Matrix3x2.CreateScale(1.15f * facing, 1.15f) * Matrix3x2.CreateTranslation(x, 0f);
            foreach (var skeleton in new[] { swinging, still })
            {
                skeleton.SetBonesToSetupPose();
                run.Apply(skeleton, frame * Frame % run.Duration, 1f);
            }
            swinging.UpdateWorldTransform(frame == 0 ? 0f : Frame, toWorld);
            still.UpdateWorldTransform();
            if (frame >= 60)
                trails.Add(Behind(still.FindBone(boneName)!, swinging.FindBone(boneName)!));
        }

        Assert.InRange(trails.Average(), 1f, 6f);
        Assert.InRange(trails.Max(), 0f, 10f);
    }

    /// <summary>
    /// Degrees by which the swinging bone's tip lies behind the still one's. Skeleton space always faces +x (a
    /// mirrored figure is mirrored by its transform), so behind a hanging bone is a clockwise turn.
    /// </summary>
    private static float Behind(Bone still, Bone swinging)
    {
        var from = still.LocalToWorld(new(still.Data.Length, 0f)) - still.WorldPosition;
        var to = swinging.LocalToWorld(new(swinging.Data.Length, 0f)) - swinging.WorldPosition;
        return -MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * 180f / MathF.PI;
    }

    /// <summary>The corners a part painted over <paramref name="bounds"/> covers, widened to whole pixels as placed.</summary>
    private static Vector2[] Placed(SKRect bounds)
    {
        var width = MathF.Ceiling(bounds.Width * PlayerArtPacks.PixelsPerUnit) / PlayerArtPacks.PixelsPerUnit;
        var height = MathF.Ceiling(bounds.Height * PlayerArtPacks.PixelsPerUnit) / PlayerArtPacks.PixelsPerUnit;
        return [new(bounds.Left, bounds.Bottom), new(bounds.Left + width, bounds.Bottom),
            new(bounds.Left, bounds.Bottom - height), new(bounds.Left + width, bounds.Bottom - height)];
    }

    /// <summary>Head and waist are painted upright, turned -90 degrees from their bone.</summary>
    private static Vector2 PictureToWorld(Bone bone, Vector2 picture) => bone.LocalToWorld(new(picture.Y, -picture.X));
}
