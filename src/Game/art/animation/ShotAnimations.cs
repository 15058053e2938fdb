using System.Numerics;
using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>The jump shot in its two parts, the pump fake, the three lay-ups and the pass.</summary>
public static class ShotAnimations
{
    /// <summary>Shooting hand under the ball above the forehead, the other hand at its side.</summary>
    private static Pose SetShot(Pose legs, Vector2 ball) =>
        legs.HoldFront(ball.X, ball.Y, 140f, Under).HoldBack(ball.X - 0.03f, ball.Y + 0.01f, 100f, SideGrip);

    private static readonly Vector2 SetBall = new(0.08f, 1.17f);

    private static readonly Pose SetAir = SetShot(Airborne.Lean(-2f, -4f).Look(-10f).PlantFront(0.07f, 0.12f, -30f).PlantBack(-0.05f, 0.14f, -40f), SetBall);

    /// <summary>Arm straight toward the basket, wrist flicked down: the follow-through every shot ends in.</summary>
    private static Pose FollowThrough(Pose legs) =>
        legs.FrontArm(150f, 12f, -65f).BackArm(115f, 40f, 10f).Look(-14f);

    public static IEnumerable<Choreography> All()
    {
        // Part 1 plays from the press: crouch (a release before 0.5 s is a fake), jump at 0.5 s, rise into the set
        // position and hold it until the release (at 1.1 s at the latest).
        var dip = Crouch.HoldAt(new Vector2(0.17f, 0.58f), 60f, 80f);
        yield return new Choreography("shot_part_1", false)
            .Key(0f, HoldChest, Curve.EaseOut)
            .Key(0.32f, dip, Curve.EaseIn)
            .Key(0.5f, SetShot(TakeOff.Look(-10f), new Vector2(0.12f, 1.02f)), Curve.EaseOut)
            .Key(0.72f, SetAir)
            .Key(1.15f, SetAir.Look(-12f).PlantFront(0.07f, 0.1f, -35f))
            .Ball(0f, BallPlacement.InFront(SideGrip))
            .Ball(0.4f, BallPlacement.InFront(SideGrip))
            .Ball(0.5f, BallPlacement.InFront(Under))
            .Ball(1.15f, BallPlacement.InFront(Under));

        // Part 2: the ball leaves at once; the arm snaps through, holds its follow-through, the legs find the floor.
        yield return new Choreography("shot_part_2", false)
            .Key(0f, SetAir, Curve.CubicOut)
            .Key(0.1f, FollowThrough(Airborne.Lean(-4f, -2f)))
            .Key(0.42f, FollowThrough(Airborne.PlantFront(0.06f, 0.04f, -20f).PlantBack(-0.05f, 0.05f, -25f)), Curve.EaseIn)
            .Key(0.55f, Land.FrontArm(120f, 20f, -40f).BackArm(80f, 40f, 10f), Curve.EaseOut)
            .Key(0.75f, Ready.FrontArm(30f, 40f, 5f).BackArm(20f, 40f, 5f))
            .Key(0.95f, Stand)
            .Ball(0f, BallPlacement.Hidden)
            .Event(0.55f, PlayerEvents.Footsteps);

        yield return new Choreography("shot_fake", false)
            .Key(0f, HoldChest, Curve.EaseOut)
            .Key(0.16f, dip, Curve.EaseOut)
            .Key(0.3f, SetShot(Ready.Lean(4f).Look(-14f), new Vector2(0.12f, 1.0f)), Curve.EaseInOut)
            .Key(0.6f, HoldChest)
            .Ball(0f, BallPlacement.InFront(SideGrip))
            .Ball(0.22f, BallPlacement.InFront(SideGrip))
            .Ball(0.3f, BallPlacement.InFront(Under))
            .Ball(0.4f, BallPlacement.InFront(Under))
            .Ball(0.55f, BallPlacement.InFront(SideGrip));

        foreach (var layup in Layups())
            yield return layup;

        // Chest pass: pull in, step and push, thumbs finish down.
        var push = Body(-0.05f, 18f, 6f, -16f).Feet(0.17f, -0.09f).ReachFront(0.36f, 0.74f, -10f).ReachBack(0.34f, 0.76f, 5f);
        yield return new Choreography("teammate_pass", false)
            .Key(0f, HoldChest, Curve.EaseIn)
            .Key(0.12f, Ready.HoldAt(new Vector2(0.16f, 0.66f), 80f, 100f), Curve.CubicIn)
            .Key(0.22f, push, Curve.EaseOut)
            .Key(0.36f, push.ReachFront(0.37f, 0.7f, -40f))
            .Key(0.65f, Stand)
            .Ball(0f, BallPlacement.InFront(SideGrip))
            .Ball(0.12f, BallPlacement.InFront(SideGrip), Curve.CubicIn)
            .Ball(0.22f, BallPlacement.Hidden)
            .Event(0.22f, PlayerEvents.Footsteps);
    }

    /// <summary>
    /// Take-off at 0.1 s (the jump itself comes from the behaviour), the ball leaves near the top of the jump,
    /// the arm follows through and the legs reach for the landing.
    /// </summary>
    private static IEnumerable<Choreography> Layups()
    {
        var gather = RunContact.HoldAt(new Vector2(0.18f, 0.6f), 60f, 80f);
        var drive = Body(0.01f, 6f, 0f, -14f).PlantFront(0.14f, 0.32f, -10f).PlantBack(-0.1f, 0.03f, -55f);
        var reach = Body(0.03f, -4f, -6f, -12f).PlantFront(0.12f, 0.26f, -20f).PlantBack(-0.06f, 0.06f, -50f);

        // Finger roll: up on the near hand, ball rolled off the fingertips.
        yield return Layup("layup_close", gather, drive.HoldFront(0.16f, 0.95f, 100f, Under).BackArm(70f, 60f),
            reach.HoldFront(0.22f, 1.3f, 80f, BallPlacement.Fingertips).BackArm(60f, 50f), BallPlacement.InFront(BallPlacement.Fingertips), 0.32f);

        // Underhand scoop: the ball swings up from the hip, palm up.
        yield return Layup("layup_close2", gather, drive.HoldFront(0.24f, 0.72f, 20f, Palm).BackArm(40f, 50f),
            reach.HoldFront(0.32f, 1.12f, 50f, Palm).BackArm(50f, 50f), BallPlacement.InFront(Palm), 0.3f);

        // Power lay-up off both hands, high off the board.
        yield return Layup("layup_close3", gather, drive.HoldAt(new Vector2(0.14f, 1.0f), 100f, 110f),
            reach.HoldAt(new Vector2(0.16f, 1.28f), 110f, 120f), BallPlacement.InFront(SideGrip), 0.34f);
    }

    private static Choreography Layup(string name, Pose gather, Pose lift, Pose release, BallPlacement hold, float releaseTime) =>
        new Choreography(name, false)
            .Key(0f, gather, Curve.EaseIn)
            .Key(0.1f, lift, Curve.EaseOut)
            .Key(releaseTime, release, Curve.EaseOut)
            .Key(releaseTime + 0.14f, FollowThrough(Airborne.PlantFront(0.1f, 0.1f, -20f)))
            .Key(0.62f, FollowThrough(Airborne.PlantFront(0.06f, 0.04f, -15f).PlantBack(-0.05f, 0.05f, -25f)), Curve.EaseIn)
            .Key(0.72f, Land, Curve.EaseOut)
            .Key(1f, Stand)
            .Ball(0f, BallPlacement.InFront(SideGrip))
            .Ball(0.1f, hold)
            .Ball(releaseTime - 0.001f, hold)
            .Ball(releaseTime, BallPlacement.Hidden)
            .Event(0.72f, PlayerEvents.Footsteps);
}
