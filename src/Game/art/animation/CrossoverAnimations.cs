using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>
/// The five crossovers: a low dip, the ball switched past the defender, and the drive. They share the dip and
/// the drive; each changes the move in between. The run or stance that follows is queued at their end.
/// </summary>
public static class CrossoverAnimations
{
    /// <summary>
    /// Every crossover passes through this pose at 0.1, and all but the second, which has a wider
    /// stance, build their own steps on it, so a change here is felt throughout.
    /// </summary>
    private static readonly Pose Dip = Body(-0.13f, 24f, 8f, -20f).Feet(0.16f, -0.12f).BackArm(40f, 60f, 10f);
    private static readonly Pose Drive = RunContact.Dribbling().Lean(6f);

    public static IEnumerable<Choreography> All()
    {
        // 1: near hand to far hand and back, low and quick.
        yield return Crossover("dribble_crossover", 0.9f,
            c => c.Key(0.18f, DribblePush(Dip, 0.26f, 0.32f))
                .Key(0.34f, Dip.HoldBack(0.1f, 0.38f, -20f, Under).ReachFront(0.26f, 0.5f, 0f))
                .Key(0.52f, DribblePush(Dip.ReachBack(0.08f, 0.36f, -60f), 0.12f, 0.3f))
                .Ball(0.26f, BallPlacement.OnFloor(0.16f, -40f), Curve.EaseOut)
                .Ball(0.34f, BallPlacement.InBack(BallPlacement.Under, -80f), Curve.EaseIn)
                .Ball(0.46f, BallPlacement.OnFloor(0.2f, -140f), Curve.EaseOut)
                .Event(0.26f, PlayerEvents.BallBouncing).Event(0.46f, PlayerEvents.BallBouncing));

        // 2: between the legs from a wide stance.
        var wide = Body(-0.15f, 22f, 8f, -18f).Feet(0.22f, -0.18f).BackArm(40f, 60f, 10f);
        yield return Crossover("dribble_crossover2", 0.95f,
            c => c.Key(0.2f, DribblePush(wide, 0.1f, 0.3f))
                .Key(0.38f, wide.HoldBack(-0.06f, 0.36f, -30f, Under).ReachFront(0.14f, 0.5f, 0f))
                .Key(0.56f, DribblePush(wide.ReachBack(-0.04f, 0.36f, -60f), 0.18f, 0.32f))
                .Ball(0.28f, BallPlacement.OnFloor(0.0f, -40f), Curve.EaseOut)
                .Ball(0.38f, BallPlacement.InBack(BallPlacement.Under, -80f), Curve.EaseIn)
                .Ball(0.5f, BallPlacement.OnFloor(0.05f, -150f), Curve.EaseOut)
                .Event(0.28f, PlayerEvents.BallBouncing).Event(0.5f, PlayerEvents.BallBouncing));

        // 3: hesitation: rise up as if to shoot, freeze, then burst low.
        var rise = Body(0.0f, 2f, -2f, -8f).Feet(0.1f, -0.08f).HoldAt(ChestBall + new System.Numerics.Vector2(-0.02f, 0.08f));
        yield return Crossover("dribble_crossover3", 1.0f,
            c => c.Key(0.2f, rise, Curve.EaseOut)
                .Key(0.42f, rise.Look(-12f), Curve.CubicIn)
                .Key(0.56f, DribblePush(Dip, 0.28f, 0.3f))
                .Ball(0.16f, BallPlacement.InFront(SideGrip))
                .Ball(0.42f, BallPlacement.InFront(SideGrip), Curve.EaseIn)
                .Ball(0.6f, BallPlacement.OnFloor(0.3f, -60f), Curve.EaseOut)
                .Event(0.6f, PlayerEvents.BallBouncing));

        // 4: spin move: a full turn on the front foot with the ball pulled in tight, shown as the profile turning
        // edge-on, the back to the defender, edge-on again and round.
        var tuck = Dip.HoldAt(ChestBall + new System.Numerics.Vector2(-0.04f, -0.06f));
        var edgeOn = Body(-0.09f, 10f, 4f, -8f).Feet(0.04f, -0.02f, 0f, -20f).HoldAt(ChestBall + new System.Numerics.Vector2(-0.08f, -0.04f), 80f, 100f);
        var backTurned = Body(-0.12f, 20f, 6f, -14f).Feet(0.12f, -0.1f).HoldAt(ChestBall + new System.Numerics.Vector2(-0.02f, -0.1f), 60f, 90f).Mirrored();
        yield return Crossover("dribble_crossover4", 0.95f,
            c => c.Key(0.2f, tuck, Curve.EaseIn)
                .TurnAt(0.29f, edgeOn)
                .Key(0.38f, backTurned)
                .TurnAt(0.47f, edgeOn.Mirrored())
                .Key(0.6f, DribblePush(Dip, 0.26f, 0.32f))
                .Ball(0.2f, BallPlacement.InFront(SideGrip))
                .Ball(0.5f, BallPlacement.InFront(SideGrip), Curve.EaseIn)
                .Ball(0.66f, BallPlacement.OnFloor(0.3f, -60f), Curve.EaseOut)
                .Event(0.29f, PlayerEvents.Footsteps).Event(0.47f, PlayerEvents.Footsteps).Event(0.66f, PlayerEvents.BallBouncing));

        // 5: double crossover: across and back and across again.
        yield return Crossover("dribble_crossover5", 1.0f,
            c => c.Key(0.16f, DribblePush(Dip, 0.26f, 0.32f))
                .Key(0.28f, Dip.HoldBack(0.1f, 0.38f, -20f, Under).ReachFront(0.26f, 0.5f, 0f))
                .Key(0.4f, DribblePush(Dip.ReachBack(0.08f, 0.36f, -60f), 0.12f, 0.3f))
                .Key(0.52f, DribbleTop(Dip, 0.22f, 0.38f))
                .Key(0.62f, DribblePush(Dip, 0.26f, 0.3f))
                .Ball(0.22f, BallPlacement.OnFloor(0.16f, -40f), Curve.EaseOut)
                .Ball(0.28f, BallPlacement.InBack(BallPlacement.Under, -80f), Curve.EaseIn)
                .Ball(0.36f, BallPlacement.OnFloor(0.2f, -140f), Curve.EaseOut)
                .Ball(0.5f, BallPlacement.InFront(BallPlacement.Under, -200f), Curve.EaseIn)
                .Ball(0.6f, BallPlacement.OnFloor(0.28f, -260f), Curve.EaseOut)
                .Event(0.22f, PlayerEvents.BallBouncing).Event(0.36f, PlayerEvents.BallBouncing).Event(0.6f, PlayerEvents.BallBouncing));
    }

    /// <summary>
    /// The function must return the choreography it extends, because the closing is added to its
    /// result. Its steps have to fit between 0.1 and duration - 0.22: for a duration of 0.9 that
    /// leaves 0.1 to 0.68.
    /// </summary>
    private static Choreography Crossover(string name, float duration, Func<Choreography, Choreography> move)
    {
        var c = new Choreography(name, false)
            .Key(0f, DribbleTop(DribbleStance), Curve.EaseIn)
            .Key(0.1f, DribbleTop(Dip, 0.24f, 0.4f))
            .Ball(0f, BallPlacement.InFront(BallPlacement.Under), Curve.EaseIn);
        // The ball is back under the front hand at duration - 0.16, shortly after the catching
        // pose, and the equal placement at the end keeps it there. Its last number, -300,
        // continues the falling values of the moves, such as -40, -80 and -140 in the first; a new
        // step should stay in that order so the value doesn't jump back.
        return move(c)
            .Key(duration - 0.22f, DribbleCatch(Drive, 0.28f, 0.42f))
            .Key(duration, DribbleTop(Drive, 0.27f, 0.44f))
            .Ball(duration - 0.16f, BallPlacement.InFront(BallPlacement.Under, -300f))
            .Ball(duration, BallPlacement.InFront(BallPlacement.Under, -300f))
            .Event(duration - 0.22f, PlayerEvents.Footsteps);
    }
}
