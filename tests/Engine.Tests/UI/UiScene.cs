using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

/// <summary>A runtime with one canvas on a window of the given size, the committed font, and pointer scripting.</summary>
internal sealed class UiScene
{
    public static Font Font => Font.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf"));

    public UiScene(int width = 1920, int height = 1080)
    {
        Runtime = new GameRuntime();
        Runtime.Screen.Resize(width, height);
        Runtime.Ui.DefaultFont = Font;
        Canvas = Canvas.Create(Runtime);
    }

    public GameRuntime Runtime { get; }
    public Canvas Canvas { get; }
    public RectTransform Root => Canvas.RectTransform;

    /// <summary>A rectangle given by its bottom-left corner and size in its parent (the canvas by default).</summary>
    public RectTransform Box(string name, float x, float y, float width, float height, RectTransform? parent = null)
    {
        var rect = (parent ?? Root).CreateChild(name);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public Image ImageBox(string name, float x, float y, float width, float height, RectTransform? parent = null) =>
        Box(name, x, y, width, height, parent).GameObject.AddComponent<Image>();

    public Label LabelBox(string text, float width, float height, RectTransform? parent = null)
    {
        var label = Box("Label", 0, 0, width, height, parent).GameObject.AddComponent<Label>();
        label.Text = text;
        return label;
    }

    /// <summary>The window pixel of a canvas point.</summary>
    public Vector2 Pixel(float x, float y) => Canvas.CanvasToScreen(new Vector2(x, y));

    /// <summary>Runs one frame with the pointer at a canvas point.</summary>
    public void Pointer(float x, float y, bool down, float scroll = 0f)
    {
        Runtime.Input.BeginFrame();
        Runtime.Input.SetPointer(Pixel(x, y), down);
        if (scroll != 0f)
            Runtime.Input.AddScroll(scroll);
        Runtime.Step();
    }

    public void Tap(float x, float y)
    {
        Pointer(x, y, true);
        Pointer(x, y, false);
    }

    /// <summary>Presses at one point, moves to another over a few frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Pointer(from.X, from.Y, true);
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            Pointer(at.X, at.Y, true);
        }
        Pointer(to.X, to.Y, false);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Input.BeginFrame();
            Runtime.Step();
        }
    }
}
