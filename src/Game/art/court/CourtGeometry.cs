namespace QuenzilGames.Art;

/// <summary>
/// Where the court art puts things, in world units (floor at y = 0 where the players stand, x along the court).
/// The match scene places its baskets, markers and camera to match.
/// </summary>
public static class CourtGeometry
{
    /// <summary>Centre of each rim; the right-hand basket is at +x, the left one mirrored at -x.</summary>
    public const float BasketX = 3.6f;

    /// <summary>Height of the rim; the basket graphics reach down from there to the floor.</summary>
    public const float RimHeight = 1.95f;

    /// <summary>Radius of the rim seen from the side.</summary>
    public const float RimRadius = 0.28f;

    /// <summary>The three-point line, measured from the rim centre toward the middle of the court.</summary>
    public const float ThreePointDistance = 2.4f;

    /// <summary>Centre and half-height of the view the art is painted for (5 units tall).</summary>
    public const float CameraY = 1.9f;
    public const float CameraHalfHeight = 2.5f;

    /// <summary>Half the width the scenery covers: wider than 21:9 at this height.</summary>
    public const float SceneryHalfWidth = 6.4f;

    /// <summary>Bottom of the view, where the near edge of the floor is.</summary>
    public const float FloorNearY = CameraY - CameraHalfHeight - 0.1f;

    /// <summary>Where the floor meets the back of the scene.</summary>
    public const float FloorFarY = 0.42f;

    // Drawing order of the court's layers; players and the ball (190 / 210 / 230) draw among the basket parts.
    public const int SkyOrder = -1000;
    public const int SceneOrder = -900;
    public const int StandsOrder = -800;
    public const int FirstSeatRowOrder = -700;
    public const int SeatRowStep = 10;
    public const int FloorOrder = -300;
    public const int ShadowOrder = -250;
    public const int PoleOrder = 180;
    public const int BoardOrder = 200;
    public const int RimOrder = 220;
    public const int NetOrder = 222;
    public const int RainOrder = 900;

    /// <summary>
    /// The floor plane in perspective: a point at court position x and depth v (0 at the near sideline, 0.5 where
    /// the players stand, 1 at the far sideline) drawn on the screen. At the players' depth it is the identity.
    /// </summary>
    public static System.Numerics.Vector2 OnFloor(float x, float v)
    {
        // y = near + b v + c v², through (0, near), (0.5, 0) and (1, far): depth compresses toward the back.
        const float c = 2f * (FloorFarY + FloorNearY);
        const float b = FloorFarY - FloorNearY - c;
        var scale = 1f + (0.5f - v) * 0.55f;
        return new System.Numerics.Vector2(x * scale, FloorNearY + b * v + c * v * v);
    }
}
