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

    /// <summary>
    /// The space a spectator seated at (x, y) may cover in any of the idles and cheers, arms up and leaning,
    /// in world units (y up).
    /// </summary>
    public static System.Drawing.RectangleF Extent(float x, float y) =>
        System.Drawing.RectangleF.FromLTRB(x - 0.34f, y - 0.12f, x + 0.36f, y + 0.8f);

    public const string Chest = "fan_chest";
    public const string Waist = "fan_waist";
    public const string Head = "fan_head";
    public const string Thigh = "fan_thigh";

    /// <summary>The court player's upper body, bone for bone.</summary>
    private static readonly string[] UpperBody =
    [
        PlayerRig.Spine, PlayerRig.Chest, PlayerRig.Neck, PlayerRig.Head,
        PlayerRig.UpperArmBack, PlayerRig.ForearmBack, PlayerRig.HandBack,
        PlayerRig.UpperArmFront, PlayerRig.ForearmFront, PlayerRig.HandFront,
    ];

    public static List<BoneDescription> Bones()
    {
        var player = PlayerRig.Bones().ToDictionary(bone => bone.Name);
        return
        [
            player[PlayerRig.Root],
            player[PlayerRig.Hips] with { Y = 0f }, // seated: the hips are at the figure's origin
            .. UpperBody.Select(name => player[name]),
            new(PlayerRig.ThighBack, PlayerRig.Hips) { X = -0.02f, Y = -0.01f, Rotation = 4, Length = FigureProportions.Thigh },
            new(PlayerRig.ThighFront, PlayerRig.Hips) { X = 0.02f, Y = -0.01f, Rotation = -2, Length = FigureProportions.Thigh },
        ];
    }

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
