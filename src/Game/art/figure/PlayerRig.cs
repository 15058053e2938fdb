using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.FigureProportions;

namespace QuenzilGames.Art;

/// <summary>
/// The bones and slots of the court player. The figure faces +x; "front" limbs are the near side (drawn over
/// the body), "back" limbs the far side (drawn behind it, a shade darker). "Bone_Ball" hangs under the front
/// hand and carries the ball while the figure holds or dribbles it. Hanging hair and the jersey's hem sit on
/// bones of their own that no animation keys; springs swing them at run time.
/// </summary>
public static class PlayerRig
{
    public const string Root = "root";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string UpperArmFront = "upper_arm_front";
    public const string ForearmFront = "forearm_front";
    public const string HandFront = "hand_front";
    public const string UpperArmBack = "upper_arm_back";
    public const string ForearmBack = "forearm_back";
    public const string HandBack = "hand_back";
    public const string ThighFront = "thigh_front";
    public const string ShinFront = "shin_front";
    public const string FootFront = "foot_front";
    public const string ThighBack = "thigh_back";
    public const string ShinBack = "shin_back";
    public const string FootBack = "foot_back";
    public const string BallBone = "Bone_Ball";
    public const string HairBack = "hair_back";
    public const string HairFront = "hair_front";
    public const string JerseyHem = "jersey_hem";

    public const string BallSlot = "ball";
    public const string JerseySlot = "Jersey";
    public const string HeadsSlot = "Heads";
    public const string HairBackSlot = "hair_back";
    public const string HairFrontSlot = "hair_front";
    public const string JerseyHemSlot = "jersey_hem";

    /// <summary>Tint of the far-side limbs.</summary>
    public const string FarSideTint = "#C4BDD0";

    /// <summary>Where the ball sits in the front hand's space when held in the palm.</summary>
    public static readonly System.Numerics.Vector2 PalmGrip = new(0.06f, 0.1f);

    /// <summary>Where hanging hair swings from, in the upright head picture (neck joint at the origin, face to the right).</summary>
    public static readonly System.Numerics.Vector2 HairBackPivot = new(-0.08f, 0.2f);

    /// <summary>Where the locks in front of the ear swing from, in the upright head picture.</summary>
    public static readonly System.Numerics.Vector2 HairFrontPivot = new(0.0f, 0.19f);

    /// <summary>Where the jersey's hem swings from, in the upright waist picture (spine joint at the origin).</summary>
    public static readonly System.Numerics.Vector2 HemPivot = new(0f, 0.1f);

    /// <summary>
    /// How the hanging parts trail the body at run time: hair bounces a little and streams back in a run, the
    /// hem flares less and settles faster.
    /// </summary>
    public static List<SpringDescription> Springs() =>
    [
        new(HairBack) { Frequency = 3f, Damping = 0.45f, Drag = 0.1f, MaxAngle = 10f },
        new(HairFront) { Frequency = 3.2f, Damping = 0.45f, Drag = 0.1f, MaxAngle = 8f },
        new(JerseyHem) { Frequency = 4.5f, Damping = 0.6f, Drag = 0.1f, MaxAngle = 4f },
    ];

    /// <summary>
    /// A bone of the upright part of <paramref name="parent"/> (head, waist: turned -90 degrees from their bone)
    /// that hangs straight down from <paramref name="pivot"/>, given in that part's picture.
    /// </summary>
    public static BoneDescription Hanging(string name, string parent, System.Numerics.Vector2 pivot, float length) =>
        new(name, parent) { X = pivot.Y, Y = -pivot.X, Rotation = 180, Length = length };

    public static List<BoneDescription> Bones() =>
    [
        new(Root, null),
        new(Hips, Root) { Y = HipHeight },
        new(Spine, Hips) { Y = SpineBase, Rotation = 90, Length = FigureProportions.Spine },
        new(Chest, Spine) { X = FigureProportions.Spine, Length = FigureProportions.Chest },
        new(Neck, Chest) { X = FigureProportions.Chest, Length = FigureProportions.Neck },
        new(Head, Neck) { X = FigureProportions.Neck, Length = HeadHeight },
        Hanging(HairBack, Head, HairBackPivot, 0.2f),
        Hanging(HairFront, Head, HairFrontPivot, 0.15f),
        Hanging(JerseyHem, Spine, HemPivot, 0.2f),
        new(UpperArmBack, Chest) { X = ShoulderAlongChest, Y = 0.045f, Rotation = 178, Length = UpperArm },
        new(ForearmBack, UpperArmBack) { X = UpperArm, Rotation = 10, Length = Forearm },
        new(HandBack, ForearmBack) { X = Forearm, Length = Hand },
        new(UpperArmFront, Chest) { X = ShoulderAlongChest, Y = 0.005f, Rotation = 182, Length = UpperArm },
        new(ForearmFront, UpperArmFront) { X = UpperArm, Rotation = 10, Length = Forearm },
        new(HandFront, ForearmFront) { X = Forearm, Length = Hand },
        new(BallBone, HandFront) { X = PalmGrip.X, Y = PalmGrip.Y },
        new(ThighBack, Hips) { X = -HipJointSpread, Y = -HipJointDrop, Rotation = -90, Length = Thigh },
        new(ShinBack, ThighBack) { X = Thigh, Length = Shin },
        new(FootBack, ShinBack) { X = Shin, Rotation = 90, Length = Foot },
        new(ThighFront, Hips) { X = HipJointSpread, Y = -HipJointDrop, Rotation = -90, Length = Thigh },
        new(ShinFront, ThighFront) { X = Thigh, Length = Shin },
        new(FootFront, ShinFront) { X = Shin, Rotation = 90, Length = Foot },
    ];

    /// <summary>
    /// Slots back to front, with the attachment each shows in the setup pose. The ball draws over the body and
    /// under the front arm, so the near hand wraps it.
    /// </summary>
    public static List<SlotDescription> Slots() =>
    [
        new("arm_upper_back", UpperArmBack, PartNames.UpperArm, FarSideTint),
        new("arm_fore_back", ForearmBack, PartNames.Forearm, FarSideTint),
        new("hand_back", HandBack, PartNames.Hand, FarSideTint),
        new("shin_back", ShinBack, PartNames.Shin, FarSideTint),
        new("sock_back", ShinBack, PartNames.Sock, FarSideTint),
        new("shoe_back", FootBack, PartNames.Shoe, FarSideTint),
        new("thigh_back", ThighBack, PartNames.Thigh, FarSideTint),
        new("shorts_leg_back", ThighBack, PartNames.ShortsLeg, FarSideTint),
        new("neck", Neck, PartNames.NeckPart),
        new("jersey_waist", Spine, PartNames.JerseyWaist),
        new(JerseySlot, Chest, PartNames.JerseyFemale),
        new("shin_front", ShinFront, PartNames.Shin),
        new("sock_front", ShinFront, PartNames.Sock),
        new("shoe_front", FootFront, PartNames.Shoe),
        new("thigh_front", ThighFront, PartNames.Thigh),
        new("shorts_hips", Hips, PartNames.ShortsHips),
        new("shorts_leg_front", ThighFront, PartNames.ShortsLeg),
        new(JerseyHemSlot, JerseyHem, PartNames.JerseyHem),
        new(HairBackSlot, HairBack) { Follows = HeadsSlot },
        new(HeadsSlot, Head, HeadNames.AttachmentName(0)),
        new(HairFrontSlot, HairFront) { Follows = HeadsSlot },
        new(BallSlot, BallBone),
        new("arm_upper_front", UpperArmFront, PartNames.UpperArm),
        new("arm_fore_front", ForearmFront, PartNames.Forearm),
        new("hand_front", HandFront, PartNames.Hand),
    ];
}
