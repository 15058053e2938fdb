/*
 * Keeps the state of one press and of the hovered objects between calls to Route, and works out
 * from each new input sample which handlers to call. Route fills the shared event first, then
 * settles hover, press, movement, release and scroll in that order, so a press and release in the
 * same sample still give a complete sequence. Press picks the targets that Move and Release use
 * later, and Release drops them. FindHandler chooses an object by walking up the parents, while
 * Send makes the calls.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI.Events;

namespace Quenzil.Engine.UI;

/// <summary>
/// Turns the pointer's state into events for the objects under it. A press goes to the nearest object with a
/// press handler, from the one hit upwards, and that object gets the release wherever the pointer is then. A click
/// needs press and release over the same click handler. A press that travels past the drag threshold starts a drag
/// on the nearest drag handler; if that is another object, the press is cancelled (it gets its release, no click).
/// Hover enter and exit go to every object from the one hit up to the canvas.
/// </summary>
internal sealed class PointerRouter
{
    private readonly PointerEvent _event = new();
    /// <summary>
    /// Ordered from the object hit up to the root, so index 0 is the innermost.
    /// </summary>
    private List<GameObject> _hovered = new();
    private List<GameObject> _nextHovered = new();
    private GameObject? _pressTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;
    private bool _pressed;
    private bool _dragging;
    private bool _eligibleForClick;
    private Vector2? _lastPosition;

    public float DragThreshold { get; set; } = 10f;

    public GameObject? Hovered => _hovered.Count > 0 ? _hovered[0] : null;

    public void Route(InputState input, GameObject? hit, UiSystem ui)
    {
        var position = input.PointerPosition;
        _event.Position = position;
        // The first call has no earlier position, so the movement is zero instead of a jump from
        // the origin.
        _event.Delta = _lastPosition is { } last ? position - last : Vector2.Zero;
        _event.ScrollDelta = input.ScrollDelta;
        _event.Hit = hit;
        _lastPosition = position;
        UpdateHover(hit);
        if (input.PointerPressed)
            Press(hit, ui);
        if (_pressed)
            Move();
        if (input.PointerReleased && _pressed)
            Release(hit);
        if (input.ScrollDelta != 0f)
            Send<IScrollHandler>(FindHandler<IScrollHandler>(hit), static (h, e) => h.OnScroll(e));
    }

    private void Press(GameObject? hit, UiSystem ui)
    {
        _pressed = true;
        _dragging = false;
        _eligibleForClick = true;
        _event.PressPosition = _event.Position;
        _event.IsDragging = false;
        // Runs before the lookups, so they see the components as this call leaves them.
        ui.OnPress(hit);
        // An object with a click handler but no press handler can still become the press target;
        // Send then finds no OnPointerDown to call on it.
        _pressTarget = FindHandler<IPointerDownHandler>(hit) ?? FindHandler<IPointerClickHandler>(hit);
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        _dragTarget = FindHandler<IDragHandler>(hit);
        _event.PressTarget = _pressTarget;
        Send<IPointerDownHandler>(_pressTarget, static (h, e) => h.OnPointerDown(e));
    }

    private void Move()
    {
        // With the default threshold, a press at (100, 100) becomes a drag at (106, 108), which is
        // exactly 10 pixels away.
        if (_dragTarget != null && !_dragging && Vector2.Distance(_event.Position, _event.PressPosition) >= DragThreshold)
        {
            _dragging = true;
            _event.IsDragging = true;
            Send<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e));
            // An object that handles both press and drag keeps its press and stays eligible for a
            // click.
            if (_pressTarget != _dragTarget)
                CancelPress();
        }
        // Also runs in the call that began the drag, so OnDrag can follow OnBeginDrag at once.
        if (_dragging && _event.Delta != Vector2.Zero)
            Send<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
    }

    private void Release(GameObject? hit)
    {
        // The events go out before the reset below, so handlers still see PressTarget and
        // IsDragging as the press left them.
        Send<IPointerUpHandler>(_pressTarget, static (h, e) => h.OnPointerUp(e));
        if (_eligibleForClick && _clickTarget != null && FindHandler<IPointerClickHandler>(hit) == _clickTarget)
            Send<IPointerClickHandler>(_clickTarget, static (h, e) => h.OnPointerClick(e));
        if (_dragging)
            Send<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));
        _pressed = _dragging = _eligibleForClick = false;
        _event.IsDragging = false;
        _pressTarget = _clickTarget = _dragTarget = null;
        _event.PressTarget = null;
    }

    private void CancelPress()
    {
        Send<IPointerUpHandler>(_pressTarget, static (h, e) => h.OnPointerUp(e));
        // With the target cleared, Release cannot send this object a second OnPointerUp.
        _pressTarget = null;
        _event.PressTarget = null;
        _eligibleForClick = false;
    }

    /// <summary>
    /// Moving from one button to its sibling sends an exit to the first and an enter to the second;
    /// their shared parents are in both lists and hear nothing.
    /// </summary>
    private void UpdateHover(GameObject? hit)
    {
        _nextHovered.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent)
            _nextHovered.Add(t.GameObject);
        foreach (var old in _hovered)
            if (!_nextHovered.Contains(old))
                Send<IPointerExitHandler>(old, static (h, e) => h.OnPointerExit(e));
        // Walks backwards so that parents are entered before their children, while exits go from
        // child to parent.
        for (var i = _nextHovered.Count - 1; i >= 0; i--)
            if (!_hovered.Contains(_nextHovered[i]))
                Send<IPointerEnterHandler>(_nextHovered[i], static (h, e) => h.OnPointerEnter(e));
        (_hovered, _nextHovered) = (_nextHovered, _hovered);
    }

    private static GameObject? FindHandler<T>(GameObject? from) where T : class
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject))
                return t.GameObject;
        return null;
    }

    /// <summary>
    /// A disabled component does not count, so the event can pass to an ancestor.
    /// </summary>
    private static bool HasHandler<T>(GameObject gameObject) where T : class
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled)
                return true;
        return false;
    }

    private void Send<T>(GameObject? target, Action<T, PointerEvent> call) where T : class
    {
        // Targets are stored between calls, so one may have been destroyed or deactivated since it
        // was chosen; null ends here too.
        if (target is not { IsAlive: true, ActiveInHierarchy: true })
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
                call(handler, _event);
    }
}
