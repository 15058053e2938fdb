using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI.Controls;

namespace Quenzil.Engine.UI;

/// <summary>
/// Keyboard and gamepad use of the buttons on screen: the arrows or the d-pad select the nearest button in their
/// direction (the first key, with nothing selected, selects the top-left one), Tab steps through them in reading
/// order, Enter or the gamepad's A presses the selected one. Only buttons that are active, interactable and
/// <see cref="Button.Navigable"/> take part, and only where a tap at their centre would reach them: a dialog or
/// blocker over the screen keeps the keys to its own buttons. A pointer that moves or presses takes over from the
/// selection.
/// </summary>
internal sealed class ButtonNavigator
{
    /// <summary>How much a step sideways counts against a step in the asked direction.</summary>
    private const float SidewaysCost = 2f;

    /// <summary>Rows closer than this (window pixels) count as one line for the reading order.</summary>
    private const float RowHeight = 40f;

    private static readonly (Key Key, Vector2 Direction)[] Moves =
    [
        (Key.Up, -Vector2.UnitY), (Key.GamepadUp, -Vector2.UnitY),
        (Key.Down, Vector2.UnitY), (Key.GamepadDown, Vector2.UnitY),
        (Key.Left, -Vector2.UnitX), (Key.GamepadLeft, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX), (Key.GamepadRight, Vector2.UnitX),
    ];

    private readonly List<Button> _buttons = new();
    private readonly List<Button> _candidates = new();
    private Vector2 _lastPointer;
    private Func<Vector2, GameObject?> _topmostAt = _ => null;

    // Where the selected button stood before it grew: the geometry of the choices ignores the highlight.
    private Vector2 _selectedCenter;

    public Button? Selected { get; private set; }

    public void Add(Button button) => _buttons.Add(button);

    public void Remove(Button button)
    {
        _buttons.Remove(button);
        if (Selected == button)
            Select(null);
    }

    /// <param name="topmostAt">The object a tap at a window pixel would reach first.</param>
    public void Update(InputState input, Func<Vector2, GameObject?> topmostAt)
    {
        _topmostAt = topmostAt;
        if (input.PointerPressed || input.PointerPosition != _lastPointer)
            Select(null);
        _lastPointer = input.PointerPosition;
        if (Selected is { } selected && !IsCandidate(selected))
            Select(null);
        if (input.IsPressed(Key.Enter) || input.IsPressed(Key.GamepadA))
        {
            if (Selected is { } chosen)
            {
                chosen.Press();
                return;
            }
            SelectFirst();
        }
        if (input.IsPressed(Key.Tab))
            SelectNext();
        foreach (var (key, direction) in Moves)
            if (input.IsPressed(key))
                SelectToward(direction);
    }

    private void SelectFirst()
    {
        CollectCandidates();
        if (_candidates.Count > 0)
            Select(_candidates.MinBy(ReadingOrder));
    }

    private void SelectNext()
    {
        CollectCandidates();
        if (_candidates.Count == 0)
            return;
        _candidates.Sort((a, b) => ReadingOrder(a).CompareTo(ReadingOrder(b)));
        var at = Selected == null ? -1 : _candidates.IndexOf(Selected);
        Select(_candidates[(at + 1) % _candidates.Count]);
    }

    private void SelectToward(Vector2 direction)
    {
        if (Selected == null)
        {
            SelectFirst();
            return;
        }
        CollectCandidates();
        var from = _selectedCenter;
        Button? best = null;
        var bestCost = float.MaxValue;
        foreach (var candidate in _candidates)
        {
            var offset = Center(candidate) - from;
            var along = Vector2.Dot(offset, direction);
            if (candidate == Selected || along <= 0f)
                continue;
            var cost = along + SidewaysCost * MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (cost < bestCost)
                (best, bestCost) = (candidate, cost);
        }
        if (best != null)
            Select(best);
    }

    private void CollectCandidates()
    {
        _candidates.Clear();
        foreach (var button in _buttons)
            if (IsCandidate(button))
                _candidates.Add(button);
    }

    private bool IsCandidate(Button button) => button.CanBeSelected && Reaches(_topmostAt(Center(button)), button.Transform);

    private static bool Reaches(GameObject? hit, Transform button)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t == button)
                return true;
        return false;
    }

    private void Select(Button? button)
    {
        if (Selected == button)
            return;
        Selected?.SetSelected(false);
        Selected = button;
        if (button == null)
            return;
        _selectedCenter = Center(button);
        button.SetSelected(true);
    }

    private Vector2 Center(Button button) =>
        button == Selected && button.IsSelected ? _selectedCenter
        : button.Transform is RectTransform rect ? Middle(rect.GetScreenRect()) : Vector2.Zero;

    private static Vector2 Middle(System.Drawing.RectangleF rect) => new(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);

    private (float Row, float X) ReadingOrder(Button button)
    {
        var center = Center(button);
        return (MathF.Round(center.Y / RowHeight), center.X);
    }
}
