using System.Numerics;
using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>Blocks, steals, losing the ball, the loss of balance and the fall.</summary>
public static class DefenceAnimations
{
    public static IEnumerable<Choreography> All()
    {
        // The block jump starts at once (the behaviour jumps on the press): a short dip, arms up by 0.2 s while
        // the block area is live, down and land.
        yield return new Choreography("defense_block", false)
            .Key(0f, Guard, Curve.EaseIn)
            .Key(0.05f, Crouch.FrontArm(60f, 40f).BackArm(80f, 40f), Curve.CubicOut)
            .Key(0.2f, BlockHigh)
            .Key(0.5f, BlockHigh.FrontArm(165f, 12f, 20f).BackArm(150f, 20f, 15f).PlantFront(0.07f, 0.12f, -30f))
            .Key(0.66f, Drop(BlockHigh), Curve.EaseIn)
            .Key(0.76f, Land.FrontArm(60f, 40f).BackArm(90f, 40f), Curve.BackOut)
            .Key(0.95f, Guard)
            .Event(0.76f, PlayerEvents.Footsteps);

        // From behind: the arm comes over the top and swats forward and down.
        yield return new Choreography("defense_block_behind", false)
            .Key(0f, Guard, Curve.EaseIn)
            .Key(0.05f, Crouch.FrontArm(40f, 40f).BackArm(60f, 40f), Curve.CubicOut)
            .Key(0.2f, BlockHigh.FrontArm(200f, 10f, 30f).Lean(-8f), Curve.CubicIn)
            .Key(0.36f, BlockHigh.Lean(14f, 6f).ReachFront(0.42f, 0.95f, -40f).BackArm(90f, 30f), Curve.EaseOut)
            .Key(0.55f, BlockHigh.Lean(10f).ReachFront(0.38f, 0.75f, -60f).BackArm(70f, 30f))
            .Key(0.7f, Drop(BlockHigh), Curve.EaseIn)
            .Key(0.8f, Land.FrontArm(60f, 40f).BackArm(90f, 40f), Curve.BackOut)
            .Key(1f, Guard)
            .Event(0.8f, PlayerEvents.Footsteps);

        var lunge = Body(-0.12f, 30f, 10f, -26f).Feet(0.24f, -0.13f).ReachFront(0.46f, 0.42f, -20f).BackArm(80f, 40f);
        yield return new Choreography("defense_stealing", false)
            .Key(0f, Guard, Curve.CubicIn)
            .Key(0.14f, lunge, Curve.EaseOut)
            .Key(0.26f, lunge.ReachFront(0.44f, 0.38f, -50f))
            .Key(0.5f, Guard)
            .Event(0.14f, PlayerEvents.Footsteps);

        // The ball is snatched from in front and pulled into the body, ready to dribble away.
        var snatch = lunge.HoldFront(0.45f, 0.42f, -20f, Under);
        yield return new Choreography("defense_stealing_success", false)
            .Key(0f, Guard, Curve.CubicIn)
            .Key(0.14f, snatch, Curve.EaseOut)
            .Key(0.3f, Ready.HoldAt(new Vector2(0.2f, 0.6f), 60f, 80f), Curve.EaseInOut)
            .Key(0.7f, DribbleTop(DribbleStance))
            .Ball(0f, BallPlacement.At(0.45f, 0.4f, 0f))
            .Ball(0.14f, BallPlacement.InFront(Under, -30f))
            .Ball(0.3f, BallPlacement.InFront(SideGrip, -60f))
            .Ball(0.55f, BallPlacement.InFront(SideGrip, -60f))
            .Ball(0.7f, BallPlacement.InFront(Under, -60f))
            .Event(0.14f, PlayerEvents.GrabbingBall);

        // Pushed back: leaning away, arms thrown out, two steps back.
        var rocked = Body(-0.04f, -18f, -10f, 12f, forward: -0.03f).Feet(0.14f, -0.16f, 20f, 0f).FrontArm(70f, 30f, 20f).BackArm(130f, 30f, 20f);
        var stepBack = Body(-0.07f, -8f, -4f, 6f).Feet(0.02f, -0.12f, 0f, 0f).FrontArm(40f, 40f).BackArm(80f, 40f);
        yield return new Choreography("defense_losing_ball", false)
            .Key(0f, DribbleStance, Curve.CubicOut)
            .Key(0.15f, rocked, Curve.EaseInOut)
            .Key(0.4f, stepBack.SwapSides())
            .Key(0.62f, stepBack)
            .Key(0.9f, Guard)
            .Event(0.4f, PlayerEvents.Footsteps).Event(0.62f, PlayerEvents.Footsteps);

        // Wrong-footed by the crossover: twisted, knees buckle, arms windmill, caught just in time.
        var twisted = Body(-0.09f, -14f, 12f, 20f, tilt: -6f).Feet(0.2f, -0.06f, 25f, -10f).FrontArm(110f, 20f, 30f).BackArm(40f, 60f, 20f);
        var buckle = Body(-0.16f, 30f, 14f, -10f, tilt: 8f).Feet(0.04f, -0.2f, -10f, -30f).FrontArm(-20f, 60f, 10f).BackArm(150f, 20f, 30f);
        var wobble = Body(-0.1f, 8f, -6f, 6f).Feet(0.12f, -0.1f).FrontArm(90f, 30f, 20f).BackArm(60f, 50f, 10f);
        yield return new Choreography("defense_imbalance", false)
            .Key(0f, Guard, Curve.CubicOut)
            .Key(0.18f, twisted, Curve.EaseInOut)
            .Key(0.45f, buckle, Curve.EaseInOut)
            .Key(0.75f, wobble, Curve.EaseInOut)
            .Key(1.05f, Ready, Curve.EaseInOut)
            .Key(1.4f, Guard)
            .Event(0.45f, PlayerEvents.Footsteps).Event(0.75f, PlayerEvents.Footsteps);

        // The fall: stumble, land on the seat, sit up, knee, stand. Long enough to read across the room.
        var stumble = Body(-0.12f, -20f, -10f, 14f, forward: -0.04f).Feet(0.22f, -0.05f, 35f, 0f).FrontArm(120f, 30f, 30f).BackArm(150f, 30f, 30f);
        var kneel = Body(-0.3f, 20f, 8f, -14f, forward: 0.02f).PlantFront(0.16f, 0.06f, 0f).PlantBack(-0.2f, 0.04f, -70f)
            .ReachFront(0.22f, 0.36f, -60f).BackArm(30f, 40f);
        yield return new Choreography("defense_fall", false)
            .Key(0f, Guard, Curve.CubicOut)
            .Key(0.22f, stumble, Curve.CubicIn)
            .Key(0.5f, Floored.Squash(1.04f, 0.96f), Curve.BackOut)
            .Key(0.62f, Floored)
            .Key(1.1f, Floored.Lean(-24f).Look(0f), Curve.EaseInOut)
            .Key(1.45f, kneel, Curve.EaseInOut)
            .Key(1.85f, Ready)
            .Key(2.3f, Guard)
            .Event(0.5f, PlayerEvents.HitGround).Event(1.85f, PlayerEvents.Footsteps);
    }

    /// <summary>Arms lowering and legs reaching down at the end of a jump.</summary>
    private static Pose Drop(Pose air) => air.FrontArm(90f, 30f, 10f).BackArm(110f, 30f, 10f).PlantFront(0.07f, 0.04f, -20f).PlantBack(-0.05f, 0.05f, -30f);
}
