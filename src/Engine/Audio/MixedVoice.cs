namespace Quenzil.Engine.Audio;

/// <summary>One clip being mixed by <see cref="MixingAudioBackend"/>: where it is in the clip and how it should sound.</summary>
internal sealed class MixedVoice
{
    private readonly AudioClip _clip;
    private double _position;

    public MixedVoice(AudioClip clip) => _clip = clip;

    public VoiceSettings Settings { get; set; }
    public bool Paused { get; set; }

    /// <summary>Adds the next frames to the interleaved stereo output; false once a clip that does not loop has ended.</summary>
    public bool MixInto(Span<float> output, int outputRate)
    {
        if (Paused)
            return true;
        var frames = _clip.FrameCount;
        var step = Settings.Pitch * _clip.SampleRate / outputRate;
        var left = Settings.Volume * Math.Min(1f, 1f - Settings.Pan);
        var right = Settings.Volume * Math.Min(1f, 1f + Settings.Pan);
        for (var i = 0; i < output.Length; i += 2)
        {
            if (_position >= frames)
            {
                if (!Settings.Loop)
                    return false;
                _position -= frames;
            }
            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : Settings.Loop ? 0 : frame;
            var t = (float)(_position - frame);
            output[i] += left * Read(frame, next, t, 0);
            output[i + 1] += right * Read(frame, next, t, _clip.Channels - 1);
            _position += step;
        }
        return _position < frames || Settings.Loop;
    }

    private float Read(int frame, int next, float t, int channel)
    {
        var channels = _clip.Channels;
        var a = _clip.Sample(frame * channels + channel);
        var b = _clip.Sample(next * channels + channel);
        return a + (b - a) * t;
    }
}
