/*
 * Puts two players on a CharacterCourt into situations where they compete for the ball, and checks
 * who ends up with it and in which behavior. xUnit creates the class anew for each test, so each
 * gets its own court, and Dispose clears the shared match state. Tests place the players and ball,
 * trigger an input and step 1/60 s frames before reading the result. Those about steals call
 * DribbleInFrontOfTheHuman first and set ownerTime after it, because the helper hands over the
 * ball and steps the clock.
 */
using System.Numerics;
using QuenzilGames.Basketball;
using static QuenzilGames.Basketball.Character;
using static QuenzilGames.Tests.Match.CharacterCourt;

namespace QuenzilGames.Tests.Match;

/// <summary>Steals, free balls, the scorer's lock-out, the final whistle and the shared sound throttles.</summary>
[Collection("GameState")]
public sealed class CharacterContestTests : IDisposable
{
    private readonly CharacterCourt _court = new();

    private Character Human => _court.Player;
    private Character Opponent => _court.Enemy;

    public void Dispose() => _court.Dispose();

    [Theory]
    [InlineData(0.3f, 6f, true)] // the holder is clearly more tired
    [InlineData(0.05f, 6f, false)] // the holder is fresh enough
    [InlineData(0.05f, 21f, true)] // but not after keeping the ball for more than 20 s
    public void A_steal_from_a_dribbler_succeeds_only_against_a_tired_or_slow_holder(float holderTiredness, float heldFor, bool succeeds)
    {
        DribbleInFrontOfTheHuman();
        _court.Ball.ownerTime = heldFor;
        Opponent.stats.AddFatigue(holderTiredness);
        // Makes sure the attempt is allowed at all, so a failed case is down to the holder's state
        // and not to distance or holding time.
        Assert.True(Human.IsStealAvailable());

        Human.DoubleRightAction();
        _court.Step(0.12f);

        Assert.Equal(Behavior.Stealing, Human.behavior);
        Assert.Equal(succeeds, Human.hasBall);
        Assert.Equal(!succeeds, Opponent.hasBall);
        Assert.Equal(succeeds ? Behavior.LosingBall : Behavior.Idle, Opponent.behavior);
        Assert.Equal(succeeds ? CharacterAnimations.StealingSuccess : CharacterAnimations.Stealing, Playing(Human));
        Assert.False(_court.Ball.IsVisible); // hand to hand: the ball stays carried
    }

    [Fact]
    public void A_failed_steal_holds_the_stealer_for_half_a_second()
    {
        DribbleInFrontOfTheHuman();
        // Six seconds is long enough to allow an attempt, but the opponent is given no extra
        // tiredness, so the steal fails.
        _court.Ball.ownerTime = 6f;
        Human.DoubleRightAction();
        Assert.True(_court.StepUntil(() => Human.behavior == Behavior.Stealing, 0.12f));
        // The direction is held during the failed steal, so the player breaks into a run as soon
        // as it is released, which makes the end of the hold visible.
        Human.MoveAction(Direction.Left);

        _court.Step(0.45f);
        Assert.Equal(Behavior.Stealing, Human.behavior);
        Assert.True(_court.StepUntil(() => Human.behavior == Behavior.Run, 0.17f)); // the next tick after 0.5 s
    }

    [Fact]
    public void A_steal_needs_the_holder_to_have_kept_the_ball_for_five_seconds()
    {
        DribbleInFrontOfTheHuman();
        // The tiredness of 0.3 would let a steal succeed, so the holding time of four seconds is
        // the only thing that refuses it; the human does not even enter Stealing.
        _court.Ball.ownerTime = 4f;
        Opponent.stats.AddFatigue(0.3f);

        Human.DoubleRightAction();
        _court.Step(0.12f);

        Assert.NotEqual(Behavior.Stealing, Human.behavior);
        Assert.True(Opponent.hasBall);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Both_players_reaching_a_free_ball_one_catches_it_and_the_other_gives_up_quietly(int seed)
    {
        // Either player may win the ball, so several seeds are tried and the checks hold for both
        // outcomes.
        GameRandom.Seed(seed);
        Put(Human, -0.2f);
        Put(Opponent, 0.2f);
        _court.Step(0.1f);
        _court.PlaceBall(new Vector2(0f, 1.2f), Vector2.Zero);

        Assert.True(_court.StepUntil(() => Human.hasBall || Opponent.hasBall, 1f));
        // Gives the loser a few frames to leave its own grab before its behavior is read.
        _court.Step(0.1f);

        // Unequal flags mean exactly one holder: neither both nor none.
        Assert.NotEqual(Human.hasBall, Opponent.hasBall);
        var loser = Human.hasBall ? Opponent : Human;
        Assert.NotEqual(Behavior.Grab, loser.behavior);
        Assert.Same(Human.hasBall ? Human : Opponent, _court.Ball.Owner);
    }

    [Fact]
    public void After_the_opponent_scores_it_may_not_catch_the_ball_while_the_human_may()
    {
        _court.Ball.LockedCharacter = Opponent;
        _court.Ball.playerWaitTime = 10f;
        Put(Human, -3f);
        // The ball is put right at the locked opponent with the human well away, so only the lock
        // keeps it from being caught during the next second.
        _court.PlaceBall(new Vector2(X(Opponent), 1f), Vector2.Zero);

        _court.Step(1f);
        Assert.False(Opponent.hasBall);

        _court.PlaceBall(new Vector2(X(Human), 1f), Vector2.Zero);
        Assert.True(_court.StepUntil(() => Human.hasBall, 1f));
        Assert.Null(_court.Ball.LockedCharacter); // a catch by anyone clears the lock
    }

    [Fact]
    public void At_the_final_whistle_a_player_in_the_air_celebrates_after_landing_and_drops_the_ball()
    {
        // With the opponent gone, nobody else can touch the ball before or after the whistle.
        _court.SendOff(Opponent);
        _court.GiveBall(Human);
        Human.AddVelocity(0f, 6f);
        _court.Step(0.1f);
        Assert.False(Human.isGround);

        // Sounded while the human is off the ground: the celebration must not start a moment
        // later, only after landing.
        GameManager.GameOver?.Invoke();
        _court.Step(0.1f);
        Assert.NotEqual(Behavior.Celebration, Human.behavior);

        Assert.True(_court.StepUntil(() => Human.behavior == Behavior.Celebration, 2f));
        Assert.True(Human.isGround);
        Assert.False(Human.hasBall);
        // A carried ball is hidden, so being visible shows that it is loose on the court again.
        Assert.True(_court.Ball.IsVisible);
        Assert.Equal(CharacterAnimations.GetCelebration(false), Playing(Human)); // a free match is never won
    }

    [Fact]
    public void A_squeak_is_never_repeated_within_half_a_second_by_either_player()
    {
        Human.PlaySqueak(1f);
        // The time is static and shared by both players, which is why the human's squeak can
        // silence the opponent's. CharacterCourt sets it to zero for each new court.
        var first = soundSqueakTime;
        _court.Step(0.3f);

        Opponent.PlaySqueak(1f);
        Assert.Equal(first, soundSqueakTime);

        // Together 0.6 s have passed since the first squeak, beyond the half second, so this one
        // is accepted and moves the time on.
        _court.Step(0.3f);
        Opponent.PlaySqueak(1f);
        Assert.True(soundSqueakTime > first);
    }

    /// <summary>The opponent dribbles toward its basket (the left one) with the human standing in its way, a step apart.</summary>
    private void DribbleInFrontOfTheHuman()
    {
        Put(Human, -1f);
        Put(Opponent, 0.5f);
        _court.GiveBall(Opponent);
        // A short move is enough to turn the opponent toward its basket; it is then released and
        // left to come to rest.
        Opponent.MoveAction(Direction.Left);
        _court.Step(0.15f);
        Opponent.MoveAction(Direction.None);
        _court.StepUntil(() => Opponent.behavior == Behavior.Idle, 2f);
        _court.Step(0.3f);
        // Guards the set-up: a wrong distance fails here and not as a puzzling steal result later.
        Assert.InRange(X(Opponent) - X(Human), 0.6f, 1.4f);
    }
}
