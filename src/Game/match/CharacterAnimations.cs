/*
 * Maps a player's state to the name strings by which animations are played. Fixed moves are
 * constants, moves with variants are arrays, and the Get methods choose by ball possession,
 * direction or result. Nothing here starts an animation, so a changed string has to match the
 * skeleton's own animation name.
 */
namespace QuenzilGames.Basketball;

/// <summary>Names of the court player's skeletal animations.</summary>
public static class CharacterAnimations
{
    public const string IdleBlock = "defense_idle";
    public const string JumpBlock = "defense_block";
    public const string JumpBlockBehind = "defense_block_behind";
    public const string Stealing = "defense_stealing";
    public const string StealingSuccess = "defense_stealing_success";
    public const string LosingBall = "defense_losing_ball";
    public const string TeamThrow = "teammate_pass";
    public const string ThrowFake = "shot_fake";
    public const string ThrowInit = "shot_part_1";
    public const string ThrowEnd = "shot_part_2";
    public const string Imbalance = "defense_imbalance";
    public const string ImbalanceFall = "defense_fall";
    public const string HoldBall = "idle_holding_ball";
    /// <summary>
    /// Spelt with one b; the string is a lookup key, so a respelling names a different animation.
    /// </summary>
    public const string GrabBottom = "grabing_bottom";
    public const string GrabMiddle = "grabing_side";
    public const string GrabTop = "grabing_up";
    public const string GrabAirTop = "grabing_in_air_up";
    public const string GrabAirMiddle = "grabing_in_air_middle";

    /// <summary>
    /// Only the array reference is readonly; writing to an element would change it for both
    /// players. The first name has no number, so index 1 is dribble_crossover2.
    /// </summary>
    public static readonly string[] Crossover =
        ["dribble_crossover", "dribble_crossover2", "dribble_crossover3", "dribble_crossover4", "dribble_crossover5"];

    public static readonly string[] Dunk = ["dunk_1", "dunk_2", "dunk_3", "dunk_4", "dunk_5", "dunk_6", "dunk_7", "dunk_8"];

    public static readonly string[] Layup = ["layup_close", "layup_close2", "layup_close3"];

    public static string GetIdle(bool ball) => ball ? "idle_with_ball" : "idle_without_ball";

    /// <summary>
    /// When not going forward only the ball matters, and GetWalk gives the same name: with the ball
    /// both return going_backwards_with_ball.
    /// </summary>
    public static string GetRun(bool ball, bool forward) => forward
        ? ball ? "running_with_ball" : "running_without_ball"
        : Backwards(ball);

    /// <summary>The slow steps of a player who has the other in the way.</summary>
    public static string GetWalk(bool ball, bool forward) => forward
        ? ball ? "going_forward_with_ball" : "defense_moving"
        : Backwards(ball);

    public static string GetStepBack(bool ball) => ball ? "dribble_stepback" : "defense_stepback";

    public static string GetCelebration(bool win) => win ? "celebration_win" : "celebration_lost";

    private static string Backwards(bool ball) => ball ? "going_backwards_with_ball" : "going_backwards_without_ball";
}
