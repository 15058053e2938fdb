using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;

namespace QuenzilGames.Basketball;

/// <summary>Puts the two side walls just outside the screen's edges, whatever the window's shape; again on every resize.</summary>
public sealed class Boundaries : Component
{
    public BoxCollider? left;
    public BoxCollider? right;

    protected override void OnStart()
    {
        Fit();
        Runtime.Screen.Resized += Fit;
    }

    protected override void OnDestroy() => Runtime.Screen.Resized -= Fit;

    public void Fit()
    {
        if (Camera.Main is not { } camera || camera.PixelHeight <= 0)
            return;
        var halfWidth = camera.OrthographicSize * camera.PixelWidth / camera.PixelHeight;
        Place(left, -halfWidth, -1f);
        Place(right, halfWidth, 1f);
    }

    /// <summary>The inner face of the wall sits on the screen edge.</summary>
    private static void Place(BoxCollider? wall, float edge, float outward)
    {
        if (wall == null)
            return;
        var t = wall.Transform;
        var x = edge + outward * 0.5f * wall.Size.X * t.LocalScale.X;
        t.Position = new Vector3(x, t.Position.Y, t.Position.Z);
    }
}
