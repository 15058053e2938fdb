using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>Stops the decorative animator of its object on a weak device.</summary>
public sealed class AnimatorQuality : Component
{
    protected override void OnCreate()
    {
        if (UserCareer.lowQuality && GetComponent<Animator>() is { } animator)
            animator.Enabled = false;
    }
}
