using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>The referee's whistle: a shrill tone trilled by the pea inside, with the breath behind it.</summary>
public static class WhistleSounds
{
    /// <summary>One sharp blast to start.</summary>
    public static Wave Start(Random random) => Blast(random, 0.5);

    /// <summary>Two short blasts and a long one to end the match.</summary>
    public static Wave End(Random random)
    {
        var wave = new Wave(1.75);
        wave.Mix(Blast(random, 0.2), 0);
        wave.Mix(Blast(random, 0.2), 0.3);
        return wave.Mix(Blast(random, 1.0), 0.65);
    }

    private static Wave Blast(Random random, double seconds)
    {
        var trill = 38 + random.NextDouble() * 8;
        var pitch = (Func<double, double>)(t => 2950 * (1 + 0.02 * Math.Sin(2 * Math.PI * trill * t)) * (t < 0.03 ? 0.94 + t * 2 : 1));
        var wave = Oscillator.Tone(Waveform.Sine, pitch, seconds);
        wave.Mix(Oscillator.Tone(Waveform.Sine, t => pitch(t) * 2, seconds), 0, 0.12f);
        var flutter = new float[wave.Length];
        for (var i = 0; i < flutter.Length; i++)
            flutter[i] = (float)(0.75 + 0.25 * Math.Sin(2 * Math.PI * trill * Wave.TimeOf(i)));
        wave.Shape(flutter);
        wave.Mix(Noise.White(random, seconds).BandPass(3000, 1.5), 0, 0.2f);
        return wave.Shape(Envelope.Adsr(0.012, 0.05, 0.85, 0.04, seconds));
    }
}
