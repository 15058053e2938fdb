using System.Numerics;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tweening;

/// <summary>
/// The offsets a shake passes through: it starts and ends at zero and visits <c>vibrato</c> random points a
/// second in between, each roughly opposite the one before, turned by up to <c>randomness</c> degrees.
/// </summary>
internal sealed class ShakePath
{
    private readonly Vector2[] _points;

    private ShakePath(Vector2[] points) => _points = points;

    public static ShakePath Create(float seconds, float strength, int vibrato, float randomness, bool fadeOut, Random random)
    {
        var shakes = Math.Max(1, (int)MathF.Round(seconds * vibrato));
        var points = new Vector2[shakes + 2];
        var angle = random.NextSingle() * 360f;
        for (var i = 0; i < shakes; i++)
        {
            var reach = fadeOut ? strength * (shakes - i) / shakes : strength;
            var radians = Angles.ToRadians(angle);
            points[i + 1] = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * reach;
            angle += 180f + (random.NextSingle() * 2f - 1f) * randomness;
        }
        return new ShakePath(points);
    }

    /// <summary>The offset at progress t in [0, 1].</summary>
    public Vector2 At(float t)
    {
        var position = Math.Clamp(t, 0f, 1f) * (_points.Length - 1);
        var index = Math.Min((int)position, _points.Length - 2);
        return Interpolation.Lerp(_points[index], _points[index + 1], position - index);
    }
}
