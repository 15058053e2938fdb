using System.Numerics;
using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>
/// The eight dunks. All share one motion: gather, a quick load, the take-off at 0.13 s (when the behaviour starts
/// carrying the player up to the rim), a flight that differs per dunk, the slam (the ball leaves the hand and
/// the slot clears), the hang on the rim, the drop and the landing. The rim is at about (0.45, 1.2) from the feet.
/// </summary>
public static class DunkAnimations
{
    private const float TakeOffTime = 0.13f;

    /// <summary>How long each dunk hangs on the rim after the release (the behaviour's end delay).</summary>
    private static readonly float[] HangTimes = [0.3f, 0.3f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.3f];

    private static readonly Pose Gather = RunContact.HoldAt(new Vector2(0.2f, 0.62f), 60f, 80f);
    private static readonly Pose Load = Crouch.Lean(8f).HoldAt(new Vector2(0.18f, 0.52f), 50f, 70f);
    private static readonly Pose Launch = TakeOff.Lean(6f).PlantFront(0.12f, 0.3f, -20f);

    /// <summary>The slam itself: arm driving the ball down through the rim.</summary>
    private static readonly Pose Slam = Hang.Shift(0.12f, 0.16f).ReachFront(0.38f, 1.22f, -30f).BackArm(40f, 40f);

    private static readonly Pose HangOnRim = Hang.ReachFront(0.36f, 1.24f, 60f);
    private static readonly Pose HangSwing = Hang.Shift(0.08f, 0.18f).Lean(-10f).ReachFront(0.36f, 1.24f, 60f).PlantFront(0.1f, 0.1f, -30f);
    private static readonly Pose Drop = Airborne.FrontArm(120f, 20f, 10f).BackArm(60f, 30f).PlantFront(0.06f, 0.03f, -25f).PlantBack(-0.05f, 0.04f, -35f);

    private static readonly Vector2 Overhead = new(0.16f, 1.3f);
    private static readonly Vector2 BehindHead = new(-0.1f, 1.25f);

    public static IEnumerable<Choreography> All()
    {
        // 1: one hand, ball cocked at the shoulder then slammed.
        yield return Dunk(0, 0.38f,
            (0.25f, Launch.HoldFront(0.18f, 1.05f, 110f, Under).BackArm(80f, 40f), BallPlacement.InFront(Under)));

        // 2: two hands, ball high over the head.
        yield return Dunk(1, 0.4f,
            (0.27f, Launch.HoldAt(Overhead, 110f, 120f), BallPlacement.InFront(SideGrip)));

        // 3: windmill: the ball sweeps down, back and over in a full circle of the arm.
        yield return Dunk(2, 0.46f,
            (0.2f, Launch.HoldFront(0.28f, 0.62f, -40f, Under).BackArm(90f, 30f), BallPlacement.InFront(Under, -90f)),
            (0.28f, Airborne.HoldFront(-0.18f, 0.58f, -140f, Under).BackArm(100f, 30f), BallPlacement.InFront(Under, -200f)),
            (0.37f, Airborne.Lean(-6f).HoldFront(-0.14f, 1.25f, 160f, Under).BackArm(80f, 30f), BallPlacement.InFront(Under, -300f)));

        // 4: tomahawk: both hands take the ball behind the head, then one hand chops it down.
        yield return Dunk(3, 0.42f,
            (0.24f, Launch.Lean(-10f, -6f).HoldAt(BehindHead, 150f, 160f), BallPlacement.InFront(SideGrip)),
            (0.34f, Airborne.Lean(-12f, -8f).HoldFront(BehindHead.X + 0.02f, BehindHead.Y + 0.04f, 160f, Under).BackArm(70f, 40f), BallPlacement.InFront(Under)));

        // 5: reverse: the body turns its back to the rim and slams over the head backward.
        yield return Dunk(4, 0.48f,
            (0.24f, Launch.HoldAt(new Vector2(0.1f, 1.1f), 110f, 120f), BallPlacement.InFront(SideGrip)),
            (0.36f, Airborne.Lean(-14f).HoldAt(new Vector2(-0.06f, 1.28f), 120f, 130f).Squash(-1f, 1f), BallPlacement.InFront(SideGrip)));

        // 6: 360: a full turn in the air with the ball tucked, then the slam.
        yield return Dunk(5, 0.52f,
            (0.22f, Airborne.HoldAt(new Vector2(0.16f, 0.7f), 70f, 90f), BallPlacement.InFront(SideGrip)),
            (0.3f, Airborne.HoldAt(new Vector2(0.1f, 0.75f), 70f, 90f).Squash(0.05f, 1f), BallPlacement.InFront(SideGrip)),
            (0.38f, Airborne.HoldAt(new Vector2(0.12f, 0.85f), 80f, 95f).Squash(-1f, 1f), BallPlacement.InFront(SideGrip)),
            (0.46f, Launch.HoldAt(Overhead, 110f, 120f).Squash(0.05f, 1f), BallPlacement.InFront(SideGrip)));

        // 7: cradle: the ball swung low under the knees and brought up on the far side.
        yield return Dunk(6, 0.5f,
            (0.24f, Airborne.PlantFront(0.18f, 0.3f, -10f).HoldFront(0.2f, 0.28f, -80f, Under).BackArm(60f, 30f), BallPlacement.InFront(Under, -60f)),
            (0.36f, Airborne.HoldBack(0.22f, 0.4f, -40f, Palm).ReachFront(0.22f, 0.5f, 0f), BallPlacement.InBack(-140f)),
            (0.44f, Launch.HoldFront(0.22f, 1.1f, 110f, Under).BackArm(70f, 40f), BallPlacement.InFront(Under, -200f)));

        // 8: double clutch: up high, pulled down to the chest past a block, up again and slammed, long hang.
        yield return Dunk(7, 0.5f,
            (0.24f, Launch.HoldAt(Overhead, 110f, 120f), BallPlacement.InFront(SideGrip)),
            (0.34f, Airborne.HoldAt(new Vector2(0.18f, 0.74f), 70f, 90f), BallPlacement.InFront(SideGrip)),
            (0.44f, Launch.HoldAt(Overhead + new Vector2(0.06f, 0.02f), 110f, 120f), BallPlacement.InFront(SideGrip)));
    }

    private static Choreography Dunk(int index, float release, params (float Time, Pose Pose, BallPlacement Ball)[] flight)
    {
        var hang = HangTimes[index];
        var dropStart = release + hang;
        var landing = dropStart + 0.3f;
        var c = new Choreography($"dunk_{index + 1}", false)
            .Key(0f, Gather, Curve.EaseIn)
            .Key(0.07f, Load, Curve.CubicOut)
            .Key(TakeOffTime, Launch)
            .Ball(0f, BallPlacement.InFront(SideGrip))
            .Ball(TakeOffTime, BallPlacement.InFront(SideGrip));
        foreach (var (time, pose, ball) in flight)
            c.Key(time, pose).Ball(time, ball);
        var last = flight[^1].Ball;
        return c
            .Ball(release - 0.03f, last with { Anchor = BallAnchor.FrontHand, Offset = Under })
            .Key(release - 0.03f, Slam.HoldFront(0.42f, 1.4f, 20f, Under), Curve.CubicIn)
            .Key(release, Slam, Curve.EaseOut)
            .Ball(release, BallPlacement.Hidden)
            .Key(release + Math.Max(hang * 0.5f, 0.06f), HangSwing)
            .Key(dropStart, HangOnRim, Curve.EaseIn)
            .Key(dropStart + 0.16f, Drop, Curve.EaseIn)
            .Key(landing, Land, Curve.BackOut)
            .Key(landing + 0.34f, Stand)
            .Event(landing, PlayerEvents.HitGround)
            .Event(landing, PlayerEvents.Footsteps);
    }
}
