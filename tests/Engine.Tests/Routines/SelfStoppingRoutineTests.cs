/*
 * Checks that a routine may stop all routines of its own component while its body is running, and
 * then start a new one from the same body. The owner counts how often the new routine begins, and
 * the test reads that count and the first handle after a few frames.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;

namespace Quenzil.Engine.Tests.Routines;

public class SelfStoppingRoutineTests
{
    private sealed class Owner : Component
    {
        public int Started;

        public IEnumerator<Wait> StopsEverythingThenStartsAnother()
        {
            yield return Wait.NextFrame;
            // This also stops the routine now running; its body still carries on to the next
            // statement, since stopping does not break off the current step.
            StopAllRoutines();
            StartRoutine(Counting());
        }

        private IEnumerator<Wait> Counting()
        {
            // Counted before the first yield, so a single start gives 1 even if the routine is
            // never resumed.
            Started++;
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_routine_that_stops_its_owner_s_routines_ends_cleanly_and_the_new_one_runs()
    {
        var runtime = new GameRuntime();
        var owner = new GameObject(runtime, "owner").AddComponent<Owner>();
        var handle = owner.StartRoutine(owner.StopsEverythingThenStartsAnother());

        runtime.Step(3);

        Assert.False(handle.IsRunning);
        Assert.Equal(1, owner.Started);
    }
}
