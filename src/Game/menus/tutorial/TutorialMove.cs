/*
 * Guides the player through a run to the right and then one to the left, each with its own panel.
 * The UpdateMove routine checks the character's x once a frame, and the right flag tells which
 * mark counts. Passing the first mark starts ShowLeft, which swaps the panels; passing the second,
 * or Skip, leads to NextTutorial and the Jump step.
 */
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>Running: first past x = 2 to the right, then back below x = 0; only the two sides work, not the jump.</summary>
public sealed class TutorialMove : Tutorial
{
    public const float RightMark = 2f;
    public const float LeftMark = 0f;

    public GameObject? moveRight, moveLeft;
    public Animator? animRight, animLeft;
    public ScrollText? scrollTextRight, scrollTextLeft;
    public Character? player;
    public RoutineHandle? moveUpdate;

    /// <summary>The right-hand half is running.</summary>
    public bool right;

    protected override void OnStepStart()
    {
        PlayerController.leftAvailable = PlayerController.rightAvailable = true;
        right = true;
        player = GameManager.Instance?.playerCharacter;
        Show(moveRight, true);
        moveUpdate = StartRoutine(nameof(UpdateMove), UpdateMove());
        StartRoutine(UpdateScrollText(scrollTextRight));
    }

    protected override void OnStepStop()
    {
        MarkDone();
        Show(moveRight, false);
        Show(moveLeft, false);
    }

    public override void Skip()
    {
        SoundsManager.PlaySound("ui-button");
        NextTutorial();
    }

    public void NextTutorial()
    {
        PlayHide(right ? animRight : animLeft);
        // Ends the watch when Skip comes in the middle of a run, or crossing the left mark later
        // would request Jump again.
        StopRoutine(moveUpdate);
        moveUpdate = null;
        StartNext(Type.Jump);
    }

    private IEnumerator<Wait> UpdateMove()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // A missing character reads as 0, which is neither above 2 nor below 0, so the loop
            // just keeps waiting.
            var x = player?.Transform.Position.X ?? 0f;
            if (right && x > RightMark)
            {
                right = false;
                PlayHide(animRight);
                StartRoutine(nameof(ShowLeft), ShowLeft());
            }
            else if (!right && x < LeftMark)
            {
                NextTutorial();
                yield break;
            }
        }
    }

    private IEnumerator<Wait> ShowLeft()
    {
        // Leaves the right panel time to play its hiding before it is switched off.
        yield return Wait.Seconds(HIDE_TIME);
        Show(moveRight, false);
        Show(moveLeft, true);
        StartRoutine(UpdateScrollText(scrollTextLeft));
    }
}
