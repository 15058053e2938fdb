using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>The players' bodies and shoes: steps, squeaks, scuffs, jumps, dodges and falls.</summary>
public static class BodySounds
{
    /// <summary>A step in sneakers: the heel's soft thud, then the sole slapping flat a moment later.</summary>
    public static Wave Footstep(Random random, int variant)
    {
        var weight = 0.8 + variant % 4 * 0.1;
        var gap = 0.012 + random.NextDouble() * 0.02;
        var wave = Noise.White(random, 0.18).LowPass(260 * weight, 1.2).Shape(Envelope.Strike(0.002, 0.02, 0.18));
        wave.Scale(3f);
        wave.Mix(Modal.Burst(random, 1300 + variant * 140, 1.4, 0.01, 0.08), gap, 0.5f);
        wave.Mix(Modal.Thump(110 * weight, 70, 0.02, 0.12), 0, 0.4f);
        return wave;
    }

    /// <summary>A sneaker squeak: rubber sticking and slipping on the floor, a buzzing tone gliding up or down.</summary>
    public static Wave Squeak(Random random, int variant)
    {
        var seconds = 0.09 + variant % 4 * 0.06 + random.NextDouble() * 0.04;
        var start = 1300 + random.NextDouble() * 1300;
        var end = start * (variant % 2 == 0 ? 1.35 : 0.72);
        var slip = 70 + random.NextDouble() * 60;
        var pitch = Oscillator.Vibrato(Oscillator.Glide(start, end, seconds), slip, 0.05);
        var wave = Oscillator.Tone(Waveform.Square, pitch, seconds).BandPassSweep(Oscillator.Glide(start * 2, end * 2, seconds), 2);
        wave.Mix(Oscillator.Tone(Waveform.Sine, pitch, seconds), 0, 0.6f);
        wave.Mix(Noise.White(random, seconds).BandPass(start * 1.5, 3), 0, 0.15f);
        return wave.Shape(Envelope.Hump(seconds * 0.2, seconds * 0.35, seconds));
    }

    /// <summary>A sharp turn: a scuff of the sole sweeping up, with a short squeak on the even variants.</summary>
    public static Wave ChangeDirection(Random random, int variant)
    {
        var seconds = 0.14 + variant % 3 * 0.05;
        var wave = Noise.White(random, seconds).BandPassSweep(Oscillator.Glide(600 + variant * 60, 2200, seconds), 2.2)
            .Shape(Envelope.Hump(0.01, seconds * 0.6, seconds));
        wave.Scale(1.6f);
        if (variant % 2 == 0)
            wave.Mix(Squeak(random, variant + 1), seconds * 0.3, 0.35f);
        return wave;
    }

    /// <summary>A take-off: the push on the floor, the body rising through the air and a short breath out.</summary>
    public static Wave Jump(Random random, int variant)
    {
        var wave = Footstep(random, variant * 2);
        wave = new Wave(0.45).Mix(wave);
        wave.Mix(Modal.Whoosh(random, 350, 1300 + variant * 150, 0.3), 0.03, 0.5f);
        wave.Mix(Breath(random, 0.16, variant), 0.02, 0.35f);
        return wave;
    }

    /// <summary>A body hitting the floor: a heavy thud, the elbow a moment after, and clothes rustling.</summary>
    public static Wave Fall(Random random)
    {
        const double seconds = 0.8;
        var wave = Modal.Thump(85, 45, 0.06, seconds);
        wave.Mix(Noise.White(random, seconds).LowPass(400).Shape(Envelope.Strike(0.002, 0.05, seconds)), 0, 1.2f);
        wave.Mix(Modal.Thump(120, 70, 0.03, 0.3), 0.13, 0.5f);
        wave.Mix(Noise.White(random, 0.4).BandPass(2500, 0.8).Shape(Envelope.Hump(0.05, 0.25, 0.4)), 0.05, 0.12f);
        return wave;
    }

    /// <summary>A dodge: a quick rush of air across the body and a scuff of the shoe.</summary>
    public static Wave Dodge(Random random)
    {
        var wave = Modal.Whoosh(random, 300, 2600, 0.32, 1.5);
        wave.Mix(ChangeDirection(random, 3), 0.05, 0.4f);
        return wave;
    }

    /// <summary>A breath pushed out ("hh"), a little voiced, pitched by the variant.</summary>
    public static Wave Breath(Random random, double seconds, int variant)
    {
        var voice = Voice.Sing(random, Oscillator.Glide(150 + variant * 12, 110, seconds), Vowel.A, Vowel.U, seconds, 2.5);
        return voice.Shape(Envelope.Hump(0.015, seconds * 0.7, seconds));
    }
}
