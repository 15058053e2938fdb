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

    /// <summary>Whether a point in canvas units lies inside the mask.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) =>
        RectTransform.Rect.Contains(RectTransform.InverseTransformPoint(canvasPoint));

    /// <summary>Fails at once on an object made without a RectTransform.</summary>
    protected override void OnCreate()
    {
        _ = RectTransform;
    }
}
