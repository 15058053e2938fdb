namespace Quenzil.Engine.Skeletal;

/// <summary>
/// What an <see cref="AnimationState"/> poses at one moment (each started track's animation and time, and the
/// animation it mixes from), kept so that it can be applied later, or only in part, with the same result.
/// </summary>
public sealed class CapturedPose
{
    private readonly List<Layer> _layers = new();

    /// <summary>Replaces what was kept with what the state poses now.</summary>
    public void Capture(IReadOnlyList<TrackEntry?> tracks)
    {
        _layers.Clear();
        foreach (var entry in tracks)
        {
            if (entry is not { IsStarted: true })
                continue;
            _layers.Add(entry.MixingFrom is { } from && entry.MixDuration > 0f
                ? new Layer(entry.Animation, entry.AnimationTime, Math.Clamp(entry.MixTime / entry.MixDuration, 0f, 1f), from.Animation, from.AnimationTime)
                : new Layer(entry.Animation, entry.AnimationTime, 1f, null, 0f));
        }
    }

    /// <summary>Poses the skeleton as the state did at the capture, lower tracks first.</summary>
    public void Apply(Skeleton skeleton)
    {
        foreach (var layer in _layers)
        {
            if (layer.From is { } from)
            {
                from.Apply(skeleton, layer.FromTime, 1f);
                layer.Animation.ApplyMixedOver(from, skeleton, layer.Time, layer.Alpha);
            }
            else
                layer.Animation.Apply(skeleton, layer.Time, 1f);
        }
    }

    private readonly record struct Layer(Animation Animation, float Time, float Alpha, Animation? From, float FromTime);
}
