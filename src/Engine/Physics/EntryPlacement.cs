using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quenzil.Engine.Physics;

/// <summary>
/// When a trigger turns solid around a dynamic body, the solver would push the body out through the nearest
/// face, which for a deep overlap is the far one: a fast ball would pass through a rim. Instead the body is put
/// back at the point of its last step where it first touched the surface, keeping its velocity, so the next step
/// solves a fresh impact on the side it came from. A body that was inside already when the step began is backed
/// out against its motion relative to the surface.
/// </summary>
internal static class EntryPlacement
{
    private const int BisectionSteps = 24;
    private const float SmallestSpeedSquared = 1e-8f;
    private const float ReachMargin = 0.1f;

    /// <summary>Places the dynamic one of the two, if exactly one is dynamic.</summary>
    public static void PlaceMover(Collider a, Collider b)
    {
        var aMoves = a.Fixture!.Body.BodyType == BodyType.Dynamic;
        if (aMoves == (b.Fixture!.Body.BodyType == BodyType.Dynamic))
            return;
        var (moving, surface) = aMoves ? (a, b) : (b, a);
        if (moving.Fixture!.Body.Tag is PhysicsBody mover && FindEntry(mover, moving, surface, out var entry))
            mover.PlaceAt(entry);
    }

    private static bool FindEntry(PhysicsBody mover, Collider moving, Collider surface, out AetherTransform entry)
    {
        var body = mover.Body!;
        var surfaceBody = surface.Fixture!.Body;
        body.GetTransform(out var now);
        surfaceBody.GetTransform(out var surfaceAt);
        var lastStep = new SweepPath(mover.StepStart, now);
        if (!ShapeOverlap.Test(moving, lastStep.At(0f), surface, surfaceAt))
            return FindFirstTouch(lastStep, moving, surface, surfaceAt, out entry);

        var relative = body.LinearVelocity - surfaceBody.LinearVelocity;
        if (relative.LengthSquared() < SmallestSpeedSquared)
        {
            entry = default;
            return false;
        }
        relative.Normalize();
        var outside = new AetherTransform(now.p - relative * Reach(moving, now, surface, surfaceAt), now.q.Phase);
        entry = Bisect(new SweepPath(outside, now), 0f, 1f, moving, surface, surfaceAt);
        return true;
    }

    /// <summary>Samples the path finer than the sweep detection did, then narrows down on the first overlap.</summary>
    private static bool FindFirstTouch(SweepPath path, Collider moving, Collider surface, in AetherTransform surfaceAt, out AetherTransform entry)
    {
        var samples = 2 * Math.Max(1, (int)MathF.Ceiling(path.Length / moving.InnerRadius));
        var free = 0f;
        for (var i = 1; i <= samples; i++)
        {
            var fraction = (float)i / samples;
            if (ShapeOverlap.Test(moving, path.At(fraction), surface, surfaceAt))
            {
                entry = Bisect(path, free, fraction, moving, surface, surfaceAt);
                return true;
            }
            free = fraction;
        }
        entry = default;
        return false;
    }

    /// <summary>
    /// The placement at the boundary, on the free side. Overlap along a straight path is one interval (both
    /// shapes are convex), so halving between a free and an overlapping point converges on its edge.
    /// </summary>
    private static AetherTransform Bisect(SweepPath path, float free, float overlapping, Collider moving, Collider surface, in AetherTransform surfaceAt)
    {
        for (var i = 0; i < BisectionSteps; i++)
        {
            var middle = (free + overlapping) * 0.5f;
            if (ShapeOverlap.Test(moving, path.At(middle), surface, surfaceAt))
                overlapping = middle;
            else
                free = middle;
        }
        return path.At(free);
    }

    /// <summary>A distance that parts the two shapes whichever way one of them is moved (their bounds' sides and a margin).</summary>
    private static float Reach(Collider moving, AetherTransform movingAt, Collider surface, AetherTransform surfaceAt)
    {
        moving.Fixture!.Shape.ComputeAABB(out var a, ref movingAt, 0);
        surface.Fixture!.Shape.ComputeAABB(out var b, ref surfaceAt, 0);
        return a.Width + a.Height + b.Width + b.Height + ReachMargin;
    }
}
