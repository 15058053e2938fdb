using Quenzil.Engine.Core;

namespace QuenzilGames.Basketball;

/// <summary>
/// Plays the human's court player with the opponent's decision loop, seen from the other end of the court, through
/// the same inputs as the touch controls; in a dunk or steal challenge it goes for the task, as a player would.
/// Serves the headless simulation, the demo mode and the end-to-end check. Put it on the court player's object.
/// </summary>
public sealed class Autopilot : Component
{
    private Character? body;
    private Character.Behavior lastBehavior;

    public AIBrain? AI { get; private set; }

    protected override void OnStart()
    {
        body = GetComponent<Character>();
        if (body == null)
            return;
        AI = new AIBrain(this, body, followsTutorial: false)
        {
            preferDunk = UserCareer.currentChallenge is { type: 2 or 6 },
            preferSteal = UserCareer.currentChallenge is { type: 4 },
        };
        AI.InitAI();
    }

    protected override void OnFrame()
    {
        var behavior = body?.behavior ?? Character.Behavior.None;
        // The opponent's steal stops whatever the autopilot was doing, as the human's steal does to the opponent.
        if (behavior == Character.Behavior.LosingBall && lastBehavior != behavior)
            AI?.ResetActionAI();
        lastBehavior = behavior;
    }
}
