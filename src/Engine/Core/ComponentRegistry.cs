using System.Collections.Concurrent;
using System.Reflection;

namespace Quenzil.Engine.Core;

/// <summary>
/// The loops of the frame. A component joins a loop only when its type overrides that call, and a loop skips
/// components that are not started, active and enabled. Removals are swept at the end of the frame.
/// </summary>
public sealed class ComponentRegistry
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Physics, bool Late)> OverrideCache = new();

    private readonly List<Component> _frame = new();
    private readonly List<Component> _physics = new();
    private readonly List<Component> _late = new();
    private readonly Queue<Component> _pendingStart = new();
    private bool _sweepNeeded;

    internal void Register(Component component)
    {
        var calls = OverrideCache.GetOrAdd(component.GetType(), FindOverrides);
        if (calls.Frame) _frame.Add(component);
        if (calls.Physics) _physics.Add(component);
        if (calls.Late) _late.Add(component);
    }

    /// <summary>A component was destroyed: the loops drop it at the next sweep.</summary>
    internal void MarkSweepNeeded() => _sweepNeeded = true;

    internal void QueueStart(Component component) => _pendingStart.Enqueue(component);

    /// <summary>Runs the first-activation call of every component enabled since the last time.</summary>
    internal void RunPendingStarts()
    {
        // A component disabled before its turn is queued again when it is next enabled.
        while (_pendingStart.TryDequeue(out var component))
            if (!component.IsStarted && component.IsActiveAndEnabled)
                component.RunStart();
    }

    internal void RunPhysicsStep() => Run(_physics, static c => c.OnPhysicsStep());

    internal void RunFrame() => Run(_frame, static c => c.OnFrame());

    internal void RunLateFrame() => Run(_late, static c => c.OnLateFrame());

    internal void Sweep()
    {
        if (!_sweepNeeded)
            return;
        _sweepNeeded = false;
        _frame.RemoveAll(static c => c.IsDestroyed);
        _physics.RemoveAll(static c => c.IsDestroyed);
        _late.RemoveAll(static c => c.IsDestroyed);
    }

    private static void Run(List<Component> loop, Action<Component> call)
    {
        // Components added during the loop wait for their first activation, so counting up is safe.
        for (var i = 0; i < loop.Count; i++)
        {
            var component = loop[i];
            if (component.IsStarted && component.IsActiveAndEnabled)
                call(component);
        }
    }

    private static (bool, bool, bool) FindOverrides(Type type) =>
        (Overrides(type, nameof(Component.OnFrame)), Overrides(type, nameof(Component.OnPhysicsStep)), Overrides(type, nameof(Component.OnLateFrame)));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);
}
