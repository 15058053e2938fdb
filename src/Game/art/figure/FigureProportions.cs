namespace QuenzilGames.Art;

/// <summary>
/// Sizes of the court player in world units (the figure stands about 1.2 tall, feet at 0, facing +x): a large
/// head about a quarter of the height, long arms, big hands and high-top shoes, a slim waist.
/// </summary>
public static class FigureProportions
{
    public const float HipHeight = 0.54f;
    public const float HipJointDrop = 0.02f;
    public const float HipJointSpread = 0.035f;
    public const float Thigh = 0.235f;
    public const float Shin = 0.225f;
    public const float AnkleHeight = HipHeight - HipJointDrop - Thigh - Shin;
    public const float Foot = 0.13f;

    public const float SpineBase = 0.02f;
    public const float Spine = 0.13f;
    public const float Chest = 0.16f;
    public const float Neck = 0.038f;
    public const float ShoulderAlongChest = 0.125f;

    public const float UpperArm = 0.18f;
    public const float Forearm = 0.16f;
    public const float Hand = 0.075f;

    public const float HeadHeight = 0.3f;
    public const float HeadWidth = 0.255f;

    public const float ThighRadius = 0.056f;
    public const float KneeRadius = 0.044f;
    public const float AnkleRadius = 0.034f;
    public const float UpperArmRadius = 0.046f;
    public const float ElbowRadius = 0.035f;
    public const float WristRadius = 0.03f;
    public const float NeckRadius = 0.05f;

    public const float ShoulderWidth = 0.25f;
    public const float WaistWidth = 0.185f;
    public const float HipsWidth = 0.21f;

    /// <summary>Radius of the drawn ball (match ball and the ball in the hand).</summary>
    public const float BallRadius = 0.095f;

    public const float ShoulderHeight = HipHeight + SpineBase + Spine + ShoulderAlongChest;
    public const float StandingHeight = HipHeight + SpineBase + Spine + Chest + Neck + HeadHeight;
}
