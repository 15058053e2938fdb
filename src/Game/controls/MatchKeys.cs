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
    private PlayerKeys[] _players = [];

    private int[] _ownedPads = [];

    /// <summary>The keys of every court player's controls, built with the scene.</summary>
    protected override void OnStart()
    {
        _players = GameObject.Scene.Roots.SelectMany(root => root.GetComponentsInChildren<KeyboardControls>())
            .Select(each => each.keys).OfType<PlayerKeys>().ToArray();
        _ownedPads = _players.SelectMany(keys => keys.Pads).ToArray();
    }

    protected override void OnFrame()
    {
        if (gameMenu == null || GameTime.TimeScale == 0f || GameManager.Instance is { timeOver: true })
            return;
        var input = Runtime.Input;
        if (_players.Any(keys => keys.IsPressed(input, ControlAction.Pause)))
            gameMenu.PauseButton();
        else if (PadPulledOut())
            gameMenu.PauseGame();
    }

    /// <summary>A pad of a player, or in a solo match any pad, was unplugged this frame.</summary>
    private bool PadPulledOut()
    {
        var input = Runtime.Input;
        return _ownedPads.Length > 0 ? _ownedPads.Any(pad => input.Gamepad(pad).Disconnected) : input.Gamepads.Any(pad => pad.Disconnected);
    }
}
