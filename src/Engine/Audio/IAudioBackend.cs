namespace Quenzil.Engine.Audio;

/// <summary>
/// The sound output of a host. The engine keeps each source's playing state and playback time itself, so the
/// game behaves the same with or without a device; a backend only turns voices into sound. A voice that ends
/// by itself is released by the backend; <see cref="Stop"/> cuts it short.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when there is no sound device; every call is then a no-op.</summary>
    bool IsAvailable { get; }

    /// <summary>Creates the clip's native sound now rather than at its first play.</summary>
    void Load(AudioClip clip);

    AudioVoice Play(AudioClip clip, VoiceSettings settings);

    void Stop(AudioVoice voice);

    void Pause(AudioVoice voice);

    void Resume(AudioVoice voice);

    /// <summary>Changes a playing voice's volume, pitch, pan and looping at once.</summary>
    void Apply(AudioVoice voice, VoiceSettings settings);

    /// <summary>Called once a frame with the real time that passed: feeds streams and releases voices that have ended.</summary>
    void Update(double realSeconds);
}
