using System.Numerics;
using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>
/// The eight dunks: one-hand, two-hand, windmill, tomahawk, reverse, 360, cradle and the hang. All gather, load
/// and take off at 0.13 s (when the behaviour starts carrying the player up to the rim); each then has its own
/// flight, its own slam (the ball leaves the hand and the slot clears) and its own way of holding on to the rim
/// before the drop and the landing. The rim is at about (0.45, 1.2) from the feet.
/// </summary>
public static class DunkAnimations
{
    private const float TakeOffTime = 0.13f;

    /// <summary>What the behaviour needs of a dunk: how fast it flies to the rim and how long it hangs there after the release.</summary>
    public readonly record struct Timing(float FlightSpeed, float HangTime);

    /// <summary>The dunks' timings, in the order of their names (dunk_1 first).</summary>
    public static readonly Timing[] Timings =
    [
        new(5f, 0.3f), new(5f, 0.3f), new(5f, 0.1f), new(5.5f, 0.1f),
        new(5f, 0.2f), new(5f, 0.1f), new(5f, 0.1f), new(5f, 0.6f),
    ];

    private static readonly Pose Gather = RunContact.HoldAt(new Vector2(0.2f, 0.62f), 60f, 80f);
    private static readonly Pose Load = Crouch.Lean(8f).HoldAt(new Vector2(0.18f, 0.52f), 50f, 70f);
    private static readonly Pose Launch = TakeOff.Lean(6f).PlantFront(0.12f, 0.3f, -20f);

    /// <summary>Up at the rim: body stretched toward it, legs hanging.</summary>
    private static readonly Pose AtRim = Hang.Shift(0.12f, 0.16f);

    private static readonly Pose Drop = Airborne.FrontArm(120f, 20f, 10f).BackArm(60f, 30f).PlantFront(0.06f, 0.03f, -25f).PlantBack(-0.05f, 0.04f, -35f);

    private static readonly Vector2 Overhead = new(0.16f, 1.3f);
    private static readonly Vector2 BehindHead = new(-0.14f, 1.22f);
    private static readonly Vector2 RimGrip = new(0.36f, 1.24f);

    /// <summary>Puts the ankles at offsets from the hips, wherever the pose has carried them.</summary>
    private static Pose Legs(this Pose pose, Vector2 front, Vector2 back, float frontToe = -30f, float backToe = -40f)
    {
        var hips = PoseKinematics.Position(pose, PlayerRig.Hips);
        return pose.PlantFront(hips.X + front.X, hips.Y + front.Y, frontToe).PlantBack(hips.X + back.X, hips.Y + back.Y, backToe);
    }

    /// <summary>Knees drawn up under the body.</summary>
    private static Pose KneesUp(this Pose pose) => pose.Legs(new(0.16f, -0.24f), new(0.06f, -0.28f), -15f, -30f);

    /// <summary>Legs kicked back behind the body, the arch of a big slam.</summary>
    private static Pose LegsBack(this Pose pose) => pose.Legs(new(-0.14f, -0.22f), new(-0.22f, -0.18f), -70f, -80f);

    private static Pose LegsForward(this Pose pose) => pose.Legs(new(0.24f, -0.34f), new(0.17f, -0.37f), -10f, -20f);

    private static Pose LegsSwungBack(this Pose pose) => pose.Legs(new(-0.14f, -0.4f), new(-0.21f, -0.36f), -60f, -70f);

    /// <summary>One leg forward, one back, as in a stride through the air.</summary>
    private static Pose LegsSplit(this Pose pose) => pose.Legs(new(0.25f, -0.3f), new(-0.22f, -0.33f), -10f, -60f);

    public static IEnumerable<Choreography> All()
    {
        // 1: one hand, the ball cocked at the shoulder, the free arm reaching ahead; one hand hangs on.
        yield return Dunk(0,
            [
                (0.25f, Launch.LegsSplit().HoldFront(-0.1f, 0.94f, 150f, Under).BackArm(100f, 20f), BallPlacement.InFront(Under)),
                (0.33f, Airborne.LegsSplit().HoldFront(0.0f, 1.16f, 130f, Under).BackArm(110f, 15f), BallPlacement.InFront(Under)),
            ],
            release: 0.38f, OneHandSlam, OneHandHang);

        // 2: two hands, the ball high over the head with the knees drawn up; both hands hang on.
        yield return Dunk(1,
            [
                (0.24f, Launch.KneesUp().HoldAt(Overhead, 110f, 120f), BallPlacement.InFront(SideGrip)),
                (0.33f, Airborne.KneesUp().Lean(-6f).HoldAt(Overhead + new Vector2(-0.06f, 0.04f), 120f, 130f), BallPlacement.InFront(SideGrip)),
            ],
            release: 0.4f, TwoHandSlam, TwoHandHang);

        // 3: windmill: the ball sweeps down, back and over in a full circle of the arm; a tap on the rim and away.
        yield return Dunk(2,
            [
                (0.2f, Launch.HoldFront(0.28f, 0.62f, -40f, Under).BackArm(90f, 30f), BallPlacement.InFront(Under, -90f)),
                (0.28f, Airborne.HoldFront(-0.18f, 0.58f, -140f, Under).BackArm(100f, 30f), BallPlacement.InFront(Under, -200f)),
                (0.37f, Airborne.Lean(-6f).HoldFront(-0.14f, 1.25f, 160f, Under).BackArm(80f, 30f), BallPlacement.InFront(Under, -300f)),
            ],
            release: 0.46f, OneHandSlam, LetGo);

        // 4: tomahawk: the body arches back, legs kicked behind, both hands take the ball behind the head and one
        // hand chops it down.
        yield return Dunk(3,
            [
                (0.22f, Launch.Lean(-10f, -6f).HoldAt(BehindHead + new Vector2(0.08f, 0.02f), 150f, 160f), BallPlacement.InFront(SideGrip)),
                (0.32f, Airborne.LegsBack().Lean(-18f, -10f).Look(-12f).HoldFront(BehindHead.X, BehindHead.Y, 175f, Under).BackArm(60f, 40f), BallPlacement.InFront(Under)),
            ],
            release: 0.42f, Chop, LetGo);

        // 5: reverse: the back turns to the rim on the way up and the ball goes in over the head backward; the
        // figure turns back round as it drops.
        yield return Dunk(4,
            [
                (0.2f, Launch.HoldAt(new Vector2(0.12f, 1.0f), 100f, 115f), BallPlacement.InFront(SideGrip)),
            ],
            release: 0.46f, ReverseSlam, ReverseHang);

        // 6: 360: a full turn in the air with the ball tucked, then a two-hand slam.
        yield return Dunk(5,
            [
                (0.19f, Airborne.KneesUp().HoldAt(new Vector2(0.14f, 0.72f), 70f, 90f), BallPlacement.InFront(SideGrip)),
            ],
            release: 0.54f, FullTurn, LetGo);

        // 7: cradle: the ball rocked low under the knees and brought up on the far side.
        yield return Dunk(6,
            [
                (0.24f, Airborne.LegsSplit().HoldFront(0.2f, 0.28f, -80f, Under).BackArm(60f, 30f), BallPlacement.InFront(Under, -60f)),
                (0.34f, Airborne.KneesUp().HoldBack(0.22f, 0.4f, -40f, Palm).ReachFront(0.22f, 0.5f, 0f), BallPlacement.InBack(-140f)),
                (0.43f, Launch.HoldFront(0.22f, 1.1f, 110f, Under).BackArm(70f, 40f), BallPlacement.InFront(Under, -200f)),
            ],
            release: 0.5f, OneHandSlam, LetGo);

        // 8: the hang: a two-hand slam and a long swing on the rim, legs kicking forward and back, a pull-up, let go.
        yield return Dunk(7,
            [
                (0.24f, Launch.HoldAt(Overhead, 110f, 120f), BallPlacement.InFront(SideGrip)),
                (0.32f, Airborne.Lean(-4f).HoldAt(Overhead + new Vector2(0.04f, 0.04f), 115f, 125f), BallPlacement.InFront(SideGrip)),
            ],
            release: 0.38f, TwoHandSlam, LongHang);
    }

    private static Choreography Dunk(int index, (float Time, Pose Pose, BallPlacement Ball)[] flight, float release,
        Func<Choreography, float, Choreography> slam, Func<Choreography, float, float, Choreography> hang)
    {
        var hangTime = Timings[index].HangTime;
        var dropStart = release + hangTime;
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
        c.Ball(release - 0.03f, last with { Anchor = BallAnchor.FrontHand, Offset = Under })
            .Ball(release, BallPlacement.Hidden);
        return hang(slam(c, release), release, dropStart)
            .Key(dropStart + 0.16f, Drop, Curve.EaseIn)
            .Key(landing, Land, Curve.BackOut)
            .Key(landing + 0.34f, Stand)
            .Event(landing, PlayerEvents.HitGround)
            .Event(landing, PlayerEvents.Footsteps);
    }

    // --- Slams: the last keys up to the release -----------------------------------------------------------

    private static Choreography OneHandSlam(Choreography c, float release) =>
        c.Key(release - 0.03f, AtRim.HoldFront(0.42f, 1.4f, 20f, Under).BackArm(40f, 40f), Curve.CubicIn)
            .Key(release, AtRim.ReachFront(0.38f, 1.22f, -30f).BackArm(40f, 40f), Curve.EaseOut);

    private static Choreography TwoHandSlam(Choreography c, float release) =>
        c.Key(release - 0.03f, AtRim.HoldAt(new Vector2(0.4f, 1.4f), 40f, 50f), Curve.CubicIn)
            .Key(release, AtRim.ReachFront(0.4f, 1.22f, -40f).ReachBack(0.36f, 1.23f, -40f), Curve.EaseOut);

    /// <summary>The tomahawk's chop: the arm comes over from behind the head in one stroke.</summary>
    private static Choreography Chop(Choreography c, float release) =>
        c.Key(release - 0.03f, AtRim.LegsBack().Lean(-8f).HoldFront(0.3f, 1.45f, 60f, Under).BackArm(30f, 50f), Curve.CubicIn)
            .Key(release, AtRim.Lean(10f, 6f).ReachFront(0.4f, 1.18f, -50f).BackArm(20f, 60f), Curve.EaseOut);

    /// <summary>Back to the rim: authored facing forward and mirrored, so x is negated (the rim at -0.45).</summary>
    private static Choreography ReverseSlam(Choreography c, float release)
    {
        var edgeOn = Airborne.HoldAt(new Vector2(0.06f, 1.08f), 100f, 115f).PlantFront(0.04f, 0.12f, -30f).PlantBack(-0.02f, 0.1f, -40f);
        var turned = Hang.Shift(0f, 0.16f).Lean(-14f, -8f).Look(8f).HoldAt(new Vector2(-0.12f, 1.38f), 150f, 165f).PlantFront(0.1f, 0.12f, -30f).Mirrored();
        var slam = Hang.Shift(0f, 0.16f).Lean(-20f, -10f).Look(12f).ReachFront(-0.4f, 1.22f, 170f).ReachBack(-0.36f, 1.24f, 175f).PlantFront(0.12f, 0.14f, -30f).Mirrored();
        return c.TurnAt(0.27f, edgeOn)
            .Key(release - 0.05f, turned, Curve.CubicIn)
            .Key(release, slam, Curve.EaseOut);
    }

    /// <summary>Two half turns in the air with the ball held in, then both hands slam it.</summary>
    private static Choreography FullTurn(Choreography c, float release)
    {
        var edgeOn = Airborne.PlantFront(0.05f, 0.24f, -20f).PlantBack(-0.02f, 0.22f, -30f).HoldAt(new Vector2(0.08f, 0.76f), 80f, 100f);
        var turned = Airborne.KneesUp().Lean(6f).HoldAt(new Vector2(0.12f, 0.8f), 75f, 95f).Mirrored();
        return c.TurnAt(0.26f, edgeOn)
            .Key(0.33f, turned)
            .TurnAt(0.4f, edgeOn.Mirrored())
            .Key(0.47f, Launch.HoldAt(Overhead, 110f, 120f))
            .Ball(0.47f, BallPlacement.InFront(SideGrip))
            .Key(release - 0.03f, AtRim.HoldAt(new Vector2(0.4f, 1.4f), 40f, 50f), Curve.CubicIn)
            .Key(release, AtRim.ReachFront(0.4f, 1.22f, -40f).ReachBack(0.36f, 1.23f, -40f), Curve.EaseOut);
    }

    // --- On the rim: from the release to the drop ----------------------------------------------------------

    /// <summary>Hanging from the rim with the body carried to (x, y) and leaning; the hands stay on the rim.</summary>
    private static Pose OnRim(float x, float y, float lean, bool twoHands)
    {
        var pose = Hang.Shift(x, y).Lean(lean).ReachFront(RimGrip.X, RimGrip.Y, 60f);
        return twoHands ? pose.ReachBack(RimGrip.X - 0.05f, RimGrip.Y, 60f) : pose;
    }

    /// <summary>Hanging by one hand: the body swings under it and the free arm flings out.</summary>
    private static Choreography OneHandHang(Choreography c, float release, float drop) =>
        c.Key(release + (drop - release) * 0.45f, OnRim(0.06f, 0.2f, -10f, false).LegsForward().BackArm(70f, 20f))
            .Key(drop, OnRim(0.12f, 0.22f, 6f, false).LegsSwungBack().BackArm(30f, 40f), Curve.EaseIn);

    /// <summary>Hanging by both hands, knees up then legs stretched.</summary>
    private static Choreography TwoHandHang(Choreography c, float release, float drop) =>
        c.Key(release + (drop - release) * 0.45f, OnRim(0.1f, 0.22f, -4f, true).KneesUp())
            .Key(drop, OnRim(0.12f, 0.2f, 4f, true).LegsSplit(), Curve.EaseIn);

    /// <summary>No hang: the hand slaps the rim on the way down, the legs still kicked from the slam.</summary>
    private static Choreography LetGo(Choreography c, float release, float drop) =>
        c.Key(drop, OnRim(0.1f, 0.14f, 6f, false).LegsSwungBack().BackArm(80f, 30f), Curve.EaseIn);

    /// <summary>Hanging backward, then turning back round on the way down.</summary>
    private static Choreography ReverseHang(Choreography c, float release, float drop)
    {
        var hanging = Hang.Shift(0f, 0.18f).Lean(-12f, -6f).ReachFront(-0.36f, 1.24f, 120f).ReachBack(-0.32f, 1.24f, 120f).LegsForward();
        var letGo = Airborne.FrontArm(150f, 20f, 10f).BackArm(140f, 30f).PlantFront(0.04f, 0.06f, -30f).PlantBack(-0.04f, 0.06f, -40f);
        return c.Key(release + (drop - release) * 0.5f, hanging.Mirrored())
            .Key(drop, letGo.Mirrored(), Curve.EaseIn)
            .TurnAt(drop + 0.08f, letGo.Mirrored());
    }

    /// <summary>A long hang that lives: legs kick forward, swing back, a pull-up with the knees tucked, and let go.</summary>
    private static Choreography LongHang(Choreography c, float release, float drop)
    {
        var span = drop - release;
        return c.Key(release + span * 0.22f, OnRim(0.06f, 0.2f, -14f, true).LegsForward())
            .Key(release + span * 0.45f, OnRim(0.16f, 0.18f, 12f, true).LegsSwungBack())
            .Key(release + span * 0.7f, OnRim(0.14f, 0.3f, 0f, true).Look(-10f).KneesUp(), Curve.CubicOut)
            .Key(drop, OnRim(0.1f, 0.2f, -4f, false).BackArm(120f, 20f).LegsSplit(), Curve.EaseIn);
    }
}
