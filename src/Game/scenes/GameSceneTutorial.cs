/*
 * Builds the guided match as pairs: a Tutorial component on its own object under "Tutorials", and
 * the canvas panel it controls. Build stops at once when the guided match is not due; otherwise it
 * creates the steps from Welcome to Game through Info for screens closed by a tap and Action for
 * panels that ask for a move. Both return or store the panel, its animator and its text for the
 * step to use. Panels start inactive, and their animators begin in "Show", with "Hide" there for
 * the way out. The clips address children by name, so "Box" must remain the name of the moving
 * part.
 */
using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Scenes;

/// <summary>
/// The guided match's steps and their panels, built only while the guided match is due. Action panels drop in at
/// the top of the screen and fly back up when done; information screens dim the court and pop up in the middle.
/// The layer sits under the score bar and the pause menu, so the stamina screen can point at the energy pips.
/// </summary>
public static class GameSceneTutorial
{
    private static readonly Vector2 ActionSize = new(1160, 480);
    private static readonly Vector2 InfoSize = new(1240, 560);
    private static readonly Vector2 SkipSize = new(310, 76);
    private static readonly Vector2 PromptSize = new(980, 140);
    /// <summary>
    /// Serves as both the clip's length and the time of its last key, so a slide ends exactly when
    /// its state does.
    /// </summary>
    private const float SlideSeconds = 0.45f;
    /// <summary>
    /// Used for the box's layout and again in the keys of Pop and Drop. They have to agree, or the
    /// box would jump when a clip starts.
    /// </summary>
    private static readonly Vector3 InfoPlace = new(0, -80, 0);

    /// <summary>Where an action box waits, out of sight above its place at the top of the screen.</summary>
    private static readonly Vector3 AboveScreen = new(0, 600, 0);

    public static void Build(GameRuntime runtime, RectTransform canvas, Sprite panel)
    {
        // Nothing is created for players who have no guided match due, so other code cannot count
        // on the "Tutorial" layer or the "Tutorials" object being there.
        if (!Tutorial.IsInitDue)
            return;
        var layer = canvas.CreateChild("Tutorial");
        layer.Stretch();
        var steps = new GameObject(runtime, "Tutorials");
        // One pointer is shared by the Stamina and Regeneration steps, so it is made before them
        // and given to both through objectsToShow.
        var pointer = EnergyPointer(layer);
        Info(steps, layer, panel, Tutorial.Type.Welcome, Tutorial.Type.Move, "TID_TUTORIAL_WELCOME");
        BuildMove(steps, layer, panel);
        BuildJump(steps, layer, panel);
        BuildThrow(steps, layer, panel);
        BuildDunk(steps, layer, panel);
        BuildCrossover(steps, layer, panel);
        BuildBackward(steps, layer, panel);
        // The information screens name their successor here: Stamina leads to Regeneration, that
        // to Game, and Game to None, which ends the chain. Action steps get no successor in this
        // class.
        Info(steps, layer, panel, Tutorial.Type.Stamina, Tutorial.Type.Regeneration, "TID_TUTORIAL_STAMINA").objectsToShow = [pointer];
        Info(steps, layer, panel, Tutorial.Type.Regeneration, Tutorial.Type.Game, "TID_TUTORIAL_REGENERATION").objectsToShow = [pointer];
        Info(steps, layer, panel, Tutorial.Type.Game, Tutorial.Type.None, "TID_TUTORIAL_GAME");
    }

    /// <summary>
    /// Makes the step's logic object, named after its type and separate from its panel, so the step
    /// stays active while its panel is hidden. The type is set after AddComponent returns, so a
    /// step cannot read it in its constructor.
    /// </summary>
    private static T Step<T>(GameObject steps, Tutorial.Type type) where T : Tutorial, new()
    {
        var holder = new GameObject(steps.Runtime, type.ToString());
        holder.Transform.SetParent(steps.Transform);
        var step = holder.AddComponent<T>();
        step.type = type;
        return step;
    }

    private static TutorialInfo Info(GameObject steps, RectTransform layer, Sprite panel, Tutorial.Type type, Tutorial.Type next, string textId)
    {
        var info = Step<TutorialInfo>(steps, type);
        info.nextTutorial = next;
        // The dim fills the screen and is also the tap surface, so a tap anywhere continues. As a
        // raycast target it takes presses that would otherwise go through to what lies under it.
        var dim = UiParts.FullPicture(layer, type + "Info", UiParts.SpriteOf(Texture.White), Color4.FromHex("#0E1020").WithAlpha(0.5f));
        dim.RaycastTarget = true;
        var tap = dim.GameObject.AddComponent<Button>();
        tap.Navigable = false;
        tap.OnClick.AddListener(info.TapToContinue);
        var box = UiParts.Panel(dim.RectTransform, "Box", panel, InfoSize, new Vector2(InfoPlace.X, InfoPlace.Y)).RectTransform;
        // The title's id is derived from the text's: TID_TUTORIAL_GAME needs a
        // TID_TUTORIAL_GAME_TITLE beside it, so a new information screen needs both translations.
        UiParts.TranslatedText(box, "Title", textId + "_TITLE", 72, new Vector2(1120, 100), new Vector2(0, 190)).Color = UiParts.TextGold;
        info.scrollText = TutorialTextBox.Build(box, textId, new Vector2(1100, 230), new Vector2(0, 30));
        // On the welcome screen this line moves up from -200 to -130 to make room for the skip-all
        // button, which covers y from -257 to -173.
        Breathe(UiParts.TranslatedText(box, "Continue", "TID_TUTORIAL_CONTINUE", 34, new Vector2(1000, 50), new Vector2(0, type == Tutorial.Type.Welcome ? -130 : -200)));
        if (type == Tutorial.Type.Welcome)
            SkipButton(box, "TID_TUTORIAL_SKIP_ALL", new Vector2(420, 84), new Vector2(0, -215), info);
        // The animator sits on the dim, the parent of "Box", so the clips move the box while the
        // dim stays in place.
        info.anim = Animate(dim.GameObject, Pop(), Drop());
        info.info = dim.GameObject;
        dim.GameObject.SetActive(false);
        return info;
    }

    private static void BuildMove(GameObject steps, RectTransform layer, Sprite panel)
    {
        // One step owns two panels, right and left, each with its own animator and text; both skip
        // buttons act on this same step.
        var move = Step<TutorialMove>(steps, Tutorial.Type.Move);
        (move.moveRight, move.animRight, move.scrollTextRight) = Action(layer, panel, "MoveRight", "TID_TUTORIAL_MOVE_RIGHT", TutorialGesture.RunRight, move);
        (move.moveLeft, move.animLeft, move.scrollTextLeft) = Action(layer, panel, "MoveLeft", "TID_TUTORIAL_MOVE_LEFT", TutorialGesture.RunLeft, move);
    }

    private static void BuildJump(GameObject steps, RectTransform layer, Sprite panel)
    {
        var jump = Step<TutorialJump>(steps, Tutorial.Type.Jump);
        (jump.jump, jump.anim, jump.scrollText) = Action(layer, panel, "Jump", "TID_TUTORIAL_JUMP", TutorialGesture.Jump, jump);
        // Child 0 is the "Box" that Action creates as the holder's one child. Adding another child
        // before it would break this cast or put the counter in the wrong place.
        var box = (RectTransform)jump.jump.Transform.GetChild(0);
        // In the bottom left of the box, at the same height as the skip button on the right.
        jump.jumpCounter = UiParts.Text(box, "Counter", 64, new Vector2(200, 80), new Vector2(-440, -188));
        jump.jumpCounter.Color = UiParts.TextGold;
    }

    private static void BuildThrow(GameObject steps, RectTransform layer, Sprite panel)
    {
        var step = Step<TutorialThrow>(steps, Tutorial.Type.Throw);
        (step.tutorial, step.anim, step.scrollText) = Action(layer, panel, "Throw", "TID_TUTORIAL_THROW", TutorialGesture.Shoot, step);
        (_, step.tipAnim, step.scrollText2) = Action(layer, panel, "ThrowTip", "TID_TUTORIAL_THROW_TIP", TutorialGesture.Shoot, step);
        // Has to follow the Action call above, because the prompt watches step.tutorial, which is
        // set there.
        GetBallPrompt(layer, panel, step);
    }

    private static void BuildDunk(GameObject steps, RectTransform layer, Sprite panel)
    {
        var dunk = Step<TutorialDunk>(steps, Tutorial.Type.Dunk);
        (dunk.tutorial, dunk.anim, dunk.scrollText) = Action(layer, panel, "Dunk", "TID_TUTORIAL_DUNK", TutorialGesture.Dunk, dunk);
    }

    private static void BuildCrossover(GameObject steps, RectTransform layer, Sprite panel)
    {
        var crossover = Step<TutorialCrossover>(steps, Tutorial.Type.Crossover);
        (crossover.tutorial, crossover.anim, crossover.scrollText) = Action(layer, panel, "Crossover", "TID_TUTORIAL_CROSSOVER", TutorialGesture.Crossover, crossover);
        // Relies on the hint row being an object named "Hint" inside "Box"; if either name
        // changes, Find gives nothing and this line throws.
        crossover.fingers = crossover.tutorial.Transform.Find("Box/Hint")!.GameObject;
        // Until the player holds the ball the gesture waits; the panel says what comes first.
        var box = (RectTransform)crossover.tutorial.Transform.GetChild(0);
        var waiting = GetBallLine(box);
        // The initializer fills the fields before the component is added, so it has its step,
        // watched object and placeholder from the start.
        crossover.GameObject.AddComponent(new PlaceholderWhileHidden { step = crossover, watched = crossover.fingers, placeholder = waiting.GameObject });
    }

    private static Label GetBallLine(RectTransform parent)
    {
        // Stands at (0, -25), the very place of the hint row, so the line takes the gesture's spot
        // while that is hidden.
        var line = UiParts.TranslatedText(parent, "GetBall", "TID_TUTORIAL_GET_BALL", 48, new Vector2(900, 90), new Vector2(0, -25));
        line.Color = UiParts.TextGold;
        Breathe(line);
        return line;
    }

    /// <summary>Until the first pick-up the shooting panel waits; a small prompt at the top says to get the ball, and may skip.</summary>
    private static void GetBallPrompt(RectTransform layer, Sprite panel, TutorialThrow step)
    {
        var holder = layer.CreateChild("GetBallPrompt");
        holder.AnchorMin = holder.AnchorMax = new Vector2(0.5f, 1f);
        holder.SetSize(PromptSize);
        // Anchored to the middle of the top edge: -20 - 140 / 2 = -90 for the centre leaves 20
        // units between the screen's edge and the prompt.
        holder.AnchoredPosition = new Vector2(0, -20 - PromptSize.Y / 2f);
        var box = UiParts.Panel(holder, "Box", panel, PromptSize).RectTransform;
        box.GameObject.GetComponent<Image>()!.Color = GameSceneHud.PanelTint;
        var line = GetBallLine(box).RectTransform;
        // The shared line is narrowed and moved left to fit beside the button: it covers x from
        // -470 to 130, and the skip button starts at 165.
        line.SetSize(new Vector2(600, 90));
        line.AnchoredPosition = new Vector2(-170, 0);
        SkipButton(box, "TID_TUTORIAL_SKIP", SkipSize, new Vector2(320, 0), step);
        // No "Hide" state here: the prompt drops in when shown, and goes away at once when its
        // object is deactivated.
        Animate(holder.GameObject, DropIn());
        holder.GameObject.SetActive(false);
        // Attached to the step's object and not to the holder, since the holder starts inactive
        // and is itself what gets shown and hidden.
        step.GameObject.AddComponent(new PlaceholderWhileHidden { step = step, watched = step.tutorial, placeholder = holder.GameObject });
    }

    private static void BuildBackward(GameObject steps, RectTransform layer, Sprite panel)
    {
        var backward = Step<TutorialBackward>(steps, Tutorial.Type.Backward);
        (backward.tutorial, backward.anim, backward.scrollText) = Action(layer, panel, "Backward", "TID_TUTORIAL_BACKWARD", TutorialGesture.StepBack, backward);
    }

    /// <summary>An action panel at the top: the instruction, the move's hint row and the step's skip button.</summary>
    private static (GameObject Panel, Animator Anim, ScrollText Text) Action(RectTransform layer, Sprite panel, string name, string textId, TutorialGesture gesture, Tutorial step)
    {
        // The tuple's order (panel, animator, text) is what callers unpack straight into the
        // step's fields, so it must stay the same for all of them.
        var holder = layer.CreateChild(name);
        holder.AnchorMin = holder.AnchorMax = new Vector2(0.5f, 1f);
        holder.SetSize(ActionSize);
        // The centre is at -20 - 480 / 2 = -260. Raised by the 600 of AboveScreen it is at 340,
        // and the bottom edge is 100 units above the screen, so the box is fully out of sight.
        holder.AnchoredPosition = new Vector2(0, -20 - ActionSize.Y / 2f);
        var box = UiParts.Panel(holder, "Box", panel, ActionSize).RectTransform;
        box.GameObject.GetComponent<Image>()!.Color = GameSceneHud.PanelTint;
        var text = TutorialTextBox.Build(box, textId, new Vector2(1080, 150), new Vector2(0, 160));
        TutorialHintRow.Build(box, gesture, new Vector2(0, -25));
        SkipButton(box, "TID_TUTORIAL_SKIP", SkipSize, new Vector2(400, -188), step);
        // The clips move the inner box and not the holder, so zero in their keys means the
        // holder's own place, and the placement above is not overwritten.
        var anim = Animate(holder.GameObject, DropIn(), FlyUp());
        holder.GameObject.SetActive(false);
        return (holder.GameObject, anim, text);
    }

    private static void SkipButton(RectTransform box, string textId, Vector2 size, Vector2 position, Tutorial step)
    {
        var button = GameSceneHud.TextButton(box, "Skip", textId, size, position, GameSceneHud.Calm);
        button.Navigable = false;
        // Binds to the step passed in, so the effect of a press is that step's own Skip; the "skip
        // all" button differs here in text and size, not in handler.
        button.OnClick.AddListener(step.Skip);
    }

    /// <summary>The panel's animator, playing "Show" each time the panel is shown.</summary>
    private static Animator Animate(GameObject holder, params AnimatorState[] states)
    {
        var animator = holder.AddComponent<Animator>();
        // "Show" is the state the controller starts with, so the states passed in must include one
        // of that name.
        animator.Controller = new AnimatorController(states, "Show");
        return animator;
    }

    /// <summary>"Show" drops an action box in from above the screen.</summary>
    private static AnimatorState DropIn() =>
        new AnimatorStateBuilder("Show", SlideSeconds)
            .Move("Box", Key.At(0f, AboveScreen), Key.At(SlideSeconds, Vector3.Zero, Ease.OutBack)).Build();

    /// <summary>"Hide" sends an action box back up.</summary>
    private static AnimatorState FlyUp() =>
        new AnimatorStateBuilder("Hide", SlideSeconds)
            .Move("Box", Key.At(0f, Vector3.Zero), Key.At(SlideSeconds, AboveScreen, Ease.InBack)).Build();

    /// <summary>The information box pops up from small where it stands.</summary>
    private static AnimatorState Pop() =>
        new AnimatorStateBuilder("Show", 0.35f)
            .Move("Box", Key.At(0f, InfoPlace))
            .Scale("Box", Key.At(0f, new Vector3(0.6f)), Key.At(0.35f, Vector3.One, Ease.OutBack))
            .Build();

    /// <summary>"Hide" drops the information box out of the bottom of the screen.</summary>
    private static AnimatorState Drop() =>
        new AnimatorStateBuilder("Hide", SlideSeconds)
            .Move("Box", Key.At(0f, InfoPlace), Key.At(SlideSeconds, new Vector3(0, TutorialSlide.OutY, 0), Ease.InBack))
            .Build();

    /// <summary>The "continue" line breathes until the tap.</summary>
    private static void Breathe(Label label)
    {
        // The line has its own animator, so its loop runs independently of the panel's "Show" and
        // "Hide".
        var animator = label.GameObject.AddComponent<Animator>();
        // The empty path means the label itself. Alpha goes from 1 to 0.35 at 0.8 s and back to 1
        // at 1.6 s; equal first and last keys make the loop run without a jump.
        animator.Controller = new AnimatorController(
        [
            new AnimatorStateBuilder("Breathe", 1.6f, loop: true)
                .Alpha("", Key.At(0f, 1f), Key.At(0.8f, 0.35f, Ease.InOutSine), Key.At(1.6f, 1f, Ease.InOutSine))
                .Build(),
        ], "Breathe");
    }

    /// <summary>A gold marker under the player's energy pips, bobbing, for the stamina screens.</summary>
    private static GameObject EnergyPointer(RectTransform layer)
    {
        var holder = layer.CreateChild("EnergyPointer");
        holder.AnchorMin = holder.AnchorMax = new Vector2(0.5f, 1f);
        holder.SetSize(new Vector2(110, 110));
        holder.AnchoredPosition = new Vector2(-560, -225);
        // The picture is a child so that the bobbing keys, which start from zero, move it inside
        // the holder and leave the holder's place under the pips alone.
        var marker = UiParts.Picture(holder, "Marker", GameHudPainter.Pointer(true), new Vector2(110, 110));
        marker.Transform.LocalRotation = 90f;
        var animator = holder.GameObject.AddComponent<Animator>();
        // Goes 22 units up by 0.4 s and is back at zero by 0.8 s, where the loop starts again
        // without a jump.
        animator.Controller = new AnimatorController(
        [
            new AnimatorStateBuilder("Bob", 0.8f, loop: true)
                .Move("Marker", Key.At(0f, Vector3.Zero), Key.At(0.4f, new Vector3(0, 22, 0), Ease.InOutSine), Key.At(0.8f, Vector3.Zero, Ease.InOutSine))
                .Build(),
        ], "Bob");
        // Hidden until a step that lists it in objectsToShow brings it up; the caller keeps the
        // returned object for that purpose.
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }
}
