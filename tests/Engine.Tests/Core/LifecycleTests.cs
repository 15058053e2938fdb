/*
 * Checks when components are created, enabled, started, updated and destroyed. LifecycleRecorder
 * components write into one journal, and each test steps the runtime and compares the journal with
 * the exact order expected. Several tests clear the journal after a first frame, so that only the
 * calls caused by the next action remain. The length of a step matters: 0.02 s includes a physics
 * step, while 0.001 s is too short for one.
 */
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly GameRuntime _runtime = new();
    private readonly List<string> _journal = new();

    /// <summary>
    /// Journal and label are set before the component is added, so its creation call is already
    /// recorded in the right place.
    /// </summary>
    private LifecycleRecorder Add(GameObject target, string label) =>
        target.AddComponent(new LifecycleRecorder { Journal = _journal, Label = label });

    [Fact]
    public void First_frame_runs_start_then_physics_then_frame_then_late()
    {
        var target = new GameObject(_runtime, "a");
        Add(target, "a");
        _runtime.Step(1, 0.02);

        Assert.Equal(["a.create", "a.enable", "a.start", "a.physics", "a.frame", "a.late"], _journal);
    }

    [Fact]
    public void Template_creates_all_components_before_the_first_creation_call()
    {
        var seen = new List<bool>();
        var template = new Template("t", go =>
        {
            // The probe is added first and looks for the component added after it. It finds it
            // only if creation calls wait until the template has added everything.
            go.AddComponent(new Probe { OnCreated = c => seen.Add(c.GetComponent<LifecycleRecorder>() != null) });
            Add(go, "second");
        });

        template.Instantiate(_runtime);

        Assert.Equal([true], seen);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_them_without_a_second_creation()
    {
        var parent = new GameObject(_runtime, "p");
        var child = new GameObject(_runtime, "c");
        child.Transform.SetParent(parent.Transform);
        Add(child, "c");
        _runtime.Step();
        _journal.Clear();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);

        // Neither a second create nor a second start appears: both happen once in a component's
        // life, while enable and disable repeat.
        Assert.Equal(["c.disable", "c.enable"], _journal);
    }

    [Fact]
    public void Components_of_an_inactive_object_wait_for_their_creation_until_it_is_active()
    {
        var target = new GameObject(_runtime, "a");
        target.SetActive(false);
        Add(target, "a");
        _runtime.Step();
        // An inactive object's component receives no call at all, not even create, however many
        // frames pass.
        Assert.Empty(_journal);

        target.SetActive(true);
        _runtime.Step(1, 0.001);

        Assert.Equal(["a.create", "a.enable", "a.start", "a.frame", "a.late"], _journal);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_and_stops_updates()
    {
        var target = new GameObject(_runtime, "a");
        var recorder = Add(target, "a");
        _runtime.Step(1, 0.001);
        _journal.Clear();

        GameObject.Destroy(target);
        // Destroy only marks the object; it stays active until the frame ends.
        Assert.True(target.ActiveInHierarchy);
        _runtime.Step(1, 0.001);

        // No frame or late entry: a marked object gets no more updates, even in the frame that
        // removes it.
        Assert.Equal(["a.disable", "a.destroy"], _journal);
        Assert.True(target.IsDestroyed);
        Assert.True(recorder.IsDestroyed);
        Assert.Null(_runtime.Scenes.FindObject("a"));
    }

    [Fact]
    public void Disabled_component_is_skipped_and_started_once_enabled()
    {
        var target = new GameObject(_runtime, "a");
        var recorder = Add(target, "a");
        recorder.Enabled = false;
        _runtime.Step(1, 0.001);
        // Create and enable ran before any frame, when the component was added. Start is missing
        // because it waits for the first frame in which the component is enabled.
        Assert.Equal(["a.create", "a.enable", "a.disable"], _journal);
        _journal.Clear();

        recorder.Enabled = true;
        _runtime.Step(1, 0.001);

        Assert.Equal(["a.enable", "a.start", "a.frame", "a.late"], _journal);
    }

    [Fact]
    public void Components_are_found_below_an_object_only_when_active_unless_asked()
    {
        var root = new GameObject(_runtime, "root");
        var child = new GameObject(_runtime, "child");
        child.Transform.SetParent(root.Transform);
        var grandChild = new GameObject(_runtime, "grand");
        grandChild.Transform.SetParent(child.Transform);
        var recorder = Add(grandChild, "g");
        // The grandchild itself stays switched on, but an inactive parent makes it inactive in the
        // hierarchy, which hides it from the default search. Finding a transform by its path does
        // not depend on this.
        child.SetActive(false);

        Assert.Null(root.GetComponentInChildren<LifecycleRecorder>());
        Assert.Same(recorder, root.GetComponentInChildren<LifecycleRecorder>(includeInactive: true));
        Assert.Same(grandChild.Transform, root.Transform.Find("child/grand"));
    }

    /// <summary>
    /// Runs a given action inside OnCreate, so a test can look at the object at that very moment.
    /// </summary>
    private sealed class Probe : Component
    {
        public Action<Component>? OnCreated { get; init; }
        protected override void OnCreate() => OnCreated?.Invoke(this);
    }
}
