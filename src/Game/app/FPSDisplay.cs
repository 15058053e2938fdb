using System.Globalization;
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>
/// The frame rate, smoothed, in red in the top-left corner of the window, over everything else. Its label is
/// placed in window pixels each frame: 200 from the left edge, as wide as the window, 2 % of its height high,
/// in a font a 25th of the height. It shows while the setting <see cref="DesktopSettings.ShowFrameRate"/> is on,
/// and F3 switches that setting.
/// </summary>
public sealed class FPSDisplay : Component
{
    /// <summary>The smoothed frame time in seconds.</summary>
    public float deltaTime;

    public Label? label;

    /// <summary>The label's rectangle in window pixels (x, y from the top-left corner, width, height).</summary>
    public static (int X, int Y, int Width, int Height) LabelRect(int width, int height) => (200, 0, width, height * 2 / 100);

    public static int FontSize(int height) => height / 25;

    public static string Text(float deltaTime) =>
        string.Format(CultureInfo.InvariantCulture, "({0:0.} fps)", deltaTime > 0 ? 1f / deltaTime : 0f);

    protected override void OnFrame()
    {
        deltaTime += (Runtime.Clock.UnscaledDeltaTime - deltaTime) * 0.1f;
        if (!Runtime.Input.IsPressed(Key.F3))
            return;
        DesktopSettings.ShowFrameRate = !DesktopSettings.ShowFrameRate;
        Show(DesktopSettings.ShowFrameRate);
    }

    public void Show(bool shown) => label?.GameObject.SetActive(shown);

    protected override void OnLateFrame()
    {
        if (label == null || label.RectTransform.Canvas is not { } canvas)
            return;
        var (x, y, width, height) = LabelRect(Runtime.Screen.Width, Runtime.Screen.Height);
        var rect = label.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(x, -y) / canvas.Scale;
        rect.SetSize(new Vector2(width, height) / canvas.Scale);
        label.FontSize = (int)MathF.Round(FontSize(Runtime.Screen.Height) / canvas.Scale);
        label.Text = Text(deltaTime);
    }
}
