/*
 * Turns lifecycle calls into "label.call" entries, so a test can compare their order as a plain
 * list.
 */
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Core;

/// <summary>Writes every lifecycle call it receives into a shared journal.</summary>
public sealed class LifecycleRecorder : Component
{
    /// <summary>
    /// Recorders given the same list show their calls in one common order. Set it before adding the
    /// component, because OnCreate can run during AddComponent and would write to the default list.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "c";

    protected override void OnCreate() => Journal.Add($"{Label}.create");
    protected override void OnEnable() => Journal.Add($"{Label}.enable");
    protected override void OnStart() => Journal.Add($"{Label}.start");
    protected override void OnDisable() => Journal.Add($"{Label}.disable");
    protected internal override void OnFrame() => Journal.Add($"{Label}.frame");
    protected internal override void OnPhysicsStep() => Journal.Add($"{Label}.physics");
    protected internal override void OnLateFrame() => Journal.Add($"{Label}.late");
    protected override void OnDestroy() => Journal.Add($"{Label}.destroy");
}
