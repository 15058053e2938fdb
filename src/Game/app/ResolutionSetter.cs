using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

namespace QuenzilGames;

/// <summary>
/// Fits the orthographic camera to the window: it shows <see cref="minHeight"/> world units of height unless
/// the visible width would leave [<see cref="minWidth"/>, <see cref="maxWidth"/>]. Fitted again when the window
/// is resized, since a desktop window can change shape at any time.
/// </summary>
public sealed class ResolutionSetter : Component
{
    public float minHeight = 5f;
    public float minWidth = 8f;
    public float maxWidth = 10f;
    public Camera? mainCamera;

    protected override void OnCreate()
    {
        mainCamera ??= GetComponent<Camera>();
        SetCamera();
        Runtime.Screen.Resized += SetCamera;
    }

    protected override void OnDestroy() => Runtime.Screen.Resized -= SetCamera;

    public void SetCamera()
    {
        if (mainCamera == null)
            return;
        mainCamera.OrthographicSize = HalfHeight(mainCamera.PixelWidth, mainCamera.PixelHeight);
    }

    /// <summary>The orthographic half-height for a camera of that many pixels.</summary>
    public float HalfHeight(float width, float height)
    {
        var aspect = height / width;
        return Math.Clamp(minHeight * 0.5f, minWidth * aspect * 0.5f, maxWidth * aspect * 0.5f);
    }
}
