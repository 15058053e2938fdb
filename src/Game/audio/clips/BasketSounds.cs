using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>The basket: the board struck, the rim rung, the net swished, the whole frame shaken by a dunk.</summary>
public static class BasketSounds
{
    /// <summary>The backboard: a dull thud with the panel's own resonances, a little higher for each variant.</summary>
    public static Wave Board(Random random, int variant)
    {
        var tune = 1 + (variant - 1) * 0.14 + random.NextDouble() * 0.04;
        const double seconds = 0.75;
        var wave = Modal.Thump(130 * tune, 85 * tune, 0.05, seconds);
        wave.Mix(Modal.Ring(
            [new Mode(176 * tune, 0.5, 0.09), new Mode(423 * tune, 0.35, 0.07), new Mode(731 * tune, 0.2, 0.05), new Mode(1190 * tune, 0.1, 0.03)],
            seconds), 0, 0.8f);
        wave.Mix(Modal.Burst(random, 2600, 1.2, 0.003, 0.04), 0, 0.5f);
        // The rim shivers on its bracket.
        wave.Mix(Rim(random, 0.7, 0.4), 0.004, 0.12f);
        return wave;
    }

    /// <summary>The rim: a steel ring's inharmonic partials over a sharp clank.</summary>
    public static Wave Ring(Random random) => Rim(random, 1.0, 1.3).Mix(Modal.Burst(random, 3200, 1.5, 0.004, 0.05), 0, 0.5f);

    /// <summary>A dunk hitting home: a heavy clank, the rim ringing low, the board booming and the net whipping.</summary>
    public static Wave DunkHit(Random random, bool player)
    {
        var seconds = player ? 1.7 : 1.4;
        var wave = Rim(random, 0.82, seconds);
        wave.Mix(Modal.Burst(random, 1800, 0.8, 0.012, 0.12), 0, 1f);
        wave.Mix(Modal.Thump(95, 55, 0.09, seconds), 0, player ? 1.1f : 0.9f);
        wave.Mix(Board(random, 1), 0.005, 0.6f);
        wave.Mix(Swish(random), 0.05, 0.5f);
        // The frame wobbles after the hang on the rim.
        wave.Mix(Oscillator.Tone(Waveform.Sine, 62, seconds).Shape(Envelope.Strike(0.05, 0.25, seconds)), 0.05, 0.35f);
        return wave;
    }

    /// <summary>The net: a soft rush of high noise, quick to rise and slower to settle.</summary>
    public static Wave Swish(Random random) =>
        Noise.White(random, 0.45).BandPassSweep(Oscillator.Glide(5200, 2400, 0.45), 0.9).Shape(Envelope.Strike(0.03, 0.07, 0.45));

    private static Wave Rim(Random random, double tune, double seconds)
    {
        var f = 470 * tune * (0.98 + random.NextDouble() * 0.04);
        return Modal.Ring(
            [new Mode(f, 0.5, 0.18), new Mode(f * 2.76, 0.35, 0.14), new Mode(f * 5.40, 0.25, 0.09), new Mode(f * 8.93, 0.12, 0.05), new Mode(f * 1.51, 0.2, 0.22)],
            seconds);
    }
}
