using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>
/// One animation as an animator writes it: key poses at times with the ease into the next key, where the ball
/// is at its keys, and named events. A looping animation closes on its first pose at its duration.
/// </summary>
public sealed class Choreography
{
    private readonly List<(float Time, Pose Pose, Curve Ease)> _keys = new();
    private readonly List<(float Time, BallPlacement Ball, Curve Ease)> _ball = new();
    private readonly List<(float Time, string Name)> _events = new();
    private float? _duration;

    /// <summary>How long the flip of a turn takes: well under a frame.</summary>
    private const float FlipLength = 0.002f;

    public Choreography(string name, bool loops)
    {
        Name = name;
        Loops = loops;
    }

    public string Name { get; }
    public bool Loops { get; }

    public float Duration => _duration ?? Math.Max(_keys.Count == 0 ? 0f : _keys.Max(k => k.Time), _ball.Count == 0 ? 0f : _ball.Max(b => b.Time));

    public IReadOnlyList<(float Time, Pose Pose, Curve Ease)> Keys => _keys;
    public IReadOnlyList<(float Time, BallPlacement Ball, Curve Ease)> BallKeys => _ball;
    public IReadOnlyList<(float Time, string Name)> Events => _events;

    /// <summary>
    /// The first moment the ball leaves the hand: a hidden key after a shown one, or a hidden first key (the
    /// ball goes as the animation starts). Null when the animation never holds the ball.
    /// </summary>
    public float? ReleaseTime
    {
        get
        {
            bool? shown = null;
            foreach (var (time, ball, _) in _ball.OrderBy(b => b.Time))
            {
                if (shown != false && !ball.IsShown)
                    return time;
                shown = ball.IsShown;
            }
            return null;
        }
    }

    /// <summary>True when the ball is in the hand at the start.</summary>
    public bool StartsWithBall => _ball.Count > 0 && _ball.OrderBy(b => b.Time).First().Ball.IsShown;

    public Choreography Key(float time, Pose pose, Curve? ease = null)
    {
        _keys.Add((time, pose, ease ?? Curve.SineInOut));
        return this;
    }

    /// <summary>
    /// Half a turn: the figure reaches <paramref name="edgeOn"/> (arms tucked, legs under the body, so both
    /// profiles look alike) and shows its other profile from the next instant; the pose holds across the flip.
    /// </summary>
    public Choreography TurnAt(float time, Pose edgeOn, Curve? ease = null)
    {
        _keys.Add((time, edgeOn, Curve.Stepped));
        _keys.Add((time + FlipLength, edgeOn.Mirrored(), ease ?? Curve.SineInOut));
        return this;
    }

    public Choreography Ball(float time, BallPlacement placement, Curve? ease = null)
    {
        _ball.Add((time, placement, ease ?? Curve.SineInOut));
        return this;
    }

    public Choreography Event(float time, string name)
    {
        _events.Add((time, name));
        return this;
    }

    public Choreography Lasting(float duration)
    {
        _duration = duration;
        return this;
    }

    /// <summary>The key poses sorted, closed on the first pose for a loop.</summary>
    internal List<(float Time, Pose Pose, Curve Ease)> ClosedKeys()
    {
        var keys = _keys.OrderBy(k => k.Time).ToList();
        if (keys.Count == 0)
            keys.Add((0f, Pose.Setup, Curve.Linear));
        if (Loops && keys[^1].Time < Duration - 1e-4f)
            keys.Add((Duration, keys[0].Pose, Curve.Linear));
        else if (!Loops && keys[^1].Time < Duration - 1e-4f)
            keys.Add((Duration, keys[^1].Pose, Curve.Linear));
        return keys;
    }

    public override string ToString() => Name;
}
