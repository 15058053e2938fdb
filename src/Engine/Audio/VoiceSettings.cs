namespace Quenzil.Engine.Audio;

/// <summary>
/// What a voice should sound like now: the final volume in [0, 1] (source, group and listener combined),
/// the pitch (playback speed), the stereo pan from -1 (left) to 1 (right) and whether it loops.
/// </summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop);
