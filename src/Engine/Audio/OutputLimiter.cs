namespace Quenzil.Engine.Audio;

/// <summary>
/// Keeps the mixed output under <see cref="Ceiling"/>, so a burst of loud sounds at once (a dunk into a roaring crowd)
/// is turned down instead of clipping. Both channels share one gain, so the stereo picture holds. The gain drops at
/// once to what the loudest sample needs and recovers over <see cref="ReleaseSeconds"/>; below the ceiling nothing is
/// touched.
/// </summary>
public sealed class OutputLimiter
{
    public const float Ceiling = 0.9f;
    public const float ReleaseSeconds = 0.25f;

    // Lets the gain reach exactly 1 rather than creep towards it for ever.
    private const float Settled = 1e-6f;

    private readonly int _channels;
    private readonly float _recovery;
    private float _gain = 1f;

    public OutputLimiter(int channels, int sampleRate)
    {
        _channels = channels;
        // The share of the remaining reduction that is won back each frame: about 63 % per release time.
        _recovery = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    }

    /// <summary>The gain applied to the last frame: 1 when nothing was turned down.</summary>
    public float Gain => _gain;

    /// <summary>Limits interleaved frames in place.</summary>
    public void Process(Span<float> samples)
    {
        for (var frame = 0; frame + _channels <= samples.Length; frame += _channels)
        {
            var channels = samples.Slice(frame, _channels);
            _gain = Math.Min(1f, _gain + (1f - _gain) * _recovery + Settled);
            var peak = Peak(channels) * _gain;
            if (peak > Ceiling)
                _gain *= Ceiling / peak;
            if (_gain < 1f)
                foreach (ref var sample in channels)
                    sample *= _gain;
        }
    }

    private static float Peak(ReadOnlySpan<float> channels)
    {
        var peak = 0f;
        foreach (var sample in channels)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
