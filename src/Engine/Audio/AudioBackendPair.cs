/*
 * Forwards each call to both backends, first then second. Each backend returns its own voice from
 * Play, so the pair hands out an id of its own and looks up both voices by it in later calls.
 */
namespace Quenzil.Engine.Audio;

/// <summary>Two backends heard at once (the sound device and a recording), each voice played on both.</summary>
public sealed class AudioBackendPair : IAudioBackend
{
    private readonly IAudioBackend _first;
    private readonly IAudioBackend _second;
    /// <summary>
    /// Keyed by the pair's own id; an entry lasts until Stop or Dispose.
    /// </summary>
    private readonly Dictionary<int, (AudioVoice First, AudioVoice Second)> _voices = new();
    private int _lastVoiceId;

    public AudioBackendPair(IAudioBackend first, IAudioBackend second)
    {
        _first = first;
        _second = second;
    }

    public bool IsAvailable => _first.IsAvailable || _second.IsAvailable;

    public void Load(AudioClip clip)
    {
        _first.Load(clip);
        _second.Load(clip);
    }

    public AudioVoice Play(AudioClip clip, VoiceSettings settings)
    {
        // The increment comes first, so ids start at 1.
        _voices[++_lastVoiceId] = (_first.Play(clip, settings), _second.Play(clip, settings));
        return new AudioVoice(_lastVoiceId);
    }

    public void Stop(AudioVoice voice)
    {
        // Removing the entry makes a second Stop of the same voice do nothing.
        if (!_voices.Remove(voice.Id, out var pair))
            return;
        _first.Stop(pair.First);
        _second.Stop(pair.Second);
    }

    public void Pause(AudioVoice voice) => Each(voice, _first.Pause, _second.Pause);

    public void Resume(AudioVoice voice) => Each(voice, _first.Resume, _second.Resume);

    public void Apply(AudioVoice voice, VoiceSettings settings) =>
        Each(voice, v => _first.Apply(v, settings), v => _second.Apply(v, settings));

    public void Update(double realSeconds)
    {
        _first.Update(realSeconds);
        _second.Update(realSeconds);
    }

    public void Dispose()
    {
        // The pair owns both backends and disposes them with itself.
        _voices.Clear();
        _first.Dispose();
        _second.Dispose();
    }

    private void Each(AudioVoice voice, Action<AudioVoice> first, Action<AudioVoice> second)
    {
        // A voice already stopped or unknown here is ignored, reaching neither backend.
        if (!_voices.TryGetValue(voice.Id, out var pair))
            return;
        first(pair.First);
        second(pair.Second);
    }
}
