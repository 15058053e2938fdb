/*
 * Builds the court player's movement animations as keyed pose timelines, most of them also
 * carrying ball placements and timed events. All yields them one by one, taking poses from
 * KeyPoses and adjusting joints where a move differs. Run and Backpedal each produce a version
 * with the ball and one without from the same leg poses, while the looping dribbles share the
 * Dribble extension for the ball's path. Pose keys and ball keys are separate tracks, so a retimed
 * hand must be matched by hand in the ball times.
 */
using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>Standing, dribbling, running, backpedalling, sliding and the step-backs.</summary>
public static class MoveAnimations
{
    /// <summary>
    /// One bounce of a dribble: the hand meets the ball on its way up, rides it over the top and pushes it down,
    /// so the two touch for a third of the bounce; the ball hits the floor halfway.
    /// </summary>
    private static Choreography Dribble(this Choreography c, float start, float length, float floorX)
    {
        // The floor contact and the bounce event share this time, so sound and picture cannot
        // drift apart. For a start of 0 and a length of 0.52 it is 0.26 s.
        var bounce = start + length * 0.5f;
        // The ball leaves the hand at 14% of the length and is back in it at 80%. In a 0.52 s loop
        // that is about 0.07 s and 0.42 s, and contact then runs on through the loop point.
        return c.Ball(start, BallPlacement.InFront(Under, 0f), Curve.EaseIn)
            .Ball(start + length * 0.14f, BallPlacement.InFront(Under, -20f), Curve.EaseIn)
            .Ball(bounce, BallPlacement.OnFloor(floorX, -60f), Curve.EaseOut)
            .Ball(start + length * 0.8f, BallPlacement.InFront(Under, -100f))
            .Event(bounce, PlayerEvents.BallBouncing);
    }

    /// <summary>
    /// A lazy iterator: each enumeration builds new choreographies. Names must stay unique and
    /// exactly spelled, because PlayerAnimationCatalog keys its table by case-sensitive name and
    /// ToDictionary throws on a duplicate.
    /// </summary>
    public static IEnumerable<Choreography> All()
    {
        // The second key sits at half the length, leaving 1.2 s each for breathing in and out.
        // Both poses plant the feet at the same spots, so only the upper body and hips move.
        yield return new Choreography("idle_without_ball", true)
            .Key(0f, Stand).Key(1.2f, BreatheIn).Lasting(2.4f);

        yield return new Choreography("idle_holding_ball", true)
            .Key(0f, HoldChest).Key(1f, HoldChestBreathe).Lasting(2f)
            .Ball(0f, BallPlacement.InFront(SideGrip));

        var stance = DribbleStance;
        // The push lowers the hips from -0.07 to -0.08 and plants the feet again at the stance's
        // own positions, so the body dips without the feet sliding.
        yield return new Choreography("idle_with_ball", true)
            .Key(0f, DribbleTop(stance), Curve.EaseIn)
            .Key(0.12f, DribblePush(stance.Hips(-0.08f).Feet(0.11f, -0.1f)), Curve.EaseOut)
            .Key(0.3f, DribbleCatch(stance))
            .Lasting(0.52f)
            .Dribble(0f, 0.52f, 0.23f);

        yield return Run("running_with_ball", 0.56f, withBall: true);
        yield return Run("running_without_ball", 0.52f, withBall: false);
        yield return Backpedal("going_backwards_with_ball", withBall: true);
        yield return Backpedal("going_backwards_without_ball", withBall: false);

        // Blocked: a slow, protected dribble forward, shoulder into the defender.
        var walk = Body(-0.08f, 20f, 8f, -18f);
        var walkA = walk.PlantFront(0.14f, 0.07f, 5f).PlantBack(-0.12f, 0.08f, -25f).BackArm(75f, 50f, 20f);
        var walkB = walk.PlantFront(0.04f, 0.09f, -10f).PlantBack(-0.02f, 0.07f, 0f).BackArm(70f, 55f, 20f);
        // The back arm is set again after SwapSides, so it keeps guarding the ball on both steps.
        // The ball lands at 0.35 s, half of 0.7, together with the second footstep.
        yield return new Choreography("going_forward_with_ball", true)
            .Key(0f, DribbleTop(walkA, 0.22f, 0.38f), Curve.EaseIn).Key(0.2f, DribblePush(walkB, 0.22f, 0.34f), Curve.EaseOut)
            .Key(0.4f, DribbleCatch(walkA.SwapSides().BackArm(75f, 50f, 20f), 0.22f, 0.4f)).Lasting(0.7f)
            .Dribble(0f, 0.7f, 0.26f)
            .Event(0f, PlayerEvents.Footsteps).Event(0.35f, PlayerEvents.Footsteps);

        // Defensive slide: feet come together and push apart, never crossing.
        var slideWide = Guard;
        // The feet close from 0.32 apart in Guard to 0.13 here, with the front foot still ahead of
        // the back one.
        var slideNarrow = Body(-0.1f, 22f, 6f, -22f).Feet(0.08f, -0.05f, -10f).FrontArm(70f, 30f, 15f).BackArm(120f, 20f, 10f);
        yield return new Choreography("defense_moving", true)
            .Key(0f, slideWide, Curve.EaseOut).Key(0.22f, slideNarrow, Curve.EaseIn).Lasting(0.44f)
            .Event(0f, PlayerEvents.Footsteps).Event(0.22f, PlayerEvents.Footsteps);

        // GuardLow sinks the hips by only 0.015 and keeps Guard's foot positions, so the stance
        // sways without stepping.
        yield return new Choreography("defense_idle", true)
            .Key(0f, Guard).Key(0.5f, GuardLow).Lasting(1f);

        // Step-backs: the hop comes 0.2 s in; land, then settle into the stance that follows.
        yield return new Choreography("dribble_stepback", false)
            .Key(0f, DribbleTop(stance), Curve.EaseIn)
            .Key(0.12f, DribblePush(Crouch.BackArm(40f, 60f, 10f)))
            .Key(0.2f, TakeOff.Lean(-8f, -4f).HoldFront(0.24f, 0.5f, 60f, SideGrip))
            .Key(0.38f, Airborne.Lean(-6f).HoldAt(new System.Numerics.Vector2(0.2f, 0.62f)), Curve.EaseIn)
            .Key(0.55f, Land.HoldAt(new System.Numerics.Vector2(0.2f, 0.55f)), Curve.BackOut)
            .Key(0.8f, DribbleTop(stance))
            .Ball(0f, BallPlacement.InFront(Under), Curve.EaseIn)
            .Ball(0.1f, BallPlacement.OnFloor(0.25f, -40f), Curve.EaseOut)
            .Ball(0.22f, BallPlacement.InFront(SideGrip, -80f))
            .Ball(0.62f, BallPlacement.InFront(SideGrip, -80f))
            .Ball(0.8f, BallPlacement.InFront(Under, -80f))
            .Event(0.1f, PlayerEvents.BallBouncing).Event(0.55f, PlayerEvents.Footsteps);

        // Starts and ends on Guard, the first key of both defence loops, so it joins them without
        // a jump in pose. Each stage sets both arms again to keep them raised through the hop.
        yield return new Choreography("defense_stepback", false)
            .Key(0f, Guard, Curve.EaseIn).Key(0.14f, Crouch.FrontArm(50f, 40f).BackArm(90f, 30f))
            .Key(0.22f, TakeOff.Lean(-8f).FrontArm(80f, 30f).BackArm(120f, 20f))
            .Key(0.4f, Airborne.FrontArm(90f, 30f).BackArm(130f, 20f), Curve.EaseIn)
            .Key(0.55f, Land.FrontArm(70f, 40f).BackArm(110f, 30f), Curve.BackOut)
            .Key(0.8f, Guard)
            .Event(0.55f, PlayerEvents.Footsteps);
    }

    private static Choreography Run(string name, float cycle, bool withBall)
    {
        // Keys fall on quarters of the cycle and footsteps on halves: a 0.52 s cycle has poses at
        // 0, 0.13, 0.26 and 0.39 s.
        var half = cycle / 2f;
        var contactA = withBall ? RunContact.Dribbling() : RunContact;
        var passA = withBall ? RunPass.Dribbling() : RunPass;
        // Dribbling comes after SwapSides so that the back arm has the same angles in both
        // strides; swapping afterwards would undo that.
        var contactB = withBall ? RunContact.SwapSides().Dribbling() : RunContact.SwapSides();
        var passB = withBall ? RunPass.SwapSides().Dribbling() : RunPass.SwapSides();
        var run = new Choreography(name, true).Lasting(cycle)
            .Event(0f, PlayerEvents.Footsteps).Event(half, PlayerEvents.Footsteps);
        if (!withBall)
            return run.Key(0f, contactA).Key(half * 0.5f, passA).Key(half, contactB).Key(half * 1.5f, passB);
        // One bounce every two steps, the ball pushed out ahead of the stride.
        return run
            .Key(0f, DribbleTop(contactA, 0.27f, 0.44f), Curve.EaseIn).Key(half * 0.5f, DribblePush(passA, 0.27f, 0.38f), Curve.EaseOut)
            .Key(half, DribbleCatch(contactB, 0.28f, 0.42f)).Key(half * 1.5f, DribbleCatch(passB, 0.27f, 0.46f))
            .Dribble(0f, cycle, 0.32f);
    }

    private static Choreography Backpedal(string name, bool withBall)
    {
        // The pose keys below are written out as quarters of 0.6 s. Changing this value moves the
        // footsteps, the length and the dribble, but not those keys.
        const float cycle = 0.6f;
        var contactA = BackpedalContact;
        var passA = BackpedalPass;
        var contactB = BackpedalContact.SwapSides();
        var passB = BackpedalPass.SwapSides();
        var c = new Choreography(name, true).Lasting(cycle)
            .Event(0f, PlayerEvents.Footsteps).Event(cycle / 2f, PlayerEvents.Footsteps);
        if (!withBall)
            return c.Key(0f, contactA).Key(0.15f, passA).Key(0.3f, contactB).Key(0.45f, passB);
        // Applied to the already swapped poses too, so the guarding arm stays the same on both
        // steps.
        var guard = (Pose p) => p.BackArm(60f, 60f, 15f);
        // The ball stays close, with the hand at 0.14 to 0.15 and the bounce at 0.1, against 0.27
        // to 0.28 and 0.32 when running forward.
        return c.Key(0f, DribbleTop(guard(contactA), 0.14f, 0.42f), Curve.EaseIn).Key(0.15f, DribblePush(guard(passA), 0.15f, 0.38f), Curve.EaseOut)
            .Key(0.3f, DribbleCatch(guard(contactB), 0.15f, 0.42f)).Key(0.45f, DribbleCatch(guard(passB), 0.14f, 0.45f))
            .Dribble(0f, cycle, 0.1f);
    }
}
