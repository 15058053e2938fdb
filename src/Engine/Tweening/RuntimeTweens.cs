using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tweening;

/// <summary>Tween calls that span both clocks of a runtime.</summary>
public static class RuntimeTweens
{
    /// <summary>Kills the target's tweens on game time and on real time; returns how many.</summary>
    public static int KillTweens(this GameRuntime runtime, object target, bool complete = false) =>
        runtime.GameTweens.KillAll(target, complete) + runtime.RealTweens.KillAll(target, complete);
}
