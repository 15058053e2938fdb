using Quenzil.Engine.Core;

namespace Quenzil.Engine.Animation;

/// <summary>
/// Plays the named states of its <see cref="Controller"/> on its object and on the descendants its tracks name.
/// It poses in the late step, after the tweens, so a playing state wins over a tween of the same value.
/// <see cref="Play"/> poses the start at once; the next late step holds that pose and each later one adds the frame
/// time (game time, or real time with <see cref="UpdateInRealTime"/>) times <see cref="Speed"/>. A state played
/// once stops posing at its end; a looping state runs until another is played. There is one layer.
/// </summary>
public sealed class Animator : Component
{
    // Sums of frame times land a hair before the exact end.
    private const double EndTolerance = 1e-6;

    private readonly Dictionary<AnimatorState, Action<float>[]> _bindings = new();
    private AnimatorController? _controller;
    // Seconds into the current state; a double, so long loops keep their precision.
    private double _time;
    private bool _holdStartPose;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            CurrentState = null;
            IsPlaying = false;
            _bindings.Clear();
        }
    }

    /// <summary>Multiplies the passing of time; 2 plays twice as fast, 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, so the animation goes on while the time scale is 0.</summary>
    public bool UpdateInRealTime { get; set; }

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Time in the current state in lengths of it: its whole part counts the loops done; a state played once stops at 1.</summary>
    public float NormalizedTime => CurrentState == null ? 0f : (float)(_time / CurrentState.Length);

    /// <summary>A state is running: looping, or played once and not at its end yet.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Raised when a state played once reaches its end.</summary>
    public event Action<AnimatorState>? StateFinished;

    /// <summary>
    /// Starts <paramref name="stateName"/> at <paramref name="normalizedTime"/> (0 from its start, 0.5 from its middle;
    /// a negative value of a looping state is that far before a loop's start). An unknown name is logged and the
    /// current state goes on. <paramref name="layer"/> is the only layer, 0 (or -1 for "the default").
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        if (layer is not (0 or -1))
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "An animator has one layer.");
        var state = _controller?.Find(stateName);
        if (state == null)
        {
            Runtime.Log.Write($"Animator of '{GameObject.Name}' has no state '{stateName}'.");
            return;
        }
        CurrentState = state;
        _time = (double)normalizedTime * state.Length;
        IsPlaying = true;
        _holdStartPose = true;
        if (IsActiveAndEnabled)
            Pose(state);
    }

    /// <summary>Finds the tracks' objects again, after the objects below were replaced.</summary>
    public void Rebind() => _bindings.Clear();

    protected override void OnEnable()
    {
        if (_controller?.DefaultState is { } name)
            Play(name);
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying || CurrentState is not { } state)
            return;
        if (!_holdStartPose)
            _time += Speed * (UpdateInRealTime ? Runtime.Clock.UnscaledDeltaTime : Runtime.Clock.FrameDelta);
        _holdStartPose = false;
        var finished = !state.Loop && _time >= state.Length - EndTolerance;
        if (finished)
            _time = state.Length;
        Pose(state);
        if (!finished)
            return;
        IsPlaying = false;
        StateFinished?.Invoke(state);
    }

    private void Pose(AnimatorState state)
    {
        var time = (float)(state.Loop
            ? _time - state.Length * Math.Floor(_time / state.Length)
            : Math.Clamp(_time, 0, state.Length));
        foreach (var apply in BindingsOf(state))
            apply(time);
    }

    private Action<float>[] BindingsOf(AnimatorState state)
    {
        if (_bindings.TryGetValue(state, out var bound))
            return bound;
        var setters = new List<Action<float>>();
        foreach (var track in state.Tracks)
        {
            if (track.Bind(Transform) is { } apply)
                setters.Add(apply);
            else
                Runtime.Log.Write($"Animator of '{GameObject.Name}': state '{state.Name}' finds nothing to drive at '{track.Path}'.");
        }
        return _bindings[state] = setters.ToArray();
    }
}
