using NWaves.Signals.Builders;

namespace QuenzilGames.Audio.Synth;

/// <summary>Loudness shapes over time, as arrays of gains one per sample.</summary>
public static class Envelope
{
    /// <summary>
    /// Attack to 1, decay to the <paramref name="sustain"/> level (in (0, 1]), held until the release starts at
    /// <paramref name="seconds"/> − release. NWaves' builder sustains at 1 and peaks at its attack amplitude, so
    /// the peak is set to 1 / sustain and the whole shape scaled by the sustain level.
    /// </summary>
    public static float[] Adsr(double attack, double decay, double sustain, double release, double seconds)
    {
        var hold = Math.Max(0, seconds - attack - decay - release);
        var builder = new AdsrBuilder(attack, decay, hold, release);
        builder.SetParameter("amp", 1 / sustain);
        builder.SampledAt(Wave.SampleRate);
        var envelope = new float[Wave.FramesOf(seconds)];
        // The builder starts over after its release: stop at the release's end.
        var end = Math.Min(envelope.Length, Wave.FramesOf(attack + decay + hold + release));
        for (var i = 0; i < end; i++)
            envelope[i] = (float)(builder.NextSample() * sustain);
        return envelope;
    }

    /// <summary>A strike: a short linear rise, then an exponential fall that halves every <paramref name="halfLife"/> seconds.</summary>
    public static float[] Strike(double attack, double halfLife, double seconds)
    {
        var envelope = new float[Wave.FramesOf(seconds)];
        for (var i = 0; i < envelope.Length; i++)
        {
            var t = Wave.TimeOf(i);
            envelope[i] = (float)(t < attack ? t / attack : Math.Pow(0.5, (t - attack) / halfLife));
        }
        return envelope;
    }

    /// <summary>A smooth hump: up over <paramref name="rise"/>, held, down over <paramref name="fall"/> at the end.</summary>
    public static float[] Hump(double rise, double fall, double seconds)
    {
        var envelope = new float[Wave.FramesOf(seconds)];
        for (var i = 0; i < envelope.Length; i++)
        {
            var t = Wave.TimeOf(i);
            var up = rise > 0 ? Math.Min(1, t / rise) : 1;
            var down = fall > 0 ? Math.Min(1, (seconds - t) / fall) : 1;
            envelope[i] = (float)(SmoothStep(up) * SmoothStep(down));
        }
        return envelope;
    }

    private static double SmoothStep(double x) => x * x * (3 - 2 * x);
}
