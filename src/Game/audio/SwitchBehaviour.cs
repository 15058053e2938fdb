using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>
/// The game's one on/off switch, in the menu's settings and on the pause panel: its knob stands right when the
/// setting it shows is on, left when off, and a track given to it turns green or grey with it. The setting is
/// <see cref="state"/> when one is given; otherwise "musicV" and "soundsV" show the music and sound switches,
/// "controlSwitcher" the swapped controls, and any other name is the career setting of that name, off when 0.
/// </summary>
public sealed class SwitchBehaviour : Component
{
    public const string CONTROLS = "controlSwitcher";

    public static readonly Color4 OnColor = Color4.FromHex("#3FB45C");
    public static readonly Color4 OffColor = Color4.FromHex("#6B6F80");

    public Transform? slide;
    public Vector3 right = new(70f, -5f, 0f);
    public Vector3 left = new(-70f, -5f, 0f);
    public string val = "";

    /// <summary>Reads the setting when it is not one of the named ones.</summary>
    public Func<bool>? state;

    /// <summary>Coloured by the state when given.</summary>
    public Image? track;

    public bool IsOn => state?.Invoke() ?? IsSettingOn(val);

    protected override void OnEnable() => UpdateValue();

    /// <summary>Bound to the switch after the operation that flips the setting.</summary>
    public void SlideMe()
    {
        SoundsManager.PlaySound("ui-switch");
        UpdateValue();
    }

    public void UpdateValue()
    {
        var on = IsOn;
        if (slide != null)
            slide.LocalPosition = on ? right : left;
        if (track != null)
            track.Color = on ? OnColor : OffColor;
    }

    public static bool IsSettingOn(string setting) => setting switch
    {
        "musicV" => UserCareer.musicEnable,
        "soundsV" => UserCareer.soundEnable,
        CONTROLS => UserCareer.controlSwitcher,
        _ => UserCareer.settings.GetValueOrDefault(setting) != 0,
    };
}
