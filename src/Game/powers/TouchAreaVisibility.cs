using Quenzil.Engine.Core;
using QuenzilGames;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;

/// <summary>
/// The on-screen move areas show while the pointer (mouse or touch) is the input in use and hide again at the first
/// court key (a run or jump key as bound in the settings), so on a keyboard or a gamepad they never cover the players under the baskets. The stored setting
/// (<see cref="DesktopSettings.TouchAreas"/>) may keep them on screen or off it instead.
/// </summary>
public sealed class TouchAreaVisibility : Component
{
    private static readonly ControlAction[] CourtActions = [ControlAction.Left, ControlAction.Right, ControlAction.Jump];

    public TouchArea[] areas = [];

    private bool _pointerInUse;

    private TouchAreaMode _mode;

    private PlayerKeys? _keys;

    /// <summary>The stored setting; changing it shows or hides the areas at once.</summary>
    public TouchAreaMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            DesktopSettings.TouchAreas = value;
            Apply();
        }
    }

    /// <summary>The pause panel's switch: on keeps the areas on screen, off lets them follow the pointer.</summary>
    public bool AlwaysShow
    {
        get => _mode == TouchAreaMode.Always;
        set => Mode = value ? TouchAreaMode.Always : TouchAreaMode.Automatic;
    }

    protected override void OnStart()
    {
        _mode = DesktopSettings.TouchAreas;
        _keys = PlayerKeys.Solo(ControlBindings.Load());
        Apply();
    }

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        var pointer = _pointerInUse;
        if (input.PointerPressed)
            pointer = true;
        else if (_keys != null && CourtActions.Any(action => _keys.IsPressed(input, action)))
            pointer = false;
        if (pointer == _pointerInUse)
            return;
        _pointerInUse = pointer;
        Apply();
    }

    private bool Shows => _mode switch
    {
        TouchAreaMode.Always => true,
        TouchAreaMode.Never => false,
        _ => _pointerInUse,
    };

    private void Apply()
    {
        foreach (var area in areas)
            area.Shown = Shows;
    }
}
