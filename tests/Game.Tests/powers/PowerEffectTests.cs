/*
 * Fires powers in a real match and measures their effect on the court: positions, scales, colours,
 * scores and the flags of SuperPowerManager. Each test builds a PowerScene, which removes the
 * computer's PowerBrain so that powers come from the test alone. They are fired through the
 * delegate tables of the two sides or by direct calls that name the side. Durations come from
 * Params, and the steps are set just short of or just past them. Many tests clear the court first,
 * because a basket ends running powers and would spoil a timing check.
 */
using System.Numerics;
using Quenzil.Engine.Input;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Match;
using static SuperPowerManager;

namespace QuenzilGames.Tests.Powers;

/// <summary>What every power does on the court, for the side that fires it.</summary>
[Collection("GameState")]
public sealed class PowerEffectTests
{
    [Theory]
    [InlineData(PLAYER)]
    [InlineData(ENEMY)]
    public void A_frozen_player_does_not_move_for_exactly_its_time_and_then_runs_on(string who)
    {
        using var scene = new PowerScene();
        // The parameter names the side that fires; the frozen one is its opponent.
        var frozen = who == PLAYER ? scene.Match.Enemy : scene.Match.Player;
        scene.Match.Ball.Show(false);
        frozen.MoveAction(Character.Direction.Left);
        scene.Step(0.5f);

        (who == PLAYER ? scene.Powers.superPowerMethodsPlayer : scene.Powers.superPowerMethodsEnemy)[FREEZE_PLAYER].Invoke();
        var x = frozen.Transform.Position.X;
        // Stops 0.05 s before the thaw, so the position must be exactly the same, without
        // tolerance. The later 0.6 s reach 0.55 s past it, enough to see the player run again.
        scene.Step(scene.Params.freezePlayerTime - 0.05f);

        Assert.True(frozen.IsFrozen);
        Assert.Equal(x, frozen.Transform.Position.X);
        Assert.Equal(Character.IceTint, frozen.skeletonAnimation!.Color);
        scene.Step(0.6f);
        Assert.False(frozen.IsFrozen);
        Assert.Equal(Quenzil.Engine.Rendering.Color4.White, frozen.skeletonAnimation.Color);
        // Checked just for the human, whose order to run left was given by this test and still
        // stands; the computer side may choose another way after the thaw.
        if (who == ENEMY)
            Assert.True(frozen.Transform.Position.X < x, "the thawed player did not run on");
    }

    /// <summary>The ball drops a little off the hoop's middle: in at full size, on the rim when the gate is small.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_small_gate_turns_a_drop_that_scores_at_full_size_into_a_miss(bool smallGate, bool scores)
    {
        using var scene = new PowerScene();
        var match = scene.Match;
        match.ClearCourt();
        if (smallGate)
            scene.Powers.SmallGate(PLAYER);
        // Leaves time for the gate to reach its new size before the hoop's position is read, as
        // the drop is aimed from that position.
        scene.Step(0.4f);

        var hoop = match.Left.Position;
        // Starts 0.1 beside the middle and 0.8 above the hoop. The enemy scores in the left
        // basket, which counts for GoalR, and the human's small gate shrinks that same basket.
        match.Launch(new Vector2(hoop.X + 0.1f, hoop.Y + 0.8f), new Vector2(0f, -1f), match.Enemy);

        Assert.Equal(scores, match.StepUntil(() => match.Manager.GoalR > 0, 2f));
    }

    [Theory]
    [InlineData(SMALL_GATE, 0.5f)]
    [InlineData(LARGE_GATE, 1.4f)]
    public void A_random_gate_scales_both_baskets_and_both_come_back_after_its_time(int id, float scale)
    {
        using var scene = new PowerScene();
        // A basket ends every power: nobody may score while the timer runs.
        scene.Match.ClearCourt();
        var time = id == SMALL_GATE ? scene.Params.smallGateTime : scene.Params.giantGateTime;
        Action<string> gate = id == SMALL_GATE ? scene.Powers.SmallGate : scene.Powers.LargeGate;

        gate(RANDOM);
        scene.Step(0.5f);
        Assert.Equal(scale, scene.Match.Left.Transform.LocalScale.Y, 3);
        Assert.Equal(scale, scene.Match.Right.Transform.LocalScale.Y, 3);
        Assert.Equal(time, scene.Powers.scaleBackTime);

        // Together with the 0.5 s above this ends half a second after the timer, which leaves the
        // baskets time to grow or shrink back to 1.
        scene.Step(time);
        Assert.Equal(1f, scene.Match.Left.Transform.LocalScale.Y, 3);
        Assert.Equal(1f, scene.Match.Right.Transform.LocalScale.Y, 3);
    }

    [Theory]
    [InlineData(SMALL_GATE)]
    [InlineData(LARGE_GATE)]
    public void A_scaled_gate_keeps_the_three_point_mark_and_the_support_where_they_stand(int id)
    {
        using var scene = new PowerScene();
        // The human's small gate acts on the left basket, where the enemy scores, and its large
        // gate on the right one, where the human scores.
        var basket = id == SMALL_GATE ? scene.Match.Left : scene.Match.Right;
        var mark = basket.threePoints!.Position;
        var support = basket.Transform.Find(GateAnchors.SupportPath)!;
        var foot = support.Position;

        scene.Powers.superPowerMethodsPlayer[id].Invoke();
        scene.Step(0.5f);

        // Proves that the basket did change size; without it the checks below would also pass if
        // the power did nothing.
        Assert.NotEqual(1f, basket.Transform.LocalScale.Y);
        Assert.Equal(mark.X, basket.threePoints.Position.X, 3);
        Assert.Equal(foot.Y, support.Position.Y, 3);
        // The support sits below the scaled basket, so its own scale must cancel the parent's:
        // under a basket at 0.5 it needs 2 to stay at 1. Abs ignores the sign a mirrored basket
        // brings.
        Assert.Equal(1f, MathF.Abs(support.LossyScale.Y), 3);
    }

    [Fact]
    public void A_second_small_gate_restarts_its_timer()
    {
        using var scene = new PowerScene();
        var time = scene.Params.smallGateTime;
        scene.Match.ClearCourt();

        scene.Powers.SmallGate(PLAYER);
        scene.Step(time / 2f);
        scene.Powers.SmallGate(PLAYER);
        // With a time of 6 s the second gate is fired at 3 s and this step ends at 8.9 s: past the
        // first timer's end at 6, short of the second's at 9. The next 0.2 s pass 9 and the flag
        // must drop.
        scene.Step(time - 0.1f);
        Assert.True(scene.Powers.MicroGateUsed);
        Assert.True(scene.Powers.smallGateUsed);

        scene.Step(0.2f);
        Assert.False(scene.Powers.MicroGateUsed);
    }

    [Theory]
    [InlineData(GIANT_PLAYER, MICRO_PLAYER, PowerEffects.MicroScale)]
    [InlineData(MICRO_PLAYER, GIANT_PLAYER, 1f)]
    public void The_opponents_counter_power_ends_the_humans_and_the_bodies_follow(int power, int counter, float humanScale)
    {
        using var scene = new PowerScene();
        scene.Powers.superPowerMethodsPlayer[power].Invoke();
        // A micro power fired by the human shrinks the opponent, hence the flag SmallEnemyUsed.
        Assert.True(power == GIANT_PLAYER ? scene.Powers.GiantPlayerUsed : scene.Powers.SmallEnemyUsed);

        scene.Powers.superPowerMethodsEnemy[counter].Invoke();

        Assert.False(scene.Powers.GiantPlayerUsed);
        Assert.False(scene.Powers.SmallEnemyUsed);
        // Giant answered by micro leaves the human at MicroScale and the enemy at 1, as micro
        // works on the rival. Micro answered by giant leaves the human at 1 and the enemy at
        // GiantScale.
        Assert.Equal(humanScale, scene.Match.Player.PowerScale);
        Assert.Equal(counter == GIANT_PLAYER ? PowerEffects.GiantScale : 1f, scene.Match.Enemy.PowerScale);
        // The size must reach the transform too. Abs drops the sign of X, so a figure turned the
        // other way passes as well.
        Assert.Equal(scene.Match.Enemy.PowerScale, MathF.Abs(scene.Match.Enemy.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData(PowerEffects.MicroScale, 0.4f, 0.85f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(PowerEffects.GiantScale, 1.1f, 1.3f)]
    public void A_giant_jumps_higher_and_a_micro_player_runs_slower_and_jumps_lower(float scale, float least, float most)
    {
        var (run, jump) = RunAndJump(scale);
        var (normalRun, normalJump) = RunAndJump(1f);

        Assert.InRange(jump / normalJump, least, most);
        // The row's range applies to the run just for a scale below 1. A giant's range of 1.1 to
        // 1.3 is meant for the jump, while its run must stay within a tenth of normal.
        Assert.InRange(run / normalRun, scale < 1f ? least : 0.9f, scale < 1f ? most : 1.1f);
    }

    /// <summary>How far a player of the scale runs in a second, and how high its block jump takes it.</summary>
    private static (float Run, float Jump) RunAndJump(float scale)
    {
        // Each measurement has a scene of its own, so the two runs compared by the test cannot
        // affect each other.
        using var scene = new PowerScene();
        var player = scene.Match.Player;
        scene.Match.ClearCourt();
        PowerScene.Put(player, -3f);
        player.SetPowerScale(scale);
        player.MoveAction(Character.Direction.Right);
        scene.Step(1f);
        var run = player.Transform.Position.X + 3f;
        player.MoveAction(Character.Direction.None);
        // Lets the player come to rest, so that the jump is measured without the run.
        scene.Step(1.5f);
        player.JumpAction(true);
        var top = 0f;
        // The condition also records the highest point. It ends on the first frame back at the
        // ground, and top > 0 keeps it from ending before take-off: heights 0, 0.4, 0.9, 0.3, 0
        // give 0.9.
        scene.Match.StepUntil(() =>
        {
            top = MathF.Max(top, player.Transform.Position.Y);
            return top > 0f && player.Transform.Position.Y <= 0f;
        }, 2f);
        return (run, top);
    }

    /// <summary>A shot let go while still rising flies short; the power shot flies true from the same release.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_power_shot_scores_from_a_release_that_misses_without_it(bool powerShot, bool scores)
    {
        using var scene = new PowerScene();
        var match = scene.Match;
        var player = match.Player;
        match.ClearCourt();
        PowerScene.Put(player, 1.4f);
        scene.GiveBall(player);
        if (powerShot)
            scene.Powers.PowerShoot(PLAYER);

        player.JumpAction(true);
        Assert.True(match.StepUntil(() => player.Transform.Position.Y > 0.05f, 1f), "no jump");
        // Let go as soon as the player is 0.05 off the ground, which is the early release that
        // falls short without the power.
        player.JumpAction(false);

        Assert.Equal(scores, match.StepUntil(() => match.Manager.GoalL > 0, 3f));
        // The power is used up by the one shot, both on the character and in the manager.
        Assert.False(player.powerShot);
        Assert.False(scene.Powers.PowerShootUsed);
    }

    [Fact]
    public void A_frozen_ball_hangs_in_its_ice_cube_for_its_time_and_then_falls()
    {
        using var scene = new PowerScene();
        var match = scene.Match;
        match.ClearCourt();
        // Armed before the launch: the power waits for the opponent's shot and takes hold of it in
        // flight.
        scene.Powers.FreezeBall(PLAYER);
        match.Launch(new Vector2(0f, 3f), new Vector2(-2f, 2f), match.Enemy);
        scene.Step(0.1f);
        var at = match.Ball.Position;
        var cube = IceCubeAnimPooler.Instance!.iceCubeBall!;

        // Counted from the launch this ends 0.1 s before the freeze time is over, so the ball must
        // not have moved at all. The 0.5 s after it go well past the thaw and give the ball time
        // to drop.
        scene.Step(scene.Params.freezeBallTime - 0.2f);
        Assert.Equal(at, match.Ball.Position);
        Assert.True(cube.ActiveSelf);

        scene.Step(0.5f);
        Assert.False(cube.ActiveSelf);
        Assert.True(match.Ball.Position.Y < at.Y, "the thawed ball did not fall");
        Assert.False(scene.Powers.FreezeBallUsed);
    }

    [Fact]
    public void The_humans_own_shot_is_not_frozen_by_its_freeze_ball()
    {
        using var scene = new PowerScene();
        var match = scene.Match;
        match.ClearCourt();
        scene.Powers.FreezeBall(PLAYER);
        // The shooter passed here is the side that armed the power, which is what must keep the
        // ball moving.
        match.Launch(new Vector2(0f, 3f), new Vector2(2f, 2f), match.Player);
        scene.Step(0.2f);
        Assert.NotEqual(Vector2.Zero, match.Ball.Velocity);
    }

    [Fact]
    public void The_goalkeeper_turns_back_a_ball_that_would_drop_through_and_leaves_after_its_time()
    {
        using var scene = new PowerScene();
        var match = scene.Match;
        match.ClearCourt();
        scene.Powers.Goalkeeper(PLAYER);
        Assert.True(scene.Powers.goalkeeperL!.ActiveSelf);

        match.DropInto(match.Left, match.Enemy);
        // The whole 2 s pass without a goal, so the full goalkeeper time stepped afterwards is
        // sure to reach beyond its end.
        Assert.False(match.StepUntil(() => match.Manager.GoalR > 0, 2f));

        scene.Step(scene.Params.goalkeeperTime);
        Assert.False(scene.Powers.goalkeeperL.ActiveSelf);
        Assert.False(scene.Powers.GoalkeeperUsed);
    }

    [Fact]
    public void Reverse_direction_swaps_the_areas_corners_and_the_keys_for_its_time()
    {
        using var scene = new PowerScene();
        var match = scene.Match;
        var keyboard = match.Runtime.Scenes.FindObject("Controls")!.GetComponent<KeyboardControls>()!;
        var leftArea = (Quenzil.Engine.UI.RectTransform)keyboard.leftArea!.Transform;
        var corner = leftArea.AnchorMin;

        // Fired by the enemy, so it is the human's controls that turn round: the left key must
        // give Direction.Right.
        scene.Powers.superPowerMethodsEnemy[REVERSE_DIRECTION].Invoke();
        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetKey(Key.Left, true);
        scene.Step(0.1f);

        Assert.NotEqual(corner, leftArea.AnchorMin);
        Assert.Equal(Character.Direction.Right, match.Player.GetMoveDirection());
        match.Runtime.Input.SetKey(Key.Left, false);
        scene.Step(scene.Params.reverseControllTime);
        // The area's anchor must return to the value saved before the power, not merely change
        // again.
        Assert.Equal(corner, leftArea.AnchorMin);
    }

    [Fact]
    public void Invisible_fades_the_opponent_to_an_outline_for_its_time()
    {
        using var scene = new PowerScene();
        var figure = scene.Match.Enemy.skeletonAnimation!;

        scene.Powers.superPowerMethodsEnemy[INVISIBLE].Invoke();
        // The enemy fires and its own figure fades, at once and without a step.
        Assert.Equal(Character.InvisibleAlpha, figure.Color.A);
        scene.Step(scene.Params.invisibleTime + 0.1f);
        Assert.Equal(1f, figure.Color.A);
    }

    [Fact]
    public void A_basket_ends_every_power_of_both_sides()
    {
        using var scene = new PowerScene();
        var match = scene.Match;
        scene.Powers.GiantPlayer(PLAYER);
        scene.Powers.LargeGate(PLAYER);
        scene.Powers.MicroPlayer(ENEMY);
        scene.Powers.Goalkeeper(ENEMY);
        match.ClearCourt();

        // The left basket is chosen because the enemy's goalkeeper stands at the right one and
        // would turn the ball back there.
        match.DropInto(match.Left, match.Enemy);
        Assert.True(match.StepUntil(() => match.Manager.GoalR > 0, 2f));
        // Gives the right basket, enlarged by the human's large gate, time to return to its normal
        // size.
        scene.Step(0.5f);

        Assert.False(scene.Powers.GiantPlayerUsed);
        Assert.False(scene.Powers.GiantGateUsed);
        // The enemy's micro power had shrunk the human, so a scale of 1 shows that it ended with
        // the basket.
        Assert.Equal(1f, match.Player.PowerScale);
        Assert.Equal(1f, match.Right.Transform.LocalScale.Y, 3);
        Assert.False(scene.Powers.goalkeeperR!.ActiveSelf);
    }
}
