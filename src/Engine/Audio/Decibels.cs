namespace Quenzil.Engine.Audio;

/// <summary>Conversion between mixer levels in decibels and linear gain; -80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silent = -80f;
    public const float Full = 0f;
    public const float Max = 20f;

    public static float ToGain(float decibels) =>
        decibels <= Silent ? 0f : MathF.Pow(10f, Math.Min(decibels, Max) / 20f);

    public static float FromGain(float gain) =>
        gain <= 0f ? Silent : Math.Clamp(20f * MathF.Log10(gain), Silent, Max);
}
