/*
 * Fixes the number each AIWeights function returns for a given AISituation, one table of cases per
 * function. A theory feeds each row to its function and compares through AssertWeight, which names
 * the failing row. These weights are what rival actions compete with, so a changed number here can
 * change which action the computer player picks. Rows start from a few shared situations and alter
 * only the fields that matter to them.
 */
using QuenzilGames.Basketball;
using Behavior = QuenzilGames.Basketball.Character.Behavior;

namespace QuenzilGames.Tests.AI;

/// <summary>
/// Shares a collection with the other game tests, so xUnit does not run them in parallel with this
/// class.
/// </summary>
[Collection("GameState")]
public class AIWeightsTests
{
    /// <summary>The opponent's end of the court: it attacks the left-hand basket; the rival stands on the ground.</summary>
    private static readonly AISituation Court = new() { AttackSign = -1f, RivalOnGround = true, MoveAvailable = true };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Court; above it, the
    /// copy would be taken from an unset value.
    /// </summary>
    private static readonly AISituation WithBall = Court with { HasBall = true };

    /// <summary>
    /// Columns are name, situation, noise and expected weight. In a dunk challenge the direction
    /// counts as Vx times AttackSign: -3 with -1 and 3 with 1 both run at the basket and give 2.4,
    /// while -6 with 1 runs away and drops to -1.6. At distance 6 the run-up no longer counts, and
    /// the weight falls to 0.7.
    /// </summary>
    public static TheoryData<string, AISituation, float, float> RunBallCases => new()
    {
        { "without the ball it chases", Court, 0.2f, 0.5f },
        { "facing the rival, free way", WithBall with { BasketDistance = 5f, Opposite = true }, 0f, 0.6f },
        { "far, blocked, tired, aggressive", WithBall with { BasketDistance = 9f, Blocked = true, Fatigue = 0.6f, Aggression = 0.4f }, 0f, 1.2f },
        { "rival between, long hold, noise", WithBall with { BasketDistance = 5f, Opposite = true, Between = true, BallOwnerTime = 20f }, -0.2f, 0.9f },
        { "dunk challenge running to the basket", WithBall with { BasketDistance = 3f, Opposite = true, PreferDunk = true, Vx = -3f, Between = true }, 0.2f, 2.4f },
        { "dunk challenge mirrored", WithBall with { BasketDistance = 3f, Opposite = true, PreferDunk = true, Vx = 3f, AttackSign = 1f }, 0f, 2.4f },
        { "dunk challenge running away", WithBall with { BasketDistance = 3f, Opposite = true, PreferDunk = true, Vx = -6f, AttackSign = 1f }, 0f, -1.6f },
        { "dunk challenge outside the run-up", WithBall with { BasketDistance = 6f, Opposite = true, PreferDunk = true, Vx = -3f }, 0f, 0.7f },
    };

    /// <summary>
    /// The noise is passed in as an argument rather than drawn inside, which makes the expected
    /// values exact.
    /// </summary>
    [Theory]
    [MemberData(nameof(RunBallCases))]
    public void Run_ball_weight(string name, AISituation s, float noise, float expected) =>
        AssertWeight(name, expected, AIWeights.GetRunBallWeight(s, noise));

    /// <summary>
    /// The first two rows show two conditions for any weight at all: the rival stands between, and
    /// somebody holds the ball. Missing either gives 0 even at full fatigue with noise added. A
    /// distance of -1, past the basket, is treated as 0.
    /// </summary>
    public static TheoryData<string, AISituation, float, float> GoBackCases => new()
    {
        { "rival not between", Court with { RivalHasBall = true, Fatigue = 1f }, 0.2f, 0f },
        { "nobody holds the ball", Court with { Between = true, Fatigue = 1f }, 0.2f, 0f },
        { "rival holds it, tired defender", Court with { Between = true, RivalHasBall = true, Fatigue = 0.4f, BasketDistance = 4f }, 0.2f, 0.35f },
        { "blocked, very tired, aggressive", WithBall with { Between = true, Blocked = true, Fatigue = 0.8f, BasketDistance = 3f, Aggression = 0.4f }, 0.1f, 0.55f },
        { "past the basket counts as at it", WithBall with { Between = true, BasketDistance = -1f }, 0f, 0.4f },
        { "dunk challenge, slow and near", WithBall with { PreferDunk = true, MoveAvailable = false, BasketDistance = 1f, Vx = 1f }, 0.2f, 1.85f },
    };

    [Theory]
    [MemberData(nameof(GoBackCases))]
    public void Go_back_weight(string name, AISituation s, float noise, float expected) =>
        AssertWeight(name, expected, AIWeights.GetGoBackWeight(s, noise));

    /// <summary>
    /// The answer to a crossover, worth 2, applies without the ball and not while off balance. The
    /// third row sets the same rival behaviour while holding the ball and gets 0.5 by the other
    /// route. With MoveAvailable false that route gives 0, even with the rival between.
    /// </summary>
    public static TheoryData<string, AISituation, float> BackwardCases => new()
    {
        { "answer to a crossover, without the ball", Court with { RivalBehavior = Behavior.Crossover, RivalSeesBlock = true }, 2f },
        { "no answer while off balance", Court with { RivalBehavior = Behavior.Crossover, RivalSeesBlock = true, Behavior = Behavior.Imbalance }, 0f },
        { "rival between and in the air", WithBall with { Between = true, BasketDistance = 5f, RivalOnGround = false, Fatigue = 0.4f, RivalBehavior = Behavior.Crossover }, 0.5f },
        { "faked already", WithBall with { MoveAvailable = false, Between = true }, 0f },
        { "dunk challenge near the basket", WithBall with { PreferDunk = true, BasketDistance = 3f }, -0.5f },
    };

    [Theory]
    [MemberData(nameof(BackwardCases))]
    public void Backward_weight(string name, AISituation s, float expected) =>
        AssertWeight(name, expected, AIWeights.GetBackwardWeight(s));

    /// <summary>
    /// BallOwnedByRival and RivalHasBall differ: ownership stays with the rival while its shot is
    /// in the air, and then there is nobody to block. Holding the ball oneself overrides the other
    /// flags. A ball locked for this player adds 1 to the usual 1.
    /// </summary>
    public static TheoryData<string, AISituation, float> BlockCases => new()
    {
        { "holding the ball", WithBall with { BallLockedForSelf = true, BallOwnedByRival = true, RivalHasBall = true }, 0f },
        { "rival holds it", Court with { BallOwnedByRival = true, RivalHasBall = true }, 1f },
        { "rival's shot in flight", Court with { BallOwnedByRival = true }, 0f },
        { "rival holds it after the own basket", Court with { BallOwnedByRival = true, RivalHasBall = true, BallLockedForSelf = true }, 2f },
    };

    [Theory]
    [MemberData(nameof(BlockCases))]
    public void Block_weight(string name, AISituation s, float expected) =>
        AssertWeight(name, expected, AIWeights.GetBlockWeight(s));

    /// <summary>
    /// Being blocked is no use without the ball, and at distance 3 even full aggression leaves 0.
    /// Distances are capped at 13, so 20 gives the same weight as 13 would.
    /// </summary>
    public static TheoryData<string, AISituation, float> CrossoverCases => new()
    {
        { "without the ball", Court with { Blocked = true, BasketDistance = 8f }, 0f },
        { "3 from the basket is too near", WithBall with { Blocked = true, BasketDistance = 3f, Aggression = 1f }, 0f },
        { "blocked, top level", WithBall with { Blocked = true, BasketDistance = 8f, Level = 60 }, 0.5f },
        { "far beyond 13 counts as 13", WithBall with { BasketDistance = 20f, Fatigue = 0.2f, Aggression = 0.4f }, 0.2f },
        { "dunk challenge, long hold", WithBall with { Blocked = true, BasketDistance = 8f, PreferDunk = true, BallOwnerTime = 10f }, 1.35f },
    };

    [Theory]
    [MemberData(nameof(CrossoverCases))]
    public void Crossover_weight(string name, AISituation s, float expected) =>
        AssertWeight(name, expected, AIWeights.GetCrossoverWeight(s));

    /// <summary>
    /// The two dunk rows differ only in speed, 3 against 2.9, yet the weight falls from 5.35 to
    /// -2.65. The run-up speed of 3 is thus an inclusive limit worth 8 points. A negative weight
    /// can never be chosen.
    /// </summary>
    public static TheoryData<string, AISituation, float> ThrowCases => new()
    {
        { "without the ball", Court with { BasketDistance = 0.2f }, 0f },
        { "mid range, may still move", WithBall with { BasketDistance = 5f }, 0f },
        { "under the basket after a fake, blocked", WithBall with { BasketDistance = 0.3f, MoveAvailable = false, Blocked = true, Fatigue = 0.4f }, 2.57f },
        { "dunk challenge at speed in the window", WithBall with { PreferDunk = true, Vx = -3f, BasketDistance = 1.5f }, 5.35f },
        { "dunk challenge too slow", WithBall with { PreferDunk = true, Vx = -2.9f, BasketDistance = 1.5f }, -2.65f },
        { "rival between, long hold", WithBall with { Between = true, BallOwnerTime = 60f, EnemyDistance = 2f, BasketDistance = 5f }, 0.125f },
    };

    [Theory]
    [MemberData(nameof(ThrowCases))]
    public void Throw_weight(string name, AISituation s, float expected) =>
        AssertWeight(name, expected, AIWeights.GetThrowWeight(s));

    /// <summary>
    /// RivalHasBall stays false: the rival owns the ball but, as in a shot, no longer holds it.
    /// </summary>
    private static readonly AISituation RivalShooting = Court with { BallOwnedByRival = true, RivalBehavior = Behavior.Throw, RivalBasketDistance = 3f };

    /// <summary>
    /// The first three rows switch the jump off altogether with 0, whereas the last two make it
    /// undesirable with a negative weight. Either way it loses to an offer above zero.
    /// </summary>
    public static TheoryData<string, AISituation, float> BlockJumpCases => new()
    {
        { "holding the ball", RivalShooting with { HasBall = true }, 0f },
        { "the ball is not the rival's", RivalShooting with { BallOwnedByRival = false }, 0f },
        { "under the own basket with the ball falling", RivalShooting with { BasketDistance = 0.4f, BallVelocityY = -1f }, 0f },
        { "rival shoots close, top level, aggressive", RivalShooting with { Level = 60, EnemyDistance = 1.5f, Aggression = 0.5f }, 1.75f },
        { "rival not shooting, far", RivalShooting with { RivalBehavior = Behavior.Run, EnemyDistance = 3f }, -1f },
        { "standing at the rival's basket", RivalShooting with { RivalBasketDistance = 0.4f }, -0.5f },
    };

    [Theory]
    [MemberData(nameof(BlockJumpCases))]
    public void Block_jump_weight(string name, AISituation s, float expected) =>
        AssertWeight(name, expected, AIWeights.GetBlockJumpWeight(s));

    /// <summary>
    /// Gives the two flags a steal needs; the first case below leaves both out and gets 0 despite a
    /// tired rival.
    /// </summary>
    private static readonly AISituation CanSteal = Court with { StealAvailable = true, RivalHasBall = true };

    /// <summary>
    /// What counts is how much more tired the rival is. A gap of 0.5 - 0.3 = 0.2 is below 0.3 and
    /// gives 0, while 0.5 - 0 passes. A hold of 25 makes the steal worthwhile with no gap at all.
    /// In a steal challenge StealSucceeds decides instead: the gap 0.47 - 0.2 = 0.27 scores 3 there
    /// but 0 outside it.
    /// </summary>
    public static TheoryData<string, AISituation, float> StealCases => new()
    {
        { "no steal possible", Court with { RivalFatigue = 1f, BallOwnerTime = 30f }, 0f },
        { "holding the ball", CanSteal with { HasBall = true, RivalFatigue = 1f }, 0f },
        { "not fresher by 0.3, short hold", CanSteal with { BallOwnerTime = 10f, Fatigue = 0.3f, RivalFatigue = 0.5f }, 0f },
        { "fresher, short hold", CanSteal with { BallOwnerTime = 10f, RivalFatigue = 0.5f, Aggression = 0.2f }, 1.2f },
        { "fresher, hold over 20", CanSteal with { BallOwnerTime = 21f, RivalFatigue = 0.4f }, 1.7f },
        { "hold over 23, whatever the fatigue", CanSteal with { BallOwnerTime = 25f, Fatigue = 0.5f, RivalFatigue = 0.5f }, 1.3f },
        { "steal challenge, a steal that would succeed", CanSteal with { PreferSteal = true, StealSucceeds = true, BallOwnerTime = 10f, Fatigue = 0.2f, RivalFatigue = 0.47f }, 3f },
        { "steal challenge, one that would fail", CanSteal with { PreferSteal = true, BallOwnerTime = 10f, Fatigue = 0.3f, RivalFatigue = 0.5f }, 0f },
        { "a sure steal outside the challenge", CanSteal with { StealSucceeds = true, BallOwnerTime = 10f, Fatigue = 0.2f, RivalFatigue = 0.47f }, 0f },
    };

    [Theory]
    [MemberData(nameof(StealCases))]
    public void Steal_weight(string name, AISituation s, float expected) =>
        AssertWeight(name, expected, AIWeights.GetStealWeight(s));

    /// <summary>
    /// Either lock sends the player to the restart place with 5. Holding the ball makes passing
    /// worth 10 and removes the wait.
    /// </summary>
    public static TheoryData<string, AISituation, float, float, float> FixedCases => new()
    {
        // InitPos, GiveBall, TutorialWait
        { "nothing special", Court, 0f, 0f, 0.5f },
        { "own basket scored", Court with { BallLockedForSelf = true }, 5f, 0f, 0.5f },
        { "rival's basket scored", Court with { BallLockedForRival = true }, 5f, 0f, 0.5f },
        { "holding the ball", WithBall, 0f, 10f, 0f },
    };

    /// <summary>
    /// Three functions share one table, so the asserts follow the order of its last three columns.
    /// </summary>
    [Theory]
    [MemberData(nameof(FixedCases))]
    public void Restart_pass_and_wait_weights(string name, AISituation s, float initPos, float giveBall, float tutorialWait)
    {
        AssertWeight(name, initPos, AIWeights.GetInitPosWeight(s));
        AssertWeight(name, giveBall, AIWeights.GetGiveBallWeight(s));
        AssertWeight(name, tutorialWait, AIWeights.GetTutorialWaitWeight(s));
    }

    /// <summary>
    /// Weights are sums of floats, so they are compared within 0.0001 instead of exactly. A NaN
    /// fails as well, because its comparison is false.
    /// </summary>
    private static void AssertWeight(string name, float expected, float actual) =>
        Assert.True(MathF.Abs(expected - actual) < 1e-4f, $"{name}: expected {expected}, got {actual}");
}
