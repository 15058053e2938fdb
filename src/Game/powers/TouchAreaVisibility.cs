using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

/// <summary>
/// The on-screen move areas show while the pointer (mouse or touch) is the input in use and hide again at the first
/// court key, so on a keyboard or a gamepad they never cover the players under the baskets. The stored setting
/// <see cref="AlwaysKey"/> keeps them on screen.
/// </summary>
public sealed class TouchAreaVisibility : Component
{
    public const string AlwaysKey = "touchAreasAlways";

    private static readonly Key[] CourtKeys =
        [Key.Left, Key.Right, Key.A, Key.D, Key.Up, Key.Space, Key.GamepadLeft, Key.GamepadRight, Key.GamepadA];

    public TouchArea[] areas = [];

    private bool _pointerInUse;

    private bool _always;

    /// <summary>The stored setting; switching it shows or hides the areas at once.</summary>
    public bool AlwaysShow
    {
        get => _always;
        set
        {
            _always = value;
            Prefs.SetInt(AlwaysKey, value ? 1 : 0);
            Apply();
        }
    }

    protected override void OnStart()
    {
        _always = Prefs.GetInt(AlwaysKey, 0) == 1;
        Apply();
    }

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        var pointer = _pointerInUse;
        if (input.PointerPressed)
            pointer = true;
        else if (CourtKeys.Any(input.IsPressed))
            pointer = false;
        if (pointer == _pointerInUse)
            return;
        _pointerInUse = pointer;
        Apply();
    }

    private bool Shows => _always || _pointerInUse;

    private void Apply()
    {
        foreach (var area in areas)
            area.Shown = Shows;
    }
}
