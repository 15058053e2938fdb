/*
 * Presses the human's power buttons in a real match scene and follows them through colour, fill
 * and interactability as simulated time passes. Most cases get a lone button from the scene
 * helper, while the extra-time cases start a timed challenge and use the row the match built
 * itself. Keyboard, pause and overlay cases go through the runtime's input and scene objects. The
 * last theory checks the pure plan that decides which powers the row carries.
 */
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;
using static SuperPowerManager;

namespace QuenzilGames.Tests.Powers;

/// <summary>The human's power buttons: ready, in effect (orange), refilling (blue) for 30 s, ready again.</summary>
[Collection("GameState")]
public sealed class PowerButtonTests
{
    /// <summary>How each power of the human's ends: its own timer, or only <see cref="SuperPowerManager.SetCooldowns"/> (a basket).</summary>
    public static TheoryData<int, bool> PowersAndTheirEnd => new()
    {
        { SMALL_GATE, true },
        { LARGE_GATE, true },
        { GIANT_PLAYER, true },
        { MICRO_PLAYER, true },
        { GOALKEEPER, true },
        { POWER_SHOOT, false },
        { FREEZE_BALL, false },
    };

    /// <summary>
    /// The flag picks how the effect is ended: by waiting out its own timer, or by the call that a
    /// basket would otherwise trigger.
    /// </summary>
    [Theory]
    [MemberData(nameof(PowersAndTheirEnd))]
    public void A_pressed_power_shows_orange_until_its_effect_ends_then_refills_blue_for_thirty_seconds(int id, bool ownTimer)
    {
        using var scene = new PowerScene();
        // Nobody scores meanwhile: a basket would end the power before its timer.
        scene.Match.ClearCourt();
        var button = scene.ButtonFor(id);
        // The button's target image carries the state: its sprite tells the phase and its fill
        // amount the progress of the refill.
        var face = (Image)button.TargetWidget!;

        button.Press();
        scene.Step(0.1f);
        Assert.Same(scene.Powers.orange, face.Sprite);
        Assert.False(button.Interactable);

        if (ownTimer)
            scene.Step(10f); // every timed power of the shipped file lasts at most 8 s
        else
            scene.Powers.SetCooldowns();
        scene.Step(0.1f);
        Assert.Same(scene.Powers.blue, face.Sprite);
        Assert.False(button.Interactable);
        // A fill of 0.2 is 6 s of a 30 s refill. A timed power has been stepped 10.2 s by now, so
        // one that lasted 8 s has refilled for about 2.2 s, or 0.07.
        Assert.InRange(face.FillAmount, 0f, 0.2f);

        // The refill has already begun, so one whole cooldown from here is more than enough to
        // finish it.
        scene.Step(SuperPowerManager.COOLDOWN);
        Assert.True(button.Interactable);
        Assert.Same(scene.Powers.ready, face.Sprite);
    }

    [Fact]
    public void Freeze_players_button_is_blue_and_refilling_from_the_press()
    {
        using var scene = new PowerScene();
        var button = scene.ButtonFor(FREEZE_PLAYER);
        var face = (Image)button.TargetWidget!;

        button.Press();
        // Checked without a step in between: this power has no orange phase, its refill starts
        // with the press itself.
        Assert.Same(scene.Powers.blue, face.Sprite);
        scene.Step(COOLDOWN / 2f);
        Assert.InRange(face.FillAmount, 0.4f, 0.6f);
        Assert.False(button.Interactable);
        // The extra 0.1 s carries the clock past the end of the cooldown, so the check does not
        // sit on the boundary.
        scene.Step(COOLDOWN / 2f + 0.1f);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void Extra_time_is_used_once_its_button_goes_and_counts_as_a_power_used()
    {
        // A challenge with a clock is what puts extra time into the first slot of the row.
        using var scene = new PowerScene(() => UserCareer.currentChallenge = new Challenge { type = 0, time = 60f, target = 50 });
        Assert.Equal(EXTRA_TIME, scene.Powers.superPowerIDPlayer[0]);
        var count = scene.Powers.buttons.Count;

        scene.Powers.buttons[0].Press();

        // Extra time gets no cooldown: its button and its id both leave, so it cannot be fired
        // twice.
        Assert.Equal(count - 1, scene.Powers.buttons.Count);
        Assert.DoesNotContain(EXTRA_TIME, scene.Powers.superPowerIDPlayer);
        Assert.Equal(1, scene.Match.Manager.playerSPUsed);
    }

    [Fact]
    public void From_a_basket_until_the_court_is_reset_an_overlay_takes_the_buttons_touches()
    {
        using var scene = new PowerScene();
        var cover = scene.Match.Runtime.Scenes.FindObject("Deactivator")!.GetComponent<Image>()!;
        scene.Match.ClearCourt();
        // The overlay must be off beforehand, or the wait for it below would prove nothing.
        Assert.False(cover.Enabled);

        scene.Match.DropInto(scene.Match.Right, scene.Match.Player);
        Assert.True(scene.Match.StepUntil(() => cover.Enabled, 2f), "no overlay after the basket");
        Assert.True(scene.Match.StepUntil(() => !cover.Enabled, 3f), "the overlay stayed after the reset");
    }

    [Theory]
    [InlineData(Quenzil.Engine.Input.Key.Digit2)]
    [InlineData(Quenzil.Engine.Input.Key.GamepadY)]
    public void The_key_shown_on_a_button_presses_it_also_after_extra_time_left_the_row(Quenzil.Engine.Input.Key key)
    {
        using var scene = new PowerScene(() => UserCareer.currentChallenge = new Challenge { type = 0, time = 60f, target = 50 });
        // Taken before extra time leaves. Afterwards this button sits at index 0, yet it must
        // still answer to the key for slot two, so keys may not be looked up by the current index.
        var second = scene.Powers.buttons[1];
        scene.Powers.buttons[0].Press();
        var input = scene.Match.Runtime.Input;

        input.BeginFrame();
        input.SetKey(key, true);
        scene.Step(Match.MatchScene.Frame);

        Assert.False(second.Interactable);
        // Two uses: extra time by its button, then this power by its key.
        Assert.Equal(2, scene.Match.Manager.playerSPUsed);
    }

    [Fact]
    public void While_the_game_stands_still_no_key_fires_a_power_and_a_cover_takes_the_pointer()
    {
        using var scene = new PowerScene();
        var button = scene.ButtonFor(POWER_SHOOT);
        var cover = scene.Match.Runtime.Scenes.FindObject("StillCover")!.GetComponent<Image>()!;
        scene.Match.Manager.gameMenu!.PauseGame();
        var input = scene.Match.Runtime.Input;

        input.BeginFrame();
        input.SetKey(Quenzil.Engine.Input.Key.Digit1, true);
        // The frame runs with the game paused, so the key is down while the buttons could react to
        // it. A button that stays interactable shows that no press got through.
        scene.Step(Match.MatchScene.Frame);

        Assert.True(button.Interactable);
        Assert.True(cover.Enabled);
        Assert.False(scene.Powers.PowerShootUsed);
    }

    [Theory]
    [InlineData(1, new[] { POWER_SHOOT })]
    [InlineData(5, new[] { POWER_SHOOT, FREEZE_PLAYER, LARGE_GATE })]
    [InlineData(40, new[] { SMALL_GATE, MICRO_PLAYER, GOALKEEPER })]
    public void The_buttons_carry_the_three_powers_the_level_unlocked_last(int level, int[] expected)
    {
        Assert.Equal(expected, PowerPlan.PlayerPowers(level, null));
        // A timed challenge puts extra time first and keeps the last two of the three. Level 5
        // gives extra time, FREEZE_PLAYER, LARGE_GATE; level 1 has a single power, so Math.Min
        // keeps the range within the array.
        Assert.Equal([EXTRA_TIME, .. expected[^Math.Min(2, expected.Length)..]], PowerPlan.PlayerPowers(level, new Challenge { type = 7, time = 30f }));
    }
}
