namespace QuenzilGames.Audio.Synth;

/// <summary>Struck bodies (a ball, a board, a rim) as a sum of decaying resonances.</summary>
public static class Modal
{
    public static Wave Ring(IEnumerable<Mode> modes, double seconds, double attack = 0.0005)
    {
        var wave = new Wave(seconds);
        foreach (var mode in modes)
        {
            var partial = Oscillator.Tone(Waveform.Sine, mode.Hertz, seconds).Shape(Envelope.Strike(attack, mode.HalfLife, seconds));
            wave.Mix(partial, 0, (float)mode.Amplitude);
        }
        return wave;
    }

    /// <summary>A thump: a sine whose pitch drops as it dies, like a soft body landing.</summary>
    public static Wave Thump(double fromHertz, double toHertz, double halfLife, double seconds) =>
        Oscillator.Tone(Waveform.Sine, Oscillator.Glide(fromHertz, toHertz, halfLife * 3), seconds)
            .Shape(Envelope.Strike(0.001, halfLife, seconds));

    /// <summary>A burst of band-limited noise: the click of a contact, the slap of a hand.</summary>
    public static Wave Burst(Random random, double hertz, double q, double halfLife, double seconds) =>
        Noise.White(random, seconds).BandPass(hertz, q).Shape(Envelope.Strike(0.0005, halfLife, seconds));

    /// <summary>Air rushing past: noise through a band-pass sweeping from one frequency to another, rising and falling.</summary>
    public static Wave Whoosh(Random random, double fromHertz, double toHertz, double seconds, double q = 1.2) =>
        Noise.White(random, seconds)
            .BandPassSweep(Oscillator.Glide(fromHertz, toHertz, seconds), q)
            .Shape(Envelope.Hump(seconds * 0.45, seconds * 0.5, seconds));
}
