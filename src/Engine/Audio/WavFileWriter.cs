namespace Quenzil.Engine.Audio;

/// <summary>
/// Streams interleaved float samples into a 16-bit PCM WAV file as they come; the header's sizes are written
/// when the writer is disposed, so a long recording never sits whole in memory.
/// </summary>
public sealed class WavFileWriter : IDisposable
{
    private readonly FileStream _file;
    private readonly int _channels;
    private readonly int _sampleRate;
    private byte[] _bytes = [];
    private int _dataSize;

    public WavFileWriter(string path, int channels, int sampleRate)
    {
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        _channels = channels;
        _sampleRate = sampleRate;
        _file.Write(WavWriter.Header(channels, sampleRate, 0));
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        if (_bytes.Length < samples.Length * 2)
            _bytes = new byte[samples.Length * 2];
        WavWriter.ToPcm16(samples, _bytes);
        _file.Write(_bytes, 0, samples.Length * 2);
        _dataSize += samples.Length * 2;
    }

    public void Dispose()
    {
        _file.Position = 0;
        _file.Write(WavWriter.Header(_channels, _sampleRate, _dataSize));
        _file.Dispose();
    }
}
