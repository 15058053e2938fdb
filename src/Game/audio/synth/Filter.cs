using NWaves.Filters.Base;
using BiQuad = NWaves.Filters.BiQuad;

namespace QuenzilGames.Audio.Synth;

/// <summary>Resonant filters (NWaves biquads) applied to a wave in place, fixed or swept from one frequency to another.</summary>
public static class Filter
{
    // A swept filter's coefficients are recomputed every few samples: smooth to the ear, cheap to run.
    private const int SweepStride = 32;

    public static Wave LowPass(this Wave wave, double hertz, double q = 0.707) => wave.Apply(new BiQuad.LowPassFilter(Normal(hertz), q));

    public static Wave HighPass(this Wave wave, double hertz, double q = 0.707) => wave.Apply(new BiQuad.HighPassFilter(Normal(hertz), q));

    public static Wave BandPass(this Wave wave, double hertz, double q) => wave.Apply(new BiQuad.BandPassFilter(Normal(hertz), q));

    /// <summary>Boosts (positive dB) or cuts a band around <paramref name="hertz"/>.</summary>
    public static Wave Peak(this Wave wave, double hertz, double q, double decibels) =>
        wave.Apply(new BiQuad.PeakFilter(Normal(hertz), q, decibels));

    /// <summary>A low-pass whose corner follows <paramref name="hertz"/>(t).</summary>
    public static Wave LowPassSweep(this Wave wave, Func<double, double> hertz, double q = 0.707)
    {
        var filter = new BiQuad.LowPassFilter(Normal(hertz(0)), q);
        return wave.Sweep(filter, i => filter.Change(Normal(hertz(Wave.TimeOf(i))), q));
    }

    /// <summary>A band-pass whose centre follows <paramref name="hertz"/>(t).</summary>
    public static Wave BandPassSweep(this Wave wave, Func<double, double> hertz, double q)
    {
        var filter = new BiQuad.BandPassFilter(Normal(hertz(0)), q);
        return wave.Sweep(filter, i => filter.Change(Normal(hertz(Wave.TimeOf(i))), q));
    }

    private static Wave Apply(this Wave wave, IOnlineFilter filter)
    {
        for (var i = 0; i < wave.Length; i++)
            wave.Samples[i] = filter.Process(wave.Samples[i]);
        return wave;
    }

    private static Wave Sweep(this Wave wave, IOnlineFilter filter, Action<int> retune)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % SweepStride == 0)
                retune(i);
            wave.Samples[i] = filter.Process(wave.Samples[i]);
        }
        return wave;
    }

    /// <summary>NWaves takes frequencies as a fraction of the sample rate; kept below the Nyquist limit.</summary>
    private static double Normal(double hertz) => Math.Clamp(hertz, 10, Wave.SampleRate * 0.45) / Wave.SampleRate;
}
