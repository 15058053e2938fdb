using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tweening;

/// <summary>Unclamped linear blends that give exactly the end value at t = 1 (overshooting eases go beyond it).</summary>
internal static class Interpolation
{
    public static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    public static Color4 Lerp(Color4 a, Color4 b, float t) =>
        new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));
}
