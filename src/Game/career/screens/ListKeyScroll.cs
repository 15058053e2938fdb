using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;

/// <summary>
/// Keys and gamepad for a scrolling list: Up and Down scroll it a row at a time while no button of the list is
/// chosen by keys; when one is, the list follows it so it stays in view.
/// </summary>
public class ListKeyScroll : Component
{
    public ScrollView? scroll;
    public float rowHeight = 120f;

    protected override void OnFrame()
    {
        if (scroll?.Content is not { } content || scroll.Viewport is not { } view)
            return;
        if (Runtime.Ui.SelectedButton is { } selected && selected.Transform is RectTransform rect && IsInside(rect, content))
            KeepInView(content, view, rect);
        else
            ScrollByKeys(content, view);
    }

    private void ScrollByKeys(RectTransform content, RectTransform view)
    {
        var input = Runtime.Input;
        var step = 0f;
        if (input.IsPressed(Key.Down) || input.IsPressed(Key.GamepadDown))
            step = rowHeight;
        if (input.IsPressed(Key.Up) || input.IsPressed(Key.GamepadUp))
            step = -rowHeight;
        if (step != 0f)
            MoveTo(content, view, content.AnchoredPosition.Y + step);
    }

    /// <summary>Scrolls just enough that the chosen row lies inside the visible window.</summary>
    private static void KeepInView(RectTransform content, RectTransform view, RectTransform selected)
    {
        var viewRect = view.GetScreenRect();
        var row = selected.GetScreenRect();
        var scale = viewRect.Height / Math.Max(view.Size.Y, 1f);
        if (row.Top < viewRect.Top)
            MoveTo(content, view, content.AnchoredPosition.Y - (viewRect.Top - row.Top) / scale);
        else if (row.Bottom > viewRect.Bottom)
            MoveTo(content, view, content.AnchoredPosition.Y + (row.Bottom - viewRect.Bottom) / scale);
    }

    private static void MoveTo(RectTransform content, RectTransform view, float y)
    {
        var furthest = Math.Max(content.Size.Y - view.Size.Y, 0f);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(y, 0f, furthest));
    }

    private static bool IsInside(Transform rect, Transform content)
    {
        for (var at = rect.Parent; at != null; at = at.Parent)
            if (at == content)
                return true;
        return false;
    }
}
