using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tweening;

/// <summary>Tweens of anything with a tint.</summary>
public static class ColorTargetTweens
{
    /// <summary>Changes only the alpha; the colour channels stay free for other changes.</summary>
    public static Tween FadeTo(this IColorTarget target, float alpha, float seconds) =>
        Tweener.GameTweensOf(target).To(() => target.Color.A, a => target.Color = target.Color.WithAlpha(a), alpha, seconds).SetTarget(target);

    public static Tween ColorTo(this IColorTarget target, Color4 color, float seconds) =>
        Tweener.GameTweensOf(target).To(() => target.Color, c => target.Color = c, color, seconds).SetTarget(target);
}
