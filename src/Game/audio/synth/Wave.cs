namespace QuenzilGames.Audio.Synth;

/// <summary>A mono sound being made: samples at <see cref="SampleRate"/>, mixed into and shaped in place.</summary>
public sealed class Wave
{
    public const int SampleRate = 44100;

    public Wave(double seconds) => Samples = new float[Math.Max(1, (int)Math.Round(seconds * SampleRate))];

    public Wave(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public double Seconds => (double)Length / SampleRate;

    public static int FramesOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double TimeOf(int frame) => (double)frame / SampleRate;

    /// <summary>Adds <paramref name="other"/> starting at <paramref name="atSeconds"/>; what would run past the end is dropped.</summary>
    public Wave Mix(Wave other, double atSeconds = 0, float gain = 1f)
    {
        var start = FramesOf(atSeconds);
        var count = Math.Min(other.Length, Length - start);
        for (var i = Math.Max(0, -start); i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Like <see cref="Mix"/>, but what runs past the end comes back in at the start, as a loop would play it.</summary>
    public Wave MixWrapped(Wave other, double atSeconds, float gain = 1f)
    {
        var start = FramesOf(atSeconds);
        for (var i = 0; i < other.Length; i++)
            Samples[(start + i) % Length] += other.Samples[i] * gain;
        return this;
    }

    public Wave Scale(float gain)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>Multiplies sample by sample with an envelope of the same length (shorter envelopes silence the rest).</summary>
    public Wave Shape(float[] envelope)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] *= i < envelope.Length ? envelope[i] : 0f;
        return this;
    }

    /// <summary>Passes every sample through a function of the sample and its time in seconds.</summary>
    public Wave Map(Func<float, double, float> map)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] = map(Samples[i], TimeOf(i));
        return this;
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var s in Samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }
}
