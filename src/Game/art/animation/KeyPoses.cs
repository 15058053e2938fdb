using System.Numerics;

namespace QuenzilGames.Art;

/// <summary>
/// The shared key poses of the court player. Related animations start from these and change a few joints, so
/// the eight dunks or five crossovers are variations of one motion. Positions are in the figure's space
/// (x forward, feet on y = 0); hand angles are where the hand points, degrees (0 forward, 90 up).
/// </summary>
public static class KeyPoses
{
    public static readonly Vector2 Palm = BallPlacement.Palm;
    public static readonly Vector2 Under = BallPlacement.Under;

    /// <summary>Ball held at the chest in both hands, the near hand over its side.</summary>
    public static readonly Vector2 SideGrip = new(0.035f, 0.0f);

    /// <summary>Where the ball is held at the chest.</summary>
    public static readonly Vector2 ChestBall = new(0.2f, 0.67f);

    // --- Standing -------------------------------------------------------------------------------------

    /// <summary>The torso and head of a pose, before the feet are planted.</summary>
    public static Pose Body(float drop, float lean, float chest = 0f, float look = 0f, float forward = 0f, float tilt = 0f) =>
        Pose.Setup.Hips(drop, forward, tilt).Lean(lean, chest).Look(look);

    public static Pose Feet(this Pose pose, float front, float back, float frontToe = 0f, float backToe = 0f) =>
        pose.PlantFront(front, footAngle: frontToe).PlantBack(back, footAngle: backToe);

    public static readonly Pose Stand = Body(-0.012f, 2f, 1f, -3f).Feet(0.055f, -0.045f).FrontArm(6f, 14f, 6f).BackArm(-8f, 16f, 4f);

    public static readonly Pose BreatheIn = Body(-0.004f, 0f, -2f, -5f).Feet(0.055f, -0.045f).FrontArm(3f, 12f, 4f).BackArm(-11f, 13f, 3f);

    /// <summary>Athletic stance: knees bent, back leaning in, weight on the balls of the feet.</summary>
    public static readonly Pose Ready = Body(-0.07f, 16f, 6f, -16f).Feet(0.11f, -0.1f).BackArm(25f, 55f, 10f).FrontArm(15f, 40f, 0f);

    /// <summary>The deep bend before every jump.</summary>
    public static readonly Pose Crouch = Body(-0.14f, 26f, 10f, -22f).Feet(0.08f, -0.07f).FrontArm(-35f, 25f, 10f).BackArm(-45f, 20f, 10f);

    /// <summary>Legs straight and toes pointed as the feet leave the floor.</summary>
    public static readonly Pose TakeOff = Body(0.02f, -2f, -4f, -6f).PlantFront(0.04f, 0.035f, -45f).PlantBack(-0.03f, 0.05f, -55f)
        .FrontArm(60f, 30f, 10f).BackArm(50f, 30f, 10f);

    /// <summary>In the air: knees drawn up a little under the body.</summary>
    public static readonly Pose Airborne = Body(0.0f, 4f, 0f, -6f).PlantFront(0.09f, 0.14f, -25f).PlantBack(-0.05f, 0.1f, -40f)
        .FrontArm(40f, 40f, 0f).BackArm(30f, 40f, 0f);

    /// <summary>The squash on landing.</summary>
    public static readonly Pose Land = Body(-0.12f, 20f, 8f, -18f).Feet(0.09f, -0.08f).Squash(1.05f, 0.94f).FrontArm(20f, 35f, 5f).BackArm(15f, 40f, 5f);

    // --- Holding and dribbling ------------------------------------------------------------------------

    public static Pose HoldAt(this Pose pose, Vector2 ball, float frontHand = 70f, float backHand = 95f) =>
        pose.HoldFront(ball.X, ball.Y, frontHand, SideGrip).HoldBack(ball.X + 0.01f, ball.Y + 0.02f, backHand, SideGrip);

    public static readonly Pose HoldChest = Body(-0.02f, 5f, 2f, -5f).Feet(0.07f, -0.06f).HoldAt(ChestBall);

    public static readonly Pose HoldChestBreathe = Body(-0.012f, 3f, 0f, -6f).Feet(0.07f, -0.06f).HoldAt(ChestBall + new Vector2(0f, 0.012f));

    /// <summary>Dribbling stance; the free arm guards the ball.</summary>
    public static readonly Pose DribbleStance = Ready.BackArm(40f, 60f, 10f);

    /// <summary>The hand on top of the ball at the top of its bounce.</summary>
    public static Pose DribbleTop(Pose stance, float x = 0.2f, float y = 0.45f) => stance.HoldFront(x, y, -8f, Under);

    /// <summary>The hand following through after pushing the ball down.</summary>
    public static Pose DribblePush(Pose stance, float x = 0.21f, float y = 0.4f) => stance.ReachFront(x - 0.02f, y + 0.09f, -55f);

    /// <summary>The hand waiting, wrist cocked, for the ball to come back.</summary>
    public static Pose DribbleCatch(Pose stance, float x = 0.2f, float y = 0.48f) => stance.ReachFront(x - 0.01f, y + 0.1f, -5f);

    // --- Running --------------------------------------------------------------------------------------

    /// <summary>Front foot striking the floor ahead, back foot pushing off behind.</summary>
    public static readonly Pose RunContact = Body(-0.035f, 14f, 4f, -12f)
        .PlantFront(0.19f, 0.075f, 12f).PlantBack(-0.2f, 0.13f, -50f)
        .FrontArm(-45f, 75f, 5f).BackArm(50f, 85f, 5f);

    /// <summary>Front leg under the body taking the weight, back leg swinging through with a high knee.</summary>
    public static readonly Pose RunPass = Body(-0.06f, 16f, 4f, -14f)
        .PlantFront(0.01f, 0.06f, 0f).PlantBack(-0.01f, 0.25f, -45f)
        .FrontArm(-8f, 85f, 5f).BackArm(10f, 85f, 5f);

    /// <summary>The running legs and torso with the ball arm left free for the dribble.</summary>
    public static Pose Dribbling(this Pose run) => run.BackArm(30f, 70f, 5f);

    /// <summary>Backpedal: upright, short steps, weight on the back foot.</summary>
    public static readonly Pose BackpedalContact = Body(-0.05f, 4f, 2f, -6f).PlantFront(0.09f, 0.1f, -20f).PlantBack(-0.12f, 0.06f, 5f)
        .FrontArm(20f, 60f, 0f).BackArm(-15f, 60f, 0f);

    public static readonly Pose BackpedalPass = Body(-0.065f, 6f, 2f, -7f).PlantFront(-0.02f, 0.16f, -20f).PlantBack(0.0f, 0.06f, 0f)
        .FrontArm(5f, 60f, 0f).BackArm(0f, 60f, 0f);

    // --- Defence --------------------------------------------------------------------------------------

    /// <summary>Low, wide and ready: arms spread to take the space.</summary>
    public static readonly Pose Guard = Body(-0.11f, 22f, 6f, -22f).Feet(0.17f, -0.15f).FrontArm(65f, 35f, 15f).BackArm(115f, 25f, 10f);

    public static readonly Pose GuardLow = Body(-0.125f, 24f, 6f, -24f).Feet(0.17f, -0.15f).FrontArm(60f, 40f, 15f).BackArm(110f, 30f, 10f);

    /// <summary>Arms straight up at the top of a block jump.</summary>
    public static readonly Pose BlockHigh = Body(0.02f, -4f, -6f, 2f).PlantFront(0.06f, 0.09f, -35f).PlantBack(-0.04f, 0.06f, -45f)
        .FrontArm(172f, 5f, 5f).BackArm(160f, 10f, 5f);

    // --- Hanging and falling ---------------------------------------------------------------------------

    /// <summary>Hanging on the rim by the front hand: body stretched up toward the rim, legs dangling.</summary>
    public static readonly Pose Hang = Body(0.0f, -6f, -4f, 4f).Shift(0.12f, 0.25f).PlantFront(0.05f, 0.04f, -40f).PlantBack(-0.05f, 0.06f, -50f)
        .FrontArm(165f, 5f, 10f).BackArm(20f, 30f, 5f);

    /// <summary>Sitting on the floor after a fall, leaning back on the hands.</summary>
    public static readonly Pose Floored = Body(-0.43f, -35f, -5f, 10f, forward: -0.1f)
        .PlantFront(0.3f, 0.06f, 30f).PlantBack(0.22f, 0.08f, 40f)
        .ReachBack(-0.32f, 0.05f, -120f).ReachFront(-0.28f, 0.06f, -110f);
}
