using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenzil.Engine.Audio;
using Quenzil.Engine.Logging;
using Raylib_cs;

namespace Quenzil.Desktop.Audio;

/// <summary>
/// Sound through raylib's audio device. One-shot voices are aliases of a clip's sound, so copies overlap
/// cheaply; voices that loop from the start are streams, which loop without a gap. The device's whole mix passes
/// through an <see cref="OutputLimiter"/>. Without a device the game gets the silent backend instead.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    // Frames in each half of a stream's buffer: large enough that a slow frame (a scene being built) does not starve a loop.
    private const int StreamBufferFrames = 8192;
    // The device mixes in stereo floats; its rate is the card's own, and only sets how fast the limiter recovers.
    private const int DeviceChannels = 2;
    private const int DeviceRate = 44100;

    // Touched only on the device's own thread, once the processor is attached.
    private static readonly OutputLimiter Limiter = new(DeviceChannels, DeviceRate);

    private readonly Dictionary<int, ClipSounds> _clips = new();
    private readonly Dictionary<int, RaylibVoice> _voices = new();
    private readonly List<int> _ended = new();
    private int _lastVoiceId;

    private RaylibAudioBackend()
    {
    }

    public const string NoDeviceMessage = "no audio device: the game runs silent";

    /// <summary>Opens the default sound device; the silent backend, and one line saying so, when there is none.</summary>
    public static IAudioBackend Open(Logger log)
    {
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        AlsaMessages.Silence();
        InitDeviceQuietly(log);
        if (Raylib.IsAudioDeviceReady())
        {
            AttachLimiter();
            return new RaylibAudioBackend();
        }
        Console.Error.WriteLine(NoDeviceMessage);
        log.Write(NoDeviceMessage);
        return new NullAudioBackend();
    }

    // The window library warns at length when the device fails; the line above says it once.
    private static void InitDeviceQuietly(Logger log)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(log.ForceEnabled ? TraceLogLevel.Info : TraceLogLevel.Warning);
    }

    private static unsafe void AttachLimiter() => Raylib.AttachAudioMixedProcessor(&LimitMix);

    private static unsafe void DetachLimiter() => Raylib.DetachAudioMixedProcessor(&LimitMix);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void LimitMix(void* buffer, uint frames) =>
        Limiter.Process(new Span<float>(buffer, (int)frames * DeviceChannels));

    public bool IsAvailable => true;

    public void Load(AudioClip clip) => SoundsOf(clip);

    public AudioVoice Play(AudioClip clip, VoiceSettings settings)
    {
        if (RaylibVoice.Rent(SoundsOf(clip), settings.Loop) is not { } voice)
            return AudioVoice.None;
        voice.Apply(settings);
        voice.Start();
        _voices[++_lastVoiceId] = voice;
        return new AudioVoice(_lastVoiceId);
    }

    public void Stop(AudioVoice voice)
    {
        if (_voices.Remove(voice.Id, out var playing))
            playing.Release();
    }

    public void Pause(AudioVoice voice) => VoiceOf(voice)?.Pause();

    public void Resume(AudioVoice voice) => VoiceOf(voice)?.Resume();

    public void Apply(AudioVoice voice, VoiceSettings settings) => VoiceOf(voice)?.Apply(settings);

    public void Update(double realSeconds)
    {
        foreach (var (id, voice) in _voices)
            if (!voice.Update())
                _ended.Add(id);
        foreach (var id in _ended)
            Stop(new AudioVoice(id));
        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            voice.Release();
        _voices.Clear();
        foreach (var sounds in _clips.Values)
            sounds.Dispose();
        _clips.Clear();
        DetachLimiter();
        Raylib.CloseAudioDevice();
    }

    private ClipSounds SoundsOf(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip.Id, out var sounds))
            _clips[clip.Id] = sounds = new ClipSounds(clip);
        return sounds;
    }

    private RaylibVoice? VoiceOf(AudioVoice voice) => _voices.GetValueOrDefault(voice.Id);
}
