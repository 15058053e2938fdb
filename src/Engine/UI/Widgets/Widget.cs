using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>
/// Base of the components that draw on a canvas. A widget builds its quads in its own rectangle's space and keeps
/// them until something it depends on changes (its properties, its rectangle, its effects), so a still widget
/// costs only the copy into the draw list. Widgets draw in hierarchy order: an object's widgets in component
/// order, then its children in sibling order, later ones on top.
/// </summary>
public abstract class Widget : Component, IColorTarget
{
    private readonly UiMesh _mesh = new();
    private bool _meshDirty = true;
    private int _meshRectVersion = -1;
    private int _meshEffectsStamp;
    private Color4 _color = Color4.White;
    private Color4 _tint = Color4.White;

    public Color4 Color
    {
        get => _color;
        set => SetAndDirty(ref _color, value);
    }

    /// <summary>A second colour multiplied in, owned by controls such as a button's state colours.</summary>
    public Color4 Tint
    {
        get => _tint;
        set => SetAndDirty(ref _tint, value);
    }

    /// <summary>Whether the widget takes pointer input (and so blocks what lies beneath it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"Widget on '{GameObject.Name}' needs an object made with a RectTransform.");

    /// <summary>The colour the quads are drawn in.</summary>
    protected Color4 DrawColor => _color * _tint;

    public void SetMeshDirty() => _meshDirty = true;

    /// <summary>This frame's quads; <paramref name="pixelsPerUnit"/> is how many window pixels one unit of the widget's space covers.</summary>
    internal UiMesh GetMesh(float pixelsPerUnit)
    {
        var rectVersion = RectTransform.LayoutVersion;
        var effectsStamp = EffectsStamp();
        if (_meshDirty || rectVersion != _meshRectVersion || effectsStamp != _meshEffectsStamp || NeedsRebuild(pixelsPerUnit))
        {
            _mesh.Clear();
            BuildMesh(_mesh, pixelsPerUnit);
            ApplyEffects();
            _meshDirty = false;
            _meshRectVersion = rectVersion;
            _meshEffectsStamp = effectsStamp;
        }
        return _mesh;
    }

    /// <summary>Whether a point of the widget's own space takes the pointer.</summary>
    protected internal virtual bool HitTest(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    protected abstract void BuildMesh(UiMesh mesh, float pixelsPerUnit);

    /// <summary>For widgets whose quads depend on the size on screen (text picks a glyph atlas by it).</summary>
    protected virtual bool NeedsRebuild(float pixelsPerUnit) => false;

    /// <summary>Fails at once on an object made without a RectTransform.</summary>
    protected override void OnCreate()
    {
        _ = RectTransform;
    }

    protected override void OnEnable() => SetMeshDirty();

    protected void SetAndDirty<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetMeshDirty();
    }

    /// <summary>Sums up which effects are on and their settings; any change there changes the stamp.</summary>
    private int EffectsStamp()
    {
        var stamp = new HashCode();
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshEffect { IsActiveAndEnabled: true } effect)
            {
                stamp.Add(i);
                stamp.Add(effect.Version);
            }
        return stamp.ToHashCode();
    }

    private void ApplyEffects()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshEffect { IsActiveAndEnabled: true } effect)
                effect.ModifyMesh(_mesh);
    }
}
