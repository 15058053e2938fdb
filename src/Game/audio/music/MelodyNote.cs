namespace QuenzilGames.Audio.Music;

/// <summary>A note of a theme: where it starts (in sixteenths from the theme's start), how long it lasts and its MIDI pitch.</summary>
public readonly record struct MelodyNote(int Step, int Length, int Note);
