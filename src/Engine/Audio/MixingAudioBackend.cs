namespace Quenzil.Engine.Audio;

/// <summary>
/// Mixes what the game plays itself, in stereo at <see cref="OutputRate"/>, and hands each frame's samples to a
/// sink (a WAV file, for checking sound on a machine without a sound card). Voices are read with linear
/// interpolation at their pitch and panned with a balance law: the centre is full on both sides. The mix goes through
/// the same <see cref="OutputLimiter"/> as the sound device's.
/// </summary>
public sealed class MixingAudioBackend : IAudioBackend
{
    public const int OutputRate = 44100;

    private readonly Action<ReadOnlySpan<float>> _sink;
    private readonly IDisposable? _owned;
    private readonly Dictionary<int, MixedVoice> _voices = new();
    private readonly List<int> _ended = new();
    private readonly OutputLimiter _limiter = new(2, OutputRate);
    private float[] _buffer = [];
    private double _time;
    private long _framesWritten;
    private int _lastVoiceId;

    /// <param name="sink">Receives interleaved left and right samples, never beyond the limiter's ceiling.</param>
    /// <param name="owned">Disposed with the backend (the file the sink writes to).</param>
    public MixingAudioBackend(Action<ReadOnlySpan<float>> sink, IDisposable? owned = null)
    {
        _sink = sink;
        _owned = owned;
    }

    public bool IsAvailable => true;

    public void Load(AudioClip clip) { }

    public AudioVoice Play(AudioClip clip, VoiceSettings settings)
    {
        _voices[++_lastVoiceId] = new MixedVoice(clip) { Settings = settings };
        return new AudioVoice(_lastVoiceId);
    }

    public void Stop(AudioVoice voice) => _voices.Remove(voice.Id);

    public void Pause(AudioVoice voice) => SetPaused(voice, true);

    public void Resume(AudioVoice voice) => SetPaused(voice, false);

    public void Apply(AudioVoice voice, VoiceSettings settings)
    {
        if (_voices.TryGetValue(voice.Id, out var mixed))
            mixed.Settings = settings;
    }

    /// <summary>Mixes the frames that fall into the real time that passed, so the output keeps the game's pace.</summary>
    public void Update(double realSeconds)
    {
        _time += realSeconds;
        var frames = (int)((long)Math.Round(_time * OutputRate) - _framesWritten);
        if (frames <= 0)
            return;
        if (_buffer.Length < frames * 2)
            _buffer = new float[frames * 2];
        var output = _buffer.AsSpan(0, frames * 2);
        output.Clear();
        foreach (var (id, voice) in _voices)
            if (!voice.MixInto(output, OutputRate))
                _ended.Add(id);
        foreach (var id in _ended)
            _voices.Remove(id);
        _ended.Clear();
        _framesWritten += frames;
        _limiter.Process(output);
        _sink(output);
    }

    public void Dispose()
    {
        _voices.Clear();
        _owned?.Dispose();
    }

    private void SetPaused(AudioVoice voice, bool paused)
    {
        if (_voices.TryGetValue(voice.Id, out var mixed))
            mixed.Paused = paused;
    }
}
