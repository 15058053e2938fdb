namespace QuenzilGames.Audio.Synth;

/// <summary>One resonance of a struck body: its frequency, its strength and how fast it dies away.</summary>
public readonly record struct Mode(double Hertz, double Amplitude, double HalfLife);
