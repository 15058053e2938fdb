/*
 * Plays out pump fakes, shots, dunks, lay-ups and passes on a CharacterCourt stepped a sixtieth of
 * a second at a time. Most tests give the player the ball, press jump or start the move directly,
 * step until the ball leaves the hand, and then check time, place or score. Two clocks are in use:
 * the age of a press runs in real time, which goes on while the game is paused, and animation
 * releases are timed in game time. PressWhilePaused relies on that difference to age a press
 * without moving the player.
 */
using Quenzil.Engine.Timing;
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using static QuenzilGames.Basketball.Character;
using static QuenzilGames.Tests.Match.CharacterCourt;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public sealed class CharacterOffenceTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the pass test swaps in a court with an opponent. Player and Dispose
    /// read the field each time and so follow the swap. xUnit builds a new instance, and with it a
    /// new court, for each test case.
    /// </summary>
    private CharacterCourt _court = new(withEnemy: false);

    private Character Player => _court.Player;

    public void Dispose() => _court.Dispose();

    [Fact]
    public void A_press_let_go_within_half_a_second_is_a_pump_fake_and_a_dribbler_may_no_longer_move()
    {
        _court.GiveBall(Player);
        // A short run with the ball makes the player a dribbler, which is what costs him the right
        // to move after the fake.
        Player.MoveAction(Direction.Right);
        _court.Step(0.3f);
        Player.MoveAction(Direction.None);
        _court.StepUntil(() => Player.behavior == Behavior.Idle, 2f);
        var x = X(Player);

        Player.JumpAction(true);
        // At 0.3 s the throw has begun but the jump, due after 0.5 s, has not, so letting go keeps
        // the ball in hand and the feet on the floor.
        _court.Step(0.3f);
        Assert.Equal(Behavior.Throw, Player.behavior);
        Player.JumpAction(false);
        _court.Step(1f);

        Assert.True(Player.hasBall);
        Assert.Equal(0f, Height(Player));
        Assert.False(Player.MoveAvailable);
        Player.MoveAction(Direction.Right);
        _court.Step(0.5f);
        Assert.NotEqual(Behavior.Run, Player.behavior);
        Assert.Equal(x, X(Player), 1);
    }

    [Fact]
    public void A_held_press_jumps_after_half_a_second_and_releases_at_one_point_one()
    {
        _court.GiveBall(Player);
        Player.JumpAction(true);
        // Both limits below count from this one press, which is never let go. The ranges start at
        // the exact delay and leave a few frames of slack: 0.15 s is nine frames and 0.1 s is six.
        var press = GameTime.RealTimeSinceStartup;

        Assert.True(_court.StepUntil(() => Height(Player) > 0f, 1f));
        Assert.InRange(GameTime.RealTimeSinceStartup - press, 0.5f, 0.65f);
        Assert.True(Player.hasBall);

        Assert.True(_court.StepUntil(() => !Player.hasBall, 1f));
        Assert.InRange(GameTime.RealTimeSinceStartup - press, 1.1f, 1.2f);
        Assert.True(_court.Ball.IsVisible);
        Assert.Same(Player, _court.Ball.ThrowOwner);
        Assert.True(_court.Ball.Velocity.X > 0f); // toward the right-hand basket
    }

    /// <summary>
    /// The rows fit 1 - speed / 15 / accuracy², held between 0.9 and 1.1. A speed of -0.75 gives
    /// 1.05, and with an accuracy of 1.5 the error of 0.05 shrinks to about 0.022.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)] // released at the top of the jump
    [InlineData(3f, 1f, 0.9f)] // rising: short, 1 - 3 / 15 = 0.8, held at 0.9
    [InlineData(-1.5f, 1f, 1.1f)] // falling: long
    [InlineData(-0.75f, 1f, 1.05f)]
    [InlineData(-0.75f, 1.5f, 1f + 0.05f / 2.25f)] // a better accuracy shrinks the error by its square
    public void The_shot_accuracy_is_one_at_the_apex_and_errs_by_the_vertical_speed(float verticalVelocity, float accuracy, float expected)
    {
        Assert.Equal(expected, GetShotAccuracy(verticalVelocity, accuracy, 0.9f, 1.1f), 4);
    }

    [Theory]
    [InlineData(0.1f, Behavior.Throw)]
    [InlineData(0.4f, Behavior.Idle)] // the press has expired: no shot
    public void A_standing_shot_needs_a_press_younger_than_three_tenths(float pressAge, Behavior expected)
    {
        _court.GiveBall(Player);
        _court.StepUntil(() => Player.behavior == Behavior.Idle, 1f);

        PressWhilePaused(pressAge);
        // The press goes on ageing while play runs: the first row reaches about 0.22 s, still
        // under 0.3, and the second starts beyond it.
        _court.Step(0.12f);

        Assert.Equal(expected, Player.behavior);
    }

    [Theory]
    [InlineData(1.2f, Behavior.Dunk)]
    [InlineData(1.6f, Behavior.Run)] // the drive window of 1.5 s has passed, the shot window long ago
    public void Running_fast_near_the_basket_a_press_dunks_within_one_and_a_half_seconds(float pressAge, Behavior expected)
    {
        // The start leaves a run-up of 3.7 m to the pressing point at 4.2, enough to reach the
        // speed of 3 that the test requires before it presses.
        Put(Player, 0.5f);
        _court.GiveBall(Player);
        Player.MoveAction(Direction.Right);
        Assert.True(_court.StepUntil(() => X(Player) >= BasketX - 1.8f, 3f));
        Assert.True(Player.Velocity.X >= 3f);

        PressWhilePaused(pressAge);
        _court.Step(0.1f);

        Assert.Equal(expected, Player.behavior);
    }

    [Theory]
    [InlineData(1.2f, Behavior.Layup)]
    [InlineData(1.6f, Behavior.Run)]
    public void Running_at_medium_speed_near_the_basket_a_press_lays_up_within_one_and_a_half_seconds(float pressAge, Behavior expected)
    {
        // Starts where the dunk test presses, 1.8 m from the basket, but from rest. The press
        // comes as soon as the speed reaches 1.2, so the lower speed is what turns a dunk into a
        // lay-up.
        Put(Player, BasketX - 1.8f);
        _court.GiveBall(Player);
        Player.MoveAction(Direction.Right);
        Assert.True(_court.StepUntil(() => Player.Velocity.X >= 1.2f, 1f));

        PressWhilePaused(pressAge);
        _court.Step(0.1f);

        Assert.Equal(expected, Player.behavior);
    }

    [Fact]
    public void A_dunk_hangs_on_the_rim_after_the_ball_leaves_the_hand_and_scores_two()
    {
        Put(Player, 0.5f);
        _court.GiveBall(Player);
        Player.MoveAction(Direction.Right);
        Assert.True(_court.StepUntil(() => X(Player) >= BasketX - 1.9f, 3f));
        Player.JumpAction(true);

        Assert.True(_court.StepUntil(() => Player.behavior == Behavior.Dunk, 1f));
        Assert.Equal("dunk_1", Playing(Player));
        Assert.True(_court.StepUntil(() => !Player.hasBall, 3f));
        // The ball leaves at the rim, locked, worth 2; the dunker hangs there.
        Assert.True(_court.Ball.locked);
        Assert.Equal(2, _court.Ball.score);
        Assert.True(_court.Ball.IsVisible);
        // The hanging place is fixed relative to the basket at (6, 3): 0.45 short of it gives X
        // 5.55, and 1.2 below it gives a height of 1.8.
        Assert.Equal(BasketX - 0.45f, X(Player), 2);
        Assert.Equal(3f - 1.2f, Height(Player), 2);
        _court.Step(0.1f);
        Assert.Equal(2, _court.Manager.GoalL);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Every_dunk_lets_the_ball_go_at_the_rim_hangs_there_its_time_and_scores_two(int dunk)
    {
        // The level must open all eight dunks, since the loop below ends only when the wanted one
        // plays. Each round takes another seed, puts the player back near the basket and hands him
        // the ball again before drawing.
        Player.stats.Level = 50;
        for (var seed = 0; Playing(Player) != $"dunk_{dunk}"; seed++)
        {
            GameRandom.Seed(seed);
            Put(Player, BasketX - 1.5f);
            _court.GiveBall(Player);
            Player.StartDunk();
        }

        Assert.True(_court.StepUntil(() => !Player.hasBall, 1f));
        Assert.True(_court.Ball.locked);
        Assert.Equal(BasketX - 0.45f, X(Player), 2);
        Assert.Equal(3f - 1.2f, Height(Player), 2);
        // Dunks are numbered from 1 and the timings from 0. The first step stops 0.05 s before the
        // hang ends, with the height unchanged; the next goes 0.15 s past the end, when he must be
        // falling.
        var hang = DunkAnimations.Timings[dunk - 1].HangTime;
        _court.Step(hang - 0.05f);
        Assert.Equal(3f - 1.2f, Height(Player), 2);
        _court.Step(0.2f);
        Assert.True(Height(Player) < 3f - 1.2f, "the dunker never lets go of the rim");
        Assert.Equal(2, _court.Manager.GoalL);
    }

    [Theory]
    [InlineData(1, new[] { "dunk_1" })]
    [InlineData(7, new[] { "dunk_1" })]
    [InlineData(13, new[] { "dunk_1", "dunk_2" })]
    [InlineData(40, new[] { "dunk_1", "dunk_2", "dunk_3", "dunk_4", "dunk_5", "dunk_6" })]
    public void The_dunks_open_up_with_the_level(int level, string[] expected)
    {
        Player.stats.Level = level;
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        // No ball or clock step is needed, as only the animation chosen is read. With 200 draws
        // every open dunk should turn up, and the sorted set puts them in the order of the
        // expected array.
        for (var i = 0; i < 200; i++)
        {
            Player.StartDunk();
            seen.Add(Playing(Player));
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_lay_up_from_under_the_basket_is_drawn_in_front_of_the_rim()
    {
        Put(Player, BasketX + 0.3f);
        _court.GiveBall(Player);
        Player.StartLayup();

        Assert.True(_court.StepUntil(() => !Player.hasBall, 3f));
        Assert.Equal(Ball.TopOrder, _court.Ball.spriteRenderer!.SortingOrder);
    }

    [Fact]
    public void A_lay_up_lets_the_ball_go_when_the_animation_empties_the_hand()
    {
        Put(Player, BasketX - 1f);
        _court.GiveBall(Player);
        Player.StartLayup();
        // Read after StartLayup, because the release time belongs to the lay-up animation actually
        // chosen.
        var release = PlayerAnimationCatalog.ReleaseTime(Playing(Player))!.Value;

        var start = GameTime.Time;
        Assert.True(_court.StepUntil(() => !Player.hasBall, 2f));

        // Time moves in whole frames, so the release may be seen up to two frames late but never
        // early.
        Assert.InRange(GameTime.Time - start, release, release + 2 * Frame);
        Assert.True(_court.Ball.IsVisible);
        Assert.True(_court.Ball.Velocity.Y > 0f);
    }

    [Fact]
    public void A_pass_leaves_the_hand_at_the_animation_release_and_belongs_to_nobody()
    {
        // The old court goes first because matches share static singletons. The new one keeps its
        // opponent, who stands at 2, to the right of the player at -1, so a pass to him has a
        // positive X speed.
        _court.Dispose();
        _court = new CharacterCourt();
        Put(_court.Enemy, 2f);
        _court.GiveBall(Player);
        Player.StartTeamThrow();
        var release = PlayerAnimationCatalog.ReleaseTime(CharacterAnimations.TeamThrow)!.Value;

        var start = GameTime.Time;
        Assert.True(_court.StepUntil(() => !Player.hasBall, 2f));

        Assert.InRange(GameTime.Time - start, release, release + 2 * Frame);
        Assert.Null(_court.Ball.Owner);
        Assert.True(_court.Ball.Velocity.X > 0f); // toward the other player
    }

    /// <summary>Presses jump while the game is paused and lets <paramref name="age"/> real seconds pass before play goes on.</summary>
    private void PressWhilePaused(float age)
    {
        // With the time scale at 0 the step adds to real time only. An age of 1.2 thus gives a
        // press 1.2 s old when play resumes, with position and speed as they were.
        GameTime.TimeScale = 0f;
        Player.JumpAction(true);
        _court.Step(age);
        GameTime.TimeScale = 1f;
    }
}
