/*
 * Tweens a fill amount on game time, starting from the value read once any delay ends.
 */
namespace Quenzil.Engine.Tweening;

/// <summary>Tweens of a fill amount.</summary>
public static class FillTargetTweens
{
    public static Tween FillTo(this IFillTarget target, float amount, float seconds) =>
        Tweener.GameTweensOf(target).To(() => target.FillAmount, f => target.FillAmount = f, amount, seconds).SetTarget(target);
}
