/*
 * Builds the choreographies for the match celebrations, the menu idle and the dressing room as
 * timed lists of key poses. The fields hold poses made with the KeyPoses helpers, and All sets
 * them on a timeline, adjusting an arm, the head or a foot where a key differs from its base pose.
 * Footstep events repeat the time of a landing or toe-tap key, so a key that is moved must take
 * its event along. All is an iterator: its choreographies are built only as they are enumerated,
 * and again on each enumeration.
 */
using System.Numerics;
using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>Celebrations, the loser's slump, the menu idle and the dressing-room animations.</summary>
public static class ShowAnimations
{
    private static readonly Pose FistsUp = Body(0.02f, -6f, -8f, 14f).Shift(0f, 0.22f).PlantFront(0.06f, 0.1f, -40f).PlantBack(-0.05f, 0.14f, -50f)
        .FrontArm(165f, 35f, 0f).BackArm(150f, 45f, 0f);

    private static readonly Pose ArmsV = Body(0.02f, -4f, -8f, 16f).Shift(0f, 0.2f).PlantFront(0.05f, 0.12f, -40f).PlantBack(-0.04f, 0.1f, -50f)
        .FrontArm(150f, 8f, 10f).BackArm(200f, 8f, 10f);

    /// <summary>A fist punched high, chest out: readable across the room.</summary>
    private static readonly Pose Pump = Body(-0.04f, -4f, -6f, 10f).Feet(0.09f, -0.08f).FrontArm(150f, 8f, 20f).BackArm(20f, 70f, 0f);

    private static readonly Pose Slump = Body(-0.03f, 22f, 14f, 26f).Feet(0.06f, -0.05f).FrontArm(8f, 8f, 0f).BackArm(-2f, 10f, 0f);

    /// <summary>
    /// Fills celebration_lost from 1.1 onward with only Look changing, so the hands and feet keep
    /// their targets while the head moves.
    /// </summary>
    private static readonly Pose HandsOnKnees = Body(-0.09f, 52f, 14f, 18f).Feet(0.07f, -0.07f).ReachFront(0.22f, 0.34f, -80f).ReachBack(0.2f, 0.35f, -80f);

    /// <summary>
    /// The rest pose of idle_menu and of both customization animations, which also end on it; a
    /// change here shows in all three.
    /// </summary>
    private static readonly Pose HandsOnHips = Body(-0.01f, 0f, -2f, -4f).Feet(0.07f, -0.06f).ReachFront(0.05f, 0.58f, -100f).ReachBack(-0.07f, 0.6f, -80f);

    public static IEnumerable<Choreography> All()
    {
        // The last key is at 1.0 and the length 1.2, which leaves 0.2 after the final Pump.
        yield return new Choreography("celebration_win", true)
            .Key(0f, Crouch, Curve.CubicOut)
            .Key(0.2f, FistsUp, Curve.EaseIn)
            .Key(0.42f, Land, Curve.EaseOut)
            .Key(0.62f, Pump, Curve.CubicIn)
            .Key(0.8f, Pump.FrontArm(95f, 70f, 0f).Hips(-0.08f).Feet(0.09f, -0.08f), Curve.EaseOut)
            .Key(1.0f, Pump)
            .Lasting(1.2f)
            .Event(0.42f, PlayerEvents.Footsteps);

        yield return new Choreography("celebration_lost", true)
            .Key(0f, Slump)
            .Key(1.1f, HandsOnKnees, Curve.EaseInOut)
            .Key(1.9f, HandsOnKnees.Look(12f), Curve.EaseInOut)
            .Key(2.4f, HandsOnKnees.Look(24f))
            .Lasting(3.2f);

        // Two jumps, so two footsteps: one for each Land key, at 0.42 and 1.02.
        yield return new Choreography("celebration_all", true)
            .Key(0f, Crouch.FrontArm(20f, 40f).BackArm(10f, 40f), Curve.CubicOut)
            .Key(0.2f, ArmsV, Curve.EaseIn)
            .Key(0.42f, Land.FrontArm(140f, 20f).BackArm(170f, 20f), Curve.EaseOut)
            .Key(0.6f, Crouch.FrontArm(130f, 30f).BackArm(160f, 30f), Curve.CubicOut)
            .Key(0.8f, ArmsV.Look(20f), Curve.EaseIn)
            .Key(1.02f, Land.FrontArm(120f, 30f).BackArm(150f, 30f), Curve.EaseOut)
            .Lasting(1.4f)
            .Event(0.42f, PlayerEvents.Footsteps).Event(1.02f, PlayerEvents.Footsteps);

        // The middle key gives the feet the same 0.07 and -0.06 as HandsOnHips, while the hips and
        // both hand heights go up by 0.01 (0.58 to 0.59, 0.6 to 0.61).
        yield return new Choreography("idle_menu", true)
            .Key(0f, HandsOnHips)
            .Key(1.1f, HandsOnHips.Lean(-1f, -3f).Look(-8f).Hips(0.0f, 0.01f).Feet(0.07f, -0.06f).ReachFront(0.06f, 0.59f, -100f).ReachBack(-0.06f, 0.61f, -80f))
            .Key(2.0f, HandsOnHips.Look(4f))
            .Lasting(3f);

        // Shoes: a look down, two toe taps, a nod.
        var lookDown = HandsOnHips.Lean(14f, 6f).Look(30f);
        // Keyed at 0.5 and 0.8; the PlantFront(0.13f) keys that follow, at 0.65 and 0.95, carry
        // the footsteps.
        var tap = lookDown.PlantFront(0.16f, 0.08f, 25f);
        yield return new Choreography("player_customization_anim_1", false)
            .Key(0f, HandsOnHips)
            .Key(0.3f, lookDown)
            .Key(0.5f, tap, Curve.CubicOut)
            .Key(0.65f, lookDown.PlantFront(0.13f), Curve.CubicIn)
            .Key(0.8f, tap, Curve.CubicOut)
            .Key(0.95f, lookDown.PlantFront(0.13f), Curve.CubicIn)
            .Key(1.35f, HandsOnHips.Look(-8f))
            .Key(1.8f, HandsOnHips)
            .Event(0.65f, PlayerEvents.Footsteps).Event(0.95f, PlayerEvents.Footsteps);

        // Shirt and shorts: tug the jersey, then open the arms wide to show it off.
        var tug = Stand.Look(12f).ReachFront(0.16f, 0.74f, 90f).ReachBack(0.1f, 0.76f, 90f);
        var flex = Body(-0.02f, -4f, -6f, -10f).Feet(0.09f, -0.08f).FrontArm(100f, 12f, 10f).BackArm(-75f, 12f, 10f);
        yield return new Choreography("player_customization_anim_2", false)
            .Key(0f, HandsOnHips)
            .Key(0.35f, tug, Curve.EaseOut)
            .Key(0.55f, tug.ReachFront(0.2f, 0.76f, 80f), Curve.EaseInOut)
            .Key(0.8f, tug)
            .Key(1.1f, flex, Curve.BackOut)
            .Key(1.6f, flex.Look(-12f))
            .Key(2.1f, HandsOnHips);
    }
}
