namespace QuenzilGames.Audio.Synth;

/// <summary>
/// Tones whose frequency may move while they sound. The phase is accumulated sample by sample, so a sweep
/// never clicks; the saw and square are smoothed at their jumps (polyBLEP) so high notes do not alias harshly.
/// </summary>
public static class Oscillator
{
    /// <summary>A tone of <paramref name="seconds"/> whose frequency at time t (seconds) is <paramref name="hertz"/>(t).</summary>
    public static Wave Tone(Waveform shape, Func<double, double> hertz, double seconds, double phase = 0)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Length; i++)
        {
            var step = hertz(Wave.TimeOf(i)) / Wave.SampleRate;
            wave.Samples[i] = (float)Sample(shape, phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return wave;
    }

    public static Wave Tone(Waveform shape, double hertz, double seconds) => Tone(shape, _ => hertz, seconds);

    /// <summary>A frequency that glides exponentially from one value to another over a time, then stays.</summary>
    public static Func<double, double> Glide(double fromHertz, double toHertz, double seconds) =>
        t => t >= seconds ? toHertz : fromHertz * Math.Pow(toHertz / fromHertz, t / seconds);

    /// <summary>A frequency wobbling around its centre by a fraction <paramref name="depth"/> at <paramref name="rate"/> Hz.</summary>
    public static Func<double, double> Vibrato(Func<double, double> centre, double rate, double depth) =>
        t => centre(t) * (1 + depth * Math.Sin(2 * Math.PI * rate * t));

    private static double Sample(Waveform shape, double phase, double step) => shape switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
        Waveform.Saw => 2 * phase - 1 - PolyBlep(phase, step),
        _ => (phase < 0.5 ? 1 : -1) + PolyBlep(phase, step) - PolyBlep((phase + 0.5) % 1, step),
    };

    private static double PolyBlep(double phase, double step)
    {
        if (step <= 0)
            return 0;
        if (phase < step)
        {
            var x = phase / step;
            return x + x - x * x - 1;
        }
        if (phase > 1 - step)
        {
            var x = (phase - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
