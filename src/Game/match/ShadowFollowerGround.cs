/*
 * Looks up the followed transform once, at start, through GameManager, which must hold that
 * character or ball by then: there is no later lookup, and without a target the frame step does
 * nothing. Each frame the shadow takes the target's drawn X, stays at shadowPos in Y and keeps its
 * own Z. The target's drawn height then sets its scale.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;

namespace QuenzilGames.Basketball;

/// <summary>A shadow on the floor under a court player or the ball; it shrinks as what it follows rises.</summary>
public sealed class ShadowFollowerGround : Component
{
    public enum CharacterType
    {
        Player,
        Enemy,
        Ball,
    }

    public float shadowScale = 1f;
    public float shadowPos;
    /// <summary>
    /// Share of shadowScale lost per unit of height above shadowPos. At 0.5, one unit up halves the
    /// shadow and two or more shrink it to 0; below shadowPos it stays full size.
    /// </summary>
    public float scaleHeight = 1f;
    public SpriteRenderer? sp;
    public CharacterType charType;

    private Transform? _followed;

    /// <summary>The shadow's scale for something at <paramref name="height"/>.</summary>
    public static float ScaleAt(float height, float shadowPos, float scaleHeight, float shadowScale) =>
        (1f - Math.Clamp((height - shadowPos) * scaleHeight, 0f, 1f)) * shadowScale;

    protected override void OnCreate() => sp ??= GetComponent<SpriteRenderer>();

    protected override void OnStart()
    {
        var gm = GameManager.Instance;
        _followed = charType switch
        {
            CharacterType.Player => gm?.playerCharacter?.Transform,
            CharacterType.Enemy => gm?.enemyCharacter?.Transform,
            _ => gm?.ball?.Transform,
        };
    }

    protected override void OnFrame()
    {
        if (_followed == null)
            return;
        var followed = DrawnPose.PositionOf(_followed);
        Transform.Position = new Vector3(followed.X, shadowPos, Transform.Position.Z);
        var s = ScaleAt(followed.Y, shadowPos, scaleHeight, shadowScale);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
