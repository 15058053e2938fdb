using System.Buffers.Binary;

namespace Quenzil.Engine.Audio;

/// <summary>Writes 16-bit PCM WAV: whole clips as file images (for backends that decode files, for listening to made sounds) and the header of a streamed file.</summary>
public static class WavWriter
{
    public const int HeaderSize = 44;

    public static byte[] Encode(AudioClip clip)
    {
        var bytes = new byte[EncodedLength(clip)];
        Encode(clip, bytes);
        return bytes;
    }

    /// <summary>The size of the clip's file image.</summary>
    public static int EncodedLength(AudioClip clip) => HeaderSize + clip.FrameCount * clip.Channels * sizeof(short);

    /// <summary>Writes the clip's file image into <paramref name="destination"/>, <see cref="EncodedLength"/> bytes.</summary>
    public static void Encode(AudioClip clip, Span<byte> destination)
    {
        var dataSize = clip.Pcm.Length * sizeof(short);
        Header(clip.Channels, clip.SampleRate, dataSize).CopyTo(destination);
        for (var i = 0; i < clip.Pcm.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(destination[(HeaderSize + i * 2)..], clip.Pcm[i]);
    }

    /// <summary>
    /// The length never depends on the arguments, so WavFileWriter can write a header with data
    /// size 0 first and overwrite it in place on disposal.
    /// </summary>
    public static byte[] Header(int channels, int sampleRate, int dataSize)
    {
        var header = new byte[HeaderSize];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first 8 bytes: 400 bytes of samples give 36 + 400 = 436.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: 44100 Hz stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * sizeof(short)));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        return header;
    }

    /// <summary>Samples clamped to [-1, 1] as little-endian 16-bit integers.</summary>
    public static void ToPcm16(ReadOnlySpan<float> samples, Span<byte> destination)
    {
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(destination[(i * 2)..], ToPcm16(samples[i]));
    }

    /// <summary>Samples clamped to [-1, 1] as 16-bit integers.</summary>
    public static void ToPcm16(ReadOnlySpan<float> samples, Span<short> destination)
    {
        for (var i = 0; i < samples.Length; i++)
            destination[i] = ToPcm16(samples[i]);
    }

    private static short ToPcm16(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
