using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>The ox by the street court: a low "mmmoo" that swells and bends down.</summary>
public static class OxSounds
{
    public static Wave Low(Random random, int variant)
    {
        var seconds = 1.3 + variant * 0.3;
        var pitch = 98.0 + variant * 14;
        var contour = (Func<double, double>)(t => pitch * (1 + 0.18 * Math.Sin(Math.PI * Math.Min(1, t / seconds * 1.3)) - 0.12 * t / seconds));
        var voice = Voice.Sing(random, contour, Vowel.U, Vowel.O, seconds, 0.25);
        return voice.LowPass(1600).Shape(Envelope.Hump(0.25, seconds * 0.4, seconds));
    }
}
