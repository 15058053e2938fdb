/*
 * Starts two-player matches by filling the static versus setup before the scene loads, then checks
 * who controls which side, how baskets add up to a result and what pauses play. Small helpers do
 * the repeated work: one builds the match, one holds a key, one scores a basket and waits for it
 * to count. Scoring has to wait for the ball to come free, because a basket locks it. The career
 * is compared before and after, since a versus match must leave it alone.
 */
using Quenzil.Engine.Input;
using Quenzil.Engine.Timing;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Versus;

[Collection("GameState")]
public class VersusMatchTests
{
    private static readonly CharacterLook Second = new() { head = 20, tshirt = 5, shorts = 6, shoes = 2 };

    /// <summary>
    /// The setup object is assigned inside the scene's callback, so it exists before the match is
    /// built. Index 0 of looks and pads is the left-hand player, index 1 the other; a null pad
    /// means that no gamepad was assigned.
    /// </summary>
    private static MatchScene Versus(int target = 6, int?[]? pads = null) => new(() => VersusMatch.Current = new VersusMatch
    {
        looks = [new CharacterLook { head = 3, tshirt = 1, shorts = 1, shoes = 1 }, Second],
        target = target,
        pads = pads ?? [null, null],
    });

    [Fact]
    public void BothCourtPlayersAreDrivenByTheirOwnControllersAndNoComputerPlaysEitherSide()
    {
        using var match = Versus();

        var objects = match.Runtime.Scenes.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<Quenzil.Engine.Core.Component>(true)).ToArray();
        // The side called Enemy is human here, so none of the components that play or fire powers
        // for a computer may remain in the scene.
        Assert.DoesNotContain(objects, component => component is EnemyCharacter or PowerBrain or Autopilot);
        var controllers = objects.OfType<PlayerController>().ToArray();
        // The order matters too: the first controller found must drive player one and the second
        // player two.
        Assert.Equal([match.Player, match.Enemy], controllers.Select(controller => controller.player));
        Assert.Equal(Second.tshirt, match.Enemy.look.tshirt);
        Assert.Equal(Second.head, match.Enemy.look.head);
    }

    [Theory]
    [InlineData(Key.A, true, Character.Direction.Left)]
    [InlineData(Key.D, true, Character.Direction.Right)]
    [InlineData(Key.Left, false, Character.Direction.Left)]
    [InlineData(Key.Right, false, Character.Direction.Right)]
    public void EachSideRunsOnItsOwnKeysOnly(Key key, bool firstSide, Character.Direction direction)
    {
        using var match = Versus();
        Hold(match, key);

        // The idle side is checked as well, so a key that moved both players would fail.
        var (mover, other) = firstSide ? (match.Player, match.Enemy) : (match.Enemy, match.Player);
        Assert.Equal(direction, mover.GetMoveDirection());
        Assert.Equal(Character.Direction.None, other.GetMoveDirection());
    }

    [Fact]
    public void APadTakenInTheSetUpDrivesOnlyItsOwnSide()
    {
        // Pad 1 belongs to the second player, so its left button must move Enemy and leave Player
        // standing.
        using var match = Versus(pads: [null, 1]);
        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetGamepadConnected(1, true);
        match.Runtime.Input.SetGamepadButton(1, Key.GamepadLeft, true);
        match.Step(MatchScene.Frame);

        Assert.Equal(Character.Direction.Left, match.Enemy.GetMoveDirection());
        Assert.Equal(Character.Direction.None, match.Player.GetMoveDirection());
    }

    [Fact]
    public void AMatchToSixEndsAtSixWithTheWinnerByNameAndPaysNothingIntoTheCareer()
    {
        using var match = Versus(target: 6);
        var experience = UserCareer.experiance;
        // ToArray copies the values now; a lazy query would read the later ones and compare them
        // with themselves.
        var statistics = Statistics.statistics.Select(statistic => statistic.value).ToArray();
        var achievements = Achievements.achievements.Select(achievement => achievement.currentValue).ToArray();
        match.ClearCourt();

        // The goal arguments are running totals, not increments. The score goes 0:3, 2:3, 4:3,
        // 6:3, and the last basket reaches the target of 6.
        Score(match, match.Left, match.Enemy, 3, goalR: 3);
        Score(match, match.Right, match.Player, 2, goalL: 2);
        Score(match, match.Right, match.Player, 2, goalL: 4);
        Score(match, match.Right, match.Player, 2, goalL: 6);
        Assert.True(match.StepUntil(() => match.Manager.gameOver is { ActiveSelf: true }, 8f), "no result");

        Assert.Equal((6, 3), (match.Manager.GoalL, match.Manager.GoalR));
        Assert.Equal(string.Format(LanguagePack.GetTranslatedString("TID_VERSUS_WINS"), VersusMatch.NameOf(0)), match.Manager.winLose!.Text);
        // The 3 stands for player one's three two-point baskets, the final 1 for player two's
        // single three-pointer.
        Assert.Equal(["0", "3", "0", "0", "0", "1"], match.Manager.versusCounts.Select(label => label!.Text));
        Assert.Equal(string.Format(LanguagePack.GetTranslatedString("TID_VERSUS_WINS"), VersusMatch.NameOf(0)), BadgeText(match.Manager.resultPlayerWin));
        Assert.Equal(string.Format(LanguagePack.GetTranslatedString("TID_VERSUS_LOSES"), VersusMatch.NameOf(1)), BadgeText(match.Manager.resultEnemyLose));
        Assert.Equal(experience, UserCareer.experiance);
        Assert.Equal(statistics, Statistics.statistics.Select(statistic => statistic.value));
        Assert.Equal(achievements, Achievements.achievements.Select(achievement => achievement.currentValue));
        Assert.True(match.Manager.restartButton!.GameObject.ActiveSelf, "no way to play again");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterEitherSidesBasketTheScorersLockEndsSoTheOtherPlayerCannotStallByLeavingTheBall(bool leftScores)
    {
        // A target of 21 keeps the match running after a two-point basket, so the lock can be
        // watched to its end.
        using var match = Versus(target: 21);
        match.ClearCourt();
        var scorer = leftScores ? match.Player : match.Enemy;
        Score(match, leftScores ? match.Right : match.Left, scorer, 2);

        // The lock has to be seen first; otherwise the wait for null below could pass before it
        // was ever set.
        Assert.True(match.StepUntil(() => match.Ball.LockedCharacter == scorer, 3f), "the scorer was never locked out");
        // Nobody is steered to the ball in the meantime, so the lock has to run out without the
        // other player's help.
        Assert.True(match.StepUntil(() => match.Ball.LockedCharacter == null, 12f), "the scorer stayed locked out");
    }

    /// <summary>
    /// Returns null for a missing or hidden badge and for one without a label, so comparing it with
    /// the expected text also proves that the badge is showing.
    /// </summary>
    private static string? BadgeText(Quenzil.Engine.Core.GameObject? badge) =>
        badge is { ActiveSelf: true } ? badge.GetComponentInChildren<Quenzil.Engine.UI.Widgets.Label>()?.Text : null;

    [Fact]
    public void AGamepadPulledOutInPlayPausesTheMatch()
    {
        using var match = Versus(pads: [0, null]);
        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetGamepadConnected(0, true);
        // The pad must be seen as connected for a frame first, so that its removal is a change the
        // match can notice.
        match.Step(MatchScene.Frame);

        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetGamepadConnected(0, false);
        // One tick is enough: the pause has to come in the very frame in which the pad disappears.
        match.Runtime.Tick(MatchScene.Frame);

        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(match.Manager.gameMenu!.pausePanel!.ActiveSelf, "no pause panel");
    }

    /// <summary>
    /// The key is not released, so the direction can be read while it is still down.
    /// </summary>
    private static void Hold(MatchScene match, Key key)
    {
        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetKey(key, true);
        match.Step(0.1f);
    }

    /// <summary>
    /// Scores one basket and returns once it has counted. A goal left null is compared with itself
    /// and so is not checked; with both null the wait ends as soon as the ball is locked.
    /// </summary>
    private static void Score(MatchScene match, Basket basket, Character thrower, int worth, int? goalL = null, int? goalR = null)
    {
        // The previous basket leaves the ball locked, so a throw made earlier would not start from
        // a free ball.
        Assert.True(match.StepUntil(() => !match.Ball.locked && match.Ball.Owner == null, 6f), "the ball never came back");
        match.DropInto(basket, thrower, worth);
        // Waiting for the lock as well as the score makes sure that the next call begins by
        // waiting for this basket's lock to end.
        Assert.True(match.StepUntil(() => match.Manager.GoalL == (goalL ?? match.Manager.GoalL) && match.Manager.GoalR == (goalR ?? match.Manager.GoalR) && match.Ball.locked, 3f),
            $"no basket at {match.Manager.GoalL}:{match.Manager.GoalR}");
    }
}
