using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.UI;

/// <summary>
/// The root of an interface: its object's rectangle covers the window, measured in canvas units that a
/// 1920 x 1080 reference resolution maps onto the window (see <see cref="CanvasScaleMode"/>; by default the
/// reference is fitted whole, which on a 16:9 window is the same as matching the height). Canvas units have y up
/// with the origin at the window's bottom-left corner. Canvases draw in ascending <see cref="SortOrder"/> (then
/// in the order they were enabled) over the world; pointer input tries the one drawn last first.
/// A canvas belongs on a root object.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 _referenceResolution = new(1920f, 1080f);
    private CanvasScaleMode _scaleMode = CanvasScaleMode.Expand;
    private float _matchWidthOrHeight = 1f;

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = value; Fit(); }
    }

    public CanvasScaleMode ScaleMode
    {
        get => _scaleMode;
        set { _scaleMode = value; Fit(); }
    }

    /// <summary>With <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set { _matchWidthOrHeight = Math.Clamp(value, 0f, 1f); Fit(); }
    }

    public int SortOrder { get; set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The canvas in canvas units: the window's size divided by <see cref="Scale"/>.</summary>
    public Vector2 Size => RectTransform.Size;

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"Canvas '{GameObject.Name}' needs an object made with a RectTransform.");

    internal long EnableSequence { get; set; }

    /// <summary>Creates a root object with a canvas, already fitted to the window.</summary>
    public static Canvas Create(GameRuntime runtime, string name = "Canvas", int sortOrder = 0)
    {
        var canvas = RectTransform.Create(runtime, name).GameObject.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.Fit();
        return canvas;
    }

    public static float ComputeScale(Vector2 reference, Vector2 window, CanvasScaleMode mode, float matchWidthOrHeight)
    {
        var widthRatio = window.X / reference.X;
        var heightRatio = window.Y / reference.Y;
        return mode == CanvasScaleMode.Expand
            ? MathF.Min(widthRatio, heightRatio)
            : MathF.Pow(widthRatio, 1f - matchWidthOrHeight) * MathF.Pow(heightRatio, matchWidthOrHeight);
    }

    /// <summary>A window pixel (y down) in canvas units (y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 pixel)
    {
        Fit();
        return new Vector2(pixel.X / Scale, (Runtime.Screen.Height - pixel.Y) / Scale);
    }

    public Vector2 CanvasToScreen(Vector2 point)
    {
        Fit();
        return new Vector2(point.X * Scale, Runtime.Screen.Height - point.Y * Scale);
    }

    /// <summary>Canvas units to window pixels, as a matrix.</summary>
    internal Matrix3x2 CanvasToScreenMatrix => new(Scale, 0f, 0f, -Scale, 0f, Runtime.Screen.Height);

    /// <summary>Works the scale out from the window's current size and sizes the root rectangle.</summary>
    internal void Fit()
    {
        var window = new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
        Scale = ComputeScale(_referenceResolution, window, _scaleMode, _matchWidthOrHeight);
        // A canvas below another object is laid out as a plain rectangle and drawn with its root.
        if (Transform.Parent == null)
            RectTransform.DriveSize(window / Scale);
    }

    protected override void OnEnable()
    {
        Fit();
        Runtime.Screen.Resized += Fit;
        Runtime.Ui.Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Screen.Resized -= Fit;
        Runtime.Ui.Remove(this);
    }
}
