/*
 * Forwards static reads to the current runtime's frame clock, looked up again on each access; only
 * the time scale can be set.
 */
namespace Quenzil.Engine.Timing;

/// <summary>Read access to the clocks of the running game, for game code.</summary>
public static class GameTime
{
    private static FrameClock Clock => Core.GameRuntime.Current.Clock;

    /// <summary>
    /// During a physics step this is 0.02, whatever the frame's length.
    /// </summary>
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float FixedDeltaTime => FrameClock.FixedStep;
    public static float Time => (float)Clock.GameTime;
    public static float RealTimeSinceStartup => (float)Clock.RealTime;
    public static long FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        // The clock raises negative values to 0, which pauses game time.
        set => Clock.TimeScale = value;
    }
}
