namespace QuenzilGames.Audio.Synth;

/// <summary>The shapes an oscillator makes.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
