using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>
/// The beds under a match, made to loop: the hall's murmur and hum with far-off bounces, the street's wind, traffic
/// and birds. A bed is made longer than its loop and its end is crossfaded into its start, so it has no seam.
/// </summary>
public static class AmbienceSounds
{
    public const double LoopSeconds = 24;
    private const double Crossfade = 2;
    private const double Made = LoopSeconds + Crossfade;

    public static Wave SportsHall(Random random)
    {
        var wave = Noise.Pink(random, Made).LowPass(450);
        wave.Mix(Oscillator.Tone(Waveform.Sine, 100, Made), 0, 0.01f);
        for (var i = 0; i < 24; i++)
        {
            var length = 1.5 + random.NextDouble() * 3;
            var pitch = 110 + random.NextDouble() * 160;
            var vowels = new[] { Vowel.A, Vowel.E, Vowel.O, Vowel.U };
            var chatter = Voice.Sing(random, Oscillator.Vibrato(_ => pitch, 1.5, 0.08), vowels[random.Next(4)], vowels[random.Next(4)], length, 0.4);
            wave.Mix(chatter.LowPass(1400).Shape(Envelope.Hump(0.4, 0.6, length)), random.NextDouble() * (Made - length), 0.06f);
        }
        for (var t = 1.0; t < Made - 1; t += 1.5 + random.NextDouble() * 3)
            wave.Mix(BallSounds.Bounce(random, 1 + random.Next(3)).LowPass(900), t, 0.08f);
        return Seamless(wave);
    }

    public static Wave Street(Random random)
    {
        var wind = Noise.Pink(random, Made).BandPassSweep(t => 380 + 200 * Math.Sin(2 * Math.PI * t / 13), 0.6);
        var wave = wind.Map((s, t) => s * (float)(0.7 + 0.3 * Math.Sin(2 * Math.PI * t / 6.5)));
        wave.Mix(Noise.Pink(random, Made).LowPass(120), 0, 0.8f);
        for (var t = 0.5; t < Made - 1; t += 2 + random.NextDouble() * 4)
            wave.Mix(Chirp(random), t, 0.05f);
        wave.Mix(Noise.Pink(random, 8).BandPass(500, 0.7).Shape(Envelope.Hump(3.5, 3.5, 8)), 9, 0.6f);
        return Seamless(wave);
    }

    /// <summary>A bird: two or three quick rising chirps.</summary>
    private static Wave Chirp(Random random)
    {
        var wave = new Wave(0.4);
        var tone = 3200 + random.NextDouble() * 1500;
        for (var i = 0; i < 2 + random.Next(2); i++)
            wave.Mix(Oscillator.Tone(Waveform.Sine, Oscillator.Glide(tone, tone * 1.3, 0.05), 0.06).Shape(Envelope.Hump(0.01, 0.03, 0.06)), i * 0.1);
        return wave;
    }

    /// <summary>The last <see cref="Crossfade"/> seconds faded into the first at equal power, cut to the loop's length.</summary>
    private static Wave Seamless(Wave made)
    {
        var loop = new Wave(LoopSeconds);
        var fade = Wave.FramesOf(Crossfade);
        Array.Copy(made.Samples, loop.Samples, loop.Length);
        for (var i = 0; i < fade; i++)
        {
            var x = (double)i / fade;
            loop.Samples[i] = (float)(made.Samples[i] * Math.Sqrt(x) + made.Samples[loop.Length + i] * Math.Sqrt(1 - x));
        }
        return loop;
    }
}
