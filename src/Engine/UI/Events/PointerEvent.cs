using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.UI.Events;

/// <summary>
/// The pointer as a handler sees it, in window pixels (y down). One instance is reused for every event, so a
/// handler reads it during the call and keeps nothing.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press started.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this frame, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost object under the pointer that takes pointer input, if any.</summary>
    public GameObject? Hit { get; internal set; }

    /// <summary>The object that received the current press.</summary>
    public GameObject? PressTarget { get; internal set; }

    public bool IsDragging { get; internal set; }
}
