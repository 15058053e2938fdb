namespace Quenzil.Engine.Skeletal;

/// <summary>Something an animation changes over time.</summary>
public abstract class Timeline
{
    /// <summary>Time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Poses the skeleton at <paramref name="time"/>, blending from its current pose by <paramref name="alpha"/> (1 = fully).</summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha);
}
