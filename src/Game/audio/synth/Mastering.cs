namespace QuenzilGames.Audio.Synth;

/// <summary>
/// The last step of every clip: brought to its kind's loudness with the peak kept under −1.5 dBFS, and, unless
/// it loops, trimmed of silence at both ends and faded over its last milliseconds so it never ends in a click.
/// </summary>
public static class Mastering
{
    public const double PeakCeiling = -1.5;

    // Below this, relative to the peak, a clip's ends count as silence.
    private const double TrimDecibels = -60;
    private const double FadeOutSeconds = 0.01;
    private const double FadeInSeconds = 0.001;

    public static double TargetOf(SoundCategory category) => category switch
    {
        SoundCategory.Music => -20,
        SoundCategory.Ambience => -28,
        SoundCategory.Impact => -17,
        SoundCategory.Foley => -23,
        SoundCategory.Crowd => -20,
        SoundCategory.Interface => -22,
        SoundCategory.Jingle => -19,
        SoundCategory.Whistle => -18,
        _ => -20,
    };

    public static float[] Master(Wave wave, SoundCategory category, bool loops)
    {
        var samples = loops ? wave.Samples : Trim(wave.Samples);
        if (!loops)
            FadeEnds(samples);
        var loudness = Loudness.Of(samples);
        if (double.IsNegativeInfinity(loudness))
            return samples;
        var gain = Math.Min(
            Loudness.ToGain(TargetOf(category) - loudness),
            Loudness.ToGain(PeakCeiling - Loudness.PeakOf(samples)));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private static float[] Trim(float[] samples)
    {
        var threshold = samples.Max(Math.Abs) * Loudness.ToGain(TrimDecibels);
        var first = Array.FindIndex(samples, s => Math.Abs(s) > threshold);
        var last = Array.FindLastIndex(samples, s => Math.Abs(s) > threshold);
        return first < 0 ? samples : samples[first..(last + 1)];
    }

    private static void FadeEnds(float[] samples)
    {
        var fadeIn = Math.Min(samples.Length, Wave.FramesOf(FadeInSeconds));
        for (var i = 0; i < fadeIn; i++)
            samples[i] *= (float)i / fadeIn;
        var fadeOut = Math.Min(samples.Length, Wave.FramesOf(FadeOutSeconds));
        for (var i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= (float)i / fadeOut;
    }
}
