/*
 * Stands in for a sound device in tests by storing what each call asked for. Play files a voice
 * under a new number, and the other voice calls change that entry, so a test can hold it and watch
 * later changes arrive.
 */
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

/// <summary>A backend that remembers each voice's clip, latest settings and state, as a device would hear them.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private int _nextId;

    public sealed class Voice(AudioClip clip, VoiceSettings settings)
    {
        public AudioClip Clip { get; } = clip;
        public VoiceSettings Settings { get; set; } = settings;
        public bool Stopped { get; set; }
        public bool Paused { get; set; }
    }

    public Dictionary<AudioVoice, Voice> Voices { get; } = new();
    public List<AudioClip> Loaded { get; } = new();

    /// <summary>
    /// Looks up the newest number, so it throws before the first Play.
    /// </summary>
    public Voice Last => Voices[new AudioVoice(_nextId)];

    public bool IsAvailable => true;

    public void Load(AudioClip clip) => Loaded.Add(clip);

    public AudioVoice Play(AudioClip clip, VoiceSettings settings)
    {
        var voice = new AudioVoice(++_nextId);
        Voices[voice] = new Voice(clip, settings);
        return voice;
    }

    /// <summary>
    /// The entry stays in Voices after a stop so tests can still read it; a voice not issued here
    /// throws.
    /// </summary>
    public void Stop(AudioVoice voice) => Voices[voice].Stopped = true;

    public void Pause(AudioVoice voice) => Voices[voice].Paused = true;

    public void Resume(AudioVoice voice) => Voices[voice].Paused = false;

    public void Apply(AudioVoice voice, VoiceSettings settings) => Voices[voice].Settings = settings;

    /// <summary>
    /// Time does nothing here, so a voice never ends by itself.
    /// </summary>
    public void Update(double realSeconds) { }

    public void Dispose() { }
}
