using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Music;

/// <summary>The band: drums, bass, keys, pad, lead, bells and brass, each one note at a time.</summary>
public static class Instruments
{
    public static double HertzOf(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);

    public static Wave Kick(Random random)
    {
        var wave = Modal.Thump(160, 46, 0.07, 0.45);
        return wave.Mix(Modal.Burst(random, 3000, 1, 0.002, 0.02), 0, 0.3f);
    }

    public static Wave Snare(Random random)
    {
        var wave = Noise.White(random, 0.3).BandPass(1900, 0.6).Shape(Envelope.Strike(0.001, 0.05, 0.3));
        wave.Scale(1.6f);
        return wave.Mix(Modal.Thump(200, 170, 0.03, 0.2), 0, 0.8f);
    }

    /// <summary>A hand clap: three quick bursts and a short tail, as several hands never meet at once.</summary>
    public static Wave Clap(Random random)
    {
        var wave = new Wave(0.3);
        for (var i = 0; i < 3; i++)
            wave.Mix(Modal.Burst(random, 1300, 1.1, 0.004, 0.03), i * 0.009, 1f);
        return wave.Mix(Modal.Burst(random, 1200, 0.9, 0.045, 0.27), 0.027, 0.9f);
    }

    public static Wave HiHat(Random random, bool open)
    {
        var seconds = open ? 0.35 : 0.08;
        return Noise.White(random, seconds).HighPass(7500, 0.9).Shape(Envelope.Strike(0.0005, open ? 0.09 : 0.014, seconds));
    }

    /// <summary>A plucked bass: a saw and a sub sine, its filter closing after the attack.</summary>
    public static Wave Bass(int note, double seconds)
    {
        var hertz = HertzOf(note);
        var wave = Oscillator.Tone(Waveform.Saw, hertz, seconds).Mix(Oscillator.Tone(Waveform.Sine, hertz, seconds), 0, 1.2f);
        wave.LowPassSweep(t => 260 + 1500 * Math.Pow(0.5, t / 0.06), 1.1);
        return wave.Shape(Envelope.Adsr(0.004, 0.12, 0.7, 0.05, seconds));
    }

    /// <summary>An electric piano: a bell-like tine over a soft body, fading as it is held.</summary>
    public static Wave Keys(int note, double seconds)
    {
        var hertz = HertzOf(note);
        var wave = Oscillator.Tone(Waveform.Sine, hertz, seconds);
        wave.Mix(Oscillator.Tone(Waveform.Sine, hertz * 2, seconds).Shape(Envelope.Strike(0.001, 0.15, seconds)), 0, 0.35f);
        wave.Mix(Oscillator.Tone(Waveform.Sine, hertz * 7.1, seconds).Shape(Envelope.Strike(0.0005, 0.02, seconds)), 0, 0.08f);
        var tremolo = Envelope.Strike(0.003, 0.6, seconds);
        for (var i = 0; i < tremolo.Length; i++)
            tremolo[i] *= (float)(0.9 + 0.1 * Math.Sin(2 * Math.PI * 4.5 * Wave.TimeOf(i)));
        wave.Shape(tremolo);
        return wave.Shape(Envelope.Adsr(0.002, 0.01, 0.95, 0.08, seconds));
    }

    /// <summary>A warm pad: three saws slightly out of tune, filtered soft, swelling in and out.</summary>
    public static Wave Pad(int note, double seconds)
    {
        var hertz = HertzOf(note);
        var wave = new Wave(seconds);
        foreach (var detune in new[] { 0.996, 1.0, 1.005 })
            wave.Mix(Oscillator.Tone(Waveform.Saw, hertz * detune, seconds), 0, 0.33f);
        wave.LowPass(1100, 0.8);
        return wave.Shape(Envelope.Adsr(Math.Min(0.4, seconds * 0.3), 0.2, 0.8, Math.Min(0.5, seconds * 0.3), seconds));
    }

    /// <summary>A lead line: a square or saw with a late vibrato, its filter following the note.</summary>
    public static Wave Lead(int note, double seconds, Waveform shape)
    {
        var hertz = HertzOf(note);
        var pitch = (Func<double, double>)(t => hertz * (1 + (t > 0.15 ? 0.006 * Math.Sin(2 * Math.PI * 5.5 * t) : 0)));
        var wave = Oscillator.Tone(shape, pitch, seconds).LowPassSweep(t => 900 + 2600 * Math.Pow(0.5, t / 0.12), 1.2);
        return wave.Shape(Envelope.Adsr(0.008, 0.08, 0.75, 0.06, seconds));
    }

    /// <summary>A bell: inharmonic partials struck together, the high ones dying first.</summary>
    public static Wave Bell(int note, double seconds)
    {
        var hertz = HertzOf(note);
        return Modal.Ring([new Mode(hertz, 1, 0.35), new Mode(hertz * 2.0, 0.5, 0.22), new Mode(hertz * 3.01, 0.3, 0.12), new Mode(hertz * 4.2, 0.18, 0.07)], seconds, 0.001);
    }

    /// <summary>A brass stab: a saw whose filter opens as it is blown, with a slight swell of pitch.</summary>
    public static Wave Brass(int note, double seconds)
    {
        var hertz = HertzOf(note);
        var wave = Oscillator.Tone(Waveform.Saw, t => hertz * (t < 0.04 ? 0.985 + t * 0.375 : 1), seconds);
        wave.LowPassSweep(t => 600 + 2800 * Math.Min(1, t / 0.08), 0.9);
        return wave.Shape(Envelope.Adsr(0.03, 0.1, 0.8, 0.12, seconds));
    }
}
