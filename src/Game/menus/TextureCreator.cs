using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;

namespace QuenzilGames.Basketball;

/// <summary>
/// Low detail: bakes the court's static scenery into one picture shown on this object's sprite renderer, writes it
/// to the data folder ("Save/sprite3d") and removes the objects it replaces; translucent sprites go, and
/// animated objects are hidden (or, with animations off, only stopped).
/// </summary>
public class TextureCreator : Component
{
    public const string SavePath = "Save/sprite3d";

    /// <summary>The picture covers the view with this margin on every side.</summary>
    public const float Margin = 1.02f;

    public Camera? mainCamera;
    public GameObject[] gui = [];
    public BackgroundManager? bgManager;
    public SpriteRenderer? bgRenderer;

    public void CreateTexture()
    {
        var camera = mainCamera ?? Camera.Main;
        if (camera == null || bgRenderer == null)
            return;
        int w = camera.PixelWidth, h = camera.PixelHeight;
        var width = w + (int)MathF.Floor(Margin * w);
        var height = h + (int)MathF.Floor(Margin * h);
        // The view is widened by the margin too, so the picture lines up with the world once it is scaled to cover it.
        var view = camera.View;
        var pixels = WorldSnapshot.Render(bgManager?.SceneryDrawables() ?? [], view.Center, view.HalfHeight * Margin, width, height, out var png);
        var texture = Texture.FromPixels(width, height, pixels, "sprite3d");
        Transform.LocalScale = Vector3.One;
        var sprite = new Sprite(texture, pivot: new Vector2(0.5f, 0.5f), name: "sprite3d");
        SaveTextureToFile(png, SavePath);
        bgRenderer.Sprite = sprite;
        bgRenderer.SortingOrder = CourtGeometry.SkyOrder;
        var s = 2f * camera.OrthographicSize * Margin;
        var size = sprite.WorldSize;
        Transform.LocalScale = new Vector3(s / h * w / size.X, s / size.Y, 1f);
    }

    /// <summary>
    /// Hides translucent sprites; then hides animated objects (<paramref name="t"/>) or only stops their animators.
    /// Animated means an animator outside the interface, or a figure of the scenery (the players keep theirs).
    /// </summary>
    public void SetLowSettings(bool t)
    {
        var objects = GameObject.Scene.Roots.SelectMany(r => r.GetComponentsInChildren<Component>()).ToList();
        foreach (var sprite in objects.OfType<SpriteRenderer>().Where(s => s.Color.A < 1f && s != bgRenderer))
            sprite.GameObject.SetActive(false);
        var scenery = bgManager?.SceneryDrawables().OfType<SkeletonFigure>().ToHashSet() ?? [];
        var animated = objects.Where(c => (c is Animator && !IsInterface(c.GameObject)) || (c is SkeletonFigure f && scenery.Contains(f))).ToList();
        foreach (var component in animated)
        {
            if (t)
                component.GameObject.SetActive(false);
            else
                component.Enabled = false;
        }
    }

    public void ActivateGUI(bool b)
    {
        foreach (var item in gui)
            item?.SetActive(b);
    }

    /// <summary>Writes the PNG inside the data folder; a failure is logged and the baking goes on.</summary>
    public void SaveTextureToFile(byte[] png, string filename)
    {
        if (Runtime.DataFolder is not { } folder)
            return;
        try
        {
            var path = folder.ResolveInside(filename);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Write($"The court picture could not be written: {e.Message}");
        }
    }

    protected override void OnCreate()
    {
        var settings = UserCareer.settings;
        if (settings.GetValueOrDefault("detailsL") == 0f)
        {
            var camera = mainCamera ?? Camera.Main;
            if (camera != null)
                Transform.Position = new Vector3(camera.Transform.Position.X, camera.Transform.Position.Y, 0f);
            bgRenderer = GetComponent<SpriteRenderer>() ?? GameObject.AddComponent<SpriteRenderer>();
            ActivateGUI(false);
            CreateTexture();
            ActivateGUI(true);
            SetLowSettings(true);
            bgManager?.DestroyBurnedObj();
        }
        if (settings.GetValueOrDefault("animations") == 0f)
            SetLowSettings(false);
    }

    /// <summary>The interface keeps its animators: the HUD and menus still need them.</summary>
    private bool IsInterface(GameObject target)
    {
        for (var t = target.Transform; t != null; t = t.Parent)
            if (gui.Contains(t.GameObject))
                return true;
        return false;
    }
}
