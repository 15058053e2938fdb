using Quenzil.Engine.Core;

namespace QuenzilGames.Tests;

/// <summary>Runs a runtime by whole frames of one length, for as long as a test asks.</summary>
internal static class SteppedClock
{
    public static void StepSeconds(this GameRuntime runtime, float seconds, float frame)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
            runtime.Tick(frame);
    }

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public static bool StepUntil(this GameRuntime runtime, Func<bool> condition, float seconds, float frame)
    {
        for (var t = 0f; t < seconds; t += frame)
        {
            if (condition())
                return true;
            runtime.Tick(frame);
        }
        return condition();
    }
}
