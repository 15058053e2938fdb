namespace Quenzil.Engine.Audio;

/// <summary>
/// A sound in memory: interleaved 16-bit samples, a sample rate and a channel count. Clips are made in code
/// (16-bit PCM, or float samples rounded as a WAV file rounds them) and handed to the backend, which creates its
/// native sound on first use. Sixteen bits is what the files and the device get anyway, at half a float's memory.
/// A long clip kept in a file may read its samples only when first played (<see cref="FromPcm16Later"/>).
/// </summary>
public sealed class AudioClip
{
    private const float FromPcm = 1f / 32768f;

    private static int _nextId;

    private readonly Lock _lock = new();
    private readonly Func<short[]>? _load;
    private short[]? _pcm;

    private AudioClip(string name, int frameCount, int sampleRate, int channels, short[]? samples, Func<short[]>? load = null,
        string? file = null)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate.");
        if (channels is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        if (samples != null && samples.Length % channels != 0)
            throw new ArgumentException("The samples must hold whole frames of every channel.", nameof(samples));
        Id = Interlocked.Increment(ref _nextId);
        Name = name;
        FrameCount = frameCount;
        SampleRate = sampleRate;
        Channels = channels;
        _pcm = samples;
        _load = load;
        File = file;
    }

    /// <summary>Unique in the process; backends key their native sounds by it.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>
    /// A WAV file the samples are kept in, which a backend may stream from instead of holding the samples; it is
    /// only a hint, as the file may have gone or changed since (check its size against <see cref="WavWriter.EncodedLength"/>).
    /// </summary>
    public string? File { get; }

    /// <summary>Interleaved 16-bit samples, one per channel per frame (read now if the clip reads them later).</summary>
    public short[] Pcm
    {
        get
        {
            if (_pcm is { } pcm)
                return pcm;
            lock (_lock)
                return _pcm ??= Loaded();
        }
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public double Length => (double)FrameCount / SampleRate;

    /// <summary>The sample at <paramref name="index"/> (interleaved) in [-1, 1].</summary>
    public float Sample(int index) => Pcm[index] * FromPcm;

    /// <summary>Rounds the samples to 16 bits as <see cref="WavWriter"/> does, so a made clip sounds as its cached file.</summary>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        var pcm = new short[samples.Length];
        WavWriter.ToPcm16(samples, pcm);
        return FromPcm16(name, pcm, sampleRate, channels);
    }

    /// <summary>Keeps <paramref name="samples"/> as they are (no copy).</summary>
    public static AudioClip FromPcm16(string name, short[] samples, int sampleRate, int channels = 1) =>
        new(name, samples.Length / channels, sampleRate, channels, samples);

    /// <summary>
    /// A clip of <paramref name="frameCount"/> frames whose samples <paramref name="load"/> gives when they are first
    /// needed, so a long clip that is never played takes no memory; <paramref name="file"/> is where they are kept.
    /// </summary>
    public static AudioClip FromPcm16Later(string name, int frameCount, int sampleRate, int channels, Func<short[]> load,
        string? file = null) =>
        new(name, frameCount, sampleRate, channels, null, load, file);

    private short[] Loaded()
    {
        var samples = _load!();
        if (samples.Length != FrameCount * Channels)
            throw new InvalidDataException($"The samples of {Name} are {samples.Length}, not {FrameCount * Channels}.");
        return samples;
    }

    public override string ToString() => $"{Name} {Length:0.###} s";
}
