namespace Quenzil.Engine.Skeletal;

/// <summary>How long one animation crossfades into the next: a default and overrides for pairs (from, to).</summary>
public sealed class AnimationMixes
{
    private readonly Dictionary<(string From, string To), float> _pairs = new();

    public float DefaultMix { get; set; }

    public void Set(string from, string to, float duration) => _pairs[(from, to)] = Math.Max(0f, duration);

    public float Get(Animation from, Animation to) => _pairs.GetValueOrDefault((from.Name, to.Name), DefaultMix);

    public void CopyFrom(AnimationMixes other)
    {
        DefaultMix = other.DefaultMix;
        _pairs.Clear();
        foreach (var pair in other._pairs)
            _pairs[pair.Key] = pair.Value;
    }
}
