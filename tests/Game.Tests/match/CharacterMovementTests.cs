using QuenzilGames.Basketball;
using static QuenzilGames.Basketball.Character;
using static QuenzilGames.Tests.Match.CharacterCourt;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public sealed class CharacterMovementTests : IDisposable
{
    private readonly CharacterCourt _court = new(withEnemy: false);

    private Character Player => _court.Player;

    public void Dispose() => _court.Dispose();

    [Fact]
    public void Holding_a_direction_runs_and_letting_go_brakes_then_rests()
    {
        Assert.Equal(Behavior.Idle, Player.behavior);

        Player.MoveAction(Direction.Right);
        _court.Step(0.12f);
        Assert.Equal(Behavior.Run, Player.behavior);
        _court.Step(1.5f);
        var runningSpeed = Player.Velocity.X;
        // The top speed forward without the ball is 3.5 × 1.15 × (0.25 × speed + 0.75); the push holds it a little above.
        Assert.InRange(runningSpeed, 3.5f * 1.15f, 3.5f * 1.15f + 0.6f);
        Assert.Equal("running_without_ball", Playing(Player));

        Player.MoveAction(Direction.None);
        _court.Step(0.12f);
        Assert.Equal(Behavior.Brake, Player.behavior);
        Assert.True(_court.StepUntil(() => Player.behavior == Behavior.Idle, 1.5f));
        Assert.True(MathF.Abs(Player.Velocity.X) < 0.1f);
    }

    [Fact]
    public void Running_away_from_the_target_is_a_slow_backpedal()
    {
        Player.MoveAction(Direction.Left);
        _court.Step(1.5f);

        Assert.Equal(Behavior.Run, Player.behavior);
        Assert.Equal(Direction.Right, Player.Facing); // still facing the ball
        Assert.Equal("going_backwards_without_ball", Playing(Player));
        Assert.InRange(Player.Velocity.X, -1.15f - 0.6f, -1.15f); // top speed backward: 1 × 1.15 × (0.25 × speed + 0.75)
    }

    [Fact]
    public void A_side_wall_stops_the_player_and_walking_away_is_free()
    {
        Put(Player, WallX - 1f);
        Player.MoveAction(Direction.Right);
        _court.Step(3f);
        Assert.InRange(X(Player), WallX - 1f, WallX + 0.4f);
        var atWall = X(Player);
        _court.Step(1f);
        Assert.Equal(atWall, X(Player), 2);

        Player.MoveAction(Direction.Left);
        _court.Step(1f);
        Assert.True(X(Player) < atWall - 1f);
    }

    [Theory]
    [InlineData(false, Behavior.Backward)]
    [InlineData(true, Behavior.Idle)]
    public void Turning_around_cancels_a_pending_double_tap(bool turn, Behavior expected)
    {
        Player.DoubleLeftAction(); // away from the facing: a step-back at the next tick
        if (turn)
        {
            Player.SetDirection(Direction.Left);
            Player.SetDirection(Direction.Right);
        }
        _court.Step(0.12f);

        Assert.Equal(expected, Player.behavior);
    }

    [Theory]
    [InlineData(4.4f, 0.8f, 0.8f)] // far over: straight down to the top speed
    [InlineData(-4.4f, 0.8f, -0.8f)] // the same running left keeps its direction
    [InlineData(1f, 0.8f, 0.98f)] // a little over: eased back by 30 × 0.2² per second
    [InlineData(-1f, 0.8f, -0.98f)]
    [InlineData(-0.5f, 0.8f, -0.5f)] // under the top speed: untouched
    public void Above_the_top_speed_a_runner_slows_back_to_it_in_either_direction(float speed, float top, float expected)
    {
        Assert.Equal(expected, LimitSpeed(speed, top, 1f / 60f), 3);
    }
}
