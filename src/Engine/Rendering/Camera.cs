using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Rendering;

/// <summary>An orthographic camera looking down the view axis at its object's position. The first enabled one draws the world.</summary>
public sealed class Camera : Component
{
    /// <summary>Half of the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 2.5f;

    public Color4 Background { get; set; } = Color4.FromHex("#1B1F2A");

    public int PixelWidth => Runtime.Screen.Width;
    public int PixelHeight => Runtime.Screen.Height;

    /// <summary>Shake offset added by tweens without moving the object itself.</summary>
    public Vector2 ShakeOffset { get; set; }

    public static Camera? Main => GameRuntime.Current.WorldRenderer.MainCamera;

    public CameraView View => new(new Vector2(Transform.Position.X, Transform.Position.Y) + ShakeOffset, OrthographicSize, Background);

    public Vector2 ScreenToWorld(Vector2 pixel)
    {
        var unitsPerPixel = OrthographicSize * 2f / PixelHeight;
        var center = View.Center;
        return new Vector2(center.X + (pixel.X - PixelWidth / 2f) * unitsPerPixel, center.Y - (pixel.Y - PixelHeight / 2f) * unitsPerPixel);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var pixelsPerUnit = PixelHeight / (OrthographicSize * 2f);
        var center = View.Center;
        return new Vector2(PixelWidth / 2f + (world.X - center.X) * pixelsPerUnit, PixelHeight / 2f - (world.Y - center.Y) * pixelsPerUnit);
    }

    protected override void OnEnable() => Runtime.WorldRenderer.AddCamera(this);

    protected override void OnDisable() => Runtime.WorldRenderer.RemoveCamera(this);
}
