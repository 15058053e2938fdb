/*
 * Checks when a requested scene load takes effect and which objects outlive it. The tests register
 * scene builders by name on a runtime, ask for a load, then run frames with Step, because the
 * builder runs inside a frame and not inside Load. Recorders attached by the builders write to one
 * shared journal, so the order of its entries is the order of the callbacks.
 */
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Core;

public class SceneTests
{
    private readonly GameRuntime _runtime = new();
    private readonly List<string> _journal = new();

    [Fact]
    public void Loaded_scene_is_created_at_the_end_of_the_frame_and_starts_in_the_next()
    {
        _runtime.Scenes.Register("Menu", _ =>
        {
            var go = new GameObject(_runtime, "menu");
            go.AddComponent(new LifecycleRecorder { Journal = _journal, Label = "menu" });
            _journal.Add("built");
        });

        _runtime.Scenes.Load("Menu");
        Assert.Empty(_journal);
        _runtime.Step(1, 0.001);
        Assert.Equal(["built", "menu.create", "menu.enable"], _journal);
        // Start waits for the frame after creation and then precedes that frame's own frame and
        // late callbacks.
        _runtime.Step(1, 0.001);

        Assert.Equal(["built", "menu.create", "menu.enable", "menu.start", "menu.frame", "menu.late"], _journal);
        Assert.Equal("Menu", _runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Loading_destroys_the_old_scene_but_keeps_objects_kept_across_loads()
    {
        _runtime.Scenes.Register("A", _ =>
        {
            new GameObject(_runtime, "plain").AddComponent(new LifecycleRecorder { Journal = _journal, Label = "plain" });
            var kept = new GameObject(_runtime, "kept");
            kept.AddComponent(new LifecycleRecorder { Journal = _journal, Label = "kept" });
            kept.KeepAcrossSceneLoads();
        });
        _runtime.Scenes.Register("B", _ => new GameObject(_runtime, "b"));
        _runtime.Scenes.Load("A");
        _runtime.Step(2, 0.001);
        // Drops what loading A wrote, so a destroy entry found below can come from nothing but the
        // load of B.
        _journal.Clear();

        _runtime.Scenes.Load("B");
        _runtime.Step(1, 0.001);

        Assert.Contains("plain.destroy", _journal);
        Assert.DoesNotContain("kept.destroy", _journal);
        Assert.NotNull(_runtime.Scenes.FindObject("kept"));
        Assert.NotNull(_runtime.Scenes.FindObject("b"));
        Assert.Null(_runtime.Scenes.FindObject("plain"));
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused()
    {
        // The name is checked in Load itself, so the caller gets the exception without a frame
        // having to run.
        Assert.Throws<ArgumentException>(() => _runtime.Scenes.Load("Nowhere"));
    }
}
