/*
 * Turns pointer callbacks into strings such as "Box down", so a test can compare the order of
 * events with a plain list.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Events;

namespace Quenzil.Engine.Tests.UI;

/// <summary>Writes every pointer event it receives, prefixed with its object's name, into a shared list.</summary>
internal sealed class EventRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// A recorder starts with its own list; assign one list to several recorders before events
    /// arrive to get their events in one order.
    /// </summary>
    public List<string> Log { get; set; } = new();

    public void OnPointerDown(PointerEvent pointer) => Log.Add($"{GameObject.Name} down");
    public void OnPointerUp(PointerEvent pointer) => Log.Add($"{GameObject.Name} up");
    public void OnPointerClick(PointerEvent pointer) => Log.Add($"{GameObject.Name} click");
    public void OnPointerEnter(PointerEvent pointer) => Log.Add($"{GameObject.Name} enter");
    public void OnPointerExit(PointerEvent pointer) => Log.Add($"{GameObject.Name} exit");
}
