namespace Quenzil.Engine.Timing;

/// <summary>
/// The clocks of one running game. The host (or a test) advances it with an explicit real delta,
/// so nothing in the engine reads the wall clock. Game time is real time scaled by <see cref="TimeScale"/>;
/// a scale of 0 pauses it.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Length of one physics step in seconds (50 Hz).</summary>
    public const float FixedStep = 0.02f;

    /// <summary>
    /// Longest frame fed to the game clock: a slow frame owes at most five physics steps (at a time scale of 1), so a
    /// slow machine falls behind real time instead of spiralling into ever longer frames.
    /// </summary>
    public const double MaxFrameDelta = 0.1;

    private float _timeScale = 1f;

    /// <summary>Real seconds since start-up.</summary>
    public double RealTime { get; private set; }

    /// <summary>Game seconds since start-up; stands still while the time scale is 0.</summary>
    public double GameTime { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled length of the current frame; the physics step length while a physics step runs.</summary>
    public float DeltaTime => InPhysicsStep ? FixedStep : FrameDelta;

    /// <summary>Scaled length of the current frame.</summary>
    public float FrameDelta { get; private set; }

    /// <summary>Real length of the current frame, unclamped.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    /// <summary>
    /// How far the game clock has run into the next physics step, from 0 up to (never reaching) 1: drawing places
    /// interpolated bodies this far between their last two steps.
    /// </summary>
    public float StepFraction => (float)Math.Clamp(_accumulator / FixedStep, 0.0, 1.0 - 1e-6);

    private double _accumulator;

    /// <summary>Starts a frame and returns how many physics steps it owes.</summary>
    internal int BeginFrame(double realDelta)
    {
        if (realDelta < 0)
            realDelta = 0;
        FrameCount++;
        RealTime += realDelta;
        UnscaledDeltaTime = (float)realDelta;
        var gameDelta = Math.Min(realDelta, MaxFrameDelta) * _timeScale;
        FrameDelta = (float)gameDelta;
        GameTime += gameDelta;
        _accumulator += gameDelta;
        var steps = (int)Math.Floor(_accumulator / FixedStep + 1e-9);
        _accumulator -= steps * FixedStep;
        if (_accumulator < 0)
            _accumulator = 0;
        return steps;
    }
}
