namespace Quenzil.Engine.Animation;

/// <summary>A named piece of animation with a length in seconds, looping or played once. Made with <see cref="AnimatorStateBuilder"/>.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float length, bool loop, IReadOnlyList<AnimationTrack> tracks)
    {
        Name = name;
        Length = length;
        Loop = loop;
        Tracks = tracks;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }

    internal IReadOnlyList<AnimationTrack> Tracks { get; }

    public override string ToString() => Name;
}
