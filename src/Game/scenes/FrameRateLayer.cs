using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

namespace QuenzilGames.Scenes;

/// <summary>The frame rate in the corner over everything, in the menu and in a match, shown as the settings say.</summary>
public static class FrameRateLayer
{
    public static FPSDisplay Build(GameRuntime runtime)
    {
        var canvas = Quenzil.Engine.UI.Canvas.Create(runtime, "FrameRateCanvas", sortOrder: 100).RectTransform;
        var label = UiParts.Text(canvas, "FrameRate", 43, new Vector2(400, 30));
        label.Color = Color4.FromHex("#FF3030");
        label.BestFit = false;
        // Its rectangle is lower than its font (2 % of the height against a 25th), so the text must spill over it.
        label.VerticalOverflow = Quenzil.Engine.UI.Text.VerticalOverflow.Overflow;
        label.Alignment = Quenzil.Engine.UI.Text.TextAlignment.UpperLeft;
        var display = canvas.GameObject.AddComponent<FPSDisplay>();
        display.label = label;
        display.Show(DesktopSettings.ShowFrameRate);
        return display;
    }
}
