using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

namespace QuenzilGames.Controls;

/// <summary>The count-in plate's hint, written each time the plate shows, from the keys the court players have now.</summary>
public sealed class ControlsHintLabel : Component
{
    private const float LineHeight = 50f;
    private const float Padding = 40f;

    public Label? label;

    /// <summary>The plate behind the text, as tall as its lines.</summary>
    public RectTransform? plate;

    protected override void OnEnable()
    {
        if (label == null)
            return;
        var keyboards = GameObject.Scene.Roots.SelectMany(root => root.GetComponentsInChildren<KeyboardControls>()).Where(each => each.keys != null).ToArray();
        if (keyboards.Length == 0)
            return;
        var names = VersusMatch.Current != null ? Enumerable.Range(0, keyboards.Length).Select(VersusMatch.NameOf).ToArray() : null;
        var lines = ControlsHintText.Lines(keyboards.Select(each => each.keys!).ToArray(), names, Runtime.Input);
        label.Text = string.Join("\n", lines);
        if (plate != null)
            plate.SetSize(plate.Size with { Y = lines.Count * LineHeight + Padding });
    }
}
