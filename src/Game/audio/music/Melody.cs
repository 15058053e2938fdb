namespace QuenzilGames.Audio.Music;

/// <summary>
/// Writes a four-bar theme over a song's chord cycle: one rhythm figure repeated for three bars and answered in the
/// fourth, pitches walking through the scale and landing on a tone of the chord on every beat.
/// </summary>
public static class Melody
{
    public const int Bars = 4;
    private const int Low = 64;
    private const int High = 81;

    public static IReadOnlyList<MelodyNote> Compose(SongPlan plan, Random random)
    {
        var figure = Rhythm(random, 0.45);
        var answer = Rhythm(random, 0.3);
        var notes = new List<MelodyNote>();
        var pitch = 72;
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = plan.Chords[bar % plan.Chords.Length];
            var starts = bar == Bars - 1 ? answer : figure;
            for (var i = 0; i < starts.Count; i++)
            {
                var step = starts[i];
                var end = i + 1 < starts.Count ? starts[i + 1] : Sequencer.Steps;
                pitch = Step(plan.Scale, pitch, random.Next(-2, 3));
                if (step % 4 == 0)
                    pitch = NearestChordTone(chord, pitch);
                notes.Add(new MelodyNote(bar * Sequencer.Steps + step, Math.Min(end - step, 6), pitch));
            }
        }
        return notes;
    }

    /// <summary>Note starts of one bar in sixteenths; always the downbeat, mostly on eighths.</summary>
    private static List<int> Rhythm(Random random, double density)
    {
        var starts = new List<int> { 0 };
        for (var step = 2; step < Sequencer.Steps - 1; step++)
        {
            var chance = step % 2 == 0 ? density : density * 0.3;
            if (random.NextDouble() < chance)
                starts.Add(step);
        }
        return starts;
    }

    /// <summary>Moves <paramref name="degrees"/> steps along the scale, kept in the lead's range.</summary>
    private static int Step(int[] scale, int pitch, int degrees)
    {
        var direction = Math.Sign(degrees);
        for (var moved = 0; moved < Math.Abs(degrees); moved++)
        {
            do
                pitch += direction;
            while (!scale.Contains(((pitch % 12) + 12) % 12));
        }
        if (pitch < Low || pitch > High)
            return Step(scale, Math.Clamp(pitch, Low, High), -direction);
        return pitch;
    }

    private static int NearestChordTone(int[] chord, int pitch) =>
        Enumerable.Range(Low, High - Low + 1)
            .Where(p => chord.Any(c => (c - p) % 12 == 0))
            .OrderBy(p => Math.Abs(p - pitch))
            .First();
}
