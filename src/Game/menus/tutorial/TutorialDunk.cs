/*
 * Runs the tutorial step that waits for dunkEvent on the basket held by the player's character.
 * The start hooks GoalAction to it and shows the extra objects; GoalAction, which Skip also calls,
 * hides the panel, unhooks itself and requests Crossover. The stop hides what the start showed.
 */
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>Dunking: the step waits for a dunk at the player's basket.</summary>
public sealed class TutorialDunk : Tutorial
{
    public GameObject? tutorial;
    public GameObject?[] objectsToShow = [];
    public Animator? anim;
    public ScrollText? scrollText;
    public Basket? basket;

    protected override void OnStepStart()
    {
        Show(tutorial, true);
        basket = GameManager.Instance?.playerCharacter?.basket;
        // With no game manager, character or basket nothing is hooked, so a dunk cannot end the
        // step but Skip still can.
        if (basket != null)
            basket.dunkEvent = GoalAction;
        foreach (var shown in objectsToShow)
            Show(shown, true);
        StartRoutine(UpdateScrollText(scrollText));
    }

    protected override void OnStepStop()
    {
        MarkDone();
        Unsubscribe();
        Show(tutorial, false);
        foreach (var shown in objectsToShow)
            Show(shown, false);
    }

    public override void Skip()
    {
        SoundsManager.PlaySound("ui-button");
        GoalAction();
    }

    public void GoalAction()
    {
        PlayHide(anim);
        Unsubscribe();
        StartNext(Type.Crossover);
    }

    private void Unsubscribe()
    {
        if (basket != null)
            basket.dunkEvent = null;
    }
}
