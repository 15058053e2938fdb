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

    /// <summary>The hanging hair of a head (shown in the hair slots under the head's own name).</summary>
    public static string HairBack(string head) => head + "_hair_back";

    public static string HairFront(string head) => head + "_hair_front";

    // "tshirts"
    public const string JerseyFemale = "Jersey_female";
    public const string JerseyMale = "Jersey_male";
    public const string JerseyWaist = "jersey_waist";
    public const string JerseyHem = "jersey_hem";

    // "shorts"
    public const string ShortsHips = "shorts_hips";
    public const string ShortsLeg = "shorts_leg";

    // "shoes"
    public const string Shoe = "shoe";
    public const string Sock = "sock";

    // "ball"
    public const string Ball = "ball";
}
