using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;
using QuenzilGames.Basketball;

namespace QuenzilGames.Controls;

/// <summary>
/// The match's keys beyond the court player's: each player's bound pause key pauses, and a gamepad pulled out in
/// play pauses too, so its player can plug it back in before playing on.
/// </summary>
public sealed class MatchKeys : Component
{
    public GameMenu? gameMenu;
    public PlayerKeys[] players = [];

    /// <summary>The keys of every court player's controls, built with the scene.</summary>
    protected override void OnStart() =>
        players = GameObject.Scene.Roots.SelectMany(root => root.GetComponentsInChildren<KeyboardControls>())
            .Select(each => each.keys).OfType<PlayerKeys>().ToArray();

    protected override void OnFrame()
    {
        if (gameMenu == null || GameTime.TimeScale == 0f || GameManager.Instance is { timeOver: true })
            return;
        var input = Runtime.Input;
        if (players.Any(keys => keys.IsPressed(input, ControlAction.Pause)))
            gameMenu.PauseButton();
        else if (PadPulledOut())
            gameMenu.PauseGame();
    }

    /// <summary>A pad of a player, or in a solo match any pad, was unplugged this frame.</summary>
    private bool PadPulledOut()
    {
        var input = Runtime.Input;
        var owned = players.SelectMany(keys => keys.Pads).ToArray();
        return owned.Length > 0 ? owned.Any(pad => input.Gamepad(pad).Disconnected) : input.Gamepads.Any(pad => pad.Disconnected);
    }
}
