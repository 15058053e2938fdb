/*
 * Checks slots that follow another slot: whenever the leader's attachment changes, a follower
 * shows its own attachment of the same name, or nothing if it has none. The change may come from
 * the setup pose, from SetAttachment or from an animation's keys, and the tests cover all three. A
 * follower whose leader does not exist is refused when the skeleton is built.
 */
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class FollowingSlotTests
{
    /// <summary>"behind" (drawn first) and "over" follow "hand"; "behind" has its own "fist" only, "over" its own "palm" only.</summary>
    private static Skeleton Build()
    {
        var description = TestSkeleton.Description();
        // Put in at the front because the order of the slots is the order of drawing.
        description.Slots.Insert(0, new SlotDescription("behind", "arm") { Follows = "hand" });
        description.Slots.Add(new SlotDescription("over", "arm") { Follows = "hand" });
        description.Attachments.Add(new AttachmentDescription("behind", "fist") { Width = 2, Height = 2 });
        // Followers are matched by attachment name and not by picture: this one is called "palm"
        // but draws the region "fist".
        description.Attachments.Add(new AttachmentDescription("over", "palm") { Region = "fist", Width = 3, Height = 3 });
        return new Skeleton(SkeletonBuilder.Build(description, [TestSkeleton.MakeAtlas()]));
    }

    [Theory]
    [InlineData("palm", null, "palm")]
    [InlineData("fist", "fist", null)]
    [InlineData("", null, null)]
    public void A_following_slot_shows_its_own_attachment_of_the_leaders_name(string shown, string? behind, string? over)
    {
        var skeleton = Build();

        // Only the leader is set, and the followers are read without a further update, so they
        // must change within this call. An empty name clears the leader and with it both
        // followers.
        skeleton.SetAttachment("hand", shown);

        Assert.Equal(behind, skeleton.FindSlot("behind")!.Attachment?.Name);
        Assert.Equal(over, skeleton.FindSlot("over")!.Attachment?.Name);
    }

    [Fact]
    public void Followers_follow_the_setup_pose_and_attachment_keys()
    {
        var skeleton = Build();
        Assert.Equal("palm", skeleton.FindSlot("over")!.Attachment?.Name); // "hand" starts with "palm"
        var state = new AnimationState(skeleton.Data);
        state.SetAnimation(0, "grab", false);

        // "grab" shows "fist" from 0.3 to 0.6. At 0.4 "behind" therefore gains its attachment, and
        // "over", which showed "palm" from the setup pose, loses its own.
        state.Update(0.4f);
        state.Apply(skeleton);

        Assert.Equal("fist", skeleton.FindSlot("behind")!.Attachment?.Name);
        Assert.Null(skeleton.FindSlot("over")!.Attachment);
    }

    [Fact]
    public void Following_a_missing_slot_is_refused()
    {
        var description = TestSkeleton.Description();
        description.Slots.Add(new SlotDescription("stray", "arm") { Follows = "nowhere" });

        // The leader is looked up by name during the build, so a wrong name fails there and does
        // not leave a follower that stays empty without a word.
        Assert.Throws<InvalidDataException>(() => SkeletonBuilder.Build(description, [TestSkeleton.MakeAtlas()]));
    }
}
