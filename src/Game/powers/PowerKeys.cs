using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Controls;

/// <summary>
/// The power buttons at a keyboard and a gamepad (bound keys; by default 1, 2, 3 and X, Y, right shoulder): each key
/// presses the button that shows it, also after a used-up button left the row. While the game stands still (the count-in, the pause) no
/// power fires: the keys are ignored and a cover takes the pointer's presses.
/// </summary>
public sealed class PowerKeys : Component
{
    public static readonly ControlAction[] Actions = [ControlAction.Power1, ControlAction.Power2, ControlAction.Power3];

    /// <summary>The caption in a button's corner: the first player's key for it.</summary>
    public static string Caption(ControlBindings bindings, int index) =>
        KeyCaption.Of(bindings.KeysOf(ControlSet.PlayerOne, Actions[index]).FirstOrDefault());

    public PlayerKeys? keys;

    /// <summary>The buttons in key order.</summary>
    public Button[] buttons = [];

    public Image? stillCover;

    protected override void OnFrame()
    {
        var still = GameTime.TimeScale == 0f;
        if (stillCover != null)
            stillCover.Enabled = still;
        if (still)
            return;
        var input = Runtime.Input;
        keys ??= PlayerKeys.Solo(ControlBindings.Load());
        for (var i = 0; i < Actions.Length && i < buttons.Length; i++)
            if (keys.IsPressed(input, Actions[i]))
                buttons[i].Press();
    }
}
