/*
 * Runs one tutorial step that ends when backwardEvent is raised on the player's character, or when
 * Skip calls the same handler. The start hooks BackwardAction to that event; the handler hides the
 * panel, unhooks itself and requests the Stamina step.
 */
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>The step-back: the step waits for one, with the jump locked.</summary>
public sealed class TutorialBackward : Tutorial
{
    public GameObject? tutorial;
    public Animator? anim;
    public ScrollText? scrollText;
    public Character? player;

    protected override void OnStepStart()
    {
        Show(tutorial, true);
        PlayerController.jumpAvailable = false;
        player = GameManager.Instance?.playerCharacter;
        if (player != null)
            player.backwardEvent = BackwardAction;
        StartRoutine(UpdateScrollText(scrollText));
    }

    protected override void OnStepStop()
    {
        MarkDone();
        Show(tutorial, false);
        Unsubscribe();
    }

    public override void Skip()
    {
        SoundsManager.PlaySound("ui-button");
        BackwardAction();
    }

    public void BackwardAction()
    {
        PlayHide(anim);
        // Unhooked before the next step is requested, so another step-back cannot request Stamina
        // a second time.
        Unsubscribe();
        StartNext(Type.Stamina);
    }

    private void Unsubscribe()
    {
        if (player != null)
            player.backwardEvent = null;
    }
}
