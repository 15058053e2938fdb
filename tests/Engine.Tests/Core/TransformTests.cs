/*
 * Checks how a transform's local and world values are derived from each other through its parent.
 * The tests build small parent and child pairs on one runtime, set one side and read the other. No
 * frame is run, so the values must be right as soon as they are read.
 */
using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Core;

public class TransformTests
{
    private readonly GameRuntime _runtime = new();

    [Fact]
    public void World_position_follows_parent_translation_rotation_and_scale()
    {
        var parent = new GameObject(_runtime, "p").Transform;
        var child = new GameObject(_runtime, "c").Transform;
        child.SetParent(parent);
        parent.LocalPosition = new Vector3(10, 0, 1);
        parent.LocalRotation = 90;
        parent.LocalScale = new Vector3(2, 2, 1);
        child.LocalPosition = new Vector3(1, 0, 2);

        // Scale comes first, then rotation, then translation: (1, 0, 2) is scaled to (2, 0, 2),
        // turned by 90 degrees to (0, 2, 2), and moved by (10, 0, 1) to (10, 2, 3).
        AssertNear(new Vector3(10, 2, 3), child.Position);
        Assert.Equal(90, child.Rotation, 3);
        Assert.Equal(new Vector3(2, 2, 1), child.LossyScale);
    }

    [Fact]
    public void Setting_world_position_under_a_mirrored_parent_lands_there()
    {
        var parent = new GameObject(_runtime, "p").Transform;
        parent.LocalScale = new Vector3(-1, 1, 1);
        parent.LocalPosition = new Vector3(3, 1, 0);
        var child = new GameObject(_runtime, "c").Transform;
        child.SetParent(parent);

        child.Position = new Vector3(1, 1, 0);

        // The setter has to undo the parent's mirroring as well as its offset: x is (1 - 3) / -1 =
        // 2 and y is (1 - 1) / 1 = 0.
        AssertNear(new Vector3(2, 0, 0), child.LocalPosition);
        AssertNear(new Vector3(1, 1, 0), child.Position);
    }

    [Fact]
    public void Reparenting_keeps_world_placement_when_asked()
    {
        var a = new GameObject(_runtime, "a").Transform;
        a.LocalPosition = new Vector3(5, 5, 0);
        var b = new GameObject(_runtime, "b").Transform;
        b.LocalPosition = new Vector3(1, 2, 0);

        b.SetParent(a, keepWorld: true);

        AssertNear(new Vector3(1, 2, 0), b.Position);
        // The local position absorbs the new parent's offset: 1 - 5 = -4 and 2 - 5 = -3.
        AssertNear(new Vector3(-4, -3, 0), b.LocalPosition);
    }

    [Fact]
    public void Moving_a_parent_after_reading_a_child_updates_the_child()
    {
        var parent = new GameObject(_runtime, "p").Transform;
        var child = new GameObject(_runtime, "c").Transform;
        child.SetParent(parent);
        // This read comes before the move on purpose: a world position remembered from here would
        // be out of date below.
        _ = child.Position;

        parent.LocalPosition = new Vector3(0, 4, 0);

        AssertNear(new Vector3(0, 4, 0), child.Position);
    }

    [Fact]
    public void An_object_cannot_become_its_own_descendant()
    {
        var a = new GameObject(_runtime, "a").Transform;
        var b = new GameObject(_runtime, "b").Transform;
        b.SetParent(a);

        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
