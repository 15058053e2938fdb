/*
 * Checks how Tutorial.StartTutorial switches between tutorial steps. RecordingStep components,
 * made by the Step helper, write their starts and stops to the shared list _log, so the order
 * across several steps can be asserted. The current step and the step list are static, so Dispose
 * empties both after a test; otherwise the next test would find steps of a scene that is gone.
 */
using Quenzil.Engine.Core;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class TutorialSwitchTests : IDisposable
{
    private readonly List<string> _log = [];

    public void Dispose()
    {
        Tutorial.currentTutorial = null;
        Tutorial.tutorialList.Clear();
    }

    private sealed class RecordingStep : Tutorial
    {
        public List<string> Log { get; init; } = [];

        protected override void OnStepStart() => Log.Add(type + " start");

        protected override void OnStepStop() => Log.Add(type + " stop");
    }

    private RecordingStep Step(GameRuntime runtime, Tutorial.Type type) =>
        new GameObject(runtime, type.ToString()).AddComponent(new RecordingStep { type = type, Log = _log });

    [Fact]
    public void Switching_stops_the_current_step_and_starts_the_first_living_step_of_the_type()
    {
        var runtime = new GameRuntime().Bind();
        Step(runtime, Tutorial.Type.Welcome);
        // This step is added before the living one of the same type and then destroyed, so a
        // switch that took the first Move entry without looking whether it still lives would fail
        // Assert.Same.
        var gone = Step(runtime, Tutorial.Type.Move);
        var move = Step(runtime, Tutorial.Type.Move);
        GameObject.Destroy(gone.GameObject);
        runtime.Step(1);

        Assert.True(Tutorial.StartTutorial(Tutorial.Type.Welcome));
        Assert.True(Tutorial.StartTutorial(Tutorial.Type.Move));

        Assert.Same(move, Tutorial.GetTutorial());
        Assert.Equal(["Welcome start", "Welcome stop", "Move start"], _log);
    }

    [Fact]
    public void A_type_without_a_step_leaves_no_step_running()
    {
        var runtime = new GameRuntime().Bind();
        Step(runtime, Tutorial.Type.Welcome);
        Tutorial.StartTutorial(Tutorial.Type.Welcome);

        // The call returns false, yet it is not without effect: the running Welcome step is
        // stopped first, which the log shows.
        Assert.False(Tutorial.StartTutorial(Tutorial.Type.Dunk));

        Assert.False(Tutorial.IsActive());
        Assert.Equal(["Welcome start", "Welcome stop"], _log);
    }

    [Fact]
    public void Once_the_match_is_over_nothing_changes()
    {
        using var match = new MatchScene();
        Step(match.Runtime, Tutorial.Type.Welcome);
        Step(match.Runtime, Tutorial.Type.Move);
        Tutorial.StartTutorial(Tutorial.Type.Welcome);
        match.Manager.timeOver = true;

        // Here a false result does leave the running step alone, so the log holds no "Welcome
        // stop".
        Assert.False(Tutorial.StartTutorial(Tutorial.Type.Move));

        Assert.Equal(Tutorial.Type.Welcome, Tutorial.GetTutorial()?.type);
        Assert.Equal(["Welcome start"], _log);
    }
}
