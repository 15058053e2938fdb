using QuenzilGames.Audio.Music;
using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>Short tunes for good news: a point earned, a new level's point, an achievement and a won match.</summary>
public static class JingleSounds
{
    /// <summary>A basket for the player: the net's swish and two bright rising notes.</summary>
    public static Wave PointScoredPlayer(Random random)
    {
        var wave = new Wave(1.0).Mix(BasketSounds.Swish(random), 0, 0.8f);
        return wave.Mix(Instruments.Bell(84, 0.6), 0.08, 0.35f).Mix(Instruments.Bell(91, 0.7), 0.2, 0.35f);
    }

    /// <summary>A basket against: the same swish and two duller notes going down.</summary>
    public static Wave PointScoredEnemy(Random random)
    {
        var wave = new Wave(1.0).Mix(BasketSounds.Swish(random), 0, 0.8f);
        return wave.Mix(Instruments.Keys(67, 0.4), 0.08, 0.4f).Mix(Instruments.Keys(62, 0.6), 0.24, 0.4f);
    }

    /// <summary>A skill point earned: a sparkling arpeggio up two octaves.</summary>
    public static Wave NewPointEarned(Random random) => Arpeggio(random, [72, 76, 79, 84, 88, 91], 0.07, 1.7);

    /// <summary>An achievement: a bell chord blooming with a sparkle on top.</summary>
    public static Wave Achievement(Random random)
    {
        var wave = Arpeggio(random, [79, 84, 88], 0.09, 1.9);
        return wave.Mix(Instruments.Bell(96, 1.0), 0.35, 0.2f);
    }

    /// <summary>A won match: a brass fanfare, three quick notes and a held chord.</summary>
    public static Wave MatchEndWin(Random random)
    {
        var wave = new Wave(2.6);
        int[] pickup = [60, 64, 67];
        for (var i = 0; i < pickup.Length; i++)
            wave.Mix(Instruments.Brass(pickup[i], 0.16), i * 0.17, 0.3f);
        foreach (var note in new[] { 60, 64, 67, 72 })
            wave.Mix(Instruments.Brass(note, 1.6), 0.51, 0.22f);
        wave.Mix(Instruments.Kick(random), 0.51, 0.5f);
        return wave.Mix(Instruments.HiHat(random, true), 0.51, 0.3f);
    }

    private static Wave Arpeggio(Random random, int[] notes, double gap, double seconds)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < notes.Length; i++)
            wave.Mix(Instruments.Bell(notes[i], seconds - i * gap), i * gap, 0.3f);
        return wave.Mix(Noise.White(random, seconds).HighPass(9000).Shape(Envelope.Strike(0.2, 0.2, seconds)), 0, 0.03f);
    }
}
