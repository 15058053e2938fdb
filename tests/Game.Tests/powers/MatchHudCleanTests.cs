/*
 * Checks what the match HUD shows during play and at the end: the opponent's parts, the goal
 * counter, the touch areas and the result screen. Each test builds its own MatchScene, feeds it
 * input or a score and steps it frame by frame. BeginFrame comes before each change of a key or
 * the pointer, and the HUD reacts in the step that follows. Some tests pass MatchScene a callback
 * that prepares the career or key bindings for the match.
 */
using System.Numerics;
using Quenzil.Engine.Input;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Powers;

/// <summary>The match HUD as a desktop player reads it.</summary>
[Collection("GameState")]
public sealed class MatchHudCleanTests
{
    [Fact]
    public void A_solo_challenge_shows_no_opponent_plate_score_or_energy_on_the_bar_or_the_result()
    {
        using var match = new MatchScene(() => UserCareer.currentChallenge = new Challenge { type = 0, time = 30f, target = 3 });
        var gm = match.Manager;

        // Tested through the hierarchy, so it also holds if the plate is hidden by an object above
        // it.
        Assert.False(gm.enemyEnergy!.Parent!.GameObject.ActiveInHierarchy);
        Assert.False(gm.scoreTextE!.GameObject.ActiveSelf);
        Assert.False(gm.scoreEGOS!.GameObject.ActiveSelf);
        // With no opponent score beside it, the player's score sits in the middle.
        Assert.Equal(0f, gm.scoreTextP!.RectTransform.AnchoredPosition.X);
        Assert.True(gm.timer!.Enabled);
    }

    [Fact]
    public void The_goal_counter_moves_with_the_score_not_a_second_later()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        match.DropInto(match.Right, match.Player);

        // Stepping stops in the first frame with a goal, and the text is compared in that same
        // frame, so a counter that lagged behind the score would fail.
        Assert.True(match.StepUntil(() => match.Manager.GoalL > 0, 2f));
        Assert.Equal(match.Manager.GoalL + "/" + GameManager.GOAL, match.Manager.challengeText!.Text);
    }

    [Fact]
    public void The_touch_areas_show_while_the_pointer_is_in_use_or_always_or_never_as_the_setting_says()
    {
        using var match = new MatchScene();
        var area = match.Runtime.Scenes.FindObject("LeftArea")!.GetComponent<TouchArea>()!;
        var visibility = match.Runtime.Scenes.FindObject("Controls")!.GetComponent<TouchAreaVisibility>()!;
        var input = match.Runtime.Input;
        Assert.False(area.Shown);

        // A click takes two frames, one down and one up. The areas stay visible after the release
        // and go only when a key is used.
        input.BeginFrame();
        input.SetPointer(new Vector2(960f, 300f), true);
        match.Step(MatchScene.Frame);
        input.BeginFrame();
        input.SetPointer(new Vector2(960f, 300f), false);
        match.Step(MatchScene.Frame);
        Assert.True(area.Shown);

        input.BeginFrame();
        input.SetKey(Key.Right, true);
        match.Step(MatchScene.Frame);
        Assert.False(area.Shown);

        // Takes effect and is stored as 1 at once, with no frame in between.
        visibility.AlwaysShow = true;
        Assert.True(area.Shown);
        Assert.Equal(1, Quenzil.Engine.Storage.Prefs.GetInt(DesktopSettings.TouchAreasKey, 0));

        // Never wins even while the pointer is down, and AlwaysShow then reads false although it
        // was set to true before.
        visibility.Mode = TouchAreaMode.Never;
        input.BeginFrame();
        input.SetPointer(new Vector2(960f, 300f), true);
        match.Step(MatchScene.Frame);
        Assert.False(area.Shown);
        Assert.False(visibility.AlwaysShow);
        visibility.AlwaysShow = false;
    }

    [Fact]
    public void A_run_key_rebound_in_the_settings_hides_the_touch_areas_and_the_key_it_replaced_no_longer_does()
    {
        using var match = new MatchScene(() =>
        {
            // Saved to the preferences inside the callback, so the bindings are there for the
            // match to load. Only player one's Right action is changed.
            var bindings = ControlBindings.Load();
            bindings.Bind(new BindingSlot(ControlSet.PlayerOne, ControlAction.Right), Key.L);
            bindings.Save();
        });
        var area = match.Runtime.Scenes.FindObject("LeftArea")!.GetComponent<TouchArea>()!;
        var input = match.Runtime.Input;
        input.BeginFrame();
        input.SetPointer(new Vector2(960f, 300f), true);
        match.Step(MatchScene.Frame);
        input.BeginFrame();
        input.SetPointer(new Vector2(960f, 300f), false);
        match.Step(MatchScene.Frame);

        input.BeginFrame();
        // D has lost its action to L, so it must leave the areas alone. It is still held when L
        // goes down, so the change seen below comes from L.
        input.SetKey(Key.D, true);
        match.Step(MatchScene.Frame);
        Assert.True(area.Shown);

        input.BeginFrame();
        input.SetKey(Key.L, true);
        match.Step(MatchScene.Frame);
        Assert.False(area.Shown);
    }

    [Fact]
    public void A_free_match_result_names_the_winner_shows_each_player_once_and_escape_leads_to_the_menu()
    {
        using var match = new MatchScene();
        var gm = match.Manager;
        match.ClearCourt();
        // Writing the winning score directly ends the match without playing out the baskets.
        gm.GoalL = GameManager.GOAL;

        // The result panel slides in, and a Y of 0 is its resting place. Stepping stops there, or
        // the test fails after 8 seconds.
        Assert.True(match.StepUntil(() => gm.gameOverPanel!.AnchoredPosition.Y == 0f, 8f), "no result screen");
        Assert.Equal(LanguagePack.GetTranslatedString("TID_WIN"), gm.winLose!.Text);
        // The player on the court stops being drawn once the result screen has its own figure, or
        // the same player would appear twice.
        Assert.False(gm.playerCharacter!.skeletonAnimation!.Enabled);
        Assert.True(gm.playerResultSkeleton!.GameObject.ActiveSelf);

        match.Runtime.Input.BeginFrame();
        match.Runtime.Input.SetKey(Key.Escape, true);
        match.Step(MatchScene.Frame);
        // The first step reads the key and asks for the menu; the second gives the scene change a
        // frame to happen.
        match.Step(MatchScene.Frame);
        Assert.Equal(ScenesList.Menu, match.Runtime.Scenes.ActiveScene.Name);
    }
}
