using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;

/// <summary>The "+10" that pops up under the challenge clock when extra time adds to it.</summary>
public sealed class ClockGain : Component
{
    public Label? label;
    public Animator? animator;

    public void Show(string text)
    {
        if (label != null)
            label.Text = text;
        animator?.Play("AddScore");
    }
}
