using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Animation;

/// <summary>Short factory of keyframes: <c>Key.At(0.25f, 15f, Ease.OutQuad)</c>.</summary>
public static class Key
{
    public static Keyframe<T> At<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
