using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>The ball leaving the hands: shots, dunks going up, and a block.</summary>
public static class ThrowSounds
{
    /// <summary>A shot: the fingertips' flick, the ball spinning away through the air, a breath.</summary>
    public static Wave Throw(Random random, int variant)
    {
        var seconds = 0.38 + variant * 0.03;
        var wave = new Wave(seconds);
        wave.Mix(Modal.Burst(random, 2400 - variant * 150, 1.6, 0.004, 0.05), 0, 0.8f);
        wave.Mix(Modal.Whoosh(random, 900 + variant * 100, 450, seconds - 0.02, 1.8), 0.01, 0.8f);
        wave.Mix(BodySounds.Breath(random, 0.14, variant), 0, 0.25f);
        return wave;
    }

    /// <summary>Going up for a dunk: a strong take-off, a rising rush of air and a shout of effort.</summary>
    public static Wave Dunk(Random random, bool player)
    {
        const double seconds = 0.75;
        var wave = new Wave(seconds);
        wave.Mix(BodySounds.Footstep(random, player ? 3 : 6), 0, 0.8f);
        wave.Mix(Modal.Whoosh(random, 280, 2000, 0.55, 1.1), 0.03, 0.8f);
        var shout = player ? 165.0 : 128.0;
        wave.Mix(Voice.Sing(random, Oscillator.Glide(shout, shout * 1.25, 0.25), Vowel.A, Vowel.E, 0.3, 0.4)
            .Shape(Envelope.Hump(0.02, 0.15, 0.3)), 0.08, 0.35f);
        return wave;
    }

    /// <summary>A block: a hand smacking the ball hard and the ball thumping away.</summary>
    public static Wave Blocked(Random random)
    {
        var wave = Modal.Burst(random, 1500, 0.9, 0.008, 0.45);
        wave.Mix(Modal.Thump(210, 120, 0.03, 0.3), 0.001, 0.9f);
        wave.Mix(Modal.Whoosh(random, 1200, 500, 0.25), 0.02, 0.4f);
        return wave;
    }
}
