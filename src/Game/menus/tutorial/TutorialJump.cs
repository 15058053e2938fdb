/*
 * Counts jumps of the player's character through jumpEvent and requests the Throw step at the
 * third. The start resets the count and hooks JumpAction, which updates the label on each jump
 * and, once done, hides the panel and unhooks itself. Skip goes through the same handler.
 */
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>Jumping: three jumps without the ball, counted on the panel.</summary>
public sealed class TutorialJump : Tutorial
{
    public const int Jumps = 3;

    public GameObject? jump;
    public Label? jumpCounter;
    public Animator? anim;
    public ScrollText? scrollText;
    public Character? player;
    public int counter;

    protected override void OnStepStart()
    {
        PlayerController.jumpAvailable = true;
        counter = 0;
        ShowCounter();
        Show(jump, true);
        player = GameManager.Instance?.playerCharacter;
        if (player != null)
            player.jumpEvent = JumpAction;
        StartRoutine(UpdateScrollText(scrollText));
    }

    protected override void OnStepStop()
    {
        MarkDone();
        Show(jump, false);
        Unsubscribe();
    }

    public override void Skip()
    {
        SoundsManager.PlaySound("ui-button");
        // Whatever was counted so far, JumpAction raises this 2 to 3, so the label shows 3/3 and
        // the step finishes as after a real third jump.
        counter = Jumps - 1;
        JumpAction();
    }

    public void JumpAction()
    {
        counter++;
        ShowCounter();
        if (counter != Jumps)
            return;
        PlayHide(anim);
        Unsubscribe();
        StartNext(Type.Throw);
    }

    private void ShowCounter()
    {
        if (jumpCounter != null)
            jumpCounter.Text = counter + "/" + Jumps;
    }

    private void Unsubscribe()
    {
        if (player != null)
            player.jumpEvent = null;
    }
}
