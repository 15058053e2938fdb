using System.Numerics;
using Quenzil.Engine.Core;

namespace QuenzilGames.Basketball;

/// <summary>Keeps its object on another one's place (the shading drawn over the ball).</summary>
public sealed class ShadowFollowerOn : Component
{
    public Transform? obj;

    protected override void OnFrame()
    {
        if (obj == null)
            return;
        var target = obj.Position;
        Transform.Position = new Vector3(target.X, target.Y, Transform.Position.Z);
    }
}
