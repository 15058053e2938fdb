namespace QuenzilGames.Art;

/// <summary>Attachment and region names of the court player's parts, by the atlas that paints them.</summary>
public static class PartNames
{
    // "body": skin parts and the heads
    public const string UpperArm = "arm_upper";
    public const string Forearm = "arm_fore";
    public const string Hand = "hand";
    public const string Thigh = "thigh";
    public const string Shin = "shin";
    public const string NeckPart = "neck";

    // "tshirts"
    public const string JerseyFemale = "Jersey_female";
    public const string JerseyMale = "Jersey_male";
    public const string JerseyWaist = "jersey_waist";

    // "shorts"
    public const string ShortsHips = "shorts_hips";
    public const string ShortsLeg = "shorts_leg";

    // "shoes"
    public const string Shoe = "shoe";
    public const string Sock = "sock";

    // "ball"
    public const string Ball = "ball";
}
