using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Events;

namespace Quenzil.Engine.UI.Controls;

/// <summary>
/// Moves a content rectangle inside a viewport rectangle by dragging and by the wheel, along the allowed axes.
/// Positions are worked out in the viewport's space and applied to the content's anchored position, so the
/// content's parent should not scale or rotate relative to the viewport (the usual viewport → content layout).
/// Content smaller than the viewport counts as viewport-sized, placed by its pivot. Inertia and the elastic
/// spring run on real time, so they keep working while the game is paused.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float RestingSpeed = 1f;

    private bool _dragging;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;

    /// <summary>The rectangle that moves.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; its own object's rectangle when none is set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Time the elastic spring takes to bring the content back, roughly, in seconds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 50f;

    /// <summary>Speed of the content in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public UiEvent DragStarted { get; } = new();
    public UiEvent DragEnded { get; } = new();

    /// <summary>0 shows the content's left edge at the viewport's left edge, 1 its right edge at the right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the content's bottom edge at the viewport's bottom edge, 1 its top at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    private RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content == null)
            return;
        _dragging = true;
        Velocity = Vector2.Zero;
        // From where the press began, so the content stays under the finger once the drag threshold is passed.
        _pointerStart = ViewRect.ScreenToLocal(pointer.PressPosition);
        _contentStart = Content.AnchoredPosition;
        DragStarted.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_dragging || Content == null)
            return;
        var delta = ViewRect.ScreenToLocal(pointer.Position) - _pointerStart;
        var position = _contentStart + OnAllowedAxes(delta);
        var (view, content) = Bounds();
        var offset = OffsetIntoView(view, content, position - Content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            if (offset.X != 0f)
                position.X -= RubberBand(offset.X, view.Width);
            if (offset.Y != 0f)
                position.Y -= RubberBand(offset.Y, view.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_dragging)
            return;
        _dragging = false;
        DragEnded.Invoke();
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (Content == null)
            return;
        var step = pointer.ScrollDelta * ScrollSensitivity;
        var position = Content.AnchoredPosition;
        if (Vertical)
            position.Y -= step;
        else if (Horizontal)
            position.X += step;
        else
            return;
        if (Movement == ScrollMovement.Clamped)
        {
            var (view, content) = Bounds();
            position += OffsetIntoView(view, content, position - Content.AnchoredPosition);
        }
        SetContentPosition(position);
    }

    protected internal override void OnLateFrame()
    {
        if (Content == null)
            return;
        var dt = Math.Clamp(Runtime.Clock.UnscaledDeltaTime, 0f, 0.1f);
        if (dt <= 0f)
            return;
        var position = Content.AnchoredPosition;
        if (!_dragging)
            Glide(position, dt);
        else if (Inertia)
            Velocity = Vector2.Lerp(Velocity, (position - _previousPosition) / dt, Math.Min(1f, dt * 10f));
        _previousPosition = Content.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    private void Glide(Vector2 position, float dt)
    {
        var (view, content) = Bounds();
        var offset = OffsetIntoView(view, content, Vector2.Zero);
        if (offset == Vector2.Zero && Velocity == Vector2.Zero)
            return;
        var velocity = Velocity;
        var start = position;
        GlideAxis(ref position.X, ref velocity.X, offset.X, dt);
        GlideAxis(ref position.Y, ref velocity.Y, offset.Y, dt);
        if (Movement == ScrollMovement.Clamped)
            position += OffsetIntoView(view, content, position - start);
        Velocity = velocity;
        SetContentPosition(position);
    }

    private void GlideAxis(ref float position, ref float velocity, float offset, float dt)
    {
        if (Movement == ScrollMovement.Elastic && offset != 0f)
        {
            position = SmoothDamp(position, position + offset, ref velocity, Elasticity, dt);
            if (MathF.Abs(velocity) < RestingSpeed)
                velocity = 0f;
        }
        else if (Inertia)
        {
            velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(velocity) < RestingSpeed)
                velocity = 0f;
            position += velocity * dt;
        }
        else
            velocity = 0f;
    }

    private float GetNormalizedPosition(int axis)
    {
        if (Content == null)
            return 0f;
        var (view, content) = Bounds();
        var hidden = content.Size[axis] - view.Size[axis];
        if (hidden <= 0.001f)
            return view.Min[axis] > content.Min[axis] + 0.001f ? 1f : 0f;
        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content == null)
            return;
        var (view, content) = Bounds();
        var hidden = content.Size[axis] - view.Size[axis];
        var shift = view.Min[axis] - value * hidden - content.Min[axis];
        var position = Content.AnchoredPosition;
        position[axis] += shift;
        if (Movement == ScrollMovement.Clamped)
            position += OffsetIntoView(view, content, position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content == null || Content.AnchoredPosition == position)
            return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private Vector2 OnAllowedAxes(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    /// <summary>The viewport and the content's bounds, both in the viewport's space.</summary>
    private (UiRect View, UiRect Content) Bounds()
    {
        var viewRect = ViewRect;
        var view = viewRect.Rect;
        Span<Vector2> corners = stackalloc Vector2[4];
        Content!.GetCanvasCorners(corners);
        Matrix3x2.Invert(viewRect.WorldMatrix, out var toView);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var local = Vector2.Transform(corner, toView);
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
        var size = max - min;
        var center = (min + max) * 0.5f;
        var excess = view.Size - size;
        for (var axis = 0; axis < 2; axis++)
            if (excess[axis] > 0f)
            {
                center[axis] -= excess[axis] * (Content.Pivot[axis] - 0.5f);
                size[axis] = view.Size[axis];
            }
        return (view, new UiRect(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y));
    }

    /// <summary>How far content moved by <paramref name="delta"/> must move back to stay within the view (nothing when unrestricted).</summary>
    private Vector2 OffsetIntoView(UiRect view, UiRect content, Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (Movement == ScrollMovement.Unrestricted)
            return offset;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical)
                continue;
            var minOffset = view.Min[axis] - (content.Min[axis] + delta[axis]);
            var maxOffset = view.Max[axis] - (content.Max[axis] + delta[axis]);
            if (minOffset < -0.001f)
                offset[axis] = minOffset;
            else if (maxOffset > 0.001f)
                offset[axis] = maxOffset;
        }
        return offset;
    }

    /// <summary>Resistance of content pulled past an edge: the further, the harder, never past the view's size.</summary>
    private static float RubberBand(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    /// <summary>A critically damped spring towards <paramref name="target"/> that does not overshoot.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
