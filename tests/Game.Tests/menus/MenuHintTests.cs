/*
 * Builds the tutorial pages, the level hint, the help panel and the guided-match lock on a bare
 * canvas and steps a runtime to see how they show, move and store their progress. The constructor
 * binds a runtime to the career's store, loads UserCareer and creates the canvas. Each test then
 * sets the static state it needs (UserCareer, Tutorial) before it builds the component, and moves
 * time with Step. Dispose restores the time scale, which is static too, and releases the career.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Storage;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Menus;

/// <summary>The menu's one-off hints on a bare canvas: each shows once, moves on real time and stores that it was shown.</summary>
[Collection("GameState")]
public sealed class MenuHintTests : IDisposable
{
    /// <summary>
    /// One step at 60 frames a second. Tests add it to a waiting time so that the end of a slide is
    /// passed and not merely touched.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly CareerState _career = new();
    private readonly GameRuntime _runtime;
    private readonly RectTransform _canvas;

    public MenuHintTests()
    {
        // UserCareer.Load gets no runtime passed in, so the runtime holding the career's store is
        // bound before it runs.
        _runtime = new GameRuntime { Preferences = _career.Store, Resources = new ResourceStore(CareerState.ShippedResources) }.Bind();
        UserCareer.Load();
        _canvas = UiParts.Canvas(_runtime);
    }

    public void Dispose()
    {
        // The tutorial pages set the static time scale to 0. Without this line a test that fails
        // halfway would leave time frozen for the next one.
        GameTime.TimeScale = 1f;
        _career.Dispose();
    }

    private void Step(float seconds) => _runtime.StepSeconds(seconds, Frame);

    /// <summary>
    /// The card's height tells where a slide stands: 0 is fully in, TutorialSlide.OutY is fully
    /// out.
    /// </summary>
    private static float CardY(GameObject? page) => TutorialSlide.CardOf(page)!.LocalPosition.Y;

    [Fact]
    public void The_three_pages_freeze_the_game_slide_in_on_real_time_one_after_another_and_are_stored_as_shown()
    {
        var hints = TutorialHintCards.BuildTutorialPanel(_canvas, GameHudPainter.Panel());
        Step(Frame);
        Assert.True(hints.tutorials[0]!.ActiveSelf);
        Assert.Equal(0f, GameTime.TimeScale);
        // The time scale is 0 here, so the card reaches 0 only if its slide ignores game time.
        Step(2f + Frame);
        Assert.Equal(0f, CardY(hints.tutorials[0]), 1);

        hints.NextTut(1);
        // The old page loses its Image at once, but its object stays active until the card has
        // slid out.
        Assert.False(hints.tutorials[0]!.GetComponent<Image>()!.Enabled);
        Step(TutorialSlide.Seconds + Frame);
        Assert.False(hints.tutorials[0]!.ActiveSelf);
        Assert.Equal(0f, CardY(hints.tutorials[1]), 1);
        hints.NextTut(2);
        Step(TutorialSlide.Seconds + Frame);
        hints.EndTut();
        // Time is still frozen right after EndTut; it runs again only once the last card has gone.
        Assert.Equal(0f, GameTime.TimeScale);
        Step(TutorialSlide.Seconds + Frame);

        Assert.False(hints.tutorials[2]!.ActiveSelf);
        Assert.Equal(1f, GameTime.TimeScale);
        // The three pages fill slots 0 to 2 and leave the rest untouched. The last page, index 2,
        // is stored under "tutorial2".
        Assert.Equal([1, 1, 1, 0, 0, 0], UserCareer.tutorialsProgress);
        Assert.Equal(1, Prefs.GetInt("tutorial2"));
    }

    [Fact]
    public void Pages_once_shown_stay_away()
    {
        // Marking slot 0 alone is enough to keep all the pages hidden and time running.
        UserCareer.tutorialsProgress[0] = 1;
        var hints = TutorialHintCards.BuildTutorialPanel(_canvas, GameHudPainter.Panel());
        Step(2f);

        Assert.All(hints.tutorials, page => Assert.False(page!.ActiveSelf));
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 1, false)]
    [InlineData(0, 3, false)]
    public void The_level_hint_shows_only_once_and_only_at_level_two(int shown, int level, bool expected)
    {
        // Progress and level are set before the hint is built, so that it finds them when it
        // starts.
        UserCareer.tutorialsProgress[MenuTutorial.ProgressIndex] = shown;
        UserCareer.playerStats.level = level;
        var hint = TutorialHintCards.BuildMenuTutorial(_canvas, GameHudPainter.Panel());
        Step(1.5f + Frame);

        Assert.Equal(expected, hint.tut!.ActiveSelf);
        Assert.Equal(expected, hint.GetComponent<Image>()!.Enabled);
        if (expected)
            Assert.Equal(0f, CardY(hint.GameObject), 1);
    }

    [Fact]
    public void Closing_the_level_hint_slides_it_away_and_stores_it_at_once()
    {
        UserCareer.playerStats.level = MenuTutorial.HintLevel;
        var hint = TutorialHintCards.BuildMenuTutorial(_canvas, GameHudPainter.Panel());
        Step(1.5f + Frame);

        hint.EndTutorial();
        // Checked before another frame runs, so the value must be stored by EndTutorial itself and
        // not at the end of the slide.
        Assert.Equal(1, Prefs.GetInt("tutorial3"));
        Step(TutorialSlide.Seconds + Frame);

        Assert.Equal(TutorialSlide.OutY, CardY(hint.GameObject), 1);
        Assert.False(hint.tut!.ActiveSelf);
        Assert.False(hint.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void The_help_screen_opens_at_the_top_of_its_text_each_time_it_is_shown()
    {
        var view = _canvas.CreateChild("Help");
        view.SetSize(new Vector2(400, 200));
        var content = view.CreateChild("Text");
        content.SetSize(new Vector2(400, 1000));
        var scroll = view.GameObject.AddComponent(new ScrollView { Viewport = view, Content = content, Horizontal = false });
        view.GameObject.AddComponent(new HelpPanel { scrollRect = scroll });
        // The second round catches a reset that works only the first time. Each round scrolls to
        // the bottom (0), hides and shows the view, and expects the top (1) one frame later.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Step(Frame);
            scroll.VerticalNormalizedPosition = 0f;
            view.GameObject.SetActive(false);
            view.GameObject.SetActive(true);
            Step(Frame);
            Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_guided_match_is_due_the_menu_locks_its_entries_and_the_replay_waits(bool due)
    {
        Tutorial.availableTutorials[Tutorial.Type.Init] = due;
        var entry = _canvas.CreateChild("Entry").GameObject.AddComponent<Button>();
        var extra = _canvas.CreateChild("Extra").GameObject;
        var replay = _canvas.CreateChild("Replay").GameObject.AddComponent<Button>();
        // The null stands last in one list and first in the other: an empty slot must not keep the
        // real entries from being handled.
        _canvas.GameObject.AddComponent(new TutorialMenu { buttonsToDisable = [entry, null], objectsToHide = [null, extra] });
        _canvas.GameObject.AddComponent(new HelpPanel { replayTutorial = replay });
        Step(Frame);

        Assert.Equal(!due, entry.Interactable);
        Assert.Equal(!due, extra.ActiveSelf);
        Assert.Equal(!due, replay.Interactable);
    }
}
