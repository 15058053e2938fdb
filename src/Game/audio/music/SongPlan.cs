using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Music;

/// <summary>
/// A song as data: its tempo, the chords of a four-bar cycle (MIDI notes, lowest first), the scale its lead uses
/// (pitch classes), the drum patterns of one bar in sixteenths ('x' a hit, 'o' a soft one, '.' a rest), the swing of
/// the off-beat sixteenths (a fraction of a sixteenth), the lead's sound and whether the chords are played as keys
/// or held as a pad.
/// </summary>
public sealed record SongPlan(
    double Bpm,
    int[][] Chords,
    int[] Scale,
    string Kick,
    string Snare,
    string Hat,
    double Swing,
    Waveform LeadShape,
    bool PadChords,
    string Bassline)
{
    /// <summary>Eight sections of four bars: intro, groove, theme, theme again, break, second theme, theme, finale.</summary>
    public const int Bars = 32;

    public double BeatSeconds => 60 / Bpm;

    public double Seconds => Bars * 4 * BeatSeconds;
}
