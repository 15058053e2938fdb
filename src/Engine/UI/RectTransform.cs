using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.UI;

/// <summary>
/// The transform of an interface object: a rectangle placed relative to its parent's rectangle.
/// <para>The anchors are points of the parent's rectangle (0,0 bottom-left, 1,1 top-right). The rectangle is as
/// large as the space between its anchors plus <see cref="SizeDelta"/>; its <see cref="Pivot"/> (same normalized
/// coordinates, of its own rectangle) sits <see cref="AnchoredPosition"/> away from the anchor point that the pivot
/// picks between the two anchors. Units are canvas units, y up.</para>
/// <para>The layout is worked out lazily: reading a rectangle property brings it and its ancestors up to date, and
/// the interface pass does so for every object each frame. Writing <see cref="Transform.LocalPosition"/> or
/// <see cref="Transform.Position"/> directly moves the anchored position; a new parent keeps the anchored
/// position and size settings, so the rectangle follows the new parent.</para>
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private Vector2? _drivenSize;

    private bool _valid;
    private RectTransform? _layoutParent;
    private int _parentVersionSeen;
    private Vector2 _anchorReference;
    private Vector2 _appliedPosition;
    private UiRect _rect;
    private int _version;

    public RectTransform(GameObject gameObject) : base(gameObject)
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            Refresh();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>Offset of the rectangle's bottom-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var shift = value - OffsetMin;
            SetSizeAndPosition(_sizeDelta - shift, _anchoredPosition + shift * (Vector2.One - _pivot));
        }
    }

    /// <summary>Offset of the rectangle's top-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var shift = value - OffsetMax;
            SetSizeAndPosition(_sizeDelta + shift, _anchoredPosition + shift * _pivot);
        }
    }

    /// <summary>The rectangle in its own space: the pivot is the origin.</summary>
    public UiRect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Changes whenever the rectangle's size or pivot changes, so dependants know when to rebuild.</summary>
    public int LayoutVersion
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>The canvas at the root of this object's hierarchy, if any.</summary>
    public Canvas? Canvas
    {
        get
        {
            Transform root = this;
            while (root.Parent != null)
                root = root.Parent;
            return root.GameObject.GetComponent<Canvas>();
        }
    }

    /// <summary>Creates an interface object, at the root of the active scene or under <paramref name="parent"/>.</summary>
    public static RectTransform Create(GameRuntime runtime, string name, Transform? parent = null)
    {
        var gameObject = new GameObject(runtime, name, go => new RectTransform(go));
        if (parent != null)
            gameObject.Transform.SetParent(parent);
        return (RectTransform)gameObject.Transform;
    }

    public RectTransform CreateChild(string name) => Create(GameObject.Runtime, name, this);

    /// <summary>Gives the rectangle this size whatever its anchors.</summary>
    public void SetSize(Vector2 size)
    {
        Refresh();
        var parentSize = _layoutParent?._rect.Size ?? Vector2.Zero;
        SizeDelta = size - parentSize * (_anchorMax - _anchorMin);
    }

    /// <summary>Fills the parent's rectangle, inset by the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Refresh();
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        var sizeDelta = new Vector2(-left - right, -bottom - top);
        SetSizeAndPosition(sizeDelta, new Vector2(left, bottom) + sizeDelta * _pivot);
    }

    /// <summary>Corners in canvas units: bottom-left, bottom-right, top-right, top-left.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var rect = Rect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(rect.Min, m);
        corners[1] = Vector2.Transform(new Vector2(rect.XMax, rect.YMin), m);
        corners[2] = Vector2.Transform(rect.Max, m);
        corners[3] = Vector2.Transform(new Vector2(rect.XMin, rect.YMax), m);
    }

    /// <summary>The window pixels the rectangle covers (its bounding box when rotated), y down.</summary>
    public RectangleF GetScreenRect()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetCanvasCorners(corners);
        var canvas = Canvas;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var corner in corners)
        {
            var pixel = canvas?.CanvasToScreen(corner) ?? corner;
            left = MathF.Min(left, pixel.X);
            right = MathF.Max(right, pixel.X);
            top = MathF.Min(top, pixel.Y);
            bottom = MathF.Max(bottom, pixel.Y);
        }
        return RectangleF.FromLTRB(left, top, right, bottom);
    }

    /// <summary>A window pixel in this rectangle's own space (see <see cref="Rect"/>).</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        Refresh();
        var canvasPoint = Canvas?.ScreenToCanvas(pixel) ?? pixel;
        return InverseTransformPoint(canvasPoint);
    }

    public bool ContainsScreenPoint(Vector2 pixel) => Rect.Contains(ScreenToLocal(pixel));

    /// <summary>Brings this rectangle and its ancestors up to date.</summary>
    internal void Refresh()
    {
        var parent = Parent as RectTransform;
        parent?.Refresh();
        RefreshUnder(parent);
    }

    /// <summary>Brings this rectangle up to date when the parent is known to be.</summary>
    internal void RefreshUnder(RectTransform? parent)
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        var moved = local != _appliedPosition;
        var parentVersion = parent?._version ?? 0;
        if (_valid && !moved && parent == _layoutParent && parentVersion == _parentVersionSeen)
            return;
        _valid = true;
        _layoutParent = parent;
        _parentVersionSeen = parentVersion;
        ComputeRect();
        if (moved && _drivenSize == null)
            _anchoredPosition = local - _anchorReference;
        WritePosition();
    }

    /// <summary>Makes this the root rectangle of a canvas: this size, bottom-left corner at the origin.</summary>
    internal void DriveSize(Vector2 size)
    {
        if (_drivenSize == size)
            return;
        Refresh();
        _drivenSize = size;
        _anchoredPosition = Vector2.Zero;
        ComputeRect();
        WritePosition();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        Refresh();
        if (field == value)
            return;
        field = value;
        ComputeRect();
        WritePosition();
    }

    private void SetSizeAndPosition(Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        Refresh();
        _sizeDelta = sizeDelta;
        _anchoredPosition = anchoredPosition;
        ComputeRect();
        WritePosition();
    }

    private void ComputeRect()
    {
        Vector2 size;
        if (_drivenSize is { } driven)
        {
            size = driven;
            _anchorReference = driven * _pivot;
        }
        else
        {
            var parentRect = _layoutParent?._rect ?? default;
            var min = parentRect.PointAt(_anchorMin);
            var max = parentRect.PointAt(_anchorMax);
            size = max - min + _sizeDelta;
            _anchorReference = Vector2.Lerp(min, max, _pivot);
        }
        var rect = new UiRect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (rect != _rect)
        {
            _rect = rect;
            _version++;
        }
    }

    private void WritePosition()
    {
        var position = _anchorReference + _anchoredPosition;
        _appliedPosition = position;
        var current = LocalPosition;
        if (current.X != position.X || current.Y != position.Y)
            LocalPosition = new Vector3(position, current.Z);
    }
}
