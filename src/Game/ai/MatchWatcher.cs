using Quenzil.Engine.Core;
using Behavior = QuenzilGames.Basketball.Character.Behavior;

namespace QuenzilGames.Basketball;

/// <summary>
/// Counts what happens in a match without taking part: baskets by kind, blocks, steals and crossovers of each side.
/// Side A is the human's court player, side B the opponent. Put it in the match scene after the match controller.
/// </summary>
public sealed class MatchWatcher : Component
{
    // By player, 0 side A's and 1 side B's: arrays, not dictionaries, since they are read every frame.
    private readonly bool[] layupRelease = new bool[2];
    private readonly bool[] hadBall = new bool[2];
    private readonly Behavior[] lastBehavior = new Behavior[2];
    private Character? playerA, playerB;
    private Character? flightOwner;
    private float flightVx;

    public SideTally A { get; } = new();
    public SideTally B { get; } = new();

    /// <summary>Random powers, which hit both sides.</summary>
    public SideTally Random { get; } = new();

    protected override void OnStart()
    {
        var gm = GameManager.Instance;
        if (gm?.playerCharacter is not { } a || gm.enemyCharacter is not { } b)
            return;
        (playerA, playerB) = (a, b);
        Watch(a, A);
        Watch(b, B);
        if (gm.spm != null)
            gm.spm.PowerUsed += CountPower;
    }

    private void CountPower(int id, int side) =>
        (side == PowerEffects.Human ? A : side == PowerEffects.Opponent ? B : Random).Powers[id]++;

    private void Watch(Character player, SideTally side)
    {
        player.crossoverEvent += () => side.Crossovers++;
        // Each basket credits the side that attacks it, whoever put the ball in.
        player.basket.goalEvent += () => CountBasket(side, dunk: false);
        player.basket.dunkEvent += () => CountBasket(side, dunk: true);
    }

    private void CountBasket(SideTally side, bool dunk)
    {
        var gm = GameManager.Instance;
        if (gm == null)
            return;
        var total = side == A ? gm.GoalL : gm.GoalR;
        var points = total - side.Points;
        side.Points = total;
        if (points <= 0)
            return;
        if (dunk)
            side.Dunks++;
        else if (points >= 3)
            side.Threes++;
        else if (Ball.GetInstance()?.ThrowOwner is { } shooter && IndexOf(shooter) is { } index && layupRelease[index])
            side.Layups++;
        else
            side.Twos++;
    }

    protected override void OnFrame()
    {
        if (playerA == null || playerB == null)
            return;
        WatchPlayer(0, playerA, B);
        WatchPlayer(1, playerB, A);
        WatchFlight();
    }

    /// <param name="rivalSide">The side of the other player, credited with a steal from this one.</param>
    private void WatchPlayer(int index, Character player, SideTally rivalSide)
    {
        if (hadBall[index] && !player.hasBall)
            layupRelease[index] = player.behavior == Behavior.Layup;
        hadBall[index] = player.hasBall;
        if (player.behavior == Behavior.LosingBall && lastBehavior[index] != Behavior.LosingBall)
            rivalSide.Steals++;
        lastBehavior[index] = player.behavior;
    }

    private int? IndexOf(Character player) => player == playerA ? 0 : player == playerB ? 1 : null;

    /// <summary>
    /// A shot turned back in flight before it touched anything was blocked: the ball keeps its thrower as owner
    /// until its first contact, and only a block reverses it before that.
    /// </summary>
    private void WatchFlight()
    {
        var ball = Ball.GetInstance();
        var inFlight = ball != null && ball.Owner != null && !ball.IsHeld();
        if (!inFlight)
        {
            flightOwner = null;
            return;
        }
        var vx = ball!.VelocityX;
        if (flightOwner == ball.Owner && MathF.Abs(flightVx) > 0.3f && MathF.Sign(vx) != MathF.Sign(flightVx))
            (ball.Owner == playerA ? B : A).Blocks++;
        flightOwner = ball.Owner;
        flightVx = vx;
    }
}
