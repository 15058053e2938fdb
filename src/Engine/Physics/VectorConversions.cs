using System.Numerics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quenzil.Engine.Physics;

/// <summary>
/// The physics library has its own vector type without conversions and counts angles in radians; the engine
/// speaks System.Numerics and degrees.
/// </summary>
internal static class VectorConversions
{
    public static AetherVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AetherVector2 v) => new(v.X, v.Y);

    /// <summary>The turn of the same effect within [-π, π]: bodies turn the short way round.</summary>
    public static float ShortestTurn(float radians) => radians - 2f * MathF.PI * MathF.Round(radians / (2f * MathF.PI));

    /// <summary>The same angle within [-180, 180): a spinning body's angle grows without end, a transform's should not.</summary>
    public static float WrapDegrees(float degrees) => degrees - 360f * MathF.Floor((degrees + 180f) / 360f);
}
