using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.FigureProportions;

namespace QuenzilGames.Art;

/// <summary>
/// A seated spectator: the court player's upper body on hips at the seat (the figure's origin), thighs forward
/// over the seat edge. Built smaller than a player, since the stands are farther away.
/// </summary>
public static class FanRig
{
    public const float Scale = 0.62f;

    public const string Chest = "fan_chest";
    public const string Waist = "fan_waist";
    public const string Head = "fan_head";
    public const string Thigh = "fan_thigh";

    public static List<BoneDescription> Bones() =>
    [
        new(PlayerRig.Root, null),
        new(PlayerRig.Hips, PlayerRig.Root),
        new(PlayerRig.Spine, PlayerRig.Hips) { Y = SpineBase, Rotation = 90, Length = FigureProportions.Spine },
        new(PlayerRig.Chest, PlayerRig.Spine) { X = FigureProportions.Spine, Length = FigureProportions.Chest },
        new(PlayerRig.Neck, PlayerRig.Chest) { X = FigureProportions.Chest, Length = FigureProportions.Neck },
        new(PlayerRig.Head, PlayerRig.Neck) { X = FigureProportions.Neck, Length = HeadHeight },
        new(PlayerRig.UpperArmBack, PlayerRig.Chest) { X = ShoulderAlongChest, Y = 0.045f, Rotation = 178, Length = UpperArm },
        new(PlayerRig.ForearmBack, PlayerRig.UpperArmBack) { X = UpperArm, Rotation = 10, Length = Forearm },
        new(PlayerRig.HandBack, PlayerRig.ForearmBack) { X = Forearm, Length = FigureProportions.Hand },
        new(PlayerRig.UpperArmFront, PlayerRig.Chest) { X = ShoulderAlongChest, Y = 0.005f, Rotation = 182, Length = UpperArm },
        new(PlayerRig.ForearmFront, PlayerRig.UpperArmFront) { X = UpperArm, Rotation = 10, Length = Forearm },
        new(PlayerRig.HandFront, PlayerRig.ForearmFront) { X = Forearm, Length = FigureProportions.Hand },
        new(PlayerRig.ThighBack, PlayerRig.Hips) { X = -0.02f, Y = -0.01f, Rotation = 4, Length = FigureProportions.Thigh },
        new(PlayerRig.ThighFront, PlayerRig.Hips) { X = 0.02f, Y = -0.01f, Rotation = -2, Length = FigureProportions.Thigh },
    ];

    public static List<SlotDescription> Slots() =>
    [
        new("arm_upper_back", PlayerRig.UpperArmBack, PartNames.UpperArm, PlayerRig.FarSideTint),
        new("arm_fore_back", PlayerRig.ForearmBack, PartNames.Forearm, PlayerRig.FarSideTint),
        new("hand_back", PlayerRig.HandBack, PartNames.Hand, PlayerRig.FarSideTint),
        new("thigh_back", PlayerRig.ThighBack, Thigh, PlayerRig.FarSideTint),
        new("neck", PlayerRig.Neck, PartNames.NeckPart),
        new("waist", PlayerRig.Spine, Waist),
        new("chest", PlayerRig.Chest, Chest),
        new("thigh_front", PlayerRig.ThighFront, Thigh),
        new("head", PlayerRig.Head, Head),
        new("arm_upper_front", PlayerRig.UpperArmFront, PartNames.UpperArm),
        new("arm_fore_front", PlayerRig.ForearmFront, PartNames.Forearm),
        new("hand_front", PlayerRig.HandFront, PartNames.Hand),
    ];
}
