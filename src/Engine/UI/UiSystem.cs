using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;

namespace Quenzil.Engine.UI;

/// <summary>
/// The interface of one runtime: the enabled canvases, pointer routing at the start of each frame (before
/// physics and the per-frame step, so handlers see the frame's input first) and the screen part of the draw list.
/// </summary>
public sealed class UiSystem
{
    private readonly GameRuntime _runtime;
    private readonly List<Canvas> _canvases = new();
    private readonly UiRenderer _renderer = new();
    private readonly PointerRouter _router = new();
    private readonly ButtonNavigator _navigator = new();

    // Made once: the navigator asks it every frame.
    private readonly Func<System.Numerics.Vector2, GameObject?> _topmostAt;
    private long _enableSequence;

    internal UiSystem(GameRuntime runtime)
    {
        _runtime = runtime;
        _topmostAt = pixel => UiRaycaster.Raycast(_canvases, pixel);
    }

    /// <summary>The font of labels that have none of their own.</summary>
    public Font? DefaultFont { get; set; }

    /// <summary>Root canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return _canvases;
        }
    }

    /// <summary>The input field that receives typed text, if one is being edited.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>The button selected with the keyboard or a gamepad, if any.</summary>
    public Button? SelectedButton => _navigator.Selected;

    internal ButtonNavigator Navigator => _navigator;

    /// <summary>The object the pointer was over at the start of this frame.</summary>
    public GameObject? HoveredObject => _router.Hovered;

    /// <summary>Pixels a pressed pointer must travel before it drags.</summary>
    public float DragThreshold
    {
        get => _router.DragThreshold;
        set => _router.DragThreshold = value;
    }

    /// <summary>The topmost object at a window pixel that takes pointer input, if any.</summary>
    public GameObject? Raycast(Vector2 pixel)
    {
        SortCanvases();
        return UiRaycaster.Raycast(_canvases, pixel);
    }

    /// <summary>Starts editing a field; the one edited before ends its edit.</summary>
    public void Focus(InputField? field)
    {
        if (FocusedField == field)
            return;
        var previous = FocusedField;
        FocusedField = field;
        previous?.EndEdit();
    }

    internal void Add(Canvas canvas)
    {
        canvas.EnableSequence = _enableSequence++;
        _canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void RouteInput()
    {
        if (_canvases.Count == 0 && FocusedField == null)
            return;
        SortCanvases();
        var input = _runtime.Input;
        var hit = UiRaycaster.Raycast(_canvases, input.PointerPosition);
        _router.Route(input, hit, this);
        if (FocusedField is { IsActiveAndEnabled: true } field)
            field.ProcessInput(input);
        else
            _navigator.Update(input, _topmostAt);
    }

    internal void Draw(DrawList list)
    {
        if (_canvases.Count == 0)
            return;
        SortCanvases();
        _renderer.Draw(_canvases, list);
    }

    /// <summary>Called on each press: a press outside the edited field ends its edit.</summary>
    internal void OnPress(GameObject? hit)
    {
        if (FocusedField is not { } field)
            return;
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t == field.Transform)
                return;
        Focus(null);
    }

    private void SortCanvases()
    {
        // Insertion sort: a handful of canvases, nearly always in order already, and no allocation.
        for (var i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], canvas))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = canvas;
        }
        foreach (var canvas in _canvases)
            canvas.Fit();
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder > b.SortOrder : a.EnableSequence > b.EnableSequence;
}
