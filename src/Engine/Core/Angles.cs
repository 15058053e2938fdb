namespace Quenzil.Engine.Core;

/// <summary>
/// Angles as the engine speaks them, in degrees counter-clockwise; one conversion for every part, so transforms,
/// bones, tweens and bodies round alike.
/// </summary>
public static class Angles
{
    public static float ToRadians(float degrees) => degrees * MathF.PI / 180f;

    public static float ToDegrees(float radians) => radians * 180f / MathF.PI;

    /// <summary>The turn from <paramref name="from"/> to <paramref name="to"/> the short way round, within [-180, 180].</summary>
    public static float DeltaDegrees(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta > 180f)
            delta -= 360f;
        else if (delta < -180f)
            delta += 360f;
        return delta;
    }
}
