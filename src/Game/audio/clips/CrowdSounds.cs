using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>
/// Crowds made of many voices: each spectator shouts with their own pitch, vowel, start and length, over a bed of
/// clapping and the roar of the room. Cheers rise and fall; the groan of a lost point slides down.
/// </summary>
public static class CrowdSounds
{
    /// <summary>A cheer after a basket; the variants differ in size, length, whistling and a chant of "hey!".</summary>
    public static Wave Cheer(Random random, int variant)
    {
        var seconds = 2.4 + variant % 3 * 0.5;
        var voices = 26 + variant * 5;
        var wave = new Wave(seconds);
        for (var i = 0; i < voices; i++)
            wave.Mix(Shout(random, seconds), random.NextDouble() * 0.35, 0.35f);
        wave.Mix(Clapping(random, seconds, 18 + variant * 4), 0.15, 0.6f);
        wave.Mix(Roar(random, seconds), 0, 0.5f);
        if (variant == 3)
            wave.Mix(Whistle(random, 1.1), 0.3, 0.12f);
        if (variant == 5)
            for (var beat = 0; beat < 3; beat++)
                wave.Mix(Hey(random, 14), 0.9 + beat * 0.5, 0.5f);
        return wave;
    }

    /// <summary>The street crowd after the opponent scores: a disappointed "ooh" sliding down, a few boos, a stray clap.</summary>
    public static Wave Groan(Random random)
    {
        const double seconds = 2.2;
        var wave = new Wave(seconds);
        for (var i = 0; i < 16; i++)
        {
            var pitch = Pitch(random) * 0.9;
            var length = 1.0 + random.NextDouble() * 0.8;
            var boo = i % 4 == 0;
            var voice = Voice.Sing(random, Oscillator.Glide(pitch * (boo ? 1 : 1.2), pitch * 0.7, length), boo ? Vowel.U : Vowel.O, Vowel.U, length);
            wave.Mix(voice.Shape(Envelope.Hump(0.15, length * 0.5, length)), random.NextDouble() * 0.25, 0.35f);
        }
        wave.Mix(Clapping(random, 1.2, 4), 0.9, 0.3f);
        wave.Mix(Roar(random, seconds), 0, 0.3f);
        return wave;
    }

    private static Wave Shout(Random random, double room)
    {
        var length = 0.5 + random.NextDouble() * Math.Min(1.4, room - 0.6);
        var pitch = Pitch(random);
        var contour = (Func<double, double>)(t => pitch * (1 + 0.35 * Math.Sin(Math.PI * Math.Min(1, t / length)) - 0.15 * t / length));
        var (from, to) = random.Next(3) switch { 0 => (Vowel.E, Vowel.A), 1 => (Vowel.U, Vowel.O), _ => (Vowel.A, Vowel.O) };
        return Voice.Sing(random, contour, from, to, length).Shape(Envelope.Hump(0.05, length * 0.6, length));
    }

    /// <summary>Men and women, low to high.</summary>
    private static double Pitch(Random random) => random.Next(2) == 0 ? 120 + random.NextDouble() * 70 : 210 + random.NextDouble() * 120;

    private static Wave Clapping(Random random, double seconds, int hands)
    {
        var wave = new Wave(seconds);
        for (var hand = 0; hand < hands; hand++)
        {
            var rate = 3.5 + random.NextDouble() * 2;
            var tone = 900 + random.NextDouble() * 900;
            for (var t = random.NextDouble() * 0.3; t < seconds - 0.1; t += 1 / rate)
            {
                var fade = (float)(1 - t / seconds);
                wave.Mix(Modal.Burst(random, tone, 1.2, 0.006, 0.05), t, 0.25f * fade);
            }
        }
        return wave;
    }

    private static Wave Roar(Random random, double seconds) =>
        Noise.Pink(random, seconds).BandPass(700, 0.5).Shape(Envelope.Hump(0.25, seconds * 0.6, seconds));

    private static Wave Whistle(Random random, double seconds) =>
        Oscillator.Tone(Waveform.Sine, t => 2400 + 900 * Math.Sin(Math.PI * t / seconds), seconds).Shape(Envelope.Hump(0.05, 0.3, seconds));

    private static Wave Hey(Random random, int voices)
    {
        var wave = new Wave(0.4);
        for (var i = 0; i < voices; i++)
        {
            var pitch = Pitch(random) * 1.2;
            wave.Mix(Voice.Sing(random, Oscillator.Glide(pitch, pitch * 0.85, 0.3), Vowel.E, Vowel.I, 0.3).Shape(Envelope.Hump(0.02, 0.2, 0.3)),
                random.NextDouble() * 0.04, 0.3f);
        }
        return wave;
    }
}
