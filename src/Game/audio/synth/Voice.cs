namespace QuenzilGames.Audio.Synth;

/// <summary>
/// A human voice, roughly: a buzzing source (a saw with a little unsteadiness and breath) through three formant
/// filters gliding from one vowel to another. Dozens of them layered make a crowd.
/// </summary>
public static class Voice
{
    public static Wave Sing(Random random, Func<double, double> pitch, Vowel from, Vowel to, double seconds, double breath = 0.15)
    {
        var wobble = 4 + random.NextDouble() * 3;
        var unsteady = Oscillator.Vibrato(pitch, wobble, 0.012 + random.NextDouble() * 0.01);
        var source = Oscillator.Tone(Waveform.Saw, unsteady, seconds).Mix(Noise.White(random, seconds), 0, (float)breath);
        var voice = new Wave(seconds);
        double Amount(double t) => Math.Clamp(t / seconds, 0, 1);
        voice.Mix(Copy(source).BandPassSweep(t => Vowel.Between(from, to, Amount(t)).F1, 6), 0, 1f);
        voice.Mix(Copy(source).BandPassSweep(t => Vowel.Between(from, to, Amount(t)).F2, 8), 0, 0.6f);
        voice.Mix(Copy(source).BandPassSweep(t => Vowel.Between(from, to, Amount(t)).F3, 10), 0, 0.3f);
        return voice;
    }

    private static Wave Copy(Wave wave) => new((float[])wave.Samples.Clone());
}
