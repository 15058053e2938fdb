using System.Numerics;
using Quenzil.Engine.Skeletal;
using static QuenzilGames.Art.KeyPoses;

namespace QuenzilGames.Art;

/// <summary>
/// Catches of a free ball. The catch has happened when these start, so the ball shows from the first frame in
/// the hands where it was met, and is pulled in to the chest (the hold follows).
/// </summary>
public static class CatchAnimations
{
    public static IEnumerable<Choreography> All()
    {
        yield return Catch("grabing_bottom", 0.45f,
            Body(-0.22f, 48f, 12f, -36f).Feet(0.14f, -0.1f).HoldAt(new Vector2(0.3f, 0.16f), -10f, 10f));
        yield return Catch("grabing_side", 0.4f,
            Body(-0.06f, 14f, 4f, -10f).Feet(0.15f, -0.09f).HoldAt(new Vector2(0.36f, 0.62f), 20f, 40f));
        yield return Catch("grabing_up", 0.45f,
            Body(0.0f, -4f, -6f, 8f).PlantFront(0.06f, 0.07f, -30f).PlantBack(-0.05f, 0.06f, -20f).HoldAt(new Vector2(0.16f, 1.28f), 100f, 110f));
        yield return Catch("grabing_in_air_up", 0.5f,
            Airborne.Lean(-6f, -4f).Look(8f).HoldAt(new Vector2(0.14f, 1.3f), 100f, 110f), airborne: true);
        yield return Catch("grabing_in_air_middle", 0.5f,
            Airborne.HoldAt(new Vector2(0.34f, 0.74f), 20f, 40f), airborne: true);
    }

    private static Choreography Catch(string name, float duration, Pose meet, bool airborne = false)
    {
        var pulled = airborne ? Airborne.HoldAt(ChestBall + new Vector2(0f, 0.04f)) : HoldChest;
        return new Choreography(name, false)
            .Key(0f, meet, Curve.EaseOut)
            .Key(duration * 0.55f, pulled.Toward(meet, 0.15f), Curve.EaseInOut)
            .Key(duration, pulled)
            .Ball(0f, BallPlacement.InFront(SideGrip))
            .Event(0f, PlayerEvents.GrabbingBall);
    }
}
