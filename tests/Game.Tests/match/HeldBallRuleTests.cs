/*
 * Checks the held-ball rule and the opponent's answer to a standing holder by stepping the scene
 * around the rule's own time constants. Hand sets up the start of each test: it moves the other
 * player away, drops the ball to the holder and waits out the grab, after which the held time can
 * build up.
 */
using System.Numerics;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

/// <summary>A holder who stands with the ball for five seconds loses it to the other player, whichever side it is.</summary>
[Collection("GameState")]
public sealed class HeldBallRuleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so both rows of the theory get their own
    /// scene.
    /// </summary>
    private readonly MatchScene _match = new();

    private HeldBallRule Rule => _match.Runtime.Scenes.FindObject("HeldBallRule")!.GetComponent<HeldBallRule>()!;

    private Quenzil.Engine.UI.Widgets.Label Countdown => Rule.countdown!;

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_holder_standing_still_for_five_seconds_loses_the_ball_to_the_other_player(bool humanHolds)
    {
        var (holder, other) = humanHolds ? (_match.Player, _match.Enemy) : (_match.Enemy, _match.Player);
        Hand(holder);

        // Stops 0.1 s before the countdown is due; the next 0.2 s carries it 0.1 s past the start,
        // where the label must read 3.
        _match.Step(HeldBallRule.HELD_BALL_TIME - HeldBallRule.COUNTDOWN - 0.1f);
        Assert.False(Countdown.GameObject.ActiveSelf);
        _match.Step(0.2f);
        Assert.True(Countdown.GameObject.ActiveSelf);
        Assert.Equal("3", Countdown.Text);
        Assert.True(holder.hasBall);

        Assert.True(_match.StepUntil(() => other.hasBall, HeldBallRule.COUNTDOWN + 0.1f), "the ball was not handed over");
        Assert.False(holder.hasBall);
        Assert.Same(other, _match.Ball.Owner);
        Assert.Equal(Character.Behavior.LosingBall, holder.behavior);
        Assert.False(Countdown.GameObject.ActiveSelf);
    }

    [Fact]
    public void Running_with_the_ball_keeps_the_clock_at_zero()
    {
        Hand(_match.Player);
        _match.Step(2f);
        // Shows that the clock was running beforehand, so the zero after the run is a real reset.
        Assert.True(Rule.heldTime > 1.5f);

        _match.Controller.SetSides(false, true);
        _match.Step(0.4f);

        Assert.Equal(0f, Rule.heldTime);
        Assert.True(_match.Player.hasBall);
    }

    [Fact]
    public void The_computer_opponent_closes_in_on_a_human_standing_with_the_ball()
    {
        Hand(_match.Player);
        _match.Step(2.5f);

        var gap = MathF.Abs(_match.Enemy.Transform.Position.X - _match.Player.Transform.Position.X);
        Assert.InRange(gap, 0.5f, 1f);
    }

    /// <summary>The player catches the ball where it stands; the opponent is then left standing, its decisions stopped.</summary>
    private void Hand(Character holder)
    {
        var other = holder == _match.Player ? _match.Enemy : _match.Player;
        // Three units away, the other player cannot catch the dropped ball first.
        other.Transform.Position = new Vector3(holder == _match.Player ? 3f : -3f, 0f, 0f);
        _match.Launch(new Vector2(holder.Transform.Position.X, 1f), Vector2.Zero);
        Assert.True(_match.StepUntil(() => holder.hasBall, 1f), "no catch");
        _match.StepUntil(() => holder.behavior != Character.Behavior.Grab, 1f);
        // Only a computer holder has its routines stopped, as it would otherwise play on; when the
        // human holds, the opponent keeps deciding, which the closing-in test relies on.
        if (holder is EnemyCharacter)
            holder.StopAllRoutines();
    }
}
