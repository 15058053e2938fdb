/*
 * Checks how the computer player picks its next action: how often it decides, how its aggression
 * drifts, and which weighted offer wins. Decision tests build an AISituation by hand, pass it to a
 * fresh AIBrain and read actionAI, so no match has to run. Normal and guided decisions get similar
 * situations, which shows where the guided first match departs from ordinary play.
 */
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;
using ActionType = QuenzilGames.Basketball.EnemyCharacter.ActionType;
using Behavior = QuenzilGames.Basketball.Character.Behavior;

namespace QuenzilGames.Tests.AI;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because game tests share
/// static state.
/// </summary>
[Collection("GameState")]
public class AIDecisionTests
{
    /// <summary>
    /// The neutral starting point: nobody holds or owns the ball. Each case changes a copy through
    /// "with", so a new default here shifts all the cases built on it.
    /// </summary>
    private static readonly AISituation Court = new() { AttackSign = -1f, RivalOnGround = true, MoveAvailable = true };

    /// <summary>
    /// The values fit 0.5 - level / 150 with a floor of 0.1: level 30 gives 0.5 - 0.2 = 0.3. Level
    /// 0 stands apart with a full second. A dunk challenge multiplies by 0.4 before the floor, so
    /// level 1 gives 0.49333 * 0.4 = 0.19733, and level 60 stays at 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.49333f)]
    [InlineData(0, false, 1f)] // a beginner
    [InlineData(2, false, 0.48667f)]
    [InlineData(30, false, 0.3f)]
    [InlineData(60, false, 0.1f)]
    [InlineData(99, false, 0.1f)]
    [InlineData(1, true, 0.19733f)]
    [InlineData(60, true, 0.1f)]
    [InlineData(0, true, 0.4f)]
    public void The_period_shrinks_with_the_level_and_in_a_dunk_challenge(int level, bool preferDunk, float expected) =>
        Assert.Equal(expected, AIBrain.DecisionPeriod(level, preferDunk), 4);

    /// <summary>
    /// The rows fit a rate of 0.01 per point of the rival's lead, plus 0.02 if the rival has the
    /// ball or minus 0.02 if not, times the step. Leading by 5 without the ball gives 0.05 - 0.02 =
    /// +0.03. The last two rows would leave 0 to 1 and are clamped.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0, 0, true, 0.52f)] // tied, the rival holds the ball: +0.02 a second
    [InlineData(0.5f, 0.5f, 0, 0, false, 0.49f)]
    [InlineData(0.5f, 1f, 5, 0, false, 0.53f)] // the rival leads by 5
    [InlineData(0.99f, 1f, 12, 0, true, 1f)]
    [InlineData(0.01f, 1f, 0, 12, false, 0f)]
    public void Aggression_follows_the_score_and_the_ball(float before, float step, int rivalPoints, int ownPoints, bool rivalHasBall, float expected) =>
        Assert.Equal(expected, AIBrain.NextAggression(before, step, rivalPoints, ownPoints, rivalHasBall), 4);

    /// <summary>
    /// Offers are made in array order, so on a tie the earlier one stays: 5, 1, 5 keeps InitPos.
    /// Weights of 0 and -1 never win, which leaves None.
    /// </summary>
    public static TheoryData<float[], ActionType[], ActionType> Offers => new()
    {
        { [0.5f, 0.5f], [ActionType.RunBall, ActionType.Block], ActionType.RunBall },
        { [0.5f, 0.50001f], [ActionType.RunBall, ActionType.Block], ActionType.Block },
        { [5f, 1f, 5f], [ActionType.InitPos, ActionType.Block, ActionType.Throw], ActionType.InitPos },
        { [0f, -1f], [ActionType.RunBall, ActionType.Throw], ActionType.None },
        { [0.3f, 0.2f, 0.3f, 0.4f], [ActionType.Throw, ActionType.Crossover, ActionType.Steal, ActionType.GoBack], ActionType.GoBack },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_later_offer_wins_only_with_a_strictly_greater_positive_weight(float[] weights, ActionType[] actions, ActionType winner)
    {
        var brain = Brain();
        for (var i = 0; i < weights.Length; i++)
            brain.CheckAction(weights[i], actions[i]);
        Assert.Equal(winner, brain.actionAI);
    }

    /// <summary>
    /// Several rows let more than one action compete. After a basket, the restart place must beat
    /// blocking (weights 5 and 2 in AIWeightsTests), and answering a crossover must beat it too (2
    /// against 1).
    /// </summary>
    public static TheoryData<string, AISituation, ActionType> NormalDecisions => new()
    {
        { "a loose ball is chased", Court, ActionType.RunBall },
        { "the rival with the ball is blocked", Court with { BallOwnedByRival = true, RivalHasBall = true }, ActionType.Block },
        { "after a basket to the restart place", Court with { BallOwnedByRival = true, RivalHasBall = true, BallLockedForSelf = true }, ActionType.InitPos },
        { "a shooting rival is jumped at", Court with { BallOwnedByRival = true, RivalHasBall = true, RivalBehavior = Behavior.Throw, EnemyDistance = 0.5f, Level = 40, RivalBasketDistance = 3f }, ActionType.BlockJump },
        { "a crossover is answered", Court with { RivalHasBall = true, BallOwnedByRival = true, RivalBehavior = Behavior.Crossover, RivalSeesBlock = true }, ActionType.Backward },
        { "under the basket it shoots", Court with { HasBall = true, BasketDistance = 0.3f, Opposite = true, Blocked = true }, ActionType.Throw },
    };

    [Theory]
    [MemberData(nameof(NormalDecisions))]
    public void The_normal_decision(string name, AISituation s, ActionType expected)
    {
        var brain = Brain();
        brain.Decide(s);
        // Assert.True is used instead of Assert.Equal so that the failure message can carry the
        // case's name.
        Assert.True(expected == brain.actionAI, $"{name}: {brain.actionAI}");
    }

    /// <summary>
    /// A loose ball gives RunBall in the normal decision but TutorialWait here, and a shot within
    /// reach gives Block where the normal one jumps.
    /// </summary>
    public static TheoryData<string, AISituation, ActionType> GuidedDecisions => new()
    {
        { "with the ball it passes", Court with { HasBall = true, BasketDistance = 0.3f }, ActionType.GiveBall },
        { "the human with the ball is blocked", Court with { BallOwnedByRival = true, RivalHasBall = true }, ActionType.Block },
        { "a loose ball is left to the human", Court, ActionType.TutorialWait },
        { "even a shooting human is only blocked", Court with { BallOwnedByRival = true, RivalHasBall = true, RivalBehavior = Behavior.Throw, EnemyDistance = 0.5f }, ActionType.Block },
    };

    [Theory]
    [MemberData(nameof(GuidedDecisions))]
    public void The_guided_first_match_only_passes_blocks_or_waits(string name, AISituation s, ActionType expected)
    {
        var brain = Brain();
        brain.DecideGuided(s);
        Assert.True(expected == brain.actionAI, $"{name}: {brain.actionAI}");
    }

    [Fact]
    public void A_passing_partner_never_decides()
    {
        using var runtime = new GameRuntime();
        runtime.Bind();
        var brain = Brain(runtime);
        brain.ballAssistant = true;
        brain.Think();
        // The second call starts from the state the first one left, so a decision merely delayed
        // by one round would show up too.
        brain.Think();
        Assert.Equal(ActionType.BallAssistant, brain.actionType);
        Assert.Equal(ActionType.None, brain.actionAI);
        Assert.False(brain.actionBlockade);
    }

    /// <summary>
    /// An empty component, there because AIBrain needs a host on a game object.
    /// </summary>
    private sealed class RoutineHost : Component
    {
    }

    /// <summary>A brain whose court player never enters the court: decisions only.</summary>
    private static AIBrain Brain(GameRuntime? runtime = null)
    {
        runtime ??= new GameRuntime();
        var host = new GameObject(runtime, "Host").AddComponent<RoutineHost>();
        var parked = new GameObject(runtime, "Enemy");
        // Deactivated before the Character is added, so that the component never starts on a live
        // object. Swapping these steps would change what the tests run.
        parked.SetActive(false);
        return new AIBrain(host, parked.AddComponent<Character>(), followsTutorial: true);
    }
}
