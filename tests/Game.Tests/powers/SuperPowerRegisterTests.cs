/*
 * Calls the power register directly inside a real match scene and checks its bookkeeping: lists,
 * counters, clocks, the indicator and the pooled effects. Scene setup runs in a callback, because
 * career parameters and the current challenge are static and must be in place before the match
 * reads them. Effects that fade or free themselves are checked after stepping simulated time. The
 * cases share the "GameState" collection because of that static state.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using QuenzilGames.Basketball;
using static SuperPowerManager;

namespace QuenzilGames.Tests.Powers;

/// <summary>The register's own rules: the opponent's draws, extra time, random powers, the indicator, the pools, the challenge icon.</summary>
[Collection("GameState")]
public sealed class SuperPowerRegisterTests
{
    [Fact]
    public void The_opponents_extra_time_is_drawn_once_and_every_other_power_stays_in_its_list()
    {
        using var scene = new PowerScene();
        scene.Match.ClearCourt();
        scene.Powers.superPowerIDEnemy = [EXTRA_TIME, INVISIBLE];

        // The list can shrink to INVISIBLE alone only if extra time is drawn at some point, hence
        // the many draws. Later draws must cope with the shorter list, and all forty count as
        // used, extra time included.
        for (var i = 0; i < 40; i++)
            scene.Powers.UseSP();

        Assert.Equal([INVISIBLE], scene.Powers.superPowerIDEnemy);
        Assert.Equal(40, scene.Match.Manager.enemySPUsed);
    }

    [Fact]
    public void An_empty_opponent_list_uses_nothing()
    {
        using var scene = new PowerScene();
        scene.Powers.superPowerIDEnemy = [];
        // Must return quietly: no exception from drawing out of nothing, and no use counted.
        scene.Powers.UseSP();
        Assert.Equal(0, scene.Match.Manager.enemySPUsed);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 7.9 adds 7 and 0.5 adds 0. A clock of 0 means no
    /// challenge is set, so the time count grows but the match timer must stay as it was.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 0f, 7)]
    [InlineData(10f, 30f, 10)]
    [InlineData(0.5f, 30f, 0)]
    public void Extra_time_adds_only_whole_seconds_to_the_count_and_to_a_running_clock(float extraTime, float clock, int added)
    {
        using var scene = new PowerScene(() =>
        {
            // Set before the scene is built, together with the challenge, so the match starts with
            // both.
            UserCareer.superPowersParams.extraTime = extraTime;
            if (clock > 0f)
                UserCareer.currentChallenge = new Challenge { type = 0, time = clock, target = 50 };
        });
        var count = scene.Match.Manager.TimeCount;
        var left = scene.Match.Manager.gameplayTimer;

        scene.Powers.ExtraTime(PLAYER);

        Assert.Equal(count + added, scene.Match.Manager.TimeCount);
        Assert.Equal(left + (clock > 0f ? added : 0), scene.Match.Manager.gameplayTimer, 3);
    }

    [Fact]
    public void A_tag_other_than_the_three_does_nothing_but_a_gate_still_sets_its_time()
    {
        using var scene = new PowerScene();
        // Method groups let the five powers that take a tag run through one loop; an unknown tag
        // must leave players and goalkeepers untouched.
        foreach (var power in new Action<string>[] { scene.Powers.FreezePlayer, scene.Powers.GiantPlayer, scene.Powers.MicroPlayer, scene.Powers.PowerShoot, scene.Powers.Goalkeeper })
            power("nobody");
        scene.Powers.LargeGate("nobody");

        // The gate's duration is stored whatever the tag, while the gate itself keeps its scale of
        // 1.
        Assert.Equal(scene.Params.giantGateTime, scene.Powers.scaleBackTime);
        Assert.False(scene.Match.Enemy.IsFrozen);
        Assert.Equal(1f, scene.Match.Player.PowerScale);
        Assert.False(scene.Powers.goalkeeperL!.ActiveSelf || scene.Powers.goalkeeperR!.ActiveSelf);
        Assert.Equal(1f, scene.Match.Left.Transform.LocalScale.Y);
    }

    [Fact]
    public void The_indicator_shows_the_opponents_power_on_its_badge_for_three_seconds_and_a_random_one_with_its_caption()
    {
        using var scene = new PowerScene();
        scene.Match.ClearCourt();
        var indicator = scene.Powers.enemySPIndicator!;
        scene.Powers.superPowerIDEnemy = [INVISIBLE];

        scene.Powers.UseSP();
        // Image 0 is the badge behind, image 1 the icon of the power, looked up by the power's id.
        Assert.True(indicator.images[0].Enabled && indicator.images[1].Enabled);
        Assert.Same(indicator.superPowerSprites[INVISIBLE], indicator.images[1].Sprite);
        // Waits out the display and the fade, plus 0.1 s so the check falls after the end.
        scene.Step(SetEnemySPIndicator.Shown + SetEnemySPIndicator.Fade + 0.1f);
        Assert.False(indicator.images[0].Enabled || indicator.images[1].Enabled);
        // The fade changes the colour, so it has to be restored or the next power would appear on
        // a faded badge.
        Assert.Equal(Color4.White, indicator.images[0].Color);

        scene.Powers.UseRandomPowerAll();
        Assert.True(indicator.text!.Enabled);
        // A power for everyone uses the second background and the caption, which sets it apart
        // from the opponent's own.
        Assert.Same(indicator.indicatorBG[1], indicator.images[0].Sprite);
        scene.Step(SetEnemySPIndicator.Shown + SetEnemySPIndicator.Fade + 0.1f);
        Assert.False(indicator.text.Enabled || indicator.images[0].Enabled);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_free_matchs_court_reset_brings_a_random_power_but_not_after_the_final_whistle(bool over, int powers)
    {
        using var scene = new PowerScene();
        var used = 0;
        scene.Powers.PowerUsed += (_, _) => used++;
        scene.Match.Manager.timeOver = over;

        // Invokes the reset delegate directly, so no basket has to be scored and the count comes
        // from this one reset.
        GameManager.ResetPos?.Invoke();

        Assert.Equal(powers, used);
    }

    [Fact]
    public void A_pool_whose_objects_are_all_in_use_returns_none_and_activates_nothing()
    {
        using var scene = new PowerScene();
        var pool = IceCubeAnimPooler.Instance!;
        // ToArray runs the lazy query at once and takes one object per slot, which leaves the pool
        // empty before the next request.
        var taken = pool.itemArray.Select(_ => pool.GetObjectToPos(Vector2.One)).ToArray();

        Assert.All(taken, Assert.NotNull);
        Assert.Equal(Vector2.One, new Vector2(taken[0]!.Transform.Position.X, taken[0]!.Transform.Position.Y));
        // Callers have to expect null here: an exhausted pool neither grows nor takes back an
        // object in use.
        Assert.Null(pool.GetObjectToPos(Vector2.Zero));
        Assert.False(pool.iceCubeBall!.ActiveSelf);
    }

    [Fact]
    public void A_flipped_haze_is_mirrored_until_it_frees_itself()
    {
        using var scene = new PowerScene();
        var puff = HazeAnimPooler.Instance!.GetObjectToPos(Vector2.Zero, flipX: true)!;
        var sprite = puff.GetComponent<SpriteRenderer>()!;
        Assert.True(sprite.FlipX);
        scene.Step(1f);
        Assert.False(puff.ActiveSelf);
        // The object goes back to the pool, so its mirroring must be undone or the next user would
        // inherit it.
        Assert.False(sprite.FlipX);
    }

    /// <summary>
    /// Types 2 and 6 share one icon, 3 and 4 have their own, and the remaining types listed leave
    /// the scene's "star" in place.
    /// </summary>
    [Theory]
    [InlineData(1, "star")]
    [InlineData(2, "power-6")]
    [InlineData(6, "power-6")]
    [InlineData(3, "power-9")]
    [InlineData(4, "power-4")]
    [InlineData(0, "star")]
    [InlineData(5, "star")]
    [InlineData(7, "star")]
    public void The_challenge_icon_shows_the_kind_of_task_and_keeps_the_scenes_own_otherwise(int type, string sprite)
    {
        using var scene = new PowerScene(() => UserCareer.currentChallenge = new Challenge { type = type, target = 5 });
        // The icon is reached as a sibling of the challenge text, so moving either object in the
        // scene hierarchy breaks this lookup.
        var icon = scene.Match.Manager.challengeText!.Transform.Parent!.Find("ChallengeIcon")!.GameObject.GetComponent<Quenzil.Engine.UI.Widgets.Image>()!;
        Assert.Equal(sprite, icon.Sprite!.Name);
    }
}
