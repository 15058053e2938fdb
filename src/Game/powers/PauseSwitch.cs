using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;

/// <summary>An on/off knob of the pause panel: green with the knob right when on, grey with it left when off.</summary>
public sealed class PauseSwitch : Component
{
    public static readonly Color4 OnColor = Color4.FromHex("#3FB45C");
    public static readonly Color4 OffColor = Color4.FromHex("#6B6F80");

    /// <summary>How far the knob sits from the track's middle.</summary>
    public float travel = 30f;

    public Image? track;
    public Image? knob;

    public bool IsOn { get; private set; }

    public void Show(bool on)
    {
        IsOn = on;
        if (track != null)
            track.Color = on ? OnColor : OffColor;
        if (knob != null)
            knob.RectTransform.AnchoredPosition = new Vector2(on ? travel : -travel, 0f);
    }
}
