using Quenzil.Engine.Core;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Animation;

/// <summary>A track that blends between its keys and hands the value to a setter found on the target object.</summary>
internal sealed class KeyedTrack<T> : AnimationTrack
{
    private readonly Keyframe<T>[] _keys;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<GameObject, Action<T>?> _setterOn;

    public KeyedTrack(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Func<GameObject, Action<T>?> setterOn)
        : base(path)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        _keys = keys.OrderBy(k => k.Time).ToArray();
        _blend = blend;
        _setterOn = setterOn;
    }

    /// <summary>The first key's value before it, the last key's after it, blended in between.</summary>
    public T ValueAt(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var next = _keys[i];
            if (time >= next.Time)
                continue;
            var previous = _keys[i - 1];
            var progress = (time - previous.Time) / (next.Time - previous.Time);
            return _blend(previous.Value, next.Value, Easing.Evaluate(next.Ease, progress));
        }
        return _keys[^1].Value;
    }

    protected override Action<float>? BindTo(GameObject target)
    {
        var setter = _setterOn(target);
        return setter == null ? null : time => setter(ValueAt(time));
    }
}
