namespace Quenzil.Engine.Audio;

/// <summary>
/// A sound in memory: interleaved 16-bit samples, a sample rate and a channel count. Clips are made in code
/// (16-bit PCM, or float samples rounded as a WAV file rounds them) and handed to the backend, which creates its
/// native sound on first use. Sixteen bits is what the files and the device get anyway, at half a float's memory.
/// </summary>
public sealed class AudioClip
{
    private const float FromPcm = 1f / 32768f;

    private static int _nextId;

    private AudioClip(string name, short[] samples, int sampleRate, int channels)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate.");
        if (channels is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("The samples must hold whole frames of every channel.", nameof(samples));
        Id = Interlocked.Increment(ref _nextId);
        Name = name;
        Pcm = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Unique in the process; backends key their native sounds by it.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>Interleaved 16-bit samples, one per channel per frame.</summary>
    public short[] Pcm { get; }

    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount => Pcm.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public double Length => (double)FrameCount / SampleRate;

    /// <summary>The sample at <paramref name="index"/> (interleaved) in [-1, 1].</summary>
    public float Sample(int index) => Pcm[index] * FromPcm;

    /// <summary>Rounds the samples to 16 bits as <see cref="WavWriter"/> does, so a made clip sounds as its cached file.</summary>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        var pcm = new short[samples.Length];
        WavWriter.ToPcm16(samples, pcm);
        return new AudioClip(name, pcm, sampleRate, channels);
    }

    /// <summary>Keeps <paramref name="samples"/> as they are (no copy).</summary>
    public static AudioClip FromPcm16(string name, short[] samples, int sampleRate, int channels = 1) =>
        new(name, samples, sampleRate, channels);

    public override string ToString() => $"{Name} {Length:0.###} s";
}
