/*
 * Plays two characters against each other on a simulated court and checks how crossovers,
 * step-backs and blocks turn out. A test first sets the distance and the facing, through FaceOff
 * or by hand, then issues input actions and steps time before it looks at behaviours, positions or
 * the ball. The block tests go on through JumpToBlock, which needs the defender already facing the
 * attacker and hands back the centre of the live blocking area, so the ball can be put right
 * inside it.
 */
using System.Numerics;
using QuenzilGames.Basketball;
using static QuenzilGames.Basketball.Character;
using static QuenzilGames.Tests.Match.CharacterCourt;

namespace QuenzilGames.Tests.Match;

/// <summary>The human attacks the right-hand basket with the ball; the opponent defends in front of it or behind it.</summary>
[Collection("GameState")]
public sealed class CharacterDefenceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so positions, input and ball state do not
    /// carry over from one case to the next.
    /// </summary>
    private readonly CharacterCourt _court = new();

    private Character Attacker => _court.Player;
    private Character Defender => _court.Enemy;

    public void Dispose() => _court.Dispose();

    [Fact]
    public void A_crossover_past_a_defender_in_the_way_unbalances_it_and_dashes_past()
    {
        // A gap of 1 counts as in the way; the test without a crossover uses 3 with the same
        // double tap.
        FaceOff(1f);
        Attacker.DoubleRightAction();
        // The held direction carries the attacker past the defender; without it the crossover ends
        // standing.
        Attacker.MoveAction(Direction.Right);
        _court.Step(0.12f);
        Assert.Equal(Behavior.Crossover, Attacker.behavior);

        Assert.True(_court.StepUntil(() => Defender.behavior == Behavior.Imbalance, 1.5f));
        Assert.True(_court.StepUntil(() => X(Attacker) > X(Defender) + 0.5f, 2f));
        Assert.True(Attacker.hasBall);
    }

    [Fact]
    public void A_crossover_answered_by_a_step_back_leaves_the_defender_standing()
    {
        FaceOff(1f);
        Attacker.DoubleRightAction();
        Attacker.MoveAction(Direction.Right);
        _court.Step(0.12f);
        Assert.Equal(Behavior.Crossover, Attacker.behavior);
        _court.Step(0.2f);
        Defender.DoubleRightAction(); // away from its facing: a step-back

        // StepUntil gives false when its time runs out, so a false result means no imbalance was
        // seen during the whole 2.5 s.
        var unbalanced = _court.StepUntil(() => Defender.behavior == Behavior.Imbalance, 2.5f);

        Assert.False(unbalanced);
        Assert.True(X(Defender) > 0.5f); // it hopped back toward its own end
    }

    [Fact]
    public void A_jump_pressed_during_a_standing_crossover_shoots_once_the_move_is_over()
    {
        FaceOff(1f);
        Attacker.DoubleRightAction(); // no direction held: the crossover ends standing
        _court.Step(0.12f);
        Assert.Equal(Behavior.Crossover, Attacker.behavior);
        // Read while the crossover is on track 0; once the move is over, that track no longer
        // tells its length.
        var length = Attacker.skeletonAnimation!.State!.GetCurrent(0)!.Duration;
        _court.Step(0.3f);
        Attacker.JumpAction(true);

        // Since the double tap 0.12 + 0.3 + (length - 0.5) = length - 0.08 s have passed, so the
        // crossover is in its last moments and the jump pressed earlier must still be waiting.
        _court.Step(length - 0.5f);
        Assert.Equal(Behavior.Crossover, Attacker.behavior);
        Assert.True(_court.StepUntil(() => Attacker.behavior == Behavior.Throw, 0.5f));
        Assert.NotEqual(Behavior.Imbalance, Defender.behavior);
    }

    [Fact]
    public void A_double_tap_without_a_defender_in_the_way_is_no_crossover()
    {
        FaceOff(3f);
        Attacker.DoubleRightAction();
        _court.Step(0.12f);

        Assert.NotEqual(Behavior.Crossover, Attacker.behavior);
    }

    [Theory]
    [InlineData(2f, true)] // rising: knocked back and down
    [InlineData(-2f, false)] // falling: passes through
    public void A_block_from_the_front_deflects_only_a_rising_ball(float verticalVelocity, bool deflected)
    {
        FaceOff(1f);
        JumpToBlock(out var areaCentre);
        Assert.Equal(CharacterAnimations.JumpBlock, Playing(Defender));

        Attacker.DropBall(); // the shot: the ball still belongs to the shooter until it touches something
        _court.Ball.score = 3;
        _court.PlaceBall(areaCentre, new Vector2(3f, verticalVelocity));
        _court.Step(0.04f);

        // A deflection takes the ball from 3 points to 2. The ball starts at 3 to the right, so a
        // speed under 0.5 shows it was stopped or turned, while a falling ball keeps most of its
        // speed.
        Assert.Equal(deflected ? 2 : 3, _court.Ball.score);
        Assert.Equal(deflected, _court.Ball.Velocity.X < 0.5f);
    }

    [Fact]
    public void A_blocked_shooter_stands_still_for_eight_tenths()
    {
        FaceOff(1f);
        JumpToBlock(out var areaCentre);
        Attacker.DropBall();
        _court.PlaceBall(areaCentre, new Vector2(3f, 2f));
        // Left is held throughout, so only the block keeps the attacker from running: not yet at
        // 0.6 s, but at 1.0 s, which brackets the eight tenths.
        Attacker.MoveAction(Direction.Left);

        _court.Step(0.6f);
        Assert.NotEqual(Behavior.Run, Attacker.behavior);
        _court.Step(0.4f);
        Assert.Equal(Behavior.Run, Attacker.behavior);
    }

    [Fact]
    public void A_defender_behind_the_shooter_blocks_from_behind_and_slaps_the_ball_back()
    {
        _court.GiveBall(Attacker);
        Put(Defender, X(Attacker) - 0.8f);
        _court.Step(0.3f); // the defender turns toward the holder: both face right
        Assert.Equal(Direction.Right, Defender.Facing);
        var jumps = 0;
        // Subscribed before the press, so a jump event raised at take-off would be counted; the
        // block from behind must raise none.
        Defender.jumpEvent += () => jumps++;

        Defender.JumpAction(true);
        _court.Step(0.1f);
        Assert.Equal(Behavior.Block, Defender.behavior);
        Assert.Equal(CharacterAnimations.JumpBlockBehind, Playing(Defender));
        Assert.Equal(0, jumps);

        _court.Step(0.15f);
        Attacker.DropBall();
        var area = Defender.blockBehindCollider!;
        // The area's offset is local, so it is converted to a world position that includes the
        // defender's place and mirroring at this moment.
        _court.PlaceBall(area.Transform.TransformPoint(area.Offset), new Vector2(3f, 4f));
        _court.Step(0.04f);

        Assert.Equal(2, _court.Ball.score);
        Assert.True(_court.Ball.Velocity.X < 0f); // back toward the blocker
    }

    /// <summary>The attacker holds the ball; the defender stands <paramref name="gap"/> in front of it, facing it.</summary>
    private void FaceOff(float gap)
    {
        _court.GiveBall(Attacker);
        Put(Defender, X(Attacker) + gap);
        // Gives the defender time to turn toward the ball holder; the assertion after it stops a
        // test early if the starting position is not what it relies on.
        _court.Step(0.3f);
        Assert.Equal(Direction.Left, Defender.Facing);
    }

    private void JumpToBlock(out Vector2 areaCentre)
    {
        Defender.JumpAction(true);
        _court.Step(0.1f);
        Assert.Equal(Behavior.Block, Defender.behavior);
        _court.Step(0.2f); // the area is live from 0.2 s into the jump
        var area = Defender.blockCollider!;
        Assert.True(area.Enabled);
        areaCentre = area.Transform.TransformPoint(area.Offset);
    }
}
