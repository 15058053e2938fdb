namespace Quenzil.Engine.Tweening;

/// <summary>
/// Shapes of a tween's progress over time. Every ease starts at 0 and ends at 1; the Back and Elastic eases
/// overshoot in between. Tweens made without <see cref="Tween.SetEase"/> use <see cref="Tween.DefaultEase"/>.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
