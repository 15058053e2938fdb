using Quenzil.Engine.Core;

namespace Quenzil.Engine.Audio;

/// <summary>
/// Plays a clip. Its playing state and <see cref="Time"/> are kept by the engine in real time (a paused game
/// clock does not pause sounds), so a source behaves the same with or without a sound device. The heard volume
/// is <see cref="Volume"/> × the output group's gain × the listener's volume, or 0 while muted; a muted source
/// goes on playing. Disabling the source stops it; enabling it plays it when <see cref="PlayOnEnable"/> is set.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.01f;
    public const float MaxPitch = 3f;

    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _pan;
    private bool _loop;
    private bool _mute;
    private AudioMixerGroup? _outputGroup;
    private AudioVoice _voice;
    private bool _playing;
    private bool _paused;

    /// <summary>The clip to play; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip)
                return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>In [0, 1].</summary>
    public float Volume
    {
        get => _volume;
        set => Change(ref _volume, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Playback speed, in [0.01, 3]; 1 plays the clip as made.</summary>
    public float Pitch
    {
        get => _pitch;
        set => Change(ref _pitch, Math.Clamp(value, MinPitch, MaxPitch));
    }

    /// <summary>Stereo position from -1 (left) to 1 (right).</summary>
    public float Pan
    {
        get => _pan;
        set => Change(ref _pan, Math.Clamp(value, -1f, 1f));
    }

    /// <summary>May be switched while playing: a looping source goes on from the start at the clip's end.</summary>
    public bool Loop
    {
        get => _loop;
        set => Change(ref _loop, value);
    }

    public bool Mute
    {
        get => _mute;
        set => Change(ref _mute, value);
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>The mixer group this source is heard through; none means straight to the listener.</summary>
    public AudioMixerGroup? OutputGroup
    {
        get => _outputGroup;
        set => Change(ref _outputGroup, value);
    }

    /// <summary>True from <see cref="Play"/> until the clip ends or the source is stopped; false while paused.</summary>
    public bool IsPlaying => _playing && !_paused;

    public bool IsPaused => _playing && _paused;

    /// <summary>Playback position in the clip, in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>The volume, pitch, pan and looping heard now.</summary>
    public VoiceSettings Heard => new(HeardVolume(), _pitch, _pan, _loop);

    /// <summary>Plays the clip from its start, cutting the current play short.</summary>
    public void Play()
    {
        if (_clip == null)
        {
            Logging.Log.Write($"Audio source on '{GameObject.Name}' has no clip to play.");
            return;
        }
        if (!IsActiveAndEnabled)
        {
            Logging.Log.Write($"Audio source on '{GameObject.Name}' is disabled and cannot play '{_clip.Name}'.");
            return;
        }
        Stop();
        _playing = true;
        _voice = Runtime.Audio.Start(this, _clip);
    }

    public void Stop()
    {
        if (!_playing)
            return;
        Runtime.Audio.Remove(this, _voice);
        Finish();
    }

    public void Pause()
    {
        if (!_playing || _paused)
            return;
        _paused = true;
        Runtime.Audio.Backend.Pause(_voice);
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        _paused = false;
        Runtime.Audio.Backend.Resume(_voice);
    }

    /// <summary>Copies every playback setting of <paramref name="template"/> (clip included) onto this source.</summary>
    public void CopySettingsFrom(AudioSource template)
    {
        Clip = template.Clip;
        Volume = template.Volume;
        Pitch = template.Pitch;
        Pan = template.Pan;
        Loop = template.Loop;
        Mute = template.Mute;
        PlayOnEnable = template.PlayOnEnable;
        OutputGroup = template.OutputGroup;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves the playback on by real seconds; false once a clip that does not loop has ended.</summary>
    internal bool Advance(double realSeconds)
    {
        if (_paused)
            return true;
        var length = _clip!.Length;
        Time += realSeconds * _pitch;
        if (Time < length)
            return true;
        if (_loop && length > 0)
        {
            Time %= length;
            return true;
        }
        // The backend lets its voice end by itself, so the sound's tail is not cut.
        Finish();
        return false;
    }

    internal void ApplyHeard() => Runtime.Audio.Backend.Apply(_voice, Heard);

    private float HeardVolume()
    {
        if (_mute)
            return 0f;
        var groupGain = _outputGroup?.Gain ?? 1f;
        return Math.Min(1f, _volume * groupGain * Runtime.Audio.ListenerGain);
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (_playing)
            ApplyHeard();
    }

    private void Finish()
    {
        _playing = false;
        _paused = false;
        _voice = AudioVoice.None;
        Time = 0;
    }
}
