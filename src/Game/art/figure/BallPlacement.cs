using System.Numerics;

namespace QuenzilGames.Art;

/// <summary>Where the ball is at a key of an animation, and its spin (degrees, counter-clockwise).</summary>
public readonly record struct BallPlacement(BallAnchor Anchor, Vector2 Offset, float Spin = 0f)
{
    /// <summary>Grip of a hand whose palm faces the ball.</summary>
    public static readonly Vector2 Palm = PlayerRig.PalmGrip;

    /// <summary>Grip with the ball on the other side of the hand (under a palm that faces down).</summary>
    public static readonly Vector2 Under = new(0.07f, -0.118f);

    /// <summary>Grip with the ball balanced on the fingertips, beyond the hand.</summary>
    public static readonly Vector2 Fingertips = new(0.13f, 0.03f);

    public static BallPlacement Hidden => new(BallAnchor.Hidden, Vector2.Zero);
    public static BallPlacement InFront(float spin = 0f) => new(BallAnchor.FrontHand, Palm, spin);
    public static BallPlacement InFront(Vector2 grip, float spin = 0f) => new(BallAnchor.FrontHand, grip, spin);
    public static BallPlacement InBack(float spin = 0f) => new(BallAnchor.BackHand, Palm, spin);
    public static BallPlacement InBack(Vector2 grip, float spin = 0f) => new(BallAnchor.BackHand, grip, spin);
    public static BallPlacement InBoth(float spin = 0f) => new(BallAnchor.BothHands, Vector2.Zero, spin);

    /// <summary>At a point of the figure's space; y = the ball radius touches the floor.</summary>
    public static BallPlacement At(float x, float y, float spin = 0f) => new(BallAnchor.Point, new Vector2(x, y), spin);

    public static BallPlacement OnFloor(float x, float spin = 0f) => At(x, FigureProportions.BallRadius, spin);

    public bool IsShown => Anchor != BallAnchor.Hidden;
}
