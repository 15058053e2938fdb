using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Animation;

/// <summary>
/// Builds a state in code: <c>new AnimatorStateBuilder("Shake", 0.5f).Rotate("Hoop", Key.At(0f, 0f), Key.At(0.1f, 4f), Key.At(0.5f, 0f)).Build()</c>.
/// Paths name descendants of the animator's object ("Board/Net"); "" is the object itself. Position, scale and
/// rotation are local values.
/// </summary>
public sealed class AnimatorStateBuilder
{
    private readonly string _name;
    private readonly float _length;
    private readonly bool _loop;
    private readonly List<AnimationTrack> _tracks = new();

    public AnimatorStateBuilder(string name, float length, bool loop = false)
    {
        if (length <= 0f)
            throw new ArgumentOutOfRangeException(nameof(length), length, "A state lasts some time.");
        _name = name;
        _length = length;
        _loop = loop;
    }

    public AnimatorStateBuilder Move(string path, params Keyframe<Vector3>[] keys) =>
        Add(path, keys, Interpolation.Lerp, o => v => o.Transform.LocalPosition = v);

    public AnimatorStateBuilder Scale(string path, params Keyframe<Vector3>[] keys) =>
        Add(path, keys, Interpolation.Lerp, o => v => o.Transform.LocalScale = v);

    /// <summary>Local rotation in degrees, blended as numbers (a key of 360 after 0 is a full turn).</summary>
    public AnimatorStateBuilder Rotate(string path, params Keyframe<float>[] keys) =>
        Add(path, keys, Interpolation.Lerp, o => v => o.Transform.LocalRotation = v);

    /// <summary>The colour of the <see cref="IColorTarget"/> on the object.</summary>
    public AnimatorStateBuilder Color(string path, params Keyframe<Color4>[] keys) =>
        Add<Color4>(path, keys, Interpolation.Lerp, o => o.GetComponent<IColorTarget>() is { } c ? v => c.Color = v : null);

    /// <summary>Only the alpha of the <see cref="IColorTarget"/> on the object.</summary>
    public AnimatorStateBuilder Alpha(string path, params Keyframe<float>[] keys) =>
        Add<float>(path, keys, Interpolation.Lerp, o => o.GetComponent<IColorTarget>() is { } c ? v => c.Color = c.Color.WithAlpha(v) : null);

    /// <summary>Shows or hides the object; each key holds until the next.</summary>
    public AnimatorStateBuilder Active(string path, params Keyframe<bool>[] keys) =>
        Add(path, keys, static (held, _, _) => held, o => o.SetActive);

    /// <summary>Any number on a component of type <typeparamref name="T"/> on the object, set through <paramref name="setter"/>.</summary>
    public AnimatorStateBuilder Float<T>(string path, Action<T, float> setter, params Keyframe<float>[] keys) where T : class =>
        Add<float>(path, keys, Interpolation.Lerp, o => o.GetComponent<T>() is { } c ? v => setter(c, v) : null);

    public AnimatorState Build() => new(_name, _length, _loop, _tracks.ToArray());

    private AnimatorStateBuilder Add<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Func<GameObject, Action<T>?> setterOn)
    {
        _tracks.Add(new KeyedTrack<T>(path, keys, blend, setterOn));
        return this;
    }
}
