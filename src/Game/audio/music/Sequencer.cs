/*
 * Turns a song plan into one finished loop, working bar by bar. Two themes are composed first,
 * then a section table indexed by four-bar block decides which parts are played in each bar. Each
 * part synthesises its notes through the instruments and adds them to one shared loop buffer,
 * turning bar and sixteenth into seconds on the way. A single random generator feeds the themes
 * and the noise of the drums, so the order of calls affects the result of a given seed.
 */
using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Music;

/// <summary>
/// Plays a <see cref="SongPlan"/> into one loop: every note is placed by bar and sixteenth, and what rings past the
/// end comes back in at the start, so the loop joins without a seam. Which parts play changes section by section.
/// </summary>
public sealed class Sequencer
{
    public const int Steps = 16;

    // Parts of each four-bar section: drums, bass, chords, lead (0 none, 1 the main theme, 2 the second theme).
    private static readonly (bool Drums, bool Bass, bool Chords, int Lead)[] Sections =
    [
        (false, false, true, 0), (true, true, true, 0), (true, true, true, 1), (true, true, true, 1),
        (false, true, true, 2), (true, true, true, 2), (true, true, true, 1), (true, true, true, 1),
    ];

    private readonly SongPlan _plan;
    private readonly Random _random;
    private readonly Wave _loop;

    private Sequencer(SongPlan plan, Random random)
    {
        _plan = plan;
        _random = random;
        _loop = new Wave(plan.Seconds);
    }

    public static Wave Render(SongPlan plan, Random random)
    {
        var sequencer = new Sequencer(plan, random);
        // Both themes come from the same plan, but the second call continues the random sequence
        // and so draws its own rhythm and pitches.
        var themes = new[] { Melody.Compose(plan, random), Melody.Compose(plan, random) };
        for (var bar = 0; bar < SongPlan.Bars; bar++)
        {
            // Integer division maps bars 0-3 to entry 0 and bars 28-31 to entry 7, so the table
            // needs an entry for every four bars of the song.
            var section = Sections[bar / 4];
            if (section.Drums)
                sequencer.PlayDrums(bar);
            else
                sequencer.PlayPattern(bar, plan.Hat, 0.07f, () => Instruments.HiHat(random, false));
            if (section.Bass)
                sequencer.PlayBass(bar);
            if (section.Chords)
                sequencer.PlayChords(bar);
            if (section.Lead > 0)
                sequencer.PlayLead(bar, themes[section.Lead - 1]);
        }
        // Overlapping parts can add up beyond full scale; tanh bends the finished sum smoothly
        // back within -1 to 1.
        return sequencer._loop.Map((s, _) => (float)Math.Tanh(s));
    }

    private double TimeOf(int bar, double step)
    {
        var swing = (int)step % 2 == 1 ? _plan.Swing : 0;
        // At 90 BPM with swing 0.3, step 3 of bar 0 falls at 3.3 * 0.6667 / 4 = 0.55 s instead of
        // 0.5 s.
        return (bar * Steps + step + swing) * _plan.BeatSeconds / 4;
    }

    private void Place(Wave note, int bar, double step, float gain) => _loop.MixWrapped(note, TimeOf(bar, step), gain);

    /// <summary>
    /// The pattern needs at least 16 characters. The instrument is called anew for each hit, so
    /// noise-based drums vary from one hit to the next.
    /// </summary>
    private void PlayPattern(int bar, string pattern, float gain, Func<Wave> instrument)
    {
        for (var step = 0; step < Steps; step++)
        {
            if (pattern[step] == '.')
                continue;
            Place(instrument(), bar, step, pattern[step] == 'x' ? gain : gain * 0.5f);
        }
    }

    private void PlayDrums(int bar)
    {
        var lastOfSection = bar % 4 == 3;
        PlayPattern(bar, _plan.Kick, 0.9f, () => Instruments.Kick(_random));
        // The fourth bar of a section swaps the plan's snare for a fill leading into the next
        // section.
        PlayPattern(bar, lastOfSection ? "....x...x.x.xxxx" : _plan.Snare, 0.55f, () => Instruments.Snare(_random));
        PlayPattern(bar, _plan.Hat, 0.13f, () => Instruments.HiHat(_random, false));
        if (bar % 4 == 0)
            Place(Instruments.HiHat(_random, true), bar, 0, 0.12f);
    }

    /// <summary>The bassline pattern in sixteenths: 'r' the chord's root, 'f' its fifth, 'o' the root an octave up.</summary>
    private void PlayBass(int bar)
    {
        var chord = ChordOf(bar);
        // With a lowest chord note of 53 the root is 41, the fifth 48 and the octave 53.
        var root = chord[0] - 12;
        for (var step = 0; step < Steps; step++)
        {
            var note = _plan.Bassline[step] switch { 'r' => root, 'f' => root + 7, 'o' => root + 12, _ => -1 };
            if (note < 0)
                continue;
            var length = StepsUntilNext(_plan.Bassline, step);
            Place(Instruments.Bass(note, length * _plan.BeatSeconds / 4 * 0.9), bar, step, 0.5f);
        }
    }

    private void PlayChords(int bar)
    {
        var chord = ChordOf(bar);
        var barSeconds = 4 * _plan.BeatSeconds;
        foreach (var note in chord)
        {
            if (_plan.PadChords)
                Place(Instruments.Pad(note, barSeconds), bar, 0, 0.16f);
            else
            {
                Place(Instruments.Keys(note, barSeconds * 0.45), bar, 0, 0.2f);
                Place(Instruments.Keys(note, barSeconds * 0.3), bar, 10, 0.14f);
            }
        }
    }

    private void PlayLead(int bar, IReadOnlyList<MelodyNote> theme)
    {
        // Theme steps count from the section's start: step 37 is played in the third bar (37 / 16
        // = 2) at sixteenth 5.
        foreach (var note in theme.Where(n => n.Step / Steps == bar % Melody.Bars))
        {
            var seconds = note.Length * _plan.BeatSeconds / 4 * 0.92;
            Place(Instruments.Lead(note.Note, seconds, _plan.LeadShape), bar, note.Step % Steps, 0.28f);
        }
    }

    private int[] ChordOf(int bar) => _plan.Chords[bar % _plan.Chords.Length];

    private static int StepsUntilNext(string pattern, int step)
    {
        var next = step + 1;
        while (next < pattern.Length && pattern[next] == '.')
            next++;
        return next - step;
    }
}
