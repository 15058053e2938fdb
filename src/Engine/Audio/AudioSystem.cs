namespace Quenzil.Engine.Audio;

/// <summary>
/// The sound of one runtime: the mixer, the listeners, the sources that play and the backend that makes them
/// heard. The runtime advances it once a frame, before the game's steps, by the real time that passed.
/// The host sets <see cref="Backend"/> at start-up; until then a silent backend is used.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _playing = new();
    private readonly List<AudioListener> _listeners = new();
    private IAudioBackend _backend = new NullAudioBackend();

    internal AudioSystem()
    {
        Mixer = new AudioMixer();
        Mixer.VolumeChanged += ApplyAll;
    }

    public AudioMixer Mixer { get; }

    /// <summary>Replacing the backend stops every source.</summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            foreach (var source in _playing.ToArray())
                source.Stop();
            _backend = value;
        }
    }

    /// <summary>The first enabled listener; none means nothing is heard.</summary>
    public AudioListener? ActiveListener => _listeners.Count > 0 ? _listeners[0] : null;

    /// <summary>Sources playing or paused, in the order they started.</summary>
    public IReadOnlyList<AudioSource> PlayingSources => _playing;

    internal float ListenerGain => ActiveListener?.Volume ?? 0f;

    /// <summary>Creates a clip's native sound ahead of its first play, so that play does not stall a frame.</summary>
    public void Preload(AudioClip clip) => _backend.Load(clip);

    internal void Update(double realSeconds)
    {
        for (var i = 0; i < _playing.Count; i++)
        {
            if (_playing[i].Advance(realSeconds))
                continue;
            _playing.RemoveAt(i);
            i--;
        }
        _backend.Update(realSeconds);
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip)
    {
        _playing.Add(source);
        return _backend.Play(clip, source.Heard);
    }

    internal void Remove(AudioSource source, AudioVoice voice)
    {
        _playing.Remove(source);
        _backend.Stop(voice);
    }

    internal void AddListener(AudioListener listener)
    {
        _listeners.Add(listener);
        ApplyAll();
    }

    internal void RemoveListener(AudioListener listener)
    {
        _listeners.Remove(listener);
        ApplyAll();
    }

    internal void ApplyAll()
    {
        foreach (var source in _playing)
            source.ApplyHeard();
    }
}
