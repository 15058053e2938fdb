/*
 * Checks how a scene is built over several frames while the old one keeps running. A stepped
 * builder is an iterator: the runtime advances it once per frame, after the old scene's updates,
 * and swaps the scenes in the frame where it runs to its end. The constructor brings Old up and
 * clears the journal, so each test starts with Old active. The recorders and the builders made by
 * Steps write to that one journal, which shows the order of events across both scenes.
 */
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Core;

public class SteppedSceneLoadTests
{
    private readonly GameRuntime _runtime = new();
    private readonly List<string> _journal = new();

    public SteppedSceneLoadTests()
    {
        _runtime.Scenes.BuildsInSteps = true;
        _runtime.Scenes.Register("Old", _ => Recorded("old"));
        _runtime.Scenes.Load("Old");
        _runtime.Step(2, 0.001);
        _journal.Clear();
    }

    [Theory]
    [InlineData(0.001)]
    [InlineData(0.25)]
    public void The_old_scene_runs_until_the_frame_of_the_last_step_whatever_the_frame_time(double frameSeconds)
    {
        _runtime.Scenes.RegisterInSteps("New", _ => Steps("new", 3));

        _runtime.Scenes.Load("New");
        for (var frame = 1; frame <= 3; frame++)
        {
            // Old must still be active on entering each of the three frames, even the last,
            // because the swap happens inside that frame.
            Assert.Equal("Old", _runtime.Scenes.ActiveScene.Name);
            _runtime.Step(1, frameSeconds);
            _journal.Add($"end of frame {frame}");
        }
        _runtime.Step(1, frameSeconds);

        Assert.Equal("New", _runtime.Scenes.ActiveScene.Name);
        Assert.Null(_runtime.Scenes.SceneBeingBuilt);
        // Old is disabled and destroyed before New's objects are created, and their start waits
        // for the following frame. Physics lines are filtered out because their number depends on
        // the frame time.
        Assert.Equal(
            ["old.frame", "old.late", "new step 1", "end of frame 1",
             "old.frame", "old.late", "new step 2", "end of frame 2",
             "old.frame", "old.late", "new step 3", "old.disable", "old.destroy",
             "new1.create", "new1.enable", "new2.create", "new2.enable", "new3.create", "new3.enable", "end of frame 3",
             "new1.start", "new2.start", "new3.start", "new1.frame", "new2.frame", "new3.frame", "new1.late", "new2.late", "new3.late"],
            _journal.Where(line => !line.Contains("physics")));
    }

    [Fact]
    public void Objects_of_a_step_go_to_the_scene_being_built_and_the_old_scene_keeps_making_its_own()
    {
        GameObject? fromStep = null;
        GameObject? foundInStep = null;
        _runtime.Scenes.RegisterInSteps("New", _ => StepsThatLookUp());
        // Calling an iterator runs none of its body. The object is made in the first frame and
        // looked up in the second, which also ends the builder and so brings the swap.
        IEnumerable<string> StepsThatLookUp()
        {
            fromStep = new GameObject(_runtime, "made in a step");
            yield return "first";
            foundInStep = _runtime.Scenes.FindObject("made in a step");
        }

        _runtime.Scenes.Load("New");
        _runtime.Step(1, 0.001);
        var fromOldScene = new GameObject(_runtime, "made by the old scene");

        Assert.Same(_runtime.Scenes.SceneBeingBuilt, fromStep!.Scene);
        Assert.False(fromStep.ActiveInHierarchy);
        // Outside a step the search covers the running scene, so the same name that is found
        // inside the step gives null here.
        Assert.Null(_runtime.Scenes.FindObject("made in a step"));
        Assert.Equal("Old", fromOldScene.Scene.Name);
        _runtime.Step(1, 0.001);

        Assert.Same(fromStep, foundInStep);
        Assert.True(fromStep.ActiveInHierarchy);
        // Made while New was being built, but owned by Old, so it goes when Old goes.
        Assert.True(fromOldScene.IsDestroyed);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_the_swap_and_one_kept_in_a_step_comes_to_life_at_once()
    {
        var keptBefore = new GameObject(_runtime, "kept before");
        keptBefore.AddComponent(new LifecycleRecorder { Journal = _journal, Label = "before" });
        keptBefore.KeepAcrossSceneLoads();
        _runtime.Scenes.RegisterInSteps("New", _ => KeepingSteps());
        IEnumerable<string> KeepingSteps()
        {
            var kept = new GameObject(_runtime, "kept in a step");
            kept.AddComponent(new LifecycleRecorder { Journal = _journal, Label = "step" });
            kept.KeepAcrossSceneLoads();
            yield return "kept";
        }

        _runtime.Scenes.Load("New");
        _runtime.Step(1, 0.001);
        // The builder still has one advance to go, so this create came without waiting for the
        // swap.
        Assert.Contains("step.create", _journal);
        _runtime.Step(2, 0.001);

        Assert.Equal("New", _runtime.Scenes.ActiveScene.Name);
        Assert.DoesNotContain(_journal, line => line.EndsWith(".destroy", StringComparison.Ordinal) && !line.StartsWith("old", StringComparison.Ordinal));
        Assert.True(_runtime.Scenes.FindObject("kept before")!.ActiveInHierarchy);
        Assert.True(_runtime.Scenes.FindObject("kept in a step")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_load_asked_during_the_steps_drops_the_half_built_scene_and_builds_the_newest()
    {
        var dropped = false;
        _runtime.Scenes.RegisterInSteps("Slow", _ => Dropped());
        IEnumerable<string> Dropped()
        {
            try
            {
                Recorded("slow1");
                yield return "slow";
                yield return "never reached";
            }
            finally
            {
                // A suspended iterator reaches its finally block only when it is disposed, so this
                // flag shows that the runtime disposes the builder it abandons.
                dropped = true;
            }
        }
        _runtime.Scenes.RegisterInSteps("Quick", _ => Steps("quick", 2));

        _runtime.Scenes.Load("Slow");
        _runtime.Step(1, 0.001);
        _runtime.Scenes.Load("Quick");
        // This frame drops Slow and already takes Quick's first step. Of the two frames stepped
        // below, the first takes the second step and swaps, and the second starts Quick's objects.
        _runtime.Step(1, 0.001);
        Assert.True(dropped);
        Assert.Equal("Old", _runtime.Scenes.ActiveScene.Name);
        _runtime.Step(2, 0.001);

        Assert.Equal("Quick", _runtime.Scenes.ActiveScene.Name);
        Assert.Null(_runtime.Scenes.FindObject("slow1"));
        // The object slow1 was made but never came to life, so not even its removal may leave a
        // line.
        Assert.DoesNotContain(_journal, line => line.StartsWith("slow", StringComparison.Ordinal));
        Assert.Contains("quick2.start", _journal);
    }

    [Fact]
    public void Without_steps_a_stepped_builder_is_built_in_the_frame_that_asked()
    {
        _runtime.Scenes.BuildsInSteps = false;
        _runtime.Scenes.RegisterInSteps("New", _ => Steps("new", 3));

        _runtime.Scenes.Load("New");
        // All three steps and the swap have to fit into this single frame.
        _runtime.Step(1, 0.001);

        Assert.Equal("New", _runtime.Scenes.ActiveScene.Name);
        Assert.Contains("new3.create", _journal);
    }

    /// <summary>
    /// The recorder has its journal and label before it is added, so a callback raised while adding
    /// it can already write. The object joins the scene being built when called from a step,
    /// otherwise the active one.
    /// </summary>
    private void Recorded(string label) =>
        new GameObject(_runtime, label).AddComponent(new LifecycleRecorder { Journal = _journal, Label = label });

    /// <summary>A builder of <paramref name="count"/> steps, each making one recorded object.</summary>
    private IEnumerable<string> Steps(string name, int count)
    {
        for (var step = 1; step <= count; step++)
        {
            Recorded($"{name}{step}");
            _journal.Add($"{name} step {step}");
            // There is no yield after the last step: with a count of 3 the third advance ends the
            // iterator, so the swap falls in the frame of step 3 and not in a fourth.
            if (step < count)
                yield return $"{name} {step}";
        }
    }
}
