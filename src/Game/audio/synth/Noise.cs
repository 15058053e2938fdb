namespace QuenzilGames.Audio.Synth;

/// <summary>Noise from a seeded generator, so the same recipe always makes the same sound.</summary>
public static class Noise
{
    public static Wave White(Random random, double seconds)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Length; i++)
            wave.Samples[i] = (float)(random.NextDouble() * 2 - 1);
        return wave;
    }

    /// <summary>Noise falling 3 dB an octave (a sum of filtered white noises), softer and fuller than white.</summary>
    public static Wave Pink(Random random, double seconds)
    {
        var wave = White(random, seconds);
        double b0 = 0, b1 = 0, b2 = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var white = wave.Samples[i];
            b0 = 0.99765 * b0 + white * 0.0990460;
            b1 = 0.96300 * b1 + white * 0.2965164;
            b2 = 0.57000 * b2 + white * 1.0526913;
            wave.Samples[i] = (float)((b0 + b1 + b2 + white * 0.1848) * 0.25);
        }
        return wave;
    }
}
