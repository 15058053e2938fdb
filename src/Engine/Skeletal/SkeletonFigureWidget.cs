using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// Draws the skeletal figure of its object on a canvas (menus, result screens): the figure's skeleton space is the
/// widget's space, so the object's scale sizes it in canvas units. Takes the figure out of the world's drawing.
/// </summary>
public sealed class SkeletonFigureWidget : Widget
{
    private readonly List<Quad> _scratch = new();
    private SkeletonFigure? _figure;

    protected override void OnCreate()
    {
        base.OnCreate();
        RaycastTarget = false;
        _figure = GetComponent<SkeletonFigure>();
        if (_figure != null)
            _figure.DrawsInWorld = false;
    }

    /// <summary>The figure moves every frame, so its quads are built again every frame.</summary>
    protected internal override void OnLateFrame() => SetMeshDirty();

    protected override void BuildMesh(UiMesh mesh, float pixelsPerUnit)
    {
        if (_figure?.Skeleton is not { } skeleton)
            return;
        _scratch.Clear();
        SkeletonDrawing.AddQuads(skeleton, Matrix3x2.Identity, DrawColor * _figure.Color, _figure.PageOverrides, _scratch);
        foreach (var q in _scratch)
            mesh.Add(new UiQuad(q.Texture, q.P0, q.P1, q.P2, q.P3, q.Uv0, q.Uv1, q.Uv2, q.Uv3, q.Color));
    }
}
