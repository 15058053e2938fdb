using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>The spectators' four idle loops and four cheers; the cheers loop too, so a cheer ends at a loop's end.</summary>
public static class FanAnimations
{
    // Hands resting on the thighs.
    private static readonly Pose Sit = Pose.Setup.Lean(6f, 2f).Look(-4f).FrontArm(14f, 58f, -10f).BackArm(10f, 62f, -10f);
    private static readonly Pose SitBack = Pose.Setup.Lean(2f, -2f).Look(-8f).FrontArm(10f, 60f, -10f).BackArm(6f, 64f, -10f);
    private static readonly Pose Elbows = Pose.Setup.Lean(30f, 10f).Look(-26f).FrontArm(70f, 100f, 10f).BackArm(65f, 104f, 10f);
    private static readonly Pose Up = Pose.Setup.Lean(-4f, -4f).Look(-6f).FrontArm(150f, 12f, 10f).BackArm(195f, 12f, 10f).Rise(0.16f);

    /// <summary>How high the knees stay over the seat when a fan gets up: the shins are behind the row in front.</summary>
    private const float KneeOverSeat = 0.03f;

    /// <summary>
    /// Half stands up from the seat: the hips rise and the thighs tilt down only as far as keeps the knees on
    /// the seat line, so the legs never reach below the bench.
    /// </summary>
    private static Pose Rise(this Pose pose, float height)
    {
        var thighs = FanRig.Bones().ToDictionary(b => b.Name);
        float Tilt(string thigh)
        {
            var joint = thighs[thigh].Y;
            var drop = Math.Clamp((height + joint - KneeOverSeat) / FigureProportions.Thigh, 0f, 1f);
            return -Quenzil.Engine.Core.Angles.ToDegrees(MathF.Asin(drop)) - thighs[thigh].Rotation;
        }
        return pose.Shift(0f, height).Turn(PlayerRig.ThighFront, Tilt(PlayerRig.ThighFront)).Turn(PlayerRig.ThighBack, Tilt(PlayerRig.ThighBack));
    }

    public static IEnumerable<Choreography> All()
    {
        yield return new Choreography("Fan_idle1", true).Key(0f, Sit).Key(1.2f, SitBack).Lasting(2.4f);
        yield return new Choreography("Fan_idle2", true)
            .Key(0f, Sit.FrontArm(72f, 72f, 0f).BackArm(78f, 78f, 0f), Curve.EaseIn)
            .Key(0.45f, Sit.FrontArm(58f, 84f, 10f).BackArm(88f, 62f, 10f), Curve.EaseOut)
            .Lasting(0.9f);
        yield return new Choreography("Fan_idle3", true)
            .Key(0f, Sit).Key(0.8f, SitBack.Look(-16f)).Key(1.6f, SitBack.Look(-16f).Lean(0f, -4f))
            .Key(2.4f, Sit.Look(4f)).Lasting(3.2f);
        yield return new Choreography("Fan_idle4", true).Key(0f, Elbows).Key(1f, Elbows.Lean(33f, 12f).Look(-22f)).Lasting(2f);

        yield return new Choreography("Fan_goal1", true)
            .Key(0f, Sit, Curve.CubicOut).Key(0.22f, Up, Curve.EaseInOut).Key(0.5f, Up.FrontArm(160f, 20f).BackArm(185f, 20f).Rise(0.12f))
            .Key(0.72f, Sit.FrontArm(90f, 40f).BackArm(110f, 40f)).Lasting(0.9f);
        yield return new Choreography("Fan_goal2", true)
            .Key(0f, Sit.Lean(-2f).FrontArm(172f, 15f, 0f).BackArm(178f, 12f, 0f), Curve.EaseIn)
            .Key(0.22f, Sit.Lean(-2f).FrontArm(155f, 25f, 10f).BackArm(195f, 20f, 10f), Curve.EaseOut)
            .Lasting(0.45f);
        yield return new Choreography("Fan_goal3", true)
            .Key(0f, Up.Rise(0.1f).BackArm(150f, 10f).FrontArm(120f, 100f))
            .Key(0.45f, Up.Rise(0.1f).BackArm(200f, 10f).FrontArm(120f, 100f))
            .Lasting(0.9f);
        yield return new Choreography("Fan_goal4", true)
            .Key(0f, Sit.Lean(-6f).FrontArm(30f, 110f).BackArm(25f, 115f), Curve.CubicIn)
            .Key(0.3f, Sit.Lean(-10f).Look(-12f).FrontArm(165f, 40f).BackArm(150f, 45f), Curve.EaseOut)
            .Lasting(0.6f);
    }
}
