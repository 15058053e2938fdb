namespace Quenzil.Engine.Audio;

/// <summary>
/// A sound in memory: interleaved samples in [-1, 1], a sample rate and a channel count. Clips are made in
/// code (16-bit PCM or float samples) and handed to the backend, which creates its native sound on first use.
/// </summary>
public sealed class AudioClip
{
    private static int _nextId;

    private AudioClip(string name, float[] samples, int sampleRate, int channels)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate.");
        if (channels is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("The samples must hold whole frames of every channel.", nameof(samples));
        Id = Interlocked.Increment(ref _nextId);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Unique in the process; backends key their native sounds by it.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>Interleaved samples, one per channel per frame.</summary>
    public float[] Samples { get; }

    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public double Length => (double)FrameCount / SampleRate;

    public static AudioClip FromFloats(string name, float[] samples, int sampleRate, int channels = 1) =>
        new(name, samples, sampleRate, channels);

    public static AudioClip FromPcm16(string name, short[] samples, int sampleRate, int channels = 1) =>
        new(name, Array.ConvertAll(samples, s => s / 32768f), sampleRate, channels);

    public override string ToString() => $"{Name} {Length:0.###} s";
}
