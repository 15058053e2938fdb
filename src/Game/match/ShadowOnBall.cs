using Quenzil.Engine.Core;

namespace QuenzilGames.Basketball;

/// <summary>Keeps the shading over the spinning ball upright, after everything else has moved this frame.</summary>
public sealed class ShadowOnBall : Component
{
    protected override void OnLateFrame() => Transform.Rotation = 0f;
}
