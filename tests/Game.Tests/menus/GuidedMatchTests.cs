/*
 * Plays the guided first match on the real scene and checks each lesson: what starts it, what
 * completes it, what it shows and what it stores. A test builds the scene with Guided, then either
 * follows the chain from Welcome or jumps to one lesson with Start, acts through the controls or
 * by raising the event the lesson listens to, and calls AwaitNext before checking which step is
 * current. The current step, the list of steps, the replay flag and the control locks are static,
 * so Dispose restores them after the match has ended.
 */
using System.Numerics;
using Quenzil.Engine.Input;
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Match;
using Type = QuenzilGames.Tutorial.Type;

namespace QuenzilGames.Tests.Menus;

/// <summary>The guided first match on the real match scene: its chain of steps, their panels, skipping and the replay.</summary>
[Collection("GameState")]
public sealed class GuidedMatchTests : IDisposable
{
    /// <summary>
    /// The order in which the steps follow each other. Type.Init is not a step but the mark for the
    /// whole guided match, so it is missing here and added where storage is checked.
    /// </summary>
    private static readonly Type[] Chain =
        [Type.Welcome, Type.Move, Type.Jump, Type.Throw, Type.Dunk, Type.Crossover, Type.Backward, Type.Stamina, Type.Regeneration, Type.Game];

    /// <summary>
    /// Set by Guided, which has to run before Start or AwaitNext; kept here so Dispose can end the
    /// match even after a failed assertion.
    /// </summary>
    private MatchScene? _match;

    public void Dispose()
    {
        _match?.Dispose();
        Tutorial.currentTutorial = null;
        Tutorial.isReplay = false;
        PlayerController.leftAvailable = PlayerController.rightAvailable = PlayerController.jumpAvailable = true;
    }

    /// <summary>The match scene with the guided match due, as on the first match of a new career.</summary>
    private MatchScene Guided(Action? setUp = null, bool runCountIn = true) =>
        _match = new MatchScene(() =>
        {
            // MatchScene switches Init off just before it runs this callback, so it has to be
            // switched on here, before the scene loads. The caller's set-up comes last and can
            // change it again.
            Tutorial.availableTutorials[Type.Init] = true;
            setUp?.Invoke();
        }, runCountIn);

    /// <summary>
    /// Destroyed steps are left out, as the static list may still hold them. Single throws when no
    /// live step has this type and class.
    /// </summary>
    private static T Step<T>(Type type) where T : Tutorial =>
        Tutorial.tutorialList.OfType<T>().Single(step => step.type == type && !step.IsDestroyed);

    /// <summary>
    /// Null when no tutorial is running.
    /// </summary>
    private static Type? Current => Tutorial.GetTutorial()?.type;

    private static float FinishedTutorials => Achievements.GetAchievement(AchievementType.FinishTutorial1)!.currentValue;

    /// <summary>
    /// Starts a step out of turn, without completing the ones before it, and lets one frame pass.
    /// </summary>
    private void Start(Type type)
    {
        Assert.True(Tutorial.StartTutorial(type));
        _match!.Step(MatchScene.Frame);
    }

    /// <summary>Lets the next step come on: the hide time and a frame.</summary>
    private void AwaitNext() => _match!.Step(Tutorial.HIDE_TIME + 2 * MatchScene.Frame);

    [Fact]
    public void A_fresh_install_has_no_stored_keys_reads_every_tutorial_as_due_and_opens_with_Welcome_and_the_controls_locked()
    {
        var match = Guided();

        foreach (var type in Enum.GetValues<Type>().Where(type => type != Type.None))
        {
            // The default of -1 tells a key that was never stored from a stored 0 or 1.
            Assert.Equal(-1, Prefs.GetInt("AvailableTutorial_" + type, -1));
            Assert.True(Tutorial.availableTutorials[type]);
        }
        Assert.Equal(Type.Welcome, Current);
        Assert.True(Step<TutorialInfo>(Type.Welcome).info!.ActiveSelf);
        Assert.False(PlayerController.leftAvailable || PlayerController.rightAvailable || PlayerController.jumpAvailable);
        Assert.False(match.Manager.hudVisible);
        Assert.False(match.Manager.startCounter!.ActiveSelf);
        Assert.False(match.Enemy.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1.4f, Type.Welcome)]
    [InlineData(1.6f, Type.Move)]
    public void A_tap_within_one_and_a_half_seconds_of_the_panel_is_ignored(float shownFor, Type expected)
    {
        // The usual count-in would run the scene for over 3.2 s, past the 1.5 s that this test
        // measures.
        var match = Guided(runCountIn: false);
        Assert.True(match.StepUntil(() => Current == Type.Welcome, 1f));
        var welcome = Step<TutorialInfo>(Type.Welcome);

        // Takes off the time the panel has already been up: if that were 0.1 s, a target of 1.4 s
        // would step 1.3 s more.
        match.Step(shownFor - (match.RealTime - welcome.showTime));
        welcome.TapToContinue();
        AwaitNext();

        Assert.Equal(expected, Current);
    }

    [Theory]
    [InlineData(Key.Enter, false, Type.Move)]
    [InlineData(Key.GamepadA, false, Type.Move)]
    [InlineData(Key.Space, false, Type.Move)]
    [InlineData(Key.Enter, true, Type.Welcome)]
    public void Enter_Space_or_the_gamepad_A_continue_an_information_screen_unless_the_game_is_paused(Key key, bool paused, Type expected)
    {
        var match = Guided();
        if (paused)
            match.Manager.gameMenu!.PauseButton();

        // The press and the release each get an input frame of their own, with the game stepped
        // only while the key is down.
        var input = match.Runtime.Input;
        input.BeginFrame();
        input.SetKey(key, true);
        match.Step(MatchScene.Frame);
        input.BeginFrame();
        input.SetKey(key, false);
        // Resumed before the wait, so a key wrongly accepted during the pause would show up as
        // Move.
        if (paused)
            match.Manager.gameMenu!.Resume();
        AwaitNext();

        Assert.Equal(expected, Current);
    }

    [Fact]
    public void An_information_screen_takes_one_tap_in_its_life()
    {
        // The count-in time that Guided runs carries Welcome past its first 1.5 s, so this first
        // tap counts.
        var match = Guided();
        var welcome = Step<TutorialInfo>(Type.Welcome);
        welcome.TapToContinue();
        AwaitNext();

        Start(Type.Welcome);
        // Two seconds are beyond the 1.5 s limit, so only the earlier tap can be the reason this
        // one is ignored.
        match.Step(2f);
        welcome.TapToContinue();
        AwaitNext();

        Assert.Equal(Type.Welcome, Current);
    }

    [Fact]
    public void Skipping_from_Welcome_stores_the_end_brings_the_opponent_on_and_counts_the_real_match_in()
    {
        var match = Guided();

        Step<TutorialInfo>(Type.Welcome).Skip();
        match.Step(Tutorial.HIDE_TIME + 0.1f + 2 * MatchScene.Frame);

        Assert.False(Tutorial.IsActive());
        Assert.Equal(0, Prefs.GetInt("AvailableTutorial_Init"));
        Assert.Equal(0, Prefs.GetInt("AvailableTutorial_Welcome"));
        // Skipping ends the guided match as a whole, yet the lessons never shown stay marked as
        // due; only Init and Welcome are stored as done.
        foreach (var type in Chain.Skip(1))
            Assert.Equal(1, Prefs.GetInt("AvailableTutorial_" + type));
        Assert.Equal(1f, FinishedTutorials);
        Assert.True(match.Enemy.GameObject.ActiveSelf);
        Assert.True(PlayerController.leftAvailable && PlayerController.rightAvailable && PlayerController.jumpAvailable);
        Assert.True(match.StepUntil(() => match.Manager.startCounter!.ActiveSelf, 1f), "no count-in");
    }

    [Fact]
    public void After_the_lessons_the_real_match_brings_no_power_to_either_side()
    {
        var match = Guided();
        var powers = match.Manager.spm!;
        var fired = 0;
        // Subscribed before the skip, so a power fired at any point from here on is counted.
        powers.PowerUsed += (_, _) => fired++;

        Step<TutorialInfo>(Type.Welcome).Skip();
        // Waits for both the end of the lessons and the end of the count-in, so the minute that
        // follows is real play.
        Assert.True(match.StepUntil(() => !Tutorial.IsInitDue && match.Manager.counterCompleted, 8f), "the real match did not start");
        match.Step(60f);

        Assert.Equal((0, 0), (fired, match.Manager.enemySPUsed));
        Assert.All(powers.buttons, button => Assert.False(button.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(Type.Stamina)]
    [InlineData(Type.Regeneration)]
    [InlineData(Type.Game)]
    public void Skip_on_a_later_information_screen_only_clicks(Type type)
    {
        var match = Guided();
        Start(type);

        Step<TutorialInfo>(type).Skip();
        // Long enough for a step wrongly ended to hide and hand over to the next one.
        match.Step(3f);

        Assert.Equal(type, Current);
        Assert.True(Step<TutorialInfo>(type).info!.ActiveSelf);
    }

    [Fact]
    public void Move_needs_the_run_right_past_two_before_the_run_back_below_zero_and_keeps_the_jump_locked()
    {
        var match = Guided();
        Step<TutorialInfo>(Type.Welcome).TapToContinue();
        AwaitNext();
        var move = Step<TutorialMove>(Type.Move);
        Assert.False(PlayerController.jumpAvailable);

        // Running left first must not count: the step still asks for the run to the right.
        Hold(match, left: true, until: () => match.Player.Transform.Position.X < -1f);
        Assert.True(move.right);
        Assert.True(move.moveRight!.ActiveSelf);

        // The flag drops once the player has passed the right mark, and only then does the panel
        // for the left replace the one for the right.
        Hold(match, left: false, until: () => !move.right);
        Assert.True(match.Player.Transform.Position.X > TutorialMove.RightMark);
        AwaitNext();
        Assert.False(move.moveRight.ActiveSelf);
        Assert.True(move.moveLeft!.ActiveSelf);

        Hold(match, left: true, until: () => match.Player.Transform.Position.X < TutorialMove.LeftMark);
        AwaitNext();
        Assert.Equal(Type.Jump, Current);
    }

    /// <summary>
    /// Holds one side until the condition is met, and fails after 6 s. The release and the extra
    /// frame stop the input before the caller goes on.
    /// </summary>
    private static void Hold(MatchScene match, bool left, Func<bool> until)
    {
        match.Controller.SetSides(left, !left);
        Assert.True(match.StepUntil(until, 6f), "the player did not get there");
        match.Controller.SetSides(false, false);
        match.Step(MatchScene.Frame);
    }

    [Fact]
    public void Three_jumps_complete_Jump_and_Skip_completes_it_at_once_showing_three_of_three()
    {
        var match = Guided();
        Start(Type.Jump);
        var jump = Step<TutorialJump>(Type.Jump);
        Assert.True(PlayerController.jumpAvailable);
        Assert.Equal("0/3", jump.jumpCounter!.Text);

        // Raises the event instead of jumping. The call throws if the step hasn't subscribed, so
        // it checks that as well.
        match.Player.jumpEvent!();
        Assert.Equal("1/3", jump.jumpCounter.Text);
        jump.Skip();
        Assert.Equal("3/3", jump.jumpCounter.Text);
        // A completed step has to take its handler off the player, or later jumps would go on
        // counting.
        Assert.Null(match.Player.jumpEvent);

        AwaitNext();
        Assert.Equal(Type.Throw, Current);
    }

    [Fact]
    public void A_real_jump_without_the_ball_counts()
    {
        var match = Guided();
        Start(Type.Jump);

        // Both sides pressed together are the jump. They are let go after 0.2 s, and the rest of
        // the time lets the jump finish.
        match.Controller.SetSides(true, true);
        match.Step(0.2f);
        match.Controller.SetSides(false, false);
        match.Step(1.5f);

        Assert.Equal(1, Step<TutorialJump>(Type.Jump).counter);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(3, true, true)]
    public void Throw_shows_its_panel_at_the_first_pick_up_and_the_tip_at_the_second_and_any_goal_completes_it(int pickUps, bool panelShown, bool tipShown)
    {
        var match = Guided();
        match.ClearCourt(); // only the scripted pick-ups count
        Start(Type.Throw);
        var step = Step<TutorialThrow>(Type.Throw);
        Assert.True(match.Ball.IsVisible);
        Assert.False(step.tutorial!.ActiveSelf);
        var prompt = match.Runtime.Scenes.FindObject("GetBallPrompt")!;
        Assert.True(prompt.ActiveSelf);

        // One pick-up replaces the prompt with the panel, a second adds the tip, and a third
        // changes nothing more.
        for (var i = 0; i < pickUps; i++)
            match.Player.catchBallEvent!();
        match.Step(Tutorial.HIDE_TIME + MatchScene.Frame);
        Assert.Equal(panelShown, step.tutorial.ActiveSelf);
        Assert.Equal(!panelShown, prompt.ActiveSelf);
        Assert.Equal(tipShown, step.tipAnim!.GameObject.ActiveSelf);

        Assert.Equal(tipShown, step.tip);

        match.DropInto(match.Right, match.Player);
        // With the tip showing, it is the tip's animation that plays Hide; otherwise it is the
        // panel's own.
        var hiding = tipShown ? step.tipAnim : step.anim!;
        Assert.True(match.StepUntil(() => hiding.CurrentState?.Name == "Hide", 2f), "no goal");
        AwaitNext();
        Assert.Equal(Type.Dunk, Current);
        // Baskets made during the lessons leave the score at 0.
        Assert.Equal(0, match.Manager.GoalL);
    }

    [Fact]
    public void A_dunk_completes_Dunk_and_a_plain_goal_does_not()
    {
        var match = Guided();
        Start(Type.Dunk);

        // This event may have no listener here, while the dunk event below must have one or the
        // call throws.
        match.Right.goalEvent?.Invoke();
        AwaitNext();
        Assert.Equal(Type.Dunk, Current);

        match.Right.dunkEvent!();
        AwaitNext();
        Assert.Equal(Type.Crossover, Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opponent_comes_on_at_five_on_the_first_pick_up_in_Crossover_or_when_it_is_skipped(bool skip)
    {
        var match = Guided();
        Start(Type.Crossover);
        var step = Step<TutorialCrossover>(Type.Crossover);
        Assert.False(match.Enemy.GameObject.ActiveSelf);
        Assert.False(step.fingers!.ActiveSelf);
        var waiting = step.tutorial!.Transform.Find("Box/GetBall")!.GameObject;
        Assert.True(waiting.ActiveSelf);
        Assert.False(PlayerController.jumpAvailable);

        if (skip)
            step.Skip();
        else
            match.Player.catchBallEvent!();

        // Checked without a frame in between: the opponent has to be active and at the entrance as
        // soon as the call returns.
        Assert.True(match.Enemy.GameObject.ActiveSelf);
        Assert.Equal(TutorialCrossover.EntranceX, match.Enemy.Transform.Position.X);
        Assert.Equal(!skip, step.fingers.ActiveSelf);
        // A pick-up goes on to wait for the crossover, so the handler is set; a skip ends the step
        // and leaves none.
        Assert.Equal(skip, match.Player.crossoverEvent == null);
        match.Step(MatchScene.Frame);
        Assert.Equal(skip, waiting.ActiveSelf);
    }

    [Fact]
    public void A_ball_still_held_when_Crossover_starts_counts_as_picked_up()
    {
        var match = Guided();
        // Let go at rest above the player, the ball falls into the hands before the step begins.
        // No pick-up event follows, so the step has to notice the held ball itself.
        match.Launch(new Vector2(match.Player.Transform.Position.X, 1f), Vector2.Zero);
        Assert.True(match.StepUntil(() => match.Player.hasBall, 2f), "no catch");

        Start(Type.Crossover);

        Assert.True(match.Enemy.GameObject.ActiveSelf);
        Assert.True(Step<TutorialCrossover>(Type.Crossover).fingers!.ActiveSelf);
        Assert.NotNull(match.Player.crossoverEvent);
    }

    [Fact]
    public void A_step_back_completes_Backward()
    {
        var match = Guided();
        Start(Type.Backward);

        match.Player.backwardEvent!();
        AwaitNext();

        Assert.Equal(Type.Stamina, Current);
        // The display hidden during Welcome is back by the time Stamina explains it.
        Assert.True(match.Manager.hudVisible);
    }

    [Fact]
    public void The_goal_plate_waits_for_the_real_match_since_the_lessons_baskets_count_nothing()
    {
        var match = Guided();
        Start(Type.Stamina);
        var plate = match.Manager.challengeText!.Transform.Parent!.GameObject;

        Assert.True(match.Manager.hudVisible);
        Assert.False(plate.ActiveSelf);

        // Ending the last step directly leads into the real match without playing the lessons in
        // between.
        Step<TutorialInfo>(Type.Game).EndTutorial();

        Assert.True(match.StepUntil(() => plate.ActiveSelf, 6f), "no plate in the real match");
        Assert.Equal("0/" + GameManager.GOAL, match.Manager.challengeText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_whole_chain_stores_every_step_done_and_then_plays_the_match_or_after_a_replay_returns_to_the_menu(bool replay)
    {
        // For a replay, Prepare runs as the set-up, after Init was marked as due and before the
        // scene loads.
        var match = Guided(replay ? TutorialReplay.Prepare : null);

        foreach (var type in Chain)
        {
            Assert.True(match.StepUntil(() => Current == type, 3f), "no " + type);
            if (Tutorial.GetTutorial() is TutorialInfo info)
            {
                // Information screens ignore taps until their minimum time is over, so a frame is
                // added to be past it. The other steps can be skipped at once.
                match.Step(TutorialInfo.MinShowTime + MatchScene.Frame);
                info.TapToContinue();
            }
            else
                Tutorial.GetTutorial()!.Skip();
        }
        match.Step(Tutorial.HIDE_TIME + 2 * MatchScene.Frame);

        // Init is added to the chain, as finishing the last step must also store the guided match
        // as done.
        foreach (var type in Chain.Prepend(Type.Init))
            Assert.Equal(0, Prefs.GetInt("AvailableTutorial_" + type));
        Assert.Equal(1f, FinishedTutorials);
        Assert.False(Tutorial.isReplay);
        if (replay)
        {
            // A replay loads the menu and clears its challenge, while a first match goes on to the
            // count-in on the same scene.
            Assert.Equal(ScenesList.Menu, match.Runtime.Scenes.ActiveScene.Name);
            Assert.Null(UserCareer.currentChallenge);
        }
        else
            Assert.True(match.StepUntil(() => match.Manager.startCounter!.ActiveSelf, 1f), "no count-in");
    }
}
