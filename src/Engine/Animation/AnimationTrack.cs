using Quenzil.Engine.Core;

namespace Quenzil.Engine.Animation;

/// <summary>One keyed value of a state, driven on the animator's object or on a descendant found by a slash-separated path ("" for the object itself).</summary>
internal abstract class AnimationTrack
{
    protected AnimationTrack(string path) => Path = path;

    public string Path { get; }

    /// <summary>What sets this track's value for a time in seconds, or null when the object or what the track drives is missing.</summary>
    public Action<float>? Bind(Transform root)
    {
        var target = Path.Length == 0 ? root : root.Find(Path);
        return target == null ? null : BindTo(target.GameObject);
    }

    protected abstract Action<float>? BindTo(GameObject target);
}
