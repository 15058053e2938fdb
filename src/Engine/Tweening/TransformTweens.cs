using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tweening;

/// <summary>Tweens of a transform's placement, on game time unless moved with <see cref="Tween.SetRealTime"/>.</summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        Tweener.GameTweensOf(transform).To(() => transform.Position, p => transform.Position = p, position, seconds).SetTarget(transform);

    public static Tween MoveLocalTo(this Transform transform, Vector3 localPosition, float seconds) =>
        Tweener.GameTweensOf(transform).To(() => transform.LocalPosition, p => transform.LocalPosition = p, localPosition, seconds).SetTarget(transform);

    /// <summary>Moves along the world x axis only, leaving the other axes free for other tweens.</summary>
    public static Tween MoveXTo(this Transform transform, float x, float seconds) =>
        Axis(transform, seconds, x, () => transform.Position.X, v => transform.Position = transform.Position with { X = v });

    public static Tween MoveYTo(this Transform transform, float y, float seconds) =>
        Axis(transform, seconds, y, () => transform.Position.Y, v => transform.Position = transform.Position with { Y = v });

    public static Tween MoveLocalXTo(this Transform transform, float x, float seconds) =>
        Axis(transform, seconds, x, () => transform.LocalPosition.X, v => transform.LocalPosition = transform.LocalPosition with { X = v });

    public static Tween MoveLocalYTo(this Transform transform, float y, float seconds) =>
        Axis(transform, seconds, y, () => transform.LocalPosition.Y, v => transform.LocalPosition = transform.LocalPosition with { Y = v });

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Tweener.GameTweensOf(transform).To(() => transform.LocalScale, s => transform.LocalScale = s, scale, seconds).SetTarget(transform);

    /// <summary>Scales all axes to the same factor.</summary>
    public static Tween ScaleTo(this Transform transform, float scale, float seconds) =>
        transform.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns to a world rotation in degrees; by default the shortest way round (never more than half a turn).</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float seconds, bool shortestWay = true) =>
        Turn(transform, degrees, seconds, shortestWay, () => transform.Rotation, r => transform.Rotation = r);

    public static Tween RotateLocalTo(this Transform transform, float degrees, float seconds, bool shortestWay = true) =>
        Turn(transform, degrees, seconds, shortestWay, () => transform.LocalRotation, r => transform.LocalRotation = r);

    /// <summary>
    /// Hops up and down <paramref name="jumps"/> times, <paramref name="power"/> high, all hops together lasting
    /// <paramref name="seconds"/>; ends where it began. Moves only the local height, so other moves can run alongside.
    /// </summary>
    public static Tween JumpInPlace(this Transform transform, float power, int jumps, float seconds)
    {
        var hops = Math.Max(1, jumps);
        return Tweener.GameTweensOf(transform).Run(seconds, () =>
        {
            var ground = transform.LocalPosition.Y;
            return t => transform.LocalPosition = transform.LocalPosition with { Y = ground + power * Hop(t * hops) };
        }).SetEase(Ease.Linear).SetTarget(transform);
    }

    /// <summary>
    /// Kicks the scale by <paramref name="punch"/> and lets it swing back <paramref name="vibrato"/> half-times to
    /// where it was; <paramref name="elasticity"/> (0 to 1) sets how far it swings past the rest scale.
    /// </summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f)
    {
        var swings = Math.Max(1, vibrato);
        var backSwing = Math.Clamp(elasticity, 0f, 1f);
        return Tweener.GameTweensOf(transform).Run(seconds, () =>
        {
            var rest = transform.LocalScale;
            return t => transform.LocalScale = rest + punch * Swing(t, swings, backSwing);
        }).SetEase(Ease.Linear).SetTarget(transform);
    }

    /// <summary>The same angle as <paramref name="to"/>, at most half a turn away from <paramref name="from"/>.</summary>
    internal static float NearestAngle(float from, float to) => from + Angles.DeltaDegrees(from, to);

    private static Tween Axis(Transform transform, float seconds, float end, Func<float> getter, Action<float> setter) =>
        Tweener.GameTweensOf(transform).To(getter, setter, end, seconds).SetTarget(transform);

    private static Tween Turn(Transform transform, float degrees, float seconds, bool shortestWay, Func<float> getter, Action<float> setter) =>
        Tweener.GameTweensOf(transform).Run(seconds, () =>
        {
            var start = getter();
            var end = shortestWay ? NearestAngle(start, degrees) : degrees;
            // The end is the asked-for angle, not the nearest one the turn arrived at (370 for 10).
            return t => setter(t == 1f ? degrees : Interpolation.Lerp(start, end, t));
        }).SetTarget(transform);

    /// <summary>A parabolic hop per whole unit of <paramref name="x"/>: 0 at each landing, 1 at the top.</summary>
    private static float Hop(float x)
    {
        var u = x - MathF.Floor(x);
        return 4f * u * (1f - u);
    }

    /// <summary>A damped swing that starts and ends at 0.</summary>
    private static float Swing(float t, int swings, float backSwing)
    {
        var wave = MathF.Sin(MathF.PI * swings * t) * (1f - t);
        return wave < 0f ? wave * backSwing : wave;
    }
}
