using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quenzil.Engine.Physics;

/// <summary>
/// Whether two placed colliders overlap: the clear cases by <see cref="QuickOverlap"/>, the close calls by the exact
/// test of the library's own overlap check (distance between the shapes, skins included, is zero), run on the
/// distance proxies the colliders keep: the library's check builds new ones on every call.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(Collider a, in AetherTransform atA, Collider b, in AetherTransform atB) =>
        QuickOverlap.Test(a.Fixture!.Shape, atA, b.Fixture!.Shape, atB) ?? Exact(a, atA, b, atB);

    private static bool Exact(Collider a, in AetherTransform atA, Collider b, in AetherTransform atB)
    {
        var input = new DistanceInput
        {
            ProxyA = a.Proxy,
            ProxyB = b.Proxy,
            TransformA = atA,
            TransformB = atB,
            UseRadii = true,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance < 10f * Settings.Epsilon;
    }
}
