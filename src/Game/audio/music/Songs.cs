using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Music;

/// <summary>The game's three pieces: a relaxed groove for the menus, a swung beat for the street and a driving one for the hall.</summary>
public static class Songs
{
    // F major 7, E minor 7, D minor 7, C major 7 with its ninth.
    public static readonly SongPlan Menu = new(
        Bpm: 98,
        Chords: [[53, 57, 60, 64], [52, 55, 59, 62], [50, 53, 57, 60], [48, 52, 55, 59, 62]],
        Scale: [0, 2, 4, 5, 7, 9, 11],
        Kick: "x.....x...x.....",
        Snare: "....x.......x...",
        Hat: "x.x.x.x.x.x.x.xo",
        Swing: 0.12,
        LeadShape: Waveform.Triangle,
        PadChords: false,
        Bassline: "r.....r...f.r...");

    // A minor, F major, C major, G major: a street beat with a heavy swing.
    public static readonly SongPlan Street = new(
        Bpm: 90,
        Chords: [[57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62]],
        Scale: [0, 2, 4, 5, 7, 9, 11],
        Kick: "x.....x.x.....x.",
        Snare: "....x.......x..o",
        Hat: "x.xox.xox.xox.xo",
        Swing: 0.3,
        LeadShape: Waveform.Square,
        PadChords: false,
        Bassline: "r.....r.r...f.o.");

    // E minor, C major, G major, D major at a brisk pace: four on the floor for the arena.
    public static readonly SongPlan SportsHall = new(
        Bpm: 124,
        Chords: [[52, 55, 59], [48, 52, 55], [55, 59, 62], [50, 54, 57]],
        Scale: [0, 2, 4, 6, 7, 9, 11],
        Kick: "x...x...x...x...",
        Snare: "....x.......x...",
        Hat: "..x...x...x...x.",
        Swing: 0,
        LeadShape: Waveform.Saw,
        PadChords: true,
        Bassline: "r.r.o.r.r.r.o.f.");
}
