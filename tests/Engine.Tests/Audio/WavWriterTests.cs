/*
 * Checks WAV encoding byte by byte: the 44-byte header at its fixed offsets, then the conversion
 * of float samples to 16 bits.
 */
using System.Buffers.Binary;
using System.Text;
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

public class WavWriterTests
{
    [Fact]
    public void The_header_describes_a_stereo_16_bit_clip()
    {
        var clip = AudioClip.FromFloats("stereo", new float[6], 22050, channels: 2);

        var wav = WavWriter.Encode(clip);

        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the eight bytes of the tag and of the size itself.
        Assert.Equal(wav.Length - 8, Int32At(wav, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, Int16At(wav, 20));
        Assert.Equal(2, Int16At(wav, 22));
        Assert.Equal(22050, Int32At(wav, 24));
        // Bytes per second: the rate times 2 channels times 2 bytes.
        Assert.Equal(22050 * 4, Int32At(wav, 28));
        Assert.Equal(4, Int16At(wav, 32));
        Assert.Equal(16, Int16At(wav, 34));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        // Six samples of two bytes each.
        Assert.Equal(12, Int32At(wav, 40));
        Assert.Equal(44 + 12, wav.Length);
    }

    /// <summary>
    /// The scale is 32767 on both sides, so -1 gives -32767. 0.5 gives 16383.5, which rounds to
    /// 16384. Values beyond 1 are clipped first, as they would not fit a short.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32767)]
    public void Samples_are_scaled_and_clipped_to_16_bits(float sample, short expected)
    {
        var wav = WavWriter.Encode(AudioClip.FromFloats("one", [sample], 8000));

        Assert.Equal(expected, Int16At(wav, 44));
    }

    private static int Int32At(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    private static short Int16At(byte[] bytes, int offset) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(offset));
}
