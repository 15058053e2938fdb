using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tweening;

/// <summary>Tweens of a camera.</summary>
public static class CameraTweens
{
    /// <summary>
    /// Shakes the view through <see cref="Camera.ShakeOffset"/>, leaving the camera's object where it is. The
    /// offset reaches <paramref name="strength"/> world units, changes <paramref name="vibrato"/> times a second,
    /// turns by up to <paramref name="randomness"/> degrees from the opposite of the last direction and, with
    /// <paramref name="fadeOut"/>, dies down. It is zero again at the end and when the shake is killed.
    /// </summary>
    public static Tween Shake(this Camera camera, float seconds, float strength, int vibrato = 10, float randomness = 45f,
        bool fadeOut = true, Random? random = null)
    {
        var draws = random ?? Random.Shared;
        return Tweener.GameTweensOf(camera).Run(seconds, () =>
            {
                var path = ShakePath.Create(seconds, strength, vibrato, randomness, fadeOut, draws);
                return t => camera.ShakeOffset = path.At(t);
            })
            .SetEase(Ease.Linear)
            .SetTarget(camera)
            .OnKilled(() => camera.ShakeOffset = Vector2.Zero);
    }
}
