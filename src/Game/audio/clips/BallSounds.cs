using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>The ball: bounces on the floor, a hand catching it, a hand knocking it away.</summary>
public static class BallSounds
{
    /// <summary>
    /// A bounce: the rubber shell's thump dropping in pitch, the ring of the air inside, the click of the contact
    /// and the floor's answer. Variants 1 to 3 land on a wooden floor at falling force; 4 to 6 on a harder, brighter surface.
    /// </summary>
    public static Wave Bounce(Random random, int variant)
    {
        var wood = variant <= 3;
        var force = 1.0 - (variant - 1) % 3 * 0.22;
        double[] sizes = [1.0, 0.88, 1.12];
        var body = sizes[(variant - 1) % 3] * (0.97 + random.NextDouble() * 0.06);
        const double seconds = 0.4;
        var wave = Modal.Thump(175 * body * (0.8 + force * 0.3), 92 * body, 0.035 + force * 0.015, seconds);
        wave.Mix(Modal.Ring([new Mode(268 * body, 0.35, 0.05), new Mode(540 * body, 0.12, 0.03)], seconds), 0, (float)force);
        wave.Mix(Modal.Burst(random, wood ? 2200 : 3600, 1.5, 0.003, 0.03), 0, (float)(0.5 + force * 0.4));
        if (wood)
            wave.Mix(Modal.Ring([new Mode(118, 0.25, 0.07), new Mode(236, 0.12, 0.05), new Mode(410, 0.05, 0.03)], seconds), 0.002, (float)force);
        else
            wave.Mix(Noise.White(random, 0.05).HighPass(2800).Shape(Envelope.Strike(0.0005, 0.008, 0.05)), 0, 0.35f);
        return wave;
    }

    /// <summary>A catch: the leather slapping into the palms, with the ball's dull thud behind it.</summary>
    public static Wave Grab(Random random)
    {
        var wave = Modal.Burst(random, 1700, 1.1, 0.006, 0.22);
        wave.Mix(Modal.Thump(230, 150, 0.02, 0.15), 0.001, 0.7f);
        wave.Mix(Modal.Burst(random, 900, 2, 0.012, 0.1), 0.012, 0.25f);
        return wave;
    }

    /// <summary>A steal: a quick slap on the ball, the ball whipped away, and its first bounce.</summary>
    public static Wave Steal(Random random)
    {
        var wave = Modal.Burst(random, 2100, 1.3, 0.004, 0.6);
        wave.Mix(Modal.Whoosh(random, 500, 1800, 0.22), 0.02, 0.6f);
        wave.Mix(Bounce(random, 2), 0.28, 0.7f);
        return wave;
    }
}
