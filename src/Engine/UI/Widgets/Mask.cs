using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>
/// Clips the object's children to its rectangle, both what they draw and where they take the pointer. The
/// object's own widgets are not clipped by it. Masks inside masks clip to the overlap. A rotated mask clips to
/// its bounding box on screen.
/// </summary>
public sealed class Mask : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"Mask on '{GameObject.Name}' needs an object made with a RectTransform.");

    /// <summary>How far past the rectangle, on every side, the children still show; room for outlines and shadows.</summary>
    public float Margin { get; set; }

    /// <summary>The area the children show in, in the rectangle's own space.</summary>
    public UiRect ClipRect
    {
        get
        {
            var rect = RectTransform.Rect;
            return new UiRect(rect.XMin - Margin, rect.YMin - Margin, rect.Width + 2f * Margin, rect.Height + 2f * Margin);
        }
    }

    /// <summary>Whether a point in canvas units lies inside the mask.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) =>
        ClipRect.Contains(RectTransform.InverseTransformPoint(canvasPoint));

    /// <summary>Fails at once on an object made without a RectTransform.</summary>
    protected override void OnCreate()
    {
        _ = RectTransform;
    }
}
