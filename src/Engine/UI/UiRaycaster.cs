/*
 * Answers which object lies under a window pixel by walking each root canvas's tree in the reverse
 * of UiRenderer's drawing order, so the first hit is the one on top. The public Raycast converts
 * the pixel to canvas units once per canvas, and the private one recurses through the nodes with
 * that point.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.UI;

/// <summary>Finds the topmost widget under a pointer: canvases from the last drawn, children before their parent, later siblings first.</summary>
internal static class UiRaycaster
{
    public static GameObject? Raycast(IReadOnlyList<Canvas> canvasesInDrawOrder, Vector2 pixel)
    {
        for (var i = canvasesInDrawOrder.Count - 1; i >= 0; i--)
        {
            var canvas = canvasesInDrawOrder[i];
            if (!canvas.IsActiveAndEnabled || canvas.Transform.Parent != null)
                continue;
            if (Raycast(canvas.RectTransform, null, canvas.ScreenToCanvas(pixel)) is { } hit)
                return hit;
        }
        return null;
    }

    private static GameObject? Raycast(RectTransform node, RectTransform? parent, Vector2 canvasPoint)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroying)
            return null;
        // Must come before the children are visited, since each of them is refreshed against this
        // node.
        node.RefreshUnder(parent);
        var components = gameObject.Components;
        // A mask shuts out the children only; the node's own widgets are still tested below, just
        // as they are drawn unclipped by it.
        if (!IsMaskedOut(components, canvasPoint))
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                if (children[i] is RectTransform child && Raycast(child, node, canvasPoint) is { } hit)
                    return hit;
        }
        Vector2? local = null;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Widget { IsActiveAndEnabled: true, RaycastTarget: true } widget)
                continue;
            // Worked out for the first widget that takes pointer input and shared by the rest of
            // the node's widgets.
            local ??= node.InverseTransformPoint(canvasPoint);
            if (widget.HitTest(local.Value))
                return gameObject;
        }
        return null;
    }

    private static bool IsMaskedOut(IReadOnlyList<Component> components, Vector2 canvasPoint)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Mask { IsActiveAndEnabled: true } mask && !mask.ContainsCanvasPoint(canvasPoint))
                return true;
        return false;
    }
}
