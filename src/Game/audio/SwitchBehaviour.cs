using System.Numerics;
using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>
/// An on/off switch of the settings: its knob stands right when the setting it shows is on, left when off.
/// "musicV" and "soundsV" show the music and sound switches, "controlSwitcher" the swapped controls; any other
/// name is the career setting of that name, off when 0.
/// </summary>
public sealed class SwitchBehaviour : Component
{
    public const string CONTROLS = "controlSwitcher";

    public Transform? slide;
    public Vector3 right = new(70f, -5f, 0f);
    public Vector3 left = new(-70f, -5f, 0f);
    public string val = "";

    protected override void OnEnable() => UpdateValue();

    /// <summary>Bound to the switch after the operation that flips the setting.</summary>
    public void SlideMe()
    {
        SoundsManager.PlaySound("ui-switch");
        UpdateValue();
    }

    public void UpdateValue()
    {
        if (slide != null)
            slide.LocalPosition = IsOn(val) ? right : left;
    }

    public static bool IsOn(string setting) => setting switch
    {
        "musicV" => UserCareer.musicEnable,
        "soundsV" => UserCareer.soundEnable,
        CONTROLS => UserCareer.controlSwitcher,
        _ => UserCareer.settings.GetValueOrDefault(setting) != 0,
    };
}
