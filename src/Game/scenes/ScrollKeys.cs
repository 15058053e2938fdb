using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI.Controls;

namespace QuenzilGames.Scenes;

/// <summary>The up and down arrows (or the d-pad) scroll a list a step a press, alongside moving the selection.</summary>
public sealed class ScrollKeys : Component
{
    private const float Step = 0.12f;

    public ScrollView? view;

    protected override void OnFrame()
    {
        if (view == null)
            return;
        var input = Runtime.Input;
        var steps = (input.IsPressed(Key.Up) || input.IsPressed(Key.GamepadUp) ? 1 : 0) - (input.IsPressed(Key.Down) || input.IsPressed(Key.GamepadDown) ? 1 : 0);
        if (steps != 0)
            view.VerticalNormalizedPosition = Math.Clamp(view.VerticalNormalizedPosition + steps * Step, 0f, 1f);
    }
}
