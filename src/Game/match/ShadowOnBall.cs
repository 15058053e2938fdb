using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace QuenzilGames.Basketball;

/// <summary>Keeps the shading over the spinning ball upright as drawn, after everything else has moved this frame.</summary>
public sealed class ShadowOnBall : Component
{
    protected override void OnLateFrame() => Transform.Rotation -= DrawnPose.RotationOf(Transform);
}
