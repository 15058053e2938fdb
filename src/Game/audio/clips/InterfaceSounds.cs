using QuenzilGames.Audio.Music;
using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>The screens: clicks, the switch, swooshes of panels, the count-down beep and the score counter.</summary>
public static class InterfaceSounds
{
    /// <summary>A crisp, soft click: a tiny tick over a short pitched pop.</summary>
    public static Wave Button(Random random)
    {
        var wave = Oscillator.Tone(Waveform.Sine, Oscillator.Glide(1500, 650, 0.03), 0.09).Shape(Envelope.Strike(0.001, 0.012, 0.09));
        return wave.Mix(Noise.White(random, 0.01).HighPass(4000).Shape(Envelope.Strike(0.0002, 0.0015, 0.01)), 0, 0.5f);
    }

    /// <summary>A toggle: two clicks, the second higher, as a switch snaps over.</summary>
    public static Wave Switch(Random random)
    {
        var wave = new Wave(0.14).Mix(Button(random), 0, 0.7f);
        return wave.Mix(Oscillator.Tone(Waveform.Sine, Oscillator.Glide(2300, 1300, 0.02), 0.06).Shape(Envelope.Strike(0.001, 0.01, 0.06)), 0.045, 0.8f);
    }

    /// <summary>A panel sliding across the screen.</summary>
    public static Wave ScreenChange(Random random) => Modal.Whoosh(random, 350, 3200, 0.38, 1.4);

    /// <summary>The panel coming to rest: a soft thump and a light tick.</summary>
    public static Wave ScreenChangeStop(Random random)
    {
        var wave = Modal.Thump(150, 90, 0.03, 0.22);
        return wave.Mix(Modal.Burst(random, 3500, 2, 0.003, 0.03), 0.002, 0.3f);
    }

    /// <summary>Off to the match: a quick rising arpeggio over a swelling whoosh.</summary>
    public static Wave StartGame(Random random)
    {
        var wave = new Wave(0.95).Mix(Modal.Whoosh(random, 300, 4000, 0.5, 1.2), 0, 0.5f);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
            wave.Mix(Instruments.Bell(notes[i], 0.6), 0.05 + i * 0.06, 0.35f);
        return wave;
    }

    /// <summary>The count-down beep.</summary>
    public static Wave Timer(Random random)
    {
        var wave = Oscillator.Tone(Waveform.Sine, 988, 0.18).Mix(Oscillator.Tone(Waveform.Triangle, 1976, 0.18), 0, 0.2f);
        return wave.Shape(Envelope.Adsr(0.003, 0.05, 0.6, 0.06, 0.18));
    }

    /// <summary>The result panel sliding in: a falling swoosh that lands with a thump.</summary>
    public static Wave ScoreSlideIn(Random random)
    {
        var wave = Modal.Whoosh(random, 2600, 400, 0.4, 1.3);
        return new Wave(0.6).Mix(wave).Mix(Modal.Thump(120, 70, 0.05, 0.25), 0.33, 0.8f);
    }

    /// <summary>The experience bar filling: ticks speeding up and rising, with a bell at the end.</summary>
    public static Wave ScoreCounter(Random random)
    {
        var wave = new Wave(1.7);
        var t = 0.0;
        for (var tick = 0; tick < 24; tick++)
        {
            var click = Oscillator.Tone(Waveform.Square, 900 + tick * 45, 0.03).LowPass(3000).Shape(Envelope.Strike(0.0005, 0.006, 0.03));
            wave.Mix(click, t, 0.5f);
            t += 0.085 - tick * 0.0022;
        }
        return wave.Mix(Instruments.Bell(88, 0.5), t, 0.4f);
    }
}
