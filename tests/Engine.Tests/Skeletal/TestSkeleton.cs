using System.Drawing;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

/// <summary>
/// A two-bone arm: "root" at the origin and "arm" 1 up, turned 90 degrees, 2 long, with "hand" at its tip.
/// Animations: "walk" (1 s, events "step" at 0 and 0.5), "jump" (0.6 s, event "land" at its end),
/// "wave" (1 s, arm turns 0 → 90), "grab" (1 s, the hand slot shows "fist" from 0.3 to 0.6).
/// </summary>
internal static class TestSkeleton
{
    public static Atlas MakeAtlas(string name = "parts") =>
        new(name, [new AtlasPage(name + "-0", Texture.FromPixels(4, 4, new byte[64], name))],
            [new AtlasRegion("palm", 0, new Rectangle(0, 0, 2, 2)), new AtlasRegion("fist", 0, new Rectangle(2, 2, 2, 2))]);

    public static SkeletonDescription Description(float defaultMix = 0f) => new()
    {
        Name = "test",
        Bones =
        [
            new BoneDescription("root", null),
            new BoneDescription("arm", "root") { Y = 1, Rotation = 90, Length = 2 },
            new BoneDescription("hand", "arm") { X = 2 },
        ],
        Slots = [new SlotDescription("hand", "hand", "palm"), new SlotDescription("glove", "hand")],
        Attachments =
        [
            new AttachmentDescription("hand", "palm") { Width = 0.5f, Height = 0.5f },
            new AttachmentDescription("hand", "fist") { Width = 0.5f, Height = 0.5f },
            new AttachmentDescription("glove", "fist") { Width = 1, Height = 1 },
        ],
        Events = [new EventDescription("step"), new EventDescription("land")],
        Animations =
        [
            new AnimationDescription("walk") { Duration = 1, Events = [new(0f, "step"), new(0.5f, "step")] },
            new AnimationDescription("jump") { Duration = 0.6f, Events = [new(0.6f, "land")] },
            new AnimationDescription("wave")
            {
                Bones = [new BoneTimelineDescription("arm", BoneProperty.Rotate, [new(0, 0, 0, Curve.Linear), new(1, 90, 0, Curve.Linear)])],
            },
            new AnimationDescription("grab")
            {
                Duration = 1,
                Slots = [new SlotTimelineDescription("hand", [new(0.3f, "fist"), new(0.6f, null)])],
            },
        ],
        DefaultMix = defaultMix,
    };

    public static SkeletonData Build(float scale = 1f, float defaultMix = 0f) =>
        SkeletonBuilder.Build(Description(defaultMix), [MakeAtlas()], scale);
}
