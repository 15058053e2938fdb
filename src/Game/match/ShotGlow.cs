using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

namespace QuenzilGames.Basketball;

/// <summary>
/// A soft glow about the ball in a jump shooter's hands, brightest at the moment to let go: a little before the top
/// of the jump, because the ball leaves the hand a few frames after the release.
/// </summary>
public sealed class ShotGlow : Component
{
    /// <summary>The rise speed at the best moment to let go, and how far either side of it the glow fades out.</summary>
    public const float BEST_RISE = 0.3f;
    public const float FADE = 0.7f;
    private const float Brightest = 0.75f;

    public Character? shooter;
    public SpriteRenderer? glow;

    protected override void OnFrame()
    {
        if (glow == null || shooter == null)
            return;
        var strength = Strength(shooter);
        glow.Color = Color4.White.WithAlpha(Brightest * strength);
        if (strength > 0f && shooter.ballBone != null && shooter.skeletonAnimation != null)
            glow.Transform.Position = new Vector3(shooter.skeletonAnimation.GetBoneWorldPosition(shooter.ballBone), 0f);
    }

    /// <summary>0 to 1: how near a shooter holding the ball in the air is to the best moment to let go.</summary>
    public static float Strength(Character c) =>
        c is { behavior: Character.Behavior.Throw, hasBall: true, isGround: false }
            ? Math.Clamp(1f - MathF.Abs(c.Velocity.Y - BEST_RISE) / FADE, 0f, 1f)
            : 0f;
}
