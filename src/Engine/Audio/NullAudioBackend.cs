namespace Quenzil.Engine.Audio;

/// <summary>The backend of a machine without sound: nothing is heard, the game runs unchanged.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    public void Load(AudioClip clip) { }

    public AudioVoice Play(AudioClip clip, VoiceSettings settings) => AudioVoice.None;

    public void Stop(AudioVoice voice) { }

    public void Pause(AudioVoice voice) { }

    public void Resume(AudioVoice voice) { }

    public void Apply(AudioVoice voice, VoiceSettings settings) { }

    public void Update(double realSeconds) { }

    public void Dispose() { }
}
