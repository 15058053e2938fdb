using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using ActionType = QuenzilGames.Basketball.EnemyCharacter.ActionType;

namespace QuenzilGames.Basketball;

/// <summary>
/// The decision loop of a computer player: every few tenths of a second it weighs the actions and starts the
/// heaviest, then keeps its aggression. It drives its court player only through the inputs the touch controls give.
/// Serves the opponent (<see cref="EnemyCharacter"/>) and the autopilot of the human's player alike: everything
/// that depends on the end of the court is read from the basket the driven player attacks.
/// </summary>
public sealed partial class AIBrain
{
    private readonly Component host;
    private readonly Character body;
    private readonly bool followsTutorial;

    private RoutineHandle? updateAI;
    private float step;

    /// <param name="host">Owns the routines: stopping the host's routines stops the brain.</param>
    /// <param name="body">The court player driven.</param>
    /// <param name="followsTutorial">Plays the guided first match's part (only the opponent does).</param>
    public AIBrain(Component host, Character body, bool followsTutorial)
    {
        this.host = host;
        this.body = body;
        this.followsTutorial = followsTutorial;
    }

    /// <summary>The action chosen by the latest decision (<see cref="ActionType.None"/> when none was).</summary>
    public ActionType actionAI { get; private set; }

    /// <summary>The action running now.</summary>
    public ActionType actionType { get; private set; }

    public float actionWeight { get; private set; }

    /// <summary>While set, no new decision is taken: an action that must finish runs.</summary>
    public bool actionBlockade { get; private set; }

    /// <summary>In [0, 1]: grows while the rival leads or holds the ball, decays otherwise.</summary>
    public float aggression { get; private set; }

    /// <summary>Dunk challenge: the player tries to dunk.</summary>
    public bool preferDunk { get; set; }

    /// <summary>Passing-partner challenge: the player only feeds the ball to the human.</summary>
    public bool ballAssistant { get; set; }

    /// <summary>Steal challenge (the autopilot only): the player reaches for the ball whenever a steal would succeed.</summary>
    public bool preferSteal { get; set; }

    /// <summary>Seconds between a beginner's decisions (<see cref="CharacterStats.BeginnerLevel"/>): about twice a level-1 player's.</summary>
    public const float BeginnerPeriod = 1f;

    /// <summary>
    /// Seconds between decisions: about 0.49 at level 1 down to 0.1 from level 60, <see cref="BeginnerPeriod"/> for a
    /// beginner; 0.4 times that in a dunk challenge.
    /// </summary>
    public static float DecisionPeriod(int level, bool preferDunk)
    {
        var step = level <= CharacterStats.BeginnerLevel ? BeginnerPeriod : 0.5f - 0.4f * Math.Clamp(level / 60f, 0f, 1f);
        return preferDunk ? MathF.Max(0.1f, 0.4f * step) : step;
    }

    /// <summary>Aggression after one tick of <paramref name="step"/> seconds.</summary>
    public static float NextAggression(float aggression, float step, int rivalPoints, int ownPoints, bool rivalHasBall) =>
        Math.Clamp(aggression + step * (rivalPoints - ownPoints) * 0.01f + step * (rivalHasBall ? 0.02f : -0.02f), 0f, 1f);

    public void InitAI()
    {
        ResetActionAI();
        StartAICorountine(ref updateAI, UpdateAI());
    }

    public void StartAICorountine(ref RoutineHandle? handle, IEnumerator<Wait>? routine)
    {
        StopAICorountine(ref handle);
        if (routine != null)
            handle = host.StartRoutine(routine);
    }

    public static void StopAICorountine(ref RoutineHandle? handle)
    {
        handle?.Stop();
        handle = null;
    }

    /// <summary>No action runs any more; the decision loop goes on.</summary>
    public void ResetActionAI()
    {
        actionType = ActionType.None;
        actionBlockade = false;
        StopActionRoutines();
    }

    public void UnblockAction() => actionBlockade = false;

    /// <summary>A later candidate wins only with a strictly greater weight: ties go to the one offered first.</summary>
    public void CheckAction(float weight, ActionType action)
    {
        if (weight <= actionWeight)
            return;
        actionWeight = weight;
        actionAI = action;
    }

    /// <summary>The guided first match: pass the ball to the human, stand in its way, or wait at the place.</summary>
    public void DecideGuided(in AISituation s)
    {
        BeginDecision();
        CheckAction(AIWeights.GetGiveBallWeight(s), ActionType.GiveBall);
        CheckAction(AIWeights.GetBlockWeight(s), ActionType.Block);
        CheckAction(AIWeights.GetTutorialWaitWeight(s), ActionType.TutorialWait);
    }

    public void Decide(in AISituation s)
    {
        BeginDecision();
        CheckAction(AIWeights.GetInitPosWeight(s), ActionType.InitPos);
        CheckAction(AIWeights.GetRunBallWeight(s, Noise()), ActionType.RunBall);
        CheckAction(AIWeights.GetGoBackWeight(s, Noise()), ActionType.GoBack);
        CheckAction(AIWeights.GetBackwardWeight(s), ActionType.Backward);
        CheckAction(AIWeights.GetBlockWeight(s), ActionType.Block);
        CheckAction(AIWeights.GetCrossoverWeight(s), ActionType.Crossover);
        CheckAction(AIWeights.GetThrowWeight(s), ActionType.Throw);
        CheckAction(AIWeights.GetBlockJumpWeight(s), ActionType.BlockJump);
        CheckAction(AIWeights.GetStealWeight(s), ActionType.Steal);
    }

    /// <summary>One tick of the loop: the decision (or the fixed mode), then the aggression.</summary>
    public void Think()
    {
        if (ballAssistant)
            ActionBallAssistant();
        else if (followsTutorial && Tutorial.IsInitDue)
            StartChosen(DecideGuided);
        else if (!actionBlockade)
            StartChosen(Decide);
        UpdateAggression();
    }

    private delegate void Decision(in AISituation s);

    private void StartChosen(Decision decide)
    {
        decide(ReadSituation());
        if (actionWeight > 0f && actionAI != ActionType.None)
            StartAction(actionAI);
    }

    private void BeginDecision()
    {
        actionWeight = 0f;
        actionAI = ActionType.None;
    }

    private IEnumerator<Wait> UpdateAI()
    {
        step = DecisionPeriod(body.stats.level, preferDunk);
        yield return Wait.NextFrame;
        while (true)
        {
            // A frozen player decides nothing until it thaws.
            if (!body.IsFrozen)
                Think();
            yield return Wait.Seconds(step);
        }
    }

    private void UpdateAggression()
    {
        var rival = Rival;
        aggression = NextAggression(aggression, step, PointsOf(rival), PointsOf(body), rival?.hasBall ?? false);
    }

    private static int PointsOf(Character? player)
    {
        var gm = GameManager.Instance;
        return gm == null || player == null ? 0 : gm.PointsOf(player);
    }

    private static float Noise() => GameRandom.Range(-AIWeights.NOISE, AIWeights.NOISE);
}
