using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>The attention marker on the profile button: it shows, pulsing, while there are points to spend.</summary>
public class PlayerProfileButtonSwitcher : Component
{
    /// <summary>The looping state of the marker's animator.</summary>
    public const string PULSE = "Pulse";

    protected override void OnEnable()
    {
        var on = UserCareer.availablePts > 0;
        if (GetComponent<Image>() is { } image)
            image.Enabled = on;
        if (GetComponent<Animator>() is not { } animator)
            return;
        animator.Enabled = on;
        if (on && !animator.IsPlaying)
            animator.Play(PULSE);
    }
}
