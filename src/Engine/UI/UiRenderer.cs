/*
 * Flattens each root canvas's tree into quads in pixel coordinates, parents before children, so
 * later quads lie on top. Draw stores the target list and the current canvas's matrix in fields
 * that DrawNode and Emit rely on, so it must be the entry point. DrawNode recurses, passing the
 * current clip down, and Emit copies a widget's mesh into the list.
 */
using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.UI;

/// <summary>Writes the canvases' widgets into the screen part of the draw list, in hierarchy order, with the masks' clip rectangles.</summary>
internal sealed class UiRenderer
{
    private Matrix3x2 _canvasToScreen;
    private DrawList _list = null!;

    public void Draw(IReadOnlyList<Canvas> canvasesInDrawOrder, DrawList list)
    {
        _list = list;
        for (var i = 0; i < canvasesInDrawOrder.Count; i++)
        {
            var canvas = canvasesInDrawOrder[i];
            if (!canvas.IsActiveAndEnabled || canvas.Transform.Parent != null)
                continue;
            _canvasToScreen = canvas.CanvasToScreenMatrix;
            DrawNode(canvas.RectTransform, null, -1, null);
        }
    }

    /// <summary>
    /// The clip is an index into the list's Clips, -1 for none, and clipRect is the same rectangle
    /// in pixels, kept for intersecting with masks further down.
    /// </summary>
    private void DrawNode(RectTransform node, RectTransform? parent, int clip, RectangleF? clipRect)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroying)
            return;
        node.RefreshUnder(parent);
        var toScreen = node.WorldMatrix * _canvasToScreen;
        // Length of the node's vertical unit vector on screen: at scale 2 it is 2, and rotation
        // does not change it.
        var pixelsPerUnit = new Vector2(toScreen.M21, toScreen.M22).Length();
        var components = gameObject.Components;
        Mask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsActiveAndEnabled: true } widget)
                Emit(widget.GetMesh(pixelsPerUnit), toScreen, clip);
            else if (components[i] is Mask { IsActiveAndEnabled: true } m)
                mask ??= m;
        }
        if (node.ChildCount == 0)
            return;
        // Applied after the node's own widgets were emitted, so a mask clips the children but not
        // its own object. The first enabled mask supplies the rectangle.
        if (mask != null)
        {
            var bounds = ScreenBounds(mask.ClipRect, toScreen);
            // Nested masks narrow each other: x from 0 to 100 outside and 50 to 150 inside leaves
            // 50 to 100. With no overlap the whole subtree is skipped.
            if (clipRect is { } outer)
                bounds = RectangleF.Intersect(bounds, outer);
            if (bounds.Width <= 0 || bounds.Height <= 0)
                return;
            clipRect = bounds;
            clip = _list.Clips.Count;
            _list.Clips.Add(bounds);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child)
                DrawNode(child, node, clip, clipRect);
    }

    private void Emit(UiMesh mesh, Matrix3x2 toScreen, int clip)
    {
        var output = _list.Screen;
        for (var i = 0; i < mesh.Count; i++)
        {
            var q = mesh[i];
            if (q.Color.A <= 0f)
                continue;
            output.Add(new Quad(q.Texture,
                Vector2.Transform(q.P0, toScreen), Vector2.Transform(q.P1, toScreen),
                Vector2.Transform(q.P2, toScreen), Vector2.Transform(q.P3, toScreen),
                q.Uv0, q.Uv1, q.Uv2, q.Uv3, q.Color, clip));
        }
    }

    /// <summary>
    /// All four corners are needed because a rotated rectangle has its extremes at any of them. The
    /// result is the box around it: a 10 by 10 square turned by 45 degrees gives about 14.1 by
    /// 14.1.
    /// </summary>
    private static RectangleF ScreenBounds(UiRect rect, Matrix3x2 toScreen)
    {
        var a = Vector2.Transform(rect.Min, toScreen);
        var b = Vector2.Transform(new Vector2(rect.XMax, rect.YMin), toScreen);
        var c = Vector2.Transform(rect.Max, toScreen);
        var d = Vector2.Transform(new Vector2(rect.XMin, rect.YMax), toScreen);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectangleF.FromLTRB(min.X, min.Y, max.X, max.Y);
    }
}
